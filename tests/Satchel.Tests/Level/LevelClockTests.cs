/*
 * Checks the level clock: how a time is turned into a label, how the timer follows game time, and
 * what happens when it runs out before, after or together with a win. Tests set the timer just
 * above the point where it runs out and then step a few frames of 1/60 s. The order of the events
 * sent is compared too, since a win and a time-up can both report.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class LevelClockTests
{
    /// <summary>
    /// Rounding comes before the split into minutes and seconds, so 59.5 becomes 60 and reads
    /// 01:00, never 00:60. A time just below zero, such as -0.3, rounds to zero and shows no minus
    /// sign.
    /// </summary>
    [Theory]
    [InlineData(300f, "05:00")]
    [InlineData(61.2f, "01:01")]
    [InlineData(59.6f, "01:00")]
    [InlineData(59.5f, "01:00")]
    [InlineData(9.4f, "00:09")]
    [InlineData(0.4f, "00:00")]
    [InlineData(0.5f, "00:00")] // halves go to the even neighbour
    [InlineData(1.5f, "00:02")]
    [InlineData(2.5f, "00:02")]
    [InlineData(-0.3f, "00:00")]
    public void The_label_reads_minutes_and_two_digit_seconds_of_the_rounded_time(float seconds, string expected)
    {
        Assert.Equal(expected, LevelClock.Label(seconds));
    }

    [Theory]
    [InlineData(300f, "05:00")]
    [InlineData(59.5f, "01:00")]
    [InlineData(0.4f, "00:00")]
    public void The_clock_label_on_screen_shows_the_timer(float timer, string expected)
    {
        var f = LevelFixture.Start(5, p => p.MakeResultPanels());
        // Holds the timer still for the frame that draws the label. Without it one frame would
        // take 59.5 to about 59.48, which reads 00:59.
        f.GM.stopTime = true;
        f.GM.timer = timer;
        f.Frames(1);
        Assert.Equal(expected, f.GM.timeLeft!.Text);
    }

    [Fact]
    public void The_clock_counts_game_time_and_stands_still_while_the_game_is_frozen()
    {
        var f = LevelFixture.Start(4, p => p.MakeResultPanels());
        Assert.Equal("04:00", f.GM.timeLeft!.Text);
        var before = f.GM.timer;
        f.RunFor(1.5f);
        Assert.Equal(before - 1.5f, f.GM.timer, 0.02f);
        f.Engine.Time.TimeScale = 0f;
        // These 120 frames would be 2 s at normal speed; with the time scale at zero the timer
        // must not move.
        f.Frames(120);
        Assert.Equal(before - 1.5f, f.GM.timer, 0.02f);
        // 240 s less 1.5 s is at most 238.5, which rounds to the even 238 and so reads 03:58.
        Assert.Equal("03:58", f.GM.timeLeft.Text);
    }

    [Fact]
    public void The_time_up_shows_the_time_up_image_slows_the_game_and_opens_the_fail_panel_a_second_later()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        // Seven frames take off at most 7/60, about 0.12 s, so the time-up comes while the timer
        // is still near 0.48 but the label already reads 00:00.
        f.GM.timer = 0.6f;
        f.Frames(7);
        Assert.Equal(RunOutcome.TimedOut, f.GM.Outcome);
        Assert.True(f.GM.timeUpImage!.ActiveSelf);
        Assert.True(f.GM.carloose);
        Assert.True(f.GM.failcam);
        Assert.Equal(0.5f, f.Engine.Time.TimeScale);
        Assert.False(f.GM.pauseButton!.ActiveSelf);
        Assert.False(f.GM.JoyStick!.InputEnabled);
        Assert.False(f.GM.FollowCamera!.Enabled);
        Assert.True(f.GM.EndCamera!.Enabled);
        Assert.Equal(new[] { "Level_Fail_5" }, f.Events);

        // Measured in game time, so at half speed this second takes about twice as many frames as
        // usual.
        var wait = f.SecondsUntil(() => f.GM.timesupBackground!.ActiveSelf, 3f);
        Assert.InRange(wait, 0.95, 1.05);
        Assert.Equal(0f, f.Engine.Time.TimeScale);
        // Opening the panel must not report the failure a second time.
        Assert.Equal(new[] { "Level_Fail_5" }, f.Events);
    }

    [Fact]
    public void A_time_up_in_level_9_after_the_goal_wins_the_level_and_still_reports_the_fail()
    {
        var f = LevelFixture.Play(9, p => p.MakeAll());
        // With the goal reached, running out of time counts as a win in level 9. The fail event is
        // still sent first, so both names are expected, in this order.
        f.GM.pointsPicked = true;
        f.GM.timer = 0.55f;
        f.Frames(6);
        Assert.False(f.GM.timeUpImage!.ActiveSelf);
        Assert.Equal(RunOutcome.Won, f.GM.Outcome);
        f.SecondsUntil(() => f.GM.winGameImage!.ActiveSelf, 2f);
        Assert.False(f.GM.timesupBackground!.ActiveSelf);
        Assert.Equal(new[] { "Level_Fail_9", "Level_Success_9" }, f.Events);
    }

    /// <summary>
    /// The counterpart without pointsPicked: the same time-up ends in the fail panel.
    /// </summary>
    [Fact]
    public void A_time_up_in_level_9_before_the_goal_fails_it()
    {
        var f = LevelFixture.Play(9, p => p.MakeAll());
        f.GM.timer = 0.55f;
        f.Frames(6);
        Assert.Equal(RunOutcome.TimedOut, f.GM.Outcome);
        f.SecondsUntil(() => f.GM.timesupBackground!.ActiveSelf, 3f);
        Assert.False(f.GM.winGameImage!.ActiveSelf);
    }

    [Fact]
    public void A_time_up_in_level_12_shows_the_fail_panel_and_sends_no_event()
    {
        var f = LevelFixture.Play(12, p => p.MakeAll());
        f.GM.timer = 0.55f;
        f.SecondsUntil(() => f.GM.timesupBackground!.ActiveSelf, 3f);
        // Level 12 has no event name, so the failure is shown but not reported.
        Assert.Empty(f.Events);
    }

    [Fact]
    public void After_a_win_the_clock_stands_still_and_never_reaches_the_time_up()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        f.GM.timer = 2f;
        f.GM.win = true;
        f.Frames(1);
        var held = f.GM.timer;
        f.RunFor(1.4f);
        // Compared without a tolerance, because even one counted frame would change the value.
        Assert.Equal(held, f.GM.timer);
        Assert.False(f.GM.timeUpImage!.ActiveSelf);
        Assert.DoesNotContain("Level_Fail_5", f.Events);
    }

    [Fact]
    public void A_win_in_the_same_frame_as_the_clock_running_out_is_not_followed_by_a_time_up()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        // 0.45 already rounds to zero, so the win and the time-up fall due in the same frame; the
        // win must be the only one that counts and reports.
        f.GM.timer = 0.45f;
        f.GM.win = true;
        f.Frames(1);
        Assert.Equal(RunOutcome.Won, f.GM.Outcome);
        Assert.False(f.GM.timeUpImage!.ActiveSelf);
        f.SecondsUntil(() => f.GM.winGameImage!.ActiveSelf, 2f);
        Assert.Equal(new[] { "Level_Success_5" }, f.Events);
    }
}
