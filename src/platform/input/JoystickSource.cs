namespace Satchel.Platform;

/// <summary>What drives the on-screen joystick this frame, for the host's highlight.</summary>
public enum JoystickSource
{
    None,
    Pointer,
    Keys,
    Gamepad,
}
