namespace Satchel.Platform;

/// <summary>What a draw-list entry holds.</summary>
public enum UiDrawKind
{
    Image,
    Text,
    Slider,
    Joystick,
}
