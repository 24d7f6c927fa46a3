using System.Numerics;
using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>
/// What the three desk-test levels (5, 6 and 13) share: they start in the entrance hall, walk through
/// Classroom A's door and down the aisle to your seat, where the test zone sits. Slot 1 is the seat
/// pose, slot 2 the test camera behind the kid looking at the classroom's board; the "Parking" marker
/// stands at the desk, and the route's points lie door to door so every leg is a straight walk.
/// </summary>
internal static class DeskLevels
{
    /// <summary>Entrance hall, facing Classroom A's door in the west.</summary>
    public static readonly Placement HallStart = new(SchoolPlan.EntranceHall, -90f);

    public static readonly Placement SeatPose = new(SchoolPlan.YourSeat, 0f);

    /// <summary>The zone covers the seat and the gap beside it, short of the aisle, so it opens as the kid steps up to the chair.</summary>
    public static readonly Vector3 ZoneSize = new(1.5f, 2f, 1.3f);

    private static readonly Vector3 CameraAt = SchoolPlan.YourSeat + new Vector3(0.9f, 1.95f, -2.6f);
    private const float CameraYaw = -12f;
    private const float CameraPitch = 14f;

    /// <summary>The aisle between your column of desks and the next one east.</summary>
    private static readonly float AisleX = SchoolPlan.YourDesk.X + 1.5f;

    /// <summary>In the room, between the desks' front row and the teacher's desk.</summary>
    private static readonly float FrontZ = SchoolPlan.YourDesk.Z + 2f;

    public const string HallDoor = "_hallDoor";
    public const string InDoor = "_inDoor";
    public const string Aisle = "_aisle";
    public const string AisleSeat = "_aisleSeat";
    public const string Seat = "_seat";

    private static readonly Vector3 HallDoorAt = new(SchoolPlan.ClassroomAEast + 1.4f, 0f, SchoolPlan.ClassDoorZ);
    private static readonly Vector3 InDoorAt = new(SchoolPlan.ClassroomAEast - 1.4f, 0f, SchoolPlan.ClassDoorZ);
    private static readonly Vector3 AisleAt = new(AisleX, 0f, FrontZ);
    private static readonly Vector3 AisleSeatAt = new(AisleX, 0f, SchoolPlan.YourSeat.Z);

    private static (string Name, Vector3 At)[] Points(int level) =>
    [
        (Name(level, HallDoor), HallDoorAt),
        (Name(level, InDoor), InDoorAt),
        (Name(level, Aisle), AisleAt),
        (Name(level, AisleSeat), AisleSeatAt),
        (Name(level, Seat), SchoolPlan.YourSeat),
    ];

    /// <summary>The doorways from the hall to your seat, for the way shown.</summary>
    public static readonly Vector3[] WayToTheSeat = [HallDoorAt, InDoorAt, AisleAt, AisleSeatAt];

    /// <summary>The test zone's name in a level's root (its prefix, then this).</summary>
    public const string TestDesk = "TestDesk";

    /// <summary>The one step of a desk test: to your seat, where the test begins.</summary>
    public static Objective ToYourDesk(string prefix, string line) => new(line, prefix + TestDesk, WayToTheSeat);

    public static string Name(int level, string point) => "L" + level + point;

    /// <summary>Slots 1 and 2, the "Parking" marker at the desk, the goal arrow and the route's points.</summary>
    public static void Build(MainSceneBuild b, GameObject root, int level)
    {
        var s = b.Scene;
        var t = root.Transform;
        var seat = LevelRoots.Slot(root, 1);
        seat.Name = "DeskSeatPose";
        seat.Transform.Position = SeatPose.At;
        seat.Transform.EulerAngles = new Vector3(0f, SeatPose.Yaw, 0f);
        var cam = LevelRoots.Slot(root, 2);
        cam.Name = "TestCameraPose";
        cam.Transform.Position = CameraAt;
        cam.Transform.EulerAngles = new Vector3(CameraPitch, CameraYaw, 0f);

        var parking = WorldKit.Point(s, t, "Parking", SchoolPlan.YourDesk);
        parking.Tag = MissionTags.Parking;
        GoalMarkers.ArrowOver(s, t, b.Kid);
        foreach (var (name, at) in Points(level))
            WorldKit.Point(s, t, name, at);
    }

    /// <summary>From the entrance hall to the seat, where the test begins.</summary>
    public static IEnumerable<RouteStep> ToTheSeat(int level) =>
    [
        new Press("startOk"),
        new WalkTo(Name(level, HallDoor)),
        new WalkTo(Name(level, InDoor)),
        new WalkTo(Name(level, Aisle)),
        new WalkTo(Name(level, AisleSeat)),
        new WalkTo(Name(level, Seat)),
    ];

    /// <summary>Four right answers in turn.</summary>
    public static IEnumerable<RouteStep> AllRight => Enumerable.Repeat<RouteStep>(new Answer(), 4);
}
