using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace Satchel.Desktop.Render;

/// <summary>
/// The shapes that move, written every frame into a few big batches (solid, see-through, shadows)
/// instead of one draw call each. Shapes out of view, beyond the fog, or smaller than a pixel or two
/// are left out; small or far ones use the coarse primitives.
/// </summary>
public sealed class DynamicShapes : IDisposable
{
    /// <summary>Shapes smaller than this on screen, in pixels, are not drawn.</summary>
    public const float MinPixels = 2.5f;

    /// <summary>Shapes smaller than these on screen, in pixels, use the coarse and then the tiny primitives.</summary>
    public const float CoarsePixels = 64f;
    public const float TinyPixels = 20f;

    /// <summary>Below this alpha a shape goes into the see-through batch.</summary>
    private const float OpaqueAlpha = 0.99f;

    /// <summary>Shadow size relative to the shape's width and length; rounder than the shape for thin bodies.</summary>
    private const float ShadowSpread = 1.35f;
    private const float ShadowMinRoundness = 0.6f;
    private const float ShadowAlpha = 0.34f;

    /// <summary>Above the ground by this much, to stay clear of it in the depth test.</summary>
    private const float ShadowLift = 0.02f;

    /// <summary>How far below a shape its ground is looked for, and the height over which the shadow fades.</summary>
    private const float ShadowReach = 6f;

    private readonly BatchPool _opaque = new();

    /// <summary>The solid shapes without a texture, drawn with the plain shader.</summary>
    private readonly BatchPool _plainOpaque = new();
    private readonly BatchPool _seeThrough = new();
    private readonly BatchPool _shadows = new();
    private readonly ParticleWriter _particles = new();

    public void Build(Engine engine, SceneScan scan, in RenderView view, RenderStats stats)
    {
        _opaque.Begin();
        _plainOpaque.Begin();
        _seeThrough.Begin();
        _shadows.Begin();
        var shapes = scan.Shapes;
        for (var i = 0; i < shapes.Count; i++)
            Add(engine, shapes[i], view, stats);
        _particles.Write(engine, scan.Emitters, view, _opaque, stats);
        _opaque.Upload();
        _plainOpaque.Upload();
        _seeThrough.Upload();
        _shadows.Upload();
    }

    public void DrawOpaque(LitShader shader, RenderStats stats)
    {
        _plainOpaque.Draw(shader.PlainMaterial, stats);
        _opaque.Draw(shader.Material, stats);
    }

    public void DrawShadows(Material m, RenderStats stats) => _shadows.Draw(m, stats);

    public void DrawSeeThrough(Material m, RenderStats stats) => _seeThrough.Draw(m, stats);

    private void Add(Engine engine, ShapeRenderer r, in RenderView view, RenderStats stats)
    {
        var t = r.Transform;
        var p = t.Position;
        var s = t.LossyScale;
        var radius = 0.5f * s.Length();
        var distance = Vector3.Distance(p, view.EnginePosition);
        if (distance - radius > Lighting.FogEnd || !view.Frustum.IntersectsSphere(SpaceMap.Point(p), radius))
        {
            stats.CulledShapes++;
            return;
        }
        var pixels = view.PixelScale > 0f ? 2f * radius * view.PixelScale / MathF.Max(distance, 0.05f) : CoarsePixels * 2f;
        if (pixels < MinPixels)
        {
            stats.CulledShapes++;
            return;
        }
        stats.DynamicShapes++;
        var m = r.Material;
        var detail = pixels >= CoarsePixels ? ShapeDetail.Fine : pixels >= TinyPixels ? ShapeDetail.Coarse : ShapeDetail.Tiny;
        var template = ShapeTemplates.For(r.Shape, detail);
        var cell = AtlasLayout.CellOf(m.MainTexture);
        var pool = m.Color.W < OpaqueAlpha ? _seeThrough : cell == AtlasLayout.PlainCell ? _plainOpaque : _opaque;
        var rot = t.Rotation;
        if (!ShapeWriter.Write(pool.Current, template, p, rot, s, m.Color, cell, m.IsUnlit))
            ShapeWriter.Write(pool.Next(), template, p, rot, s, m.Color, cell, m.IsUnlit);
        if (r.BlobShadow)
            AddShadow(engine, p, rot, s);
    }

    private void AddShadow(Engine engine, Vector3 p, Quaternion rot, Vector3 s)
    {
        float ground;
        if (engine.Physics.Raycast(p, -Vector3.UnitY, ShadowReach, Layers.AllMask, out var hit))
            ground = hit.Point.Y;
        else if (engine.Physics.FloorHeight is { } floor && floor <= p.Y)
            ground = floor;
        else
            return;
        var height = p.Y - ground;
        var fade = Math.Clamp(1f - height / ShadowReach, 0f, 1f);
        var fwd = Vector3.Transform(Vector3.UnitZ, rot);
        fwd.Y = 0f;
        fwd = fwd.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(fwd);
        var right = new Vector3(fwd.Z, 0f, -fwd.X);
        var w = MathF.Abs(s.X);
        var l = MathF.Abs(s.Z);
        var round = MathF.Max(w, l) * ShadowMinRoundness;
        var halfX = right * (MathF.Max(w, round) * ShadowSpread * 0.5f);
        var halfZ = fwd * (MathF.Max(l, round) * ShadowSpread * 0.5f);
        var center = new Vector3(p.X, ground + ShadowLift, p.Z);
        var color = new Vector4(0.05f, 0.08f, 0.15f, ShadowAlpha * fade);
        if (!ShapeWriter.WriteGroundQuad(_shadows.Current, center, halfX, halfZ, color, AtlasLayout.BlobCell))
            ShapeWriter.WriteGroundQuad(_shadows.Next(), center, halfX, halfZ, color, AtlasLayout.BlobCell);
    }

    public void Dispose()
    {
        _opaque.Dispose();
        _plainOpaque.Dispose();
        _seeThrough.Dispose();
        _shadows.Dispose();
    }
}
