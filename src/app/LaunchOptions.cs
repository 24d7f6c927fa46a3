namespace Satchel;

/// <summary>What the command line asked for.</summary>
public sealed class LaunchOptions
{
    public string? DataDir { get; set; }

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public bool Fullscreen { get; set; }

    public string? Scene { get; set; }

    public int? Level { get; set; }

    public int? Frames { get; set; }

    public string? Screenshot { get; set; }

    public bool Headless { get; set; }

    /// <summary>Levels for the playtest bot, in order; empty when not asked.</summary>
    public List<int> Autoplay { get; } = new();

    public bool Bench { get; set; }

    /// <summary>The 3D world's share of the window, in percent; null for the default.</summary>
    public int? RenderScalePercent { get; set; }

    /// <summary>With --autoplay in the window: a folder for a picture at each moment of the bot's route.</summary>
    public string? Shots { get; set; }

    /// <summary>The developer's keys (L wins the level); off unless asked for.</summary>
    public bool DebugKeys { get; set; }

    /// <summary>Write the run's input to this file.</summary>
    public string? Record { get; set; }

    /// <summary>Play this record back instead of taking input.</summary>
    public string? Replay { get; set; }

    /// <summary>The monkey's seed: play with random hands instead.</summary>
    public int? Monkey { get; set; }

    public bool Help { get; set; }
}
