/*
 * Checks what happens when the kid enters a tagged trigger volume: which buttons appear, whether
 * the kid is held, and what follows as game time runs. The tests go through Enter, which plays the
 * level, builds the volume and sends the enter event. Many then call the GameManager action behind
 * the button that appeared and time the result with SecondsUntil. That timer counts from its own
 * call, so consecutive waits are added to get the time since the first step.
 */
using System.Numerics;

namespace Satchel.Tests.Level;

/// <summary>
/// Levels share static state such as GameManager.tutorialSeen, which Load resets. xUnit runs the
/// classes of one collection one after another, so no other class in it can reset that state
/// midway.
/// </summary>
[Collection("ProcessState")]
public sealed class DispatcherTests
{
    /// <summary>
    /// Differs from the start points, which all have Z 0, so a kid found here must have been moved
    /// by the entry.
    /// </summary>
    private static readonly Vector3 VolumeAt = new(7f, 0f, 9f);

    /// <summary>A level in play with a tagged volume among the root's children 6 and up, entered by the kid.</summary>
    private static (LevelFixture F, GameObject Volume) Enter(int level, string tag, Action<LevelParts>? wire = null, Action<GameManager>? beforeEntry = null)
    {
        // Filled by the wiring callback, which runs while Play builds the scene, so it is set
        // before the trigger is sent.
        GameObject? volume = null;
        var f = LevelFixture.Play(level, p =>
        {
            p.MakeAll();
            p.GM.sitchair = p.Volume("Untagged");
            p.GM.CarButton = p.Panel("CarButton");
            // Parented after the root's six slots exist, so it becomes child 6 and leaves slot
            // indexes 0 to 5 unchanged.
            volume = p.Volume(tag, VolumeAt, p.Root(level).Transform);
            // Slot 5's place and its 135 degree yaw are where the bully test expects the kid to
            // end up.
            p.Slot(level, 5).Transform.Position = new Vector3(-4f, 0f, 2f);
            p.Slot(level, 5).Transform.Rotation = MathX.Euler(0f, 135f, 0f);
            // Runs last, so a test can override the setup above.
            wire?.Invoke(p);
        });
        // The level is already in play here, so a heading set now is the one the kid enters with.
        beforeEntry?.Invoke(f.GM);
        // Sent by hand, so the kid does not have to walk into the volume or overlap it.
        f.Engine.SendTrigger(f.GM.Character!, volume!.GetComponent<Collider>()!, TriggerPhase.Enter);
        return (f, volume!);
    }

    /// <summary>
    /// The variable still holds a reference after removal, so this relies on GameObject's own ==
    /// treating a removed object as null. Writing "is null" instead would stay false.
    /// </summary>
    private static bool Gone(GameObject go) => go == null;

    /// <summary>
    /// "remove" has two rows because level 6 takes the volume away and level 5 leaves it. The last
    /// three tags change none of the checked state.
    /// </summary>
    [Theory]
    //          tag            level  marker gone   pick   race   hit    hold   input
    [InlineData("park", 4, false, false, true, false, false, true, false)]
    [InlineData("bath", 1, true, true, false, false, false, false, false)]
    [InlineData("CheckPoint", 3, true, true, false, false, false, false, true)]
    [InlineData("remove", 6, false, true, false, false, false, false, true)]
    [InlineData("remove", 5, false, false, false, false, false, false, true)]
    [InlineData("race", 7, true, true, false, true, false, true, false)]
    [InlineData("book", 4, false, false, true, false, false, true, false)]
    [InlineData("Enemy", 8, false, false, false, false, true, false, true)]
    [InlineData("pointsPicked", 9, false, true, false, false, false, false, true)]
    [InlineData("Fix", 2, false, false, false, false, false, false, true)]
    [InlineData("Player", 2, false, false, false, false, false, false, true)]
    [InlineData("Untagged", 2, false, false, false, false, false, false, true)]
    public void Each_tag_runs_its_row(string tag, int level, bool markerOn, bool removed, bool pickShown, bool raceShown, bool hitShown, bool held, bool joystickInput)
    {
        var (f, volume) = Enter(level, tag);
        f.Frames(1);
        var gm = f.GM;
        Assert.Equal(markerOn, f.Parts.StepMarker(level).ActiveSelf);
        Assert.Equal(removed, Gone(volume));
        Assert.Equal(pickShown, gm.PickBtn!.ActiveSelf);
        Assert.Equal(raceShown, gm.raceBtn!.ActiveSelf);
        Assert.Equal(hitShown, gm.hitButton!.ActiveSelf);
        Assert.Equal(held, gm.checkPoint);
        Assert.Equal(joystickInput, gm.JoyStick!.InputEnabled);
    }

