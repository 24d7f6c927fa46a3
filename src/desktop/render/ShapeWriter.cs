using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// Writes a sized, placed primitive into vertex data, already in raylib space and already lit: the
/// sun never moves, so light is worked out here once per corner instead of by the GPU every frame
/// (on a software rasterizer the corners are the expensive part). Baked scenery and the per-frame
/// batch of moving shapes both come through here, so they look the same.
/// </summary>
public static class ShapeWriter
{
    /// <summary>Brightness at the bottom of a shape relative to its top: a soft, toy-like shading for free.</summary>
    public const float BottomShade = 0.84f;

    /// <summary>Writes the shape; false (and nothing written) when it does not fit.</summary>
    public static bool Write(VertexData d, ShapeTemplate t, Vector3 position, Quaternion rotation, Vector3 size,
        Vector4 color, int cell, bool unlit)
    {
        if (!d.Reserve(t.VertexCount, t.IndexCount))
            return false;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Texture coordinates run in the shape's own frame but from the world origin, so neighbouring
        // floor tiles and wall pieces continue each other's pattern.
        var offset = Vector3.Transform(position, Quaternion.Conjugate(rotation));
        var repeat = 1f / AtlasLayout.RepeatMetres(cell);
        // Whole repeats of the world offset are dropped (the pattern does not change), which keeps the
        // coordinates within a shape's own size, small enough to carry the cell as well.
        var shift = offset * repeat;
        shift -= new Vector3(MathF.Floor(shift.X), MathF.Floor(shift.Y), MathF.Floor(shift.Z));
        var cellBase = AtlasLayout.Stride * cell + AtlasLayout.Stride * 0.5f;
        var height = MathF.Max(MathF.Abs(size.Y), 1e-4f);
        var r = Clamp01(color.X);
        var g = Clamp01(color.Y);
        var b = Clamp01(color.Z);
        var alpha = (byte)(Clamp01(color.W) * 255f + 0.5f);
        var v0 = d.VertexCount;
        var pos = d.Positions;
        var uvs = d.Uvs;
        var cols = d.Colors;
        var min = d.Min;
        var max = d.Max;
        Span<Vector3> locals = stackalloc Vector3[t.VertexCount];
        Span<Vector3> normals = stackalloc Vector3[t.VertexCount];
        ShapeSizing.Corners(t, size, locals, normals);
        var sun = -Lighting.SunDirection;
        var ground = Lighting.GroundLight;
        var skyRise = Lighting.SkyLight - Lighting.GroundLight;
        var sunColor = Lighting.SunColor;
        for (var i = 0; i < t.VertexCount; i++)
        {
            var local = locals[i];
            var n = normals[i];
            var world = SpaceMap.Point(position + Vector3.TransformNormal(local, m));
            var v = v0 + i;
            pos[v * 3] = world.X;
            pos[v * 3 + 1] = world.Y;
            pos[v * 3 + 2] = world.Z;
            min = Vector3.Min(min, world);
            max = Vector3.Max(max, world);
            Vector3 light;
            if (unlit)
                light = Vector3.One;
            else
            {
                // A turned unit normal stays a unit normal, so the light needs no square root here.
                var wn = Vector3.TransformNormal(n, m);
                light = ground + skyRise * (wn.Y * 0.5f + 0.5f) + sunColor * MathF.Max(0f, Vector3.Dot(wn, sun));
            }
            var p = local * repeat + shift;
            var ax = MathF.Abs(n.X);
            var ay = MathF.Abs(n.Y);
            var az = MathF.Abs(n.Z);
            float u, w;
            if (ay >= ax && ay >= az)
            {
                u = p.X;
                w = p.Z;
            }
            else if (ax >= az)
            {
                u = p.Z;
                w = p.Y;
            }
            else
            {
                u = p.X;
                w = p.Y;
            }
            uvs[v * 2] = u + cellBase;
            uvs[v * 2 + 1] = w;
            var shade = BottomShade + (1f - BottomShade) * Clamp01(local.Y / height + 0.5f);
            cols[v * 4] = (byte)(Clamp01(r * shade * light.X) * 255f + 0.5f);
            cols[v * 4 + 1] = (byte)(Clamp01(g * shade * light.Y) * 255f + 0.5f);
            cols[v * 4 + 2] = (byte)(Clamp01(b * shade * light.Z) * 255f + 0.5f);
            cols[v * 4 + 3] = alpha;
        }
        d.Min = min;
        d.Max = max;
        var idx = d.Indices;
        var k = d.IndexCount;
        var src = t.Indices;
        for (var i = 0; i < src.Length; i += 3)
        {
            var (a, bb, c) = SpaceMap.Triangle(src[i], src[i + 1], src[i + 2]);
            idx[k++] = (ushort)(v0 + a);
            idx[k++] = (ushort)(v0 + bb);
            idx[k++] = (ushort)(v0 + c);
        }
        d.IndexCount = k;
        d.VertexCount = v0 + t.VertexCount;
        return true;
    }

    /// <summary>A flat quad on the ground (a blob shadow), textured with a whole atlas cell.</summary>
    public static bool WriteGroundQuad(VertexData d, Vector3 center, Vector3 halfX, Vector3 halfZ, Vector4 color, int cell)
    {
        if (!d.Reserve(4, 6))
            return false;
        var cellBase = AtlasLayout.Stride * cell + AtlasLayout.Stride * 0.5f;
        var alpha = (byte)(Clamp01(color.W) * 255f + 0.5f);
        var v0 = d.VertexCount;
        for (var i = 0; i < 4; i++)
        {
            var sx = i is 1 or 2 ? 1f : -1f;
            var sz = i >= 2 ? 1f : -1f;
            var world = SpaceMap.Point(center + halfX * sx + halfZ * sz);
            var v = v0 + i;
            d.Positions[v * 3] = world.X;
            d.Positions[v * 3 + 1] = world.Y;
            d.Positions[v * 3 + 2] = world.Z;
            // Kept just inside the cell so the repeat never wraps into the neighbour.
            d.Uvs[v * 2] = (sx > 0 ? 0.995f : 0.005f) + cellBase;
            d.Uvs[v * 2 + 1] = sz > 0 ? 0.995f : 0.005f;
            d.Colors[v * 4] = (byte)(Clamp01(color.X) * 255f);
            d.Colors[v * 4 + 1] = (byte)(Clamp01(color.Y) * 255f);
            d.Colors[v * 4 + 2] = (byte)(Clamp01(color.Z) * 255f);
            d.Colors[v * 4 + 3] = alpha;
        }
        // Corners 0..3 go round counter-clockwise seen from above in engine space.
        var k = d.IndexCount;
        var (a, b, c) = SpaceMap.Triangle(0, 3, 2);
        d.Indices[k++] = (ushort)(v0 + a);
        d.Indices[k++] = (ushort)(v0 + b);
        d.Indices[k++] = (ushort)(v0 + c);
        (a, b, c) = SpaceMap.Triangle(0, 2, 1);
        d.Indices[k++] = (ushort)(v0 + a);
        d.Indices[k++] = (ushort)(v0 + b);
        d.Indices[k++] = (ushort)(v0 + c);
        d.IndexCount = k;
        d.VertexCount = v0 + 4;
        return true;
    }

    private static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;
}
