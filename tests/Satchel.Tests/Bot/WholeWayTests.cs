/*
 * Walks one new player's path in a single engine: boot, grid, level 1 won, level 2 opened, then
 * home and back to the grid. The steps build on each other, since the progress saved by the win
 * decides which grid buttons respond later. Route steps go through the bot, where a null from
 * Follow means no problem, while single clicks and waits go straight through the driver.
 */
using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Bot;

/// <summary>The whole way a new player goes, through clicks and the joystick only.</summary>
[Collection("ProcessState")]
public sealed class WholeWayTests
{
    [Fact]
    public void From_a_first_launch_through_level_one_to_level_two_and_home_to_the_grid()
    {
        ProcessState.ResetForNewLaunch();
        // The engine keeps its data in a scratch folder that is disposed when the test ends.
        using var folder = new ScratchFolder();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, DataFolder = folder.Path });
        SceneCatalog.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(SceneCatalog.FirstScene);
        var driver = new GameDriver(engine);
        var bot = new PlaytestBot(driver);

        // Boot, the policy gate, the loading bar, the help, play, the grid's help.
        Assert.Null(bot.Follow(FrontEndRoutes.BootToGrid));
        Assert.Equal(1, engine.Store.GetInt("PrivacyPolicy"));
        // Level 2 is still locked before the first win, so 30 frames after the click the grid must
        // still be the active scene.
        driver.Click("Level2");
        driver.Frames(30);
        Assert.Equal(SceneNames.LevelSelection, engine.Scenes.ActiveScene.Name);

        Assert.Null(bot.Follow(FrontEndRoutes.ChooseLevel(1)));
        var result = bot.Play(Level01.WinRoute);
        Assert.True(result.Won, result.ToString());

        driver.Click("nextLevel");
        driver.Until("level 2 starts", () => engine.Scenes.ActiveScene.Name == SceneNames.Main && engine.FindObjectOfType<GameManager>()?.Level == 2, 1200);
        var gm = engine.FindObjectOfType<GameManager>()!;
        driver.Until("level 2's instruction panel", () => gm.instructionOne!.ActiveInHierarchy, 600);
        Assert.Null(bot.Follow(new RouteStep[]
        {
            new Press("startOk"),
            new Press("pauseButton"),
            new Press("Pause_Home"),
            new WaitForScene(SceneNames.MainMenu),
            new Press("PlayLevel"),
            new WaitForScene(SceneNames.LevelSelection),
        }));

        // The saved quest counts from zero, so 1 stands for level 2. That is why Level3 stays shut
        // below while Level2 opens.
        Assert.Equal(1, engine.Store.GetInt("SavedQuest"));
        Assert.Equal(500, engine.Store.GetInt("TotalScore"));
        driver.Click("Level3");
        driver.Frames(30);
        Assert.Equal(SceneNames.LevelSelection, engine.Scenes.ActiveScene.Name);
        driver.Click("Level2");
        driver.Until("level 2 opens from the grid", () => engine.FindObjectOfType<GameManager>()?.Level == 2, 1200);
    }
}
