/*
 * Checks the panels that open a level and remind the player of the goal, and how closing them
 * returns control. The opening panel freezes game time until startOk, which starts play and brings
 * the controls up a moment later. Info freezes time again and InfoOk releases it. Tests needing an
 * unopened level use Load or Start instead of Play, which would already have confirmed the panel.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class InstructionTests
{
    /// <summary>
    /// The opening and reminder texts are separate strings and match only for levels 8 and 12.
    /// Spelling is compared exactly, so a corrected text must be changed here too.
    /// </summary>
    [Theory]
    [InlineData(1, "Go to the Bathroom, wash hands, then go to the kitchen and have breakfast", "Go to the Bathroom, wash hands and then have breakfast")]
    [InlineData(2, "Go to the TV room and wait for the School Bus and then go to school...", "Go to the TV room and wait for the Bus. Then go to school...")]
    [InlineData(3, "You are at School now, Find your Classroom and take your seat...", "Find your Classroom and take your seat...")]
    [InlineData(4, "Bring back your book from the 2nd floor that you forgot yesterday...", "Bring back your book from the 2nd floor...")]
    [InlineData(5, "You have a math test today. Go to your class and attempt the test", "Today is your math test in class, best of luck...")]
    [InlineData(6, "Another test today and it will be harder than yesterday.", "Today is your math test in class, best of luck...")]
    [InlineData(7, "Break time, Your friends are waiting outside. its time for the race...", "Win the race against Your friends..")]
    [InlineData(8, "Find the student who have stolen your book and take it back...", "Find the student who have stolen your book and take it back...")]
    [InlineData(9, "You have bunked the class, stay away from teachers and find an empty classroom to hide..", "Stay away from teachers and find an empty classroom by picking all the checkpoints...")]
    [InlineData(10, "Teachers are finding you, go to the bus without getting caught...", "Go to the bus without getting caught by teachers...")]
    [InlineData(11, "You are at Home, have lunch, prepare test and go to sleep...", "Wash hands, Have lunch, prepare the test and go to sleep...")]
    [InlineData(12, "Do Breakfast, wait for the Bus and then go to school...", "Do Breakfast, wait for the Bus and then go to school...")]
    [InlineData(13, "Today is a simple visual quiz, It should't be too hard...", "Today is your visual test in class, best of luck...")]
    public void Each_level_opens_with_its_instruction_and_reminds_with_its_info_text(int level, string instruction, string reminder)
    {
        var f = LevelFixture.Load(level, p => p.MakeAll());
        // Must sit between Load, which resets the process-wide flags, and the first frame, which
        // runs the level start.
        GameManager.tutorialSeen = true;
        f.Frames(1);
        var opening = f.SecondsUntil(() => f.GM.info!.ActiveSelf, 11f);
        // Level 3 opens its panel after about 10 s, the others after about 2 s. The 0.1 s margin
        // absorbs the frame already run above.
        Assert.InRange(opening, level == 3 ? 9.9 : 1.9, level == 3 ? 10.1 : 2.1);
        Assert.True(f.GM.instructionOne!.ActiveSelf);
        Assert.Equal(instruction, f.GM.instructionText!.Text);
        Assert.Equal(0f, f.Engine.Time.TimeScale);
        Assert.False(f.GM.JoyStick!.GameObject.ActiveSelf);

        // Has to come before RunFor, which throws while game time is frozen. The half second
        // outlasts the 0.4 s delay of the controls.
        f.GM.startOk();
        f.RunFor(0.5f);
        f.GM.Info();
        Assert.True(f.GM.InfoInstruction!.ActiveSelf);
        Assert.Equal(reminder, f.GM.InfoText!.Text);
        Assert.Equal(0f, f.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Level 10 is the last with a start event; level 11 must play the same way and send nothing.
    /// </summary>
    [Theory]
    [InlineData(10, "Level_Start_10")]
    [InlineData(11, null)]
    public void Ok_starts_play_and_brings_the_controls_up_0_4_seconds_later(int level, string? expectedEvent)
    {
        var f = LevelFixture.Start(level, p => p.MakeAll());
        f.SecondsUntil(() => f.GM.info!.ActiveSelf, 3f);
        f.GM.startOk();
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        // Start sets no baseline, so Events covers everything since launch: exactly one name for
        // level 10 and an empty list for level 11.
        Assert.Equal(expectedEvent is null ? Array.Empty<string>() : new[] { expectedEvent }, f.Events);
        Assert.False(f.GM.JoyStick!.GameObject.ActiveSelf);

        var wait = f.SecondsUntil(() => f.GM.JoyStick.GameObject.ActiveSelf, 1f);
        // 0.4 s is 24 frames of 1/60 s; the range leaves room for a frame or so either way.
        Assert.InRange(wait, 0.38, 0.45);
        Assert.True(f.GM.canJoystick);
        Assert.False(f.GM.info!.ActiveSelf);
        Assert.True(f.GM.infoBtn!.ActiveSelf);
        Assert.True(f.GM.pauseButton!.ActiveSelf);
        Assert.True(f.GM.timerBackImage!.ActiveSelf);
        // The map is shown through its image's Enabled flag, so the object's active state would
        // not tell.
        Assert.True(f.GM.map!.GetComponent<Satchel.Platform.Ui.UiImage>()!.Enabled);
        // The kid is on foot here, so the car controls stay hidden; the next test covers driving.
        Assert.False(f.GM.ControlsButton!.ActiveSelf);
        Assert.False(f.GM.refreshBtn!.ActiveSelf);
        Assert.True(f.Engine.Log.Contains("Level " + level + " Start"));
    }

    [Fact]
    public void Closing_the_instruction_panel_while_driving_shows_the_car_controls_and_the_joystick()
    {
        var f = LevelFixture.Start(5, p => p.MakeAll());
        f.SecondsUntil(() => f.GM.info!.ActiveSelf, 3f);
        // An inactive kid is what counts as driving, so no car is needed in the scene.
        f.GM.Character!.SetActive(false);
        f.GM.startOk();
        f.RunFor(0.5f);
        Assert.True(f.GM.ControlsButton!.ActiveSelf);
        Assert.True(f.GM.refreshBtn!.ActiveSelf);
        Assert.True(f.GM.JoyStick!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The second row is the held case: the panels close and time resumes, but the joystick stays
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Closing_the_info_panel_gives_the_joystick_back_unless_the_kid_is_held_at_an_action_point(bool checkPoint, bool joystickShown)
    {
        var f = LevelFixture.Start(5, p => p.MakeAll());
        f.GM.Info();
        // Set directly in place of entering a volume such as "park", which sets the same flag.
        f.GM.checkPoint = checkPoint;
        f.GM.InfoOk();
        Assert.False(f.GM.info!.ActiveSelf);
        Assert.False(f.GM.InfoInstruction!.ActiveSelf);
        Assert.Equal(joystickShown, f.GM.JoyStick!.GameObject.ActiveSelf);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
    }
}
