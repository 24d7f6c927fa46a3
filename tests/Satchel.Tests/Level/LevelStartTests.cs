/*
 * Checks the state a level is in once its controller has started: the active root, the hidden
 * panels, the clock, the kid's place and bag, the joystick, music, skin and score. Most tests
 * build a scene through LevelFixture.Start, where one callback fills in the parts and an optional
 * second one seeds the storage, and then read the GameManager. The last two use LevelFixture.Load
 * with a callback that puts a behaviour in the scene ahead of the controller, and then run the
 * frames themselves. GameManager keeps static values such as TotalScore, and classes in the same
 * xUnit collection do not run in parallel with one another.
 */
using System.Numerics;

namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class LevelStartTests
{
    [Fact]
    public void Empty_storage_plays_level_1_with_its_root_on_and_300_seconds()
    {
        // Passing null leaves the storage without a level, and the controller must then fall back
        // to level 1.
        var f = LevelFixture.Start(null, p => p.MakeAll());
        Assert.Equal(1, f.GM.Level);
        Assert.True(f.Parts.Root(1).ActiveSelf);
        // Range takes a start and a count, so 2 and 12 cover levels 2 to 13.
        Assert.All(Enumerable.Range(2, 12), l => Assert.False(f.Parts.Root(l).ActiveSelf));
        // The tolerance lets the clock have lost a few hundredths of a second by the time it is
        // read.
        Assert.Equal(300f, f.GM.timer, 0.05f);
        Assert.Equal("0", f.GM.ScoreText!.Text);
    }

    [Fact]
    public void The_level_start_hides_every_panel_and_control_and_sets_the_time_running()
    {
        var f = LevelFixture.Start(4, p => p.MakeAll());
        var gm = f.GM;
        // A null entry would throw here, so MakeAll has to create every object in the list. The
        // object's name goes into the message because the loop would otherwise not tell which one
        // stayed visible.
        foreach (var hidden in new[]
        {
            gm.infoBtn, gm.pauseButton, gm.timerBackImage, gm.ControlsButton, gm.refreshBtn, gm.CarButton, gm.LeaveCarbtn,
            gm.winGameImage, gm.winImageLast, gm.rateUsPopup, gm.timeUpImage, gm.timesupBackground, gm.SkipLevel,
            gm.skipLevel2, gm.carDamageBackground, gm.pauseImage, gm.ScoreBar, gm.info, gm.instructionOne,
            gm.TutorialPanel, gm.Tutorialtxt1, gm.Tutorialtxt5, gm.tutorialBtn, gm.cameraAction, gm.dumyPerson2,
            gm.PickBtn, gm.sitButton, gm.standButton, gm.raceBtn, gm.hitButton, gm.washBtn, gm.ChildBook,
            gm.JoyStick!.GameObject, gm.f_image!.GameObject,
        })
            Assert.False(hidden!.ActiveSelf, hidden.Name + " should be hidden");
        Assert.True(gm.PickBagbtn!.ActiveSelf);
        Assert.True(gm.InfoInstruction!.ActiveSelf); // not the level start's business
        Assert.True(gm.map!.ActiveSelf);
        // The map is hidden by its parts: the object stays active while its image is disabled and
        // the first child of the inner map is off. A check of ActiveSelf on the map alone would
        // not show this.
        Assert.False(gm.map.GetComponent<UiImage>()!.Enabled);
        Assert.False(gm.mapinner!.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        Assert.False(gm.EndCamera!.Enabled);
        Assert.Same(f.Parts.Kid!.GetComponent<Person>(), gm.PN);
        Assert.Equal(240f, gm.timer, 0.05f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(10, true)]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(13, true)]
    public void The_kid_carries_the_bag_in_levels_3_and_9_to_13(int level, bool carried)
    {
        var f = LevelFixture.Start(level, p => p.MakeAll());
        // Two bag objects stand for the same bag, one on the kid and one at the school, and
        // exactly one of them may be active in a level.
        Assert.Equal(carried, f.GM.KidBag!.ActiveSelf);
        Assert.Equal(!carried, f.GM.bagAtSchool!.ActiveSelf);
    }

    [Theory]
    [InlineData(2, 250f)]
    [InlineData(4, 240f)]
    [InlineData(5, 200f)]
    [InlineData(6, 180f)]
    [InlineData(7, 200f)]
    [InlineData(8, 300f)]
    [InlineData(9, 180f)]
    [InlineData(10, 240f)]
    [InlineData(11, 240f)]
    [InlineData(12, 300f)]
    [InlineData(13, 180f)]
    public void Each_level_places_the_kid_at_its_start_and_sets_its_clock(int level, float clock)
    {
        var f = LevelFixture.Start(level, p => p.MakeAll());
        Assert.Equal(clock, f.GM.timer, 0.05f);
        // Levels count from 1 but LevelPositions from 0, so level 2 must stand at entry 1 and
        // level 13 at entry 12.
        Assert.Equal(f.GM.LevelPositions[level - 1].Transform.Position, f.GM.Character!.Transform.Position);
        Assert.Same(f.GM.Character, f.GM.FollowCamera!.target);
        Assert.True(f.GM.MainCamera!.ActiveSelf);
    }

    [Fact]
    public void A_stored_level_outside_1_to_13_opens_nothing_and_keeps_the_setup_clock()
    {
        // 14 is the first number past the last level, so no level sets a clock and the timer keeps
        // the 3 seconds it got during setup.
        var f = LevelFixture.Start(14, p => p.MakeAll());
        Assert.Equal(3f, f.GM.timer, 0.05f);
        Assert.All(f.Parts.Roots, r => Assert.False(r.ActiveSelf));
        // Waiting 2.2 seconds catches an info panel that would open with a delay, which a check
        // right after the start would miss.
        f.RunFor(2.2f);
        Assert.False(f.GM.info!.ActiveSelf);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(9, true)]
    public void Only_level_10_opens_the_classroom_door(int level, bool doorStays)
    {
        var f = LevelFixture.Start(level, p =>
        {
            p.MakeAll();
            // The test builds the door itself and hands it to the controller, so it begins active
            // and an inactive door can be put down to the level start.
            p.GM.classdoor = p.Panel("classdoor");
        });
        Assert.Equal(doorStays, f.GM.classdoor!.ActiveSelf);
    }

    [Theory]
    [InlineData(1440, true)]
    [InlineData(1441, false)]
    public void Screens_up_to_1440_pixels_wide_get_the_small_joystick(int width, bool small)
    {
        var f = LevelFixture.Start(5, p => p.MakeAll(), screenWidth: width);
        var stick = f.GM.JoyStick!;
        // A newly built joystick supplies the expected values for wide screens, so this case
        // follows the class defaults if they change. The limit is inclusive: 1440 gets the small
        // values, 1441 keeps the defaults.
        var scene = new OnScreenJoystick();
        Assert.Equal(small ? new Vector2(150, 120) : scene.PositionOffset, stick.PositionOffset);
        Assert.Equal(small ? 90f : scene.ZoneRadius, stick.ZoneRadius);
        Assert.Equal(small ? 40f : scene.TouchSize, stick.TouchSize);
        Assert.Equal(small ? 30f : scene.DeadZone, stick.DeadZone);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void The_level_music_plays_only_while_no_music_off_key_is_stored(int? stored, bool playing)
    {
        var f = LevelFixture.Start(5, p => p.MakeAll(), s =>
        {
            // With null nothing is written and the key stays absent. A stored 0 silences the music
            // just as 1 does, so the presence of the key decides and not its value.
            if (stored is { } v)
                s.SetInt("PlayMusic", v);
        });
        Assert.Equal(playing, f.Parts.Music.Enabled);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(13, true)]
    [InlineData(1, false)]
    public void The_skin_is_applied_from_level_2_on(int level, bool skinned)
    {
        var f = LevelFixture.Start(level, p =>
        {
            p.MakeAll();
            p.GM.shader = "toon";
        });
        // The skin is read back from the renderer on the character's first child, whose material
        // must carry the shader name given above. For level 1 it must still have a different one.
        var body = f.GM.Character!.Transform.GetChild(0).GameObject.GetComponent<ShapeRenderer>()!;
        Assert.Equal(skinned, body.Material.Shader == "toon");
    }

    [Fact]
    public void The_stored_score_is_shown_and_the_score_label_names_the_controller()
    {
        var f = LevelFixture.Start(5, p => p.MakeAll(), s => s.SetInt("TotalScore", 1200));
        Assert.Equal(1200, GameManager.TotalScore);
        Assert.Equal("1,200", f.GM.ScoreText!.Text);
        // This label joins the plain total, the word and the controller's own text form, so it
        // reads 1200 without the separator that ScoreText shows as 1,200.
        Assert.Equal("1200 Score" + f.GM, f.GM.Score!.Text);
    }

    [Fact]
    public void The_level_s_content_is_on_before_any_other_behaviour_starts()
    {
        // Whatever looks for the level's markers when it starts (the goal arrow) must find them,
        // even when it is built before the controller and so starts first.
        StartProbe? probe = null;
        // The marker hangs under the root of level 4, so whether the probe finds it tells whether
        // that root was switched on before the probe's Start ran.
        var f = LevelFixture.Load(
            4,
            p => p.Scene.Create("Parking", p.Root(4).Transform).Tag = "Parking",
            first: scene => probe = scene.Create("EarlyStarter").AddComponent<StartProbe>());
        f.Frames(1);
        Assert.True(probe!.SawParking);
    }

    [Fact]
    public void The_goal_arrow_points_at_the_level_s_parking_marker_whatever_order_things_start_in()
    {
        GameObject? arrow = null;
        GameObject? parking = null;
        var f = LevelFixture.Load(
            4,
            p =>
            {
                parking = p.Point("Parking", new Vector3(0f, 0f, 20f), 0f, p.Root(4).Transform);
                parking.Tag = "Parking";
            },
            first: scene =>
            {
                arrow = scene.Create("Arrow");
                arrow.AddComponent<Arrow>();
            });
        f.Frames(2);
        Assert.True(arrow!.ActiveSelf);
        // The dot product of two unit vectors is the cosine of the angle between them, so a value
        // above 0.999 means the arrow is less than about 2.6 degrees off the marker.
        Assert.True(Vector3.Dot(Vector3.Normalize(parking!.Transform.Position - arrow.Transform.Position), arrow.Transform.Forward) > 0.999f);
    }

    /// <summary>
    /// Looks for the Parking tag at the moment its own Start runs and keeps the answer in a field,
    /// since the test can read it only after the frame is over.
    /// </summary>
    private sealed class StartProbe : Behaviour
    {
        public bool SawParking;

        protected override void Start() => SawParking = Engine.FindWithTag("Parking") is not null;
    }
}
