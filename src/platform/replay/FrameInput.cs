using System.Numerics;

namespace Satchel.Platform.Replay;

/// <summary>Everything a host hands the engine for one frame: the held keys, the pointer, the stick, the wheel, the screen, the focus and the delta.</summary>
public sealed class FrameInput
{
    public static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();

    public HashSet<Key> Held { get; } = new();

    public Vector2 Pointer { get; set; }

    public bool Pressed { get; set; }

    public Vector2 Stick { get; set; }

    public float Scroll { get; set; }

    public int Width { get; set; }

    public int Height { get; set; }

    public bool Focused { get; set; } = true;

    public float Delta { get; set; }

    /// <summary>A scene asked for by name before this frame (the monkey's jumps); for this frame only.</summary>
    public string? Jump { get; set; }

    /// <summary>Reads what the host set on <paramref name="engine"/> for the coming frame.</summary>
    public void ReadFrom(Engine engine, float delta)
    {
        var input = engine.Input;
        Held.Clear();
        foreach (var key in AllKeys)
        {
            if (input.PendingKey(key))
                Held.Add(key);
        }
        Pointer = input.PendingPointer;
        Pressed = input.PendingPointerPressed;
        Stick = input.PendingStick;
        Scroll = input.PendingScroll;
        Width = engine.Screen.Width;
        Height = engine.Screen.Height;
        Focused = engine.App.HasFocus;
        Delta = delta;
    }

    /// <summary>Puts this frame in place of whatever the host set.</summary>
    public void WriteTo(Engine engine)
    {
        var input = engine.Input;
        input.ReleaseAll();
        foreach (var key in Held)
            input.SetKey(key, true);
        input.SetPointer(Pointer, Pressed);
        input.SetGamepadStick(Stick);
        input.AddScroll(Scroll);
        engine.Screen.Resize(Width, Height);
        engine.App.HasFocus = Focused;
        if (Jump is not null)
            engine.Scenes.LoadScene(Jump);
    }

    public void CopyFrom(FrameInput other)
    {
        Held.Clear();
        Held.UnionWith(other.Held);
        Pointer = other.Pointer;
        Pressed = other.Pressed;
        Stick = other.Stick;
        Scroll = other.Scroll;
        Width = other.Width;
        Height = other.Height;
        Focused = other.Focused;
        Delta = other.Delta;
    }
}
