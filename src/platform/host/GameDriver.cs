using System.Numerics;

namespace Satchel.Platform.Host;

/// <summary>
/// Drives an engine the way a player does, for tests and the playtest bot: frames of game time,
/// clicks at a button's place on screen through the pointer, and joystick drags. It never sets
/// a flag, a position or the clock.
/// </summary>
public sealed class GameDriver
{
    /// <summary>Frames a pointer press is held, so a click spans real frames as a mouse click does.</summary>
    private const int PressFrames = 2;

    /// <summary>Safety net for waits on game time that may never pass (time scale 0).</summary>
    public const int DefaultMaxFrames = 60 * 60 * 10;

    public GameDriver(Engine engine, float frameDelta = HeadlessHost.DefaultFrameDelta)
        : this(engine, new HeadlessHost(engine, frameDelta))
    {
    }

    /// <summary>A driver whose frames are run by another host (a window in lockstep).</summary>
    public GameDriver(Engine engine, IFrameRunner runner)
    {
        Engine = engine;
        Host = new FrameLoop(runner);
        Lookups = new SceneLookups(engine);
    }

    public Engine Engine { get; }

    public FrameLoop Host { get; }

    public Log Log => Engine.Log;

    /// <summary>The searches the driver and a bot make every frame, each kept until the scene changes.</summary>
    public SceneLookups Lookups { get; }

    /// <summary>Registers a scene built by the given code under a name and loads it now.</summary>
    public Scene Build(string name, Action<Scene> build)
    {
        Engine.Scenes.Registry.Register(name, build);
        return Engine.Scenes.LoadNow(name);
    }

    public Scene Load(string name) => Engine.Scenes.LoadNow(name);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Host.Step();
    }

    /// <summary>Runs frames until this much game time has passed; fails if it cannot pass (time scale 0).</summary>
    public void Seconds(float seconds, int maxFrames = DefaultMaxFrames)
    {
        var until = Engine.Time.TimePrecise + seconds;
        for (var i = 0; i < maxFrames; i++)
        {
            if (Engine.Time.TimePrecise >= until - 1e-6)
                return;
            Host.Step();
        }
        throw new TimeoutException($"{seconds} s of game time did not pass in {maxFrames} frames (time scale {Engine.Time.TimeScale})");
    }

    /// <summary>Runs frames until the condition holds; fails naming the step when it does not.</summary>
    public void Until(string step, Func<bool> condition, int maxFrames = DefaultMaxFrames)
    {
        if (!Host.RunUntil(condition, maxFrames))
            throw new TimeoutException($"'{step}' did not happen within {maxFrames} frames");
    }

    /// <summary>The active button with this object name, or else any button of that name.</summary>
    public UiButton? FindButton(string name)
    {
        UiButton? inactive = null;
        var buttons = Lookups.Buttons;
        for (var i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i];
            if (b.GameObject.Name != name)
                continue;
            if (b.GameObject.ActiveInHierarchy)
                return b;
            inactive ??= b;
        }
        return inactive;
    }

    /// <summary>Clicks a named button through the pointer at its place; false with the reason when a real click would miss it.</summary>
    public bool TryClick(string buttonName, out string reason)
    {
        var button = FindButton(buttonName);
        if (button is null)
        {
            reason = "no button named '" + buttonName + "'";
            return false;
        }
        if (!Engine.Ui.CanClick(button, out var point, out reason))
            return false;
        ClickAt(point);
        reason = "";
        return true;
    }

    /// <summary>Clicks a named button; throws with the reason when a player could not click it.</summary>
    public void Click(string buttonName)
    {
        if (!TryClick(buttonName, out var reason))
            throw new InvalidOperationException("cannot click '" + buttonName + "': " + reason);
    }

    /// <summary>A pointer press and release at a screen point, each held over real frames.</summary>
    public void ClickAt(Vector2 point)
    {
        var input = Engine.Input;
        input.SetPointer(point, false);
        Host.Step();
        input.SetPointer(point, true);
        for (var i = 0; i < PressFrames; i++)
            Host.Step();
        input.SetPointer(point, false);
        Host.Step();
    }

    /// <summary>Holds a key for this many frames, then lets go.</summary>
    public void HoldKey(Key key, int frames)
    {
        Engine.Input.SetKey(key, true);
        Frames(frames);
        Engine.Input.SetKey(key, false);
        Host.Step();
    }

    /// <summary>A quick key tap (down for two frames).</summary>
    public void TapKey(Key key) => HoldKey(key, PressFrames);

    /// <summary>The joystick on screen now, or null.</summary>
    public OnScreenJoystick? Joystick => Lookups.OfType<OnScreenJoystick>();

    /// <summary>
    /// Pushes the joystick with the pointer: presses on its base (if not held yet) and drags the knob
    /// so the stick reads <paramref name="stick"/> (x right, y forward, each -1 to 1). One frame runs.
    /// False when no joystick is on screen.
    /// </summary>
    public bool Tilt(Vector2 stick)
    {
        var joy = Joystick;
        if (joy is null)
        {
            ReleaseTilt();
            return false;
        }
        var input = Engine.Input;
        // The base sits PositionOffset pixels from the lower-left corner of the screen.
        var baseCenter = new Vector2(joy.PositionOffset.X, Engine.Screen.Height - joy.PositionOffset.Y);
        if (!_tilting)
        {
            input.SetPointer(baseCenter, false);
            Host.Step();
            input.SetPointer(baseCenter, true);
            Host.Step();
            _tilting = true;
        }
        if (stick.LengthSquared() > 1f)
            stick = Vector2.Normalize(stick);
        input.SetPointer(baseCenter + new Vector2(stick.X, -stick.Y) * joy.ZoneRadius, true);
        Host.Step();
        return true;
    }

    /// <summary>Holds a tilt for a number of frames.</summary>
    public void Tilt(Vector2 stick, int frames)
    {
        for (var i = 0; i < frames; i++)
            Tilt(stick);
        ReleaseTilt();
    }

    /// <summary>Lets go of the joystick (the knob springs back).</summary>
    public void ReleaseTilt()
    {
        if (!_tilting)
            return;
        var p = Engine.Input.PointerPosition;
        Engine.Input.SetPointer(p, false);
        Host.Step();
        _tilting = false;
    }

    private bool _tilting;
}
