using System.Numerics;

namespace Satchel.Scenes.Levels;

/// <summary>
/// The pieces the house and street levels build their roots from: poses in slots, goal volumes with
/// their beacons, activity zones and route points.
/// </summary>
internal static class LevelKit
{
    /// <summary>
    /// The eating place covers the breakfast chair and its open side: the zone puts the kid on the
    /// chair, inside the zone, so standing up and walking away only leaves it. A zone beside the chair
    /// would be entered again on the way out and sit the kid down once more.
    /// </summary>
    public static readonly Vector3 EatZoneFeet = HousePlan.ChairCenter + new Vector3(0f, 0f, 0.35f);
    public static readonly Vector3 EatZoneSize = new(1.6f, 2f, 1.6f);

    /// <summary>The study desk's zone covers the desk chair and the floor in front of it, for the same reason.</summary>
    public static readonly Vector3 StudyZoneFeet = HousePlan.DeskChair + new Vector3(0f, 0f, -0.35f);
    public static readonly Vector3 StudyZoneSize = new(1.4f, 2f, 1.5f);

    /// <summary>
    /// The finish at the stopped bus covers the pavement along its whole side, door to back and kerb to
    /// fence: the garden gate opens onto the middle of the bus, and a child stepping out of it is at the bus.
    /// </summary>
    public static readonly Vector3 BusSideFeet = new(StreetPlan.HouseBusStopped.X, 0f, StreetPlan.PavementNorthZ);
    public static readonly Vector3 BusSideSize = StreetPlan.BusDoorFinishSize with { X = StreetPlan.BusLength - 0.5f, Z = StreetPlan.PavementWidth };

    /// <summary>A slot turned into a pose: the place and the way the kid (or a camera) faces there.</summary>
    public static GameObject Pose(GameObject slot, string name, Vector3 at, float yaw)
    {
        slot.Name = name;
        slot.Transform.Position = at;
        slot.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        return slot;
    }

    /// <summary>A slot turned into a camera pose looking at a point.</summary>
    public static GameObject LookPose(GameObject slot, string name, Vector3 at, Vector3 look)
    {
        slot.Name = name;
        slot.Transform.Position = at;
        slot.Transform.LookAt(look);
        return slot;
    }

    /// <summary>A tagged goal volume with its spinning beacon.</summary>
    public static GameObject Goal(Scene s, Transform parent, string name, string tag, Vector3 feet, Vector3 size)
    {
        var goal = WorldKit.Volume(s, parent, name, tag, feet, size);
        GoalMarkers.Beacon(s, goal);
        return goal;
    }

    /// <summary>An activity zone (eating place, seat, desk, bag) with its beacon, wired to the level's controller.</summary>
    public static T Zone<T>(MainSceneBuild b, Transform parent, string name, Vector3 feet, Vector3 size) where T : ActivityZone, new()
    {
        var zone = Goal(b.Scene, parent, name, GameObject.Untagged, feet, size).AddComponent<T>();
        zone.GM = b.GM;
        return zone;
    }

    /// <summary>The "Parking" marker the goal arrow ends on: a point at the level's last goal.</summary>
    public static GameObject Parking(Scene s, Transform root, Vector3 at)
    {
        var parking = WorldKit.Point(s, root, "Parking", at);
        parking.Tag = MissionTags.Parking;
        return parking;
    }

    /// <summary>The sofa: its seat pose in slot 1 and its `sit` zone (entering it opens the step marker).</summary>
    public static GameObject Sofa(MainSceneBuild b, GameObject root)
    {
        Pose(LevelRoots.Slot(root, 1), "SofaSeatPose", HousePlan.SofaSeat, HousePlan.SofaYaw);
        return Zone<sit>(b, root.Transform, "sofa", HousePlan.SofaZone, HousePlan.SofaZoneSize).GameObject;
    }

    /// <summary>A marker under a seat or desk zone that goes once the kid has sat there: the goal its objective names.</summary>
    public static GameObject Reached(MainSceneBuild b, ActivityZone zone, string name)
    {
        var marker = WorldKit.Point(b.Scene, zone.Transform, name, zone.Transform.Position);
        var reached = marker.AddComponent<StepReached>();
        reached.kid = b.Kid;
        reached.zone = zone.GetComponent<Collider>();
        return marker;
    }

    /// <summary>The way's end at the house's bus stop: the "Parking" marker, the goal arrow and, in the step marker, the "finishLine" at the stopped bus's door.</summary>
    public static void ToTheBus(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        Parking(s, root.Transform, StreetPlan.HouseBusDoor);
        GoalMarkers.ArrowOver(s, root.Transform, b.Kid);
        Goal(s, LevelRoots.StepMarker(root).Transform, "finishLine", MissionTags.FinishLine, BusSideFeet, BusSideSize);
    }
}
