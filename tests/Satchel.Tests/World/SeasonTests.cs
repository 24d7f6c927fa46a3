/*
 * Checks how TerrainTextureChanger shifts weight between ground layers, first by calling it on
 * bare TerrainData, then through keys held in a running engine. Map and Cell write and read the
 * weights, Ground puts the data under a changer in a loaded scene, and Hold plays a key press with
 * its release. Changes are told apart from idle frames by the data's Version and by the number of
 * logged lines. The last test covers Testing, which copies stored quest numbers into its fields.
 */
using Satchel.Tests.Core;

namespace Satchel.Tests.World;

public sealed class SeasonTests
{
    /// <summary>
    /// Layer indices in the alpha map; a fresh terrain has its full weight on layer 0.
    /// </summary>
    private const int Green = 0, Snow = 1, Desert = 2, Autumn = 3;

    /// <summary>A 2 by 2 alpha map: cell (0,0) as given, the others all green.</summary>
    private static TerrainData Map(params (int Layer, float Weight)[] cell00)
    {
        var data = new TerrainData(2, 4);
        var map = data.GetAlphamaps(0, 0, 2, 2);
        // A fresh cell holds green at 1, which would outweigh the given values unless cleared
        // first. The weights need not add up to 1.
        map[0, 0, Green] = 0f;
        foreach (var (layer, weight) in cell00)
            map[0, 0, layer] = weight;
        data.SetAlphamaps(0, 0, map);
        return data;
    }

    /// <summary>
    /// The weights of one cell, indexed by layer.
    /// </summary>
    private static float[] Cell(TerrainData data, int row = 0, int col = 0) =>
        Enumerable.Range(0, data.AlphamapLayers).Select(l => data.Weight(row, col, l)).ToArray();

