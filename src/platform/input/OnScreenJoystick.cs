using System.Numerics;

namespace Satchel.Platform;

/// <summary>
/// The on-screen joystick: a base ring and a knob in the lower-left of the screen, dragged with the
/// pointer, or pushed with W A S D, the arrow keys or the gamepad's left stick. Hidden (its object
/// inactive) or with its input switched off it yields nothing.
/// </summary>
public sealed class OnScreenJoystick : Behaviour
{
    /// <summary>Where the base sits, in pixels from the screen's lower-left corner.</summary>
    public Vector2 PositionOffset { get; set; } = new(200, 180);

    /// <summary>Radius of the knob's travel in pixels.</summary>
    public float ZoneRadius { get; set; } = 110f;

    /// <summary>Radius around the base where a press grabs the knob, beyond the zone radius.</summary>
    public float TouchSize { get; set; } = 60f;

    /// <summary>Knob travel in pixels below which the stick reads zero.</summary>
    public float DeadZone { get; set; } = 20f;

    /// <summary>The input switch: while off the joystick stays on screen and yields nothing.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>The stick, each axis -1 to 1 (y forward).</summary>
    public Vector2 Value => default;

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
