using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Monkey;

/// <summary>
/// The monkey's hands: gestures a restless child makes, one after another, chosen by its own seeded
/// chance (never the engine's): clicks on buttons a player could click and anywhere, drags, the
/// on-screen joystick and a gamepad's stick, key taps and holds (Esc, F11, F12, Alt+Enter among
/// them), the wheel, a pause, now and then a jump to another scene or a relaunch. Each frame it
/// sets what is held, as a host would.
/// </summary>
internal sealed class MonkeyHands(GameRandom chance)
{
    /// <summary>Scenes the monkey jumps to (the renderer's sandbox is not the game's).</summary>
    public static readonly string[] JumpScenes = [SceneNames.Boot, SceneNames.MainMenu, SceneNames.LevelSelection, SceneNames.Loading, SceneNames.Main];

    private static readonly Key[] TappedKeys =
    [
        Key.Escape, Key.Escape, Key.F11, Key.F12, Key.Enter, Key.Space, Key.W, Key.A, Key.S, Key.D,
        Key.Up, Key.Down, Key.Left, Key.Right, Key.Tab, Key.Backspace, Key.L, Key.Digit1,
    ];

    private static readonly Key[] WalkKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];

    private const int JumpPerThousand = 4;
    private const int RelaunchPerThousand = 3;
    private const int HitchPercent = 2;
    private const float LongestHitch = 0.25f;

    private readonly Queue<Step> _steps = new();
    private Vector2 _pointer;

    /// <summary>What a frame of the monkey asks for besides the input it set.</summary>
    public enum Extra
    {
        None,
        Jump,
        Relaunch,
    }

    /// <summary>Sets the coming frame's input on <paramref name="engine"/>; returns its delta and anything else asked for.</summary>
    public (float Delta, Extra Extra, string? Scene) Next(Engine engine)
    {
        var extra = Extra.None;
        string? scene = null;
        if (_steps.Count == 0)
        {
            var roll = chance.Range(0, 1000);
            if (roll < RelaunchPerThousand)
                extra = Extra.Relaunch;
            else if (roll < RelaunchPerThousand + JumpPerThousand && engine.Time.TimeScale == 1f)
            {
                // Only with time running: a player leaves a paused or finished level through its buttons,
                // which start time again, never from under it.
                extra = Extra.Jump;
                scene = JumpScenes[chance.Range(0, JumpScenes.Length)];
            }
            Plan(engine);
        }
        var step = _steps.Dequeue();
        var input = engine.Input;
        input.ReleaseAll();
        foreach (var key in step.Keys)
            input.SetKey(key, true);
        _pointer = step.Pointer ?? _pointer;
        input.SetPointer(_pointer, step.Pressed);
        input.SetGamepadStick(step.Stick);
        if (step.Scroll != 0f)
            input.AddScroll(step.Scroll);
        var delta = chance.Range(0, 100) < HitchPercent ? chance.Range(0.02f, LongestHitch) : HeadlessHost.DefaultFrameDelta;
        return (delta, extra, scene);
    }

    private void Plan(Engine engine)
    {
        var w = engine.Screen.Width;
        var h = engine.Screen.Height;
        Vector2 Anywhere() => new(chance.Range(0f, w), chance.Range(0f, h));
        switch (chance.Range(0, 100))
        {
            case < 30:
                Click(ClickableButton(engine) ?? Anywhere());
                break;
            case < 42:
                Click(Anywhere());
                break;
            case < 52:
                Drag(Anywhere(), Anywhere(), chance.Range(5, 40));
                break;
            case < 64:
                Joystick(engine);
                break;
            case < 70:
                Stick(new Vector2(chance.Range(-1f, 1f), chance.Range(-1f, 1f)), chance.Range(10, 120));
                break;
            case < 82:
                Tap(TappedKeys[chance.Range(0, TappedKeys.Length)]);
                break;
            case < 85:
                // Alt+Enter: the window's full-screen chord.
                Hold([Key.LeftAlt], 1);
                Hold([Key.LeftAlt, Key.Enter], 2);
                Hold([], 1);
                break;
            case < 92:
                Hold([WalkKeys[chance.Range(0, WalkKeys.Length)]], chance.Range(10, 90));
                break;
            case < 95:
                _steps.Enqueue(new Step([], null, false, Vector2.Zero, chance.Range(-3f, 3f)));
                break;
            default:
                Hold([], chance.Range(5, 60));
                break;
        }
    }

    private Vector2? ClickableButton(Engine engine)
    {
        var points = new List<Vector2>();
        foreach (var button in engine.FindAllButtons())
        {
            if (button.GameObject.ActiveInHierarchy && engine.Ui.CanClick(button, out var point, out _))
                points.Add(point);
        }
        return points.Count == 0 ? null : points[chance.Range(0, points.Count)];
    }

    private void Click(Vector2 at)
    {
        _steps.Enqueue(new Step([], at, false, Vector2.Zero, 0f));
        _steps.Enqueue(new Step([], at, true, Vector2.Zero, 0f));
        _steps.Enqueue(new Step([], at, true, Vector2.Zero, 0f));
        _steps.Enqueue(new Step([], at, false, Vector2.Zero, 0f));
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        _steps.Enqueue(new Step([], from, false, Vector2.Zero, 0f));
        for (var i = 0; i <= frames; i++)
            _steps.Enqueue(new Step([], Vector2.Lerp(from, to, i / (float)frames), true, Vector2.Zero, 0f));
        _steps.Enqueue(new Step([], to, false, Vector2.Zero, 0f));
    }

    private void Joystick(Engine engine)
    {
        var joy = engine.FindObjectOfType<OnScreenJoystick>();
        if (joy is null)
        {
            Stick(new Vector2(chance.Range(-1f, 1f), chance.Range(-1f, 1f)), chance.Range(10, 60));
            return;
        }
        var center = new Vector2(joy.PositionOffset.X, engine.Screen.Height - joy.PositionOffset.Y);
        var angle = chance.Range(0f, MathF.Tau);
        var reach = chance.Range(0.2f, 1.3f) * joy.ZoneRadius;
        Drag(center, center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach, chance.Range(20, 180));
    }

    private void Stick(Vector2 stick, int frames)
    {
        for (var i = 0; i < frames; i++)
            _steps.Enqueue(new Step([], null, false, stick, 0f));
        _steps.Enqueue(new Step([], null, false, Vector2.Zero, 0f));
    }

    private void Tap(Key key)
    {
        Hold([key], 2);
        Hold([], 1);
    }

    private void Hold(Key[] keys, int frames)
    {
        for (var i = 0; i < frames; i++)
            _steps.Enqueue(new Step(keys, null, false, Vector2.Zero, 0f));
    }

    private sealed record Step(Key[] Keys, Vector2? Pointer, bool Pressed, Vector2 Stick, float Scroll);
}
