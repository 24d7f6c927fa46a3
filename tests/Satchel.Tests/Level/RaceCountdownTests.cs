/*
 * Checks the race countdown that LetsRace starts: the label runs from 5 to 0, goes off, and half a
 * second later kidsRace is set and the walking controls return. The second test pauses midway and
 * expects the number to stand still.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class RaceCountdownTests
{
    [Fact]
    public void The_countdown_reads_5_to_0_over_five_seconds_and_the_racers_start_half_a_second_after()
    {
        var f = LevelFixture.Play(7, p => p.MakeAll());
        var label = f.GM.countdown!;
        // The label, joystick, checkPoint and input are first set opposite to the expected end
        // state, so the later checks show what the countdown changed.
        label.Enabled = false;
        f.GM.HideJoystick();
        f.GM.checkPoint = true;
        f.GM.SetJoystickInput(false);

        f.GM.LetsRace();
        Assert.True(label.Enabled);
        Assert.Equal("5", label.Text);
        Assert.False(f.GM.raceBtn!.ActiveSelf);

        var shown = new List<string> { label.Text };
        // The condition also records: each call adds the label text if it changed, and the wait
        // ends when the label goes off.
        var elapsed = f.SecondsUntil(() =>
        {
            if (label.Enabled && shown[^1] != label.Text)
                shown.Add(label.Text);
            return !label.Enabled;
        }, 6f);
        Assert.Equal(new[] { "5", "4", "3", "2", "1", "0" }, shown);
        Assert.InRange(elapsed, 4.95, 5.05);
        Assert.False(f.GM.kidsRace);

        var start = f.SecondsUntil(() => f.GM.kidsRace, 1f);
        Assert.InRange(start, 0.45, 0.55);
        Assert.False(f.GM.checkPoint);
        Assert.True(f.GM.canJoystick);
        Assert.True(f.GM.JoyStick!.InputEnabled);
        Assert.True(f.GM.JoyStick.GameObject.ActiveSelf);
    }

    [Fact]
    public void Pausing_during_the_countdown_freezes_the_number()
    {
        var f = LevelFixture.Play(7, p => p.MakeAll());
        f.GM.LetsRace();
        f.RunFor(2.2f);
        var shown = f.GM.countdown!.Text;
        f.GM.pauseMenu();
        // At 60 frames a second, 300 frames would outlast the 2.8 seconds left of the countdown.
        f.Frames(300);
        Assert.Equal(shown, f.GM.countdown.Text);
        Assert.True(f.GM.countdown.Enabled);
        Assert.False(f.GM.kidsRace);
    }
}
