using System.Numerics;
using Satchel.Bot;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 9, bunking the class: from the corridor by Classroom A to the back stairs and then into the
/// empty Classroom B, past three patrolling teachers. One walks the corridor's east half, one goes up
/// and down the stairs, one walks the corridor's west end past Classroom B's door; each sees a
/// patch of floor ahead of it, so a child slips by behind them. From index 6 on the root holds the
/// "CheckPoint" at the foot of the stairs, the teachers, the "Parking" marker in Classroom B, the goal
/// arrow and the route's points; the step marker holds the "pointsPicked" volume in Classroom B.
/// </summary>
public sealed class Level09 : LevelDefinition
{
    public const int Level = 9;
    private const string Prefix = "L9_";

    public override int Number => Level;

    public override float Clock => 180f;

    public override string Instruction => "You have bunked the class, stay away from teachers and find an empty classroom to hide..";

    public override string Reminder => "Stay away from teachers and find an empty classroom by picking all the checkpoints...";

    /// <summary>In the corridor just past Classroom A's corner, facing east: out of reach of both corridor teachers' views.</summary>
    public override Placement Start => new(StartAt, AlongTheCorridor);

    private static readonly Vector3 StartAt = new(42.6f, 0f, 21f);
    private const float AlongTheCorridor = 90f;

    public override Placement End => new(Hide, 0f);

    public override LevelRoute? Route => WinRoute;

    /// <summary>Through the back hall's opening to the stairs, then back into the corridor and through Classroom B's door.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new("Sneak to the back stairs", "CheckPoint", At(Opening)),
        new("Hide in the empty Classroom B", "pointsPicked", At(BackHall), At(Opening), At(BDoorOut), At(BDoorIn)),
    ];

    private static Vector3 At(string point) => Points.First(p => p.Name == point).At;

    private const float CorridorZ = (P.RowNorth + P.CorridorNorth) / 2f;

    /// <summary>The corridor teacher turns back at the back hall opening's east side, so its view stops short of the start and of the opening's west half.</summary>
    private const float EastTeacherWest = 50f;
    private const float EastTeacherEast = 66f;

    /// <summary>The west teacher turns back this far east: its view stops short of Classroom B's door, so only a kid who runs past the door walks into it.</summary>
    private const float WestTeacherWest = 31.2f;
    private const float WestTeacherEast = 33.4f;

    /// <summary>The stairs teacher walks from just off the first step to the landing and back.</summary>
    private static readonly Vector3 StairsBottom = new(P.StairFootX - 0.4f, 0f, (P.StairSouth + P.StairNorth) / 2f);
    private static readonly Vector3 StairsTop = new(P.LandingEast - 1.2f, P.FloorTwo, StairsBottom.Z);

    private const float StairsSpeed = 1.0f;
    private const float WestSpeed = 1.2f;

    /// <summary>The "CheckPoint" lies at the foot of the stairs, where the stairs teacher looks on the way down.</summary>
    private static readonly Vector3 CheckPointFeet = new(P.StairFootX - 1.6f, 0f, StairsBottom.Z);
    private static readonly Vector3 CheckPointSize = new(1.6f, 2f, 2f);

    private static readonly Vector3 Hide = new(35.5f, 0f, 30f);
    private static readonly Vector3 HideSize = new(3f, 2f, 3f);

    public const string Opening = Prefix + "opening";
    public const string BackHall = Prefix + "backHall";
    public const string Stairs = Prefix + "stairFoot";
    public const string BDoorOut = Prefix + "classBDoorOut";
    public const string BDoorIn = Prefix + "classBDoorIn";
    public const string Hiding = Prefix + "hide";
    public const string CorridorEnd = Prefix + "corridorEast";

    private static readonly (string Name, Vector3 At)[] Points =
    [
        (Opening, new(45.2f, 0f, 21.6f)),
        (BackHall, new(45.2f, 0f, 28.5f)),
        (Stairs, CheckPointFeet),
        (BDoorOut, new(P.ClassroomBDoorX, 0f, 21.6f)),
        (BDoorIn, new(P.ClassroomBDoorX, 0f, P.CorridorNorth + 1.6f)),
        (Hiding, Hide),
        (CorridorEnd, new(EastTeacherEast, 0f, CorridorZ)),
    ];

    /// <summary>
    /// Into the back hall behind the corridor teacher, to the stairs' foot while the stairs teacher
    /// climbs, back to the back hall, then behind both corridor teachers to Classroom B.
    /// </summary>
    public static LevelRoute WinRoute { get; } = new(Level,
    [
        new Press("startOk"),
        new WaitForClearWay(Opening, BackHall),
        new WalkTo(Opening),
        new WalkTo(BackHall),
        new WaitForClearWay(Stairs, BackHall),
        new WalkTo(Stairs),
        new WalkTo(BackHall),
        new WaitForClearWay(Opening, BDoorOut, BDoorIn),
        new WalkTo(Opening),
        new WalkTo(BDoorOut),
        new WalkTo(BDoorIn),
        new WalkTo(Hiding),
    ]);

    /// <summary>Straight along the corridor towards the east teacher, without looking: caught.</summary>
    public static LevelRoute SeenRoute { get; } = new(Level, [new Press("startOk"), new WalkTo(CorridorEnd, TimeoutSeconds: 30f)]);

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        LevelKit.Goal(s, t, "CheckPoint", MissionTags.CheckPoint, CheckPointFeet, CheckPointSize);

        TeacherBuilder.Teacher(s, b.GM, t, "CorridorTeacher",
            [new(EastTeacherEast, 0f, CorridorZ), new(EastTeacherWest, 0f, CorridorZ)]);
        TeacherBuilder.Teacher(s, b.GM, t, "StairsTeacher", [StairsTop, StairsBottom], StairsSpeed, look: 1);
        TeacherBuilder.Teacher(s, b.GM, t, "WestTeacher",
            [new(WestTeacherWest, 0f, CorridorZ), new(WestTeacherEast, 0f, CorridorZ)], WestSpeed, look: 2);

        LevelKit.Parking(s, t, Hide);
        GoalMarkers.ArrowOver(s, t, b.Kid);
        foreach (var (name, at) in Points)
            WorldKit.Point(s, t, name, at);
        LevelKit.Goal(s, LevelRoots.StepMarker(root).Transform, "pointsPicked", MissionTags.PointsPicked, Hide, HideSize);
    }
}
