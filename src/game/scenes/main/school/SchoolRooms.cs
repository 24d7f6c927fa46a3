/*
 * Furnishes floor 1 and places the windows of both floors. Build gives each room its own group
 * under the school's transform and hands it to one method, which places pieces in world metres,
 * mostly as offsets from SchoolPlan's walls and spots. Repeated furniture comes from
 * SchoolFurniture and single pieces from Props. The room methods don't depend on each other's
 * results, but many pieces share hand-matched numbers, so a table, shelf or bench has to move
 * together with what lies on or above it.
 */
using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// What makes each room of floor 1 read as what it is: Classroom A's rows of desks facing the board
/// (your seat in the front row), empty Classroom B, the teachers' table and lockers, the hall's notice
/// board and plants, the corridor's lockers and the back hall's benches. The ways between the doors
/// stay clear.
/// </summary>
internal static class SchoolRooms
{
    /// <summary>Classroom A's desks: three across, two rows; yours is the middle of the front row.</summary>
    private static readonly float[] ClassroomAColumns = { P.YourDesk.X - 3f, P.YourDesk.X, P.YourDesk.X + 3f };
    /// <summary>
    /// The desks face north, so the front row has the larger Z: 14, then 14 - 2.6 = 11.4. Chairs
    /// stand 0.7 south of their desks, at 13.3 and 10.7, which leaves the back chairs 0.7 from the
    /// line of the south wall at Z 10.
    /// </summary>
    private static readonly float[] ClassroomARows = { P.YourDesk.Z, P.YourDesk.Z - 2.6f };

    public static void Build(MainSceneBuild b, Transform t)
    {
        var s = b.Scene;
        // Only this room needs the whole build object, because it hands the school bag to the game
        // manager.
        ClassroomA(b, s, s.Create("ClassroomA", t).Transform);
        ClassroomB(s, s.Create("ClassroomB", t).Transform);
        TeachersRoom(s, s.Create("TeachersRoom", t).Transform);
        Hall(s, s.Create("EntranceHall", t).Transform);
        Corridor(s, s.Create("Corridor", t).Transform);
        BackHall(s, s.Create("BackHall", t).Transform);
        Windows(s, s.Create("SchoolWindows", t).Transform);
    }

    private static void ClassroomA(MainSceneBuild b, Scene s, Transform p)
    {
        foreach (var z in ClassroomARows)
        {
            foreach (var x in ClassroomAColumns)
            {
                // Exact float comparison works because the arrays hold YourDesk's own X and Z
                // unchanged. If the middle column or front row were computed another way, no desk
                // might match, and none would get the name and accent colour.
                var yours = x == P.YourDesk.X && z == P.YourDesk.Z;
                SchoolFurniture.DeskWithChair(s, p, yours ? "YourDesk" : "Desk", new Vector3(x, 0f, z), 0f,
                    yours ? Palette.Accent : SchoolColors.Chair);
            }
        }
        // Hung on the north wall and turned south toward the pupils. It is centred on your desk's
        // column and spans X 34.4 to 37.6, so the teacher's desk, from X 38.8, stands beside it.
        SchoolFurniture.Board(s, p, "BoardA", new Vector3(P.YourDesk.X, 1.6f, P.RowNorth - 0.14f), 180f);
        Props.OnFloor(s, p, "TeacherDeskA", new Vector3(P.YourDesk.X + 3.5f, 0f, P.RowNorth - 1.3f), new Vector3(1.4f, 0.75f, 0.7f), SceneryColors.DarkWood);
        SchoolFurniture.Shelf(s, p, "ShelfA", new Vector3(P.West + 0.35f, 0f, 12.5f), 90f, 2.4f, 1.4f, 3);
        // Runs from Z 12 to 18 with its lower edge at 2.3, just above the west window frames,
        // which end at 2.25.
        Props.Deco(s, p, "AlphabetStrip", new Vector3(P.West + 0.13f, 2.45f, 15f), new Vector3(0.02f, 0.3f, 6f), Palette.Hex(0xFFADAD), ShapeKind.Box);
        // Shares Z 12.5 with the shelf, and its height is set for that shelf's 1.4 m top; change
        // both together.
        Props.Deco(s, p, "Globe", new Vector3(P.West + 0.4f, 1.62f, 12.5f), new Vector3(0.36f), Palette.Hex(0x118AB2), ShapeKind.Sphere);
        // Kept on the game manager and, unlike the other props here, not static. Its centre at 0.2
        // is half its height, so it rests on the floor, and its place follows YourDesk.
        b.GM.bagAtSchool = Props.Deco(s, p, "bagAtSchool", P.YourDesk + new Vector3(0.7f, 0.2f, -0.5f), new Vector3(0.32f, 0.4f, 0.16f), Palette.Accent,
            isStatic: false);
    }

