/*
 * Checks the chain of ever smaller pictures made for a texture, held in one byte array with four
 * bytes a texel, largest level first. The tests cover its length, the rounding of its averages and
 * the world atlas built with it.
 */
using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class MipmapsTests
{
    [Theory]
    [InlineData(512, 256, 10)]
    [InlineData(4, 2, 3)]
    [InlineData(1, 1, 1)]
    [InlineData(5, 3, 3)]
    public void A_chain_runs_down_to_one_texel_as_the_driver_counts_levels(int width, int height, int levels)
    {
        Assert.Equal(levels, Mipmaps.LevelCount(width, height));
        var chain = Mipmaps.Chain(new byte[width * height * 4], width, height);
        var expected = 0;
        // Each side halves rounding down, but never below 1: 5x3, 2x1, 1x1 is 15 + 2 + 1 = 18
        // texels, or 72 bytes.
        for (int w = width, h = height, i = 0; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            expected += w * h * 4;
        Assert.Equal(expected, chain.Length);
    }

    [Fact]
    public void Each_smaller_texel_rounds_the_pairs_across_then_the_two_down()
    {
        // A 4x2 picture: one channel shown, the same in all four. Left block 0,1 over 1,1; right 10,11 over 20,21.
        byte[] values = [0, 1, 10, 11, 1, 1, 20, 21];
        var rgba = values.SelectMany(v => new[] { v, v, v, v }).ToArray();
        var chain = Mipmaps.Chain(rgba, 4, 2);
        // Level 1 starts right after the 32 bytes of level 0 and is 2x1 texels, 8 bytes.
        var level1 = chain.AsSpan(rgba.Length, 2 * 4).ToArray();
        // (0+1+1)>>1 = 1 over (1+1+1)>>1 = 1: 1. (10+11+1)>>1 = 11 over (20+21+1)>>1 = 21: 16.
        Assert.Equal(new byte[] { 1, 1, 1, 1, 16, 16, 16, 16 }, level1);
        // The last level, 1x1: (1+16+1)>>1 = 9 across, the single row kept.
        Assert.Equal(new byte[] { 9, 9, 9, 9 }, chain.AsSpan(chain.Length - 4).ToArray());
    }

    [Fact]
    public void The_world_atlas_carries_its_whole_chain_with_level_zero_unchanged()
    {
        var level0 = TextureAtlas.Build();
        var chain = TextureAtlas.BuildWithMipmaps();
        Assert.Equal(level0, chain.AsSpan(0, level0.Length).ToArray());
        // Each level adds about a quarter of the one before, so the sum nears 4/3 of level zero; 8
        // bytes allow for the chain stopping at one texel.
        Assert.True(chain.Length > level0.Length * 4 / 3 - 8);
    }
}