    public static TheoryData<string, int, int, float[]> Moves => new()
    {
        // The larger of source and target goes to the target, the source to 0; nothing is renormalised.
        { "green 0.6 autumn 0.2", Green, Autumn, [0f, 0f, 0f, 0.6f] },
        { "green 0.3 snow 0.7", Green, Snow, [0f, 0.7f, 0f, 0f] },
        { "green 0.6 autumn 0.2", Autumn, Green, [0.6f, 0f, 0f, 0f] },
        { "green 0.6 autumn 0.2", Snow, Desert, [0.6f, 0f, 0f, 0.2f] },
        // A layer moved into itself ends at 0.
        { "green 0.6 autumn 0.2", Green, Green, [0f, 0f, 0f, 0.2f] },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_puts_the_larger_weight_on_the_target_and_empties_the_source(string cell, int from, int to, float[] expected)
    {
        // The text picks the map: any text but the snow one gives green 0.6 and autumn 0.2, so a
        // row with other weights needs a branch here too.
        var data = cell == "green 0.3 snow 0.7" ? Map((Green, 0.3f), (Snow, 0.7f)) : Map((Green, 0.6f), (Autumn, 0.2f));
        TerrainTextureChanger.UpdateTerrainTexture(data, from, to);
        Assert.Equal(expected, Cell(data));
        // The plain green cells go the same way: all of layer 0 to the target.
        var other = Cell(data, 1, 1);
        // The cell starts with green at 1 and the rest at 0, so a move out of another layer leaves
        // green at 1, even when green is the target.
        Assert.Equal(from == Green ? 0f : 1f, other[Green]);
        // Green moved into itself is left out, because it ends at 0 and no layer holds the weight.
        if (from == Green && to != Green)
            Assert.Equal(1f, other[to]);
    }

    [Fact]
    public void A_terrain_starts_all_green_and_a_missing_terrain_or_layer_changes_nothing()
    {
        var data = new TerrainData(3, 4);
        Assert.All(Enumerable.Range(0, 9), i => Assert.Equal([1f, 0f, 0f, 0f], Cell(data, i / 3, i % 3)));
        TerrainTextureChanger.UpdateTerrainTexture(null, Green, Snow);
        // Taken after the null call, so it covers the two moves below: a target beyond the four
        // layers, and two layers that are both empty here. Neither may count as a change.
        var version = data.Version;
        TerrainTextureChanger.UpdateTerrainTexture(data, Green, 9);
        TerrainTextureChanger.UpdateTerrainTexture(data, Snow, Desert);
        Assert.Equal(version, data.Version);
    }

    private static (Engine Engine, TerrainData Data, TerrainTextureChanger Changer) Ground(TerrainData data)
    {
        TerrainTextureChanger changer = null!;
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        // Stored before the scene loads, so that the changer finds it on starting; the key test
        // reads it back as Qid.
        engine.Store.SetInt("Quest", 4);
        engine.Scenes.Registry.Register("Ground", s =>
        {
            var go = s.Create("Terrain");
            var terrain = go.AddComponent<Terrain>();
            terrain.TerrainData = data;
            changer = go.AddComponent<TerrainTextureChanger>();
            changer.terrain = terrain;
        });
        engine.Scenes.LoadNow("Ground");
        engine.Frames(1);
        return (engine, data, changer);
    }

    /// <summary>
    /// The extra frame after the release lets the changer see the key go up, which is what C acts
    /// on.
    /// </summary>
    private static void Hold(Engine engine, Key key, int frames)
    {
        engine.Input.SetKey(key, true);
        engine.Frames(frames);
        engine.Input.SetKey(key, false);
        engine.Frames(1);
    }

    [Fact]
    public void Space_then_releasing_C_swap_green_and_autumn_one_way_and_back()
    {
        var (engine, data, changer) = Ground(Map((Green, 0.6f), (Autumn, 0.2f)));
        Assert.Equal(4, changer.Qid);
        // Held for three frames, the move repeats without harm: once green is 0, the larger weight
        // is autumn's own 0.6. The old 0.2 is gone, so C brings back 0.6 and not the starting mix.
        Hold(engine, Key.Space, 3);
        Assert.Equal([0f, 0f, 0f, 0.6f], Cell(data));
        Hold(engine, Key.C, 3);
        Assert.Equal([0.6f, 0f, 0f, 0f], Cell(data));
    }

    [Theory]
    [InlineData(Key.P, Autumn)]
    [InlineData(Key.O, Green)]
    [InlineData(Key.J, Desert)]
    [InlineData(Key.N, Snow)]
    public void A_held_season_key_turns_the_whole_ground_and_logs_once_not_every_frame(Key key, int season)
    {
        var (engine, data, _) = Ground(Map((Green, 0.3f), (Snow, 0.7f), (Desert, 0.1f)));
        // With no key down nothing may change or be logged, whatever the mix of layers.
        engine.Frames(30);
        Assert.Equal(0, engine.Log.Count(TerrainTextureChanger.ChangedLine));
        Assert.DoesNotContain(engine.Log.Entries, e => e.Text == "s");

        Hold(engine, key, 60);
        var cell = Cell(data);
        // The largest weight in the cell wins whichever season is chosen: of 0.3, 0.7 and 0.1, the
        // target ends with 0.7.
        Assert.Equal(0.7f, cell[season]);
        Assert.All(Enumerable.Range(0, 4).Where(l => l != season), l => Assert.Equal(0f, cell[l]));
        // Indices 1 to 3 are the cells (0,1), (1,0) and (1,1), which started all green.
        Assert.All(Enumerable.Range(1, 3), i => Assert.Equal(1f, Cell(data, i / 2, i % 2)[season]));
        Assert.Equal(1, engine.Log.Count(TerrainTextureChanger.ChangedLine));

        // Held again on a ground that is already that season: nothing changes, nothing is logged.
        var version = data.Version;
        Hold(engine, key, 30);
        Assert.Equal(version, data.Version);
        Assert.Equal(1, engine.Log.Count(TerrainTextureChanger.ChangedLine));
    }

    [Fact]
    public void The_progress_mirror_reads_the_stored_levels_every_frame()
    {
        Testing mirror = null!;
        var engine = EngineFixture.Build(s => mirror = s.Create("Testing").AddComponent<Testing>());
        engine.Store.SetInt("Quest", 3);
        engine.Store.SetInt("SavedQuest", 5);
        engine.Frames(1);
        Assert.Equal((3, 5), (mirror.quest, mirror.SavedQuest));
        // A second value after the first read shows that the mirror keeps reading, and 0 that it
        // does not hold on to the last non-zero number.
        engine.Store.SetInt("Quest", 0);
        engine.Frames(1);
        Assert.Equal(0, mirror.quest);
    }
}
