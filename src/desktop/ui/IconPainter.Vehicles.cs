/*
 * Paints the car and the video camera, layering solids and cut-outs in an order that matters: each
 * erase removes what earlier calls drew beneath it.
 */
using System.Numerics;

namespace Satchel.Desktop.Ui;

internal static partial class IconPainter
{
    private static void Car(IconPen pen)
    {
        // Cabin: a rounded trapezoid on the body.
        pen.RoundTriangle(V(0.22f, 0.5f), V(0.38f, 0.24f), V(0.38f, 0.5f), 0.03f);
        pen.RoundTriangle(V(0.62f, 0.24f), V(0.82f, 0.5f), V(0.62f, 0.5f), 0.03f);
        pen.RoundRect(0.34f, 0.24f, 0.32f, 0.28f, 0.04f);
        pen.RoundRect(0.06f, 0.44f, 0.88f, 0.28f, 0.12f);
        IconPen.BeginErase();
        pen.Quad(V(0.31f, 0.46f), V(0.41f, 0.3f), V(0.48f, 0.3f), V(0.48f, 0.46f));
        pen.Quad(V(0.53f, 0.46f), V(0.53f, 0.3f), V(0.61f, 0.3f), V(0.72f, 0.46f));
        // Wheel arches of radius 0.16 are cut before tyres of 0.12 are drawn, leaving a 0.04 gap.
        // The hubs need a second erase, since the tyres would fill holes cut earlier.
        pen.Circle(0.28f, 0.72f, 0.16f);
        pen.Circle(0.72f, 0.72f, 0.16f);
        IconPen.EndErase();
        pen.Circle(0.28f, 0.72f, 0.12f);
        pen.Circle(0.72f, 0.72f, 0.12f);
        IconPen.BeginErase();
        pen.Circle(0.28f, 0.72f, 0.04f);
        pen.Circle(0.72f, 0.72f, 0.04f);
        IconPen.EndErase();
    }

    private static void Video(IconPen pen)
    {
        pen.RoundRect(0.06f, 0.26f, 0.6f, 0.48f, 0.1f);
        // Rounding pulls the left tip back to about x 0.63, still inside the body, which ends at
        // 0.66.
        pen.RoundTriangle(V(0.6f, 0.5f), V(0.95f, 0.24f), V(0.95f, 0.76f), 0.05f);
        IconPen.BeginErase();
        pen.RoundTriangle(V(0.26f, 0.37f), V(0.26f, 0.63f), V(0.46f, 0.5f), 0.02f);
        IconPen.EndErase();
    }
}
