using System.Numerics;
using Satchel.Bot;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Levels;

/// <summary>
/// The ways on foot through the school and the playground, door to door, so every leg is a straight
/// walk clear of furniture and jambs. A level names its own copies of the points (its prefix in
/// front), places them in its root, and walks them in order in its bot route.
/// </summary>
internal static class SchoolWays
{
    /// <summary>A named point on a way.</summary>
    public readonly record struct Stop(string Name, Vector3 At);

    /// <summary>From standing by your seat out of Classroom A, through the hall into the corridor.</summary>
    public static readonly Stop[] SeatToCorridor =
    {
        new("bySeat", P.BySeat),
        new("aisle", new(P.BySeat.X, 0f, 15.8f)),
        new("classDoorIn", new(P.ClassroomAEast - 1.1f, 0f, P.ClassDoorZ)),
        new("classDoorOut", new(P.ClassroomAEast + 1.3f, 0f, P.ClassDoorZ + 0.4f)),
        new("corridor", new(P.BackDoorX, 0f, (P.RowNorth + P.CorridorNorth) / 2f)),
    };

    /// <summary>From the corridor into the back hall, up the stairs and onto floor 2's corridor.</summary>
    public static readonly Stop[] CorridorToUpstairs =
    {
        new("backHall", new(P.BackDoorX, 0f, P.StairFoot.Z)),
        new("stairFoot", P.StairFoot),
        new("stairTop", P.StairTop),
        new("upstairs", P.CorridorTwo),
    };

    /// <summary>Along floor 2's corridor into Classroom C, to the book's desk.</summary>
    public static readonly Stop[] UpstairsToBook =
    {
        new("classCDoorOut", new(P.ClassroomCDoorX, P.FloorTwo, P.RowNorth + 1.4f)),
        new("classCDoorIn", new(P.ClassroomCDoorX, P.FloorTwo, P.RowNorth - 1.0f)),
        new("book", BookReach),
    };

    /// <summary>From the corridor through the back hall and out of the back door.</summary>
    public static readonly Stop[] CorridorToPlayground =
    {
        new("backHall", new(P.BackDoorX, 0f, P.StairFoot.Z)),
        new("backDoorIn", P.InsideBackDoor),
        new("backDoorOut", new(P.BackDoorX, 0f, P.North + 1.5f)),
    };

    /// <summary>From outside the back door up the strip between the gym and the track, round behind the gym.</summary>
    public static readonly Stop[] PlaygroundToBully =
    {
        new("gymSouthEast", new(P.GymTrackPathX, 0f, P.GymMin.Y - 2f)),
        new("gymNorthEast", new(P.GymTrackPathX, 0f, P.BullyCorner.Z)),
        new("bully", P.HitSpot),
    };

    /// <summary>Where the kid reaches the book's desk: on the side of its chair, facing it.</summary>
    public static Vector3 BookReach => P.BookDesk + new Vector3(SchoolFurniture.ChairSetback + 0.3f, 0f, 0f);

    /// <summary>The way walked backwards, the last stop left out (the kid stands there already).</summary>
    public static Stop[] Back(params Stop[][] ways) => ways.SelectMany(w => w).Reverse().Skip(1).ToArray();

    /// <summary>The places along the ways, in walking order: the doorways and turns a level's way shown leads through.</summary>
    public static Vector3[] Through(params Stop[][] ways) => ways.SelectMany(w => w).Select(stop => stop.At).ToArray();

    /// <summary>The point's name in a level: the level's prefix and the stop's name.</summary>
    public static string Name(string prefix, Stop stop) => prefix + stop.Name;

    /// <summary>Places every stop of the ways under a level's root, once each by name.</summary>
    public static void Place(Scene s, Transform root, string prefix, params Stop[][] ways)
    {
        var placed = new HashSet<string>();
        foreach (var stop in ways.SelectMany(w => w))
        {
            if (placed.Add(stop.Name))
                WorldKit.Point(s, root, Name(prefix, stop), stop.At);
        }
    }

    /// <summary>The bot's walk along the stops, in order.</summary>
    public static IEnumerable<RouteStep> Walk(string prefix, params Stop[][] ways) =>
        ways.SelectMany(w => w).Select(stop => (RouteStep)new WalkTo(Name(prefix, stop)));
}
