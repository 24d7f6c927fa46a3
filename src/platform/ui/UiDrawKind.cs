namespace Satchel.Platform.Ui;

/// <summary>What a draw-list entry holds.</summary>
public enum UiDrawKind
{
    Image,
    Text,
    Slider,
    Joystick,
}
