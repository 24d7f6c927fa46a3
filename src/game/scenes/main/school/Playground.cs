/*
 * Lays out the playground once from fixed boxes, cylinders and spheres: `Build` makes one parent
 * object per area and a method fills each. The methods keep no state and share only the positions
 * in `SchoolPlan` (`P`), so they don't depend on each other's order. X grows to the east and Z to
 * the north, in metres. `Props.OnFloor` takes the point a piece stands on, while `Props.Deco`
 * takes its centre, so a decoration on the ground needs a y of half its height.
 */
using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// The playground behind the school: the 40 m running track north from the back door, four lanes
/// wide, with its start line, the other racers' marks ahead of it, a chequered finish line and the
/// podium past it; the gym west of the track with its door facing it; benches along the track; the
/// bully's corner in the hedges behind the gym; a sandpit and trees; a fence round it all.
/// </summary>
internal static class Playground
{
    private const float LineWidth = 0.08f;
    /// <summary>
    /// Heights are stacked so that flat pieces don't flicker through each other. The track surface
    /// is centred at 0.006 and 0.012 thick, so its top is at 0.012; a line centred there and 0.01
    /// thick reaches 0.017, and the finish squares, 0.001 higher, reach 0.018.
    /// </summary>
    private const float LineY = 0.012f;
    private const float TrackY = 0.006f;
    private const float TrackRunIn = 2.5f;
    private const float TrackRunOut = 2f;
    private const float ChequerSize = 0.3f;
    private const float HedgeHeight = 1.6f;

    public static void Build(Scene s, Transform t)
    {
        Track(s, s.Create("Track", t).Transform);
        Podium(s, s.Create("Podium", t).Transform);
        Gym(s, s.Create("Gym", t).Transform);
        Surroundings(s, s.Create("PlaygroundSurroundings", t).Transform);
    }