    private static void ClassroomB(Scene s, Transform p)
    {
        // These desks face west, so each chair stands 0.7 east of its desk, at X 34.7 and 38.2.
        // The board on the west wall is centred on the middle row, Z 30.
        foreach (var z in new[] { 27f, 30f, 33f })
        {
            foreach (var x in new[] { 34f, 37.5f })
                SchoolFurniture.DeskWithChair(s, p, "DeskB", new Vector3(x, 0f, z), -90f, SchoolColors.Chair);
        }
        SchoolFurniture.Board(s, p, "BoardB", new Vector3(P.West + 0.14f, 1.6f, 30f), 90f);
        SchoolFurniture.Shelf(s, p, "ShelfB", new Vector3(40f, 0f, P.North - 0.35f), 180f, 2.4f, 1.4f, 3);
        Props.OnFloor(s, p, "PlantB", new Vector3(P.ClassroomBEast - 0.6f, 0f, 24f), new Vector3(0.5f, 0.5f, 0.5f), SceneryColors.Trunk, solid: true,
            shape: ShapeKind.Cylinder);
        // Centre 0.9 less half of 0.8 gives 0.5, the pot's height, so the leaves sit on its rim.
        Props.Deco(s, p, "PlantB leaves", new Vector3(P.ClassroomBEast - 0.6f, 0.9f, 24f), new Vector3(0.8f), SceneryColors.Leaf, ShapeKind.Sphere);
    }

    private static void TeachersRoom(Scene s, Transform p)
    {
        var table = P.TeachersRoom;
        Props.OnFloor(s, p, "StaffTable", table, new Vector3(3.2f, 0.76f, 1.4f), SceneryColors.DarkWood);
        // Three chairs on each side at X 62, 63 and 64. Those at Z 13.4 face north and those at
        // 15.6 face south, all toward the table.
        for (var i = -1; i <= 1; i++)
        {
            SchoolFurniture.Chair(s, p, "StaffChair", table + new Vector3(i * 1.0f, 0f, -1.1f), 0f, Palette.Warning);
            SchoolFurniture.Chair(s, p, "StaffChair", table + new Vector3(i * 1.0f, 0f, 1.1f), 180f, Palette.Warning);
        }
        // The table is 0.76 high; half the mugs' 0.12 on top of that gives 0.82.
        Props.Deco(s, p, "Mugs", table + new Vector3(0.4f, 0.82f, 0f), new Vector3(0.1f, 0.12f, 0.1f), Palette.White, ShapeKind.Cylinder);
        Props.Deco(s, p, "Papers", table + new Vector3(-0.6f, 0.78f, 0.1f), new Vector3(0.4f, 0.03f, 0.3f), Palette.White, ShapeKind.Box);
        // Six lockers of 0.5 m fill Z 13 to 16, doors facing west into the room.
        SchoolFurniture.Lockers(s, p, "StaffLockers", new Vector3(P.East - 0.35f, 0f, 14.5f), -90f, 6);
        Props.OnFloor(s, p, "CoffeeCounter", new Vector3(62f, 0f, P.South + 0.45f), new Vector3(2.4f, 0.9f, 0.6f), SceneryColors.Steel);
        // Centre 1.1 less half of 0.4 is 0.9, the counter's height.
        Props.Deco(s, p, "CoffeeMachine", new Vector3(61.4f, 1.1f, P.South + 0.4f), new Vector3(0.35f, 0.4f, 0.3f), SceneryColors.Screen, ShapeKind.Box);
        Props.OnFloor(s, p, "StaffSofa", new Vector3(67.5f, 0f, P.RowNorth - 0.6f), new Vector3(2.2f, 0.5f, 0.8f), SceneryColors.Sofa);
        // On the wall shared with the hall. At 2 m wide it ends near Z 13.4, clear of the door at
        // Z 16.
        SchoolFurniture.Board(s, p, "StaffNotices", new Vector3(P.HallEast + 0.14f, 1.7f, 12.4f), 90f, 2f);
    }

