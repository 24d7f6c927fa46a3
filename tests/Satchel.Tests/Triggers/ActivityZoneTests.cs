/*
 * Walks the kid, or a companion, into one activity zone of a running level and checks the
 * controls, cameras, buttons and positions that result. ZoneScene.Play builds the level around the
 * zone type under test, and WalkIn and WalkOut produce the entries and exits. Eat, sit and study
 * share the outcome in AssertStoppedWithSit, while BringBag stops the kid in its own way. Tests
 * often switch a button or flag off beforehand, so that finding it on again can be put down to the
 * zone.
 */
using System.Numerics;

namespace Satchel.Tests.Triggers;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with one another.
/// </summary>
[Collection("ProcessState")]
public sealed class ActivityZoneTests
{
    /// <summary>
    /// The joystick object itself is hidden here, unlike at the bag place, where it stays active
    /// and merely stops taking input.
    /// </summary>
    private static void AssertStoppedWithSit(ZoneScene z)
    {
        Assert.False(z.GM.canJoystick);
        Assert.True(z.GM.checkPoint);
        Assert.False(z.GM.JoyStick!.GameObject.ActiveSelf);
        Assert.True(z.GM.sitButton!.ActiveSelf);
        Assert.True(z.KidAnim.GetBool("idle"));
        Assert.False(z.KidAnim.GetBool("walk"));
        Assert.False(z.KidAnim.GetBool("run"));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(11, 2)]
    [InlineData(12, 3)]
    public void The_eating_place_seats_the_kid_at_child_2_or_at_child_3_in_level_12(int level, int slot)
    {
        var z = ZoneScene.Play<Eat>(level);
        // Starts with the walk flag on, so finding it off afterwards shows that the zone cleared
        // it.
        z.KidAnim.SetBool("walk", true);
        z.WalkIn();
        ZoneScene.AssertAt(z.Kid, level, slot);
        AssertStoppedWithSit(z);
        Assert.Null(z.GM.FollowCamera!.target);
        // It stays and works again on every entry.
        z.GM.sitButton!.SetActive(false);
        // The kid has to leave first for the next walk in to count as a new entry.
        z.WalkOut();
        z.WalkIn();
        Assert.True(z.GM.sitButton.ActiveSelf);
    }

    [Fact]
    public void The_seat_switches_to_the_action_camera_at_child_2_and_is_spent_on_use()
    {
        var z = ZoneScene.Play<sit>(2);
        z.WalkIn();
        ZoneScene.AssertAt(z.Kid, 2, 1);
        ZoneScene.AssertAt(z.GM.cameraAction, 2, 2);
        AssertStoppedWithSit(z);
        Assert.True(z.GM.cameraAction!.ActiveSelf);
        Assert.False(z.GM.MainCamera!.ActiveSelf);
        Assert.True(z.F.Parts.StepMarker(2).ActiveSelf);
        // Reads as false once the zone is spent. The study and bag zones still read as true after
        // use.
        Assert.False(z.Zone);

        // Nothing is left to enter: a second visit changes nothing.
        z.GM.sitButton!.SetActive(false);
        // Cleared by hand along with the button, so a zone that still worked would set them again.
        z.GM.checkPoint = false;
        z.WalkOut();
        z.WalkIn();
        Assert.False(z.GM.sitButton.ActiveSelf);
        Assert.False(z.GM.checkPoint);
    }

    [Fact]
    public void The_level_12_seat_keeps_the_follow_camera_and_leaves_the_action_camera_alone()
    {
        var z = ZoneScene.Play<sit>(12);
        // Taken before the entry, as the camera has to be exactly where it was afterwards.
        var cameraWas = z.GM.cameraAction!.Transform.Position;
        z.WalkIn();
        ZoneScene.AssertAt(z.Kid, 12, 1);
        AssertStoppedWithSit(z);
        Assert.Equal(cameraWas, z.GM.cameraAction.Transform.Position);
        Assert.False(z.GM.cameraAction.ActiveSelf);
        Assert.True(z.GM.MainCamera!.ActiveSelf);
        Assert.True(z.F.Parts.StepMarker(12).ActiveSelf);
        Assert.False(z.Zone);
    }

