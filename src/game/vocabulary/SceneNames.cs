namespace Satchel.Vocabulary;

/// <summary>The names scenes are loaded by.</summary>
public static class SceneNames
{
    public const string Main = "MainScene";
    public const string MainMenu = "MainMenu";
    public const string Loading = "Loading";
    public const string LevelSelection = "CrazylevelScene";

    /// <summary>The level-selection scene asked for with a capital L; the registry answers it with the same scene.</summary>
    public const string LevelSelectionAlias = "CrazyLevelScene";

    /// <summary>The app's first scene; no game code loads it by name.</summary>
    public const string Boot = "Boot";

    public const string Sandbox = "Sandbox";
}