    [Theory]
    [InlineData("park")]
    [InlineData("book")]
    public void A_pickable_volume_stands_the_kid_still_and_is_remembered_until_the_pick_up_removes_it(string tag)
    {
        var (f, volume) = Enter(4, tag);
        var person = f.GM.Character!.GetComponent<Person>()!;
        // The kid remembers the volume itself, and the pick up later removes that same object.
        Assert.Same(volume, person.temp);
        Assert.False(f.GM.canJoystick);
        Assert.True(f.Parts.KidAnimator!.GetBool("idle"));
        Assert.False(f.Parts.KidAnimator.GetBool("walk"));

        f.GM.PickBook();
        Assert.True(f.Parts.KidAnimator.GetBool("pick"));
        Assert.False(f.GM.PickBtn!.ActiveSelf);
        var inHand = f.SecondsUntil(() => f.GM.ChildBook!.ActiveSelf, 2f);
        Assert.InRange(inHand, 0.95, 1.05);
        Assert.True(Gone(volume));
        Assert.False(f.Parts.KidAnimator.GetBool("pick"));
        var back = f.SecondsUntil(() => f.GM.JoyStick!.InputEnabled, 2f);
        // About 1 s until the book is in hand and 1 s more until the joystick answers, so 2 s from
        // PickBook.
        Assert.InRange(inHand + back, 1.95, 2.05);
        Assert.False(f.Parts.StepMarker(4).ActiveSelf);
    }

    [Fact]
    public void Level_8_picks_up_from_the_ground_and_opens_the_step_marker_at_once()
    {
        var (f, _) = Enter(8, "book");
        f.GM.PickBook();
        // Level 8 uses its own animator flag; the level 4 pick up above sets "pick" and leaves its
        // step marker closed.
        Assert.True(f.Parts.KidAnimator!.GetBool("downPick"));
        Assert.False(f.Parts.KidAnimator.GetBool("pick"));
        Assert.True(f.Parts.StepMarker(8).ActiveSelf);
    }

    [Fact]
    public void The_bath_hides_the_controls_moves_the_kid_to_the_sink_and_offers_the_wash()
    {
        // Slot 1 marks the sink, so it is moved to a place the kid could not already be standing
        // on.
        var (f, _) = Enter(1, "bath", p => p.Slot(1, 1).Transform.Position = new Vector3(12f, 0f, -3f));
        var gm = f.GM;
        Assert.False(gm.KidBag!.ActiveSelf);
        Assert.False(gm.infoBtn!.ActiveSelf);
        Assert.False(gm.pauseButton!.ActiveSelf);
        Assert.False(gm.timerBackImage!.ActiveSelf);
        Assert.False(gm.canJoystick);

        var moved = f.SecondsUntil(() => Vector3.Distance(gm.Character!.Transform.Position, new Vector3(12f, 0f, -3f)) < 1e-3f, 3f);
        Assert.InRange(moved, 1.95, 2.05);
        Assert.True(gm.f_image!.GameObject.ActiveSelf);
        Assert.Same(gm.Character, gm.FollowCamera!.target);
        // The wash button follows about 1 s after the move, which puts it 3 s after entry.
        var offered = moved + f.SecondsUntil(() => gm.washBtn!.ActiveSelf, 2f);
        Assert.InRange(offered, 2.95, 3.05);

        gm.WashHands();
        Assert.True(f.Parts.KidAnimator!.GetBool("wash"));
        Assert.False(gm.washBtn!.ActiveSelf);
        // Counted afresh from WashHands, not from the entry: washing holds the joystick for about
        // 3 s.
        var washed = f.SecondsUntil(() => gm.JoyStick!.InputEnabled, 4f);
        Assert.InRange(washed, 2.95, 3.05);
        Assert.False(f.Parts.KidAnimator.GetBool("wash"));
        Assert.True(gm.canJoystick);
        Assert.True(gm.pauseButton.ActiveSelf);
        Assert.True(gm.timerBackImage.ActiveSelf);
    }

    [Fact]
    public void The_race_start_takes_the_lane_s_place_but_keeps_the_kid_s_heading_and_brings_the_racers()
    {
        var (f, _) = Enter(7, "race", beforeEntry: gm => gm.Character!.Transform.Rotation = MathX.Euler(0f, 33f, 0f));
        Assert.Equal(VolumeAt, f.GM.Character!.Transform.Position);
        // The volume has yaw 0, so 33 degrees can only be the heading the kid brought along.
        Assert.Equal(33f, f.GM.Character.Transform.EulerAngles.Y, 0.01f);
        Assert.True(f.Parts.Slot(7, 1).ActiveSelf);
        Assert.True(f.Parts.Slot(7, 2).ActiveSelf);
    }

