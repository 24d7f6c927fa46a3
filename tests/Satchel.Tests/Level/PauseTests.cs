/*
 * Checks that pauseMenu freezes the game and hides the play controls, and that resumeGame brings
 * back the set that fits the moment: walking controls, car controls, or no joystick during an
 * action. Both tests start level 5 through LevelFixture, call GameManager directly and read active
 * flags and the time scale.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class PauseTests
{
    [Fact]
    public void Pause_freezes_the_game_and_resume_brings_the_walking_controls_back()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        var gm = f.GM;
        gm.pauseMenu();
        Assert.Equal(0f, f.Engine.Time.TimeScale);
        Assert.True(gm.pauseImage!.ActiveSelf);
        Assert.False(gm.JoyStick!.GameObject.ActiveSelf);
        Assert.False(gm.pauseButton!.ActiveSelf);
        Assert.False(gm.map!.ActiveSelf);
        var clock = gm.timer;
        // The clock must be exactly equal after sixty frames at time scale 0, so the comparison
        // needs no tolerance.
        f.Frames(60);
        Assert.Equal(clock, gm.timer);

        gm.resumeGame();
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        Assert.False(gm.pauseImage.ActiveSelf);
        Assert.True(gm.JoyStick.GameObject.ActiveSelf);
        Assert.True(gm.pauseButton.ActiveSelf);
        Assert.True(gm.map.ActiveSelf);
        Assert.True(gm.infoBtn!.ActiveSelf);
        Assert.False(gm.ControlsButton!.ActiveSelf);
        Assert.False(gm.refreshBtn!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Resume_keeps_the_joystick_hidden_while_an_action_holds_it_or_the_car_is_in_play(bool driving, bool midAction)
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        var gm = f.GM;
        // An action in progress is set up by canJoystick being false, driving by an inactive
        // Character; only driving brings ControlsButton and refreshBtn on resume.
        gm.canJoystick = !midAction;
        if (driving)
            gm.Character!.SetActive(false);
        gm.pauseMenu();
        gm.resumeGame();
        Assert.False(gm.JoyStick!.GameObject.ActiveSelf);
        Assert.Equal(driving, gm.ControlsButton!.ActiveSelf);
        Assert.Equal(driving, gm.refreshBtn!.ActiveSelf);
    }
}
