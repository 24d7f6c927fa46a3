/*
 * Steers a KidWalker with a gamepad stick or the W key and checks its movement, its facing and its
 * walk and run flags. Build makes a scene of camera, joystick and kid, wires the walker to the
 * other two and hands everything back as a Rig. Input stays as set until a test changes it, so
 * each test sets it once, steps frames and reads the kid; two of them interfere with the joystick
 * or the flags while the key is still down.
 */
using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.World;

public sealed class KidWalkerTests
{
    private sealed record Rig(Engine Engine, KidWalker Walker, OnScreenJoystick Stick, Animator Anim)
    {
        public Transform Kid => Walker.Transform;

        public bool Flag(string name) => Anim.GetBool(name);
    }

    /// <summary>A kid with its walker and animator, a joystick, and a view camera turned to <paramref name="viewYaw"/>.</summary>
    private static Rig Build(float viewYaw)
    {
        // The scene callback assigns these, so it has to run before EngineFixture.Build returns.
        KidWalker? walker = null;
        OnScreenJoystick? stick = null;
        Animator? anim = null;
        var engine = EngineFixture.Build(scene =>
        {
            var view = scene.Create("MainCamera");
            // The camera also tilts 20 degrees, while the tests expect movement with no height:
            // only its heading may steer the kid.
            view.Transform.EulerAngles = new Vector3(20f, viewYaw, 0f);
            stick = scene.Create("JoyStick").AddComponent<OnScreenJoystick>();
            var kid = scene.Create("Kid");
            kid.AddComponent<CharacterWalker>();
            anim = kid.AddComponent<Animator>();
            anim.AddBool("idle", true);
            anim.AddBool("walk");
            anim.AddBool("run");
            anim.AddBool("sit");
            walker = kid.AddComponent<KidWalker>();
            walker.joystick = stick;
            walker.view = view;
        });
        return new Rig(engine, walker!, stick!, anim!);
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The direction is (sin yaw, cos yaw): 90 degrees gives +x, and -135 gives -0.7071 on both
    /// axes.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(-135f, -0.7071f, -0.7071f)]
    public void A_full_stick_runs_the_kid_forward_as_the_camera_looks_and_turns_it_that_way(float viewYaw, float dirX, float dirZ)
    {
        var rig = Build(viewYaw);
        rig.Engine.Frames(1);
        rig.Engine.Input.SetGamepadStick(new Vector2(0f, 1f));
        rig.Engine.Frames(60);

        var way = new Vector3(dirX, 0f, dirZ);
        // One second at the running speed.
        Near(way * KidWalker.RunSpeed, rig.Kid.Position, 0.15f);
        // A dot product above 0.999 allows the facing to be off by about 2.5 degrees.
        Assert.True(Vector3.Dot(rig.Kid.Forward, way) > 0.999f, $"the kid faces {rig.Kid.Forward}");
        Assert.True(rig.Flag("run"));
        Assert.False(rig.Flag("walk"));

        rig.Engine.Input.SetGamepadStick(Vector2.Zero);
        // The stop gets two frames to take effect before the resting place is recorded.
        rig.Engine.Frames(2);
        var stopped = rig.Kid.Position;
        rig.Engine.Frames(10);
        Near(stopped, rig.Kid.Position, 1e-4f);
        Assert.False(rig.Flag("run"));
        Assert.False(rig.Flag("walk"));
    }

    [Fact]
    public void A_small_tilt_walks_and_a_large_one_runs()
    {
        var rig = Build(0f);
        rig.Engine.Input.SetGamepadStick(new Vector2(0f, 0.5f));
        // Two frames bring the kid into its walk, so the 60 that follow measure steady movement
        // only.
        rig.Engine.Frames(2);
        var from = rig.Kid.Position;
        rig.Engine.Frames(60);

        var walked = Vector3.Distance(from, rig.Kid.Position);
        // One second can cover at most WalkSpeed metres; the lower bound only proves that the kid
        // moves, without fixing how tilt scales the pace.
        Assert.InRange(walked, 0.5f, KidWalker.WalkSpeed);
        Assert.True(rig.Flag("walk"));
        Assert.False(rig.Flag("run"));

        // The stick goes from half to full without a release, so the walker itself has to lower
        // walk as it raises run.
        rig.Engine.Input.SetGamepadStick(new Vector2(0f, 1f));
        rig.Engine.Frames(2);
        Assert.True(rig.Flag("run"));
        Assert.False(rig.Flag("walk"));
    }

    /// <summary>
    /// The ways to take the joystick away. It is public because a public theory takes it as a
    /// parameter.
    /// </summary>
    public enum Cut
    {
        Hidden,
        InputOff,
    }

    [Theory]
    [InlineData(Cut.Hidden)]
    [InlineData(Cut.InputOff)]
    public void The_kid_stops_and_keeps_its_pose_when_the_joystick_is_taken_away(Cut cut)
    {
        var rig = Build(0f);
        // W is never released in this test, so whatever stops the kid comes from the joystick
        // being cut off.
        rig.Engine.Input.SetKey(Key.W, true);
        rig.Engine.Frames(20);
        Assert.True(rig.Flag("run"));

        if (cut == Cut.Hidden)
            rig.Stick.Hide();
        else
            rig.Stick.InputEnabled = false;
        rig.Engine.Frames(1);
        Assert.False(rig.Flag("run"));
        Assert.False(rig.Flag("walk"));

        // An action point seats the kid; the walker must neither move it nor undo the pose.
        var seat = new Vector3(2f, 0.45f, 3f);
        // The seat is off the ground and its heading differs from the run's, so any move, drop or
        // turn by the walker would show.
        var seated = MathX.Euler(0f, 200f, 0f);
        rig.Kid.Position = seat;
        rig.Kid.Rotation = seated;
        rig.Anim.SetBool("sit", true);
        rig.Engine.Frames(30);

        Near(seat, rig.Kid.Position, 1e-4f);
        Assert.InRange(MathX.Angle(seated, rig.Kid.Rotation), 0f, 0.01f);
        Assert.True(rig.Flag("sit"));
        Assert.False(rig.Flag("walk"));
        Assert.False(rig.Flag("run"));
    }

    [Fact]
    public void A_trigger_that_lowers_the_flags_under_a_kid_still_steered_does_not_leave_it_sliding()
    {
        var rig = Build(0f);
        rig.Engine.Input.SetKey(Key.W, true);
        rig.Engine.Frames(10);
        // The standing pose of a trigger, while the player keeps pushing.
        rig.Anim.SetBool("walk", false);
        rig.Anim.SetBool("run", false);
        rig.Anim.SetBool("idle", true);
        // One frame has to be enough: the steering has not changed, so a walker that wrote its
        // flags only on a change would leave the kid moving in a standing pose.
        rig.Engine.Frames(1);

        Assert.True(rig.Flag("run"));
    }
}
