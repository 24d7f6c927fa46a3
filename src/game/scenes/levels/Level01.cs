using System.Numerics;
using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 1, the morning at home: from the bedroom to the bathroom sink to wash, then to the kitchen
/// for breakfast. Slot 1 is the washing pose at the sink; the step marker holds the kitchen
/// "finishLine" at the breakfast chair with its beacon; from index 6 on come the "bath" volume at the
/// sink, a "CheckPoint" of the same place and size (so the goal arrow points to the bathroom first,
/// then to the chair), the tutorial figures, the "Parking" marker at the chair, the goal arrow and
/// the points of the bot's route.
/// </summary>
public sealed class Level01 : LevelDefinition
{
    public const int Level = 1;

    public override int Number => Level;

    public override float Clock => 300f;

    public override string Instruction => "Go to the Bathroom, wash hands, then go to the kitchen and have breakfast";

    public override string Reminder => "Go to the Bathroom, wash hands and then have breakfast";

    /// <summary>
    /// By the bed, in line with the bedroom door and facing it, a body's width clear of the bed and the
    /// jambs: holding forward from the first frame walks straight out into the hall.
    /// </summary>
    public static readonly Placement BedroomStart = new(new Vector3(HousePlan.BedroomDoor.X, 0f, 12.6f), 180f);

    public override Placement Start => BedroomStart;

    public override Placement End => new(HousePlan.ChairCenter, HousePlan.ChairYaw);

    public override LevelRoute? Route => WinRoute;

    public const string WashLine = "Wash your hands";
    public const string BreakfastLine = "Breakfast in the kitchen";

    /// <summary>To the sink through the bedroom and bathroom doors, then back out and through the kitchen door to the chair.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new(WashLine, "bath", At(BedroomExit), At(HallWest), At(HallEast), At(BathroomIn)),
        new(BreakfastLine, "finishLine", At(BathroomIn), At(HallEast), At(KitchenHall)),
    ];

    private static readonly Vector3 BathFeet = new(12f, 0f, 14.4f);
    private static readonly Vector3 BathSize = new(2.0f, 2.0f, 1.6f);

    /// <summary>The finish line lies between the kitchen door and the chair, so the kid crosses it before touching the chair.</summary>
    private static readonly Vector3 FinishFeet = HousePlan.ChairCenter + new Vector3(0f, 0f, 0.9f);
    private static readonly Vector3 FinishSize = new(1.6f, 2.0f, 0.9f);

    // The route's points: door to door, so every leg is a straight walk.
    public const string BedroomExit = "L1_bedroomExit";
    public const string HallWest = "L1_hallWest";
    public const string HallEast = "L1_hallEast";
    public const string BathroomIn = "L1_bathroomIn";
    public const string Sink = "L1_sink";
    public const string KitchenHall = "L1_kitchenHall";
    public const string Chair = "L1_chair";

    private static readonly (string Name, Vector3 At)[] RoutePoints =
    {
        (BedroomExit, new(HousePlan.BedroomDoor.X, 0f, HousePlan.HallNorth + 1f)),
        (HallWest, new(HousePlan.BedroomDoor.X, 0f, HousePlan.HallNorth - 1.4f)),
        (HallEast, new(HousePlan.BathroomDoor.X, 0f, HousePlan.HallNorth - 1.4f)),
        (BathroomIn, new(HousePlan.BathroomDoor.X, 0f, HousePlan.HallNorth + 1.2f)),
        (Sink, HousePlan.WashSpot),
        (KitchenHall, new(HousePlan.KitchenDoor.X, 0f, HousePlan.HallSouth + 2.2f)),
        (Chair, HousePlan.ChairCenter),
    };

    private static Vector3 At(string point) => RoutePoints.First(p => p.Name == point).At;

    /// <summary>Real seconds the wash takes before the joystick comes back, with a little to spare.</summary>
    private const float WashSeconds = 3.5f;

    /// <summary>Longer than the level's clock, so standing still ends with the time-up.</summary>
    private const float OutlastClockSeconds = 330f;

    /// <summary>The first start of the app shows the tutorial's five pages, then the instruction panel.</summary>
    private static readonly RouteStep[] Opening =
    {
        new Press("tutorialBtn"),
        new Press("text3"),
        new Press("text4"),
        new Press("text5"),
        new Press("tutorialEnd"),
        new Press("startOk"),
    };

    /// <summary>Through the tutorial, to the bathroom, wash, to the breakfast chair.</summary>
    public static LevelRoute WinRoute { get; } = new(Level, Opening.Concat(new RouteStep[]
    {
        new WalkTo(BedroomExit),
        new WalkTo(HallWest),
        new WalkTo(HallEast),
        new WalkTo(BathroomIn),
        new WalkUntilShown(Sink, "washBtn"),
        new Press("washBtn"),
        new Wait(WashSeconds),
        new WalkTo(BathroomIn),
        new WalkTo(HallEast),
        new WalkTo(KitchenHall),
        new WalkTo(Chair),
    }).ToArray());

    /// <summary>Through the tutorial, then never moving until the clock runs out.</summary>
    public static LevelRoute StandStillRoute { get; } = new(Level, Opening.Append(new StandStill(OutlastClockSeconds)).ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;

        var wash = LevelRoots.Slot(root, 1);
        wash.Name = "WashPose";
        wash.Transform.Position = HousePlan.WashSpot;
        wash.Transform.EulerAngles = new Vector3(0f, HousePlan.WashYaw, 0f);

        var bath = WorldKit.Volume(s, t, "bath", MissionTags.Bath, BathFeet, BathSize);
        GoalMarkers.Beacon(s, bath);
        GoalMarkers.Sparkle(s, bath.Transform, HousePlan.SinkCenter + new Vector3(0f, 0.9f, 0f), 0.3f);
        WorldKit.Volume(s, t, "BathroomCheckPoint", MissionTags.CheckPoint, BathFeet, BathSize);

        var dummy = TutorialFigure(s, t, "dumyPerson", HousePlan.WashSpot, HousePlan.WashYaw, FigureFlags.Wash);
        b.GM.dumyPerson = dummy;
        var seated = TutorialFigure(s, t, "dumyPerson2", HousePlan.ChairCenter, HousePlan.ChairYaw, FigureFlags.Sit);
        seated.SetActive(false);
        b.GM.dumyPerson2 = seated;

        var parking = WorldKit.Point(s, t, "Parking", HousePlan.ChairCenter);
        parking.Tag = MissionTags.Parking;
        GoalMarkers.ArrowOver(s, t, b.Kid);
        foreach (var (name, at) in RoutePoints)
            WorldKit.Point(s, t, name, at);

        var finish = WorldKit.Volume(s, LevelRoots.StepMarker(root).Transform, "finishLine", MissionTags.FinishLine, FinishFeet, FinishSize);
        GoalMarkers.Beacon(s, finish);
    }

    /// <summary>A figure of the kid for the tutorial's views, posed by one animator flag; it has no volume, so it touches nothing.</summary>
    private static GameObject TutorialFigure(Scene s, Transform parent, string name, Vector3 at, float yaw, string pose)
    {
        var figure = Figure.Child(s, parent, FigureLook.Kid, name);
        figure.Transform.Position = at;
        figure.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var anim = figure.GetComponent<Animator>()!;
        anim.SetBool(FigureFlags.Idle, false);
        anim.SetBool(pose, true);
        return figure;
    }
}
