using System.Numerics;
using Satchel.Bot;
using Satchel.Platform;
using P = Satchel.Scenes.SchoolPlan;
using Stop = Satchel.Scenes.SchoolWays.Stop;

namespace Satchel.Scenes;

/// <summary>
/// Level 3, arriving at school: from the gate through the entrance hall to your seat in Classroom
/// A. It opens on the 8 s cut-scene (`CutCamera3` drifts, its `Bus3` rolls into the bus bay, built
/// with the street's buses); then `L3_kids` run in. From index 6 on the root holds the goal arrow's
/// guide (the hall, then Classroom A's door), the "CheckPoint" across the entrance hall (crossing it
/// opens the step marker), the guide's step before the classroom door, the "Parking" marker at your seat,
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

    /// <summary>
    /// In the hall before Classroom A's door: the arrow's second step. Pointing straight at the seat
    /// from the hall, it led a child on past the door and into the corridor.
    /// </summary>
    private static readonly Vector3 ClassDoorStepFeet = new(P.ClassroomAEast + 1.2f, 0f, P.ClassDoorZ);
    private static readonly Vector3 ClassDoorStepSize = new(2f, 2f, 2.4f);

    /// <summary>From the hall through Classroom A's door to standing by your seat.</summary>
    private static readonly Stop[] HallToSeat = SchoolWays.Back(SchoolWays.SeatToCorridor);

    public static LevelRoute WinRoute { get; } = new(Level, new RouteStep[] { new Press("startOk") }
        .Concat(SchoolWays.Walk(Prefix, GateToHall, HallToSeat, new[] { Seat }))
        .ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        // The guide comes first in the root, so the arrow takes it for the level's checkpoint.
        var guide = LevelKit.Guide(b, root);
        var check = WorldKit.Volume(s, t, "HallCheckPoint", MissionTags.CheckPoint, P.EntranceHall, HallCheckSize);
        GoalMarkers.Beacon(s, check);
        var door = WorldKit.Volume(s, t, "ClassDoorStep", GameObject.Untagged, ClassDoorStepFeet, ClassDoorStepSize);
        guide.steps.AddRange(new[] { check, door });
        LevelKit.Parking(s, t, P.YourSeat);
        GoalMarkers.ArrowOver(s, t, b.Kid);
        SchoolWays.Place(s, t, Prefix, GateToHall, HallToSeat, new[] { Seat });

        LevelKit.Goal(s, LevelRoots.StepMarker(root).Transform, "finishLine", MissionTags.FinishLine, Level04.SeatFinishFeet, Level04.SeatFinishSize);
    }
}
