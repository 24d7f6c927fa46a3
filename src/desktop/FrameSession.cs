using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>The frame loop of an open window: input, the engine's frame, drawing, sound, and the window keys.</summary>
public sealed class FrameSession
{
    private readonly InputReader _input = new();
    private readonly string _dataFolder;
    private string? _shotPath;

    /// <summary>Whether the picture due this frame was asked for with F12 (the player is told where it went).</summary>
    private bool _shotByKey;

    public FrameSession(Engine engine, SceneRenderer renderer, UiRenderer ui, SoundPlayer sound, DesktopOptions options, string dataFolder)
    {
        Engine = engine;
        Renderer = renderer;
        Ui = ui;
        Sound = sound;
        Options = options;
        _dataFolder = dataFolder;
    }

    public Engine Engine { get; }

    public SceneRenderer Renderer { get; }

    public UiRenderer Ui { get; }

    public SoundPlayer Sound { get; }

    public DesktopOptions Options { get; }

    /// <summary>Managed bytes the drawing of the last frame allocated (the benchmark reports it).</summary>
    public long LastDrawAllocated { get; private set; }

    /// <summary>Saves the next frame drawn to <paramref name="path"/> (the benchmark's picture of each view).</summary>
    public void ShootNextFrame(string path) => _shotPath = path;

    /// <summary>Frames run so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Runs frames until the window closes, a quit is asked for, or the frame budget is spent.</summary>
    public void Play()
    {
        if (Options.Lockstep is { } lockstep)
        {
            PlayInLockstep(lockstep);
            return;
        }
        while (!Raylib.WindowShouldClose())
        {
            if (Options.QuitRequested?.Invoke() == true)
                break;
            var last = Options.Frames is { } n && FrameCount + 1 >= n;
            WindowKeys();
            if (last && Options.Screenshot is not null)
                _shotPath = Options.Screenshot;
            // Without the focus the game's time stands still; its frames still run, so the window redraws.
            var focused = Raylib.IsWindowFocused();
            Frame(focused ? Raylib.GetFrameTime() : 0f, null, focused);
            if (last)
                break;
        }
    }

    /// <summary>
    /// The bot drives: each frame it asks for runs at the fixed delta with the input it set, and the
    /// window shows it; real input is left alone so it cannot steer the kid from under the bot.
    /// </summary>
    private void PlayInLockstep(LockstepRunner lockstep)
    {
        while (!Raylib.WindowShouldClose() && lockstep.WaitForFrameRequest())
        {
            var pending = DesktopHost.TakeScreenshotRequest();
            if (pending is not null)
                _shotPath = pending;
            Frame(lockstep.FrameDelta, null, focused: true, readInput: false);
            lockstep.FrameDone();
        }
    }

    /// <summary>One whole frame with a given delta; <paramref name="view"/> replaces the scene's camera; <paramref name="drawUi"/> false leaves the screen's panels out.</summary>
    public void Frame(float delta, RenderView? view, bool focused = true, bool readInput = true, bool drawUi = true)
    {
        if (readInput)
            _input.Read(Engine.Input, focused);
        Engine.App.HasFocus = focused;
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        Engine.Screen.Resize(w, h);
        Engine.Update(delta);
        Raylib.BeginDrawing();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var minimap = drawUi && Ui.Prepare(Engine);
        Renderer.Scale = RenderScale.For(Options.RenderScale, w, h);
        Renderer.Draw(w, h, view, minimap);
        if (drawUi)
            Ui.Draw(Engine);
        LastDrawAllocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (_shotPath is not null)
        {
            var saved = Screenshots.Save(_shotPath, Engine.Log);
            if (_shotByKey)
                Engine.App.NotePicture(saved ? "Picture saved: " + Screenshots.FolderName + "/" + Path.GetFileName(_shotPath) : "The picture could not be saved.");
            _shotPath = null;
            _shotByKey = false;
        }
        Raylib.EndDrawing();
        Engine.EndFrame();
        Sound.Update(Engine);
        FrameCount++;
    }

    private void WindowKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            Raylib.ToggleBorderlessWindowed();
        if (Raylib.IsKeyPressed(KeyboardKey.F12))
        {
            _shotPath = Screenshots.NextPath(_dataFolder, DateTime.Now);
            _shotByKey = true;
        }
    }
}
