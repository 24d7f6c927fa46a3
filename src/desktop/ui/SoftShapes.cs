using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Smooth-edged 2D shapes for the UI, all drawn from the one UI atlas: rounded rectangles cut
/// into corner pieces from a disc, soft shadows from a blob, circles, rings, outlines and pie
/// slices. Rectangles are snapped to whole pixels so that their pieces meet without seams.
/// </summary>
internal sealed class SoftShapes(SoftSprites sprites)
{
    /// <summary>Degrees of arc per triangle in pie slices.</summary>
    private const float PieStepDegrees = 4f;

    /// <summary>
    /// About how many blended pixels cost the software rasterizer as much as one more quad: a hidden
    /// part is cut out only when it saves more pixels than the pieces it takes add quads.
    /// </summary>
    private const float PixelsAQuadCosts = 300f;

    private Texture2D _atlas;

    public Texture2D Atlas => _atlas;

    public SoftSprites Sprites => sprites;

    /// <summary>Whether shapes leave out what a cover hides (off, every layer is drawn whole: the same picture, more pixels).</summary>
    public bool LeavesOutHidden { get; set; } = true;

    public void Use(Texture2D atlas) => _atlas = atlas;

    public void Rect(float x, float y, float w, float h, Color color)
    {
        if (w <= 0 || h <= 0 || color.A == 0)
            return;
        Stretch(sprites.White, Snap(x, y, w, h), color);
    }

    /// <summary>
    /// A rectangle with rounded corners; the top or bottom pair may stay square. Its plain parts leave
    /// out what <paramref name="hidden"/> says a later shape paints over.
    /// </summary>
    public void Rounded(float x, float y, float w, float h, float radius, Color color, bool roundTop = true, bool roundBottom = true,
        Cover hidden = default)
    {
        if (w <= 0 || h <= 0 || color.A == 0)
            return;
        if (!LeavesOutHidden)
            hidden = Cover.None;
        var r0 = Snap(x, y, w, h);
        var r = CornerRadius(r0, radius, roundTop, roundBottom);
        if (r < 1f)
        {
            StretchExcept(sprites.White, r0, color, hidden);
            return;
        }
        float left = r0.X, top = r0.Y, right = r0.X + r0.Width, bottom = r0.Y + r0.Height;
        var disc = sprites.Disc(2 * r);
        var sideTop = roundTop ? top + r : top;
        var sideBottom = roundBottom ? bottom - r : bottom;
        // Between the corners above and below, and the full-width band between them: a square pair needs no strip.
        StretchExcept(sprites.White, new Rectangle(left + r, top, r0.Width - 2 * r, sideTop - top), color, hidden);
        StretchExcept(sprites.White, new Rectangle(left, sideTop, r0.Width, sideBottom - sideTop), color, hidden);
        StretchExcept(sprites.White, new Rectangle(left + r, sideBottom, r0.Width - 2 * r, bottom - sideBottom), color, hidden);
        if (roundTop)
        {
            Quarter(disc, 0, 0, new Rectangle(left, top, r, r), color, hidden);
            Quarter(disc, 1, 0, new Rectangle(right - r, top, r, r), color, hidden);
        }
        if (roundBottom)
        {
            Quarter(disc, 0, 1, new Rectangle(left, bottom - r, r, r), color, hidden);
            Quarter(disc, 1, 1, new Rectangle(right - r, bottom - r, r, r), color, hidden);
        }
    }

    /// <summary>Where <see cref="Rounded"/> with the same arguments paints opaquely (nowhere unless the colour is).</summary>
    public static Cover CoverOf(float x, float y, float w, float h, float radius, Color color, bool roundTop = true, bool roundBottom = true)
    {
        if (w <= 0 || h <= 0 || color.A < byte.MaxValue)
            return Cover.None;
        var r0 = Snap(x, y, w, h);
        var r = CornerRadius(r0, radius, roundTop, roundBottom);
        if (r < 1f)
            return new Cover(r0, default);
        var sideTop = roundTop ? r0.Y + r : r0.Y;
        var sideBottom = roundBottom ? r0.Y + r0.Height - r : r0.Y + r0.Height;
        return new Cover(new Rectangle(r0.X + r, r0.Y, r0.Width - 2 * r, r0.Height), new Rectangle(r0.X, sideTop, r0.Width, sideBottom - sideTop));
    }

