using System.Numerics;
using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 2, the wait for the bus: from the kitchen to the TV-room sofa, then out to the bus with
/// the bag. Slot 1 is the sofa seat pose, slot 2 the sofa camera pose; from index 6 on come the sofa's
/// `sit` zone (entering it opens the step marker), the "Parking" marker at the bus stop, the goal
/// arrow and the route points; `L2_Bus` with `Bus2` is built with the street's buses. The step
/// marker holds the `BringBag` zone in the hall, on the way out, and the "finishLine" at the stopped
/// bus's door.
/// </summary>
public sealed class Level02 : LevelDefinition
{
    public const int Level = 2;

    public override int Number => Level;

    public override float Clock => 250f;

    public override string Instruction => "Go to the TV room and wait for the School Bus and then go to school...";

    public override string Reminder => "Go to the TV room and wait for the Bus. Then go to school...";

    public override Placement Start => new(LevelPlaces.KitchenStart, 0f);

    public override Placement End => new(StreetPlan.HouseBusDoor, StreetPlan.BusDoorYaw);

    public override LevelRoute? Route => WinRoute;

    private const string Prefix = "L2_";

    public const string SofaLine = "Wait for the bus on the sofa";
    public const string BagLine = "Take your school bag in the hall";
    public const string BusLine = "Get on the bus";

    /// <summary>Through the kitchen and TV-room doors to the sofa; back into the hall for the bag; out of the front door and the gate to the bus.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new(SofaLine, "sofa", SchoolWays.Through(HouseWays.KitchenToHall, HouseWays.HallToTvRoom)),
        new(BagLine, "bag", SchoolWays.Through(HouseWays.HallToTvRoom.Reverse().ToArray())),
        new(BusLine, "finishLine", SchoolWays.Through(HouseWays.HallToBus.SkipLast(2).ToArray())),
    ];

    private static readonly SchoolWays.Stop Bag = new("bag", HousePlan.BagZone);

    /// <summary>Real seconds the bag takes before the joystick comes back, with a little to spare.</summary>
    private const float BagSeconds = 2.5f;

    /// <summary>The bus drives 5 s, the tutorial's button comes 2 s after it stops.</summary>
    private const float BusTutorialTimeout = 15f;

    private static readonly RouteStep[] Opening = { new Press("startOk") };

    /// <summary>To the sofa, sit until the bus is here, then the bag in the hall and out to the bus.</summary>
    public static LevelRoute WinRoute { get; } = new(Level, Opening
        .Concat(SchoolWays.Walk(Prefix, HouseWays.KitchenToHall, HouseWays.HallToTvRoom))
        .Concat(new RouteStep[]
        {
            new WalkUntilShown(SchoolWays.Name(Prefix, HouseWays.SofaSeat), "sitButton"),
            new Press("sitButton"),
            new Press("tutorialbtn2", BusTutorialTimeout),
            new Press("standButton"),
        })
        .Concat(SchoolWays.Walk(Prefix, HouseWays.HallToTvRoom.Reverse().ToArray()))
        .Concat(new RouteStep[]
        {
            new WalkUntilShown(SchoolWays.Name(Prefix, Bag), "PickBagbtn"),
            new Press("PickBagbtn"),
            new Wait(BagSeconds),
        })
        .Concat(SchoolWays.Walk(Prefix, HouseWays.HallToBus))
        .ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        LevelKit.LookPose(LevelRoots.Slot(root, 2), "SofaCameraPose", HousePlan.SofaCameraAt, HousePlan.SofaCameraLook);

        LevelKit.Sofa(b, root);
        LevelKit.ToTheBus(b, root);
        SchoolWays.Place(s, t, Prefix, HouseWays.KitchenToHall, HouseWays.HallToTvRoom, new[] { HouseWays.SofaSeat, Bag }, HouseWays.HallToBus);

        var step = LevelRoots.StepMarker(root).Transform;
        var bag = LevelKit.Zone<BringBag>(b, step, "bag", HousePlan.BagZone, HousePlan.BagZoneSize);
        Props.Deco(s, bag.Transform, "bagOnRack", HousePlan.BagSpot, new Vector3(0.32f, 0.4f, 0.16f), Palette.Accent, isStatic: false);
        bag.GameObject.AddComponent<BagOnRack>().carried = b.GM.KidBag;
    }
}
