using System.Numerics;

namespace Satchel.Scenes;

/// <summary>
/// Where everything of the house is, in metres on the floor (x east, z north). The rooms, doors and
/// furniture builders, the start points, the cameras and the level content all read these, so a room
/// that moves takes its doors, props and route points along.
/// </summary>
internal static class HousePlan
{
    // The outer walls.
    public const float West = 0f;
    public const float East = 14f;
    public const float South = 0f;
    public const float North = 16f;

    /// <summary>The wall between bedroom and bathroom.</summary>
    public const float MiddleX = 7f;

    /// <summary>The hall runs across the house between these two walls.</summary>
    public const float HallSouth = 6f;
    public const float HallNorth = 10f;

    /// <summary>The entry passage from the front door to the hall runs between the kitchen and the TV room.</summary>
    public const float KitchenEast = 6f;
    public const float TvWest = 8f;

    // Door gap centres, along their walls.
    public static readonly Vector2 BedroomDoor = new(3.5f, HallNorth);
    public static readonly Vector2 BathroomDoor = new(10.5f, HallNorth);
    public static readonly Vector2 KitchenDoor = new(3f, HallSouth);
    public static readonly Vector2 TvDoor = new(11f, HallSouth);
    public static readonly Vector2 FrontDoor = new(7f, South);

    // Bedroom.
    public static readonly Vector3 BedCenter = new(1.0f, 0f, 14.7f);
    public static readonly Vector3 BedSize = new(1.2f, 0.5f, 2.2f);
    public static readonly Vector3 DeskCenter = new(6.2f, 0f, 15.4f);

    /// <summary>The kid's place at the start of level 1: by the bed, facing the door.</summary>
    public static readonly Vector3 KidStart = new(2.5f, 0f, 13.2f);
    public const float KidStartYaw = 180f;

    // Bathroom.
    public static readonly Vector3 SinkCenter = new(12f, 0f, 15.62f);

    /// <summary>Where the kid stands to wash, facing the sink.</summary>
    public static readonly Vector3 WashSpot = new(12f, 0f, 14.95f);
    public const float WashYaw = 0f;

    // Kitchen.
    public static readonly Vector3 TableCenter = new(3f, 0f, 2.4f);
    public static readonly Vector3 TableSize = new(1.8f, 0.76f, 1.0f);

    /// <summary>The breakfast chair, north of the table, the seat facing it.</summary>
    public static readonly Vector3 ChairCenter = new(3f, 0f, 3.45f);
    public const float ChairYaw = 180f;
    public const float SeatHeight = 0.45f;

    // TV room.
    public static readonly Vector3 SofaCenter = new(9.3f, 0f, 3f);

    // Outside.
    public static readonly Vector3 DrivewaySpot = new(17f, 0f, 1.5f);
    public const float DrivewayYaw = 180f;
}
