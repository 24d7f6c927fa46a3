/*
 * Checks how TerrainData hands out and takes back blocks of layer weights, and what colour
 * TerrainMesh.ColorAt mixes from them. The block methods take column before row, but the arrays
 * and Weight are indexed row first, so mixing up the two orders is the mistake to watch for. An
 * edited block changes the map only once SetAlphamaps writes it back.
 */
using System.Numerics;
using Satchel.Desktop;

namespace Satchel.Tests.Render;

/// <summary>The terrain's alpha map as the season changer reads and writes it, and the colour the renderer mixes from it.</summary>
public sealed class TerrainPaintTests
{
    [Fact]
    public void Blocks_read_and_written_are_copies_placed_by_column_then_row()
    {
        var data = new TerrainData(4, Terrain.LayerCount);
        var block = data.GetAlphamaps(1, 2, 3, 2);
        // The block starts at column 1, row 2 and is 3 wide and 2 high, so the array has 2 rows, 3
        // columns and 4 layers.
        Assert.Equal(new[] { 2, 3, 4 }, new[] { block.GetLength(0), block.GetLength(1), block.GetLength(2) });
        block[0, 0, Terrain.SnowLayer] = 0.7f;
        // Block cell [0, 0] is row 2, column 1 of the map, which stays at zero because the block
        // is a copy.
        Assert.Equal(0f, data.Weight(2, 1, Terrain.SnowLayer));
        var version = data.Version;
        data.SetAlphamaps(1, 2, block);
        Assert.Equal(0.7f, data.Weight(2, 1, Terrain.SnowLayer));
        // Grass keeps its full 1 beside snow's 0.7: weights are stored as given, not scaled to add
        // up to one.
        Assert.Equal(1f, data.Weight(2, 1, Terrain.GrassLayer));
        // The swapped cell must stay bare, which catches a write that mixes up rows and columns.
        Assert.Equal(0f, data.Weight(1, 2, Terrain.SnowLayer));
        Assert.Equal(version + 1, data.Version);
    }

    /// <summary>
    /// The rows cover a start before the map, a width of 5 on a map of 4, and a start inside whose
    /// columns 3 and 4 run past the edge.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 2, 2)]
    [InlineData(0, 0, 5, 1)]
    [InlineData(3, 3, 2, 1)]
    public void A_block_reaching_outside_the_map_is_refused(int x, int y, int width, int height)
    {
        var data = new TerrainData(4, Terrain.LayerCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => data.GetAlphamaps(x, y, width, height));
        Assert.Throws<ArgumentOutOfRangeException>(() => data.SetAlphamaps(x, y, new float[Math.Max(0, height), Math.Max(0, width), Terrain.LayerCount]));
    }

    [Fact]
    public void The_mixed_colour_follows_the_weights_and_bare_cells_show_grass_not_black()
    {
        var data = new TerrainData(2, Terrain.LayerCount);
        var green = TerrainMesh.ColorAt(data, 0.25f, 0.25f);
        var map = data.GetAlphamaps(0, 0, 2, 2);
        for (var r = 0; r < 2; r++)
        {
            for (var c = 0; c < 2; c++)
            {
                map[r, c, Terrain.GrassLayer] = 0f;
                map[r, c, Terrain.SnowLayer] = 1f;
            }
        }
        data.SetAlphamaps(0, 0, map);
        var snow = TerrainMesh.ColorAt(data, 0.25f, 0.25f);
        Assert.True(snow.X > 0.9f && snow.Y > 0.9f && snow.Z > 0.9f, "snow reads " + snow);
        Assert.True(green.Y > green.X && green.Y > green.Z, "grass reads " + green);
        // A layer moved into itself leaves nothing: the ground shows grass instead of a hole.
        for (var r = 0; r < 2; r++)
        {
            for (var c = 0; c < 2; c++)
                map[r, c, Terrain.SnowLayer] = 0f;
        }
        data.SetAlphamaps(0, 0, map);
        Assert.Equal(green, TerrainMesh.ColorAt(data, 0.5f, 0.5f));
    }
}