    private static void Hall(Scene s, Transform p)
    {
        Props.OnFloor(s, p, "ReceptionDesk", new Vector3(54.2f, 0f, 12.5f), new Vector3(1.2f, 1.0f, 2.4f), SceneryColors.Wood);
        Props.Deco(s, p, "WelcomeBoard", new Vector3(P.ClassroomAEast + 0.14f, 1.8f, 12.2f), new Vector3(0.04f, 1.0f, 2.0f), Palette.Accent, ShapeKind.Box);
        // Set 0.04 further from the wall than the board, so it stands out from the board's face.
        Props.Deco(s, p, "WelcomeStar", new Vector3(P.ClassroomAEast + 0.18f, 1.85f, 12.2f), new Vector3(0.05f, 0.5f, 0.5f), Palette.Warning, ShapeKind.Sphere);
        foreach (var x in new[] { P.ClassroomAEast + 0.6f, P.HallEast - 0.6f })
        {
            Props.OnFloor(s, p, "HallPlant", new Vector3(x, 0f, P.South + 0.6f), new Vector3(0.5f, 0.5f, 0.5f), SceneryColors.Trunk, shape: ShapeKind.Cylinder);
            Props.Deco(s, p, "HallPlant leaves", new Vector3(x, 0.95f, P.South + 0.6f), new Vector3(0.85f), SceneryColors.Leaf, ShapeKind.Sphere);
        }
        // Centred at half its thickness so that it lies on the floor; it is drawn only, so nobody
        // catches on it in the doorway.
        Props.Deco(s, p, "HallMat", new Vector3(P.MainDoorX, 0.01f, P.South + 1f), new Vector3(2.2f, 0.02f, 1.4f), Palette.Hex(0xEF476F), ShapeKind.Box);
    }

    private static void Corridor(Scene s, Transform p)
    {
        // Ten lockers make 5 m, here X 34 to 39 and in the east row 60.5 to 65.5, both facing
        // north into the corridor.
        SchoolFurniture.Lockers(s, p, "LockersWest", new Vector3(36.5f, 0f, P.RowNorth + 0.33f), 0f, 10);
        SchoolFurniture.Lockers(s, p, "LockersEast", new Vector3(63f, 0f, P.RowNorth + 0.33f), 0f, 10);
        // The X also picks the colour: the cast drops the fraction, so 33, 44.5 and 66 give
        // entries 3, 4 and 1.
        foreach (var x in new[] { 33f, 44.5f, 66f })
            Props.Deco(s, p, "CorridorPoster", new Vector3(x, 1.7f, P.CorridorNorth - 0.13f), new Vector3(1.0f, 0.7f, 0.03f),
                SchoolColors.Books[(int)x % SchoolColors.Books.Length], ShapeKind.Box);
    }

