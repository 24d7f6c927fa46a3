/*
 * Checks how animator flags become rig states, blend weights and joint positions. Every test but
 * the teacher's takes a fresh kid from Kid(), sets flags, steps frames and then reads the rig; the
 * teacher is driven by a cross-faded clip instead. The frame counts are timings, with sixty frames
 * to the second, so a change to the blend time or a clip's pace can move a reading into another
 * phase.
 */
using System.Numerics;

namespace Satchel.Tests.Render;

public sealed class FigureRigTests
{
    private static (Engine Engine, GameObject Kid, FigureRig Rig, Animator Animator) Kid()
    {
        var engine = FigureFixture.Engine(s => Figure.Kid(s, null), out var kid);
        return (engine, kid, kid.GetComponent<FigureRig>()!, kid.GetComponent<Animator>()!);
    }

    [Fact]
    public void Walking_swings_the_legs_in_turn_while_standing_keeps_them_together()
    {
        var (engine, _, rig, animator) = Kid();
        var joints = rig.Joints;
        var idleSpread = 0f;
        // The widest gap of the whole second is kept, so a brief parting of the legs fails as well
        // as a lasting one.
        for (var i = 0; i < 60; i++)
        {
            engine.Frames(1);
            idleSpread = MathF.Max(idleSpread, MathF.Abs(joints.KneeL.Position.Z - joints.KneeR.Position.Z));
        }
        Assert.True(idleSpread < 0.02f, "legs apart while idle: " + idleSpread);

        animator.SetBool(FigureFlags.Walk, true);
        // Twenty frames outlast the blend of about twelve, so the stride is measured in the full
        // walk.
        engine.Frames(20);
        float leftAhead = 0f, rightAhead = 0f;
        for (var i = 0; i < 60; i++)
        {
            engine.Frames(1);
            // The sign tells which knee leads: gaps of 0.15 and later -0.12 give leftAhead 0.15
            // and rightAhead 0.12. Both must pass 0.1, so a leg held in front throughout fails.
            var d = joints.KneeL.Position.Z - joints.KneeR.Position.Z;
            leftAhead = MathF.Max(leftAhead, d);
            rightAhead = MathF.Max(rightAhead, -d);
        }
        Assert.True(leftAhead > 0.1f && rightAhead > 0.1f, $"stride {leftAhead} / {rightAhead}");
        Assert.Equal(FigureState.Walk, rig.State);
    }

    [Fact]
    public void A_new_state_blends_in_over_a_fifth_of_a_second()
    {
        var (engine, _, rig, animator) = Kid();
        engine.Frames(10);
        animator.SetBool(FigureFlags.Sit, true);
        // Six frames are 0.1 s, half of the 0.2 s blend, so both weights should be near 0.5. The
        // wide range leaves room for an eased curve.
        engine.Frames(6);
        Assert.InRange(rig.Weight(FigureState.Sit), 0.3f, 0.7f);
        Assert.InRange(rig.Weight(FigureState.Idle), 0.3f, 0.7f);
        // Fifteen frames in all make 0.25 s, just past the end of the blend.
        engine.Frames(9);
        Assert.Equal(1f, rig.Weight(FigureState.Sit), 3);
    }

    [Fact]
    public void Sitting_brings_the_seat_down_to_knee_height_with_the_feet_still_under_the_figure()
    {
        var (engine, kid, rig, animator) = Kid();
        animator.SetBool(FigureFlags.Sit, true);
        engine.Frames(30);
        var pr = rig.Proportions;
        // Foot height plus shin is the height of the knee, so hips at this height mean level
        // thighs.
        Assert.Equal(pr.FootHeight + pr.Shin, rig.Joints.Hips.Position.Y, 2);
        // The hips sit a thigh's length behind the feet, which stay at the figure's own place.
        Assert.Equal(-pr.Thigh, rig.Joints.Hips.Position.Z, 2);
        var foot = kid.Transform.FindDeep("FootL")!.Position;
        Assert.InRange(foot.Z, -0.05f, 0.12f);
        // The joints alone could be right while a shape sinks or floats, so the lowest drawn
        // corner must also be within 0.03 of the ground.
        var (bottom, _) = FigureFixture.HeightRange(kid);
        Assert.InRange(bottom, -0.03f, 0.03f);
    }

