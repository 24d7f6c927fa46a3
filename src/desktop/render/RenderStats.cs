/*
 * Holds one frame's drawing totals: SceneRenderer zeroes them at the start of each Draw, then
 * hands the object to the steps that draw.
 */
namespace Satchel.Desktop.Render;

/// <summary>What the last frame drew, for the benchmark lines.</summary>
public sealed class RenderStats
{
    public int DrawCalls;
    public int Triangles;
    public int Vertices;
    public int CulledChunks;
    public int DynamicShapes;
    public int CulledShapes;

    public void Reset()
    {
        DrawCalls = 0;
        Triangles = 0;
        Vertices = 0;
        CulledChunks = 0;
        DynamicShapes = 0;
        CulledShapes = 0;
    }

    /// <summary>
    /// Leaves the chunk and shape counts alone.
    /// </summary>
    public void Count(GpuMesh mesh)
    {
        DrawCalls++;
        Triangles += mesh.Triangles;
        Vertices += mesh.Vertices;
    }
}
