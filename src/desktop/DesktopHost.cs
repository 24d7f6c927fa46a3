using Raylib_cs;
using Satchel.Platform;

namespace Satchel.Desktop;

/// <summary>
/// The desktop window: reads the keyboard, mouse and gamepad into the engine, runs its frames,
/// draws the 3D world and the UI, and plays the sound. Esc belongs to the game (it never quits);
/// the window's close button quits; F11 or Alt+Enter toggle borderless full screen; F12 saves a
/// screenshot into the data folder. While the window has no focus the game's time stands still.
/// </summary>
public static class DesktopHost
{
    private const int TargetFps = 60;
    private const int MinWidth = 320;
    private const int MinHeight = 240;

    private static volatile bool s_quit;
    private static SceneRenderer? s_renderer;

    /// <summary>The minimap picture of the current frame, for the UI's "minimap" images (id 0 before the window opens).</summary>
    public static Texture2D MinimapTexture => s_renderer?.MinimapTexture ?? default;

    /// <summary>Draw the minimap texture with this source rectangle: render textures are stored upside down.</summary>
    public static Rectangle MinimapSource => MinimapRenderer.Source;

    /// <summary>Ends the run after the current frame (until the app services' quit flag is wired).</summary>
    public static void RequestQuit() => s_quit = true;

    /// <summary>Opens the window and runs the engine (its scenes registered and the first one loaded); returns the exit code.</summary>
    public static int Run(Engine engine, DesktopOptions options)
    {
        var problem = DisplayCheck.Problem();
        if (problem is not null)
        {
            Console.Error.WriteLine("no display: " + problem);
            return 1;
        }
        s_quit = false;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (!options.Bench)
            flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Math.Max(MinWidth, options.Width), Math.Max(MinHeight, options.Height), options.Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no display: the window could not be opened");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // The monitor's refresh rate can read 0 Hz (virtual displays), so the cap is a fixed number.
        Raylib.SetTargetFPS(options.Bench ? 0 : TargetFps);
        var dataFolder = options.DataFolder ?? AppServices.DefaultDataFolder();
        GamepadMappings.Load(dataFolder, engine.Log);
        if (options.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
        var ui = new UiRenderer();
        var sound = new SoundPlayer();
        SceneRenderer? renderer = null;
        try
        {
            ui.Load();
            sound.Init(engine.Log);
            renderer = new SceneRenderer(engine);
            s_renderer = renderer;
            var session = new FrameSession(engine, renderer, ui, sound, options, dataFolder);
            if (options.Bench)
                new BenchRunner(session).Run();
            else
                session.Play(() => s_quit);
            return 0;
        }
        finally
        {
            s_renderer = null;
            renderer?.Dispose();
            ui.Unload();
            sound.Shutdown();
            Raylib.CloseWindow();
        }
    }
}
