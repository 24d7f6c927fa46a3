using System.Numerics;

namespace Satchel.Scenes.Main;

/// <summary>Small helpers over <see cref="WorldKit"/> for furniture standing on a floor and for camera points.</summary>
internal static class Props
{
    /// <summary>A box standing at <paramref name="feet"/> (the middle of its footprint, at its base).</summary>
    public static GameObject OnFloor(Scene scene, Transform parent, string name, Vector3 feet, Vector3 size, Vector4 color,
        bool solid = true, ShapeKind shape = ShapeKind.RoundedBox, SurfaceTexture texture = SurfaceTexture.None, bool isStatic = true) =>
        WorldKit.Box(scene, parent, name, feet + new Vector3(0f, size.Y / 2f, 0f), size, color, texture, solid, isStatic, shape: shape);

    /// <summary>A drawn-only shape (no volume), centred at a point.</summary>
    public static GameObject Deco(Scene scene, Transform parent, string name, Vector3 center, Vector3 size, Vector4 color,
        ShapeKind shape = ShapeKind.RoundedBox, bool isStatic = true) =>
        WorldKit.Box(scene, parent, name, center, size, color, solid: false, isStatic: isStatic, shape: shape);

    /// <summary>A point at <paramref name="position"/> turned to look at <paramref name="target"/>.</summary>
    public static GameObject LookPoint(Scene scene, Transform? parent, string name, Vector3 position, Vector3 target)
    {
        var go = scene.Create(name, parent);
        go.Transform.Position = position;
        go.Transform.LookAt(target);
        return go;
    }

    /// <summary>A tree: a trunk and a round crown, the trunk solid.</summary>
    public static void Tree(Scene scene, Transform parent, string name, Vector3 feet, float height = 3.2f)
    {
        OnFloor(scene, parent, name, feet, new Vector3(0.35f, height * 0.45f, 0.35f), SceneryColors.Trunk, shape: ShapeKind.Cylinder);
        var crown = height * 0.55f;
        Deco(scene, parent, name + " crown", feet + new Vector3(0f, height * 0.45f + crown * 0.45f, 0f), new Vector3(crown * 1.2f, crown, crown * 1.2f),
            SceneryColors.Leaf, ShapeKind.Sphere);
    }
}
