using Raylib_cs;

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

    private static SceneRenderer? s_renderer;

    /// <summary>The minimap picture of the current frame, for the UI's "minimap" images (id 0 before the window opens).</summary>
    public static Texture2D MinimapTexture => s_renderer?.MinimapTexture ?? default;

    /// <summary>Draw the minimap texture with this source rectangle: render textures are stored upside down.</summary>
    public static Rectangle MinimapSource => MinimapRenderer.Source;

    private static string? s_screenshotRequest;

    /// <summary>Saves the next frame drawn to this file (any thread; the playtest bot uses it at its steps).</summary>
    public static void RequestScreenshot(string path) => Interlocked.Exchange(ref s_screenshotRequest, path);

    internal static string? TakeScreenshotRequest() => Interlocked.Exchange(ref s_screenshotRequest, null);

    /// <summary>
    /// Opens the window. raylib has shortcuts of its own that write files next to wherever the game
    /// was started (F12 "screenshot000.png", Ctrl+F12 a GIF), into the working folder it sees at this
    /// moment; it cannot be told not to. So the window is opened from an empty scratch folder, removed
    /// right after: those shortcuts then fail quietly, and the game's own F12 saves into the data folder.
    /// </summary>
    internal static void OpenWindow(int width, int height, string title, Log log)
    {
        var previous = Directory.GetCurrentDirectory();
        DirectoryInfo? decoy = null;
        try
        {
            decoy = Directory.CreateTempSubdirectory("satchel-window-");
            Directory.SetCurrentDirectory(decoy.FullName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning("window: no scratch folder for opening the window (" + e.Message + ")");
        }
        try
        {
            Raylib.InitWindow(width, height, title);
        }
        finally
        {
            Directory.SetCurrentDirectory(previous);
            try
            {
                decoy?.Delete(recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning("window: could not remove " + decoy!.FullName + ": " + e.Message);
            }
        }
    }

    /// <summary>Opens the window and runs the engine (its scenes registered and the first one loaded); returns the exit code.</summary>
    public static int Run(Engine engine, DesktopOptions options)
    {
        var problem = DisplayCheck.Problem();
        if (problem is not null)
        {
            Console.Error.WriteLine("no display: " + problem);
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // What the textures need of the processor is made on workers while the window opens.
        TextureAtlas.Prepare();
        var uiParts = UiAtlasParts.Begin(options.CacheFolder, engine.Log);
        // The benchmark, the bot in lockstep and a replay run uncapped: their frames are game time at a
        // fixed or recorded step, so waiting for the screen would only make the run take longer.
        var uncapped = options.Bench || options.Lockstep is not null || options.Uncapped;
        var flags = ConfigFlags.ResizableWindow;
        if (!uncapped)
            flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        OpenWindow(Math.Max(MinWidth, options.Width), Math.Max(MinHeight, options.Height), options.Title, engine.Log);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("no display: the window could not be opened");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // The monitor's refresh rate can read 0 Hz (virtual displays), so the cap is a fixed number.
        Raylib.SetTargetFPS(uncapped ? 0 : TargetFps);
        var dataFolder = options.DataFolder ?? AppServices.DefaultDataFolder();
        GamepadMappings.Load(dataFolder, engine.Log);
        if (options.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
        var ui = new UiRenderer();
        var sound = new SoundPlayer();
        SceneRenderer? renderer = null;
        try
        {
            ui.Load(uiParts);
            sound.Init(engine.Log);
            renderer = new SceneRenderer(engine);
            s_renderer = renderer;
            var session = new FrameSession(engine, renderer, ui, sound, options, dataFolder);
            if (options.Bench)
                new BenchRunner(session).Run();
            else
                session.Play();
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
