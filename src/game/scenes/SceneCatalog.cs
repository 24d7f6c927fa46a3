using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>Every scene of the game, registered by name.</summary>
public static class SceneCatalog
{
    /// <summary>The scene a plain start opens.</summary>
    public const string FirstScene = SceneNames.Main;

    /// <summary>The scene that starts the analytics service (none yet: every launch starts it).</summary>
    public const string BootScene = "Boot";

    /// <param name="bench">The sandbox then adds its benchmark load (a field of boxes, walking figures).</param>
    public static void Register(SceneRegistry registry, bool bench = false)
    {
        SandboxScene.Register(registry, bench);
        MainScene.Register(registry);
    }
}
