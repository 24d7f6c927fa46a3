using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// The stairs and floor 2: a flight of solid steps, each one riser higher than the last and well
/// within the walker's step height, rising east to a landing block at floor-2 height; a side wall
/// that follows the steps, so the flight is entered only at its foot; the floor-2 slab (on the
/// walls layer, so the follow camera stays under it on floor 1); floor 2's walls; and the railing
/// over the back hall, open where the landing meets the upstairs corridor.
/// </summary>
internal static class SchoolUpstairs
{
    private const float StringerThickness = 0.12f;
    private const float RailThickness = 0.1f;
    private const float PostSize = 0.12f;

    /// <summary>
    /// How far the railings over the back hall stand out past the slab's north edge: with no lip of
    /// slab beyond them, a kid pressed against a railing's outside finds no floor-2 ground there.
    /// </summary>
    private const float RailOverhang = 0.03f;

    private static readonly Vector4 StepColor = Palette.Hex(0xF7F7F2);
    private static readonly Vector4 StepEdgeColor = Palette.Hex(0xFFD166);
    private static readonly Vector4 RailColor = Palette.Hex(0x4D9DE0);

    public static void Build(Scene s, Transform t)
    {
        Stairs(s, t);
        Slab(s, t);
        Walls(s, t);
        Railings(s, t);
    }

    /// <summary>The top of step <paramref name="i"/> (1 to <see cref="SchoolPlan.StepCount"/>) above floor 1.</summary>
    public static float StepTop(int i) => i * P.StepRise;

    private static void Stairs(Scene s, Transform t)
    {
        var depth = P.StairNorth - StringerThickness - P.StairSouth;
        var midZ = P.StairSouth + depth / 2f;
        for (var i = 1; i <= P.StepCount; i++)
        {
            var x0 = P.StairFootX + (i - 1) * P.StepTread;
            var top = StepTop(i);
            WorldKit.Box(s, t, "Step" + i, new Vector3(x0 + P.StepTread / 2f, top / 2f, midZ), new Vector3(P.StepTread, top, depth), StepColor);
            // A bright nosing on each step's edge, so every step reads from the camera.
            Props.Deco(s, t, "StepNosing" + i, new Vector3(x0 + 0.04f, top + 0.004f, midZ), new Vector3(0.08f, 0.01f, depth - 0.02f), StepEdgeColor, ShapeKind.Box);
            // The side wall follows the steps at railing height above each tread.
            var side = top + P.RailingHeight;
            WorldKit.Box(s, t, "StairSide" + i, new Vector3(x0 + P.StepTread / 2f, side / 2f, P.StairNorth - StringerThickness / 2f),
                new Vector3(P.StepTread, side, StringerThickness), SceneryColors.InnerWall, layer: GameLayers.Walls);
        }
        var landingWest = P.StairTopX;
        var landing = new Vector3((landingWest + P.LandingEast) / 2f, P.FloorTwo / 2f, (P.StairSouth + P.StairNorth) / 2f);
        WorldKit.Box(s, t, "Landing", landing, new Vector3(P.LandingEast - landingWest, P.FloorTwo, P.StairNorth - P.StairSouth), StepColor,
            SurfaceTexture.Tiles);
    }

    private static void Slab(Scene s, Transform t)
    {
        var size = new Vector3(P.East - P.West, P.SlabThickness, P.SlabNorth - P.South);
        var center = new Vector3((P.West + P.East) / 2f, P.FloorTwo - P.SlabThickness / 2f, (P.South + P.SlabNorth) / 2f);
        WorldKit.Box(s, t, "FloorTwoSlab", center, size, Palette.Hex(0xE9ECEF), SurfaceTexture.Tiles, layer: GameLayers.Walls);
        var y = P.FloorTwo + 0.004f;
        Props.Deco(s, t, "ClassroomCFloor", new Vector3((P.West + P.ClassroomCEast) / 2f, y, (P.South + P.RowNorth) / 2f),
            new Vector3(P.ClassroomCEast - P.West - 0.2f, 0.008f, P.RowNorth - P.South - 0.2f), SceneryColors.Floorboards, ShapeKind.Box);
        Props.Deco(s, t, "LibraryCarpet", new Vector3((P.ClassroomCEast + P.East) / 2f, y, (P.South + P.RowNorth) / 2f),
            new Vector3(P.East - P.ClassroomCEast - 0.2f, 0.008f, P.RowNorth - P.South - 0.2f), Palette.Hex(0xCDB4DB), ShapeKind.Box);
    }

