using System.Numerics;

namespace Satchel.Platform;

/// <summary>A marker that the minimap draws at its object's place while switched on.</summary>
public sealed class MinimapMarker : Component
{
    public bool Enabled { get; set; } = true;

    public Vector4 Color { get; set; } = new(1, 0, 0, 1);

    /// <summary>Name of the icon drawn ("kid", "teacher", "goal" ...).</summary>
    public string Icon { get; set; } = "dot";
}
