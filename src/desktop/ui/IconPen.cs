using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Draws icon shapes into one cell of the icon atlas, in cell units (0 to 1, y down), in white.
/// Between <see cref="BeginErase"/> and <see cref="EndErase"/> shapes cut holes instead.
/// </summary>
internal readonly struct IconPen(Vector2 origin, float size)
{
    private const int GlZero = 0;
    private const int GlOne = 1;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;
    private const int CircleSegments = 48;

    private static readonly Color Ink = Color.White;

    public Vector2 P(float x, float y) => origin + new Vector2(x, y) * size;

    public float L(float units) => units * size;

    /// <summary>Shapes drawn from here on clear the alpha they cover (colour is left white, so edges stay clean).</summary>
    public static void BeginErase()
    {
        Rlgl.SetBlendFactorsSeparate(GlZero, GlOne, GlZero, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void EndErase() => Raylib.EndBlendMode();

    public void Circle(float x, float y, float r) => Raylib.DrawCircleV(P(x, y), L(r), Ink);

    public void Rect(float x, float y, float w, float h) =>
        Raylib.DrawRectangleRec(new Rectangle(P(x, y), L(w), L(h)), Ink);

    /// <summary>A rectangle with corners of this radius (in cell units).</summary>
    public void RoundRect(float x, float y, float w, float h, float r)
    {
        var roundness = Math.Clamp(2f * r / MathF.Min(w, h), 0f, 1f);
        Raylib.DrawRectangleRounded(new Rectangle(P(x, y), L(w), L(h)), roundness, 16, Ink);
    }

    /// <summary>A thick line with round ends.</summary>
    public void Capsule(float x0, float y0, float x1, float y1, float thickness)
    {
        Raylib.DrawLineEx(P(x0, y0), P(x1, y1), L(thickness), Ink);
        Circle(x0, y0, thickness / 2f);
        Circle(x1, y1, thickness / 2f);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c)
    {
        var pa = P(a.X, a.Y);
        var pb = P(b.X, b.Y);
        var pc = P(c.X, c.Y);
        // raylib wants the corners counter-clockwise on screen (negative cross product with y down).
        var cross = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
        if (cross > 0)
            (pb, pc) = (pc, pb);
        Raylib.DrawTriangle(pa, pb, pc, Ink);
    }

    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A triangle with corners rounded by <paramref name="r"/>, keeping its outer size.</summary>
    public void RoundTriangle(Vector2 a, Vector2 b, Vector2 c, float r)
    {
        var la = Vector2.Distance(b, c);
        var lb = Vector2.Distance(a, c);
        var lc = Vector2.Distance(a, b);
        var perimeter = la + lb + lc;
        var incenter = (a * la + b * lb + c * lc) / perimeter;
        var s = perimeter / 2f;
        var area = MathF.Sqrt(MathF.Max(0f, s * (s - la) * (s - lb) * (s - lc)));
        var inradius = area / s;
        var k = Math.Clamp((inradius - r) / inradius, 0f, 1f);
        var ia = incenter + (a - incenter) * k;
        var ib = incenter + (b - incenter) * k;
        var ic = incenter + (c - incenter) * k;
        Triangle(ia, ib, ic);
        Capsule(ia.X, ia.Y, ib.X, ib.Y, 2 * r);
        Capsule(ib.X, ib.Y, ic.X, ic.Y, 2 * r);
        Capsule(ic.X, ic.Y, ia.X, ia.Y, 2 * r);
    }

    /// <summary>An arc of a ring; angles in degrees, 0 to the right, growing clockwise.</summary>
    public void Arc(float cx, float cy, float inner, float outer, float from, float to) =>
        Raylib.DrawRing(P(cx, cy), L(inner), L(outer), from, to, CircleSegments, Ink);

    /// <summary>Points of a five-pointed star around a centre, first point up.</summary>
    public static Vector2[] StarPoints(Vector2 center, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = (-90f + 36f * i) * MathF.PI / 180f;
            var radius = i % 2 == 0 ? outer : inner;
            points[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return points;
    }

    /// <summary>A filled star polygon, as a fan of triangles from its centre.</summary>
    public void Star(Vector2 center, Vector2[] points)
    {
        for (var i = 0; i < points.Length; i++)
            Triangle(center, points[i], points[(i + 1) % points.Length]);
    }

    /// <summary>The outline of a closed polygon with round joins.</summary>
    public void Outline(Vector2[] points, float thickness)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            Capsule(a.X, a.Y, b.X, b.Y, thickness);
        }
    }
}
