using System.Numerics;

namespace Satchel.Platform.Input;

/// <summary>
/// The on-screen joystick: a base ring and a knob in the lower-left of the screen, dragged with the
/// pointer, or pushed with W A S D, the arrow keys or the gamepad's left stick. Hidden (its object
/// inactive) or with its input switched off it yields nothing. Its numbers are screen pixels, not
/// canvas units, so a small screen gets a joystick of the same physical size as the settings say.
/// The UI system updates it once a frame, after the pointer clicks and before the updates.
/// </summary>
public sealed class OnScreenJoystick : Behaviour
{
    /// <summary>Stick travel below which a gamepad is read as centred (pads rarely rest at zero).</summary>
    public const float GamepadDeadZone = 0.15f;

    private bool _dragging;
    private Vector2 _dragOffset;
    private Vector2 _value;
    private JoystickSource _source;

    /// <summary>Where the base sits, in pixels from the screen's lower-left corner (x right, y up).</summary>
    public Vector2 PositionOffset { get; set; } = new(200, 180);

    /// <summary>Radius of the knob's travel in pixels.</summary>
    public float ZoneRadius { get; set; } = 110f;

    /// <summary>Radius around the base where a press grabs the knob, beyond the zone radius.</summary>
    public float TouchSize { get; set; } = 60f;

    /// <summary>Knob travel in pixels below which the stick reads zero.</summary>
    public float DeadZone { get; set; } = 20f;

    /// <summary>The input switch: while off the joystick stays on screen and yields nothing.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>The stick, each axis -1 to 1 (x right, y forward); zero while hidden or switched off.</summary>
    public Vector2 Value => Live ? _value : Vector2.Zero;

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    /// <summary>What moves the stick now.</summary>
    public JoystickSource Source => Live ? _source : JoystickSource.None;

    /// <summary>True while the pointer holds the knob.</summary>
    public bool IsDragging => _dragging && Live;

    /// <summary>Centre of the base in screen pixels from the top-left, y down (for drawing).</summary>
    public Vector2 BaseCenter => new(PositionOffset.X, Engine.Screen.Height - PositionOffset.Y);

    /// <summary>Centre of the knob in screen pixels from the top-left, y down (for drawing).</summary>
    public Vector2 KnobCenter
    {
        get
        {
            if (IsDragging && (_source == JoystickSource.Pointer || _value == Vector2.Zero))
                return BaseCenter + _dragOffset;
            var v = Value;
            return BaseCenter + new Vector2(v.X, -v.Y) * Radius;
        }
    }

    /// <summary>Distance from the base centre within which a press grabs the knob.</summary>
    public float GrabRadius => Radius + Math.Max(0f, TouchSize);

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    private bool Live => InputEnabled && IsActiveAndEnabled;

    private float Radius => Math.Max(1f, ZoneRadius);

    protected override void OnDisable() => Release();

    /// <summary>Reads this frame's input; <paramref name="pressOnButton"/> is true when a press lands on a button.</summary>
    internal void Tick(InputState input, bool pressOnButton)
    {
        if (!Live)
        {
            Release();
            return;
        }
        if (input.PointerDown && !pressOnButton
            && Vector2.Distance(input.PointerPosition, BaseCenter) <= GrabRadius)
            _dragging = true;
        if (_dragging && !input.PointerHeld)
            _dragging = false;

        var drag = Vector2.Zero;
        _dragOffset = Vector2.Zero;
        if (_dragging)
        {
            var offset = input.PointerPosition - BaseCenter;
            var length = offset.Length();
            if (length > Radius)
                offset *= Radius / length;
            _dragOffset = offset;
            if (offset.Length() >= DeadZone && offset != Vector2.Zero)
                drag = new Vector2(offset.X, -offset.Y) / Radius;
        }

        _value = drag;
        _source = _dragging ? JoystickSource.Pointer : JoystickSource.None;
        Take(KeysValue(input), JoystickSource.Keys);
        Take(PadValue(input.GamepadStick), JoystickSource.Gamepad);
    }

    private void Take(Vector2 candidate, JoystickSource source)
    {
        if (candidate.LengthSquared() > _value.LengthSquared())
        {
            _value = candidate;
            _source = source;
        }
    }

    private void Release()
    {
        _dragging = false;
        _dragOffset = Vector2.Zero;
        _value = Vector2.Zero;
        _source = JoystickSource.None;
    }

    private static Vector2 KeysValue(InputState input)
    {
        var x = (Held(input, Key.D, Key.Right) ? 1f : 0f) - (Held(input, Key.A, Key.Left) ? 1f : 0f);
        var y = (Held(input, Key.W, Key.Up) ? 1f : 0f) - (Held(input, Key.S, Key.Down) ? 1f : 0f);
        var v = new Vector2(x, y);
        return v.LengthSquared() > 1f ? Vector2.Normalize(v) : v;
    }

    private static bool Held(InputState input, Key a, Key b) => input.GetKey(a) || input.GetKey(b);

    private static Vector2 PadValue(Vector2 stick)
    {
        var length = stick.Length();
        if (length < GamepadDeadZone)
            return Vector2.Zero;
        return length > 1f ? stick / length : stick;
    }
}
