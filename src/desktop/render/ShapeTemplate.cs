using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>The corners and triangles of one primitive, in engine space; triangles wind outward-counter-clockwise.</summary>
public sealed class ShapeTemplate(ShapeTemplateKind kind, Vector3[] a, Vector3[] b, ushort[] indices)
{
    public ShapeTemplateKind Kind { get; } = kind;

    public Vector3[] A { get; } = a;

    public Vector3[] B { get; } = b;

    public ushort[] Indices { get; } = indices;

    public int VertexCount => A.Length;

    public int IndexCount => Indices.Length;
}
