namespace Satchel.Platform.Render;

/// <summary>The primitive a renderer draws, sized by its object's scale (1 = a one-metre shape).</summary>
public enum ShapeKind
{
    Box,
    RoundedBox,
    Sphere,
    Cylinder,
    Cone,
    Plane,
    Capsule,
}
