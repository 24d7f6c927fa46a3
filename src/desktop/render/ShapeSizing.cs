using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>Turns a template corner into a local position and normal for a shape of a given size.</summary>
public static class ShapeSizing
{
    /// <summary>Largest rounding of a rounded box's edges, in metres.</summary>
    public const float MaxRounding = 0.16f;

    /// <summary>Rounding as a share of the box's smallest half-size, so thin slabs stay flat.</summary>
    public const float RoundingShare = 0.6f;

    public static float Rounding(Vector3 half) => MathF.Min(MaxRounding, RoundingShare * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

    /// <summary>The corner's position and normal in the shape's own (unrotated) space, for a shape of this size.</summary>
    public static void Corner(ShapeTemplate t, int i, Vector3 size, out Vector3 position, out Vector3 normal)
    {
        var a = t.A[i];
        var b = t.B[i];
        switch (t.Kind)
        {
            case ShapeTemplateKind.RoundedBox:
                {
                    var half = Vector3.Abs(size) * 0.5f;
                    var r = Rounding(half);
                    position = a * (half - new Vector3(r)) + b * r;
                    normal = b;
                    break;
                }
            case ShapeTemplateKind.Capsule:
                {
                    var half = Vector3.Abs(size) * 0.5f;
                    var r = MathF.Min(half.X, half.Z);
                    var straight = MathF.Max(0f, half.Y - r);
                    position = new Vector3(b.X * half.X, a.Y * straight + b.Y * r, b.Z * half.Z);
                    normal = b;
                    break;
                }
            default:
                {
                    position = a * size;
                    // Normals take the inverse scale, so a squashed sphere still shades as its surface faces.
                    var n = new Vector3(Safe(size.X), Safe(size.Y), Safe(size.Z));
                    normal = Vector3.Normalize(b / n);
                    break;
                }
        }
    }

    /// <summary>Every corner of the template at once (the same as <see cref="Corner"/> for each), with unit normals.</summary>
    public static void Corners(ShapeTemplate t, Vector3 size, Span<Vector3> positions, Span<Vector3> normals)
    {
        var a = t.A;
        var b = t.B;
        var count = t.VertexCount;
        switch (t.Kind)
        {
            case ShapeTemplateKind.RoundedBox:
                {
                    var half = Vector3.Abs(size) * 0.5f;
                    var r = Rounding(half);
                    var inner = half - new Vector3(r);
                    for (var i = 0; i < count; i++)
                    {
                        positions[i] = a[i] * inner + b[i] * r;
                        normals[i] = b[i];
                    }
                    break;
                }
            case ShapeTemplateKind.Capsule:
                {
                    var half = Vector3.Abs(size) * 0.5f;
                    var r = MathF.Min(half.X, half.Z);
                    var straight = MathF.Max(0f, half.Y - r);
                    for (var i = 0; i < count; i++)
                    {
                        var d = b[i];
                        positions[i] = new Vector3(d.X * half.X, a[i].Y * straight + d.Y * r, d.Z * half.Z);
                        normals[i] = d;
                    }
                    break;
                }
            default:
                {
                    var inverse = new Vector3(1f / Safe(size.X), 1f / Safe(size.Y), 1f / Safe(size.Z));
                    for (var i = 0; i < count; i++)
                    {
                        positions[i] = a[i] * size;
                        normals[i] = Vector3.Normalize(b[i] * inverse);
                    }
                    break;
                }
        }
    }

    private static float Safe(float v) => MathF.Abs(v) < 1e-6f ? 1e-6f : v;
}
