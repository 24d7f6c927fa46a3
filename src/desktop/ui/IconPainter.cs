/*
 * Pairs each sprite name with the method that paints it, and holds the basic control icons. A
 * caller walks All and hands each painter a pen set to one cell; the painter only issues draw
 * calls and returns nothing. Erasing is a blend mode shared by all pens, not a property of one, so
 * a painter must end each erase it begins or later shapes would cut holes too.
 */
using System.Numerics;

namespace Satchel.Desktop.Ui;

/// <summary>
/// The icons, drawn in cell units (0 to 1, y down) with round ends and corners so they read as
/// friendly, chunky shapes at button size. Each is white; the image's colour tints it.
/// </summary>
internal static partial class IconPainter
{
    /// <summary>Every icon by sprite name.</summary>
    public static readonly (string Name, Action<IconPen> Paint)[] All =
    [
        ("icon.play", Play),
        ("icon.pause", Pause),
        ("icon.home", Home),
        ("icon.restart", Restart),
        ("icon.info", Info),
        ("icon.music", Music),
        ("icon.musicoff", MusicOff),
        ("icon.lock", Lock),
        ("icon.star", Star),
        ("icon.starempty", StarEmpty),
        ("icon.next", Next),
        ("icon.back", Back),
        ("icon.close", Close),
        ("icon.car", Car),
        ("icon.video", Video),
        ("icon.check", Check),
        ("icon.kid", Kid),
        ("icon.stand", Stand),
        ("icon.sit", Sit),
        ("icon.walk", Walk),
        ("icon.hand", Hand),
        ("icon.hit", Hit),
        ("icon.sad", Sad),
        ("icon.bag", Bag),
        ("icon.clock", Clock),
        ("icon.flag", Flag),
        ("icon.trophy", Trophy),
        ("icon.wash", Wash),
        ("icon.wheel", Wheel),
        ("icon.refresh", Refresh),
        ("icon.triangle", Triangle),
        ("icon.square", Square),
        ("icon.apple", Apple),
        ("icon.balloon", Balloon),
        ("icon.cat", Cat),
        ("icon.fish", Fish),
        ("icon.bird", Bird),
    ];

    private static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// Rounding trims the corners but keeps the sides in place: the left edge stays at x 0.28,
    /// while the tip shows at about 0.79 instead of 0.86.
    /// </summary>
    private static void Play(IconPen pen) => pen.RoundTriangle(V(0.28f, 0.16f), V(0.28f, 0.84f), V(0.86f, 0.5f), 0.07f);

    private static void Pause(IconPen pen)
    {
        pen.RoundRect(0.24f, 0.18f, 0.18f, 0.64f, 0.07f);
        pen.RoundRect(0.58f, 0.18f, 0.18f, 0.64f, 0.07f);
    }

    private static void Home(IconPen pen)
    {
        pen.RoundTriangle(V(0.5f, 0.1f), V(0.06f, 0.5f), V(0.94f, 0.5f), 0.05f);
        // The chimney's foot at y 0.38 lies below the roof's slope, which is at about 0.35 by x
        // 0.78, so no gap shows.
        pen.Rect(0.66f, 0.16f, 0.12f, 0.22f);
        pen.RoundRect(0.2f, 0.42f, 0.6f, 0.46f, 0.06f);
        IconPen.BeginErase();
        // Runs down to y 1.0, past the wall's end at 0.88, so the rounded lower corners fall
        // outside and the doorway is open at the bottom.
        pen.RoundRect(0.41f, 0.6f, 0.18f, 0.4f, 0.06f);
        IconPen.EndErase();
    }

    private static void Restart(IconPen pen)
    {
        const float cx = 0.5f, cy = 0.53f, inner = 0.2f, outer = 0.34f;
        // Sweeps 290 degrees, leaving a 70 degree gap. The head starts at 265 and its tip reaches
        // about 301, clear of the arc's start at 335.
        pen.Arc(cx, cy, inner, outer, -25f, 265f);
        ArrowHead(pen, cx, cy, (inner + outer) / 2f, 265f);
    }

    private static void Info(IconPen pen)
    {
        pen.Circle(0.5f, 0.5f, 0.44f);
        IconPen.BeginErase();
        pen.Circle(0.5f, 0.28f, 0.075f);
        pen.RoundRect(0.43f, 0.42f, 0.14f, 0.36f, 0.05f);
        IconPen.EndErase();
    }

