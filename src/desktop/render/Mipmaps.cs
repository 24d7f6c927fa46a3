namespace Satchel.Desktop.Render;

/// <summary>
/// A texture's mipmap chain made on the CPU, laid out as raylib uploads it: each level after the
/// last, half as wide and high (never under one texel), down to 1x1. A texel of a smaller level is
/// the average of its four, each pair across rounded first and then the two down, which is how the
/// software rasterizer's own mipmaps come out, so the pictures stay the same to the pixel.
/// </summary>
public static class Mipmaps
{
    private const int Channels = 4;

    /// <summary>Levels from <paramref name="width"/> x <paramref name="height"/> down to one texel.</summary>
    public static int LevelCount(int width, int height)
    {
        var levels = 1;
        for (var side = Math.Max(width, height); side > 1; side /= 2)
            levels++;
        return levels;
    }

    /// <summary>The RGBA level 0 in <paramref name="rgba"/>, followed by every smaller level.</summary>
    public static byte[] Chain(byte[] rgba, int width, int height)
    {
        if (rgba.Length != width * height * Channels)
            throw new ArgumentException("the pixels do not fill " + width + "x" + height, nameof(rgba));
        var total = 0;
        for (int w = width, h = height, i = 0; i < LevelCount(width, height); i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += w * h * Channels;
        var chain = new byte[total];
        rgba.CopyTo(chain, 0);
        var from = 0;
        var to = rgba.Length;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            var nw = Math.Max(1, w / 2);
            var nh = Math.Max(1, h / 2);
            Halve(chain.AsSpan(from, w * h * Channels), w, h, chain.AsSpan(to, nw * nh * Channels), nw, nh);
            from = to;
            to += nw * nh * Channels;
            w = nw;
            h = nh;
        }
        return chain;
    }

    private static void Halve(ReadOnlySpan<byte> src, int w, int h, Span<byte> dst, int nw, int nh)
    {
        for (var y = 0; y < nh; y++)
        {
            var top = Math.Min(2 * y, h - 1) * w;
            var bottom = Math.Min(2 * y + 1, h - 1) * w;
            for (var x = 0; x < nw; x++)
            {
                var left = Math.Min(2 * x, w - 1);
                var right = Math.Min(2 * x + 1, w - 1);
                for (var c = 0; c < Channels; c++)
                {
                    var upper = (src[(top + left) * Channels + c] + src[(top + right) * Channels + c] + 1) >> 1;
                    var lower = (src[(bottom + left) * Channels + c] + src[(bottom + right) * Channels + c] + 1) >> 1;
                    dst[(y * nw + x) * Channels + c] = (byte)((upper + lower + 1) >> 1);
                }
            }
        }
    }
}
