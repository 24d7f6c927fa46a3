namespace Satchel.Platform.Input;

/// <summary>What drives the on-screen joystick this frame, for the host's highlight.</summary>
public enum JoystickSource
{
    None,
    Pointer,
    Keys,
    Gamepad,
}