    /// <summary>
    /// Flags are set in the order listed. In the row with Cry and Sit the winner is set first, so a
    /// rig that simply took the latest flag would fail there. The empty row shows Idle as the state
    /// when no flag is on.
    /// </summary>
    public static TheoryData<string[], FigureState> Priorities => new()
    {
        { new[] { FigureFlags.Sit, FigureFlags.Eat }, FigureState.Eat },
        { new[] { FigureFlags.Sit, FigureFlags.Study }, FigureState.Study },
        { new[] { FigureFlags.Walk, FigureFlags.Run }, FigureState.Run },
        { new[] { FigureFlags.Walk }, FigureState.Walk },
        { new[] { FigureFlags.Walk, FigureFlags.Pick }, FigureState.Pick },
        { new[] { FigureFlags.Celebrate, FigureFlags.Hurt }, FigureState.Hurt },
        { new[] { FigureFlags.Cry, FigureFlags.Sit }, FigureState.Cry },
        { Array.Empty<string>(), FigureState.Idle },
    };

    [Theory]
    [MemberData(nameof(Priorities))]
    public void When_several_flags_are_on_the_more_particular_pose_wins(string[] flags, FigureState expected)
    {
        var (engine, _, rig, animator) = Kid();
        // Idle is switched off first so that only the row's own flags decide the state.
        animator.SetBool(FigureFlags.Idle, false);
        foreach (var f in flags)
            animator.SetBool(f, true);
        // Two frames are enough because State names the chosen pose at once, while its weight is
        // still growing.
        engine.Frames(2);
        Assert.Equal(expected, rig.State);
    }

    [Fact]
    public void Stand_Die_wobbles_with_stars_then_lays_the_teacher_down_gently()
    {
        var engine = FigureFixture.Engine(s => Figure.Teacher(s, null), out var teacher);
        var rig = teacher.GetComponent<FigureRig>()!;
        engine.Frames(5);
        teacher.GetComponent<LegacyAnimation>()!.CrossFade(FigureFlags.StandDieClip, 0.2f);
        // Half a second after the cross-fade starts the teacher is still in the dizzy part:
        // already in Fall, but with the head high.
        engine.Frames(30);
        Assert.Equal(FigureState.Fall, rig.State);
        Assert.True(rig.Joints.Stars.ActiveInHierarchy, "no stars while dizzy");
        Assert.True(rig.Joints.Head.Position.Y > 1.3f, "fell too soon");
        // This brings the clip to 180 frames, three seconds, when the teacher must be down.
        engine.Frames(150);
        Assert.True(rig.Joints.Head.Position.Y < 0.5f, "still standing: head at " + rig.Joints.Head.Position.Y);
        var (bottom, top) = FigureFixture.HeightRange(teacher);
        Assert.InRange(bottom, -0.06f, 0.05f);
        // A low head could also come from a deep bend; a low top over all the shapes shows that
        // the whole body is down.
        Assert.True(top < 0.75f, "not lying down: top at " + top);
        Assert.True(rig.Joints.Stars.ActiveInHierarchy);
    }

    [Fact]
    public void With_the_game_frozen_the_pose_holds_still()
    {
        var (engine, _, rig, animator) = Kid();
        animator.SetBool(FigureFlags.Run, true);
        engine.Frames(20);
        engine.Time.TimeScale = 0f;
        // The pose to compare is taken after one frozen frame, so both readings come from frozen
        // time and must match exactly.
        engine.Frames(1);
        var held = rig.Joints.HipL.LocalRotation;
        engine.Frames(30);
        Assert.Equal(held, rig.Joints.HipL.LocalRotation);
    }

    [Fact]
    public void The_bag_stays_on_the_back_and_the_book_in_the_hand_whatever_the_pose()
    {
        var (engine, kid, rig, animator) = Kid();
        var book = kid.Transform.Find(Figure.BookName)!;
        book.GameObject.SetActive(true);
        animator.SetBool(FigureFlags.DownPick, true);
        engine.Frames(30);
        var bag = kid.Transform.Find(Figure.BagName)!;
        // In the spine's own space the bag's offset is the same for every pose, while its world
        // position changes as the back bends.
        var inSpine = rig.Joints.Spine.InverseTransformPoint(bag.Position);
        Assert.True(Vector3.Distance(inSpine, rig.Joints.BagOffset) < 1e-3f, "bag left the back: " + inSpine);
        Assert.True(Vector3.Distance(book.Position, rig.Joints.HandR.Position) < 1e-3f);
        // Bent over, the bag has gone up and forward with the back, not stayed where it hangs standing.
        Assert.True(bag.Position.Z > -0.05f, "bag behind the bent kid: " + bag.Position);
    }
}
