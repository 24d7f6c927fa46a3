using System.Numerics;
using Satchel.Bot;
using H = Satchel.Scenes.Main.House.HousePlan;
using Stop = Satchel.Scenes.Levels.SchoolWays.Stop;

namespace Satchel.Scenes.Levels;

/// <summary>
/// The ways on foot through the house and out to the bus stop, door to door, so every leg is a
/// straight walk clear of furniture and jambs. A level places its own copies of the points (its
/// prefix in front) with <see cref="SchoolWays.Place"/> and walks them in order.
/// </summary>
internal static class HouseWays
{
    /// <summary>The hall's west end, between the bedroom and kitchen doors.</summary>
    private static readonly Vector3 HallWestEnd = new((H.BedroomDoor.X + H.KitchenDoor.X) / 2f, 0f, H.HallSouth + 1.6f);

    /// <summary>From inside the kitchen door out into the hall.</summary>
    public static readonly Stop[] KitchenToHall =
    {
        new("kitchenIn", new(H.KitchenDoor.X, 0f, H.HallSouth - 1.0f)),
        new("hallWest", HallWestEnd),
    };

    /// <summary>From inside the bedroom door out into the hall.</summary>
    public static readonly Stop[] BedroomToHall =
    {
        new("bedroomIn", new(H.BedroomDoor.X, 0f, H.HallNorth + 1.3f)),
        new("hallWest", HallWestEnd),
    };

    /// <summary>From the hall's west end along it and into the TV room.</summary>
    public static readonly Stop[] HallToTvRoom =
    {
        new("hallEast", new(H.TvDoor.X, 0f, H.HallSouth + 1.6f)),
        new("tvRoom", new(H.TvDoor.X, 0f, H.HallSouth - 1.4f)),
    };

    /// <summary>From the front door's passage along the hall into the bathroom, to the sink.</summary>
    public static readonly Stop[] PassageToSink =
    {
        new("passage", new(H.FrontDoor.X, 0f, H.HallSouth + 1.2f)),
        new("hallBath", new(H.BathroomDoor.X, 0f, H.HallNorth - 1.4f)),
        new("bathroomIn", new(H.BathroomDoor.X, 0f, H.HallNorth + 1.2f)),
        new("sink", H.WashSpot),
    };

    /// <summary>From the hall by the entry passage out of the front door, down the path and the pavement to the bus's door.</summary>
    public static readonly Stop[] HallToBus =
    {
        new("passage", new(H.FrontDoor.X, 0f, H.HallSouth + 1.2f)),
        new("frontDoor", new(H.FrontDoor.X, 0f, H.South + 1f)),
        new("frontPath", new(H.FrontDoor.X, 0f, H.South - 1.6f)),
        new("gate", StreetPlan.GardenGate),
        new("pavement", StreetPlan.OutsideGate),
        new("busDoor", StreetPlan.HouseBusDoor),
    };

    public static readonly Stop KitchenChair = new("table", H.ChairCenter);
    public static readonly Stop SofaSeat = new("sofa", H.SofaZone);

    /// <summary>The bot walks toward a seat until its sit button shows, presses it, waits the sitting out and stands up.</summary>
    public static RouteStep[] Sit(string prefix, Stop seat, float seconds) => new RouteStep[]
    {
        new WalkUntilShown(SchoolWays.Name(prefix, seat), "sitButton"),
        new Press("sitButton"),
        new Wait(seconds),
        new Press("standButton"),
    };
}
