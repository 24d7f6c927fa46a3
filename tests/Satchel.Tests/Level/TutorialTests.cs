/*
 * Plays the guided openings of the levels on a headless fixture: the five-page tutorial of level
 * 1, the bus stop tutorial and the cut scene of level 3. The tests press the buttons by calling
 * GameManager methods and let time run between presses, reading Engine.Time.TimeScale as the sign
 * of a freeze (0), slow motion (0.5) or normal play (1). LevelFixture.Start is used where the
 * opening itself is under test, LevelFixture.Play where the level should already be in play.
 * GameManager.tutorialSeen is static and decides whether level 1 shows its tutorial, so these
 * tests share the ProcessState collection, whose tests xUnit does not run in parallel with each
 * other.
 */
using System.Numerics;

namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class TutorialTests
{
    /// <summary>
    /// Reads the image's Enabled flag and not the object's ActiveSelf, because the minimap switch
    /// works on the images and leaves the map object as it was.
    /// </summary>
    private static bool MapShown(GameManager gm) => gm.map!.GetComponent<UiImage>()!.Enabled;

    /// <summary>
    /// Compares positions only, within a tenth of a millimetre in scene units of metres, so
    /// rounding in a camera move does not fail it; rotation is not checked.
    /// </summary>
    private static void AssertAt(GameObject? obj, GameObject? point)
    {
        Assert.True(Vector3.Distance(obj!.Transform.Position, point!.Transform.Position) < 1e-4f);
    }

    /// <summary>
    /// Walks the pages in order, because each block relies on the state the page before it left,
    /// such as the freeze that the next press has to lift.
    /// </summary>
    [Fact]
    public void The_first_level_1_start_walks_through_five_pages_and_then_opens_the_instructions()
    {
        var f = LevelFixture.Start(1, p =>
        {
            p.MakeAll();
            p.GM.shader = "toon";
        });
        var gm = f.GM;
        // The skin goes on the renderer of the character's first child. During the tutorial it
        // must not carry the chosen shader yet; that comes when the tutorial ends.
        var body = gm.Character!.Transform.GetChild(0).GameObject.GetComponent<ShapeRenderer>()!;
        Assert.NotEqual("toon", body.Material.Shader);
        Assert.True(GameManager.tutorialSeen);
        Assert.True(gm.TutorialPanel!.ActiveSelf);
        Assert.True(gm.cameraAction!.ActiveSelf);
        Assert.Equal(300f, gm.timer, 0.1f);
        // LevelPositions is indexed from zero, so level 1 stands at index 0.
        AssertAt(gm.Character, gm.LevelPositions[0]);
        AssertAt(gm.MainCamera, gm.T1_1);

        // Page 1: a second in, then a second later the game freezes and the next button shows.
        var page1 = f.SecondsUntil(() => gm.Tutorialtxt1!.ActiveSelf, 2f);
        Assert.InRange(page1, 0.95, 1.05);
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 2f);
        Assert.True(gm.tutorialBtn!.ActiveSelf);
        Assert.False(gm.info!.ActiveSelf);

        // Page 2: the kid steps aside, the action camera moves to the bathroom and slows down before freezing.
        gm.text2();
        Assert.False(gm.Character!.ActiveSelf);
        Assert.False(gm.Tutorialtxt1!.ActiveSelf);
        // The press itself lifts the freeze, before another frame has run; without that the page's
        // camera move could not play.
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        f.RunFor(0.6f);
        AssertAt(gm.cameraAction, gm.actObj);
        f.RunFor(1f);
        // 1.6 seconds after the press the page is in its slow stretch, which comes before the full
        // freeze.
        Assert.Equal(0.5f, f.Engine.Time.TimeScale);
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 1f);
        Assert.True(gm.Tutorialtxt2!.ActiveSelf);

        // Page 3 comes with the clock.
        gm.text3();
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        Assert.True(gm.Tutorialtxt3!.ActiveSelf);
        Assert.False(gm.Tutorialtxt2.ActiveSelf);
        Assert.True(gm.timerBackImage!.ActiveSelf);
        Assert.False(gm.dumyPerson!.ActiveSelf);
        Assert.True(gm.dumyPerson2!.ActiveSelf);
        AssertAt(gm.cameraAction, gm.actObj2);

        // Page 4 with the minimap, page 5 with the joystick; both stay frozen.
        gm.text4();
        Assert.True(gm.Tutorialtxt4!.ActiveSelf);
        Assert.False(gm.timerBackImage.ActiveSelf);
        Assert.True(MapShown(gm));
        gm.text5();
        Assert.True(gm.Tutorialtxt5!.ActiveSelf);
        Assert.False(gm.Tutorialtxt4.ActiveSelf);
        Assert.False(MapShown(gm));
        Assert.True(gm.JoyStick!.GameObject.ActiveSelf);
        // Pages 4 and 5 answer within the call, so no time had to pass above. These frames show
        // that nothing left running starts the clock again.
        f.Frames(10);
        Assert.Equal(0f, f.Engine.Time.TimeScale);

        // The end: the kid is back a second later and the instruction panel opens two seconds after the end.
        gm.tutorialEnd();
        Assert.False(gm.TutorialPanel.ActiveSelf);
        Assert.False(gm.JoyStick.GameObject.ActiveSelf);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        var back = f.SecondsUntil(() => gm.Character.ActiveSelf, 2f);
        Assert.InRange(back, 0.95, 1.05);
        Assert.False(gm.cameraAction.ActiveSelf);
        Assert.False(gm.dumyPerson2.ActiveSelf);
        Assert.Equal("toon", body.Material.Shader);
        // Measured from the kid's return, so the two waits are added: about one second plus one
        // second gives the two seconds after the end.
        var panel = f.SecondsUntil(() => gm.info.ActiveSelf, 2f);
        Assert.InRange(back + panel, 1.95, 2.05);
        Assert.Equal("Go to the Bathroom, wash hands, then go to the kitchen and have breakfast", gm.instructionText!.Text);
        Assert.Equal(0f, f.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Presses pages 4, 5 and the end while page 3's sequence is still running towards its freeze.
    /// If that sequence outlived the tutorial, it would set the time scale to 0 with no tutorial
    /// button left to lift it.
    /// </summary>
    [Fact]
    public void Pages_pressed_before_their_freeze_never_leave_the_game_frozen_after_the_tutorial()
    {
        var f = LevelFixture.Start(1, p => p.MakeAll());
        var gm = f.GM;
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        gm.text2();
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        gm.text3();
        // Page 3 is up, but its sequence has not frozen the game yet: a quick player presses on.
        f.SecondsUntil(() => gm.Tutorialtxt3!.ActiveSelf, 2f);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        gm.text4();
        gm.text5();
        gm.tutorialEnd();
        // 1.5 seconds falls between the kid's return at one second and the instruction panel at
        // two, whose own freeze would hide the result.
        f.RunFor(1.5f);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        // The instruction panel still comes and freezes the game, as it should, with its OK to press.
        f.SecondsUntil(() => gm.info!.ActiveSelf, 2f);
        // ActiveInHierarchy also requires the parents to be active, so the panel is really on
        // screen and not just switched on itself.
        Assert.True(gm.instructionOne!.ActiveInHierarchy);
    }

    [Fact]
    public void The_tutorial_runs_once_per_launch_and_the_second_level_1_start_applies_the_skin()
    {
        var f = LevelFixture.Start(1, p =>
        {
            p.MakeAll();
            p.GM.shader = "toon";
            p.GM.texture = SurfaceTexture.Carpet;
            p.GM.textureColor = new Vector4(1f, 0.5f, 0.25f, 1f);
        });
        var body = f.GM.Character!.Transform.GetChild(0).GameObject.GetComponent<ShapeRenderer>()!;
        Assert.NotEqual("toon", body.Material.Shader);
        Assert.True(f.GM.TutorialPanel!.ActiveSelf);

        // The restart is given two frames, then the manager and the body are fetched again,
        // because the earlier references belong to the level before it.
        f.GM.restart();
        f.Frames(2);
        var gm = f.GM;
        body = gm.Character!.Transform.GetChild(0).GameObject.GetComponent<ShapeRenderer>()!;
        Assert.False(gm.TutorialPanel!.ActiveSelf);
        Assert.False(gm.cameraAction!.ActiveSelf);
        Assert.False(gm.dumyPerson!.ActiveSelf);
        Assert.Equal("toon", body.Material.Shader);
        Assert.Equal(SurfaceTexture.Carpet, body.Material.MainTexture);
        Assert.Equal(new Vector4(1f, 0.5f, 0.25f, 1f), body.Material.Color);
        f.SecondsUntil(() => gm.info!.ActiveSelf, 3f);
    }

    [Fact]
    public void The_clock_counts_during_the_moving_parts_of_the_tutorial_only()
    {
        var f = LevelFixture.Start(1, p => p.MakeAll());
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        var atPage1 = f.GM.timer;
        // The level starts at 300 seconds, and page 1 moves for about two seconds before its
        // freeze, which leaves about 298.
        Assert.InRange(atPage1, 297.9f, 298.1f);
        f.Frames(120);
        // Compared without a tolerance: at time scale 0 not even a fraction of a second may come
        // off.
        Assert.Equal(atPage1, f.GM.timer);
    }

    [Fact]
    public void The_bus_stop_tutorial_shows_its_button_two_seconds_later_and_ends_with_the_stand_button_in_level_2_only()
    {
        // Level 5 is the counter-case: the same tutorial plays there, but its end must not bring
        // up the stand button.
        foreach (var level in new[] { 2, 5 })
        {
            var f = LevelFixture.Play(level, p =>
            {
                p.MakeAll();
                p.GM.tutorial2 = p.Panel("tutorial2", active: false);
                p.GM.tutorialbtn2 = p.Panel("tutorialbtn2", active: false);
            });
            f.GM.TutorialTwo();
            Assert.True(f.GM.tutorial2!.ActiveSelf);
            var wait = f.SecondsUntil(() => f.GM.tutorialbtn2!.ActiveSelf, 3f);
            Assert.InRange(wait, 1.95, 2.05);
            Assert.Equal(0f, f.Engine.Time.TimeScale);
            f.GM.TutorialTwo_End();
            Assert.False(f.GM.tutorial2.ActiveSelf);
            Assert.Equal(1f, f.Engine.Time.TimeScale);
            Assert.Equal(level == 2, f.GM.standButton!.ActiveSelf);
        }
    }

    [Fact]
    public void Level_3_opens_with_an_eight_second_cut_scene_while_the_clock_already_counts()
    {
        GameObject? kids = null;
        var f = LevelFixture.Start(3, p =>
        {
            p.MakeAll();
            p.GM.CutCamera3 = p.Panel("CutCamera3", active: false);
            kids = p.Panel("L3_kids");
            for (var i = 0; i < 3; i++)
            {
                var kid = p.Scene.Create("runner" + i, kids.Transform);
                // The runners start disabled, so finding them enabled later shows that the end of
                // the cut scene set them going.
                kid.AddComponent<PathMover>().Enabled = false;
            }
            p.GM.L3_kids = kids;
        });
        var gm = f.GM;
        Assert.True(gm.CutCamera3!.ActiveSelf);
        Assert.False(kids!.ActiveSelf);
        f.RunFor(7.9f);
        Assert.False(gm.info!.ActiveSelf);
        // The clock loses the 7.9 seconds of the cut scene: 250 less 7.9 is 242.1.
        Assert.InRange(gm.timer, 242f, 242.2f);
        // Counted from 7.9 seconds, so an end under 0.2, checked last, puts the cut scene at about
        // eight seconds.
        var end = f.SecondsUntil(() => !gm.CutCamera3.ActiveSelf, 1f);
        Assert.True(kids.ActiveSelf);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(kids.Transform.GetChild(i).GameObject.GetComponent<PathMover>()!.Enabled));
        AssertAt(gm.Character, gm.LevelPositions[2]);
        Assert.Same(gm.Character, gm.FollowCamera!.target);
        f.SecondsUntil(() => gm.info.ActiveSelf, 2.2f);
        Assert.True(end < 0.2);
    }
}
