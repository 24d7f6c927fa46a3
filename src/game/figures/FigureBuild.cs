using System.Numerics;

namespace Satchel.Figures;

/// <summary>Small helpers for figures: unscaled joints, and scaled shape parts under them.</summary>
internal static class FigureBuild
{
    /// <summary>An empty pivot; joints are never scaled, so scale does not leak down the limb.</summary>
    public static Transform Joint(Scene scene, Transform parent, string name, Vector3 localPosition)
    {
        var go = scene.Create(name, parent);
        go.Transform.LocalPosition = localPosition;
        return go.Transform;
    }

    /// <summary>A drawn shape of the given size, centred at a point in the parent's space.</summary>
    public static ShapeRenderer Part(Scene scene, Transform parent, string name, ShapeKind shape, Vector3 center, Vector3 size, Vector4 color,
        Vector3 euler = default, SurfaceTexture texture = SurfaceTexture.None, bool unlit = false)
    {
        var go = scene.Create(name, parent);
        go.Transform.LocalPosition = center;
        if (euler != Vector3.Zero)
            go.Transform.LocalRotation = MathX.Euler(euler);
        go.Transform.LocalScale = size;
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = shape;
        r.Material = new Material(unlit ? Material.Unlit : Material.Lit) { Color = color, MainTexture = texture };
        return r;
    }

    /// <summary>A colour a little darker (for seams, soles, shadows on a shape).</summary>
    public static Vector4 Darker(Vector4 c, float factor = 0.75f) => new(c.X * factor, c.Y * factor, c.Z * factor, c.W);

    /// <summary>A colour mixed toward white.</summary>
    public static Vector4 Lighter(Vector4 c, float amount = 0.35f) =>
        new(c.X + (1 - c.X) * amount, c.Y + (1 - c.Y) * amount, c.Z + (1 - c.Z) * amount, c.W);
}