    private static void BackHall(Scene s, Transform p)
    {
        Props.OnFloor(s, p, "BackHallBench", new Vector3(P.ClassroomBEast + 0.45f, 0f, 31f), new Vector3(0.5f, 0.45f, 3f), SceneryColors.Wood);
        Props.Deco(s, p, "CoatPegs", new Vector3(P.ClassroomBEast + 0.14f, 1.5f, 31f), new Vector3(0.04f, 0.1f, 3f), SceneryColors.DarkWood, ShapeKind.Box);
        // Coats hang at Z 29.9 to 32.15, within the pegs' 29.5 to 32.5. The index has no modulo,
        // so the count must not exceed the length of Books.
        for (var i = 0; i < 4; i++)
            Props.Deco(s, p, "Coat", new Vector3(P.ClassroomBEast + 0.22f, 1.2f, 29.9f + i * 0.75f), new Vector3(0.12f, 0.55f, 0.4f),
                SchoolColors.Books[i], ShapeKind.RoundedBox);
        // Spans X 49.4 to 51.4, east of the back door at X 47.
        Props.OnFloor(s, p, "ShoeRack", new Vector3(50.4f, 0f, P.North - 0.4f), new Vector3(2.0f, 0.5f, 0.5f), SchoolColors.Shelf);
        // One sign faces the back hall beside the stairs' foot, one the corridor.
        StairsSign(s, p, new Vector3(P.StairFootX - WorldKit.WallThickness / 2f - 0.03f, 1.9f, P.StairNorth + 0.9f), alongX: false);
        StairsSign(s, p, new Vector3(53.5f, 2.2f, P.CorridorNorth - 0.14f), alongX: true);
    }

    /// <summary>A yellow sign with an arrow pointing up, where the stairs are.</summary>
    private static void StairsSign(Scene s, Transform p, Vector3 center, bool alongX)
    {
        // The thin 0.04 side lies across the wall, so alongX means the sign runs east to west.
        var size = alongX ? new Vector3(1.0f, 0.55f, 0.04f) : new Vector3(0.04f, 0.55f, 1.0f);
        Props.Deco(s, p, "StairsSign", center, size, Palette.Accent, ShapeKind.Box);
        // The cone keeps one size for both directions; it is deeper than the board either way, so
        // it shows on the face.
        Props.Deco(s, p, "StairsSign arrow", center + new Vector3(0f, 0.02f, 0f), new Vector3(0.3f, 0.36f, 0.06f), Palette.Text, ShapeKind.Cone);
    }

    /// <summary>Windows round the outer walls of both floors, so every room has daylight and the school reads from outside.</summary>
    private static void Windows(Scene s, Transform p)
    {
        // Used as the centre height of the windows, not their lower edge: a 1.3 m frame spans 0.95
        // to 2.25.
        const float sill = 1.6f;
        // The same height above floor 2: 1.6 + 3.2 = 4.8.
        var up = sill + P.FloorTwo;
        // No window between X 40 and 60 on this floor, where the entrance hall has the main door
        // at X 50; upstairs adds 46 and 54.
        foreach (var x in new[] { 34f, 40f, 60f, 66f })
            SchoolFurniture.Window(s, p, "SouthWindow", new Vector3(x, sill, P.South), alongX: true);
        foreach (var x in new[] { 34f, 40f, 46f, 54f, 60f, 66f })
            SchoolFurniture.Window(s, p, "UpstairsSouthWindow", new Vector3(x, up, P.South), alongX: true);
        foreach (var z in new[] { 13f, 16.5f })
        {
            SchoolFurniture.Window(s, p, "WestWindow", new Vector3(P.West, sill, z + 0.5f), alongX: false);
            SchoolFurniture.Window(s, p, "UpstairsWestWindow", new Vector3(P.West, up, z), alongX: false);
            SchoolFurniture.Window(s, p, "EastWindow", new Vector3(P.East, sill, z), alongX: false);
            SchoolFurniture.Window(s, p, "UpstairsEastWindow", new Vector3(P.East, up, z), alongX: false);
        }
        // One on each side of BoardB, whose frame spans about Z 28.3 to 31.7.
        foreach (var z in new[] { 26.5f, 33.5f })
            SchoolFurniture.Window(s, p, "ClassroomBWindow", new Vector3(P.West, sill, z), alongX: false);
        // Ground floor only, since the north row has no storey above; the gap between 40 and 53
        // leaves room for the back door at X 47.
        foreach (var x in new[] { 34f, 40f, 53f })
            SchoolFurniture.Window(s, p, "NorthWindow", new Vector3(x, sill, P.North), alongX: true);
    }
}
