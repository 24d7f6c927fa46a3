using System.Numerics;

namespace Satchel.Platform.Render;

/// <summary>Draws a primitive at its object's place. Static shapes are baked into large meshes when the scene is built.</summary>
public sealed class ShapeRenderer : Component
{
    private bool _enabled = true;
    private ShapeKind _shape = ShapeKind.Box;
    private Material _material = new();
    private bool _isStatic;

    public bool Enabled
    {
        get => _enabled;
        set { _enabled = value; Version++; }
    }

    public ShapeKind Shape
    {
        get => _shape;
        set { _shape = value; Version++; }
    }

    public Material Material
    {
        get => _material;
        set { _material = value ?? new Material(); Version++; }
    }

    /// <summary>Never moves, changes or hides after the scene is built, so it may be baked.</summary>
    public bool IsStatic
    {
        get => _isStatic;
        set { _isStatic = value; Version++; }
    }

    /// <summary>Casts a soft round shadow on the ground (characters and vehicles).</summary>
    public bool BlobShadow { get; set; }

    public Vector4 Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>Whether it is drawn now: switched on, on an active object.</summary>
    public bool IsLive => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Changes whenever a setting that shows on screen changes (its own or its material's).</summary>
    public int LookStamp => Version * 7919 + _material.Version;

    internal int Version { get; private set; }
}
