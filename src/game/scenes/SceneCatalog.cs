namespace Satchel.Scenes;

/// <summary>Every scene of the game, registered by name.</summary>
public static class SceneCatalog
{
    /// <summary>The scene a plain start opens.</summary>
    public const string FirstScene = BootScene;

    /// <summary>The scene that starts the analytics service; a launch into any other starts the service itself.</summary>
    public const string BootScene = SceneNames.Boot;

    /// <param name="bench">The sandbox then adds its benchmark load (a field of boxes, walking figures).</param>
    public static void Register(SceneRegistry registry, bool bench = false)
    {
        SandboxScene.Register(registry, bench);
        MainScene.Register(registry);
        Boot.BootScene.Register(registry);
        MainMenuScene.Register(registry);
        LevelSelectionScene.Register(registry);
        LoadingScene.Register(registry);
    }
}
