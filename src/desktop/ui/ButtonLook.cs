using System.Numerics;

namespace Satchel.Desktop.Ui;

/// <summary>The state a button image is drawn in.</summary>
internal readonly record struct ButtonLook(bool Hovered, bool Pressed, bool Usable)
{
    public const float HoverLighten = 0.14f;
    public const float PressDarken = 0.14f;
    public const float GreyAmount = 0.85f;

    /// <summary>How far the face sinks when pressed, in reference pixels.</summary>
    public const float PressDip = 2f;

    /// <summary>Height of the darker side under the face, in reference pixels.</summary>
    public const float Depth = 5f;

    /// <summary>Alpha of what sits on a greyed button (its icon and caption).</summary>
    public const float GreyedContentAlpha = 0.6f;

    public static readonly ButtonLook Normal = new(false, false, true);

    public Vector4 Face(Vector4 color)
    {
        if (!Usable)
            return UiColor.Lighten(UiColor.Greyed(color, GreyAmount), 0.15f);
        if (Pressed)
            return UiColor.Darken(color, PressDarken);
        return Hovered ? UiColor.Lighten(color, HoverLighten) : color;
    }
}
