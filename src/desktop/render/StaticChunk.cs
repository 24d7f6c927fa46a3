using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;
using Transform = Satchel.Platform.Core.Transform;

namespace Satchel.Desktop.Render;

/// <summary>
/// The static shapes of one patch of ground, baked into as few meshes as fit. It watches its shapes
/// and bakes itself again if one is switched off or on, moved, recoloured or removed, so a scenery
/// group that a level hides really disappears.
/// </summary>
public sealed class StaticChunk : IDisposable
{
    private readonly List<ShapeRenderer> _members = new();
    private readonly List<MemberState> _states = new();
    private readonly List<GpuMesh> _meshes = new();

    /// <summary>For each mesh: true when none of its shapes has a texture (it draws with the plain shader).</summary>
    private readonly List<bool> _plain = new();

    /// <summary>The rounded boxes that also bake as plain boxes, for when their rounding is too thin to see.</summary>
    private readonly List<TwinnedShapes> _twins = new();
    private readonly List<ShapeRenderer> _twinned = new();

    /// <summary>Static shapes smaller than this (metres, their largest side) bake with the coarse primitives.</summary>
    public const float SmallShape = 0.6f;

    /// <summary>A box whose underside is this close to the ground loses its bottom face.</summary>
    private const float GroundContact = 0.05f;

    private readonly BakedShapes _baked;

    public StaticChunk(BakedShapes baked, bool large)
    {
        _baked = baked;
        IsLarge = large;
    }

    /// <summary>Holds the shapes too big for a patch (the ground): drawn after the rest, so what stands on it hides it cheaply.</summary>
    public bool IsLarge { get; }

    /// <summary>Middle of what was baked, in raylib space, for drawing near patches first.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>Whether the last bake drew anything; <see cref="Min"/> and <see cref="Max"/> bound it (raylib space).</summary>
    public bool HasContent { get; private set; }

    public Vector3 Min { get; private set; }

    public Vector3 Max { get; private set; }

    public int MemberCount => _members.Count;

    public int Rebuilds { get; private set; }

    public void Add(ShapeRenderer r)
    {
        _members.Add(r);
        _baked.Add(r);
    }

