using System.Numerics;

namespace Satchel.Scenes.Levels;

/// <summary>Start and end places that more than one level uses.</summary>
internal static class LevelPlaces
{
    public static readonly Vector3 KitchenStart = new(3f, 0f, 4.9f);
    public static readonly Vector3 InsideFrontDoor = new(HousePlan.FrontDoor.X, 0f, 1.2f);
    public static readonly Vector3 ClassroomA = SchoolPlan.BySeat;
    public static readonly Vector3 Podium = SchoolPlan.Podium with { Y = SchoolPlan.PodiumHeight };
    public static readonly Vector3 ClassroomB = SchoolPlan.ClassroomB;
    public static readonly Vector3 AlongTheBed = HousePlan.BedCenter + new Vector3(0f, HousePlan.BedSize.Y, 0f);

    /// <summary>Standing at a bus's door: on the pavement, facing the road.</summary>
    public static readonly Vector3 HouseBusDoor = StreetBuilder.HouseBusStop + new Vector3(0.5f, 0f, 0f);

    public static readonly Vector3 SchoolBusDoor = StreetBuilder.SchoolBusBay + new Vector3(0.5f, 0f, 0f);

    /// <summary>The way the kid faces standing at a bus's door.</summary>
    public const float FacingTheRoad = 180f;
}
