/*
 * Places two markers for each level, one where the kid starts and one where it ends up after
 * success, and fills the lists on the game manager and the person with them. Both tables are in
 * level order, so the entry at index i belongs to level i + 1. Most places come from the house,
 * school and street builders and move along with them.
 */
using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// The kid's start point of each level (`LevelPositions`) and its end pose of each level
/// (`successPos` of the kid's `Person`), one each per level in level order.
/// </summary>
internal static class StartPoints
{
    /// <summary>
    /// Both tables need at least this many rows: a shorter one throws while building, and rows
    /// beyond it are ignored.
    /// </summary>
    public const int LevelCount = 13;

    private static readonly Vector3 KitchenStart = new(3f, 0f, 4.9f);
    private static readonly Vector3 InsideFrontDoor = new(HousePlan.FrontDoor.X, 0f, 1.2f);
    /// <summary>
    /// In the aisle beside your seat, at (37.2, 0, 13.3), between the desks that end at x 36.5 and
    /// begin at 38.5.
    /// </summary>
    private static readonly Vector3 ClassroomA = SchoolBuilder.YourSeat + new Vector3(1.2f, 0f, 0f);
    /// <summary>
    /// Outdoors, 20 north of the school's back wall; its yaw of 180 below turns the kid back
    /// towards the building.
    /// </summary>
    private static readonly Vector3 Podium = new(SchoolBuilder.MainDoorX, 0f, SchoolBuilder.North + 20f);
    private static readonly Vector3 ClassroomB = new(60f, 0f, 30f);
    /// <summary>
    /// Raised by the bed's height so that the pose lies on top of the bed and not inside it.
    /// </summary>
    private static readonly Vector3 AlongTheBed = HousePlan.BedCenter + new Vector3(0f, HousePlan.BedSize.Y, 0f);

    /// <summary>Standing at a bus's door: on the pavement, facing the road.</summary>
    private static readonly Vector3 HouseBusDoor = StreetBuilder.HouseBusStop + new Vector3(0.5f, 0f, 0f);
    private static readonly Vector3 SchoolBusDoor = StreetBuilder.SchoolBusBay + new Vector3(0.5f, 0f, 0f);

    public static void Build(MainSceneBuild b, Person person)
    {
        var s = b.Scene;
        var starts = s.Create("LevelPositions").Transform;
        (Vector3 At, float Yaw)[] start =
        {
            (HousePlan.KidStart, HousePlan.KidStartYaw),
            (KitchenStart, 0f),
            (SchoolBuilder.Gate, 0f),
            (ClassroomA, 0f),
            (SchoolBuilder.EntranceHall, 0f),
            (SchoolBuilder.EntranceHall, 0f),
            (SchoolBuilder.BackDoor, 0f),
            (ClassroomA, 0f),
            (SchoolBuilder.Corridor, 0f),
            (ClassroomA, 90f),
            (InsideFrontDoor, 0f),
            (HousePlan.KidStart, HousePlan.KidStartYaw),
            (SchoolBuilder.EntranceHall, 0f),
        };
        // Emptied first, so that building again replaces the points and keeps index and level in
        // step.
        b.GM.LevelPositions.Clear();
        for (var i = 0; i < LevelCount; i++)
            b.GM.LevelPositions.Add(WorldKit.Point(s, starts, "LevelPosition" + (i + 1), start[i].At, start[i].Yaw));

        var poses = s.Create("SuccessPoses").Transform;
        (Vector3 At, float Yaw)[] end =
        {
            (HousePlan.ChairCenter, HousePlan.ChairYaw),
            (HouseBusDoor, 180f),
            (SchoolBuilder.YourSeat, 0f),
            (SchoolBuilder.YourSeat, 0f),
            (SchoolBuilder.YourSeat, 0f),
            (SchoolBuilder.YourSeat, 0f),
            (Podium, 180f),
            (ClassroomA, 0f),
            (ClassroomB, 0f),
            (SchoolBusDoor, 180f),
            (AlongTheBed, 180f),
            (HouseBusDoor, 180f),
            (SchoolBuilder.YourSeat, 0f),
        };
        person.successPos.Clear();
        for (var i = 0; i < LevelCount; i++)
            person.successPos.Add(WorldKit.Point(s, poses, "successPos" + (i + 1), end[i].At, end[i].Yaw));
    }
}
