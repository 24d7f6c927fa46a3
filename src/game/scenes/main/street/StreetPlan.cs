using System.Numerics;

namespace Satchel.Scenes.Main.Street;

/// <summary>
/// Where everything of the street and the garden is, in metres (x east, z north): the road along the
/// south of the world, its pavements, the bus stop by the house and the bus bay by the school, the
/// lane the buses drive and where each of them starts and stops, the garden's fence, paths and
/// driveway. The builders, the start points and the level content all read these.
/// </summary>
internal static class StreetPlan
{
    // The walkable world and the terrain under it.
    public const float WorldWest = -60f;
    public const float WorldEast = 130f;
    public const float WorldSouth = -40f;
    public const float WorldNorth = 90f;

    // The road, west to east across the whole world, and its two pavements.
    public const float RoadZ = -12f;
    public const float RoadWidth = 6f;
    public const float PavementWidth = 2f;
    public const float RoadNorthEdge = RoadZ + RoadWidth / 2f;
    public const float PavementNorthZ = RoadNorthEdge + PavementWidth / 2f;
    public const float PavementSouthZ = RoadZ - RoadWidth / 2f - PavementWidth / 2f;

    /// <summary>The buses keep to the north half of the road, driving west, so their doors open onto the north pavement.</summary>
    public const float BusLaneZ = RoadZ + RoadWidth / 4f;
    public const float BusYaw = -90f;

    // A bus's body: its origin is the middle of its footprint; the door is on its right (north) side near the front.
    public const float BusLength = 8.5f;
    public const float BusWidth = 2.5f;
    public const float BusHeight = 3f;
    public const float BusDoorBehindFront = 1.05f;

    /// <summary>How far `Bus2` drives (5 s at 5 m/s) and a `Bus3` rolls (from 9 m/s down to rest).</summary>
    public const float Bus2Travel = 25f;
    public const float Bus3Travel = 40.5f;

    /// <summary>The bus stop by the house: the shelter on the north pavement, south-west of the garden gate.</summary>
    public static readonly Vector3 HouseBusStop = new(2f, 0f, PavementNorthZ);

    /// <summary>The bus bay by the school: the north pavement in front of the school gate.</summary>
    public static readonly Vector3 SchoolBusBay = new(50f, 0f, PavementNorthZ);

    /// <summary>Where a bus's origin stands when its door is at <paramref name="stop"/>.</summary>
    public static Vector3 StoppedAt(Vector3 stop) => new(stop.X + BusLength / 2f - BusDoorBehindFront, 0f, BusLaneZ);

    public static readonly Vector3 HouseBusStopped = StoppedAt(HouseBusStop);
    public static readonly Vector3 SchoolBusStopped = StoppedAt(SchoolBusBay);

    /// <summary>`L2_Bus` (`Bus2`): 25 m up the road from its stop, facing it.</summary>
    public static readonly Vector3 Bus2Start = HouseBusStopped + new Vector3(Bus2Travel, 0f, 0f);

    /// <summary>A `Bus3` that rolls up to the house's stop (level 12).</summary>
    public static readonly Vector3 Bus3ToHouseStart = HouseBusStopped + new Vector3(Bus3Travel, 0f, 0f);

    /// <summary>A `Bus3` that rolls into the school's bus bay (levels 3 and 10).</summary>
    public static readonly Vector3 Bus3ToSchoolStart = SchoolBusStopped + new Vector3(Bus3Travel, 0f, 0f);

    /// <summary>The kid at a stopped bus's door: on the pavement by the kerb, facing the door (south).</summary>
    public static readonly Vector3 HouseBusDoor = new(HouseBusStop.X, 0f, RoadNorthEdge + 0.55f);
    public static readonly Vector3 SchoolBusDoor = new(SchoolBusBay.X, 0f, RoadNorthEdge + 0.55f);
    public const float BusDoorYaw = 180f;

    /// <summary>The "finishLine" at a stopped bus's door covers the pavement in front of it, kerb to shelter.</summary>
    public static readonly Vector3 BusDoorFinishSize = new(2f, 2f, 1.4f);

    public static Vector3 BusDoorFinish(Vector3 door) => door with { Z = RoadNorthEdge + BusDoorFinishSize.Z / 2f };

    // The garden round the house.
    public const float FenceWest = -5f;
    public const float FenceEast = 22f;
    public const float FenceSouth = -6f;
    public const float FenceNorth = 24f;
    public const float GateWidth = 2.4f;

    /// <summary>The garden gate, where the front path meets the pavement side of the fence.</summary>
    public static readonly Vector3 GardenGate = new(HousePlan.FrontDoor.X, 0f, FenceSouth);

    /// <summary>Just outside the gate on the pavement, the way to the bus stop.</summary>
    public static readonly Vector3 OutsideGate = new(HousePlan.FrontDoor.X, 0f, PavementNorthZ);

    /// <summary>The garden path round the west of the house: from the front path past `outdoorbath`, up the side, into the back garden.</summary>
    public const float SidePathX = -2.4f;
    public const float SidePathFrontZ = -1.1f;
    public const float SidePathBackZ = 19.5f;
    public const float PathWidth = 1.4f;

    // The driveway, east of the house, from the street up to the garage side of the garden.
    public const float DrivewayWidth = 4f;
    public const float DrivewayNorth = 8f;
}