    [Fact]
    public void The_bully_is_entered_once_and_the_kid_takes_the_hit_position()
    {
        var (f, volume) = Enter(8, "Enemy");
        // With its collider off, the volume cannot be entered a second time.
        Assert.False(volume.GetComponent<Collider>()!.Enabled);
        Assert.Equal(new Vector3(-4f, 0f, 2f), f.GM.Character!.Transform.Position);
        Assert.Equal(135f, f.GM.Character.Transform.EulerAngles.Y, 0.01f);
        Assert.False(f.GM.JoyStick!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Hitting_the_bully_hurts_him_and_brings_the_dropped_book_after_a_moment()
    {
        Animator? bully = null;
        var (f, _) = Enter(8, "Enemy", p =>
        {
            var kid = p.Slot(8, 2).AddComponent<otherKids>();
            bully = p.Slot(8, 2).AddComponent<Animator>();
            bully.AddBool("hurt");
            kid.anim = bully;
            // Hidden at the start, so its appearance below marks the moment the book is dropped.
            p.Slot(8, 1).SetActive(false);
        });
        f.GM.hitKid();
        Assert.True(bully!.GetBool("hurt"));
        Assert.True(f.Parts.KidAnimator!.GetBool("hit"));
        Assert.False(f.GM.hitButton!.ActiveSelf);
        // The book comes about 1.5 s after the hit, and the "hit" flag is down again by then.
        var wait = f.SecondsUntil(() => f.Parts.Slot(8, 1).ActiveSelf, 2f);
        Assert.InRange(wait, 1.45, 1.55);
        Assert.False(f.Parts.KidAnimator.GetBool("hit"));
        Assert.False(f.GM.JoyStick!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Levels 1, 3, 4 and 9 end seated, 7 celebrates and the rest stand idle. Only the level 6 row
    /// keeps the camera on the kid.
    /// </summary>
    [Theory]
    [InlineData(1, "sit", false)]
    [InlineData(3, "sit", false)]
    [InlineData(4, "sit", false)]
    [InlineData(9, "sit", false)]
    [InlineData(7, "celebrate", false)]
    [InlineData(6, "idle", true)]
    [InlineData(2, "idle", false)]
    [InlineData(12, "idle", false)]
    public void The_finish_line_poses_the_kid_and_wins_two_seconds_later(int level, string pose, bool cameraKeepsFollowing)
    {
        var (f, line) = Enter(level, "finishLine");
        var gm = f.GM;
        Assert.False(line.ActiveSelf);
        Assert.False(gm.kidsRace);
        Assert.Equal(cameraKeepsFollowing, gm.FollowCamera!.target == gm.Character);
        Assert.False(gm.JoyStick!.GameObject.ActiveSelf);
        // The list is zero-based: level 4 reads entry 3, which MakeKid placed at (4, 0, 50) with a
        // yaw of 90.
        var end = gm.Character!.GetComponent<Person>()!.successPos[level - 1];
        Assert.Equal(end.Transform.Position, gm.Character.Transform.Position);
        Assert.Equal(90f, gm.Character.Transform.EulerAngles.Y, 0.01f);

        var posed = f.SecondsUntil(() => f.Parts.KidAnimator!.GetBool(pose), 2f);
        // Sitting starts about 1 s after entry. The other poses must hold at once or after one
        // frame, and a frame of 1/60 s is about 0.017.
        Assert.InRange(posed, pose == "sit" ? 0.95 : 0, pose == "sit" ? 1.05 : 0.02);
        var won = posed + f.SecondsUntil(() => gm.Outcome == RunOutcome.Won, 3f);
        Assert.InRange(won, 1.95, 2.05);
    }

    [Fact]
    public void Only_level_1_s_finish_line_hides_the_controls_and_frees_the_chair()
    {
        foreach (var level in new[] { 1, 4 })
        {
            var (f, _) = Enter(level, "finishLine");
            // Level 4 is the comparison case: its pause button stays up and its chair's collider
            // stays enabled, while level 1 turns both off.
            Assert.Equal(level != 1, f.GM.pauseButton!.ActiveSelf);
            Assert.Equal(level != 1, f.GM.sitchair!.GetComponent<Collider>()!.Enabled);
        }
    }

    [Fact]
    public void Level_3_s_finish_line_puts_the_bag_down_at_school()
    {
        var (f, _) = Enter(3, "finishLine");
        Assert.False(f.GM.KidBag!.ActiveSelf);
        Assert.True(f.GM.bagAtSchool!.ActiveSelf);
    }

    [Fact]
    public void The_level_6_reminder_volume_opens_the_info_panel_with_game_time_frozen()
    {
        // No frame runs after the entry, so the panel and the freeze must both happen inside the
        // trigger call.
        var (f, _) = Enter(6, "remove");
        Assert.True(f.GM.InfoInstruction!.ActiveSelf);
        Assert.Equal(0f, f.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_final_goal_marks_the_points_picked_and_wins_two_seconds_later()
    {
        var (f, _) = Enter(9, "pointsPicked");
        Assert.True(f.GM.pointsPicked);
        var won = f.SecondsUntil(() => f.GM.Outcome == RunOutcome.Won, 3f);
        Assert.InRange(won, 1.95, 2.05);
    }

    [Fact]
    public void Leaving_any_volume_hides_the_car_button()
    {
        var (f, volume) = Enter(2, "Untagged");
        // Shown by hand after the entry, so only the exit event can be what hides it.
        f.GM.CarButton!.SetActive(true);
        f.Engine.SendTrigger(f.GM.Character!, volume.GetComponent<Collider>()!, TriggerPhase.Exit);
        Assert.False(f.GM.CarButton.ActiveSelf);
    }
}
