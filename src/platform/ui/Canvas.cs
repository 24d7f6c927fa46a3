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
}
