using System.Numerics;

namespace Satchel.Platform.Terrain;

/// <summary>
/// A ground painted from an alpha map, lying flat with its south-west corner at its object's
/// position. Layer 0 is green grass, 1 snow, 2 desert sand, 3 autumn leaves; the renderer mixes
/// their colours by the weights of each cell.
/// </summary>
public sealed class Terrain : Component
{
    public const int GrassLayer = 0;
    public const int SnowLayer = 1;
    public const int DesertLayer = 2;
    public const int AutumnLayer = 3;
    public const int LayerCount = 4;

    public TerrainData? TerrainData { get; set; }

    /// <summary>Width (x) and length (z) in metres.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);
}
