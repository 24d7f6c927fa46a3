namespace Satchel.Desktop.Render;

/// <summary>How a template's two vectors per corner turn into a sized shape.</summary>
public enum ShapeTemplateKind
{
    /// <summary>A is the position of a one-metre shape, B its normal; both scale with the size.</summary>
    Scaled,

    /// <summary>A holds the corner's signs, B the rounding direction: position = A * (half - r) + B * r.</summary>
    RoundedBox,

    /// <summary>A.Y is the cap's sign, B the direction on the cap: a round rod whose ends stay round at any length.</summary>
    Capsule,
}
