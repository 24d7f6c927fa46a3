using System.Numerics;

namespace Satchel.Scenes.Main;

/// <summary>
/// The markers that show a child where to go: a spinning beacon over a goal (a child of the goal's
/// volume, so it goes when the goal is reached), sparkles at a spot, and the arrow floating over
/// the kid that turns toward the level's next goal, with its mark on the floor at the next doorway.
/// All of it in the way colour, which nothing on the screen's controls uses.
/// </summary>
internal static class GoalMarkers
{
    /// <summary>What a goal's spinning marker is called under its volume.</summary>
    public const string BeaconName = "Beacon";

    private const float BeaconHeight = 2.1f;
    private static readonly Vector3 BeaconConeSize = new(0.34f, 0.42f, 0.34f);
    private static readonly Vector3 BeaconGemSize = new(0.22f);

    /// <summary>The arrow floats this high over the kid's feet, above its head.</summary>
    private const float ArrowHeight = 1.85f;
    private static readonly Vector3 ArrowShaftSize = new(0.2f, 0.06f, 0.6f);
    private static readonly Vector3 ArrowTipSize = new(0.55f, 0.45f, 0.08f);

    /// <summary>The mark on the floor at the next doorway: a flat disc and a cone bobbing over it.</summary>
    private static readonly Vector3 WayDiscSize = new(0.9f, 0.02f, 0.9f);
    private static readonly Vector3 WayConeSize = new(0.3f, 0.36f, 0.3f);
    private const float WayConeHeight = 1.1f;

    /// <summary>A spinning beacon pointing down at the goal volume, drawn in a glowing colour.</summary>
    public static GameObject Beacon(Scene scene, GameObject goal)
    {
        var beacon = scene.Create(BeaconName, goal.Transform);
        beacon.Transform.Position = goal.Transform.Position + new Vector3(0f, BeaconHeight, 0f);
        beacon.AddComponent<Rotate>();
        var cone = Shape(scene, beacon.Transform, "BeaconCone", ShapeKind.Cone, Vector3.Zero, BeaconConeSize, SceneryColors.Beacon);
        // Tip down: the cone's point is its +y.
        cone.Transform.LocalRotation = MathX.Euler(180f, 0f, 0f);
        Shape(scene, beacon.Transform, "BeaconGem", ShapeKind.Sphere, new Vector3(0f, BeaconConeSize.Y * 0.75f, 0f), BeaconGemSize, Palette.White);
        return beacon;
    }

    /// <summary>Golden sparkles rising from a spot.</summary>
    public static GameObject Sparkle(Scene scene, Transform parent, Vector3 at, float radius = 0.45f)
    {
        var go = scene.Create("Sparkle", parent);
        go.Transform.Position = at;
        var fx = go.AddComponent<ParticleEmitter>();
        fx.Style = ParticleStyle.Sparkle;
        fx.Radius = radius;
        return go;
    }

    /// <summary>
    /// The goal arrow: a follower that rides on the kid, carrying the arrow above the kid's head. Built
    /// inside a level root, so it starts only once the level's goals are active.
    /// </summary>
    public static GameObject ArrowOver(Scene scene, Transform levelRoot, GameObject kid)
    {
        var follow = scene.Create("ArrowFollow", levelRoot);
        follow.Transform.Position = kid.Transform.Position;
        follow.AddComponent<CarBehind>().player = kid;
        var arrow = scene.Create("Arrow", follow.Transform);
        arrow.Transform.LocalPosition = new Vector3(0f, ArrowHeight, 0f);
        arrow.AddComponent<Arrow>();
        Shape(scene, arrow.Transform, "ArrowShaft", ShapeKind.RoundedBox, new Vector3(0f, 0f, -0.05f), ArrowShaftSize, SceneryColors.Beacon);
        var tip = Shape(scene, arrow.Transform, "ArrowTip", ShapeKind.Cone, new Vector3(0f, 0f, ArrowShaftSize.Z / 2f + 0.05f), ArrowTipSize,
            SceneryColors.Beacon);
        // Tip forward: the arrow's forward is where it looks.
        tip.Transform.LocalRotation = MathX.Euler(90f, 0f, 0f);
        arrow.GetComponent<Arrow>()!.WayMark = WayMark(scene, levelRoot);
        return follow;
    }

    /// <summary>The floor mark the arrow sets at the next doorway of the way shown; hidden until the arrow places it.</summary>
    private static GameObject WayMark(Scene scene, Transform levelRoot)
    {
        var mark = scene.Create("WayMark", levelRoot);
        Shape(scene, mark.Transform, "WayDisc", ShapeKind.Cylinder, new Vector3(0f, WayDiscSize.Y, 0f), WayDiscSize, SceneryColors.Beacon);
        var bob = scene.Create("WayBob", mark.Transform);
        bob.Transform.LocalPosition = new Vector3(0f, WayConeHeight, 0f);
        bob.AddComponent<Rotate>();
        var cone = Shape(scene, bob.Transform, "WayCone", ShapeKind.Cone, Vector3.Zero, WayConeSize, SceneryColors.Beacon);
        cone.Transform.LocalRotation = MathX.Euler(180f, 0f, 0f);
        mark.SetActive(false);
        return mark;
    }

    private static GameObject Shape(Scene scene, Transform parent, string name, ShapeKind kind, Vector3 local, Vector3 size, Vector4 color)
    {
        var go = scene.Create(name, parent);
        go.Transform.LocalPosition = local;
        go.Transform.LocalScale = size;
        var r = go.AddComponent<ShapeRenderer>();
        r.Shape = kind;
        r.Material = new Material(Material.Unlit) { Color = color };
        return go;
    }
}
