/*
 * Checks the generated surface pixels and how they are packed into the atlas. The first test fills
 * a single cell-sized buffer directly through ProceduralTextures; the second reads finished cells
 * out of TextureAtlas.Build and compares their borders with the opposite inner edges.
 */
using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class SurfaceTextureTests
{
    [Fact]
    public void Surface_textures_are_solid_and_light_and_the_shadow_blob_fades_out_at_its_rim()
    {
        var n = AtlasLayout.Inner;
        var px = new byte[n * n * 4];
        foreach (var texture in Enum.GetValues<SurfaceTexture>())
        {
            ProceduralTextures.Fill((int)texture, n, px);
            var alphas = Enumerable.Range(0, n * n).Select(i => px[i * 4 + 3]);
            Assert.All(alphas, a => Assert.Equal(255, a));
            // Light enough that the shape's own colour shows through the pattern.
            var mean = Enumerable.Range(0, n * n).Average(i => px[i * 4]);
            // The mean covers the first byte of each four-byte pixel only, so it judges one colour
            // channel.
            Assert.True(mean > 170, texture + " too dark: " + mean);
        }
        // The buffer still holds the last texture, with alpha 255 throughout, so a zero at the
        // corner proves that Fill overwrote it.
        ProceduralTextures.Fill(AtlasLayout.BlobCell, n, px);
        Assert.Equal(0, px[3]);
        Assert.True(px[((n / 2) * n + n / 2) * 4 + 3] > 250);
    }

    [Fact]
    public void Each_atlas_cell_is_bordered_by_its_own_far_edges_so_repeats_filter_without_seams()
    {
        var atlas = TextureAtlas.Build();
        foreach (var cell in new[] { (int)SurfaceTexture.Grass, (int)SurfaceTexture.Brick, (int)SurfaceTexture.Road })
        {
            // Cells are numbered row by row: the remainder gives the column and the quotient the
            // row, each scaled to pixels.
            var ox = cell % AtlasLayout.Columns * AtlasLayout.Cell;
            var oy = cell / AtlasLayout.Columns * AtlasLayout.Cell;
            for (var y = AtlasLayout.Border; y < AtlasLayout.Border + AtlasLayout.Inner; y += 7)
            {
                // The pixel just left of the inner area must repeat its last column, and the next
                // check is the reverse. Filtering across a repeat then blends the right
                // neighbours.
                Assert.Equal(Pixel(atlas, ox + AtlasLayout.Border + AtlasLayout.Inner - 1, oy + y), Pixel(atlas, ox + AtlasLayout.Border - 1, oy + y));
                Assert.Equal(Pixel(atlas, ox + AtlasLayout.Border, oy + y), Pixel(atlas, ox + AtlasLayout.Border + AtlasLayout.Inner, oy + y));
            }
        }
        // An undefined enum value must fall back to the cell used for None.
        Assert.Equal(AtlasLayout.CellOf(SurfaceTexture.None), AtlasLayout.CellOf((SurfaceTexture)99));
    }

    /// <summary>
    /// Reads all four channels as one integer, so a single comparison covers the whole pixel.
    /// </summary>
    private static int Pixel(byte[] atlas, int x, int y) => BitConverter.ToInt32(atlas, (y * AtlasLayout.Width + x) * 4);
}
