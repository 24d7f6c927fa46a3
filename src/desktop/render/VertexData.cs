using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// Corners and triangles on the managed side, laid out as raylib's mesh buffers want them:
/// positions, texture coordinates (repeats, carrying the atlas cell), lit colours and 16-bit indices.
/// </summary>
public sealed class VertexData
{
    /// <summary>16-bit indices reach this many corners.</summary>
    public const int MaxVertices = 65535;

    private readonly bool _growable;

    public VertexData(int vertexCapacity, int indexCapacity, bool growable)
    {
        _growable = growable;
        Positions = new float[vertexCapacity * 3];
        Uvs = new float[vertexCapacity * 2];
        Colors = new byte[vertexCapacity * 4];
        Indices = new ushort[indexCapacity];
        Clear();
    }

    public float[] Positions { get; private set; }
    public float[] Uvs { get; private set; }
    public byte[] Colors { get; private set; }
    public ushort[] Indices { get; private set; }

    public int VertexCount { get; set; }

    public int IndexCount { get; set; }

    /// <summary>Bounds of what was written, in raylib space.</summary>
    public Vector3 Min;

    public Vector3 Max;

    public int VertexCapacity => Colors.Length / 4;

    public bool IsEmpty => IndexCount == 0;

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
        Min = new Vector3(float.MaxValue);
        Max = new Vector3(float.MinValue);
    }

    /// <summary>Whether a shape of this many corners and indices still fits (growing the arrays if allowed).</summary>
    public bool Reserve(int vertices, int indices)
    {
        var needV = VertexCount + vertices;
        var needI = IndexCount + indices;
        if (needV > MaxVertices)
            return false;
        if (needV <= VertexCapacity && needI <= Indices.Length)
            return true;
        if (!_growable)
            return false;
        Grow(Math.Min(MaxVertices, Math.Max(needV, VertexCapacity * 2)), Math.Max(needI, Indices.Length * 2));
        return true;
    }

    private void Grow(int vertices, int indices)
    {
        Positions = Resized(Positions, vertices * 3);
        Uvs = Resized(Uvs, vertices * 2);
        Colors = Resized(Colors, vertices * 4);
        Indices = Resized(Indices, indices);
    }

    private static T[] Resized<T>(T[] a, int length)
    {
        if (a.Length >= length)
            return a;
        var b = new T[length];
        Array.Copy(a, b, a.Length);
        return b;
    }
}
