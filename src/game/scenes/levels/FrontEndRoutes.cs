using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>The bot's ways through the menus to a level, clicking what a player clicks.</summary>
public static class FrontEndRoutes
{
    /// <summary>The boot splash takes 8 s; the first-run screens may or may not come.</summary>
    private const float BootSeconds = 15f;

    /// <summary>From the boot splash to the level grid, accepting the policy (and its grown-up's check) and the help if they show.</summary>
    public static IReadOnlyList<RouteStep> BootToGrid { get; } = new RouteStep[]
    {
        new WaitForScene(SceneNames.MainMenu, BootSeconds),
        new PressIfShown("AcceptPolicy"),
        new AnswerGrownUpCheck(IfShown: true),
        new PressIfShown("OnBoardok", 8f),
        new Press("PlayLevel"),
        new WaitForScene(SceneNames.LevelSelection),
        new PressIfShown("OnBoardok"),
    };

    /// <summary>From a finished level back to the grid: home from the result panel, then play.</summary>
    public static IReadOnlyList<RouteStep> ResultToGrid { get; } = new RouteStep[]
    {
        new PressIfShown("Success_Home"),
        new PressIfShown("lastHome", 1f),
        new PressIfShown("Fail_Home", 1f),
        // Level 3's win asks for a rating; the "not now" answer plays on, and the pause panel leads home.
        new PressIfShown("pauseButton", 1f),
        new PressIfShown("Pause_Home", 1f),
        new WaitForScene(SceneNames.MainMenu),
        new Press("PlayLevel"),
        new WaitForScene(SceneNames.LevelSelection),
    };

    /// <summary>Choose a level on the grid and wait for the level scene.</summary>
    public static IReadOnlyList<RouteStep> ChooseLevel(int level) => new RouteStep[]
    {
        new Press("Level" + level),
        new WaitForScene(SceneNames.Main),
    };
}
