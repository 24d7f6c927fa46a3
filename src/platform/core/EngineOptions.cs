namespace Satchel.Platform.Core;

/// <summary>How an engine is set up by its host.</summary>
public sealed class EngineOptions
{
    /// <summary>The log to write to; a new one when null.</summary>
    public Log? Log { get; init; }

    /// <summary>Seed of the engine's random numbers, so runs repeat.</summary>
    public int RandomSeed { get; init; } = 12345;

    /// <summary>Folder of the saved settings and logs; none means nothing is stored on disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Opens links for the app services; the system's handler when null.</summary>
    public IUrlLauncher? UrlLauncher { get; init; }

    /// <summary>Screen size in pixels, until the host says otherwise.</summary>
    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    /// <summary>Keys for the developer (a key that wins the level at once); never on for a plain launch.</summary>
    public bool DebugKeys { get; init; }
}
