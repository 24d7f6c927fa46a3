using System.Numerics;

namespace Satchel.Platform;

/// <summary>
/// Keys, pointer and gamepad as the host read them. The host (or a test) sets what is held;
/// at the start of each frame the engine works out what went down and up since the last one.
/// Pointer positions are screen pixels, (0, 0) the top-left corner.
/// </summary>
public sealed class InputState : IEngineSystem
{
    /// <summary>Held keys as the host last set them.</summary>
    public void SetKey(Key key, bool held)
    {
    }

    public void SetPointer(Vector2 position, bool pressed)
    {
    }

    /// <summary>Left stick of the gamepad, each axis -1 to 1 (y up); zero when none is connected.</summary>
    public void SetGamepadStick(Vector2 stick)
    {
    }

    public bool GetKey(Key key) => false;

    public bool GetKeyDown(Key key) => false;

    public bool GetKeyUp(Key key) => false;

    public Vector2 PointerPosition => default;

    public bool PointerHeld => false;

    public bool PointerDown => false;

    public bool PointerUp => false;

    public Vector2 GamepadStick => default;
}
