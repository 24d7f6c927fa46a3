/*
 * Builds the school from fixed world coordinates and publishes the spots other builders place
 * things by, such as the gate, the hall and your seat. Build makes the shell first, then the
 * classroom door, the furniture and bag, the gate, and last the running children. What the game
 * must reach later (the school, door, bag and children) is stored on b.GM. Here x grows to the
 * east and z to the north, and the floor is at y 0.
 */
using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// A stand-in school until its own build comes: a one-storey shell with the main door, an entrance
/// hall, Classroom A with its door `classdoor` and desks, a back door to the playground, the bag
/// that lies at school, and the three children of the level 3 opening by the gate.
/// </summary>
internal static class SchoolBuilder
{
    /// <summary>
    /// The four edges of the shell in world units, 40 wide and 30 deep. Walls, doors and start
    /// points are derived from them, but the points below with plain numbers are not and must be
    /// moved by hand.
    /// </summary>
    public const float West = 30f;
    public const float East = 70f;
    public const float South = 10f;
    public const float North = 40f;
    public const float MainDoorX = 50f;

    /// <summary>Classroom A fills the south-west corner; its door is in its east wall.</summary>
    public const float ClassroomEast = 42f;
    public const float ClassroomNorth = 22f;
    public const float ClassDoorZ = 16f;

    public static readonly Vector3 Gate = new(MainDoorX, 0f, -5f);
    public static readonly Vector3 EntranceHall = new(MainDoorX, 0f, 12.5f);
    public static readonly Vector3 Corridor = new(45f, 0f, 18f);
    public static readonly Vector3 BackDoor = new(MainDoorX, 0f, 38.5f);
    /// <summary>
    /// Must stay above YourSeat: static fields are set in the order they are written, so the seat
    /// would otherwise be worked out from a desk still at zero.
    /// </summary>
    public static readonly Vector3 YourDesk = new(36f, 0f, 14f);

    /// <summary>Your seat: just south of your desk, facing it.</summary>
    public static readonly Vector3 YourSeat = YourDesk + new Vector3(0f, 0f, -0.7f);

    private static readonly Vector3 DeskSize = new(1.0f, 0.7f, 0.6f);
    private const float RunnersSpeed = 4f;

    public static void Build(MainSceneBuild b)
    {
        var s = b.Scene;
        var school = b.Group("School");
        b.GM.School = school;
        var t = school.Transform;
        WorldKit.Floor(s, t, "SchoolFloor", new(West, South), new(East, North), 0f, Palette.Hex(0xE9ECEF), SurfaceTexture.Tiles);
        var c = Palette.School;
        var walls = GameLayers.Walls;
        // The last argument is how far along the wall, from its first point, the doorway lies: 50
        // - 30 = 20, the middle of this 40-long wall. Walls without it are closed.
        WorldKit.Wall(s, t, "SchoolSouthWall", new(West, South), new(East, South), 0f, c, walls, MainDoorX - West);
        WorldKit.Wall(s, t, "SchoolNorthWall", new(West, North), new(East, North), 0f, c, walls, MainDoorX - West);
        WorldKit.Wall(s, t, "SchoolWestWall", new(West, South), new(West, North), 0f, c, walls);
        WorldKit.Wall(s, t, "SchoolEastWall", new(East, South), new(East, North), 0f, c, walls);
        var inner = SceneryColors.InnerWall;
        // This wall runs northwards from z 10, so its doorway at z 16 is 6 along it.
        WorldKit.Wall(s, t, "ClassroomAEastWall", new(ClassroomEast, South), new(ClassroomEast, ClassroomNorth), 0f, inner, walls, ClassDoorZ - South);
        WorldKit.Wall(s, t, "ClassroomANorthWall", new(West, ClassroomNorth), new(ClassroomEast, ClassroomNorth), 0f, inner, walls);

        var door = s.Create("classdoor", t);
        // The object sits at the south edge of the doorway and acts as the hinge. The panel is 1.3
        // wide and shifted by half of that, so one edge meets the hinge and turning the object
        // swings the door. As built it reaches west into the classroom, standing open at a right
        // angle to the wall.
        door.Transform.Position = new Vector3(ClassroomEast, 0f, ClassDoorZ - WorldKit.DoorWidth / 2f);
        Props.Deco(s, door.Transform, "classdoor panel", door.Transform.Position + new Vector3(-0.65f, 1.1f, 0f),
            new Vector3(1.3f, 2.2f, 0.06f), SceneryColors.Door, isStatic: false);
        b.GM.classdoor = door;

        ClassroomA(s, t);
        // Half its height above the floor, so it rests there, just past the east edge of your
        // desk: the desk ends at x 36.5 and the bag starts at 36.54.
        var bag = Props.Deco(s, t, "bagAtSchool", YourDesk + new Vector3(0.7f, 0.2f, -0.5f), new Vector3(0.32f, 0.4f, 0.16f), Palette.Accent, isStatic: false);
        b.GM.bagAtSchool = bag;
        Props.OnFloor(s, t, "GatePostWest", Gate + new Vector3(-1.6f, 0f, 0f), new Vector3(0.3f, 2.2f, 0.3f), c);
        Props.OnFloor(s, t, "GatePostEast", Gate + new Vector3(1.6f, 0f, 0f), new Vector3(0.3f, 2.2f, 0.3f), c);
        // Centred at 2.35 and 0.3 thick, its underside is at 2.2, exactly the height of the posts.
        Props.Deco(s, t, "GateArch", Gate + new Vector3(0f, 2.35f, 0f), new Vector3(3.6f, 0.3f, 0.3f), Palette.Primary);

        b.GM.L3_kids = RunningKids(s);
    }

