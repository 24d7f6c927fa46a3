using System.Numerics;

namespace Satchel.Platform.Ui;

/// <summary>Something drawn on a canvas: an image or a text.</summary>
public abstract class UiGraphic : Component
{
    /// <summary>Colour as red, green, blue, alpha in 0 to 1.</summary>
    public Vector4 Color { get; set; } = Vector4.One;

    /// <summary>Whether it is drawn.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether it catches the pointer (and so covers what lies below it).</summary>
    public bool RaycastTarget { get; set; } = true;
}
