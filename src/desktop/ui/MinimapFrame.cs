using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// The minimap image: the renderer's top-down picture (a render texture, so stored bottom-up) cut
/// to the image's rounded rectangle, so it sits inside whatever frame the scene puts round it. The
/// cut is geometry (a fan of triangles with texture coordinates), so no mask or shader is needed.
/// </summary>
internal sealed class MinimapFrame(SoftShapes shapes)
{
    private const int CornerSteps = 10;

    /// <summary>What shows before the renderer has drawn a map: the colour of its empty paper.</summary>
    private static readonly Vector4 EmptyColor = new(206 / 255f, 236 / 255f, 196 / 255f, 1f);

    public void Draw(ScreenRect rect, float radius, Vector4 tint, float alpha)
    {
        var a = alpha * tint.W;
        var r = SoftShapes.Snap(rect.X, rect.Y, rect.Width, rect.Height);
        var map = DesktopHost.MinimapTexture;
        if (map.Id != 0)
            Fan(r, radius, map, UiColor.ToRaylib(UiColor.WithAlpha(tint, 1f), a));
        else
            shapes.Rounded(r.X, r.Y, r.Width, r.Height, radius, UiColor.ToRaylib(EmptyColor, a));
    }

    /// <summary>The texture cropped to fill the rounded rectangle (keeping its aspect), flipped as render textures are.</summary>
    private static void Fan(Rectangle r, float radius, Texture2D texture, Color color)
    {
        if (r.Width <= 0 || r.Height <= 0)
            return;
        radius = Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f);
        // The part of the texture shown: its middle, cut to the rectangle's aspect.
        var texAspect = texture.Width / (float)Math.Max(1, texture.Height);
        var boxAspect = r.Width / r.Height;
        float uSpan = 1f, vSpan = 1f;
        if (boxAspect > texAspect)
            vSpan = texAspect / boxAspect;
        else
            uSpan = boxAspect / texAspect;
        var u0 = (1f - uSpan) / 2f;
        var v0 = (1f - vSpan) / 2f;

        var cx = r.X + r.Width / 2f;
        var cy = r.Y + r.Height / 2f;
        // Slices go out as quads with a doubled corner, in raylib's quad mode like everything else.
        Rlgl.CheckRenderBatchLimit(4 * 4 * (CornerSteps + 1));
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var prev = Corner(r, radius, 0, 0);
        for (var corner = 0; corner < 4; corner++)
        {
            for (var step = 0; step <= CornerSteps; step++)
            {
                if (corner == 0 && step == 0)
                    continue;
                var p = Corner(r, radius, corner, step);
                Vertex(r, cx, cy, u0, v0, uSpan, vSpan);
                Vertex(r, p.X, p.Y, u0, v0, uSpan, vSpan);
                Vertex(r, prev.X, prev.Y, u0, v0, uSpan, vSpan);
                Vertex(r, prev.X, prev.Y, u0, v0, uSpan, vSpan);
                prev = p;
            }
        }
        var first = Corner(r, radius, 0, 0);
        Vertex(r, cx, cy, u0, v0, uSpan, vSpan);
        Vertex(r, first.X, first.Y, u0, v0, uSpan, vSpan);
        Vertex(r, prev.X, prev.Y, u0, v0, uSpan, vSpan);
        Vertex(r, prev.X, prev.Y, u0, v0, uSpan, vSpan);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Points around the rounded rectangle, clockwise on screen from the top-left corner's left end.</summary>
    private static Vector2 Corner(Rectangle r, float radius, int corner, int step)
    {
        var (center, startDeg) = corner switch
        {
            0 => (new Vector2(r.X + radius, r.Y + radius), 180f),
            1 => (new Vector2(r.X + r.Width - radius, r.Y + radius), 270f),
            2 => (new Vector2(r.X + r.Width - radius, r.Y + r.Height - radius), 0f),
            _ => (new Vector2(r.X + radius, r.Y + r.Height - radius), 90f),
        };
        var angle = (startDeg + 90f * step / CornerSteps) * MathX.Deg2Rad;
        var (sin, cos) = MathF.SinCos(angle);
        return center + new Vector2(cos, sin) * radius;
    }

    private static void Vertex(Rectangle r, float x, float y, float u0, float v0, float uSpan, float vSpan)
    {
        var u = u0 + (x - r.X) / r.Width * uSpan;
        var v = v0 + (y - r.Y) / r.Height * vSpan;
        Rlgl.TexCoord2f(u, 1f - v);
        Rlgl.Vertex2f(x, y);
    }
}
