namespace Satchel.Platform.Terrain;

/// <summary>
/// The ground's paint: a square alpha map of cells, each with one weight (0 to 1) per texture layer.
/// Reads and writes copy whole blocks, indexed [row, column, layer]; rows run along the terrain's
/// length (z), columns along its width (x). A new map carries all its weight on layer 0.
/// </summary>
public sealed class TerrainData
{
    private readonly float[,,] _alpha;

    /// <summary>An alpha map of <paramref name="resolution"/> by <paramref name="resolution"/> cells, all weight on layer 0.</summary>
    public TerrainData(int resolution, int layers)
    {
        if (resolution < 1)
            throw new ArgumentOutOfRangeException(nameof(resolution), resolution, "an alpha map has at least one cell");
        if (layers < 1)
            throw new ArgumentOutOfRangeException(nameof(layers), layers, "an alpha map has at least one layer");
        _alpha = new float[resolution, resolution, layers];
        for (var r = 0; r < resolution; r++)
        {
            for (var c = 0; c < resolution; c++)
                _alpha[r, c, 0] = 1f;
        }
    }

    public int AlphamapWidth => _alpha.GetLength(1);

    public int AlphamapHeight => _alpha.GetLength(0);

    public int AlphamapLayers => _alpha.GetLength(2);

    /// <summary>Bumped on every write, so the renderer repaints only when the map changed.</summary>
    public int Version { get; private set; }

    /// <summary>One cell's weight of one layer, read in place (for drawing; allocates nothing).</summary>
    public float Weight(int row, int column, int layer) => _alpha[row, column, layer];

    /// <summary>A copy of the block of <paramref name="width"/> columns from <paramref name="x"/> and <paramref name="height"/> rows from <paramref name="y"/>, as [row, column, layer].</summary>
    public float[,,] GetAlphamaps(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var layers = AlphamapLayers;
        var block = new float[height, width, layers];
        for (var r = 0; r < height; r++)
        {
            for (var c = 0; c < width; c++)
            {
                for (var l = 0; l < layers; l++)
                    block[r, c, l] = _alpha[y + r, x + c, l];
            }
        }
        return block;
    }

    /// <summary>Writes a block read as by <see cref="GetAlphamaps"/> back with its first cell at column <paramref name="x"/>, row <paramref name="y"/>.</summary>
    public void SetAlphamaps(int x, int y, float[,,] map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var height = map.GetLength(0);
        var width = map.GetLength(1);
        CheckBlock(x, y, width, height);
        if (map.GetLength(2) != AlphamapLayers)
            throw new ArgumentException("the block has " + map.GetLength(2) + " layers, the map " + AlphamapLayers, nameof(map));
        for (var r = 0; r < height; r++)
        {
            for (var c = 0; c < width; c++)
            {
                for (var l = 0; l < AlphamapLayers; l++)
                    _alpha[y + r, x + c, l] = Math.Clamp(map[r, c, l], 0f, 1f);
            }
        }
        Version++;
    }

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > AlphamapWidth || y + height > AlphamapHeight)
            throw new ArgumentOutOfRangeException(nameof(x),
                "block " + width + "x" + height + " at (" + x + ", " + y + ") lies outside the " + AlphamapWidth + "x" + AlphamapHeight + " alpha map");
    }
}
