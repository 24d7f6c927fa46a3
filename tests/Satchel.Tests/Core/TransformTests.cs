/*
 * Checks the directions, signs and order of rotation that movement and camera code can rely on:
 * forward is +Z without rotation, angles are in degrees and world up is +Y. Each transform test
 * turns or moves an object in an empty scene and compares the result with a value worked out by
 * hand; the last two test the angle helpers directly.
 */
using System.Numerics;

namespace Satchel.Tests.Core;

public sealed class TransformTests
{
    /// <summary>
    /// Allows a thousandth of a unit, since rotations leave small float errors.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_positive_yaw_turns_right_seen_from_above()
    {
        var engine = EngineFixture.Build(_ => { });
        var t = engine.Create("t").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.UnitX, t.Forward);
        t.EulerAngles = new Vector3(30, 0, 0);
        Assert.True(t.Forward.Y < 0, "a positive pitch looks down");
    }

    [Fact]
    public void Children_follow_their_parent_and_moving_along_own_axes_ignores_scale()
    {
        var engine = EngineFixture.Build(_ => { });
        var parent = engine.Create("p").Transform;
        var child = engine.Create("c", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 2);
        parent.Position = new Vector3(10, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        // The yaw turns the child's offset (0, 0, 2) into (2, 0, 0), which added to the parent's x
        // of 10 gives 12.
        Near(new Vector3(12, 0, 0), child.Position);
        parent.LocalScale = new Vector3(3, 3, 3);
        var before = parent.Position;
        parent.Translate(new Vector3(0, 0, 1));
        // The step is one unit along the parent's forward, not three, despite its scale of 3.
        Near(before + Vector3.UnitX, parent.Position);
    }

    [Fact]
    public void Look_at_keeps_the_world_vertical_as_up_and_rotate_around_turns_the_object()
    {
        var engine = EngineFixture.Build(_ => { });
        var t = engine.Create("t").Transform;
        t.LookAt(new Vector3(5, 3, 5));
        // A level right axis means that looking up at the target has added no roll.
        Assert.True(Vector3.Dot(t.Right, Vector3.UnitY) is > -1e-4f and < 1e-4f);
        Near(Vector3.Normalize(new Vector3(5, 3, 5)), t.Forward);

        t.Position = new Vector3(0, 0, -4);
        t.Rotation = Quaternion.Identity;
        t.RotateAround(Vector3.Zero, Vector3.UnitY, 90);
        // The object swings from behind the pivot to its left and turns with it, so it still faces
        // the pivot.
        Near(new Vector3(-4, 0, 0), t.Position);
        Near(Vector3.UnitX, t.Forward);
    }

    /// <summary>
    /// From 350 to 10 the answer is 20, not -340; both half-turn cases expect +180.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(-90f, 90f, 180f)]
    public void Delta_angle_takes_the_short_way(float from, float to, float expected) =>
        Assert.Equal(expected, MathX.DeltaAngle(from, to), 3);

    [Fact]
    public void Euler_angles_round_trip()
    {
        var q = MathX.Euler(20, 135, 10);
        var e = MathX.ToEuler(q);
        Assert.Equal(20f, e.X, 2);
        Assert.Equal(135f, e.Y, 2);
        Assert.Equal(10f, e.Z, 2);
    }
}
