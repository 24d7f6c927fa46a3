/*
 * Creates scenery objects from a shape, a size and a colour. Box and Rounded only choose the shape
 * and their defaults, then pass everything to Shape, which does the work.
 */
using System.Numerics;

namespace Satchel.Scenes.Sandbox;

/// <summary>Small helpers for the sandbox's scenery: static drawn boxes and round things, solid or not.</summary>
internal static class SandboxProps
{
    public static GameObject Shape(Scene scene, Transform? parent, string name, ShapeKind shape, Vector3 center, Vector3 size, Vector4 color,
        SurfaceTexture texture = SurfaceTexture.None, bool solid = false, float yaw = 0f, bool isStatic = true)
    {
        var go = scene.Create(name, parent);
        go.Transform.Position = center;
        if (yaw != 0f)
            go.Transform.EulerAngles = new Vector3(0, yaw, 0);
        // Size becomes the object's scale, so anything parented to it later is scaled too.
        go.Transform.LocalScale = size;
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = shape;
        r.Color = color;
        r.Material.MainTexture = texture;
        r.IsStatic = isStatic;
        if (solid)
            go.AddComponent<Collider>();
        return go;
    }

    /// <summary>
    /// Solid by default, unlike Shape, and without a yaw: a caller that wants a turned box rotates
    /// the returned object, as the bench field does.
    /// </summary>
    public static GameObject Box(Scene scene, Transform? parent, string name, Vector3 center, Vector3 size, Vector4 color,
        SurfaceTexture texture = SurfaceTexture.None, bool solid = true) =>
        Shape(scene, parent, name, ShapeKind.Box, center, size, color, texture, solid);

    public static GameObject Rounded(Scene scene, Transform? parent, string name, Vector3 center, Vector3 size, Vector4 color,
        bool solid = true, float yaw = 0f) =>
        Shape(scene, parent, name, ShapeKind.RoundedBox, center, size, color, solid: solid, yaw: yaw);
}
