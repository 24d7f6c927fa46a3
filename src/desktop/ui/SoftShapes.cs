using System.Numerics;
using Raylib_cs;
using Satchel.Platform;

namespace Satchel.Desktop;

/// <summary>
/// Smooth-edged 2D shapes for the UI: rounded rectangles cut into corner pieces from a disc
/// texture, soft shadows from a blob texture, circles, rings and pie slices. Rectangles are
/// snapped to whole pixels so that their pieces meet without seams.
/// </summary>
internal sealed class SoftShapes(SoftTextures textures)
{
    /// <summary>Degrees of arc per triangle in pie slices.</summary>
    private const float PieStepDegrees = 4f;

    private const float Half = SoftTextures.DiscSize / 2f;
    private const float BlobHalf = SoftTextures.BlobSize / 2f;

    public SoftTextures Textures => textures;

    public static void Rect(float x, float y, float w, float h, Color color)
    {
        if (w <= 0 || h <= 0 || color.A == 0)
            return;
        Raylib.DrawRectangleRec(Snap(x, y, w, h), color);
    }

    /// <summary>A rectangle with rounded corners; the top or bottom pair may stay square.</summary>
    public void Rounded(float x, float y, float w, float h, float radius, Color color, bool roundTop = true, bool roundBottom = true)
    {
        if (w <= 0 || h <= 0 || color.A == 0)
            return;
        var r0 = Snap(x, y, w, h);
        var limit = roundTop && roundBottom ? MathF.Min(r0.Width, r0.Height) / 2f : MathF.Min(r0.Width / 2f, r0.Height);
        var r = MathF.Floor(Math.Clamp(radius, 0f, limit));
        if (r < 1f || (!roundTop && !roundBottom))
        {
            Raylib.DrawRectangleRec(r0, color);
            return;
        }
        float left = r0.X, top = r0.Y, right = r0.X + r0.Width, bottom = r0.Y + r0.Height;
        var tex = textures.Disc;
        var sideTop = roundTop ? top + r : top;
        var sideBottom = roundBottom ? bottom - r : bottom;
        Raylib.DrawRectangleRec(new Rectangle(left + r, top, r0.Width - 2 * r, r0.Height), color);
        Raylib.DrawRectangleRec(new Rectangle(left, sideTop, r, sideBottom - sideTop), color);
        Raylib.DrawRectangleRec(new Rectangle(right - r, sideTop, r, sideBottom - sideTop), color);
        if (roundTop)
        {
            Piece(tex, 0, 0, Half, left, top, r, r, color);
            Piece(tex, Half, 0, Half, right - r, top, r, r, color);
        }
        if (roundBottom)
        {
            Piece(tex, 0, Half, Half, left, bottom - r, r, r, color);
            Piece(tex, Half, Half, Half, right - r, bottom - r, r, r, color);
        }
    }

    /// <summary>
    /// A soft shadow under a rectangle: the rectangle grown by half the blur on each side,
    /// opaque inside and fading out over the blur width.
    /// </summary>
    public void Shadow(float x, float y, float w, float h, float blur, Color color)
    {
        if (w <= 0 || h <= 0 || color.A == 0)
            return;
        var r0 = Snap(x - blur / 2f, y - blur / 2f, w + blur, h + blur);
        var c = MathF.Floor(MathF.Min(blur, MathF.Min(r0.Width, r0.Height) / 2f));
        if (c < 1f)
        {
            Raylib.DrawRectangleRec(r0, color);
            return;
        }
        var tex = textures.Blob;
        float left = r0.X, top = r0.Y, right = r0.X + r0.Width, bottom = r0.Y + r0.Height;
        var midW = r0.Width - 2 * c;
        var midH = r0.Height - 2 * c;
        const float h2 = BlobHalf;
        Piece(tex, 0, 0, h2, left, top, c, c, color);
        Piece(tex, h2, 0, h2, right - c, top, c, c, color);
        Piece(tex, 0, h2, h2, left, bottom - c, c, c, color);
        Piece(tex, h2, h2, h2, right - c, bottom - c, c, c, color);
        // Edges stretch the texture's middle row or column; the centre its middle pixel.
        Stretch(tex, new Rectangle(h2 - 1, 0, 2, h2), new Rectangle(left + c, top, midW, c), color);
        Stretch(tex, new Rectangle(h2 - 1, h2, 2, h2), new Rectangle(left + c, bottom - c, midW, c), color);
        Stretch(tex, new Rectangle(0, h2 - 1, h2, 2), new Rectangle(left, top + c, c, midH), color);
        Stretch(tex, new Rectangle(h2, h2 - 1, h2, 2), new Rectangle(right - c, top + c, c, midH), color);
        Raylib.DrawRectangleRec(new Rectangle(left + c, top + c, midW, midH), color);
    }

    /// <summary>A filled ellipse filling the rectangle (a circle in a square).</summary>
    public void Disc(float x, float y, float w, float h, Color color) =>
        Stretch(textures.Disc, new Rectangle(0, 0, SoftTextures.DiscSize, SoftTextures.DiscSize), new Rectangle(x, y, w, h), color);

    public void Circle(Vector2 center, float radius, Color color) =>
        Disc(center.X - radius, center.Y - radius, 2 * radius, 2 * radius, color);

    /// <summary>A ring whose outer edge is the circle given, of one of the ring textures' thicknesses.</summary>
    public void Ring(Vector2 center, float radius, Color color, int ring = SoftTextures.JoystickRing) =>
        Stretch(textures.Ring(ring), new Rectangle(0, 0, SoftTextures.DiscSize, SoftTextures.DiscSize),
            new Rectangle(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), color);

