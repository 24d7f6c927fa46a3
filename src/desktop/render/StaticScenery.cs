using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Satchel.Desktop.Render;

/// <summary>
/// Every static shape of the loaded scenes, baked per square patch of ground into a few large
/// meshes, since on a software rasterizer each draw call costs far more than its corners. Patches
/// outside the view are skipped. Shapes wider than a patch share one patch of their own. The
/// terrains are baked here too, each into one grid painted from its alpha map, and drawn last.
/// </summary>
public sealed class StaticScenery : IDisposable
{
    /// <summary>Edge of a patch in metres: big enough for few draws, small enough to cull well.</summary>
    public const float ChunkSize = 40f;

    private readonly List<StaticChunk> _chunks = new();
    private readonly List<TerrainMesh> _terrains = new();
    private readonly Dictionary<(int, int), StaticChunk> _byCell = new();
    private readonly VertexData _scratch = new(8192, 8192 * 6, growable: true);
    private readonly VertexData _plainScratch = new(8192, 8192 * 6, growable: true);
    private readonly Stack<GameObject> _walk = new();
    private readonly List<StaticChunk> _order = new();
    private readonly List<float> _distance = new();
    private float? _ground;

    /// <summary>The shapes the chunks draw; the rest are drawn one by one.</summary>
    public BakedShapes Baked { get; } = new();

    public IReadOnlyList<StaticChunk> Chunks => _chunks;

    public IReadOnlyList<TerrainMesh> Terrains => _terrains;

    public int Rebuilds { get; private set; }

    /// <summary>Changes whenever any baked mesh changed (a full bake or a patch baked again).</summary>
    public int Version { get; private set; }

    /// <summary>Bounds of everything baked, in engine space (x and z), for the map.</summary>
    public Vector2 MinXZ { get; private set; }

    public Vector2 MaxXZ { get; private set; }

    /// <summary>Bakes every static shape of the loaded scenes (and of the persistent one) afresh.</summary>
    public void Rebuild(Engine engine)
    {
        Rebuilds++;
        DisposeChunks();
        Baked.Clear();
        _ground = engine.Physics.FloorHeight;
        var scenes = engine.Scenes.Loaded;
        for (var i = 0; i < scenes.Count; i++)
            Collect(scenes[i]);
        Collect(engine.Scenes.Persistent);
        foreach (var c in _chunks)
            c.Bake(_scratch, _plainScratch, _ground);
        foreach (var t in _terrains)
            t.Bake(_scratch);
        _byCell.Clear();
        _order.Clear();
        _order.AddRange(_chunks);
        Changed();
    }

    /// <summary>Bakes again the patches whose shapes changed.</summary>
    public void Refresh()
    {
        for (var i = 0; i < _chunks.Count; i++)
        {
            if (_chunks[i].Changed())
            {
                _chunks[i].Bake(_scratch, _plainScratch, _ground);
                Changed();
            }
        }
        for (var i = 0; i < _terrains.Count; i++)
        {
            if (_terrains[i].Changed())
            {
                _terrains[i].Bake(_scratch);
                Changed();
            }
        }
    }

    /// <summary>Draws the patches in view, nearest first (so the depth test spares the pixels behind them), the ground last.</summary>
    public void Draw(in RenderView view, LitShader shader, RenderStats stats)
    {
        SortNearFirst(view.Camera.Position);
        for (var i = 0; i < _order.Count; i++)
            _order[i].Draw(view, shader, stats);
        for (var i = 0; i < _terrains.Count; i++)
            _terrains[i].Draw(view.Frustum, shader.Material, stats);
    }

    /// <summary>Insertion sort: the order barely changes from frame to frame, so this is nearly linear and allocates nothing.</summary>
    private void SortNearFirst(Vector3 eye)
    {
        _distance.Clear();
        for (var i = 0; i < _order.Count; i++)
            _distance.Add(_order[i].IsLarge ? float.MaxValue : Vector3.DistanceSquared(_order[i].Center, eye));
        for (var i = 1; i < _order.Count; i++)
        {
            var c = _order[i];
            var d = _distance[i];
            var j = i - 1;
            while (j >= 0 && _distance[j] > d)
            {
                _order[j + 1] = _order[j];
                _distance[j + 1] = _distance[j];
                j--;
            }
            _order[j + 1] = c;
            _distance[j + 1] = d;
        }
    }

    public void Dispose() => DisposeChunks();

    private void Changed()
    {
        Version++;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var c in _chunks)
        {
            if (!c.HasContent)
                continue;
            min = Vector3.Min(min, c.Min);
            max = Vector3.Max(max, c.Max);
        }
        foreach (var t in _terrains)
        {
            if (t.Mesh is { } m)
            {
                min = Vector3.Min(min, m.Min);
                max = Vector3.Max(max, m.Max);
            }
        }
        // Raylib space mirrors z: the engine's z range is the negated one.
        MinXZ = min.X > max.X ? Vector2.Zero : new Vector2(min.X, -max.Z);
        MaxXZ = min.X > max.X ? Vector2.Zero : new Vector2(max.X, -min.Z);
    }

    private void Collect(Scene scene)
    {
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
            _walk.Push(roots[i]);
        while (_walk.Count > 0)
        {
            var go = _walk.Pop();
            var comps = go.Components;
            for (var c = 0; c < comps.Count; c++)
            {
                if (comps[c] is ShapeRenderer { IsStatic: true } r)
                    ChunkFor(r).Add(r);
                else if (comps[c] is Terrain terrain)
                    _terrains.Add(new TerrainMesh(terrain));
            }
            var t = go.Transform;
            for (var c = 0; c < t.ChildCount; c++)
                _walk.Push(t.GetChild(c).GameObject);
        }
    }

    private StaticChunk ChunkFor(ShapeRenderer r)
    {
        var t = r.Transform;
        var p = t.Position;
        var s = Vector3.Abs(t.LossyScale);
        var large = MathF.Max(s.X, s.Z) > ChunkSize;
        var key = large ? (int.MinValue, int.MinValue) : ((int)MathF.Floor(p.X / ChunkSize), (int)MathF.Floor(p.Z / ChunkSize));
        if (!_byCell.TryGetValue(key, out var chunk))
        {
            chunk = new StaticChunk(Baked, large);
            _byCell[key] = chunk;
            _chunks.Add(chunk);
        }
        return chunk;
    }

    private void DisposeChunks()
    {
        foreach (var c in _chunks)
            c.Dispose();
        _chunks.Clear();
        _order.Clear();
        foreach (var t in _terrains)
            t.Dispose();
        _terrains.Clear();
    }
}
