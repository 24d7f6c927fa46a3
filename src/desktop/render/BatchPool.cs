namespace Satchel.Desktop.Render;

/// <summary>
/// Vertex data and matching refillable meshes, filled one after another each frame. A new pair is
/// made only when a frame needs more room than ever before.
/// </summary>
public sealed class BatchPool : IDisposable
{
    public const int Vertices = 32768;
    public const int Indices = Vertices * 6;

    private readonly List<VertexData> _data = new();
    private readonly List<GpuMesh> _meshes = new();
    private int _used;

    /// <summary>The data being filled now.</summary>
    public VertexData Current => _data[_used - 1];

    public void Begin()
    {
        _used = 0;
        Next();
    }

    /// <summary>Moves on to the next (empty) buffer.</summary>
    public VertexData Next()
    {
        if (_used == _data.Count)
        {
            _data.Add(new VertexData(Vertices, Indices, growable: false));
            _meshes.Add(GpuMesh.Refillable(Vertices, Indices));
        }
        var d = _data[_used++];
        d.Clear();
        return d;
    }

    /// <summary>Sends what was filled to the GPU.</summary>
    public void Upload()
    {
        for (var i = 0; i < _used; i++)
            _meshes[i].Refill(_data[i]);
    }

    public void Draw(Raylib_cs.Material material, RenderStats stats)
    {
        for (var i = 0; i < _used; i++)
        {
            if (_data[i].IsEmpty)
                continue;
            _meshes[i].Draw(material);
            stats.Count(_meshes[i]);
        }
    }

    public void Dispose()
    {
        foreach (var m in _meshes)
            m.Dispose();
        _meshes.Clear();
        _data.Clear();
    }
}
