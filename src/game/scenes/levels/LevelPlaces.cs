using System.Numerics;

namespace Satchel.Scenes;

/// <summary>Start and end places that more than one level uses.</summary>
internal static class LevelPlaces
{
    public static readonly Vector3 KitchenStart = new(3f, 0f, 4.9f);
    public static readonly Vector3 InsideFrontDoor = new(HousePlan.FrontDoor.X, 0f, 1.2f);
    public static readonly Vector3 ClassroomA = SchoolBuilder.YourSeat + new Vector3(1.2f, 0f, 0f);
    public static readonly Vector3 Podium = new(SchoolBuilder.MainDoorX, 0f, SchoolBuilder.North + 20f);
    public static readonly Vector3 ClassroomB = new(60f, 0f, 30f);
    public static readonly Vector3 AlongTheBed = HousePlan.BedCenter + new Vector3(0f, HousePlan.BedSize.Y, 0f);

    /// <summary>Standing at a bus's door: on the pavement, facing the road.</summary>
    public static readonly Vector3 HouseBusDoor = StreetBuilder.HouseBusStop + new Vector3(0.5f, 0f, 0f);

    public static readonly Vector3 SchoolBusDoor = StreetBuilder.SchoolBusBay + new Vector3(0.5f, 0f, 0f);

    /// <summary>The way the kid faces standing at a bus's door.</summary>
    public const float FacingTheRoad = 180f;
}
