using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// Hands the engine what is held this frame: every key, the pointer and its left button, the wheel,
/// and the first gamepad's left stick (or its d-pad). raylib polls once a frame, so the engine works
/// from held state and finds the presses itself. Without the focus nothing is held.
/// </summary>
public sealed class InputReader
{
    /// <summary>Stick travel below this reads as zero; beyond it the travel is stretched back to 0..1.</summary>
    public const float StickDeadZone = 0.18f;

    private readonly KeyboardKey[] _raylibKeys = KeyMap.All.Select(KeyMap.ToRaylib).ToArray();

    public void Read(InputState input, bool focused)
    {
        if (!focused)
        {
            input.ReleaseAll();
            return;
        }
        var keys = KeyMap.All;
        for (var i = 0; i < keys.Length; i++)
            input.SetKey(keys[i], Raylib.IsKeyDown(_raylibKeys[i]));
        input.SetPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.AddScroll(Raylib.GetMouseWheelMove());
        input.SetGamepadStick(ReadStick());
    }

    private static Vector2 ReadStick()
    {
        const int pad = 0;
        if (!Raylib.IsGamepadAvailable(pad))
            return Vector2.Zero;
        // raylib's y grows downward; the engine's stick has y up.
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        stick = ApplyDeadZone(stick);
        if (stick != Vector2.Zero)
            return stick;
        var dpad = new Vector2(
            (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight) ? 1 : 0) - (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft) ? 1 : 0),
            (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp) ? 1 : 0) - (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown) ? 1 : 0));
        return dpad == Vector2.Zero ? dpad : Vector2.Normalize(dpad);
    }

    /// <summary>A round dead zone: small travel reads zero, the rest is rescaled so full tilt is still 1.</summary>
    public static Vector2 ApplyDeadZone(Vector2 stick)
    {
        var len = stick.Length();
        if (len <= StickDeadZone || float.IsNaN(len))
            return Vector2.Zero;
        var scaled = MathF.Min(1f, (len - StickDeadZone) / (1f - StickDeadZone));
        return stick / len * scaled;
    }
}
