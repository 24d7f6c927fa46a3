using System.Numerics;

namespace Satchel.Platform.Ui;

/// <summary>
/// The rectangle of a UI element inside its parent's rectangle. Coordinates run from the top-left,
/// y down. Anchors are fractions of the parent; the pivot is a fraction of the element; offsets and
/// sizes are reference pixels, scaled with the canvas.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset of the pivot from its anchor point, in reference pixels.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the anchors' span, in reference pixels (the size itself when both anchors meet).</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Extra scale for pop-in animations (1 = normal).</summary>
    public float Scale { get; set; } = 1f;
}