    private static void Walls(Scene s, Transform t)
    {
        var y = P.FloorTwo;
        var outer = Palette.School;
        var inner = SceneryColors.InnerWall;
        var walls = GameLayers.Walls;
        WorldKit.Wall(s, t, "UpstairsSouthWall", new(P.West, P.South), new(P.East, P.South), y, outer, walls);
        WorldKit.Wall(s, t, "UpstairsWestWall", new(P.West, P.South), new(P.West, P.SlabNorth), y, outer, walls);
        WorldKit.Wall(s, t, "UpstairsEastWall", new(P.East, P.South), new(P.East, P.SlabNorth), y, outer, walls);
        WorldKit.Wall(s, t, "ClassroomCEastWall", new(P.ClassroomCEast, P.South), new(P.ClassroomCEast, P.RowNorth), y, inner, walls);
        WorldKit.Wall(s, t, "UpstairsRowWall", new(P.West, P.RowNorth), new(P.East, P.RowNorth), y, inner, walls,
            P.ClassroomCDoorX - P.West, P.LibraryDoorX - P.West);
    }

    /// <summary>Railings at floor-2 height: over the back hall (open at the landing) and round the landing.</summary>
    private static void Railings(Scene s, Transform t)
    {
        var z = P.SlabNorth - RailThickness / 2f + RailOverhang;
        Rail(s, t, "BalconyRailWest", new(P.West, z), new(P.StairTopX, z));
        Rail(s, t, "BalconyRailEast", new(P.LandingEast, z), new(P.East, z));
        Rail(s, t, "LandingRailNorth", new(P.StairTopX, P.StairNorth - StringerThickness / 2f), new(P.LandingEast, P.StairNorth - StringerThickness / 2f));
        Rail(s, t, "LandingRailEast", new(P.LandingEast, P.StairSouth), new(P.LandingEast, P.StairNorth));
    }

    /// <summary>A solid railing from a to b on floor 2: a low wall the walker cannot step over, a handrail and posts.</summary>
    private static void Rail(Scene s, Transform t, string name, Vector2 a, Vector2 b)
    {
        var alongX = MathF.Abs(b.X - a.X) >= MathF.Abs(b.Y - a.Y);
        var length = Vector2.Distance(a, b);
        var mid = (a + b) / 2f;
        var h = P.RailingHeight;
        var size = alongX ? new Vector3(length, h, RailThickness) : new Vector3(RailThickness, h, length);
        WorldKit.Box(s, t, name, new Vector3(mid.X, P.FloorTwo + h / 2f, mid.Y), size, Palette.Hex(0xBDE6FF, 0.6f), solid: true);
        var bar = alongX ? new Vector3(length, 0.08f, RailThickness + 0.06f) : new Vector3(RailThickness + 0.06f, 0.08f, length);
        Props.Deco(s, t, name + " handrail", new Vector3(mid.X, P.FloorTwo + h, mid.Y), bar, RailColor);
        var posts = Math.Max(1, (int)(length / 1.5f));
        for (var i = 0; i <= posts; i++)
        {
            var at = Vector2.Lerp(a, b, i / (float)posts);
            Props.Deco(s, t, name + " post", new Vector3(at.X, P.FloorTwo + h / 2f, at.Y), new Vector3(PostSize, h, PostSize), RailColor);
        }
    }
}
