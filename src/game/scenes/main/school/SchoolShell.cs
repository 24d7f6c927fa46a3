using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// The school's floor 1: the floors of its rooms (wood in the classrooms, tiles in the hall, the
/// corridor and the back hall, carpet in the teachers' room) and its walls, outer walls in the
/// school's orange and inner walls in cream, all on the walls layer so the follow camera pulls in
/// before them.
/// </summary>
internal static class SchoolShell
{
    public static void Build(Scene s, Transform t)
    {
        Floors(s, t);
        OuterWalls(s, t);
        InnerWalls(s, t);
    }

    private static void Floors(Scene s, Transform t)
    {
        var tiles = Palette.Hex(0xE9ECEF);
        Floor(s, t, "ClassroomAFloor", new(P.West, P.South), new(P.ClassroomAEast, P.RowNorth), SceneryColors.Floorboards, SurfaceTexture.Wood);
        Floor(s, t, "HallFloor", new(P.ClassroomAEast, P.South), new(P.HallEast, P.RowNorth), tiles, SurfaceTexture.Tiles);
        Floor(s, t, "TeachersRoomFloor", new(P.HallEast, P.South), new(P.East, P.RowNorth), SceneryColors.Carpet, SurfaceTexture.Carpet);
        Floor(s, t, "CorridorFloor", new(P.West, P.RowNorth), new(P.East, P.CorridorNorth), tiles, SurfaceTexture.Tiles);
        Floor(s, t, "ClassroomBFloor", new(P.West, P.CorridorNorth), new(P.ClassroomBEast, P.North), SceneryColors.Floorboards, SurfaceTexture.Wood);
        Floor(s, t, "BackHallFloor", new(P.ClassroomBEast, P.CorridorNorth), new(P.NorthRowEast, P.North), tiles, SurfaceTexture.Tiles);
    }

    private static void Floor(Scene s, Transform t, string name, Vector2 min, Vector2 max, Vector4 color, SurfaceTexture texture) =>
        WorldKit.Floor(s, t, name, min, max, 0f, color, texture);

    private static void OuterWalls(Scene s, Transform t)
    {
        var c = Palette.School;
        var walls = GameLayers.Walls;
        WorldKit.Wall(s, t, "SchoolSouthWall", new(P.West, P.South), new(P.East, P.South), 0f, c, walls, P.MainDoorX - P.West);
        WorldKit.Wall(s, t, "SchoolWestWall", new(P.West, P.South), new(P.West, P.North), 0f, c, walls);
        WorldKit.Wall(s, t, "SchoolEastWall", new(P.East, P.South), new(P.East, P.CorridorNorth), 0f, c, walls);
        WorldKit.Wall(s, t, "SchoolNorthWall", new(P.West, P.North), new(P.NorthRowEast, P.North), 0f, c, walls, P.BackDoorX - P.West);
        WorldKit.Wall(s, t, "NorthRowEastWall", new(P.NorthRowEast, P.CorridorNorth), new(P.NorthRowEast, P.North), 0f, c, walls);
        // The corridor's north wall from the back hall's opening east is the stairs' side and then an outer wall.
        WorldKit.Wall(s, t, "CorridorNorthEastWall", new(P.BackHallOpeningEast, P.CorridorNorth), new(P.East, P.CorridorNorth), 0f, c, walls);
    }

    private static void InnerWalls(Scene s, Transform t)
    {
        var c = SceneryColors.InnerWall;
        var walls = GameLayers.Walls;
        WorldKit.Wall(s, t, "ClassroomAEastWall", new(P.ClassroomAEast, P.South), new(P.ClassroomAEast, P.RowNorth), 0f, c, walls, P.ClassDoorZ - P.South);
        WorldKit.Wall(s, t, "ClassroomANorthWall", new(P.West, P.RowNorth), new(P.ClassroomAEast, P.RowNorth), 0f, c, walls);
        WorldKit.Wall(s, t, "TeachersRoomWestWall", new(P.HallEast, P.South), new(P.HallEast, P.RowNorth), 0f, c, walls, P.TeachersDoorZ - P.South);
        WorldKit.Wall(s, t, "TeachersRoomNorthWall", new(P.HallEast, P.RowNorth), new(P.East, P.RowNorth), 0f, c, walls);
        WorldKit.Wall(s, t, "ClassroomBSouthWall", new(P.West, P.CorridorNorth), new(P.BackHallOpeningWest, P.CorridorNorth), 0f, c, walls,
            P.ClassroomBDoorX - P.West);
        WorldKit.Wall(s, t, "ClassroomBEastWall", new(P.ClassroomBEast, P.CorridorNorth), new(P.ClassroomBEast, P.North), 0f, c, walls);
        // The store behind the stairs is closed off, so a child who walks on past the stairs' foot meets a wall instead of a dead end.
        WorldKit.Wall(s, t, "StoreWall", new(P.StairFootX, P.StairNorth), new(P.StairFootX, P.North), 0f, c, walls);
    }
}
