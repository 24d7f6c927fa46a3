using System.Numerics;
using Satchel.Bot;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 10, the escape: out of Classroom A (its door stands open), through the entrance hall and
/// across the front yard to the bus in the bay, past four teachers. Two walk the yard's sides, two
/// walk across the path from the main door to the gate, one near the school and one near the gate;
/// each sees a patch of ground ahead of it. The friendly dino waits at the yard's far end and chases
/// the teachers away one by one: a child who waits in the hall until the yard is empty wins too.
/// From index 6 on the root holds the teachers, the dino, the "finishLine" at the stopped bus's door
/// with its beacon, the "Parking" marker there, the goal arrow and the route's points; the street's
/// `Bus3` rolls into the bay as the level starts.
/// </summary>
public sealed class Level10 : LevelDefinition
{
    public const int Level = 10;
    private const string Prefix = "L10_";

    public override int Number => Level;

    public override float Clock => 240f;

    public override string Instruction => "Teachers are finding you, go to the bus without getting caught...";

    public override string Reminder => "Go to the bus without getting caught by teachers...";

    public override Placement Start => new(LevelPlaces.ClassroomA, 90f);

    public override Placement End => new(StreetPlan.SchoolBusDoor, StreetPlan.BusDoorYaw);

    public override LevelRoute? Route => BusRoute;

    /// <summary>Out of the classroom's door, through the hall and the main door, across the yard and out of the gate.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new("Get to the bus without being seen", "finishLine",
            ToTheHall[2].At, ToTheHall[3].At, At(HallDoor), At(YardDoor), At(Gate), At(Pavement)),
    ];

    private static Vector3 At(string point) => Points.First(p => p.Name == point).At;

    /// <summary>The two teachers across the path: one in front of the school, one before the gate.</summary>
    private const float NearZ = 5.6f;
    private const float FarZ = -3.3f;
    private const float CrossWest = 41f;
    private const float CrossEast = 59f;
    private const float FarSpeed = 1.9f;

    /// <summary>The side teachers walk the yard's west and east ends, out of the path's way.</summary>
    private static readonly Vector3[] WestLoop = [new(31.8f, 0f, 6.6f), new(38.5f, 0f, 6.6f), new(38.5f, 0f, 2.4f), new(31.8f, 0f, 2.4f)];
    private static readonly Vector3[] EastLoop = [new(68.2f, 0f, -3.6f), new(62f, 0f, -3.6f), new(62f, 0f, 5f), new(68.2f, 0f, 5f)];

    /// <summary>The dino waits in the yard's far west corner, behind the big tree.</summary>
    private static readonly Vector3 DinoCorner = new(P.West + 1.5f, 0f, P.YardFenceZ + 1.5f);

    public const string HallDoor = Prefix + "hallDoor";
    public const string YardDoor = Prefix + "yardDoor";
    public const string Gate = Prefix + "gate";
    public const string Pavement = Prefix + "pavement";
    public const string Bus = Prefix + "bus";

    private static readonly (string Name, Vector3 At)[] Points =
    [
        (HallDoor, new(P.MainDoorX, 0f, P.South + 1.6f)),
        (YardDoor, new(P.MainDoorX, 0f, P.South - 1.4f)),
        (Gate, new(P.MainDoorX, 0f, P.YardFenceZ + 0.6f)),
        (Pavement, new(P.MainDoorX + 2.5f, 0f, P.YardFenceZ - 0.9f)),
        (Bus, StreetPlan.SchoolBusDoor),
    ];

    private static readonly SchoolWays.Stop[] ToTheHall = SchoolWays.SeatToCorridor[..4];

    private static IEnumerable<RouteStep> ToTheMainDoor =>
        new RouteStep[] { new Press("startOk") }.Concat(SchoolWays.Walk(Prefix, ToTheHall)).Append(new WalkTo(HallDoor));

    /// <summary>Out of the class to the main door, then across the yard while both path teachers look away.</summary>
    public static LevelRoute BusRoute { get; } = new(Level, ToTheMainDoor.Concat(
    [
        new WaitForClearWay(YardDoor, Gate, Pavement, Bus),
        new WalkTo(YardDoor),
        new WalkTo(Gate),
        // Round the bus stop's bench, which stands behind the gate.
        new WalkTo(Pavement),
        new WalkTo(Bus),
    ]).ToArray());

    /// <summary>To the main door, then wait inside while the dino clears the yard.</summary>
    public static LevelRoute DinoRoute { get; } = new(Level, ToTheMainDoor.Append(new StandStill(90f)).ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        // Built in the order the dino hunts them: the far side first, then the near one, the path last.
        TeacherBuilder.Teacher(s, b.GM, t, "YardEastTeacher", EastLoop, look: 4);
        TeacherBuilder.Teacher(s, b.GM, t, "YardWestTeacher", WestLoop, look: 3);
        TeacherBuilder.Teacher(s, b.GM, t, "YardNearTeacher", [new(CrossWest, 0f, NearZ), new(CrossEast, 0f, NearZ)]);
        TeacherBuilder.Teacher(s, b.GM, t, "YardGateTeacher", [new(CrossEast, 0f, FarZ), new(CrossWest, 0f, FarZ)], FarSpeed, look: 1);
        TeacherBuilder.Dino(s, b.GM, t, DinoCorner, 90f);

        LevelKit.Goal(s, t, "finishLine", MissionTags.FinishLine, StreetPlan.BusDoorFinish(StreetPlan.SchoolBusDoor), StreetPlan.BusDoorFinishSize);
        LevelKit.Parking(s, t, StreetPlan.SchoolBusDoor);
        GoalMarkers.ArrowOver(s, t, b.Kid);
        SchoolWays.Place(s, t, Prefix, ToTheHall);
        foreach (var (name, at) in Points)
            WorldKit.Point(s, t, name, at);
    }
}
