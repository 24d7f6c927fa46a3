using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// Rounded boxes of one patch baked twice into one mesh, rounded and as plain boxes. Each frame the
/// mesh's triangle list takes, box by box, the plain twin where the rounding would show thinner than
/// a pixel (<see cref="RoundingDetail"/>), so a far fence post costs a box's twelve triangles
/// instead of a hundred and eight. The list is sent again only when a box changes sides.
/// </summary>
public sealed class TwinnedShapes : IDisposable
{
    private readonly List<Twin> _twins = new();
    private readonly List<bool> _plainNow = new();
    private GpuMesh? _mesh;
    private ushort[] _baked = [];
    private ushort[] _chosen = [];
    private bool _chosenValid;

    public TwinnedShapes(bool plainShader) => PlainShader = plainShader;

    /// <summary>True when none of the shapes has a texture (the mesh draws with the plain shader).</summary>
    public bool PlainShader { get; }

    public GpuMesh? Mesh => _mesh;

    /// <summary>
    /// Writes one rounded box and its plain twin into <paramref name="into"/>; false when they do not
    /// fit, and nothing was written.
    /// </summary>
    public bool Add(VertexData into, ShapeTemplate rounded, ShapeTemplate plain, ShapeRenderer r, float rounding)
    {
        if (!into.Reserve(rounded.VertexCount + plain.VertexCount, rounded.Indices.Length + plain.Indices.Length))
            return false;
        var t = r.Transform;
        var m = r.Material;
        var cell = AtlasLayout.CellOf(m.MainTexture);
        var start = into.IndexCount;
        ShapeWriter.Write(into, rounded, t.Position, t.Rotation, t.LossyScale, m.Color, cell, m.IsUnlit);
        var middle = into.IndexCount;
        ShapeWriter.Write(into, plain, t.Position, t.Rotation, t.LossyScale, m.Color, cell, m.IsUnlit);
        var radius = (Vector3.Abs(t.LossyScale) * 0.5f).Length();
        _twins.Add(new Twin(SpaceMap.Point(t.Position), radius, rounding, start, middle - start, middle, into.IndexCount - middle));
        return true;
    }

    /// <summary>Uploads what <see cref="Add"/> wrote; the data is left to be cleared by the caller.</summary>
    public void Upload(VertexData from)
    {
        if (from.IsEmpty)
            return;
        _mesh = GpuMesh.Upload(from);
        _baked = from.Indices.AsSpan(0, from.IndexCount).ToArray();
        _chosen = new ushort[from.IndexCount];
        _plainNow.Clear();
        for (var i = 0; i < _twins.Count; i++)
            _plainNow.Add(false);
        _chosenValid = false;
    }

    public void Draw(in RenderView view, LitShader shader, RenderStats stats)
    {
        if (_mesh is not { } mesh)
            return;
        if (!view.Frustum.IntersectsBox(mesh.Min, mesh.Max))
        {
            stats.CulledChunks++;
            return;
        }
        Choose(view, mesh);
        mesh.Draw(PlainShader ? shader.PlainMaterial : shader.Material);
        stats.Count(mesh);
    }

    private void Choose(in RenderView view, GpuMesh mesh)
    {
        var changed = !_chosenValid;
        for (var i = 0; i < _twins.Count; i++)
        {
            var tw = _twins[i];
            var plain = RoundingDetail.Plain(view, tw.Center, tw.Radius, tw.Rounding);
            if (_plainNow[i] == plain)
                continue;
            _plainNow[i] = plain;
            changed = true;
        }
        if (!changed)
            return;
        var n = 0;
        for (var i = 0; i < _twins.Count; i++)
        {
            var tw = _twins[i];
            var (start, count) = _plainNow[i] ? (tw.PlainStart, tw.PlainCount) : (tw.RoundedStart, tw.RoundedCount);
            Array.Copy(_baked, start, _chosen, n, count);
            n += count;
        }
        mesh.RefillIndices(_chosen, n);
        _chosenValid = true;
    }

    public void Dispose()
    {
        _mesh?.Dispose();
        _mesh = null;
    }

    private readonly record struct Twin(Vector3 Center, float Radius, float Rounding, int RoundedStart, int RoundedCount, int PlainStart, int PlainCount);
}
