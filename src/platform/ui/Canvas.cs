using System.Numerics;

namespace Satchel.Platform.Ui;

/// <summary>A screen layer of UI drawn over the 3D view, laid out at a reference resolution and scaled to the window.</summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    /// <summary>Higher orders draw on top and take clicks first.</summary>
    public int SortOrder { get; set; }

    /// <summary>0 scales with the width, 1 with the height, between them a blend.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>
    /// When set, a window taller than <see cref="TallestShape"/> or wider than <see cref="WidestShape"/>
    /// (one dragged out of shape) is scaled for as the nearest of those two shapes of its width or
    /// height, so a layout made to fit every shape between them fits it too.
    /// </summary>
    public bool KeepsShapes { get; set; }

    /// <summary>Width over height of the tallest and the widest screen the game's layouts are made for.</summary>
    public const float TallestShape = 4f / 3f;

    public const float WidestShape = 19.5f / 9f;
}
