using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// Collects corners and triangles for a template, then turns every triangle outward (all the
/// primitives are convex around their centre) and drops the empty ones at the poles.
/// </summary>
internal sealed class TemplateBuilder(ShapeTemplateKind kind)
{
    private readonly List<Vector3> _a = new();
    private readonly List<Vector3> _b = new();
    private readonly List<int> _tris = new();

    public int Add(Vector3 a, Vector3 b)
    {
        _a.Add(a);
        _b.Add(b);
        return _a.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        _tris.Add(a);
        _tris.Add(b);
        _tris.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Finishes the template, judging each triangle's facing on a shape of the given size.</summary>
    public ShapeTemplate Build(Vector3? probeSize = null)
    {
        var t = new ShapeTemplate(kind, _a.ToArray(), _b.ToArray(), Array.Empty<ushort>());
        var size = probeSize ?? Vector3.One;
        var pos = new Vector3[_a.Count];
        for (var i = 0; i < pos.Length; i++)
            ShapeSizing.Corner(t, i, size, out pos[i], out _);
        var kept = new List<ushort>(_tris.Count);
        for (var i = 0; i < _tris.Count; i += 3)
        {
            int a = _tris[i], b = _tris[i + 1], c = _tris[i + 2];
            var n = Vector3.Cross(pos[b] - pos[a], pos[c] - pos[a]);
            if (n.LengthSquared() < 1e-12f)
                continue;
            var center = (pos[a] + pos[b] + pos[c]) / 3f;
            if (Vector3.Dot(n, center) < 0f)
                (b, c) = (c, b);
            kept.Add((ushort)a);
            kept.Add((ushort)b);
            kept.Add((ushort)c);
        }
        return new ShapeTemplate(kind, t.A, t.B, kept.ToArray());
    }
}