    private static void Track(Scene s, Transform p)
    {
        var south = P.StartLineZ - TrackRunIn;
        var north = P.FinishLineZ + TrackRunOut;
        // The surface runs 2.5 m before the start line but only 2 m past the finish, so its middle
        // lies 0.25 m south of the midpoint between the two lines.
        var midZ = (south + north) / 2f;
        var width = P.TrackEast - P.TrackWest;
        Props.Deco(s, p, "TrackSurface", new Vector3((P.TrackWest + P.TrackEast) / 2f, TrackY, midZ), new Vector3(width + 0.6f, 0.012f, north - south),
            SchoolColors.Track, ShapeKind.Box);
        // One line more than there are lanes, since both outer edges get one: four lanes need five
        // lines. The last one falls on the east edge only while `LaneCount` times `LaneWidth`
        // equals the track's width.
        for (var i = 0; i <= P.LaneCount; i++)
        {
            var x = P.TrackWest + i * P.LaneWidth;
            Line(s, p, "LaneLine", new Vector3(x, LineY, midZ), new Vector3(LineWidth, 0.01f, north - south));
        }
        Line(s, p, "StartLine", new Vector3((P.TrackWest + P.TrackEast) / 2f, LineY, P.StartLineZ), new Vector3(width, 0.01f, 0.15f));
        // The other racers' marks: a short bar in each of lanes 2 to 4, their head start.
        for (var lane = 2; lane <= P.LaneCount; lane++)
            Line(s, p, "RacerMark", new Vector3(P.LaneX(lane), LineY, P.StartLineZ + P.RacersHeadStart), new Vector3(P.LaneWidth - 0.1f, 0.01f, 0.15f));
        // A chequered finish: two rows of black and white squares.
        var across = (int)(width / ChequerSize);
        // The rows are centred 0.15 m south and north of the finish line, so they meet exactly on
        // it. The cast that counts the squares drops any part square: a width of 5 m would give 16
        // squares covering 4.8 m, with 0.2 m left bare at the east edge.
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < across; i++)
            {
                // Adding the row shifts the second row by one square, so dark and white also
                // alternate from south to north.
                var color = (i + row) % 2 == 0 ? Palette.Text : Palette.White;
                Props.Deco(s, p, "FinishSquare", new Vector3(P.TrackWest + (i + 0.5f) * ChequerSize, LineY + 0.001f, P.FinishLineZ + (row - 0.5f) * ChequerSize),
                    new Vector3(ChequerSize, 0.01f, ChequerSize), color, ShapeKind.Box);
            }
        }
        foreach (var x in new[] { P.TrackWest - 0.3f, P.TrackEast + 0.3f })
        {
            Props.OnFloor(s, p, "FinishPost", new Vector3(x, 0f, P.FinishLineZ), new Vector3(0.12f, 2.4f, 0.12f), Palette.White, shape: ShapeKind.Cylinder);
        }
        // The extra 0.6 m takes the banner to the middle of both posts, which stand 0.3 m outside
        // the track.
        Props.Deco(s, p, "FinishBanner", new Vector3((P.TrackWest + P.TrackEast) / 2f, 2.3f, P.FinishLineZ), new Vector3(width + 0.6f, 0.4f, 0.05f),
            Palette.Warning, ShapeKind.Box);
        Props.Deco(s, p, "StartFlag", new Vector3(P.TrackWest - 0.45f, 1.2f, P.StartLineZ), new Vector3(0.05f, 0.5f, 0.7f), Palette.Primary, ShapeKind.Box);
        // The flag is 0.7 m long and centred on the start line, so the pole 0.35 m to the south
        // stands at its southern edge.
        Props.OnFloor(s, p, "StartFlagPole", new Vector3(P.TrackWest - 0.45f, 0f, P.StartLineZ - 0.35f), new Vector3(0.06f, 1.5f, 0.06f), SceneryColors.Steel,
            solid: false, shape: ShapeKind.Cylinder);
    }

    private static void Line(Scene s, Transform p, string name, Vector3 center, Vector3 size) =>
        Props.Deco(s, p, name, center, size, SchoolColors.TrackLine, ShapeKind.Box);

    /// <summary>Three blocks past the finish: the winner's in the middle, where the level 7 win puts the kid.</summary>
    private static void Podium(Scene s, Transform p)
    {
        var at = P.Podium;
        Props.OnFloor(s, p, "PodiumFirst", at, new Vector3(1.0f, P.PodiumHeight, 1.0f), SchoolColors.Gold, shape: ShapeKind.Box);
        // The side blocks are 1 m wide and 1 m off the middle, so the three touch without
        // overlapping; their heights step down to 70% and 50% of the winner's.
        Props.OnFloor(s, p, "PodiumSecond", at + new Vector3(-1.0f, 0f, 0f), new Vector3(1.0f, P.PodiumHeight * 0.7f, 1.0f), SchoolColors.Silver, shape: ShapeKind.Box);
        Props.OnFloor(s, p, "PodiumThird", at + new Vector3(1.0f, 0f, 0f), new Vector3(1.0f, P.PodiumHeight * 0.5f, 1.0f), SchoolColors.Bronze, shape: ShapeKind.Box);
        Props.Deco(s, p, "PodiumStar", at + new Vector3(0f, P.PodiumHeight + 0.01f, -0.51f), new Vector3(0.3f, 0.3f, 0.02f), Palette.White, ShapeKind.Sphere);
    }

    private static void Gym(Scene s, Transform p)
    {
        // The corners are flat plan points: their Y is the world's Z, so `min.Y` is the south wall
        // and `max.Y` the north wall.
        var min = P.GymMin;
        var max = P.GymMax;
        var c = SchoolColors.Gym;
        var walls = GameLayers.Walls;
        WorldKit.Floor(s, p, "GymFloor", min, max, 0f, SchoolColors.GymFloor, SurfaceTexture.Wood);
        WorldKit.Wall(s, p, "GymSouthWall", new(min.X, min.Y), new(max.X, min.Y), 0f, c, walls);
        WorldKit.Wall(s, p, "GymNorthWall", new(min.X, max.Y), new(max.X, max.Y), 0f, c, walls);
        WorldKit.Wall(s, p, "GymWestWall", new(min.X, min.Y), new(min.X, max.Y), 0f, c, walls);
        // The extra argument places the doorway as a distance from the wall's first point, its
        // south end. Keep the points in this order, or the distance would be counted from the
        // wrong end.
        WorldKit.Wall(s, p, "GymEastWall", new(max.X, min.Y), new(max.X, max.Y), 0f, c, walls, P.GymDoorZ - min.Y);
        // The band fills the height between a standard wall and the gym's taller one. With walls
        // of 3 m and a gym of 5 m it would be 2 m high and centred at 4 m.
        var band = P.GymWallHeight - WorldKit.WallHeight;
        var cx = (min.X + max.X) / 2f;
        var cz = (min.Y + max.Y) / 2f;
        var y = WorldKit.WallHeight + band / 2f;
        // The south and north bands are 0.2 m longer than the walls, so they cover the corners
        // where the 0.2 m thick side bands end.
        Props.Deco(s, p, "GymBandSouth", new Vector3(cx, y, min.Y), new Vector3(max.X - min.X + 0.2f, band, 0.2f), Palette.Hex(0x219EBC), ShapeKind.Box);
        Props.Deco(s, p, "GymBandNorth", new Vector3(cx, y, max.Y), new Vector3(max.X - min.X + 0.2f, band, 0.2f), Palette.Hex(0x219EBC), ShapeKind.Box);
        Props.Deco(s, p, "GymBandWest", new Vector3(min.X, y, cz), new Vector3(0.2f, band, max.Y - min.Y), Palette.Hex(0x219EBC), ShapeKind.Box);
        Props.Deco(s, p, "GymBandEast", new Vector3(max.X, y, cz), new Vector3(0.2f, band, max.Y - min.Y), Palette.Hex(0x219EBC), ShapeKind.Box);
        Props.Deco(s, p, "GymSign", new Vector3(max.X + 0.14f, 3.6f, P.GymDoorZ), new Vector3(0.04f, 0.6f, 2.2f), Palette.Accent, ShapeKind.Box);
        var door = Figure.Door(s, p, "GymDoor", WorldKit.DoorWidth - 0.1f, 2.2f, SceneryColors.Door);
        door.Transform.Position = new Vector3(max.X, 0f, P.GymDoorZ);
        door.Transform.EulerAngles = new Vector3(0f, -90f, 0f);
        // This turn is relative to the door, which already faces along the east wall, so the leaf
        // stands open at a right angle to the doorway. The hinge must exist under
        // `Figure.HingeName`, or this line throws.
        door.Transform.Find(Figure.HingeName)!.LocalRotation = MathX.Euler(0f, -90f, 0f);

        foreach (var z in new[] { min.Y + 0.3f, max.Y - 0.3f })
        {
            // Points from each end wall towards the middle of the gym, so both hoops hang in front
            // of their boards and not inside the wall.
            var facing = z < cz ? 1f : -1f;
            Props.Deco(s, p, "HoopBoard", new Vector3(cx, 2.9f, z), new Vector3(1.2f, 0.8f, 0.05f), Palette.White, ShapeKind.Box);
            Props.Deco(s, p, "Hoop", new Vector3(cx, 2.55f, z + facing * 0.3f), new Vector3(0.5f, 0.04f, 0.5f), Palette.Warning, ShapeKind.Cylinder);
        }
        Props.Deco(s, p, "CentreCircle", new Vector3(cx, 0.008f, cz), new Vector3(3f, 0.01f, 3f), Palette.White, ShapeKind.Cylinder);
        // A disc in the floor's colour, 2 mm higher, covers all but a 0.1 m ring of the white one.
        // If the gym floor's colour changes, this has to change with it.
        Props.Deco(s, p, "CentreCircleInner", new Vector3(cx, 0.01f, cz), new Vector3(2.8f, 0.01f, 2.8f), SchoolColors.GymFloor, ShapeKind.Cylinder);
        // Mats 2 m long at steps of 2.2 m leave gaps of 0.2 m. Their z values are fixed numbers,
        // as are those of the wall bars, balls and bench below, so moving the gym in the plan
        // doesn't move them along.
        for (var i = 0; i < 3; i++)
            Props.OnFloor(s, p, "GymMat", new Vector3(min.X + 1.2f, 0f, 54f + i * 2.2f), new Vector3(1.6f, 0.12f, 2f), Palette.Hex(0x118AB2), solid: false,
                shape: ShapeKind.Box);
        Props.Deco(s, p, "WallBars", new Vector3(min.X + 0.16f, 1.3f, 61.5f), new Vector3(0.08f, 2.6f, 3f), SceneryColors.Wood, ShapeKind.Box);
        Props.Deco(s, p, "BallRed", new Vector3(40f, 0.2f, 60f), new Vector3(0.4f), Palette.Warning, ShapeKind.Sphere);
        Props.Deco(s, p, "BallYellow", new Vector3(38.6f, 0.2f, 53f), new Vector3(0.4f), Palette.Accent, ShapeKind.Sphere);
        Props.OnFloor(s, p, "GymBench", new Vector3(max.X - 0.6f, 0f, 61f), new Vector3(0.45f, 0.45f, 3f), SceneryColors.Wood);
    }

    private static void Surroundings(Scene s, Transform p)
    {
        foreach (var z in new[] { 46f, 53f, 60f, 67f, 74f })
        {
            Props.OnFloor(s, p, "TrackBench", new Vector3(P.BenchesX, 0f, z), new Vector3(0.5f, 0.45f, 2.2f), SceneryColors.Wood);
            // The back is on the east side of the seat, so a bench faces west.
            Props.Deco(s, p, "TrackBench back", new Vector3(P.BenchesX + 0.25f, 0.75f, z), new Vector3(0.08f, 0.5f, 2.2f), SceneryColors.Wood);
        }

        // The bully's corner: hedges close the nook behind the gym on its west and north.
        var corner = P.BullyCorner;
        // Starts at the line of the gym's north wall and runs 6 m north, where the other hedge, 5
        // to 6 m beyond the wall, closes the nook.
        Hedge(s, p, "CornerHedgeWest", new Vector3(P.GymMin.X - 0.6f, 0f, P.GymMax.Y + 3f), new Vector3(1.0f, HedgeHeight, 6f));
        Hedge(s, p, "CornerHedgeNorth", new Vector3(corner.X + 0.5f, 0f, P.GymMax.Y + 5.5f), new Vector3(7f, HedgeHeight, 1.0f));
        Props.OnFloor(s, p, "CornerBin", new Vector3(P.GymMin.X + 0.6f, 0f, P.GymMax.Y + 0.7f), new Vector3(0.5f, 0.8f, 0.5f), SceneryColors.Steel,
            shape: ShapeKind.Cylinder);

        Props.Deco(s, p, "Sandpit", new Vector3(65f, 0.05f, 46f), new Vector3(5f, 0.1f, 4f), Palette.Hex(0xF2D492), ShapeKind.Box);
        Props.OnFloor(s, p, "SandpitEdge", new Vector3(65f, 0f, 43.9f), new Vector3(5.2f, 0.25f, 0.2f), SceneryColors.Wood);
        Props.OnFloor(s, p, "SlideTower", new Vector3(66f, 0f, 58f), new Vector3(1.2f, 1.8f, 1.2f), Palette.Warning, shape: ShapeKind.Box);
        // Starts at z 58.6, exactly at the tower's north face, and runs to 61.8.
        Props.Deco(s, p, "Slide", new Vector3(66f, 0.9f, 60.2f), new Vector3(0.8f, 0.1f, 3.2f), Palette.Accent, ShapeKind.Box);
        foreach (var (x, z) in new[] { (27f, 44f), (27f, 80f), (60f, 84f), (72f, 70f), (72f, 40f), (56f, 40f) })
            Props.Tree(s, p, "PlaygroundTree", new Vector3(x, 0f, z), 3.8f);

        var w = P.PlaygroundFenceWest;
        var e = P.PlaygroundFenceEast;
        var n = P.PlaygroundFenceNorth;
        // The south side is left open between `P.West` and `P.East`, where the school stands.
        // Neighbouring runs repeat the same corner point, so a corner has to be moved in both.
        SchoolYard.Fence(s, p, "PlaygroundFenceSouthWest", new(w, P.North), new(P.West, P.North));
        SchoolYard.Fence(s, p, "PlaygroundFenceWest", new(w, P.North), new(w, n));
        SchoolYard.Fence(s, p, "PlaygroundFenceNorth", new(w, n), new(e, n));
        SchoolYard.Fence(s, p, "PlaygroundFenceEast", new(e, P.CorridorNorth), new(e, n));
        SchoolYard.Fence(s, p, "PlaygroundFenceSouthEast", new(P.East, P.CorridorNorth), new(e, P.CorridorNorth));
    }

    private static void Hedge(Scene s, Transform p, string name, Vector3 feet, Vector3 size) =>
        Props.OnFloor(s, p, name, feet, size, SchoolColors.Hedge);
}
