using System.Numerics;
using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 12, the next morning: breakfast, the wait on the sofa, then out to the bus. Slot 1 is the
/// sofa seat pose, slot 3 the kitchen seat pose on `sitchair` (slot 2 is not read); from index 6 on
/// come the `Eat` zone at the kitchen table, the sofa's `sit` zone (the follow camera stays on;
/// entering it opens the step marker), the marker that goes once breakfast is had, the "Parking"
/// marker at the bus stop, the goal arrow and the route points. The step marker holds the "finishLine" at the stopped bus's door, and the street's
/// `Bus3`, which starts rolling up to the stop when the marker opens.
/// </summary>
public sealed class Level12 : LevelDefinition
{
    public const int Level = 12;

    public override int Number => Level;

    public override float Clock => 300f;

    public override string Instruction => "Do Breakfast, wait for the Bus and then go to school...";

    public override string Reminder => "Do Breakfast, wait for the Bus and then go to school...";

    public override Placement Start => Level01.BedroomStart;

    public override Placement End => new(StreetPlan.HouseBusDoor, StreetPlan.BusDoorYaw);

    /// <summary>Its events have no names: only the first ten levels report their own.</summary>
    public override bool SendsLevelEvents => false;

    public override LevelRoute? Route => WinRoute;

    private const string Prefix = "L12_";

    public const string BreakfastLine = "Breakfast in the kitchen";
    public const string SofaLine = "Wait for the bus on the sofa";
    public const string BusLine = "Get on the bus";

    private const string BreakfastDone = "breakfastDone";

    /// <summary>Out of the bedroom and into the kitchen; along the hall to the sofa; out of the front door and the gate to the bus.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new(BreakfastLine, BreakfastDone, SchoolWays.Through(HouseWays.BedroomToHall, HouseWays.KitchenToHall.Reverse().Skip(1).ToArray())),
        new(SofaLine, "sofa", SchoolWays.Through(HouseWays.KitchenToHall, HouseWays.HallToTvRoom)),
        new(BusLine, "finishLine", SchoolWays.Through(HouseWays.HallToTvRoom.Reverse().ToArray(), HouseWays.HallToBus.SkipLast(2).ToArray())),
    ];

    /// <summary>
    /// Breakfast plays 4.5 s, the sofa wait 3 s; each ends with the stand button and a fade over the
    /// screen, which takes the clicks until it clears, so the bot waits it out as a child would.
    /// </summary>
    private const float MealSeconds = 6.5f;
    private const float SofaSeconds = 5f;

    private static readonly RouteStep[] Opening = { new Press("startOk") };

    /// <summary>Breakfast in the kitchen, the sofa until the bus comes, out to the bus.</summary>
    public static LevelRoute WinRoute { get; } = new(Level, Opening
        .Concat(SchoolWays.Walk(Prefix, HouseWays.BedroomToHall, HouseWays.KitchenToHall.Reverse().Skip(1).ToArray()))
        .Concat(HouseWays.Sit(Prefix, HouseWays.KitchenChair, MealSeconds))
        .Concat(SchoolWays.Walk(Prefix, HouseWays.KitchenToHall, HouseWays.HallToTvRoom))
        .Concat(HouseWays.Sit(Prefix, HouseWays.SofaSeat, SofaSeconds))
        .Concat(SchoolWays.Walk(Prefix, HouseWays.HallToTvRoom.Reverse().ToArray(), HouseWays.HallToBus))
        .ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        LevelKit.Pose(LevelRoots.Slot(root, 3), "KitchenSeatPose", HousePlan.ChairCenter, HousePlan.ChairYaw);

        var table = LevelKit.Zone<Eat>(b, t, "table", LevelKit.EatZoneFeet, LevelKit.EatZoneSize);
        LevelKit.Reached(b, table, BreakfastDone);
        LevelKit.Sofa(b, root);
        LevelKit.ToTheBus(b, root);
        SchoolWays.Place(s, t, Prefix, HouseWays.BedroomToHall, HouseWays.KitchenToHall, HouseWays.HallToTvRoom, new[] { HouseWays.KitchenChair, HouseWays.SofaSeat }, HouseWays.HallToBus);
    }
}
