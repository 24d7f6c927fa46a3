/*
 * Switches the engine's focus flag off and on and checks which of two answers the game gives: the
 * veil, or the pause panel of a level in play. Game creates the veil before it loads the scene,
 * and Focus sets the flag and then runs a few frames so that the game can react. The static game
 * state is reset for each engine, and the ProcessState collection keeps these tests from running
 * beside others that share it.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

/// <summary>The window losing its focus, as the host reports it: a level in play pauses, any other screen shows a quiet veil.</summary>
[Collection("ProcessState")]
public sealed class FocusVeilTests
{
    private static (Engine Engine, GameDriver Driver) Game(string scene)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Store.SetInt(StoreKeys.PrivacyPolicy, PrivacyPolicy.Accepted);
        engine.Store.SetInt(StoreKeys.SavedQuest, 0);
        engine.Store.SetInt(StoreKeys.OnBoardMM, 1);
        engine.Store.SetInt(StoreKeys.OnBoardCr, 1);
        engine.Store.SetInt(StoreKeys.Quest, 0);
        SceneCatalog.Register(engine.Scenes.Registry);
        FocusVeil.Create(engine);
        engine.Scenes.LoadNow(scene);
        return (engine, new GameDriver(engine));
    }

    /// <summary>
    /// A veil that was not built counts as not veiled, so each test also checks a moment when it
    /// must show.
    /// </summary>
    private static bool Veiled(Engine engine) => engine.FindByName("FocusVeilDim") is { ActiveInHierarchy: true };

    private static bool Clickable(GameDriver driver, string button) =>
        driver.FindButton(button) is { } b && driver.Engine.Ui.CanClick(b, out _, out _);

    private static void Focus(GameDriver driver, bool focus, int frames = 5)
    {
        driver.Engine.App.HasFocus = focus;
        driver.Frames(frames);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.LevelSelection)]
    public void On_a_menu_the_veil_says_paused_while_the_focus_is_away_and_goes_with_its_return(string scene)
    {
        var (engine, driver) = Game(scene);
        // Lets the scene settle, so that the check below shows the veil is down before the focus
        // goes.
        driver.Frames(600);
        Assert.False(Veiled(engine));
        Focus(driver, false);
        Assert.True(Veiled(engine));
        Assert.Equal(FocusVeil.Text, engine.FindByName("FocusVeilText")!.GetComponent<UiText>()!.Text);
        Focus(driver, true);
        Assert.False(Veiled(engine));
    }

    [Fact]
    public void In_a_level_in_play_the_focus_going_opens_the_pause_panel_which_stays_when_it_comes_back()
    {
        var (engine, driver) = Game(SceneNames.Main);
        GameManager.tutorialSeen = true;
        driver.Until("the instruction shows", () => Clickable(driver, "startOk"), 900);
        // A panel is up and the game already waits: the veil says why nothing moves.
        Focus(driver, false);
        Assert.True(Veiled(engine));
        Focus(driver, true);
        Assert.False(Veiled(engine));

        driver.Click("startOk");
        driver.Until("the pause button shows", () => Clickable(driver, "pauseButton"), 300);
        var gm = engine.FindObjectOfType<GameManager>()!;
        // With the instruction confirmed the level is running, so the same loss of focus now opens
        // the pause panel, and the veil stays away.
        Focus(driver, false);
        Assert.True(gm.pauseImage!.ActiveInHierarchy);
        Assert.Equal(0f, engine.Time.TimeScale);
        Assert.False(Veiled(engine));
        Focus(driver, true);
        // The focus coming back does not resume the level: time runs at scale 1 again only after
        // the click on resumeGame.
        Assert.True(gm.pauseImage.ActiveInHierarchy);
        driver.Click("resumeGame");
        Assert.Equal(1f, engine.Time.TimeScale);
    }
}
