using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Render;

/// <summary>
/// The sky: a gradient from the zenith colour to the horizon colour down to the horizon line, and
/// the horizon colour (which is also the fog's and the clear colour) below it. The gradient is painted
/// on a quad just inside the far plane after the solid world, so the depth test leaves every covered
/// pixel alone; below the horizon the cleared screen shows.
/// </summary>
public static class SkyPainter
{
    /// <summary>Elevation, in radians, at which the sky has its full zenith colour.</summary>
    private const float ZenithElevation = 1.1f;

    /// <summary>Where the quad stands, as a share of the far distance (inside it, so it is not clipped).</summary>
    private const float FarShare = 0.97f;

    /// <summary>Margin beyond the screen's edges, so rounding never leaves a gap.</summary>
    private const float Overscan = 1.05f;

    public static Color ClearColor => ToColor(Lighting.Horizon);

    /// <summary>Paints the sky; call inside the 3D mode, after the solid shapes.</summary>
    public static void Paint(in RenderView view, int width, int height)
    {
        if (view.PixelScale <= 0f)
            return;
        var cam = view.Camera;
        var forward = Vector3.Normalize(cam.Target - cam.Position);
        var right = Vector3.Normalize(Vector3.Cross(forward, cam.Up));
        var up = Vector3.Cross(right, forward);
        var distance = view.Far * FarShare;
        var center = cam.Position + forward * distance;
        var halfH = distance * MathF.Tan(view.FieldOfViewRadians * 0.5f) * Overscan;
        var halfW = halfH * width / Math.Max(1, height);
        // Where on the quad the horizon falls: the height at which a sight line is level.
        var horizon = MathF.Abs(up.Y) < 1e-4f ? -halfH : Math.Clamp(-forward.Y * distance / up.Y, -halfH, halfH);
        var top = SkyAt(view.Pitch + view.FieldOfViewRadians * 0.5f);
        var low = ToColor(Lighting.Horizon);
        Rlgl.DisableColorBlend();
        Rlgl.Begin(DrawMode.Quads);
        // Below the horizon the sky is the clear colour already: only the gradient above it is painted.
        Quad(center, right, up, halfW, horizon, halfH, low, top);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static void Quad(Vector3 c, Vector3 right, Vector3 up, float halfW, float bottom, float top, Color low, Color high)
    {
        if (top <= bottom)
            return;
        // Counter-clockwise seen from the eye: bottom-left, bottom-right, top-right, top-left.
        Corner(c - right * halfW + up * bottom, low);
        Corner(c + right * halfW + up * bottom, low);
        Corner(c + right * halfW + up * top, high);
        Corner(c - right * halfW + up * top, high);
    }

    private static void Corner(Vector3 p, Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static Color SkyAt(float elevation)
    {
        var t = Math.Clamp(elevation / ZenithElevation, 0f, 1f);
        return ToColor(Vector3.Lerp(Lighting.Horizon, Lighting.Zenith, MathF.Sqrt(t)));
    }

    private static Color ToColor(Vector3 c) =>
        new((byte)(Math.Clamp(c.X, 0f, 1f) * 255f), (byte)(Math.Clamp(c.Y, 0f, 1f) * 255f), (byte)(Math.Clamp(c.Z, 0f, 1f) * 255f), (byte)255);
}
