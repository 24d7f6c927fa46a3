/*
 * Paints objects and the circling arrows, working in cell units and leaving the scaling to the
 * pen. Round parts are placed by angle, with 0 to the right and growing clockwise because y points
 * down. ArrowHead is a shared helper rather than an icon: Refresh uses it here, and so does
 * Restart.
 */
using System.Numerics;

namespace Satchel.Desktop.Ui;

internal static partial class IconPainter
{
    private static void Bag(IconPen pen)
    {
        pen.Arc(0.5f, 0.3f, 0.1f, 0.17f, 180f, 360f);
        pen.RoundRect(0.18f, 0.28f, 0.64f, 0.64f, 0.14f);
        IconPen.BeginErase();
        pen.Rect(0.18f, 0.45f, 0.64f, 0.04f);
        // Cuts a pocket 0.05 larger on each side than the flap drawn after the erase, which leaves
        // an even gap around it.
        pen.RoundRect(0.3f, 0.58f, 0.4f, 0.24f, 0.07f);
        IconPen.EndErase();
        pen.RoundRect(0.35f, 0.63f, 0.3f, 0.14f, 0.04f);
    }

    private static void Clock(IconPen pen)
    {
        pen.Circle(0.5f, 0.52f, 0.44f);
        IconPen.BeginErase();
        pen.Circle(0.5f, 0.52f, 0.34f);
        IconPen.EndErase();
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2f;
            // The marks reach 0.27 + 0.035 = 0.305 from the centre, short of the rim's inner edge
            // at 0.34.
            pen.Circle(0.5f + 0.27f * MathF.Cos(a), 0.52f + 0.27f * MathF.Sin(a), 0.035f);
        }
        pen.Capsule(0.5f, 0.52f, 0.5f, 0.31f, 0.08f);
        pen.Capsule(0.5f, 0.52f, 0.66f, 0.6f, 0.08f);
    }

    /// <summary>A chequered race flag on its pole.</summary>
    private static void Flag(IconPen pen)
    {
        pen.Capsule(0.2f, 0.1f, 0.2f, 0.92f, 0.08f);
        pen.RoundRect(0.24f, 0.12f, 0.62f, 0.42f, 0.04f);
        IconPen.BeginErase();
        const int columns = 4, rows = 3;
        // The grid sits 0.03 inside the cloth on each side, leaving a white border. Each square is
        // 0.56 / 4 = 0.14 wide and 0.36 / 3 = 0.12 high.
        const float x0 = 0.27f, y0 = 0.15f, cw = 0.56f / columns, ch = 0.36f / rows;
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < columns; col++)
            {
                // Odd squares become holes and even ones stay white, so the top left is white and
                // six of the twelve are cut.
                if ((row + col) % 2 == 1)
                    pen.Rect(x0 + col * cw, y0 + row * ch, cw, ch);
            }
        }
        IconPen.EndErase();
    }

    private static void Trophy(IconPen pen)
    {
        pen.Arc(0.26f, 0.32f, 0.07f, 0.13f, 90f, 270f);
        pen.Arc(0.74f, 0.32f, 0.07f, 0.13f, -90f, 90f);
        pen.Rect(0.27f, 0.12f, 0.46f, 0.22f);
        // As wide as the block above (0.27 to 0.73) and centred on its lower edge, so the sides
        // run smoothly into a round bowl.
        pen.Circle(0.5f, 0.34f, 0.23f);
        pen.Rect(0.44f, 0.54f, 0.12f, 0.18f);
        pen.RoundRect(0.3f, 0.7f, 0.4f, 0.1f, 0.03f);
        pen.RoundRect(0.24f, 0.8f, 0.52f, 0.1f, 0.03f);
        IconPen.BeginErase();
        var center = V(0.5f, 0.33f);
        pen.Star(center, IconPen.StarPoints(center, 0.12f, 0.055f));
        IconPen.EndErase();
    }

    /// <summary>A drop of water with two soap bubbles.</summary>
    private static void Wash(IconPen pen)
    {
        pen.Circle(0.44f, 0.62f, 0.27f);
        // The base at y 0.56 lies inside the circle, which hides the lower corners and leaves only
        // the point showing.
        pen.RoundTriangle(V(0.44f, 0.06f), V(0.19f, 0.56f), V(0.69f, 0.56f), 0.03f);
        IconPen.BeginErase();
        pen.Capsule(0.32f, 0.58f, 0.33f, 0.7f, 0.06f);
        IconPen.EndErase();
        pen.Circle(0.82f, 0.22f, 0.09f);
        pen.Circle(0.78f, 0.42f, 0.055f);
    }

    /// <summary>A steering wheel, for the car's controls.</summary>
    private static void Wheel(IconPen pen)
    {
        pen.Circle(0.5f, 0.5f, 0.45f);
        IconPen.BeginErase();
        pen.Circle(0.5f, 0.5f, 0.34f);
        IconPen.EndErase();
        pen.Circle(0.5f, 0.5f, 0.12f);
        foreach (var deg in new[] { 90f, 205f, 335f })
        {
            var a = deg * MathF.PI / 180f;
            // The round end reaches 0.38 + 0.05 = 0.43, which buries it in the rim between 0.34
            // and 0.45.
            pen.Capsule(0.5f, 0.5f, 0.5f + 0.38f * MathF.Cos(a), 0.5f + 0.38f * MathF.Sin(a), 0.1f);
        }
    }

    /// <summary>Two arrows chasing each other round: put back in place (unlike restart's single loop).</summary>
    private static void Refresh(IconPen pen)
    {
        const float cx = 0.5f, cy = 0.5f, inner = 0.23f, outer = 0.35f;
        // Two 120 degree arcs, half a turn apart, leave 60 degree gaps for the heads. A head's tip
        // lies about 35 degrees past its arc's end, so the one at 320 stops near 355, before the
        // next arc starts at 20.
        pen.Arc(cx, cy, inner, outer, 200f, 320f);
        pen.Arc(cx, cy, inner, outer, 20f, 140f);
        ArrowHead(pen, cx, cy, (inner + outer) / 2f, 320f);
        ArrowHead(pen, cx, cy, (inner + outer) / 2f, 140f);
    }

    /// <summary>An arrow head on a ring at an angle, pointing clockwise.</summary>
    private static void ArrowHead(IconPen pen, float cx, float cy, float radius, float degrees)
    {
        var angle = degrees * MathF.PI / 180f;
        var radial = V(MathF.Cos(angle), MathF.Sin(angle));
        // The radial turned a quarter clockwise on screen: at 0 degrees the radial points right
        // and this points down.
        var tangent = V(-radial.Y, radial.X);
        var mid = V(cx, cy) + radial * radius;
        pen.RoundTriangle(mid + radial * 0.17f, mid - radial * 0.17f, mid + tangent * 0.2f, 0.03f);
    }
}
