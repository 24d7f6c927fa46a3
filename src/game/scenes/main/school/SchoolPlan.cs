using System.Numerics;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// Where everything of the school is, in metres (x east, z north, y up), for both floors, the front
/// yard and the playground. The builders, the start points, the cameras and the level content all
/// read these, so a room that moves takes its doors, furniture, goals and route points along.
///
/// Floor 1 (y 0): a south row of Classroom A, the entrance hall (the main door in its south wall) and
/// the teachers' room; a corridor across the building behind them; a north row of Classroom B, the
/// back hall (the back door to the playground in its north wall) and the stairs, which rise east
/// along the corridor's north wall to a landing. Floor 2 (y <see cref="FloorTwo"/>) covers the south
/// row and the corridor: Classroom C and the library over a corridor of its own, whose north side is a
/// railing over the back hall, open at the landing. The north row has no storey above it.
/// </summary>
internal static class SchoolPlan
{
    // The building's outline.
    public const float West = 30f;
    public const float East = 70f;
    public const float South = 10f;

    /// <summary>The north row's back wall (the back door's wall).</summary>
    public const float North = 36f;

    /// <summary>The north row ends here in the east; past it lies the playground.</summary>
    public const float NorthRowEast = 59.6f;

    /// <summary>The wall between the south row and the corridor.</summary>
    public const float RowNorth = 19f;

    /// <summary>The corridor's north wall, where the north row starts and floor 2 ends.</summary>
    public const float CorridorNorth = 23f;

    /// <summary>Top of the floor-2 slab; the slab's underside rests on the floor-1 walls.</summary>
    public const float FloorTwo = 3.2f;
    public const float SlabThickness = FloorTwo - WorldKit.WallHeight;

    /// <summary>How far the floor-2 slab reaches north: over the corridor's north wall.</summary>
    public const float SlabNorth = CorridorNorth + WorldKit.WallThickness / 2f;

    // The south row of floor 1, west to east.
    public const float ClassroomAEast = 44f;
    public const float HallEast = 56f;

    /// <summary>The middle of the main door's gap in the south wall.</summary>
    public const float MainDoorX = 50f;

    /// <summary>Classroom A's door (`classdoor`) is in its east wall, opening on the hall.</summary>
    public const float ClassDoorZ = 16f;

    /// <summary>The teachers' room's door, in its west wall, opening on the hall.</summary>
    public const float TeachersDoorZ = 16f;

    // The north row of floor 1.
    public const float ClassroomBEast = 42f;

    /// <summary>Classroom B's door is in the corridor's north wall.</summary>
    public const float ClassroomBDoorX = 38.5f;

    /// <summary>The back hall opens on the corridor over this stretch.</summary>
    public const float BackHallOpeningWest = 43.5f;
    public const float BackHallOpeningEast = 50.5f;

    /// <summary>The back door's gap in the north wall; the track's lane 1 starts in line with it.</summary>
    public const float BackDoorX = 47f;

    // The stairs: a straight flight along the corridor's north wall, rising east, then a landing.
    public const int StepCount = 15;
    public const float StepRise = FloorTwo / (StepCount + 1);
    public const float StepTread = 0.3f;
    public const float StairFootX = 52f;
    public const float StairTopX = StairFootX + StepCount * StepTread;
    public const float LandingEast = NorthRowEast;
    public const float StairSouth = CorridorNorth + WorldKit.WallThickness / 2f;
    public const float StairNorth = 26.2f;

    /// <summary>The floor-2 railing over the back hall: open where the landing meets the corridor.</summary>
    public const float RailingHeight = 1.05f;

    // Floor 2's south row.
    public const float ClassroomCEast = 48f;
    public const float ClassroomCDoorX = 44f;
    public const float LibraryDoorX = 60f;

    // Named spots on floor 1 (feet on the floor).
    public static readonly Vector3 MainDoor = new(MainDoorX, 0f, South);
    public static readonly Vector3 EntranceHall = new(MainDoorX, 0f, 13f);
    public static readonly Vector3 Corridor = new(41f, 0f, 21f);
    public static readonly Vector3 ClassDoor = new(ClassroomAEast, 0f, ClassDoorZ);
    public static readonly Vector3 TeachersDoor = new(HallEast, 0f, TeachersDoorZ);
    public static readonly Vector3 TeachersRoom = new(63f, 0f, 14.5f);
    public static readonly Vector3 ClassroomBDoor = new(ClassroomBDoorX, 0f, CorridorNorth);
    public static readonly Vector3 ClassroomB = new(36f, 0f, 30f);
    public static readonly Vector3 BackHall = new(BackDoorX, 0f, 30f);
    public static readonly Vector3 BackDoor = new(BackDoorX, 0f, North);

