/*
 * Loads real scenes in an engine of their own and presses Escape in them through a GameDriver,
 * checking what opens, what closes and which scene is active afterwards. Game prepares the stored
 * values and loads one scene; Playing and Menu carry on from it until the player can act, and each
 * test starts from one of these three. Some game state is static and outlives an engine, so Game
 * resets it before building the next one. The class is in the ProcessState collection, whose tests
 * xUnit does not run in parallel with each other.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

/// <summary>
/// The Escape key on every screen, pressed as a player does: a level pauses and resumes, the grid goes
/// back, the menu asks before it exits and closes its dialogs; the fade lets the clicks through.
/// </summary>
[Collection("ProcessState")]
public sealed class EscapeKeyTests
{
    private static (Engine Engine, GameDriver Driver) Game(string scene, bool accepted = true)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        // Without this key the menu opens behind the privacy gate, which the last test relies on.
        if (accepted)
            engine.Store.SetInt(StoreKeys.PrivacyPolicy, PrivacyPolicy.Accepted);
        // SavedQuest 0 leaves only the first level open, and the two OnBoard flags mark the help
        // of the menu and of the level grid as read, so it covers no button.
        engine.Store.SetInt(StoreKeys.SavedQuest, 0);
        engine.Store.SetInt(StoreKeys.OnBoardMM, 1);
        engine.Store.SetInt(StoreKeys.OnBoardCr, 1);
        engine.Store.SetInt(StoreKeys.Quest, 0);
        _ = engine.Analytics.CheckAndFixDependenciesAsync();
        SceneCatalog.Register(engine.Scenes.Registry);
        var driver = new GameDriver(engine);
        engine.Scenes.LoadNow(scene);
        return (engine, driver);
    }

    /// <summary>
    /// An object that does not exist counts as not shown, the same as one that is switched off.
    /// </summary>
    private static bool Shown(Engine engine, string name) => engine.FindByName(name) is { ActiveInHierarchy: true };

    /// <summary>
    /// Stricter than Shown: the button must exist and the UI must let a click through to it, so a
    /// button behind a panel fails.
    /// </summary>
    private static bool Clickable(GameDriver driver, string button) =>
        driver.FindButton(button) is { } b && driver.Engine.Ui.CanClick(b, out _, out _);

    /// <summary>Level 1 in play: the tutorial seen before, the instruction confirmed, the controls up.</summary>
    private static (Engine Engine, GameDriver Driver, GameManager GM) Playing()
    {
        var (engine, driver) = Game(SceneNames.Main);
        // Set after Game, which resets the process state, and before the driver runs the first
        // frame of the level.
        GameManager.tutorialSeen = true;
        driver.Until("the instruction shows", () => Clickable(driver, "startOk"), 900);
        driver.Click("startOk");
        driver.Until("the pause button shows", () => Clickable(driver, "pauseButton"), 300);
        return (engine, driver, engine.FindObjectOfType<GameManager>()!);
    }

    private static (Engine Engine, GameDriver Driver) Menu(bool accepted = true)
    {
        var (engine, driver) = Game(SceneNames.MainMenu, accepted);
        // PlayLevel cannot be clicked behind the gate, so waiting for it would not end; that case
        // runs a fixed 30 frames instead.
        if (accepted)
            driver.Until("the menu shows", () => Clickable(driver, "PlayLevel"), 900);
        else
            driver.Frames(30);
        return (engine, driver);
    }

    [Fact]
    public void In_a_level_Escape_pauses_and_Escape_again_plays_on()
    {
        var (engine, driver, gm) = Playing();
        driver.TapKey(Key.Escape);
        Assert.True(gm.pauseImage!.ActiveInHierarchy);
        Assert.Equal(0f, engine.Time.TimeScale);

        // Held down, the key acts once.
        driver.HoldKey(Key.Escape, 30);
        // The panel was open before the hold. Were each of the 30 frames taken as a press, an even
        // number of toggles would leave it open again and this check would fail.
        Assert.False(gm.pauseImage.ActiveInHierarchy);
        Assert.Equal(1f, engine.Time.TimeScale);
        Assert.True(Clickable(driver, "pauseButton"));
    }

    [Fact]
    public void While_the_fade_covers_the_screen_the_pause_button_Escape_and_a_button_that_shows_with_the_fade_take_their_presses()
    {
        var (engine, driver, gm) = Playing();
        gm.ImageFade();
        driver.Frames(20);
        // Makes sure the fade is really up, since the presses below prove nothing without it.
        Assert.True(gm.f_image!.GameObject.ActiveInHierarchy, "the fade covers the screen");
        driver.Click("pauseButton");
        Assert.True(gm.pauseImage!.ActiveInHierarchy);
        driver.TapKey(Key.Escape);
        Assert.False(gm.pauseImage.ActiveInHierarchy);

        // After a meal the stand button comes up as the fade starts.
        gm.standButton!.SetActive(true);
        // Starts the fade again, as the pausing and resuming above took up time, and checks below
        // that it is up.
        gm.ImageFade();
        driver.Frames(20);
        Assert.True(gm.f_image.GameObject.ActiveInHierarchy);
        Assert.True(Clickable(driver, gm.standButton.Name), "the stand button takes its click under the fade");
    }

    [Fact]
    public void On_the_level_grid_Escape_goes_back_to_the_menu()
    {
        var (engine, driver) = Game(SceneNames.LevelSelection);
        driver.Frames(10);
        driver.TapKey(Key.Escape);
        driver.Frames(2);
        Assert.Equal(SceneNames.MainMenu, engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void On_the_menu_Escape_asks_before_exiting_and_Escape_on_the_question_says_no()
    {
        var (engine, driver) = Menu();
        driver.TapKey(Key.Escape);
        // The question gets 0.6 seconds to come up; the answer to it further down is checked with
        // no wait.
        driver.Seconds(0.6f);
        Assert.True(Shown(engine, "exitScreen"));
        // The event goes with the question, not with quitting: it is there once while
        // QuitRequested is still false.
        Assert.Equal(1, engine.Analytics.Events.Count(e => e == AnalyticsEvents.GameExit));
        Assert.False(engine.App.QuitRequested);

        driver.TapKey(Key.Escape);
        Assert.False(Shown(engine, "exitScreen"));
        Assert.False(engine.App.QuitRequested);
        Assert.True(Clickable(driver, "PlayLevel"));
    }

    /// <summary>
    /// Each case pairs the name of the button that opens a dialog with the name of the object that
    /// must then show; the two differ even where they look alike, as rmvadscreen and rmvads.
    /// </summary>
    [Theory]
    [InlineData("Resetscreen", "resetScreen")]
    [InlineData("rmvadscreen", "rmvads")]
    [InlineData("RateUs", "RateUsPopup")]
    public void On_the_menu_Escape_closes_an_open_dialog_and_only_that(string opener, string dialog)
    {
        var (engine, driver) = Menu();
        driver.Click(opener);
        Assert.True(Shown(engine, dialog));
        driver.TapKey(Key.Escape);
        // As long as the exit question needs in the test above, so its absence below means that it
        // was not asked.
        driver.Seconds(0.6f);
        Assert.False(Shown(engine, dialog));
        Assert.False(Shown(engine, "exitScreen"));
        Assert.True(Clickable(driver, "PlayLevel"));
    }

    [Fact]
    public void In_the_garage_Escape_goes_back_to_the_menu_once()
    {
        var (engine, driver) = Menu();
        var garage = engine.FindObjectOfType<GarageDoor>()!.garage!;
        driver.Click("Garage");
        Assert.True(garage.ActiveInHierarchy);
        // The key stays down while the menu comes back; if the menu took it as a new press, the
        // exit question would open.
        driver.HoldKey(Key.Escape, 30);
        driver.Until("the menu shows", () => Clickable(driver, "PlayLevel"), 900);
        // Looks the door up anew, because going home can load the menu scene again and the earlier
        // variable would then hold the old scene's garage.
        Assert.False(engine.FindObjectOfType<GarageDoor>()!.garage!.ActiveInHierarchy);
        Assert.False(Shown(engine, "exitScreen"));
    }

    [Fact]
    public void Behind_the_privacy_gate_Escape_does_nothing()
    {
        var (engine, driver) = Menu(accepted: false);
        Assert.True(Shown(engine, "PrivacyPolicy"));
        driver.TapKey(Key.Escape);
        driver.Seconds(0.6f);
        Assert.True(Shown(engine, "PrivacyPolicy"));
        Assert.False(Shown(engine, "exitScreen"));
        Assert.False(engine.App.QuitRequested);
    }
}
