namespace Satchel.World;

/// <summary>
/// Repaints the ground from one season's layer to another by rewriting the terrain's alpha map,
/// driven by keys: P autumn, O green, J desert, N snow (while held); Space green to autumn, and
/// releasing C autumn back to green. Layers: 0 green, 1 snow, 2 desert, 3 autumn.
/// </summary>
public sealed class TerrainTextureChanger : Behaviour
{
    public const int Green = 0;
    public const int Snow = 1;
    public const int Desert = 2;
    public const int Autumn = 3;

    /// <summary>Logged once on a frame a season key changed the ground.</summary>
    public const string ChangedLine = "ssdd";

    public Terrain? terrain;
    public GameObject? hills;
    public GameObject? desirt;
    public GameObject? snow;
    public GameObject? jungle;
    public int Qid;

    /// <summary>Moves the weight of one layer into another over the whole terrain (the larger of the two wins; the source ends at 0).</summary>
    public static void UpdateTerrainTexture(TerrainData? terrainData, int textureNumberFrom, int textureNumberTo) =>
        MoveLayer(terrainData, textureNumberFrom, textureNumberTo);

    /// <summary>As <see cref="UpdateTerrainTexture"/>; true when a weight changed. An unchanged map is not written back.</summary>
    public static bool MoveLayer(TerrainData? terrainData, int from, int to)
    {
        if (terrainData is null || from < 0 || to < 0 || from >= terrainData.AlphamapLayers || to >= terrainData.AlphamapLayers)
            return false;
        var width = terrainData.AlphamapWidth;
        var height = terrainData.AlphamapHeight;
        var map = terrainData.GetAlphamaps(0, 0, width, height);
        var changed = false;
        for (var i = 0; i < width; i++)
        {
            for (var j = 0; j < height; j++)
            {
                var source = map[i, j, from];
                var target = map[i, j, to];
                var moved = MathF.Max(source, target);
                changed |= source != 0f;
                map[i, j, to] = moved;
                map[i, j, from] = 0f;
            }
        }
        if (changed)
            terrainData.SetAlphamaps(0, 0, map);
        return changed;
    }

    public void greenToSnow() => UpdateTerrainTexture(Data, Green, Snow);

    public void greenToDesert() => UpdateTerrainTexture(Data, Green, Desert);

    public void desertToGreen() => UpdateTerrainTexture(Data, Desert, Green);

    public void desertToSnow() => UpdateTerrainTexture(Data, Desert, Snow);

    public void SnowToGreen() => UpdateTerrainTexture(Data, Snow, Green);

    public void SnowTODesert() => UpdateTerrainTexture(Data, Snow, Desert);

    private TerrainData? Data => terrain ? terrain!.TerrainData : null;

    protected override void Start() => Qid = Engine.Store.GetInt(StoreKeys.Quest);

    protected override void Update()
    {
        var input = Engine.Input;
        var data = Data;
        // A held key repaints every frame, but only a frame that changes the ground writes to the log.
        var changed = false;
        if (input.GetKey(Key.P))
            changed |= AllInto(data, Autumn, Green, Snow, Desert);
        if (input.GetKey(Key.O))
            changed |= AllInto(data, Green, Autumn, Snow, Desert);
        if (input.GetKey(Key.J))
            changed |= AllInto(data, Desert, Green, Snow, Autumn);
        if (input.GetKey(Key.N))
            changed |= AllInto(data, Snow, Desert, Green, Autumn);
        if (input.GetKeyDown(Key.Space))
            changed |= MoveLayer(data, Green, Autumn);
        if (input.GetKeyUp(Key.C))
            changed |= MoveLayer(data, Autumn, Green);
        if (changed)
            Log.Info(ChangedLine);
    }

    /// <summary>Three layers moved into one, in the order given.</summary>
    private static bool AllInto(TerrainData? data, int to, int first, int second, int third)
    {
        var changed = MoveLayer(data, first, to);
        changed |= MoveLayer(data, second, to);
        changed |= MoveLayer(data, third, to);
        return changed;
    }
}
