/*
 * Checks how a run ends: won, damaged or timed out, and that the first outcome stands whatever
 * flags arrive later. The tests start a running level with LevelFixture.Play, set win, damage or
 * timer on the GameManager, and let frames pass so that the controller reacts. They then compare
 * the outcome, panels, time scale, score, stored values and reported events. A result panel
 * appears some time after the outcome is settled, so many tests wait with SecondsUntil before they
 * look.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class OutcomeTests
{
    /// <summary>Lets the success camera run its own start now, so the win's choice of what it looks at stands.</summary>
    private static void StartEndCamera(LevelFixture f)
    {
        // The camera's Start runs when it is first enabled and picks a target of its own. One
        // enabled frame gets that over with, and switching it off again restores the state in
        // which the win finds it.
        f.GM.EndCamera!.Enabled = true;
        f.Frames(1);
        f.GM.EndCamera.Enabled = false;
    }

    /// <summary>
    /// Plays a level up to the moment the points are paid. The change of the score label serves as
    /// the signal, so the stored score is formatted the same way as the label before the two are
    /// compared.
    /// </summary>
    private static LevelFixture Won(int level, int storedScore = 0)
    {
        var f = LevelFixture.Play(level, p => p.MakeAll(), s => s.SetInt("TotalScore", storedScore));
        f.GM.win = true;
        f.SecondsUntil(() => f.GM.ScoreText!.Text != NumberFormat.Whole(storedScore), 3f);
        return f;
    }

    [Theory]
    [InlineData(1, "winGameImage", 0f, "Level_Success_1")]
    [InlineData(3, "rateUsPopup", 1f, "Level_Success_3")]
    [InlineData(5, "winGameImage", 0f, "Level_Success_5")]
    [InlineData(6, "winGameImage", 0f, "Level_Success_6")]
    [InlineData(10, "winGameImage", 0f, "Level_Success_10")]
    [InlineData(11, "winGameImage", 0f, null)]
    [InlineData(12, "winGameImage", 0f, null)]
    [InlineData(13, "winImageLast", 0f, null)]
    public void A_win_awards_500_shows_the_level_s_panel_and_reports_levels_1_to_10(int level, string panel, float timeScale, string? expectedEvent)
    {
        var f = Won(level, storedScore: 1000);
        Assert.Equal(1500, GameManager.TotalScore);
        Assert.Equal("1,500", f.GM.ScoreText!.Text);
        Assert.Equal(1500, f.Store.GetInt("TotalScore"));
        Assert.True(f.Engine.FindByName(panel)!.ActiveSelf);
        // Level 3 keeps the time running behind its rating popup, while the win panels of the
        // other levels tested here freeze the game at 0.
        Assert.Equal(timeScale, f.Engine.Time.TimeScale);
        // From level 11 on no event is sent, yet the log line checked below is written for those
        // levels too.
        Assert.Equal(expectedEvent is null ? Array.Empty<string>() : new[] { expectedEvent }, f.Events);
        Assert.True(f.GM.movenext);
        Assert.Contains($"Level {level} Success", f.Engine.Log.Entries.Select(e => e.Text));
    }

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(6, 0, 1)]
    [InlineData(4, 0, 0)]
    [InlineData(13, 0, 0)]
    public void Winning_level_3_unlocks_car1_and_level_6_car2(int level, int car1, int car2)
    {
        var f = Won(level);
        Assert.Equal(car1, f.Store.GetInt("car1"));
        Assert.Equal(car2, f.Store.GetInt("car2"));
    }

    [Fact]
    public void The_win_reaction_hands_the_view_to_the_success_camera_on_the_kid_in_slow_motion()
    {
        var f = LevelFixture.Play(8, p => p.MakeAll());
        StartEndCamera(f);
        f.GM.win = true;
        f.Frames(1);
        // One frame is enough to take up the win: the outcome is fixed, the clock stopped and the
        // flag cleared, long before the panel opens.
        Assert.Equal(RunOutcome.Won, f.GM.Outcome);
        Assert.True(f.GM.stopTime);
        Assert.False(f.GM.win);
        Assert.Equal(0.5f, f.Engine.Time.TimeScale);
        Assert.False(f.GM.FollowCamera!.Enabled);
        Assert.True(f.GM.EndCamera!.Enabled);
        Assert.Same(f.GM.Character, f.GM.EndCamera.Player);
        Assert.False(f.GM.JoyStick!.InputEnabled);
        Assert.False(f.GM.infoBtn!.ActiveSelf);
        Assert.False(f.GM.timerBackImage!.ActiveSelf);
        var wait = f.SecondsUntil(() => f.GM.winGameImage!.ActiveSelf, 3f);
        Assert.InRange(wait, 1.45, 1.55);
    }

    [Fact]
    public void A_win_while_driving_points_the_success_camera_at_the_chosen_car()
    {
        GameObject? car = null;
        var f = LevelFixture.Play(5, p =>
        {
            p.MakeAll();
            p.GM.playerCar.Add(p.Panel("car0"));
            car = p.Panel("car1");
            p.GM.playerCar.Add(car);
        });
        // The count is static and serves as a zero-based index into playerCar, so 1 means the
        // second car.
        gameplay.count = 1;
        StartEndCamera(f);
        // An inactive character is how the controller can tell that the kid is driving, so the
        // camera must take the car and not the kid.
        f.GM.Character!.SetActive(false);
        f.GM.win = true;
        f.Frames(1);
        Assert.Same(car, f.GM.EndCamera!.Player);
    }

    [Fact]
    public void Rating_after_level_3_opens_the_store_page_and_shows_the_level_complete_panel()
    {
        var f = Won(3);
        f.GM.rateUs();
        Assert.Equal(new[] { "market://details?id=com.quorvane.pellowick" }, f.OpenedLinks);
        Assert.False(f.GM.rateUsPopup!.ActiveSelf);
        Assert.True(f.GM.winGameImage!.ActiveSelf);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
    }

    [Fact]
    public void Declining_the_rating_lets_the_won_level_run_on_without_the_joystick()
    {
        var f = Won(3);
        f.GM.noRate();
        Assert.Empty(f.OpenedLinks);
        Assert.False(f.GM.rateUsPopup!.ActiveSelf);
        Assert.False(f.GM.winGameImage!.ActiveSelf);
        Assert.True(f.GM.pauseButton!.ActiveSelf);
        Assert.True(f.GM.timerBackImage!.ActiveSelf);
        // Input is enabled again, but the joystick object itself stays inactive, so both states
        // have to be checked.
        Assert.True(f.GM.JoyStick!.InputEnabled);
        Assert.False(f.GM.JoyStick.GameObject.ActiveSelf);
        // The timer display is back, but the clock must stay where the win stopped it, so one
        // second of running may not change it.
        var clock = f.GM.timer;
        f.RunFor(1f);
        Assert.Equal(clock, f.GM.timer);
        Assert.True(f.GM.movenext);
    }

    [Fact]
    public void A_success_camera_that_starts_with_the_win_looks_at_the_character_point()
    {
        GameObject? point = null;
        var f = LevelFixture.Play(8, p =>
        {
            p.MakeAll();
            point = p.Scene.Create("Charactercam", p.Kid!.Transform);
            p.GM.Charactercam = point;
        });
        // StartEndCamera is left out on purpose here: the camera's Start runs within the winning
        // frame, after the win has chosen the character, and its own choice of the Charactercam
        // point is the one that remains.
        f.GM.win = true;
        f.Frames(1);
        Assert.Same(point, f.GM.EndCamera!.Player);
    }

    [Fact]
    public void A_win_set_on_every_frame_pays_once_and_reports_once()
    {
        var f = LevelFixture.Play(10, p => p.MakeAll());
        // The flag is raised again before each of the 400 frames, well past the opening of the
        // panel, so a second payment at any stage would show in the score, the events or the log.
        for (var i = 0; i < 400; i++)
        {
            f.GM.win = true;
            f.Frames(1);
        }
        Assert.Equal(500, GameManager.TotalScore);
        Assert.Equal(500, f.Store.GetInt("TotalScore"));
        Assert.Equal(new[] { "Level_Success_10" }, f.Events);
        Assert.Equal(1, f.Engine.Log.Count("Level 10 Success"));
    }

    [Fact]
    public void The_win_key_does_nothing_in_a_plain_launch()
    {
        // Play is called without debugKeys, so holding the key must leave the outcome at Playing.
        var f = LevelFixture.Play(4, p => p.MakeAll());
        f.Engine.Input.SetKey(Key.L, true);
        f.RunFor(3f);
        Assert.Equal(RunOutcome.Playing, f.GM.Outcome);
        Assert.Equal(0, GameManager.TotalScore);
        Assert.False(f.GM.winGameImage!.ActiveSelf);
        Assert.Empty(f.Events);
    }

    [Fact]
    public void The_debug_key_held_for_many_frames_wins_once_even_while_the_game_is_frozen()
    {
        var f = LevelFixture.Play(4, p => p.MakeAll(), debugKeys: true);
        // The key has to be read in a frame even when no game time passes. The win then lifts the
        // time scale from 0 to 0.5, without which the panel's delay might never run out.
        f.Engine.Time.TimeScale = 0f;
        f.Engine.Input.SetKey(Key.L, true);
        f.Frames(1);
        Assert.Equal(RunOutcome.Won, f.GM.Outcome);
        Assert.Equal(0.5f, f.Engine.Time.TimeScale);
        f.SecondsUntil(() => f.GM.winGameImage!.ActiveSelf, 3f);
        // The key is still down, so these extra frames would expose a second win.
        f.Frames(30);
        Assert.Equal(500, GameManager.TotalScore);
        Assert.Equal(new[] { "Level_Success_4" }, f.Events);
    }

    [Fact]
    public void Damage_left_set_fails_once_while_keeping_the_controls_hidden_and_the_kid_crying()
    {
        var f = LevelFixture.Play(7, p => p.MakeAll());
        f.GM.damage = true;
        f.Frames(1);
        Assert.Equal(RunOutcome.Damaged, f.GM.Outcome);
        // Damage shows timeUpImage but leaves timeuppanel off; the second belongs to a real
        // time-up, as the test of a catch after the time-up shows.
        Assert.True(f.GM.timeUpImage!.ActiveSelf);
        Assert.False(f.GM.timeuppanel!.ActiveSelf);
        Assert.True(f.Parts.KidAnimator!.GetBool("cry"));
        Assert.Equal(1f, f.Engine.Time.TimeScale);

        f.RunFor(0.5f);
        // Other code may show the controls again while the fail panel is still on its way. The
        // damage flag is still set, so the next frame must hide them once more.
        f.GM.JoyStick!.Show();
        f.GM.pauseButton!.SetActive(true);
        f.Frames(1);
        Assert.False(f.GM.JoyStick.GameObject.ActiveSelf);
        Assert.False(f.GM.pauseButton.ActiveSelf);

        f.SecondsUntil(() => f.GM.timesupBackground!.ActiveSelf, 1f);
        // Time is set running again so that any repeated failure has a chance to happen before the
        // counts are read.
        f.Engine.Time.TimeScale = 1f;
        f.RunFor(3f);
        // The counter stands at 1 before any failure, so 2 means that exactly one was counted.
        Assert.Equal(2, GameManager.failCounter);
        Assert.False(f.GM.SkipLevel!.ActiveSelf);
        Assert.Equal(new[] { "Level_Fail_7" }, f.Events);
        Assert.Equal(1, f.Engine.Log.Count("Level 7 Fail"));
    }

    [Fact]
    public void Damage_and_win_in_the_same_frame_run_only_the_win()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        // With both flags up in one frame the win takes precedence, even though damage was set
        // first.
        f.GM.damage = true;
        f.GM.win = true;
        f.Frames(1);
        Assert.Equal(RunOutcome.Won, f.GM.Outcome);
        Assert.False(f.GM.timeUpImage!.ActiveSelf);
        Assert.False(f.Parts.KidAnimator!.GetBool("cry"));
    }

    [Fact]
    public void Once_won_a_later_damage_is_ignored_and_reports_nothing()
    {
        var f = LevelFixture.Play(10, p => p.MakeAll());
        f.GM.win = true;
        f.Frames(1);
        f.GM.damage = true;
        f.SecondsUntil(() => f.GM.winGameImage!.ActiveSelf, 3f);
        f.Engine.Time.TimeScale = 1f;
        f.RunFor(2f);
        Assert.Equal(RunOutcome.Won, f.GM.Outcome);
        Assert.False(f.GM.timeUpImage!.ActiveSelf);
        Assert.False(f.GM.timesupBackground!.ActiveSelf);
        Assert.False(f.Parts.KidAnimator!.GetBool("cry"));
        // 1 is the value without any failure, so the later damage was not counted.
        Assert.Equal(1, GameManager.failCounter);
        Assert.Equal(new[] { "Level_Success_10" }, f.Events);
    }

    [Fact]
    public void Once_failed_a_later_win_is_cleared_and_pays_nothing()
    {
        var f = LevelFixture.Play(7, p => p.MakeAll());
        f.GM.damage = true;
        f.Frames(1);
        f.GM.win = true;
        f.Frames(1);
        // A win that comes too late is not left pending: the flag is cleared, but movenext stays
        // false and no points are paid.
        Assert.False(f.GM.win);
        Assert.False(f.GM.movenext);
        f.SecondsUntil(() => f.GM.timesupBackground!.ActiveSelf, 2f);
        f.Engine.Time.TimeScale = 1f;
        f.GM.win = true;
        f.RunFor(2f);
        Assert.Equal(RunOutcome.Damaged, f.GM.Outcome);
        Assert.Equal(0, GameManager.TotalScore);
        Assert.False(f.GM.winGameImage!.ActiveSelf);
        Assert.Equal(new[] { "Level_Fail_7" }, f.Events);
    }

    [Fact]
    public void A_time_up_after_a_catch_neither_reports_again_nor_counts_a_second_failure()
    {
        var f = LevelFixture.Play(9, p => p.MakeAll());
        // The clock has 0.8 seconds left and the run below lasts 0.9, so it would expire after the
        // damage but before the fail panel. The outcome must stay Damaged with a single failure
        // counted.
        f.GM.timer = 0.8f;
        f.GM.damage = true;
        f.Frames(1);
        f.RunFor(0.9f); // the clock runs out while the fail panel is still on its way
        f.SecondsUntil(() => f.GM.timesupBackground!.ActiveSelf, 1f);
        f.Engine.Time.TimeScale = 1f;
        f.RunFor(2f);
        Assert.Equal(RunOutcome.Damaged, f.GM.Outcome);
        Assert.Equal(2, GameManager.failCounter);
        Assert.False(f.GM.SkipLevel!.ActiveSelf);
        Assert.Equal(new[] { "Level_Fail_9" }, f.Events);
    }

    [Fact]
    public void A_catch_after_the_time_up_leaves_the_time_up_panel_as_it_is()
    {
        var f = LevelFixture.Play(9, p => p.MakeAll());
        f.GM.timer = 0.52f;
        f.Frames(3);
        Assert.Equal(RunOutcome.TimedOut, f.GM.Outcome);
        f.GM.damage = true;
        f.SecondsUntil(() => f.GM.timesupBackground!.ActiveSelf, 2f);
        f.Frames(10);
        Assert.True(f.GM.timeuppanel!.ActiveSelf);
        // The kid does not cry, because the damage came after the outcome was already TimedOut and
        // its reaction must not run.
        Assert.False(f.Parts.KidAnimator!.GetBool("cry"));
        Assert.Equal(2, GameManager.failCounter);
        Assert.Equal(new[] { "Level_Fail_9" }, f.Events);
    }

    [Fact]
    public void The_level_9_goal_reached_after_its_time_up_win_pays_once()
    {
        var f = LevelFixture.Play(9, p => p.MakeAll());
        // With pointsPicked set, the end of the clock in level 9 turns into a win. The fail event
        // is still sent first, which is why both events are expected below, in that order.
        f.GM.pointsPicked = true;
        f.GM.timer = 0.52f;
        f.Frames(6);
        Assert.Equal(RunOutcome.Won, f.GM.Outcome);
        f.GM.win = true; // the goal's own level-up arrives later
        f.SecondsUntil(() => f.GM.winGameImage!.ActiveSelf, 3f);
        Assert.Equal(500, GameManager.TotalScore);
        Assert.Equal(new[] { "Level_Fail_9", "Level_Success_9" }, f.Events);
    }
}
