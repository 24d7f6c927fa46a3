/*
 * Tests how VehicleCamera follows a target and how it steps through fixed viewpoints. FollowRig
 * supplies the engine, target and camera, and its FreePlacement gives the position expected when
 * nothing blocks the view. The following tests show that heading eases over game time while
 * position, distance, height and pitch apply at once. The viewpoint tests step with the C key or
 * CamSwitch, and one step past the last view returns to following.
 */
using System.Numerics;

namespace Satchel.Tests.Cameras;

public sealed class VehicleCameraTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The pairs cross 0/360 or 180, where plain subtraction or a sign change would mislead: 350 to
    /// 10 is a turn of +20, not -340, and 185 to 175 is -10.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f)]
    [InlineData(10f, 350f)]
    [InlineData(170f, 190f)]
    [InlineData(185f, 175f)]
    public void Heading_turns_the_short_way_round(float from, float to)
    {
        var rig = FollowRig.Build(targetYaw: from);
        rig.Frames(2);
        rig.Target.Transform.EulerAngles = new Vector3(0f, to, 0f);
        var arc = MathX.DeltaAngle(from, to);

        for (var i = 0; i < 120; i++)
        {
            rig.Frames(1);
            // Multiplying by the arc's sign below lets one range serve both directions. Going from
            // 10 to 350 the arc is -20; a camera at 355 has turned -15, which becomes 15 and lies
            // between 0 and 20.
            var turned = MathX.DeltaAngle(from, rig.CameraYaw);
            // Never leaves the short arc: no swing the long way, no overshoot past the goal.
            Assert.InRange(turned * MathF.Sign(arc), -0.01f, MathF.Abs(arc) + 0.01f);
        }
        Assert.InRange(MathF.Abs(MathX.DeltaAngle(to, rig.CameraYaw)), 0f, 0.05f);
    }

    [Fact]
    public void A_sudden_turn_is_nearly_followed_within_a_second_without_overshoot()
    {
        var rig = FollowRig.Build(targetYaw: 0f);
        rig.Frames(1);
        rig.Target.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        // Carries the previous frame's heading, so a step backwards fails at once even if the
        // final heading would be right.
        var last = 0f;
        for (var i = 0; i < 60; i++)
        {
            rig.Frames(1);
            Assert.True(rig.CameraYaw >= last - 1e-4f, "the heading only moves towards the target");
            Assert.True(rig.CameraYaw <= 90f + 1e-3f, "no overshoot");
            last = rig.CameraYaw;
        }
        // 99 percent of the 90 degree turn is 89.1.
        Assert.True(rig.CameraYaw > 89.1f, $"about 99 percent of the turn in one second, got {rig.CameraYaw}");
    }

    [Fact]
    public void Pitch_distance_and_height_are_fixed_whatever_the_target_tilts()
    {
        var rig = FollowRig.Build(targetYaw: 40f);
        // A car on a slope: pitched and rolled, which the camera must ignore.
        rig.Target.Transform.EulerAngles = new Vector3(15f, 40f, -10f);
        // The target is moved as well as tilted, so the placement has to be worked out from its
        // new position.
        rig.Target.Transform.Position = new Vector3(3f, 1f, -2f);
        rig.Frames(3);

        var euler = rig.Camera.EulerAngles;
        Assert.InRange(euler.X, 19.99f, 20.01f);
        Assert.InRange(MathF.Abs(MathX.DeltaAngle(0f, euler.Z)), 0f, 0.01f);
        // Only the target's yaw of 40 may reach the camera; its pitch of 15 and roll of -10 must
        // not.
        Assert.InRange(MathF.Abs(MathX.DeltaAngle(40f, euler.Y)), 0f, 0.05f);
        Assert.InRange(Vector3.Distance(rig.Pivot, rig.Camera.Position), 5.999f, 6.001f);
        Near(rig.FreePlacement(), rig.Camera.Position);
        // The camera looks straight at the pivot above the target.
        Near(Vector3.Normalize(rig.Pivot - rig.Camera.Position), rig.Camera.Forward);
    }

    [Fact]
    public void New_distance_height_and_pitch_take_effect_at_the_next_frame_without_easing()
    {
        var rig = FollowRig.Build(targetYaw: 0f);
        rig.Frames(2);
        rig.Follow.distance = 3f;
        rig.Follow.height = 1f;
        rig.Follow.Angle = 35f;
        // One frame only: a value that eased in would still be well short of its new setting here.
        rig.Frames(1);

        Assert.InRange(rig.Camera.EulerAngles.X, 34.99f, 35.01f);
        Assert.InRange(Vector3.Distance(rig.Pivot, rig.Camera.Position), 2.999f, 3.001f);
        Near(rig.FreePlacement(), rig.Camera.Position);
    }

    [Fact]
    public void At_time_scale_zero_the_heading_holds_but_the_camera_keeps_up_with_the_target()
    {
        var rig = FollowRig.Build(targetYaw: 0f);
        rig.Frames(2);
        // With no game time passing the heading cannot ease, but the position is set from the
        // target directly and so still has to follow its move.
        rig.Engine.Time.TimeScale = 0f;
        rig.Target.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        rig.Target.Transform.Position = new Vector3(5f, 0f, 5f);
        rig.Frames(10);

        Assert.InRange(MathF.Abs(MathX.DeltaAngle(0f, rig.CameraYaw)), 0f, 0.01f);
        Near(rig.FreePlacement(), rig.Camera.Position);

        // The target still faces 90 degrees, so the pending turn carries on from where it was
        // held.
        rig.Engine.Time.TimeScale = 1f;
        rig.Frames(60);
        Assert.True(rig.CameraYaw > 89f, "the turn goes on once time runs again");
    }

    [Fact]
    public void Key_c_steps_through_the_viewpoints_and_back_to_following()
    {
        var views = new GameObject[3];
        var rig = FollowRig.Build(extra: (scene, follow) =>
        {
            for (var i = 0; i < views.Length; i++)
            {
                views[i] = scene.Create("View" + (i + 1));
                // The views stand ten units apart, so landing on the wrong one cannot pass the
                // position check.
                views[i].Transform.Position = new Vector3(10f * (i + 1), 4f, 0f);
                views[i].Transform.EulerAngles = new Vector3(30f, 45f * i, 0f);
            }
            follow.cameraSwitchView = views;
        });
        rig.Frames(2);

        for (var i = 0; i < views.Length; i++)
        {
            rig.Press(Key.C);
            Near(views[i].Transform.Position, rig.Camera.Position);
        }
        // The fourth press goes past the last of three views and lands back on following.
        rig.Press(Key.C);
        Near(rig.FreePlacement(), rig.Camera.Position);
    }

    [Fact]
    public void CamSwitch_cycles_the_same_way_from_the_next_frame_on()
    {
        var view = default(GameObject);
        var rig = FollowRig.Build(extra: (scene, follow) =>
        {
            view = scene.Create("View1");
            view.Transform.Position = new Vector3(0f, 9f, 9f);
            follow.cameraSwitchView = [view];
        });
        rig.Frames(2);
        var following = rig.Camera.Position;

        rig.Follow.CamSwitch();
        // CamSwitch only records the choice. The camera moves when the next frame runs, so the
        // position is checked before and after that frame.
        Near(following, rig.Camera.Position);
        rig.Frames(1);
        Near(view!.Transform.Position, rig.Camera.Position);

        rig.Follow.CamSwitch();
        rig.Frames(1);
        Near(rig.FreePlacement(), rig.Camera.Position);
    }

    [Fact]
    public void With_no_viewpoints_key_c_keeps_following_in_the_same_frame()
    {
        var rig = FollowRig.Build();
        rig.Frames(2);
        rig.Target.Transform.Position = new Vector3(4f, 0f, 7f);
        // The target moves and the key goes down before the same single frame. A press that used
        // up the frame without following would leave the camera at the old place.
        rig.Engine.Input.SetKey(Key.C, true);
        rig.Frames(1);

        Near(rig.FreePlacement(), rig.Camera.Position);
    }

    [Fact]
    public void A_viewpoint_moves_the_camera_at_once_and_eases_its_rotation_in()
    {
        var view = default(GameObject);
        var rig = FollowRig.Build(extra: (scene, follow) =>
        {
            view = scene.Create("View1");
            view.Transform.Position = new Vector3(-6f, 5f, 2f);
            view.Transform.EulerAngles = new Vector3(10f, 120f, 0f);
            follow.cameraSwitchView = [view];
        });
        rig.Frames(2);
        rig.Follow.CamSwitch();
        var before = rig.Camera.Rotation;
        rig.Frames(1);

        Near(view!.Transform.Position, rig.Camera.Position);
        var left = MathX.Angle(rig.Camera.Rotation, view.Transform.Rotation);
        // The angle left must be smaller than before the frame, so the turn has begun, yet above
        // one degree, so it has not snapped.
        Assert.True(left > 1f && left < MathX.Angle(before, view.Transform.Rotation), "one short frame turns only part of the way");

        // A frame of more than 0.2 s of game time finishes the turn at once.
        rig.Engine.Time.TimeScale = 3f;
        // 0.1 s at time scale 3 makes 0.3 s of game time, past the 0.2 s limit.
        rig.Engine.Frame(0.1f);
        Assert.InRange(MathX.Angle(rig.Camera.Rotation, view.Transform.Rotation), 0f, 0.05f);
    }

    [Fact]
    public void A_missing_viewpoint_holds_the_camera_still_for_that_frame()
    {
        // The list holds one empty entry. It still counts as a step, so CamSwitch leaves following
        // rather than skipping over it.
        var rig = FollowRig.Build(extra: (_, follow) => follow.cameraSwitchView = [null]);
        rig.Frames(2);
        var held = rig.Camera.Position;
        rig.Follow.CamSwitch();
        rig.Target.Transform.Position = new Vector3(8f, 0f, 8f);
        rig.Frames(3);

        // The target has moved to (8, 0, 8), so a camera still following would have left this spot
        // during the three frames.
        Near(held, rig.Camera.Position);
    }
}