    private static void Music(IconPen pen)
    {
        pen.Circle(0.3f, 0.74f, 0.13f);
        pen.Circle(0.7f, 0.66f, 0.13f);
        // The stem's right edge, 0.36 + 0.07 = 0.43, meets the note head's at 0.3 + 0.13. The
        // second pair meets at 0.83 in the same way.
        pen.Rect(0.36f, 0.24f, 0.07f, 0.5f);
        pen.Rect(0.76f, 0.16f, 0.07f, 0.5f);
        pen.Quad(V(0.36f, 0.2f), V(0.83f, 0.1f), V(0.83f, 0.26f), V(0.36f, 0.36f));
    }

    private static void MusicOff(IconPen pen)
    {
        Music(pen);
        IconPen.BeginErase();
        // Cuts a band wider than the stroke that follows, so (0.24 - 0.1) / 2 = 0.07 stays clear
        // on both sides and the stroke stands out from the notes.
        pen.Capsule(0.12f, 0.1f, 0.88f, 0.9f, 0.24f);
        IconPen.EndErase();
        pen.Capsule(0.14f, 0.12f, 0.86f, 0.88f, 0.1f);
    }

    private static void Lock(IconPen pen)
    {
        pen.Arc(0.5f, 0.38f, 0.14f, 0.25f, 180f, 360f);
        // Continues the shackle straight down: the ring's left side spans 0.5 - 0.25 to 0.5 -
        // 0.14, the same 0.25 to 0.36. It ends at y 0.5, inside the body.
        pen.Rect(0.25f, 0.38f, 0.11f, 0.12f);
        pen.Rect(0.64f, 0.38f, 0.11f, 0.12f);
        pen.RoundRect(0.16f, 0.46f, 0.68f, 0.46f, 0.1f);
        IconPen.BeginErase();
        pen.Circle(0.5f, 0.64f, 0.075f);
        pen.RoundTriangle(V(0.5f, 0.6f), V(0.42f, 0.82f), V(0.58f, 0.82f), 0.02f);
        IconPen.EndErase();
    }

    private static void Star(IconPen pen)
    {
        const float round = 0.05f;
        var center = V(0.5f, 0.54f);
        // Pulled in by the rounding, which the outline below adds back, so the tips reach 0.47.
        // With the centre at 0.54, top and bottom margins both come to about 0.07.
        var points = IconPen.StarPoints(center, 0.47f - round, 0.21f);
        pen.Star(center, points);
        pen.Outline(points, 2 * round);
    }

    private static void StarEmpty(IconPen pen)
    {
        const float thick = 0.1f;
        // Half the stroke falls outside the points, so subtracting it gives the same 0.47 reach as
        // the filled star.
        var points = IconPen.StarPoints(V(0.5f, 0.54f), 0.47f - thick / 2f, 0.22f);
        pen.Outline(points, thick);
    }

    private static void Next(IconPen pen)
    {
        pen.Capsule(0.16f, 0.5f, 0.6f, 0.5f, 0.18f);
        pen.RoundTriangle(V(0.46f, 0.18f), V(0.46f, 0.82f), V(0.9f, 0.5f), 0.05f);
    }

    private static void Back(IconPen pen)
    {
        // Next mirrored, each x being 1 minus its counterpart there; change the two together to
        // keep them a pair.
        pen.Capsule(0.84f, 0.5f, 0.4f, 0.5f, 0.18f);
        pen.RoundTriangle(V(0.54f, 0.18f), V(0.54f, 0.82f), V(0.1f, 0.5f), 0.05f);
    }

    private static void Close(IconPen pen)
    {
        pen.Capsule(0.22f, 0.22f, 0.78f, 0.78f, 0.18f);
        pen.Capsule(0.78f, 0.22f, 0.22f, 0.78f, 0.18f);
    }

    private static void Check(IconPen pen)
    {
        pen.Capsule(0.16f, 0.52f, 0.4f, 0.76f, 0.17f);
        // Shares its start and thickness with the short stroke, so the round ends join without a
        // notch.
        pen.Capsule(0.4f, 0.76f, 0.84f, 0.26f, 0.17f);
    }
}
