using System.Numerics;

namespace Satchel.Platform;

/// <summary>Draws a primitive at its object's place. Static shapes are baked into large meshes when the scene is built.</summary>
public sealed class ShapeRenderer : Component
{
    public bool Enabled { get; set; } = true;

    public ShapeKind Shape { get; set; } = ShapeKind.Box;

    public Material Material { get; set; } = new();

    /// <summary>Never moves, changes or hides after the scene is built, so it may be baked.</summary>
    public bool IsStatic { get; set; }

    /// <summary>Casts a soft round shadow on the ground (characters and vehicles).</summary>
    public bool BlobShadow { get; set; }

    public Vector4 Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }
}