    /// <summary>The whole-pixel corner radius a snapped rectangle takes (0 when no corner is rounded).</summary>
    private static float CornerRadius(Rectangle r0, float radius, bool roundTop, bool roundBottom)
    {
        if (!roundTop && !roundBottom)
            return 0f;
        var limit = roundTop && roundBottom ? MathF.Min(r0.Width, r0.Height) / 2f : MathF.Min(r0.Width / 2f, r0.Height);
        return MathF.Floor(Math.Clamp(radius, 0f, limit));
    }

    /// <summary>
    /// A soft shadow under a rectangle: the rectangle grown by half the blur on each side,
    /// opaque inside and fading out over the blur width. A <paramref name="hollow"/> shadow leaves
    /// out its middle, for one under a (nearly) opaque shape that hides it anyway; the plain middle and
    /// the edges leave out what <paramref name="hidden"/> says a later shape paints over.
    /// </summary>
    public void Shadow(float x, float y, float w, float h, float blur, Color color, bool hollow = false, Cover hidden = default)
    {
        if (w <= 0 || h <= 0 || color.A == 0)
            return;
        if (!LeavesOutHidden)
            hidden = Cover.None;
        var r0 = Snap(x - blur / 2f, y - blur / 2f, w + blur, h + blur);
        var c = MathF.Floor(MathF.Min(blur, MathF.Min(r0.Width, r0.Height) / 2f));
        if (c < 1f)
        {
            StretchExcept(sprites.White, r0, color, hidden);
            return;
        }
        var blob = sprites.BlobPlace;
        float left = r0.X, top = r0.Y, right = r0.X + r0.Width, bottom = r0.Y + r0.Height;
        var midW = r0.Width - 2 * c;
        var midH = r0.Height - 2 * c;
        Quarter(blob, 0, 0, new Rectangle(left, top, c, c), color, hidden);
        Quarter(blob, 1, 0, new Rectangle(right - c, top, c, c), color, hidden);
        Quarter(blob, 0, 1, new Rectangle(left, bottom - c, c, c), color, hidden);
        Quarter(blob, 1, 1, new Rectangle(right - c, bottom - c, c, c), color, hidden);
        // Edges stretch the blob's middle row or column; the centre is plain.
        var half = blob.Width / 2f;
        StretchExcept(new Rectangle(blob.X + half - 1, blob.Y, 2, half), new Rectangle(left + c, top, midW, c), color, hidden);
        StretchExcept(new Rectangle(blob.X + half - 1, blob.Y + half, 2, half), new Rectangle(left + c, bottom - c, midW, c), color, hidden);
        StretchExcept(new Rectangle(blob.X, blob.Y + half - 1, half, 2), new Rectangle(left, top + c, c, midH), color, hidden);
        StretchExcept(new Rectangle(blob.X + half, blob.Y + half - 1, half, 2), new Rectangle(right - c, top + c, c, midH), color, hidden);
        if (!hollow)
            StretchExcept(sprites.White, new Rectangle(left + c, top + c, midW, midH), color, hidden);
    }

    /// <summary>A filled ellipse filling the rectangle (a circle in a square).</summary>
    public void Disc(float x, float y, float w, float h, Color color) =>
        Stretch(sprites.Disc(MathF.Max(w, h)), new Rectangle(x, y, w, h), color);

    public void Circle(Vector2 center, float radius, Color color) =>
        Disc(center.X - radius, center.Y - radius, 2 * radius, 2 * radius, color);

    /// <summary>A ring whose outer edge is the circle given, of one of the ring thicknesses.</summary>
    public void Ring(Vector2 center, float radius, Color color, int thickness = SoftSprites.JoystickRing) =>
        Stretch(sprites.Ring(thickness, 2 * radius), new Rectangle(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), color);

