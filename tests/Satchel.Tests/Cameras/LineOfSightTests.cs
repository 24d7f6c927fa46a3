using System.Numerics;

namespace Satchel.Tests.Cameras;

public sealed class LineOfSightTests
{
    private const float Pitch = 20f;

    /// <summary>
    /// A wide wall across the camera's line, its near face <paramref name="gap"/> along the line from
    /// the pivot (the target stands at the origin facing +z, the pivot 2 above it).
    /// </summary>
    private static FollowRig BuildWithWall(float gap, int wallLayer, int mask)
    {
        return FollowRig.Build(targetYaw: 0f, extra: (scene, follow) =>
        {
            follow.lineOfSightMask = mask;
            var back = Vector3.Transform(-Vector3.UnitZ, MathX.Euler(Pitch, 0f, 0f));
            var faceZ = (back * gap).Z;
            const float thickness = 0.2f;
            var wall = scene.Create("Wall");
            wall.Layer = wallLayer;
            wall.Transform.Position = new Vector3(0f, 5f, faceZ - thickness / 2f);
            var box = wall.AddComponent<Collider>();
            box.Size = new Vector3(20f, 10f, thickness);
        });
    }

    [Theory]
    [InlineData(GameLayers.Walls, true, 1.5f)]
    [InlineData(GameLayers.Walls, false, 6f)]
    [InlineData(Layers.Default, true, 6f)]
    public void A_wall_on_the_masked_layer_pulls_the_camera_in_to_the_wall(int wallLayer, bool walledMask, float expectedReach)
    {
        var rig = BuildWithWall(1.5f, wallLayer, walledMask ? GameLayers.LineOfSightMask : 0);
        rig.Frames(3);

        Assert.InRange(Vector3.Distance(rig.Pivot, rig.Camera.Position), expectedReach - 0.01f, expectedReach + 0.01f);
        // Pulled in along the same line: still behind and above, still facing the pivot.
        var line = Vector3.Normalize(rig.Camera.Position - rig.Pivot);
        var back = Vector3.Transform(-Vector3.UnitZ, MathX.Euler(Pitch, 0f, 0f));
        Assert.True(Vector3.Distance(back, line) < 1e-3f, $"expected the line {back}, got {line}");
    }

    [Fact]
    public void Walking_clear_of_the_wall_lets_the_camera_back_out_to_its_full_distance()
    {
        var rig = BuildWithWall(1.5f, GameLayers.Walls, GameLayers.LineOfSightMask);
        rig.Frames(2);
        Assert.True(Vector3.Distance(rig.Pivot, rig.Camera.Position) < 1.6f, "pulled in while the wall is behind");

        rig.Target.Transform.Position = new Vector3(0f, 0f, 20f);
        rig.Frames(1);
        Assert.InRange(Vector3.Distance(rig.Pivot, rig.Camera.Position), 5.99f, 6.01f);
    }
}
