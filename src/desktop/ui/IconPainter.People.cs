/*
 * Builds people, a hand, a burst and a sad face from overlapping shapes, one icon per method, each
 * reached through the delegates in All. Overlapping white shapes can be drawn in any order, but an
 * erase cuts only what is already there. So a painter draws its solid parts first, cuts holes
 * between BeginErase and EndErase, then adds inner details.
 */
using System.Numerics;

namespace Satchel.Desktop.Ui;

internal static partial class IconPainter
{
    private static void Kid(IconPen pen)
    {
        pen.RoundRect(0.14f, 0.64f, 0.72f, 0.4f, 0.22f);
        IconPen.BeginErase();
        pen.Circle(0.5f, 0.36f, 0.27f);
        IconPen.EndErase();
        pen.Circle(0.5f, 0.36f, 0.22f);
        // A hairline across the forehead: a big head with a fringe reads as a child.
        IconPen.BeginErase();
        // The ring's centre lies below the head, so the cut bows upwards. Its outer edge peaks at
        // y 0.62 - 0.37 = 0.25, inside the head's span of 0.14 to 0.58.
        pen.Arc(0.5f, 0.62f, 0.335f, 0.37f, 230f, 310f);
        IconPen.EndErase();
    }

    private static void Stand(IconPen pen)
    {
        pen.Circle(0.5f, 0.14f, 0.1f);
        pen.Capsule(0.5f, 0.32f, 0.5f, 0.56f, 0.17f);
        pen.Capsule(0.5f, 0.34f, 0.29f, 0.54f, 0.09f);
        pen.Capsule(0.5f, 0.34f, 0.71f, 0.54f, 0.09f);
        pen.Capsule(0.46f, 0.6f, 0.4f, 0.88f, 0.11f);
        pen.Capsule(0.54f, 0.6f, 0.6f, 0.88f, 0.11f);
    }

    private static void Sit(IconPen pen)
    {
        // The chair: back, seat and a front leg.
        pen.Capsule(0.16f, 0.38f, 0.16f, 0.9f, 0.07f);
        // The seat's top edge is at 0.7 - 0.035 = 0.665 and the thigh's lower edge at 0.57 + 0.06
        // = 0.63. That 0.035 gap keeps child and chair from merging.
        pen.Capsule(0.16f, 0.7f, 0.62f, 0.7f, 0.07f);
        pen.Capsule(0.58f, 0.7f, 0.58f, 0.9f, 0.07f);
        // The child on it, knees bent.
        pen.Circle(0.4f, 0.15f, 0.1f);
        pen.Capsule(0.38f, 0.32f, 0.35f, 0.55f, 0.15f);
        pen.Capsule(0.36f, 0.57f, 0.66f, 0.57f, 0.12f);
        pen.Capsule(0.68f, 0.58f, 0.73f, 0.88f, 0.11f);
        pen.Capsule(0.4f, 0.36f, 0.6f, 0.46f, 0.08f);
    }

    private static void Walk(IconPen pen)
    {
        pen.Circle(0.56f, 0.13f, 0.1f);
        pen.Capsule(0.53f, 0.3f, 0.48f, 0.54f, 0.15f);
        pen.Capsule(0.52f, 0.34f, 0.68f, 0.48f, 0.08f);
        pen.Capsule(0.52f, 0.34f, 0.35f, 0.45f, 0.08f);
        pen.Capsule(0.48f, 0.58f, 0.63f, 0.72f, 0.1f);
        // Starts exactly where the thigh ends, with the same thickness, so the round ends form a
        // closed knee.
        pen.Capsule(0.63f, 0.72f, 0.6f, 0.9f, 0.1f);
        pen.Capsule(0.47f, 0.58f, 0.37f, 0.75f, 0.1f);
        pen.Capsule(0.37f, 0.75f, 0.24f, 0.86f, 0.1f);
    }

    private static void Hand(IconPen pen)
    {
        pen.RoundRect(0.27f, 0.42f, 0.46f, 0.46f, 0.16f);
        // Fingers start at y 0.5, inside the palm that begins at 0.42. Being 0.1 thick, they leave
        // gaps of only 0.01 to 0.015, so slightly thicker ones would fuse.
        pen.Capsule(0.33f, 0.5f, 0.33f, 0.22f, 0.1f);
        pen.Capsule(0.445f, 0.5f, 0.445f, 0.13f, 0.1f);
        pen.Capsule(0.56f, 0.5f, 0.56f, 0.15f, 0.1f);
        pen.Capsule(0.67f, 0.52f, 0.67f, 0.26f, 0.1f);
        pen.Capsule(0.32f, 0.66f, 0.14f, 0.46f, 0.11f);
    }

    /// <summary>A comic-book burst: a bump, not a weapon.</summary>
    private static void Hit(IconPen pen)
    {
        float[] radii = [0.47f, 0.3f, 0.42f, 0.27f, 0.46f, 0.29f, 0.4f, 0.28f, 0.47f, 0.3f, 0.41f, 0.26f];
        var center = V(0.5f, 0.5f);
        var points = new Vector2[radii.Length];
        for (var i = 0; i < radii.Length; i++)
        {
            // Twelve radii give 30 degree steps from -80, so the first spike leans 10 degrees
            // clockwise of straight up. The radii alternate long and short, so their count must
            // stay even for the pattern to close.
            var angle = (-80f + 360f / radii.Length * i) * MathF.PI / 180f;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii[i];
        }
        pen.Star(center, points);
        // Rounds the spikes and adds half the thickness: the longest reaches 0.47 + 0.02 = 0.49,
        // just inside the cell.
        pen.Outline(points, 0.04f);
        IconPen.BeginErase();
        pen.Circle(0.5f, 0.5f, 0.12f);
        IconPen.EndErase();
        pen.Circle(0.5f, 0.5f, 0.07f);
    }

    private static void Sad(IconPen pen)
    {
        pen.Circle(0.5f, 0.5f, 0.44f);
        IconPen.BeginErase();
        pen.Circle(0.35f, 0.4f, 0.065f);
        pen.Circle(0.65f, 0.4f, 0.065f);
        pen.Arc(0.5f, 0.86f, 0.19f, 0.27f, 222f, 318f);
        // Rounds off the mouth's end: 0.23 is the middle of the ring's 0.19 to 0.27 band and 0.04
        // half its width. Change these with the arc.
        pen.Circle(0.5f + 0.23f * MathF.Cos(222f * MathF.PI / 180f), 0.86f + 0.23f * MathF.Sin(222f * MathF.PI / 180f), 0.04f);
        pen.Circle(0.5f + 0.23f * MathF.Cos(318f * MathF.PI / 180f), 0.86f + 0.23f * MathF.Sin(318f * MathF.PI / 180f), 0.04f);
        IconPen.EndErase();
    }
}
