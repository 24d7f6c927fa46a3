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

    /// <summary>Frames as fast as they can be drawn, without the 60 a second cap (a replay in the window).</summary>
    public bool Uncapped { get; init; }

    /// <summary>Run the benchmark tour uncapped and print its lines instead of playing.</summary>
    public bool Bench { get; init; }

    /// <summary>The 3D world's share of the window's width and height (1: full size); null picks it by the window's size.</summary>
    public float? RenderScale { get; init; }

    /// <summary>Where F12 screenshots go (a "screenshots" folder inside it); the user's data folder when null.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where start-up work is kept between launches (the UI atlas); null keeps nothing.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>Asked once a frame; true ends the run (the app services' quit).</summary>
    public Func<bool>? QuitRequested { get; init; }

    public string Title { get; init; } = "Satchel";

    /// <summary>A driver (the playtest bot) that runs the frames one by one and supplies the input; the window runs until it finishes.</summary>
    public LockstepRunner? Lockstep { get; init; }

    /// <summary>The frame delta of a lockstep run, the same as the headless host's.</summary>
    public const float FrameDelta = HeadlessHost.DefaultFrameDelta;
}
