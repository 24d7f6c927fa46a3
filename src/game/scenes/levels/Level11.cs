using System.Numerics;
using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 11, home again: wash, lunch at the kitchen table, study at the bedroom desk, then to bed.
/// Slot 1 is the washing pose at the sink, 2 the lunch seat pose on `sitchair`, 3 the desk seat pose,
/// 4 the desk camera pose; from index 6 on come the "bath" volume at the sink (entering it opens the
/// step marker), the "Parking" marker at the bed, the goal arrow and the route points. The step marker holds the `Eat` zone at the kitchen table, the `study`
/// zone at the bedroom desk, each with the marker that goes once it is used, and the bed's "finishLine": the first seat used plays the meal, later ones
/// the study, so the route goes to the kitchen first.
/// </summary>
public sealed class Level11 : LevelDefinition
{
    public const int Level = 11;

    public override int Number => Level;

    public override float Clock => 240f;

    public override string Instruction => "You are at Home, have lunch, prepare test and go to sleep...";

    public override string Reminder => "Wash hands, Have lunch, prepare the test and go to sleep...";

    public override Placement Start => new(HousePlan.InsideFrontDoor, 0f);

    public override Placement End => new(HousePlan.BedLie, HousePlan.BedLieYaw);

    /// <summary>Its events have no names: only the first ten levels report their own.</summary>
    public override bool SendsLevelEvents => false;

    public override LevelRoute? Route => WinRoute;

    private static readonly Vector3 BathFeet = new(12f, 0f, 14.4f);
    private static readonly Vector3 BathSize = new(2.0f, 2.0f, 1.6f);

    private const string Prefix = "L11_";

    public const string WashLine = "Wash your hands";
    public const string LunchLine = "Lunch in the kitchen";
    public const string StudyLine = "Study at your desk";
    public const string BedLine = "Go to bed";

    private const string LunchDone = "lunchDone";
    private const string StudyDone = "studyDone";

    /// <summary>Up the entry passage to the sink; back along the hall to the kitchen; through the bedroom door to the desk; then the bed beside it.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new(WashLine, "bath", SchoolWays.Through(HouseWays.PassageToSink.SkipLast(1).ToArray())),
        new(LunchLine, LunchDone, SchoolWays.Through(HouseWays.PassageToSink[1..^1].Reverse().ToArray(), HouseWays.KitchenToHall.Reverse().ToArray())),
        new(StudyLine, StudyDone, SchoolWays.Through(HouseWays.KitchenToHall, HouseWays.BedroomToHall.Reverse().Skip(1).ToArray())),
        new(BedLine, "finishLine"),
    ];

    private static readonly SchoolWays.Stop Desk = new("desk", HousePlan.DeskChair);
    private static readonly SchoolWays.Stop Bed = new("bed", HousePlan.BedFinish);

    /// <summary>Real seconds the wash takes before the joystick comes back, with a little to spare.</summary>
    private const float WashSeconds = 3.5f;

    /// <summary>
    /// The meal plays 4.5 s, the study 5 s; each ends with the stand button and a fade over the
    /// screen, which takes the clicks until it clears. The study's stand button comes a second after
    /// sitting down, but a child waits for the studying to end, and so does the bot.
    /// </summary>
    private const float MealSeconds = 6.5f;
    private const float StudySeconds = 7f;

    private static readonly RouteStep[] Opening = { new Press("startOk") };

    /// <summary>Wash, lunch in the kitchen, study at the desk, to bed.</summary>
    public static LevelRoute WinRoute { get; } = new(Level, Opening
        .Concat(SchoolWays.Walk(Prefix, HouseWays.PassageToSink.SkipLast(1).ToArray()))
        .Concat(new RouteStep[]
        {
            new WalkUntilShown(SchoolWays.Name(Prefix, HouseWays.PassageToSink[^1]), "washBtn"),
            new Press("washBtn"),
            new Wait(WashSeconds),
        })
        .Concat(SchoolWays.Walk(Prefix, HouseWays.PassageToSink[1..^1].Reverse().ToArray(), HouseWays.KitchenToHall.Reverse().ToArray()))
        .Concat(HouseWays.Sit(Prefix, HouseWays.KitchenChair, MealSeconds))
        .Concat(SchoolWays.Walk(Prefix, HouseWays.KitchenToHall, HouseWays.BedroomToHall.Reverse().Skip(1).ToArray()))
        .Concat(HouseWays.Sit(Prefix, Desk, StudySeconds))
        .Append(new WalkTo(SchoolWays.Name(Prefix, Bed)))
        .ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        LevelKit.Pose(LevelRoots.Slot(root, 1), "WashPose", HousePlan.WashSpot, HousePlan.WashYaw);
        LevelKit.Pose(LevelRoots.Slot(root, 2), "LunchSeatPose", HousePlan.ChairCenter, HousePlan.ChairYaw);
        LevelKit.Pose(LevelRoots.Slot(root, 3), "DeskSeatPose", HousePlan.DeskChair, HousePlan.DeskYaw);
        LevelKit.LookPose(LevelRoots.Slot(root, 4), "DeskCameraPose", HousePlan.DeskCameraAt, HousePlan.DeskCameraLook);

        var bath = LevelKit.Goal(s, t, "bath", MissionTags.Bath, BathFeet, BathSize);
        GoalMarkers.Sparkle(s, bath.Transform, HousePlan.SinkCenter + new Vector3(0f, 0.9f, 0f), 0.3f);
        LevelKit.Parking(s, t, HousePlan.BedFinish);
        GoalMarkers.ArrowOver(s, t, b.Kid);
        SchoolWays.Place(s, t, Prefix, HouseWays.PassageToSink, HouseWays.KitchenToHall, HouseWays.BedroomToHall, new[] { HouseWays.KitchenChair, Desk, Bed });

        var step = LevelRoots.StepMarker(root).Transform;
        var table = LevelKit.Zone<Eat>(b, step, "table", LevelKit.EatZoneFeet, LevelKit.EatZoneSize);
        var desk = LevelKit.Zone<study>(b, step, "desk", LevelKit.StudyZoneFeet, LevelKit.StudyZoneSize);
        LevelKit.Reached(b, table, LunchDone);
        LevelKit.Reached(b, desk, StudyDone);
        LevelKit.Goal(s, step, "finishLine", MissionTags.FinishLine, HousePlan.BedFinish, HousePlan.BedFinishSize);
    }
}
