using System.Numerics;
using Satchel.Bot;
using P = Satchel.Scenes.Main.School.SchoolPlan;
using Stop = Satchel.Scenes.Levels.SchoolWays.Stop;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 3, arriving at school: from the gate through the entrance hall to your seat in Classroom
/// A. It opens on the 8 s cut-scene (`CutCamera3` drifts, its `Bus3` rolls into the bus bay, built
/// with the street's buses); then `L3_kids` run in. From index 6 on the root holds the "CheckPoint"
/// across the entrance hall (crossing it opens the step marker), the "Parking" marker at your seat,
/// the goal arrow and the route points. The step marker holds the seat's "finishLine" with its
/// beacon; the win brings the rate-us popup.
/// </summary>
public sealed class Level03 : LevelDefinition
{
    public const int Level = 3;
    private const string Prefix = "L3_";

    public override int Number => Level;

    public override float Clock => 250f;

    public override string Instruction => "You are at School now, Find your Classroom and take your seat...";

    public override string Reminder => "Find your Classroom and take your seat...";

    public override Placement Start => new(SchoolBuilder.Gate, 0f);

    public override Placement End => new(SchoolBuilder.YourSeat, 0f);

    public override LevelRoute? Route => WinRoute;

    /// <summary>Across the entrance hall, wall to wall, so every way in from the main door crosses it.</summary>
    private static readonly Vector3 HallCheckSize = new(P.HallEast - P.ClassroomAEast - 1f, 2f, 1.6f);

    /// <summary>Through the yard and the main door into the entrance hall.</summary>
    private static readonly Stop[] GateToHall =
    {
        new("mainDoorOut", new(P.MainDoorX, 0f, P.South - 1.4f)),
        new("mainDoorIn", new(P.MainDoorX, 0f, P.South + 1.4f)),
        new("hall", new(P.MainDoorX - 1.5f, 0f, P.ClassDoorZ)),
    };

    private static readonly Stop Seat = new("seat", P.YourSeat);

    private const string HallCheck = "HallCheckPoint";

    public const string SchoolLine = "Go into the school";
    public const string SeatLine = "Find your seat in Classroom A";

    /// <summary>
    /// Through the yard and the main door; then through Classroom A's door to your seat. Pointed
    /// straight at the seat from the hall, a child ran on past the door and into the corridor.
    /// </summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new(SchoolLine, HallCheck, SchoolWays.Through(GateToHall.SkipLast(1).ToArray())),
        new(SeatLine, "finishLine", SchoolWays.Through(GateToHall[^1..], HallToSeat)),
    ];

    /// <summary>From the hall through Classroom A's door to standing by your seat.</summary>
    private static readonly Stop[] HallToSeat = SchoolWays.Back(SchoolWays.SeatToCorridor);

    public static LevelRoute WinRoute { get; } = new(Level, new RouteStep[] { new Press("startOk") }
        .Concat(SchoolWays.Walk(Prefix, GateToHall, HallToSeat, new[] { Seat }))
        .ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        var check = WorldKit.Volume(s, t, HallCheck, MissionTags.CheckPoint, P.EntranceHall, HallCheckSize);
        GoalMarkers.Beacon(s, check);
        LevelKit.Parking(s, t, P.YourSeat);
        GoalMarkers.ArrowOver(s, t, b.Kid);
        SchoolWays.Place(s, t, Prefix, GateToHall, HallToSeat, new[] { Seat });

        LevelKit.Goal(s, LevelRoots.StepMarker(root).Transform, "finishLine", MissionTags.FinishLine, Level04.SeatFinishFeet, Level04.SeatFinishSize);
    }
}
