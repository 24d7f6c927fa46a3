using System.Numerics;
using Satchel.Bot;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 8, the stolen book: out of the back door, up past the gym to the bully hiding behind it,
/// the hit, the book he drops, picked up bending down, and back to your seat. Slot 1 holds the
/// dropped book's "book" volume over the hit position (inactive until the hit); slot 2 is the bully
/// (`otherKids`, his animator with "hurt", his "Enemy" box); slot 5 the hit position facing him. The
/// step marker holds the "finishLine" in the aisle by your seat. From index 6 on: a "CheckPoint" of the bully's box (so
/// the goal arrow points behind the gym first), the "Parking" marker at your seat (the arrow's way
/// back), the goal arrow and the route's points.
/// </summary>
public sealed class Level08 : LevelDefinition
{
    public const int Level = 8;
    private const string Prefix = "L8_";

    public override int Number => Level;

    public override float Clock => 300f;

    public override string Instruction => "Find the student who have stolen your book and take it back...";

    public override string Reminder => "Find the student who have stolen your book and take it back...";

    public override Placement Start => new(P.BySeat, 0f);

    /// <summary>Standing by your seat, the book in hand.</summary>
    public override Placement End => new(P.BySeat, -90f);

    public override LevelRoute? Route => WinRoute;

    public const string BullyLine = "Find the bully hiding behind the gym";
    public const string BackLine = "Get your book back and go to your seat";

    /// <summary>
    /// Out of the back door and up past the gym to the bully; then back the same way to your seat. The
    /// second line stands from the bully's corner on, through the hit and the pick-up.
    /// </summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new(BullyLine, "BullyCheckPoint", SchoolWays.Through(SchoolWays.SeatToCorridor, SchoolWays.CorridorToPlayground, SchoolWays.PlaygroundToBully.SkipLast(1).ToArray())),
        new(BackLine, "finishLine", SchoolWays.Back(SchoolWays.SeatToCorridor, SchoolWays.CorridorToPlayground, SchoolWays.PlaygroundToBully).Select(stop => stop.At).ToArray()),
    ];

    /// <summary>
    /// The bully's box: from the gym's wall to the nook's north hedge, so a kid coming round the gym
    /// walks into it along any line, hugging the wall too (a narrower box let the kid slip past him).
    /// </summary>
    private static readonly Vector3 CornerSize = new(2.6f, 2f, 2f * (P.BullyCorner.Z - P.GymMax.Y));

    /// <summary>The same box on the bully himself, who stands turned a quarter to face the way the kid comes.</summary>
    private static readonly Vector3 EnemySize = new(CornerSize.Z, CornerSize.Y, CornerSize.X);
    private static readonly Vector3 DroppedBookSize = new(1.6f, 2f, 1.6f);

    /// <summary>The book lands on the ground between the kid and the bully.</summary>
    private static readonly Vector3 DroppedBookAt = P.HitSpot + new Vector3(-0.6f, 0.04f, 0.25f);
    private static readonly Vector3 BookPropSize = new(0.34f, 0.06f, 0.26f);

    /// <summary>The finish stands in the aisle by your seat, where the kid comes back down the aisle and ends standing.</summary>
    private static readonly Vector3 FinishSize = new(1.0f, 2f, 1.2f);

    /// <summary>Real seconds from the hit to the dropped book's pick button, and of the pick-up itself, with a little to spare.</summary>
    private const float PickSeconds = 2.4f;

    public static LevelRoute WinRoute { get; } = new(Level, new RouteStep[] { new Press("startOk") }
        .Concat(SchoolWays.Walk(Prefix, SchoolWays.SeatToCorridor, SchoolWays.CorridorToPlayground, SchoolWays.PlaygroundToBully.SkipLast(1).ToArray()))
        .Concat(new RouteStep[]
        {
            new WalkUntilShown(SchoolWays.Name(Prefix, SchoolWays.PlaygroundToBully[^1]), "hitButton"),
            new Press("hitButton"),
            new Press("PickBtn"),
            new Wait(PickSeconds),
        })
        .Concat(SchoolWays.Walk(Prefix, SchoolWays.Back(SchoolWays.SeatToCorridor, SchoolWays.CorridorToPlayground, SchoolWays.PlaygroundToBully)))
        .ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;
        var gm = b.GM;

        var dropped = LevelRoots.Slot(root, 1);
        dropped.Name = "DroppedBook";
        var book = WorldKit.Volume(s, dropped.Transform, "book", MissionTags.Book, P.HitSpot, DroppedBookSize);
        Props.Deco(s, book.Transform, "StolenBook", DroppedBookAt, BookPropSize, Palette.Hex(0x3A86FF), isStatic: false);
        GoalMarkers.Sparkle(s, book.Transform, DroppedBookAt + new Vector3(0f, 0.2f, 0f), 0.3f);
        // The way back appears with the book he drops.
        WayTrail.LayBack(s, dropped.Transform, "WayBack", ToTheBully);
        dropped.SetActive(false);

        Bully(s, LevelRoots.Slot(root, 2), gm);

        var hit = LevelRoots.Slot(root, 5);
        hit.Name = "HitPosition";
        hit.Transform.Position = P.HitSpot;
        hit.Transform.EulerAngles = new Vector3(0f, P.HitYaw, 0f);

        var corner = WorldKit.Volume(s, t, "BullyCheckPoint", MissionTags.CheckPoint, P.BullyCorner, CornerSize);
        GoalMarkers.Beacon(s, corner);
        WayTrail.Lay(s, corner.Transform, "WayToTheBully", ToTheBully);
        var parking = WorldKit.Point(s, t, "Parking", P.YourSeat);
        parking.Tag = MissionTags.Parking;
        GoalMarkers.ArrowOver(s, t, b.Kid);
        SchoolWays.Place(s, t, Prefix, SchoolWays.SeatToCorridor, SchoolWays.CorridorToPlayground, SchoolWays.PlaygroundToBully);

        var finish = WorldKit.Volume(s, LevelRoots.StepMarker(root).Transform, "finishLine", MissionTags.FinishLine, P.BySeat, FinishSize);
        GoalMarkers.Beacon(s, finish);
    }

    private static readonly SchoolWays.Stop[][] ToTheBully = { SchoolWays.SeatToCorridor, SchoolWays.CorridorToPlayground, SchoolWays.PlaygroundToBully };

    /// <summary>The bully in his corner, facing the way the kid comes: a figure tagged "Enemy" with his box and `otherKids`.</summary>
    private static void Bully(Scene s, GameObject slot, GameManager gm)
    {
        slot.Name = "Bully";
        slot.Tag = MissionTags.Enemy;
        slot.Transform.Position = P.BullyCorner;
        slot.Transform.EulerAngles = new Vector3(0f, P.HitYaw + 180f, 0f);
        var figure = Figure.Child(s, slot.Transform, FigureLook.Child(7), "BullyFigure");
        figure.Transform.LocalPosition = Vector3.Zero;
        var box = slot.AddComponent<Collider>();
        box.IsTrigger = true;
        box.Size = EnemySize;
        box.Center = new Vector3(0f, EnemySize.Y / 2f, 0f);
        var bully = slot.AddComponent<otherKids>();
        bully.GM = gm;
        bully.anim = figure.GetComponent<Animator>();
    }
}