    /// <summary>
    /// The same ring drawn as a band of thin quads that cover only the ring itself (with a pixel and a
    /// half to spare for its soft edges), rather than one quad over its whole disc.
    /// </summary>
    public void RingBand(Vector2 center, float radius, Color color, int thickness = SoftSprites.JoystickRing)
    {
        if (radius <= 1f || color.A == 0)
            return;
        const int segments = 48;
        const float margin = 1.5f;
        var place = sprites.Ring(thickness, 2 * radius);
        var outer = radius + margin;
        var inner = MathF.Max(0f, radius * (1f - SoftSprites.RingThicknesses[thickness]) - margin);
        // Texture radius per screen pixel: the ring texture's rim is at half its width.
        var uPerPixel = place.Width / 2f / radius / _atlas.Width;
        var vPerPixel = place.Height / 2f / radius / _atlas.Height;
        var u0 = (place.X + place.Width / 2f) / _atlas.Width;
        var v0 = (place.Y + place.Height / 2f) / _atlas.Height;
        Rlgl.CheckRenderBatchLimit(4 * segments);
        Rlgl.SetTexture(_atlas.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < segments; i++)
        {
            var (s0, c0) = MathF.SinCos(MathF.Tau * i / segments);
            var (s1, c1) = MathF.SinCos(MathF.Tau * (i + 1) / segments);
            // Counter-clockwise on screen, as raylib's quads are.
            BandVertex(center, c0, s0, outer, u0, v0, uPerPixel, vPerPixel);
            BandVertex(center, c0, s0, inner, u0, v0, uPerPixel, vPerPixel);
            BandVertex(center, c1, s1, inner, u0, v0, uPerPixel, vPerPixel);
            BandVertex(center, c1, s1, outer, u0, v0, uPerPixel, vPerPixel);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void BandVertex(Vector2 center, float cos, float sin, float r, float u0, float v0, float du, float dv)
    {
        Rlgl.TexCoord2f(u0 + cos * r * du, v0 + sin * r * dv);
        Rlgl.Vertex2f(center.X + cos * r, center.Y + sin * r);
    }

    public void Blob(Vector2 center, float radius, Color color) =>
        Stretch(sprites.BlobPlace, new Rectangle(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), color);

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
            var ring = SoftSprites.NearestRing(2f * thickness / MathF.Min(r0.Width, r0.Height));
            Stretch(sprites.Ring(ring, MathF.Max(r0.Width, r0.Height)), r0, color);
            return;
        }
        var r = MathF.Floor(Math.Clamp(radius, 1f, MathF.Min(r0.Width, r0.Height) / 2f));
        var index = SoftSprites.NearestRing(thickness / r);
        // The straight sides take the corners' own thickness, so they meet without a step.
        var t = MathF.Max(1f, MathF.Round(SoftSprites.RingThicknesses[index] * r));
        var ringPlace = sprites.Ring(index, 2 * r);
        float left = r0.X, top = r0.Y, right = r0.X + r0.Width, bottom = r0.Y + r0.Height;
        Quarter(ringPlace, 0, 0, new Rectangle(left, top, r, r), color);
        Quarter(ringPlace, 1, 0, new Rectangle(right - r, top, r, r), color);
        Quarter(ringPlace, 0, 1, new Rectangle(left, bottom - r, r, r), color);
        Quarter(ringPlace, 1, 1, new Rectangle(right - r, bottom - r, r, r), color);
        Stretch(sprites.White, new Rectangle(left + r, top, r0.Width - 2 * r, t), color);
        Stretch(sprites.White, new Rectangle(left + r, bottom - t, r0.Width - 2 * r, t), color);
        Stretch(sprites.White, new Rectangle(left, top + r, t, r0.Height - 2 * r), color);
        Stretch(sprites.White, new Rectangle(right - t, top + r, t, r0.Height - 2 * r), color);
    }

