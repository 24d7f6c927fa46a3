using System.Numerics;

namespace Satchel.Platform;

/// <summary>A ground painted from an alpha map, lying flat with its corner at its object's position.</summary>
public sealed class Terrain : Component
{
    public TerrainData? TerrainData { get; set; }

    /// <summary>Width (x) and length (z) in metres.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);
}
