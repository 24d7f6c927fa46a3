/*
 * Furnishes floor 2 on top of the slab whose surface SchoolUpstairs puts at P.FloorTwo, so every
 * height here is that level plus an offset. Build makes one parent object per room and hands its
 * transform to the method that fills it, and the three methods share no results, so their order
 * does not matter. Some positions follow SchoolPlan while others are fixed plan coordinates, so a
 * change to the plan moves only part of the furniture.
 */
using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// The rooms of floor 2: Classroom C with its desks facing the board (the forgotten book's desk in
/// the middle), the library with shelves round its walls, reading tables and cushions, and the
/// upstairs corridor with its signs over the doors.
/// </summary>
internal static class SchoolUpstairsRooms
{
    /// <summary>
    /// Columns and rows are measured from P.BookDesk, so the middle column of the second row lands
    /// exactly on it. Changing the offsets must keep one entry equal to BookDesk.X and one to
    /// BookDesk.Z, or no desk stands there.
    /// </summary>
    private static readonly float[] ClassroomCColumns = { P.BookDesk.X - 3.5f, P.BookDesk.X, P.BookDesk.X + 3.5f };
    private static readonly float[] ClassroomCRows = { P.BookDesk.Z - 3f, P.BookDesk.Z };

    public static void Build(Scene s, Transform t)
    {
        ClassroomC(s, s.Create("ClassroomC", t).Transform);
        Library(s, s.Create("Library", t).Transform);
        Corridor(s, s.Create("UpstairsCorridor", t).Transform);
    }

    private static void ClassroomC(Scene s, Transform p)
    {
        var y = P.FloorTwo;
        // Two rows of three give six desks, turned to -90 degrees towards the board on the west
        // wall.
        foreach (var z in ClassroomCRows)
        {
            foreach (var x in ClassroomCColumns)
                SchoolFurniture.DeskWithChair(s, p, "DeskC", new Vector3(x, y, z), -90f, Palette.Hex(0xFF9F1C));
        }
        SchoolFurniture.Board(s, p, "BoardC", new Vector3(P.West + 0.14f, y + 1.6f, 14f), 90f);
        Props.OnFloor(s, p, "TeacherDeskC", new Vector3(P.West + 1.6f, y, 11.5f), new Vector3(0.7f, 0.75f, 1.4f), SceneryColors.DarkWood);
        SchoolFurniture.Shelf(s, p, "ShelfC", new Vector3(44f, y, P.South + 0.35f), 0f, 2.4f, 1.4f, 3);
        Props.Deco(s, p, "PaintingsC", new Vector3(P.ClassroomCEast - 0.13f, y + 1.8f, 14.5f), new Vector3(0.03f, 0.8f, 3f), Palette.Hex(0xFFADAD), ShapeKind.Box);
    }

    private static void Library(Scene s, Transform p)
    {
        var y = P.FloorTwo;
        // These x values are fixed, while z follows P.South: moving the library's side walls in
        // the plan leaves the shelves where they are.
        foreach (var x in new[] { 50.5f, 53f, 55.5f, 64.5f, 67f })
            SchoolFurniture.Shelf(s, p, "LibraryShelf", new Vector3(x, y, P.South + 0.35f), 0f, 2.3f, 2.1f, 5);
        foreach (var z in new[] { 12.5f, 15.5f })
            SchoolFurniture.Shelf(s, p, "LibraryShelf", new Vector3(P.East - 0.35f, y, z), -90f, 2.3f, 2.1f, 5);
        // Two free-standing shelves in the middle, back to back.
        foreach (var z in new[] { 14.2f, 14.6f })
            SchoolFurniture.Shelf(s, p, "LibraryIsland", new Vector3(52.5f, y, z), z < 14.4f ? 180f : 0f, 3f, 1.3f, 3);
        var table = new Vector3(63f, y, 14.5f);
        Props.OnFloor(s, p, "ReadingTable", table, new Vector3(2.6f, 0.7f, 1.2f), SceneryColors.Wood);
        // The step of 2 skips zero, so i is -1 then 1: chairs stand at x 62.3 and 63.7, on both
        // long sides of the table, turned to face it.
        for (var i = -1; i <= 1; i += 2)
        {
            SchoolFurniture.Chair(s, p, "ReadingChair", table + new Vector3(i * 0.7f, 0f, -1f), 0f, Palette.Primary);
            SchoolFurniture.Chair(s, p, "ReadingChair", table + new Vector3(i * 0.7f, 0f, 1f), 180f, Palette.Primary);
        }
        Props.Deco(s, p, "OpenBook", table + new Vector3(0.3f, 0.73f, 0f), new Vector3(0.45f, 0.03f, 0.3f), Palette.White, ShapeKind.Box);
        // The rug's top is 0.017 above the slab, clear of the library carpet's top at 0.008, so
        // the carpet does not cover it.
        Props.Deco(s, p, "ReadingRug", new Vector3(56.5f, y + 0.012f, 17f), new Vector3(4f, 0.01f, 2.4f), Palette.Hex(0xFFD6A5), ShapeKind.Box);
        foreach (var x in new[] { 55.2f, 57.8f })
            Props.Deco(s, p, "BeanBag", new Vector3(x, y + 0.25f, 17f), new Vector3(0.8f, 0.5f, 0.8f), Palette.Hex(0x9B5DE5), ShapeKind.Sphere);
    }

    private static void Corridor(Scene s, Transform p)
    {
        var y = P.FloorTwo;
        Plaque(s, p, "ClassroomCSign", new Vector3(P.ClassroomCDoorX, y + 2.55f, P.RowNorth + 0.14f), SchoolColors.ClassDoor);
        Plaque(s, p, "LibrarySign", new Vector3(P.LibraryDoorX, y + 2.55f, P.RowNorth + 0.14f), Palette.Hex(0x9B5DE5));
        // The remainder keeps the colour index inside Books whatever its length, as long as it is
        // not empty; posters whose x leaves the same remainder share a colour.
        foreach (var x in new[] { 35f, 52f, 66f })
            Props.Deco(s, p, "UpstairsPoster", new Vector3(x, y + 1.6f, P.RowNorth + 0.13f), new Vector3(1.0f, 0.7f, 0.03f),
                SchoolColors.Books[(int)x % SchoolColors.Books.Length], ShapeKind.Box);
        Props.OnFloor(s, p, "UpstairsPlant", new Vector3(P.West + 0.6f, y, 21f), new Vector3(0.5f, 0.5f, 0.5f), SceneryColors.Trunk, shape: ShapeKind.Cylinder);
        Props.Deco(s, p, "UpstairsPlant leaves", new Vector3(P.West + 0.6f, y + 0.95f, 21f), new Vector3(0.85f), SceneryColors.Leaf, ShapeKind.Sphere);
    }

    /// <summary>A coloured sign over a doorway.</summary>
    private static void Plaque(Scene s, Transform p, string name, Vector3 center, Vector4 color)
    {
        Props.Deco(s, p, name, center, new Vector3(1.2f, 0.3f, 0.04f), color, ShapeKind.Box);
        // The dot is pushed towards +z, so it shows only on the north face, the side the corridor
        // sees.
        Props.Deco(s, p, name + " dot", center + new Vector3(0f, 0f, 0.03f), new Vector3(0.16f), Palette.White, ShapeKind.Sphere);
    }
}