    /// <summary>
    /// A slice of the ellipse in the rectangle, from 12 o'clock clockwise over a fraction of the turn.
    /// With <paramref name="smoothRim"/> the rim comes from the pie disc; without, the slice is cut
    /// from a plain square (clip it to a rectangle for a square clock).
    /// </summary>
    public void Pie(float x, float y, float w, float h, float fraction, Color color, bool smoothRim)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        if (fraction <= 0f || w <= 0 || h <= 0 || color.A == 0)
            return;
        var cx = x + w / 2f;
        var cy = y + h / 2f;
        // With a smooth rim the fan reaches a little past the pie disc, whose own edge draws the rim;
        // cut from a square it reaches the square's corners (1.42 radii) and the clip trims it.
        var reach = smoothRim ? 1.12f : 1.45f;
        var rx = w / 2f * reach;
        var ry = h / 2f * reach;
        var place = smoothRim ? sprites.PieDisc(MathF.Max(w, h) / SoftSprites.PieDiscFraction) : sprites.White;
        var uvReach = smoothRim ? 0.5f * SoftSprites.PieDiscFraction * reach : 0f;
        var u0 = (place.X + place.Width / 2f) / _atlas.Width;
        var v0 = (place.Y + place.Height / 2f) / _atlas.Height;
        var du = place.Width / _atlas.Width * uvReach;
        var dv = place.Height / _atlas.Height * uvReach;
        var sweep = 360f * fraction;
        var steps = Math.Max(1, (int)MathF.Ceiling(sweep / PieStepDegrees));
        // Each slice goes out as a quad with its last corner doubled: staying in raylib's quad mode keeps
        // the slices in the same batch as everything else (a change of mode starts a new one).
        Rlgl.CheckRenderBatchLimit(4 * steps);
        Rlgl.SetTexture(_atlas.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        const float start = -90f;
        for (var i = 0; i < steps; i++)
        {
            var a0 = (start + sweep * i / steps) * MathX.Deg2Rad;
            var a1 = (start + sweep * (i + 1) / steps) * MathX.Deg2Rad;
            var (s0, c0) = MathF.SinCos(a0);
            var (s1, c1) = MathF.SinCos(a1);
            Rlgl.TexCoord2f(u0, v0);
            Rlgl.Vertex2f(cx, cy);
            Rlgl.TexCoord2f(u0 + c1 * du, v0 + s1 * dv);
            Rlgl.Vertex2f(cx + c1 * rx, cy + s1 * ry);
            Rlgl.TexCoord2f(u0 + c0 * du, v0 + s0 * dv);
            Rlgl.Vertex2f(cx + c0 * rx, cy + s0 * ry);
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

    /// <summary>
    /// Part of the atlas into a rectangle, without what a cover hides: the rest is cut into pieces,
    /// each taking its share of the source so that it samples as the whole would.
    /// <paramref name="level"/> is the cover's rectangle to cut out next.
    /// </summary>
    private void StretchExcept(Rectangle source, Rectangle d, Color color, in Cover hidden, int level = 0)
    {
        if (Cover.IsEmptyRect(d))
            return;
        if (level == 2)
        {
            Stretch(source, d, color);
            return;
        }
        var h = level == 0 ? hidden.Tall : hidden.Wide;
        if (!Overlaps(d, h))
        {
            StretchExcept(source, d, color, hidden, level + 1);
            return;
        }
        float l = d.X, t = d.Y, r = d.X + d.Width, b = d.Y + d.Height;
        var ht = MathF.Max(t, h.Y);
        var hb = MathF.Min(b, h.Y + h.Height);
        var hl = MathF.Max(l, h.X);
        var hr = MathF.Min(r, h.X + h.Width);
        var pieces = (ht > t ? 1 : 0) + (hb < b ? 1 : 0) + (hl > l ? 1 : 0) + (hr < r ? 1 : 0);
        if ((hb - ht) * (hr - hl) < (pieces - 1) * PixelsAQuadCosts)
        {
            StretchExcept(source, d, color, hidden, level + 1);
            return;
        }
        Piece(source, d, color, hidden, level, new Rectangle(l, t, d.Width, ht - t));
        Piece(source, d, color, hidden, level, new Rectangle(l, hb, d.Width, b - hb));
        Piece(source, d, color, hidden, level, new Rectangle(l, ht, hl - l, hb - ht));
        Piece(source, d, color, hidden, level, new Rectangle(hr, ht, r - hr, hb - ht));
    }

    private void Piece(Rectangle source, Rectangle d, Color color, in Cover hidden, int level, Rectangle part)
    {
        if (Cover.IsEmptyRect(part))
            return;
        var sx = source.Width / d.Width;
        var sy = source.Height / d.Height;
        var from = new Rectangle(source.X + (part.X - d.X) * sx, source.Y + (part.Y - d.Y) * sy, part.Width * sx, part.Height * sy);
        StretchExcept(from, part, color, hidden, level + 1);
    }

    private static bool Overlaps(Rectangle a, Rectangle b) =>
        !Cover.IsEmptyRect(b) && a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>Draws part of the atlas into a rectangle.</summary>
    public void Stretch(Rectangle source, Rectangle dest, Color color)
    {
        if (dest.Width <= 0 || dest.Height <= 0)
            return;
        Raylib.DrawTexturePro(_atlas, source, dest, Vector2.Zero, 0f, color);
    }

    /// <summary>One quarter of a round piece (column and row 0 or 1) into a rectangle.</summary>
    private void Quarter(Rectangle piece, int column, int row, Rectangle dest, Color color, in Cover hidden = default)
    {
        var half = piece.Width / 2f;
        StretchExcept(new Rectangle(piece.X + column * half, piece.Y + row * half, half, half), dest, color, hidden);
    }
}
