using System.Numerics;

namespace Satchel.Scenes.Kit;

/// <summary>Builds scenery from soft coloured boxes: floors, walls with door gaps, furniture, volumes.</summary>
public static class WorldKit
{
    public const float WallHeight = 3f;
    public const float WallThickness = 0.2f;
    public const float DoorWidth = 1.4f;

    /// <summary>How far a wall's end reaches into the wall it meets: nearly through it, never flush with its face.</summary>
    private const float CornerReach = WallThickness / 2f - 0.005f;

    /// <summary>A box that is drawn (baked into the scenery when static) and, if solid, blocks the walker.</summary>
    public static GameObject Box(Scene scene, Transform? parent, string name, Vector3 center, Vector3 size, Vector4 color,
        SurfaceTexture texture = SurfaceTexture.None, bool solid = true, bool isStatic = true, int layer = Layers.Default,
        ShapeKind shape = ShapeKind.Box, float yaw = 0f)
    {
        var go = scene.Create(name, parent);
        go.Transform.Position = center;
        if (yaw != 0f)
            go.Transform.EulerAngles = new Vector3(0, yaw, 0);
        go.Transform.LocalScale = size;
        go.Layer = layer;
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = shape;
        r.Color = color;
        r.Material.MainTexture = texture;
        r.IsStatic = isStatic;
        if (solid)
            go.AddComponent<Collider>();
        return go;
    }

    /// <summary>An empty object at a point, facing a yaw (placement points, camera points, slots).</summary>
    public static GameObject Point(Scene scene, Transform? parent, string name, Vector3 position, float yaw = 0f, float pitch = 0f)
    {
        var go = scene.Create(name, parent);
        go.Transform.Position = position;
        go.Transform.EulerAngles = new Vector3(pitch, yaw, 0);
        return go;
    }

    /// <summary>A trigger volume with a tag, sized in metres, at a point on the floor.</summary>
    public static GameObject Volume(Scene scene, Transform? parent, string name, string tag, Vector3 feet, Vector3 size)
    {
        var go = scene.Create(name, parent);
        go.Tag = tag;
        go.Transform.Position = feet;
        var c = go.AddComponent<Collider>();
        c.IsTrigger = true;
        c.Size = size;
        c.Center = new Vector3(0, size.Y / 2f, 0);
        return go;
    }

    /// <summary>
    /// A straight wall from a to b on the floor at height y, with optional door gaps given as
    /// distances along the wall (gap centres). Walls go on the given layer.
    /// </summary>
    public static void Wall(Scene scene, Transform parent, string name, Vector2 a, Vector2 b, float y, Vector4 color, int layer,
        params float[] doorCenters)
    {
        var dir = b - a;
        var length = dir.Length();
        if (length <= 0f)
            return;
        dir /= length;
        var cuts = new List<(float From, float To)>();
        var start = 0f;
        foreach (var c in doorCenters.OrderBy(c => c))
        {
            var from = Math.Max(start, c - DoorWidth / 2f);
            if (from > start)
                cuts.Add((start, from));
            start = Math.Min(length, c + DoorWidth / 2f);
            var lintel = a + dir * c;
            Box(scene, parent, name + " lintel", new Vector3(lintel.X, y + WallHeight - 0.35f, lintel.Y),
                Oriented(dir, DoorWidth, 0.7f, 0f), color, layer: layer);
        }
        if (start < length)
            cuts.Add((start, length));
        var i = 0;
        foreach (var (from, to) in cuts)
        {
            // Only the wall's own ends reach into the corner, and stop a hair short of the crossing
            // wall's outer face; at a door the piece stops at the jamb. No two faces share a plane, so none flickers.
            var grow0 = from <= 0f ? CornerReach : 0f;
            var grow1 = to >= length ? CornerReach : 0f;
            var mid = a + dir * ((from - grow0 + to + grow1) / 2f);
            Box(scene, parent, name + " " + i++, new Vector3(mid.X, y + WallHeight / 2f, mid.Y),
                Oriented(dir, to - from + grow0 + grow1, WallHeight, 0f), color, layer: layer);
        }
    }

    /// <summary>Size of an axis-aligned wall piece running along x or z.</summary>
    private static Vector3 Oriented(Vector2 dir, float length, float height, float extra) =>
        MathF.Abs(dir.X) >= MathF.Abs(dir.Y)
            ? new Vector3(length + extra, height, WallThickness)
            : new Vector3(WallThickness, height, length + extra);

    /// <summary>A floor slab whose top is at y.</summary>
    public static GameObject Floor(Scene scene, Transform parent, string name, Vector2 min, Vector2 max, float y, Vector4 color, SurfaceTexture texture)
    {
        var size = max - min;
        var c = (min + max) / 2f;
        return Box(scene, parent, name, new Vector3(c.X, y - 0.05f, c.Y), new Vector3(size.X, 0.1f, size.Y), color, texture);
    }
}