    /// <summary>
    /// The outline of a rounded rectangle, about <paramref name="thickness"/> wide, its outer edge on the
    /// rectangle; without a radius the outline of the ellipse in it.
    /// </summary>
    public void Outline(float x, float y, float w, float h, float radius, float thickness, Color color)
    {
        if (w <= 0 || h <= 0 || thickness <= 0 || color.A == 0)
            return;
        var r0 = Snap(x, y, w, h);
        if (radius <= 0f)
        {
            var ring = SoftTextures.NearestRing(2f * thickness / MathF.Min(r0.Width, r0.Height));
            Stretch(textures.Ring(ring), new Rectangle(0, 0, SoftTextures.DiscSize, SoftTextures.DiscSize), r0, color);
            return;
        }
        var r = MathF.Floor(Math.Clamp(radius, 1f, MathF.Min(r0.Width, r0.Height) / 2f));
        var index = SoftTextures.NearestRing(thickness / r);
        // The straight sides take the corners' own thickness, so they meet without a step.
        var t = MathF.Max(1f, MathF.Round(SoftTextures.RingThicknesses[index] * r));
        var tex = textures.Ring(index);
        float left = r0.X, top = r0.Y, right = r0.X + r0.Width, bottom = r0.Y + r0.Height;
        Piece(tex, 0, 0, Half, left, top, r, r, color);
        Piece(tex, Half, 0, Half, right - r, top, r, r, color);
        Piece(tex, 0, Half, Half, left, bottom - r, r, r, color);
        Piece(tex, Half, Half, Half, right - r, bottom - r, r, r, color);
        Raylib.DrawRectangleRec(new Rectangle(left + r, top, r0.Width - 2 * r, t), color);
        Raylib.DrawRectangleRec(new Rectangle(left + r, bottom - t, r0.Width - 2 * r, t), color);
        Raylib.DrawRectangleRec(new Rectangle(left, top + r, t, r0.Height - 2 * r), color);
        Raylib.DrawRectangleRec(new Rectangle(right - t, top + r, t, r0.Height - 2 * r), color);
    }

    public void Blob(Vector2 center, float radius, Color color) =>
        Stretch(textures.Blob, new Rectangle(0, 0, SoftTextures.BlobSize, SoftTextures.BlobSize),
            new Rectangle(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), color);

    /// <summary>
    /// A slice of the ellipse in the rectangle, from 12 o'clock clockwise over a fraction of the turn.
    /// With <paramref name="smoothRim"/> the rim comes from the disc texture; without, the slice is cut
    /// from a plain square (clip it to a rectangle for a square clock).
    /// </summary>
    public void Pie(float x, float y, float w, float h, float fraction, Color color, bool smoothRim)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        if (fraction <= 0f || w <= 0 || h <= 0 || color.A == 0)
            return;
        var cx = x + w / 2f;
        var cy = y + h / 2f;
        // With a smooth rim the fan reaches a little past the texture's disc, which draws the edge; cut from
        // a square it reaches the square's corners (1.42 radii) and the clip trims it.
        var reach = smoothRim ? 1.12f : 1.45f;
        var rx = w / 2f * reach;
        var ry = h / 2f * reach;
        var uvReach = smoothRim ? 0.5f * SoftTextures.PieDiscFraction * reach : 0.5f;
        var sweep = 360f * fraction;
        var steps = Math.Max(1, (int)MathF.Ceiling(sweep / PieStepDegrees));
        Rlgl.CheckRenderBatchLimit(3 * steps);
        var textureId = smoothRim ? textures.PieDisc.Id : Rlgl.GetTextureIdDefault();
        // rlgl resets the texture when Begin switches the draw mode, so it is set on both sides of it.
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(textureId);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var start = -90f;
        for (var i = 0; i < steps; i++)
        {
            var a0 = (start + sweep * i / steps) * MathX.Deg2Rad;
            var a1 = (start + sweep * (i + 1) / steps) * MathX.Deg2Rad;
            var (s0, c0) = MathF.SinCos(a0);
            var (s1, c1) = MathF.SinCos(a1);
            Rlgl.TexCoord2f(0.5f, 0.5f);
            Rlgl.Vertex2f(cx, cy);
            Rlgl.TexCoord2f(0.5f + c1 * uvReach, 0.5f + s1 * uvReach);
            Rlgl.Vertex2f(cx + c1 * rx, cy + s1 * ry);
            Rlgl.TexCoord2f(0.5f + c0 * uvReach, 0.5f + s0 * uvReach);
            Rlgl.Vertex2f(cx + c0 * rx, cy + s0 * ry);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Snaps a rectangle to whole pixels (edges rounded, so neighbours share them).</summary>
    public static Rectangle Snap(float x, float y, float w, float h)
    {
        var l = MathF.Round(x);
        var t = MathF.Round(y);
        return new Rectangle(l, t, MathF.Round(x + w) - l, MathF.Round(y + h) - t);
    }

    private static void Piece(Texture2D tex, float sx, float sy, float size, float x, float y, float w, float h, Color color) =>
        Raylib.DrawTexturePro(tex, new Rectangle(sx, sy, size, size), new Rectangle(x, y, w, h), Vector2.Zero, 0f, color);

    private static void Stretch(Texture2D tex, Rectangle source, Rectangle dest, Color color)
    {
        if (dest.Width <= 0 || dest.Height <= 0)
            return;
        Raylib.DrawTexturePro(tex, source, dest, Vector2.Zero, 0f, color);
    }
}
