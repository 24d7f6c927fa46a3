/*
 * Builds everything outdoors: paving, road, trees, fences, the bus stop and bench, the sandpit,
 * flowers, and the distant clouds and hills. Build calls BuildYard after the room and the door; it
 * parents its props to a "Yard" transform and ends with BuildSky, which uses a root of its own.
 * Tree and Tint are small helpers for scaled trees and colour shades. Along z the strips run
 * outward from the room: path, pavement, then the road around RoadZ, which BuildPeople also uses
 * to steer the bus.
 */
using System.Numerics;

namespace Satchel.Scenes.Sandbox;

public static partial class SandboxScene
{
    private static readonly Vector4 s_trunk = Palette.Hex(0x8D5A3B);
    private static readonly Vector4 s_leaves = Palette.Hex(0x5DBB63);
    private static readonly Vector4 s_paving = Palette.Hex(0xE8E4DA);
    private static readonly Vector4 s_road = Palette.Hex(0x6C7280);
    private static readonly Vector4 s_cloud = Palette.Hex(0xFFFFFF);
    private static readonly Vector4 s_hill = Palette.Hex(0x8FD18B);
    private static readonly Vector4 s_fence = Palette.Hex(0xFFF4E0);

    /// <summary>The road runs along x here; its dashed middle line falls on its centre at this z.</summary>
    private const float RoadZ = -10f;

    private static void BuildYard(Scene scene)
    {
        var yard = scene.Create("Yard").Transform;
        // As wide as the gap between the room's low walls, and it runs from the room at z 0 to
        // -5.2, 0.2 into the pavement. The pavement's upper face is higher, at 0.06 against 0.03,
        // so the two never share a plane where they overlap.
        SandboxProps.Box(scene, yard, "Path", new Vector3(0, 0.015f, -2.6f), new Vector3(2f, 0.03f, 5.2f), s_paving, SurfaceTexture.Tiles, solid: false);
        SandboxProps.Box(scene, yard, "Pavement", new Vector3(0, 0.03f, -6f), new Vector3(120f, 0.06f, 2f), s_paving, SurfaceTexture.Tiles, solid: false);
        // The size is given with the length along z, and the 90 degree yaw turns it to run along x
        // from -60 to 60. The 6 wide strip then covers z -13 to -7 and meets the pavement's edge.
        SandboxProps.Shape(scene, yard, "Road", ShapeKind.Box, new Vector3(0, 0.01f, RoadZ), new Vector3(6f, 0.02f, 120f), s_road, SurfaceTexture.Road, yaw: 90f);
        Tree(scene, yard, new Vector3(-7f, 0, -3f), 1f);
        Tree(scene, yard, new Vector3(11.5f, 0, -1.5f), 0.8f);
        Tree(scene, yard, new Vector3(-11f, 0, 6f), 1.2f);
        for (var i = 0; i < 9; i++)
        {
            // Nine posts from z -4.6 to 8.2. The rails below are centred at 1.8, midway, and 12.9
            // long to reach into both end posts; changing the count or the spacing means
            // recomputing them.
            var z = -4.6f + i * 1.6f;
            SandboxProps.Box(scene, yard, "FencePostW" + i, new Vector3(-13f, 0.45f, z), new Vector3(0.12f, 0.9f, 0.12f), s_fence);
            SandboxProps.Box(scene, yard, "FencePostE" + i, new Vector3(13f, 0.45f, z), new Vector3(0.12f, 0.9f, 0.12f), s_fence);
        }
        SandboxProps.Box(scene, yard, "FenceRailW", new Vector3(-13f, 0.65f, 1.8f), new Vector3(0.08f, 0.1f, 12.9f), s_fence, solid: false);
        SandboxProps.Box(scene, yard, "FenceRailE", new Vector3(13f, 0.65f, 1.8f), new Vector3(0.08f, 0.1f, 12.9f), s_fence, solid: false);
        SandboxProps.Shape(scene, yard, "StopPole", ShapeKind.Cylinder, new Vector3(6f, 1.2f, -5.6f), new Vector3(0.1f, 2.4f, 0.1f), Palette.Hex(0x9AA0A6));
        SandboxProps.Rounded(scene, yard, "StopSign", new Vector3(6f, 2.3f, -5.6f), new Vector3(0.7f, 0.5f, 0.07f), Palette.Primary, solid: false);
        // The seat's upper face is at 0.41. BuildPeople seats the waiting child by literal
        // coordinates that match this bench.
        SandboxProps.Rounded(scene, yard, "BenchSeat", new Vector3(4.2f, 0.37f, -4.7f), new Vector3(1.8f, 0.08f, 0.5f), s_wood);
        SandboxProps.Rounded(scene, yard, "BenchBack", new Vector3(4.2f, 0.7f, -4.95f), new Vector3(1.8f, 0.4f, 0.07f), s_wood, solid: false);
        SandboxProps.Box(scene, yard, "BenchLegA", new Vector3(3.5f, 0.17f, -4.7f), new Vector3(0.08f, 0.34f, 0.42f), s_darkWood, solid: false);
        SandboxProps.Box(scene, yard, "BenchLegB", new Vector3(4.9f, 0.17f, -4.7f), new Vector3(0.08f, 0.34f, 0.42f), s_darkWood, solid: false);
        SandboxProps.Rounded(scene, yard, "Sandpit", new Vector3(8.5f, 0.12f, 1.2f), new Vector3(3f, 0.24f, 3f), Palette.Hex(0xF6D7A7));
        // Bucket and spade are placed for the sandpit's upper face at 0.24.
        SandboxProps.Shape(scene, yard, "Bucket", ShapeKind.Cylinder, new Vector3(8f, 0.38f, 0.8f), new Vector3(0.3f, 0.3f, 0.3f), Palette.Warning);
        SandboxProps.Shape(scene, yard, "Spade", ShapeKind.RoundedBox, new Vector3(9.1f, 0.28f, 1.5f), new Vector3(0.5f, 0.05f, 0.16f), s_blue, yaw: 30f);
        Vector4[] flowers = { Palette.Warning, Palette.Accent, Palette.Hex(0xFF8FAB), Palette.Hex(0x8338EC) };
        for (var i = 0; i < 12; i++)
        {
            // Two rows of six: x -4.6 to -1.5, then 1.5 to 4.6. The space between keeps the 2 wide
            // path free.
            var x = i < 6 ? -4.6f + i * 0.62f : 1.5f + (i - 6) * 0.62f;
            // The colours repeat every four flowers, so the second row starts at flowers[2].
            SandboxProps.Shape(scene, yard, "Flower" + i, ShapeKind.Sphere, new Vector3(x, 0.14f, -0.6f), new Vector3(0.2f), flowers[i % flowers.Length]);
        }
        BuildSky(scene);
    }