    [Fact]
    public void The_study_desk_shows_the_stand_button_one_second_after_the_sit_button()
    {
        var z = ZoneScene.Play<study>(11);
        z.GM.standButton!.SetActive(false);
        z.WalkIn();
        ZoneScene.AssertAt(z.Kid, 11, 3);
        ZoneScene.AssertAt(z.GM.cameraAction, 11, 4);
        AssertStoppedWithSit(z);
        Assert.True(z.GM.cameraAction!.ActiveSelf);
        Assert.False(z.GM.MainCamera!.ActiveSelf);
        Assert.False(z.GM.standButton.ActiveSelf);
        // Measured from the entry, with a limit of 3 seconds. The accepted range is one second,
        // less two frames or plus one.
        var wait = z.F.SecondsUntil(() => z.GM.standButton.ActiveSelf, 3f);
        Assert.InRange(wait, 1f - 2 * LevelFixtureFrame, 1f + LevelFixtureFrame);
        Assert.True(z.GM.f_image!.GameObject.ActiveSelf);
        Assert.True(z.Zone);
    }

    [Fact]
    public void The_study_desk_wait_stands_still_through_a_pause()
    {
        var z = ZoneScene.Play<study>(11);
        z.GM.standButton!.SetActive(false);
        z.WalkIn();
        z.F.RunFor(0.5f);
        // Half of the one-second wait has passed by now. With time scaled to zero the 300 frames
        // must not use up the rest, so about half a second remains after the pause.
        z.F.Engine.Time.TimeScale = 0f;
        z.F.Frames(300);
        Assert.False(z.GM.standButton.ActiveSelf);
        z.F.Engine.Time.TimeScale = 1f;
        Assert.InRange(z.F.SecondsUntil(() => z.GM.standButton.ActiveSelf, 3f), 0.5f - 2 * LevelFixtureFrame, 0.5f + LevelFixtureFrame);
    }

    [Fact]
    public void The_bag_place_stops_the_kid_and_taking_the_bag_puts_it_on_and_gives_the_controls_back()
    {
        var z = ZoneScene.Play<BringBag>(2);
        z.GM.KidBag!.SetActive(false);
        z.GM.PickBagbtn!.SetActive(false);
        z.WalkIn();
        Assert.False(z.GM.infoBtn!.ActiveSelf);
        Assert.False(z.GM.pauseButton!.ActiveSelf);
        Assert.False(z.GM.map!.ActiveSelf);
        Assert.False(z.GM.timerBackImage!.ActiveSelf);
        Assert.False(z.GM.ControlsButton!.ActiveSelf);
        Assert.False(z.GM.canJoystick);
        Assert.False(z.GM.JoyStick!.InputEnabled);
        Assert.True(z.GM.JoyStick.GameObject.ActiveSelf);
        Assert.True(z.GM.PickBagbtn.ActiveSelf);

        z.GM.PickBag();
        Assert.False(z.GM.PickBagbtn.ActiveSelf);
        // The bag appears first and the controls are awaited after it, up to 3 seconds each. The
        // measured times are not checked.
        z.F.SecondsUntil(() => z.GM.KidBag.ActiveSelf, 3f);
        z.F.SecondsUntil(() => z.GM.canJoystick, 3f);
        Assert.True(z.GM.JoyStick.InputEnabled);
        Assert.True(z.GM.pauseButton.ActiveSelf);
        Assert.True(z.Zone);
    }

    /// <summary>
    /// These names select a branch of the switch in the test below, where any other name would end
    /// up as BringBag.
    /// </summary>
    public static TheoryData<string> Zones => new() { "Eat", "sit", "study", "BringBag" };

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_companion_entering_an_activity_zone_changes_nothing(string zone)
    {
        var z = zone switch
        {
            "Eat" => ZoneScene.Play<Eat>(12),
            "sit" => ZoneScene.Play<sit>(2),
            "study" => ZoneScene.Play<study>(11),
            _ => ZoneScene.Play<BringBag>(2),
        };
        z.GM.sitButton!.SetActive(false);
        z.GM.PickBagbtn!.SetActive(false);
        z.GM.standButton!.SetActive(false);
        // Recorded before the companion enters, because a zone that reacted to it could move the
        // kid to a seat.
        var kidAt = z.Kid.Transform.Position;
        var mate = z.Companion("OtherPerson");
        z.WalkIn(mate);
        // Longer than the study desk's one-second wait, so a stand button triggered by the
        // companion would have appeared by now.
        z.F.RunFor(1.5f);
        Assert.Equal(kidAt, z.Kid.Transform.Position);
        Assert.False(z.GM.sitButton.ActiveSelf);
        Assert.False(z.GM.PickBagbtn.ActiveSelf);
        Assert.False(z.GM.standButton.ActiveSelf);
        Assert.False(z.GM.checkPoint);
        Assert.True(z.GM.canJoystick);
        Assert.True(z.GM.MainCamera!.ActiveSelf);
        Assert.True(z.Zone);
        Assert.Equal(0, z.F.Errors);
    }

    /// <summary>
    /// Length of one frame in the level fixture, used as the tolerance of the timing checks.
    /// </summary>
    private const float LevelFixtureFrame = Level.LevelFixture.Frame;
}
