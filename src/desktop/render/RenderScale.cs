namespace Satchel.Desktop.Render;

/// <summary>
/// How large the 3D world is drawn before it is scaled up to the window. A software rasterizer's
/// cost grows with the pixels, so in a window larger than the reference size the world is drawn at
/// about the reference size's pixels and stretched; the UI is always drawn at the window's own size.
/// </summary>
public static class RenderScale
{
    /// <summary>Windows up to this many pixels draw the world at full size by default.</summary>
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    /// <summary>The smallest share that may be asked for, in percent.</summary>
    public const int MinPercent = 25;

    /// <summary>The share of the width and height the world is drawn at: the setting, or by default the reference size's worth of pixels.</summary>
    public static float For(float? setting, int width, int height)
    {
        if (setting is { } asked)
            return Math.Clamp(asked, MinPercent / 100f, 1f);
        var pixels = (float)width * height;
        const float reference = (float)ReferenceWidth * ReferenceHeight;
        return pixels <= reference ? 1f : MathF.Sqrt(reference / pixels);
    }

    /// <summary>The size the world is drawn at for a share of a window, at least one pixel each way.</summary>
    public static (int Width, int Height) Inner(float scale, int width, int height) =>
        (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
}