    /// <summary>
    /// Takes the point on the ground where the trunk stands. Heights and sizes scale together, so
    /// the parts keep overlapping: at size 1 the trunk ends at 1.8 and the crown begins at 1.5, at
    /// 0.8 they are 1.44 and 1.2.
    /// </summary>
    private static void Tree(Scene scene, Transform parent, Vector3 at, float size)
    {
        SandboxProps.Shape(scene, parent, "Trunk", ShapeKind.Cylinder, at + new Vector3(0, 0.9f * size, 0), new Vector3(0.4f, 1.8f, 0.4f) * size, s_trunk, solid: true);
        SandboxProps.Shape(scene, parent, "Crown", ShapeKind.Sphere, at + new Vector3(0, 2.6f * size, 0), new Vector3(2.4f, 2.2f, 2.4f) * size, s_leaves);
        // The sideways shift of 0.3 and -0.2 is not scaled by size, unlike the height.
        SandboxProps.Shape(scene, parent, "CrownTop", ShapeKind.Sphere, at + new Vector3(0.3f, 3.4f * size, -0.2f), new Vector3(1.5f) * size, Tint(s_leaves, 1.08f));
    }

    private static void BuildSky(Scene scene)
    {
        var sky = scene.Create("Sky").Transform;
        Vector3[] clouds = { new(-30, 26, 55), new(25, 30, 70), new(60, 24, 20), new(-55, 28, -10), new(5, 32, 95) };
        for (var i = 0; i < clouds.Length; i++)
        {
            var c = clouds[i];
            // The puffs on either side are offset by less than the spheres' combined half widths,
            // so the three merge into one cloud.
            SandboxProps.Shape(scene, sky, "Cloud" + i, ShapeKind.Sphere, c, new Vector3(12f, 4f, 7f), s_cloud);
            SandboxProps.Shape(scene, sky, "CloudPuff" + i, ShapeKind.Sphere, c + new Vector3(4f, 1.5f, 1f), new Vector3(7f, 4.5f, 6f), s_cloud);
            SandboxProps.Shape(scene, sky, "CloudPuffB" + i, ShapeKind.Sphere, c + new Vector3(-4.5f, 0.8f, -0.5f), new Vector3(6f, 3.5f, 5f), s_cloud);
        }
        Vector3[] hills = { new(-70, -6, 95), new(-10, -8, 110), new(65, -7, 90), new(95, -6, 20), new(-95, -6, 30) };
        // The centres lie below the ground and only the caps show: half of 26 is 13, so a centre
        // at -6 gives a top at y 7. Each hill is 4 percent darker than the one before, down to
        // 0.84.
        for (var i = 0; i < hills.Length; i++)
            SandboxProps.Shape(scene, sky, "Hill" + i, ShapeKind.Sphere, hills[i], new Vector3(70f, 26f, 45f), Tint(s_hill, 1f - i * 0.04f));
    }

    /// <summary>
    /// Scales red, green and blue and leaves alpha alone. The cap at 1 matters only when
    /// brightening: with f 1.08 a channel of 0.95 would become 1.026 and is held at 1. There is no
    /// lower bound, so f must not be negative.
    /// </summary>
    private static Vector4 Tint(Vector4 c, float f) => new(MathF.Min(1f, c.X * f), MathF.Min(1f, c.Y * f), MathF.Min(1f, c.Z * f), c.W);
}
