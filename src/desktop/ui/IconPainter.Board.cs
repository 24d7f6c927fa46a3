/*
 * Builds each picture from overlapping solid shapes, placed in fractions of the pen's square with
 * y growing downwards, and then cuts details such as eyes out between BeginErase and EndErase. The
 * cuts come last because a solid shape painted after them would fill them again. Erasing is
 * switched on the IconPen type, not on one pen, so each BeginErase needs its EndErase before
 * anything else is drawn.
 */
using System.Numerics;

namespace Satchel.Desktop.Ui;

/// <summary>The pictures of the classroom's picture quiz: two shapes, an apple, a balloon and three animals.</summary>
internal static partial class IconPainter
{
    private static void Triangle(IconPen pen) => pen.RoundTriangle(V(0.5f, 0.1f), V(0.08f, 0.86f), V(0.92f, 0.86f), 0.06f);

    /// <summary>
    /// Centred: 0.13 + 0.74 = 0.87, which leaves 0.13 on the far sides too.
    /// </summary>
    private static void Square(IconPen pen) => pen.RoundRect(0.13f, 0.13f, 0.74f, 0.74f, 0.06f);

    private static void Apple(IconPen pen)
    {
        pen.Circle(0.37f, 0.6f, 0.29f);
        pen.Circle(0.63f, 0.6f, 0.29f);
        pen.Capsule(0.5f, 0.34f, 0.56f, 0.1f, 0.07f);
        pen.RoundTriangle(V(0.58f, 0.2f), V(0.84f, 0.08f), V(0.76f, 0.26f), 0.02f);
        IconPen.BeginErase();
        // Spans y 0.25 to 0.35, so it cuts the stem's foot and the dip where the two circles meet,
        // near 0.34.
        pen.Circle(0.5f, 0.3f, 0.05f);
        IconPen.EndErase();
    }

    private static void Balloon(IconPen pen)
    {
        pen.Circle(0.5f, 0.36f, 0.29f);
        pen.Circle(0.5f, 0.46f, 0.24f);
        // The tip at 0.68 lies inside the lower circle, which reaches 0.46 + 0.24 = 0.70, so no
        // gap shows.
        pen.RoundTriangle(V(0.5f, 0.68f), V(0.43f, 0.76f), V(0.57f, 0.76f), 0.01f);
        pen.Capsule(0.5f, 0.76f, 0.46f, 0.96f, 0.03f);
    }

    private static void Cat(IconPen pen)
    {
        pen.RoundTriangle(V(0.2f, 0.46f), V(0.22f, 0.1f), V(0.46f, 0.3f), 0.03f);
        pen.RoundTriangle(V(0.8f, 0.46f), V(0.78f, 0.1f), V(0.54f, 0.3f), 0.03f);
        pen.Circle(0.5f, 0.56f, 0.33f);
        IconPen.BeginErase();
        pen.Circle(0.38f, 0.52f, 0.05f);
        pen.Circle(0.62f, 0.52f, 0.05f);
        pen.RoundTriangle(V(0.45f, 0.64f), V(0.55f, 0.64f), V(0.5f, 0.7f), 0.01f);
        // Starts outside the head, whose left edge is at 0.17, so the whisker notches the outline.
        pen.Capsule(0.12f, 0.66f, 0.34f, 0.7f, 0.025f);
        pen.Capsule(0.66f, 0.7f, 0.88f, 0.66f, 0.025f);
        IconPen.EndErase();
    }

    private static void Fish(IconPen pen)
    {
        pen.Circle(0.42f, 0.5f, 0.27f);
        pen.Circle(0.3f, 0.5f, 0.2f);
        pen.RoundTriangle(V(0.62f, 0.5f), V(0.94f, 0.26f), V(0.94f, 0.74f), 0.04f);
        IconPen.BeginErase();
        pen.Circle(0.28f, 0.44f, 0.045f);
        pen.Arc(0.44f, 0.5f, 0.13f, 0.16f, -60f, 60f);
        IconPen.EndErase();
    }

    private static void Bird(IconPen pen)
    {
        pen.Circle(0.44f, 0.6f, 0.26f);
        pen.Circle(0.68f, 0.36f, 0.16f);
        pen.Triangle(V(0.8f, 0.3f), V(0.98f, 0.37f), V(0.8f, 0.43f));
        pen.RoundTriangle(V(0.24f, 0.56f), V(0.02f, 0.4f), V(0.06f, 0.68f), 0.02f);
        // Legs start at 0.84, inside the body, which ends at 0.86.
        pen.Capsule(0.42f, 0.84f, 0.4f, 0.96f, 0.04f);
        pen.Capsule(0.52f, 0.84f, 0.54f, 0.96f, 0.04f);
        IconPen.BeginErase();
        pen.Circle(0.71f, 0.33f, 0.04f);
        pen.Arc(0.44f, 0.52f, 0.12f, 0.155f, 100f, 250f);
        IconPen.EndErase();
    }
}