    /// <summary>Just inside the back door, a body's width clear of it, facing out.</summary>
    public static readonly Vector3 InsideBackDoor = new(BackDoorX, 0f, North - 1.2f);

    /// <summary>In line with the stairs' first step, in the back hall.</summary>
    public static readonly Vector3 StairFoot = new(StairFootX - 1.2f, 0f, (StairSouth + StairNorth) / 2f);

    /// <summary>On the landing, at the top of the stairs.</summary>
    public static readonly Vector3 StairTop = new((StairTopX + LandingEast) / 2f, FloorTwo, (StairSouth + StairNorth) / 2f);

    // Your desk and seat in Classroom A: the desks face the board on the west wall.
    public static readonly Vector3 YourDesk = new(36f, 0f, 14f);

    /// <summary>Your seat: just south of your desk, facing it.</summary>
    public static readonly Vector3 YourSeat = YourDesk + new Vector3(0f, 0f, -0.7f);

    /// <summary>Standing by your seat, in the aisle east of it.</summary>
    public static readonly Vector3 BySeat = YourSeat + new Vector3(1.2f, 0f, 0f);

    // Named spots on floor 2.
    public static readonly Vector3 CorridorTwo = new(StairTop.X, FloorTwo, 21f);
    public static readonly Vector3 ClassroomCDoor = new(ClassroomCDoorX, FloorTwo, RowNorth);
    public static readonly Vector3 ClassroomC = new(38f, FloorTwo, 14.5f);

    /// <summary>The desk in Classroom C where the forgotten book lies (level 4).</summary>
    public static readonly Vector3 BookDesk = new(38.5f, FloorTwo, 15.5f);
    public static readonly Vector3 LibraryDoor = new(LibraryDoorX, FloorTwo, RowNorth);
    public static readonly Vector3 Library = new(60f, FloorTwo, 14.5f);

    // The front yard, between the street's pavement and the school.
    public const float YardFenceZ = -6f;
    public const float GateWidth = 3f;
    public static readonly Vector3 Gate = new(MainDoorX, 0f, YardFenceZ + 0.5f);

    /// <summary>Far end of the yard from the gate (the dino's corner in level 10).</summary>
    public static readonly Vector3 YardFarEnd = new(66f, 0f, 2f);

    // The playground behind the school: a 40 m straight track running north, four lanes wide.
    public const int LaneCount = 4;
    public const float LaneWidth = 1.2f;
    public const float TrackWest = BackDoorX - LaneWidth / 2f;
    public const float TrackEast = TrackWest + LaneCount * LaneWidth;
    public const float StartLineZ = 40f;
    public const float TrackLength = 40f;
    public const float FinishLineZ = StartLineZ + TrackLength;

    /// <summary>
    /// The other racers' marks are this far ahead of lane 1's start: at 2.5 m/s they cover the rest
    /// in 12 s, so a kid walking (3 m/s, 13.3 s) loses and a kid running (5 m/s, 8 s) wins.
    /// </summary>
    public const float RacersHeadStart = 10f;
    public const float PlaygroundFenceWest = 24f;
    public const float PlaygroundFenceEast = 76f;
    public const float PlaygroundFenceNorth = 88f;

    /// <summary>The middle of a lane (1 to 4) across the track.</summary>
    public static float LaneX(int lane) => TrackWest + (lane - 0.5f) * LaneWidth;

    /// <summary>Lane 1 at the start line, where the kid lines up (level 7's "race" volume).</summary>
    public static readonly Vector3 StartLane1 = new(LaneX(1), 0f, StartLineZ);

    /// <summary>The podium past the finish line.</summary>
    public static readonly Vector3 Podium = new((TrackWest + TrackEast) / 2f, 0f, FinishLineZ + 4f);
    public const float PodiumHeight = 0.5f;

    /// <summary>The gym stands west of the track; its door faces the track.</summary>
    public static readonly Vector2 GymMin = new(31f, 50f);
    public static readonly Vector2 GymMax = new(43.5f, 66f);
    public const float GymDoorZ = 55f;
    public const float GymWallHeight = 4.2f;

    /// <summary>The benches line the track's east side.</summary>
    public const float BenchesX = TrackEast + 1.6f;

    /// <summary>Behind the gym, seen from the school: its north side, tucked into a corner of hedges.</summary>
    public static readonly Vector3 BullyCorner = new(34f, 0f, GymMax.Y + 2.4f);

    /// <summary>Where the kid stands to face the bully (level 8's slot 5): east of him, facing west.</summary>
    public static readonly Vector3 HitSpot = BullyCorner + new Vector3(1.3f, 0f, 0f);
    public const float HitYaw = -90f;

    /// <summary>The strip between the gym and the track, the way north past the gym.</summary>
    public static readonly float GymTrackPathX = (GymMax.X + TrackWest) / 2f;
}
