using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// When a baked rounded box may be drawn as a plain box: once its rounding is thinner than a pixel
/// on screen, the rounded edges only move a shade within the edge's own pixel, while they cost the
/// rasterizer nine times a box's triangles.
/// </summary>
public static class RoundingDetail
{
    /// <summary>Rounding (metres) up to which a baked rounded box gets a plain twin; rounder ones keep their rounding across the fog.</summary>
    public const float TwinnedRounding = 0.08f;

    /// <summary>On-screen width of the rounding, in pixels, below which the plain twin is drawn.</summary>
    public const float SubPixel = 1f;

    /// <summary>
    /// True when a rounding of <paramref name="rounding"/> metres on a shape within the sphere at
    /// <paramref name="center"/> (raylib space) shows thinner than <see cref="SubPixel"/> from the view;
    /// a view without a perspective scale (the map from above) always takes the plain twin.
    /// </summary>
    public static bool Plain(in RenderView view, Vector3 center, float radius, float rounding)
    {
        if (view.PixelScale <= 0f)
            return true;
        var distance = Vector3.Distance(view.Camera.Position, center) - radius;
        return rounding * view.PixelScale < SubPixel * distance;
    }
}
