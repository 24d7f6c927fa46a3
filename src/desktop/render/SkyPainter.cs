using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// The sky: a gradient from the zenith colour to the horizon colour, painted only above the
/// horizon line (below it the clear colour, which is the fog colour, shows through the gaps).
/// </summary>
public static class SkyPainter
{
    /// <summary>Elevation, in radians, at which the sky has its full zenith colour.</summary>
    private const float ZenithElevation = 1.1f;

    public static Color ClearColor => ToColor(Lighting.Horizon);

    public static void Paint(in RenderView view, int width, int height)
    {
        if (view.PixelScale <= 0f)
            return;
        // The horizon sits above the middle of the screen by focal length times the tangent of the downward look.
        var horizon = height * 0.5f + view.PixelScale * MathF.Tan(view.Pitch);
        var bottom = MathF.Min(height, horizon + 2f);
        if (bottom <= 0f)
            return;
        var topElevation = view.Pitch + view.FieldOfViewRadians * 0.5f;
        var bottomElevation = bottom >= height ? view.Pitch - view.FieldOfViewRadians * 0.5f : 0f;
        Raylib.DrawRectangleGradientV(0, 0, width, (int)MathF.Ceiling(bottom), SkyAt(topElevation), SkyAt(bottomElevation));
    }

    private static Color SkyAt(float elevation)
    {
        var t = Math.Clamp(elevation / ZenithElevation, 0f, 1f);
        return ToColor(Vector3.Lerp(Lighting.Horizon, Lighting.Zenith, MathF.Sqrt(t)));
    }

    private static Color ToColor(Vector3 c) =>
        new((byte)(Math.Clamp(c.X, 0f, 1f) * 255f), (byte)(Math.Clamp(c.Y, 0f, 1f) * 255f), (byte)(Math.Clamp(c.Z, 0f, 1f) * 255f), (byte)255);
}
