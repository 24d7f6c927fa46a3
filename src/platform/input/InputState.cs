using System.Numerics;

namespace Satchel.Platform.Input;

/// <summary>
/// Keys, pointer and gamepad as the host read them. The host (or a test) sets what is held at any
/// time before a frame; at the start of each frame the engine latches it and works out what went
/// down and up since the last frame. A press and release set between two frames is lost, as with a
/// window that reads its input once a frame. Pointer positions are screen pixels, (0, 0) the top-left.
/// </summary>
public sealed class InputState : IEngineSystem
{
    private static readonly int KeyCount = ComputeKeyCount();

    private readonly bool[] _pendingKeys = new bool[KeyCount];
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _up = new bool[KeyCount];

    private Vector2 _pendingPointer;
    private bool _pendingPointerPressed;
    private Vector2 _pendingStick;
    private float _pendingScroll;

    /// <summary>Held keys as the host last set them; they count from the next frame on.</summary>
    public void SetKey(Key key, bool held)
    {
        var i = (int)key;
        if (i > 0 && i < KeyCount)
            _pendingKeys[i] = held;
    }

    /// <summary>Where the pointer is and whether its main button (or a touch) is down.</summary>
    public void SetPointer(Vector2 position, bool pressed)
    {
        if (float.IsFinite(position.X) && float.IsFinite(position.Y))
            _pendingPointer = position;
        _pendingPointerPressed = pressed;
    }

    /// <summary>Left stick of the gamepad, each axis -1 to 1 (y up); zero when none is connected.</summary>
    public void SetGamepadStick(Vector2 stick)
    {
        _pendingStick = float.IsFinite(stick.X) && float.IsFinite(stick.Y)
            ? Vector2.Clamp(stick, -Vector2.One, Vector2.One)
            : Vector2.Zero;
    }

    /// <summary>Adds wheel steps turned since the last frame (positive away from the user).</summary>
    public void AddScroll(float steps)
    {
        if (float.IsFinite(steps))
            _pendingScroll += steps;
    }

    /// <summary>Lets go of every key, the pointer and the stick (the window lost focus).</summary>
    public void ReleaseAll()
    {
        Array.Clear(_pendingKeys);
        _pendingPointerPressed = false;
        _pendingStick = Vector2.Zero;
        _pendingScroll = 0f;
    }

    /// <summary>Whether the host has set <paramref name="key"/> held for the coming frame.</summary>
    public bool PendingKey(Key key) => Read(_pendingKeys, key);

    /// <summary>The pointer as the host set it for the coming frame.</summary>
    public Vector2 PendingPointer => _pendingPointer;

    public bool PendingPointerPressed => _pendingPointerPressed;

    public Vector2 PendingStick => _pendingStick;

    /// <summary>Wheel steps added for the coming frame.</summary>
    public float PendingScroll => _pendingScroll;

    public bool GetKey(Key key) => Read(_held, key);

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => Read(_down, key);

    /// <summary>True in the frame the key was let go.</summary>
    public bool GetKeyUp(Key key) => Read(_up, key);

    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>True in the frame the pointer went down.</summary>
    public bool PointerDown { get; private set; }

    /// <summary>True in the frame the pointer was let go.</summary>
    public bool PointerUp { get; private set; }

    public Vector2 GamepadStick { get; private set; }

    /// <summary>Wheel steps turned during the last frame.</summary>
    public float ScrollDelta { get; private set; }

    void IEngineSystem.BeginFrame()
    {
        for (var i = 1; i < KeyCount; i++)
        {
            var now = _pendingKeys[i];
            var was = _held[i];
            _down[i] = now && !was;
            _up[i] = !now && was;
            _held[i] = now;
        }
        PointerDown = _pendingPointerPressed && !PointerHeld;
        PointerUp = !_pendingPointerPressed && PointerHeld;
        PointerHeld = _pendingPointerPressed;
        PointerPosition = _pendingPointer;
        GamepadStick = _pendingStick;
        ScrollDelta = _pendingScroll;
        _pendingScroll = 0f;
    }

    private static bool Read(bool[] states, Key key)
    {
        var i = (int)key;
        return i > 0 && i < states.Length && states[i];
    }

    private static int ComputeKeyCount()
    {
        var max = 0;
        foreach (var k in Enum.GetValues<Key>())
            max = Math.Max(max, (int)k);
        return max + 1;
    }
}