    /// <summary>True when a shape changed in a way that shows since the last bake.</summary>
    public bool Changed()
    {
        for (var i = 0; i < _members.Count; i++)
        {
            if (!_states[i].Matches(_members[i]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Bakes the live shapes (dropping the removed ones and the ones no longer static, which draw one
    /// by one); the textured ones into <paramref name="scratch"/>'s meshes, the others into <paramref name="plainScratch"/>'s.
    /// </summary>
    public void Bake(VertexData scratch, VertexData plainScratch, float? ground)
    {
        Rebuilds++;
        DisposeMeshes();
        _states.Clear();
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var r = _members[i];
            if (r.IsDestroyed || !r.IsStatic)
            {
                _baked.Remove(r);
                continue;
            }
            _members[kept++] = r;
        }
        _members.RemoveRange(kept, _members.Count - kept);
        scratch.Clear();
        plainScratch.Clear();
        _twinned.Clear();
        foreach (var r in _members)
        {
            _states.Add(MemberState.Of(r));
            if (!r.IsLive)
                continue;
            var t = r.Transform;
            var template = TemplateFor(r, t, ground);
            if (template.Kind == ShapeTemplateKind.RoundedBox && RoundingOf(t) <= RoundingDetail.TwinnedRounding)
            {
                _twinned.Add(r);
                continue;
            }
            var m = r.Material;
            var cell = AtlasLayout.CellOf(m.MainTexture);
            var plain = cell == AtlasLayout.PlainCell;
            var into = plain ? plainScratch : scratch;
            if (ShapeWriter.Write(into, template, t.Position, t.Rotation, t.LossyScale, m.Color, cell, m.IsUnlit))
                continue;
            Flush(into, plain);
            ShapeWriter.Write(into, template, t.Position, t.Rotation, t.LossyScale, m.Color, cell, m.IsUnlit);
        }
        Flush(plainScratch, true);
        Flush(scratch, false);
        BakeTwins(scratch, plainShader: false, ground);
        BakeTwins(plainScratch, plainShader: true, ground);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var mesh in _meshes)
        {
            min = Vector3.Min(min, mesh.Min);
            max = Vector3.Max(max, mesh.Max);
        }
        foreach (var twins in _twins)
        {
            min = Vector3.Min(min, twins.Mesh!.Min);
            max = Vector3.Max(max, twins.Mesh.Max);
        }
        HasContent = _meshes.Count + _twins.Count > 0;
        Min = min;
        Max = max;
        Center = HasContent ? (min + max) * 0.5f : default;
    }

    private void BakeTwins(VertexData scratch, bool plainShader, float? ground)
    {
        scratch.Clear();
        TwinnedShapes? twins = null;
        foreach (var r in _twinned)
        {
            if ((AtlasLayout.CellOf(r.Material.MainTexture) == AtlasLayout.PlainCell) != plainShader)
                continue;
            var t = r.Transform;
            var rounded = TemplateFor(r, t, ground);
            var plain = TemplateFor(r, t, ground, ShapeDetail.Coarse);
            twins ??= new TwinnedShapes(plainShader);
            if (twins.Add(scratch, rounded, plain, r, RoundingOf(t)))
                continue;
            KeepTwins(twins, scratch);
            twins = new TwinnedShapes(plainShader);
            twins.Add(scratch, rounded, plain, r, RoundingOf(t));
        }
        if (twins is not null)
            KeepTwins(twins, scratch);
    }

    private void KeepTwins(TwinnedShapes twins, VertexData scratch)
    {
        twins.Upload(scratch);
        scratch.Clear();
        if (twins.Mesh is null)
            return;
        _twins.Add(twins);
    }

    private static float RoundingOf(Transform t) => ShapeSizing.Rounding(Vector3.Abs(t.LossyScale) * 0.5f);

    private static ShapeTemplate TemplateFor(ShapeRenderer r, Transform t, float? ground, ShapeDetail? detail = null)
    {
        var s = Vector3.Abs(t.LossyScale);
        if (r.Shape == ShapeKind.Box && ground is { } g)
        {
            var up = Vector3.Transform(Vector3.UnitY, t.Rotation);
            if (up.Y > 0.999f && t.Position.Y - s.Y * 0.5f <= g + GroundContact)
                return ShapeTemplates.BoxOnGround;
        }
        return ShapeTemplates.For(r.Shape, detail ?? (MathF.Max(s.X, MathF.Max(s.Y, s.Z)) < SmallShape ? ShapeDetail.Coarse : ShapeDetail.Fine));
    }

    public void Draw(in RenderView view, LitShader shader, RenderStats stats)
    {
        for (var i = 0; i < _twins.Count; i++)
            _twins[i].Draw(view, shader, stats);
        for (var i = 0; i < _meshes.Count; i++)
        {
            var mesh = _meshes[i];
            if (!view.Frustum.IntersectsBox(mesh.Min, mesh.Max))
            {
                stats.CulledChunks++;
                continue;
            }
            mesh.Draw(_plain[i] ? shader.PlainMaterial : shader.Material);
            stats.Count(mesh);
        }
    }

    public void Dispose() => DisposeMeshes();

    private void Flush(VertexData scratch, bool plain)
    {
        if (!scratch.IsEmpty)
        {
            _meshes.Add(GpuMesh.Upload(scratch));
            _plain.Add(plain);
        }
        scratch.Clear();
    }

    private void DisposeMeshes()
    {
        foreach (var m in _meshes)
            m.Dispose();
        _meshes.Clear();
        foreach (var t in _twins)
            t.Dispose();
        _twins.Clear();
        _plain.Clear();
    }
}
