using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Satchel.Desktop.Render;

/// <summary>
/// A raylib mesh fed from vertex data: either uploaded once (baked scenery) or refilled every
/// frame from a fixed-size buffer (the batch of moving shapes), drawn in one call.
/// </summary>
public sealed unsafe class GpuMesh : IDisposable
{
    // raylib's buffer slots: positions, texture coordinates, (normals), colours, (tangents, second coordinates), indices.
    private const int SlotPositions = 0;
    private const int SlotUvs = 1;
    private const int SlotColors = 3;
    private const int SlotIndices = 6;

    private Mesh _mesh;
    private int _triangles;
    private bool _disposed;

    private GpuMesh(Mesh mesh, int triangles, Vector3 min, Vector3 max)
    {
        _mesh = mesh;
        _triangles = triangles;
        Min = min;
        Max = max;
    }

    /// <summary>Bounds in raylib space (of the last content for a refilled mesh).</summary>
    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public int Triangles => _triangles;

    public int Vertices { get; private set; }

    /// <summary>Uploads the data once, for drawing unchanged from now on.</summary>
    public static GpuMesh Upload(VertexData d)
    {
        var mesh = Allocate(d.VertexCount, d.IndexCount);
        Copy(d, mesh);
        Raylib.UploadMesh(ref mesh, false);
        FreeCpuCopy(ref mesh);
        return new GpuMesh(mesh, d.IndexCount / 3, d.Min, d.Max) { Vertices = d.VertexCount };
    }

    /// <summary>A mesh with room for this much, refilled with <see cref="Refill"/>.</summary>
    public static GpuMesh Refillable(int vertices, int indices)
    {
        var mesh = Allocate(vertices, indices);
        Raylib.UploadMesh(ref mesh, true);
        FreeCpuCopy(ref mesh);
        return new GpuMesh(mesh, 0, Vector3.Zero, Vector3.Zero);
    }

    /// <summary>Sends the data's used part to the GPU; the data must fit the room this mesh was made with.</summary>
    public void Refill(VertexData d)
    {
        _triangles = d.IndexCount / 3;
        Vertices = d.VertexCount;
        Min = d.Min;
        Max = d.Max;
        if (_triangles == 0)
            return;
        var v = d.VertexCount;
        fixed (float* p = d.Positions)
            Raylib.UpdateMeshBuffer(_mesh, SlotPositions, p, v * 3 * sizeof(float), 0);
        fixed (float* p = d.Uvs)
            Raylib.UpdateMeshBuffer(_mesh, SlotUvs, p, v * 2 * sizeof(float), 0);
        fixed (byte* p = d.Colors)
            Raylib.UpdateMeshBuffer(_mesh, SlotColors, p, v * 4, 0);
        fixed (ushort* p = d.Indices)
            Raylib.UpdateMeshBuffer(_mesh, SlotIndices, p, d.IndexCount * sizeof(ushort), 0);
    }

    /// <summary>Draws from now on the first <paramref name="count"/> of these indices, which must fit the room this mesh was made with.</summary>
    public void RefillIndices(ushort[] indices, int count)
    {
        _triangles = count / 3;
        if (count == 0)
            return;
        fixed (ushort* p = indices)
            Raylib.UpdateMeshBuffer(_mesh, SlotIndices, p, count * sizeof(ushort), 0);
    }

    public void Draw(Material material)
    {
        if (_triangles == 0)
            return;
        var m = _mesh;
        m.TriangleCount = _triangles;
        Raylib.DrawMesh(m, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Raylib.UnloadMesh(_mesh);
    }

    /// <summary>
    /// Once the buffers are on the GPU side the mesh draws from them alone, and a refill writes them
    /// directly: raylib's copy in main memory would only double what the scenery takes. The indices
    /// stay, small as they are: raylib draws a mesh without them as a plain list of corners.
    /// </summary>
    private static void FreeCpuCopy(ref Mesh mesh)
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.TexCoords);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.TexCoords = null;
        mesh.Colors = null;
    }

    private static Mesh Allocate(int vertices, int indices)
    {
        var mesh = new Mesh
        {
            VertexCount = vertices,
            TriangleCount = indices / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(vertices * 2 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(vertices * 4)),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indices * sizeof(ushort))),
        };
        return mesh;
    }

    private static void Copy(VertexData d, Mesh m)
    {
        var v = d.VertexCount;
        new ReadOnlySpan<float>(d.Positions, 0, v * 3).CopyTo(new Span<float>(m.Vertices, v * 3));
        new ReadOnlySpan<float>(d.Uvs, 0, v * 2).CopyTo(new Span<float>(m.TexCoords, v * 2));
        new ReadOnlySpan<byte>(d.Colors, 0, v * 4).CopyTo(new Span<byte>(m.Colors, v * 4));
        new ReadOnlySpan<ushort>(d.Indices, 0, d.IndexCount).CopyTo(new Span<ushort>(m.Indices, d.IndexCount));
    }
}
