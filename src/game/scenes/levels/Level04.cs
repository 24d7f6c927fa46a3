using System.Numerics;
using Satchel.Bot;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 4, the forgotten book: from your seat in Classroom A up the stairs to a desk in Classroom C
/// on floor 2, then back to your seat with it. From index 6 on the root holds the "book" volume on
/// the desk (the book itself lies in it, with a beacon and sparkles) and a "CheckPoint" of the same
/// place and size, so the seat opens only at the book and the goal arrow points there first; the
/// "Parking" marker at your seat; the goal arrow; the points of the bot's route. The step marker
/// holds the seat's "finishLine" with its beacon.
/// </summary>
public sealed class Level04 : LevelDefinition
{
    public const int Level = 4;
    private const string Prefix = "L4_";

    public override int Number => Level;

    public override float Clock => 240f;

    public override string Instruction => "Bring back your book from the 2nd floor that you forgot yesterday...";

    public override string Reminder => "Bring back your book from the 2nd floor...";

    /// <summary>By your seat in the aisle, facing the way out of the room.</summary>
    public override Placement Start => new(P.BySeat, 0f);

    public override Placement End => new(P.YourSeat, 0f);

    public override LevelRoute? Route => WinRoute;

    public const string BookLine = "Get your book from Classroom C upstairs";
    public const string BackLine = "Take the book back to your seat";

    /// <summary>Out of Classroom A, up the stairs to the book's desk; then the same way back down to your seat.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new(BookLine, "BookCheckPoint", SchoolWays.Through(SchoolWays.SeatToCorridor, SchoolWays.CorridorToUpstairs, SchoolWays.UpstairsToBook.SkipLast(1).ToArray())),
        new(BackLine, "finishLine", SchoolWays.Back(SchoolWays.SeatToCorridor, SchoolWays.CorridorToUpstairs, SchoolWays.UpstairsToBook).Select(stop => stop.At).ToArray()),
    ];

    /// <summary>The volume round the book's desk: reached from the chair's side before the desk stops the kid.</summary>
    private static readonly Vector3 BookSize = new(2.0f, 1.6f, 2.3f);
    private static readonly Vector3 BookOnDesk = new(-0.05f, SchoolFurniture.DeskSize.Y + 0.09f, 0.1f);
    private static readonly Vector3 BookPropSize = new(0.34f, 0.06f, 0.26f);

    /// <summary>The seat's finish lies in front of your chair, so walking in from the aisle crosses it.</summary>
    public static readonly Vector3 SeatFinishFeet = P.YourSeat + new Vector3(0f, 0f, -0.15f);
    public static readonly Vector3 SeatFinishSize = new(1.5f, 2.0f, 1.1f);

    public const string SeatPoint = Prefix + "seat";

    /// <summary>Seconds the pick-up takes before the joystick comes back, with a little to spare.</summary>
    private const float PickSeconds = 2.4f;

    public static LevelRoute WinRoute { get; } = new(Level, new RouteStep[] { new Press("startOk") }
        .Concat(SchoolWays.Walk(Prefix, SchoolWays.SeatToCorridor, SchoolWays.CorridorToUpstairs))
        .Concat(SchoolWays.Walk(Prefix, SchoolWays.UpstairsToBook.SkipLast(1).ToArray()))
        .Concat(new RouteStep[]
        {
            new WalkUntilShown(SchoolWays.Name(Prefix, SchoolWays.UpstairsToBook[^1]), "PickBtn"),
            new Press("PickBtn"),
            new Wait(PickSeconds),
        })
        .Concat(SchoolWays.Walk(Prefix, SchoolWays.Back(SchoolWays.SeatToCorridor, SchoolWays.CorridorToUpstairs, SchoolWays.UpstairsToBook)))
        .Append(new WalkTo(SeatPoint))
        .ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        var s = b.Scene;
        var t = root.Transform;

        var book = WorldKit.Volume(s, t, "book", MissionTags.Book, P.BookDesk, BookSize);
        Props.Deco(s, book.Transform, "ForgottenBook", P.BookDesk + BookOnDesk, BookPropSize, Palette.Hex(0x3A86FF), isStatic: false);
        GoalMarkers.Beacon(s, book);
        GoalMarkers.Sparkle(s, book.Transform, P.BookDesk + BookOnDesk + new Vector3(0f, 0.2f, 0f), 0.3f);
        var checkPoint = WorldKit.Volume(s, t, "BookCheckPoint", MissionTags.CheckPoint, P.BookDesk, BookSize);
        WayTrail.Lay(s, checkPoint.Transform, "WayToTheBook", ToTheBook);

        var parking = WorldKit.Point(s, t, "Parking", P.YourSeat);
        parking.Tag = MissionTags.Parking;
        GoalMarkers.ArrowOver(s, t, b.Kid);
        SchoolWays.Place(s, t, Prefix, SchoolWays.SeatToCorridor, SchoolWays.CorridorToUpstairs, SchoolWays.UpstairsToBook);
        WorldKit.Point(s, t, SeatPoint, P.YourSeat);

        var finish = WorldKit.Volume(s, LevelRoots.StepMarker(root).Transform, "finishLine", MissionTags.FinishLine, SeatFinishFeet, SeatFinishSize);
        GoalMarkers.Beacon(s, finish);
        WayTrail.LayBack(s, LevelRoots.StepMarker(root).Transform, "WayBack", ToTheBook);
    }

    private static readonly SchoolWays.Stop[][] ToTheBook = { SchoolWays.SeatToCorridor, SchoolWays.CorridorToUpstairs, SchoolWays.UpstairsToBook };
}
