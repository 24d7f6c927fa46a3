using System.Numerics;
using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

/// <summary>
/// Checks of the world's geometry in a built level scene: no door panel is solid (a door whose keys
/// are not set yet must never trap the kid), each door behaviour's trigger volume spans both sides
/// of its doorway with its animator set, and every point a route walks to lies on the walkable
/// ground of the world, not inside a wall.
/// </summary>
internal static class WorldLint
{
    /// <summary>How far a door's volume must reach into the room on each side of the panel.</summary>
    public const float DoorReach = 0.8f;

    /// <summary>Half the kid's width: a route point closer than this to a wall cannot be stood on.</summary>
    public const float KidRadius = 0.25f;

    public static readonly string[] DoorBehaviours = { "door", "door1", "door12", "door2", "door3" };

    public static void Check(List<GameObject> all, IEnumerable<LevelRoute> routes, List<string> problems)
    {
        foreach (var go in all)
        {
            if (go.GetComponent<DoorSwing>() is not null || go.Name == "classdoor")
                CheckNotSolid(go, problems);
            if (go.Components.FirstOrDefault(c => DoorBehaviours.Contains(c.GetType().Name)) is { } door)
                CheckDoorVolume(go, door, problems);
        }
        var walls = all.Where(go => go.Layer == GameLayers.Walls && go.GetComponent<Collider>() is { IsTrigger: false })
            .Select(go => go.GetComponent<Collider>()!.WorldBounds).ToList();
        foreach (var route in routes)
        {
            foreach (var name in route.PointNames.Distinct())
            {
                if (all.FirstOrDefault(go => go.Name == name) is { } point)
                    CheckWalkable(point, route.Level, walls, problems);
            }
        }
    }

    private static void CheckNotSolid(GameObject door, List<string> problems)
    {
        var solid = new List<GameObject>();
        Visit(door, go =>
        {
            if (go.GetComponent<Collider>() is { IsTrigger: false })
                solid.Add(go);
        });
        foreach (var go in solid)
            problems.Add(go.Path + ": a solid box in a door, which could trap the kid");
    }

    /// <summary>The door's animator must be set, and the panel's doorway must lie inside the volume with room to spare on both sides.</summary>
    private static void CheckDoorVolume(GameObject go, Component door, List<string> problems)
    {
        var anim = door.GetType().GetField("anim")?.GetValue(door) as Animator;
        if (anim is null)
        {
            problems.Add(go.Path + ": " + door.GetType().Name + " without its panel's animator");
            return;
        }
        if (go.GetComponent<Collider>() is not { IsTrigger: true } volume)
        {
            problems.Add(go.Path + ": " + door.GetType().Name + " without a trigger volume");
            return;
        }
        var box = volume.WorldBounds;
        var at = anim.Transform.Position;
        var through = anim.Transform.Forward;
        var inside = box.Contains(at + Vector3.UnitY);
        var front = box.Contains(at + Vector3.UnitY + through * DoorReach);
        var back = box.Contains(at + Vector3.UnitY - through * DoorReach);
        if (!inside || !front || !back)
            problems.Add(go.Path + ": the volume of " + door.GetType().Name + " does not span both sides of " + anim.GameObject.Path);
    }

    private static void CheckWalkable(GameObject point, int level, List<Bounds> walls, List<string> problems)
    {
        var p = point.Transform.Position;
        var label = point.Path + " (level " + level + ")";
        if (p.X < StreetPlan.WorldWest || p.X > StreetPlan.WorldEast || p.Z < StreetPlan.WorldSouth || p.Z > StreetPlan.WorldNorth)
        {
            problems.Add(label + ": a route point off the world's ground at " + p);
            return;
        }
        var body = new Bounds(p + new Vector3(-KidRadius, 0.2f, -KidRadius), p + new Vector3(KidRadius, 1.2f, KidRadius));
        if (walls.Any(w => w.Intersects(body)))
            problems.Add(label + ": a route point inside a wall at " + p);
    }

    private static void Visit(GameObject go, Action<GameObject> visit)
    {
        visit(go);
        for (var i = 0; i < go.Transform.ChildCount; i++)
            Visit(go.Transform.GetChild(i).GameObject, visit);
    }
}