    private static void ClassroomA(Scene s, Transform t)
    {
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Counted from your desk, which is row 0, column 1. The columns fall at x 33, 36
                // and 39 and the rows at z 14 and 17.5, all inside the classroom.
                var at = YourDesk + new Vector3((col - 1) * 3f, 0f, row * 3.5f);
                Props.OnFloor(s, t, "Desk", at, DeskSize, SceneryColors.Wood);
                // Not solid, and at the same offset as YourSeat, so a figure can be put on the
                // seat without colliding with it.
                Props.OnFloor(s, t, "DeskSeat", at + new Vector3(0f, 0f, -0.7f), new Vector3(0.45f, 0.45f, 0.45f), Palette.Primary, solid: false);
            }
        }
        Props.Deco(s, t, "Board", new Vector3(West + 0.14f, 1.6f, 16f), new Vector3(0.04f, 1.2f, 3.5f), Palette.Hex(0x2D6A4F));
        Props.OnFloor(s, t, "TeacherDesk", new Vector3(32f, 0f, 19.5f), new Vector3(1.4f, 0.75f, 0.7f), SceneryColors.DarkWood);
    }

    /// <summary>Three children by the gate who run into the school when the level 3 opening ends; their movers are off until then.</summary>
    private static GameObject RunningKids(Scene s)
    {
        // Created without the school as parent, so switching the School group off does not hide
        // the children.
        var group = s.Create("L3_kids");
        for (var i = 0; i < 3; i++)
        {
            // Side by side 1.2 apart and staggered backwards: (48.8, -6), (50, -6.6) and (51.2,
            // -7.2) in x and z.
            var start = Gate + new Vector3((i - 1) * 1.2f, 0f, -1f - i * 0.6f);
            var kid = Figures.Child(s, group.Transform, FigureLook.Child(i), "L3_kid" + i);
            kid.Transform.Position = start;
            // The run animation is set from the start, while the disabled mover keeps the child in
            // place. The figure must come with an Animator, or this line throws.
            kid.GetComponent<Animator>()!.SetBool(FigureFlags.Run, true);
            var mover = kid.AddComponent<PathMover>();
            // First straight north to z 9, one short of the south wall, then on to z 16.5 in the
            // hall. Both points keep the child's own x, so the three paths never cross.
            mover.Points.Add(new Vector3(start.X, 0f, South - 1f));
            mover.Points.Add(EntranceHall + new Vector3((i - 1) * 1.2f, 0f, 4f));
            mover.Speed = RunnersSpeed;
            mover.Enabled = false;
        }
        return group;
    }
}
