using System.Numerics;

namespace Satchel.Scenes.Main.House;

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

    /// <summary>`door2`: the back door in the bedroom's north wall, between the study corner and the back garden.</summary>
    public static readonly Vector2 BackDoor = new(4.4f, North);

    // The door behaviours' trigger volumes: centred on the doorway, reaching this far into each room.
    public const float DoorVolumeWidth = 1.6f;
    public const float DoorVolumeHeight = 2.4f;
    public const float DoorVolumeReach = 1.4f;

    /// <summary>The size of a door's trigger volume in a wall running along x (all the house's doors).</summary>
    public static readonly Vector3 DoorVolumeSize = new(DoorVolumeWidth, DoorVolumeHeight, 2f * DoorVolumeReach);

    // The passage zones, each crossed before the door volume beside it is entered (feet, then size).
    /// <summary>`doorRoom` across the entry passage: every way between the front door and a room crosses it.</summary>
    public static readonly Vector3 HallDoorRoom = new(7f, 0f, 3.6f);
    public static readonly Vector3 HallDoorRoomSize = new(2f, DoorVolumeHeight, 1.2f);

    /// <summary>The second `doorRoom`, just inside the bedroom door, over the level 1 and level 12 start point.</summary>
    public static readonly Vector3 BedroomDoorRoom = new(3f, 0f, 12.8f);
    public static readonly Vector3 BedroomDoorRoomSize = new(3f, DoorVolumeHeight, 2f);

    /// <summary>`doorout` on the front path, between the gate and the front door's volume.</summary>
    public static readonly Vector3 DoorOut = new(7f, 0f, -2.7f);
    public static readonly Vector3 DoorOutSize = new(2.2f, DoorVolumeHeight, 1.2f);

    /// <summary>`outdoorbath` on the garden path from the back garden, which meets the front path past `doorout`.</summary>
    public static readonly Vector3 OutdoorBath = new(-1.2f, 0f, -1.1f);
    public static readonly Vector3 OutdoorBathSize = new(1.2f, DoorVolumeHeight, 2f);

    /// <summary>`studyin` on the study corner's side of `door2`.</summary>
    public static readonly Vector3 StudyIn = new(4.4f, 0f, 13.9f);
    public static readonly Vector3 StudyInSize = new(2f, DoorVolumeHeight, 1.2f);

    /// <summary>`outdoorbath2` on the back garden's side of `door2`.</summary>
    public static readonly Vector3 OutdoorBath2 = new(4.4f, 0f, 18.1f);
    public static readonly Vector3 OutdoorBath2Size = new(2f, DoorVolumeHeight, 1.2f);

    // Bedroom.
    public static readonly Vector3 BedCenter = new(1.0f, 0f, 14.7f);
    public static readonly Vector3 BedSize = new(1.2f, 0.5f, 2.2f);
    public static readonly Vector3 DeskCenter = new(6.2f, 0f, 15.4f);

    /// <summary>The study corner: the desk chair, and where the kid sits at the desk (level 11's desk seat pose), facing it.</summary>
    public static readonly Vector3 DeskChair = DeskCenter + new Vector3(0f, 0f, -0.65f);
    public const float DeskYaw = 0f;

    /// <summary>The `study` zone: in front of the desk chair, entered on the way from the bedroom door.</summary>
    public static readonly Vector3 StudyZone = DeskCenter + new Vector3(0f, 0f, -1.45f);
    public static readonly Vector3 StudyZoneSize = new(1.4f, 2f, 1.0f);

    /// <summary>The desk camera: over the bed's end, looking at the kid at the desk.</summary>
    public static readonly Vector3 DeskCameraAt = new(3.4f, 2.1f, 12.6f);
    public static readonly Vector3 DeskCameraLook = DeskChair + new Vector3(0f, 0.8f, 0.2f);

    /// <summary>Level 11's end: the bed's "finishLine" beside the bed, on the side the kid comes from.</summary>
    public static readonly Vector3 BedFinish = BedCenter + new Vector3(1.15f, 0f, -0.2f);
    public static readonly Vector3 BedFinishSize = new(1.0f, 2f, 2.0f);

    /// <summary>Lying along the bed, head on the pillow (the north end).</summary>
    public static readonly Vector3 BedLie = BedCenter + new Vector3(0f, BedSize.Y, 0f);
    public const float BedLieYaw = 180f;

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

    /// <summary>The `Eat` zone: the chair's open side, toward the kitchen door.</summary>
    public static readonly Vector3 EatZone = ChairCenter + new Vector3(0f, 0f, 0.9f);
    public static readonly Vector3 EatZoneSize = new(1.6f, 2f, 0.9f);

    /// <summary>`eatpos`, the camera point looking at the table: the kitchen's south-east corner.</summary>
    public static readonly Vector3 EatCameraAt = new(5.3f, 1.8f, 0.7f);
    public static readonly Vector3 EatCameraLook = ChairCenter + new Vector3(0f, 0.7f, -0.4f);

    // TV room.
    public static readonly Vector3 SofaCenter = new(9.3f, 0f, 3f);

    /// <summary>The sofa seat: the kid sits facing the TV on the east wall.</summary>
    public static readonly Vector3 SofaSeat = SofaCenter + new Vector3(0.1f, 0f, 0f);
    public const float SofaYaw = 90f;

    /// <summary>The `sit` zone: the strip of carpet in front of the sofa.</summary>
    public static readonly Vector3 SofaZone = SofaCenter + new Vector3(1.05f, 0f, 0f);
    public static readonly Vector3 SofaZoneSize = new(1.0f, 2f, 2.2f);

    /// <summary>
    /// The sofa camera (level 2's slot 2): over the TV, facing the sofa square on; further north the
    /// TV-room door, standing open, filled half the picture.
    /// </summary>
    public static readonly Vector3 SofaCameraAt = new(12.9f, 1.9f, 3.0f);
    public static readonly Vector3 SofaCameraLook = SofaSeat + new Vector3(0f, 0.7f, 0f);

    // Hall.
    /// <summary>Where the school bag waits, on the shoe rack by the entry passage, and the `BringBag` zone in front of it.</summary>
    public static readonly Vector3 BagSpot = new(9.2f, 0.4f, 6.35f);
    public static readonly Vector3 BagZone = new(9.2f, 0f, (HallSouth + HallNorth) / 2f);

    /// <summary>Wall to wall across the hall: every way from the TV room to the front door crosses it, whichever side the kid keeps to.</summary>
    public static readonly Vector3 BagZoneSize = new(1.4f, 2f, HallNorth - HallSouth - 0.2f);

    // Outside.
    public static readonly Vector3 DrivewaySpot = new(17f, 0f, 1.5f);
    public const float DrivewayYaw = 180f;

    /// <summary>The car-reset point `refresh`, on the driveway behind the parked vehicle.</summary>
    public static readonly Vector3 RefreshSpot = new(17f, 0f, -2.5f);

    /// <summary>The back garden's bath tub, past `outdoorbath2`, straight out of the back door.</summary>
    public static readonly Vector3 GardenBath = new(BackDoor.X, 0f, 20.6f);
    public static readonly Vector3 GardenBathSize = new(2.0f, 0.6f, 1.1f);

    /// <summary>Just inside the front door, facing into the house (level 11's start).</summary>
    public static readonly Vector3 InsideFrontDoor = new(FrontDoor.X, 0f, 1.2f);

    /// <summary>Whether a point on the floor lies inside the house's outer walls.</summary>
    public static bool Inside(Vector3 p) => p.X > West && p.X < East && p.Z > South && p.Z < North;
}
