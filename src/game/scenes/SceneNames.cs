/*
 * Keeps scene names as compile-time constants, so registering and loading a scene can share one
 * spelling.
 */
namespace Satchel.Scenes;

/// <summary>The names scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Main = "MainScene";
    public const string MainMenu = "MainMenu";
    public const string Loading = "Loading";
    /// <summary>
    /// The registered string differs from the constant's name, so a text search needs both.
    /// </summary>
    public const string LevelSelection = "CrazylevelScene";
    public const string Sandbox = "Sandbox";
}
