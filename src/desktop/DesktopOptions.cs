namespace Satchel.Desktop;

/// <summary>How the desktop window runs.</summary>
public sealed class DesktopOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public int Width { get; init; } = DefaultWidth;

    public int Height { get; init; } = DefaultHeight;

    /// <summary>Start in borderless full screen.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Quit after this many frames.</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame to this file (PNG).</summary>
    public string? Screenshot { get; init; }

    /// <summary>Run the benchmark tour uncapped and print its lines instead of playing.</summary>
    public bool Bench { get; init; }

    /// <summary>Where F12 screenshots go (a "screenshots" folder inside it); the user's data folder when null.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Asked once a frame; true ends the run (the app services' quit).</summary>
    public Func<bool>? QuitRequested { get; init; }

    public string Title { get; init; } = "Satchel";
}
