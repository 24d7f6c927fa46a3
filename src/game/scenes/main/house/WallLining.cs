using System.Numerics;

namespace Satchel.Scenes.Main.House;

/// <summary>
/// A light lining on the inner faces of the house's outer walls, so the rooms are bright inside
/// while the house stays pink outside. It is only drawn: the wall behind it blocks the kid and the camera.
/// </summary>
internal static class WallLining
{
    private const float Thickness = 0.01f;

    /// <summary>Just off the wall's face, inside the window frames, which stand out further.</summary>
    private const float Offset = WorldKit.WallThickness / 2f + Thickness / 2f + 0.002f;

    /// <summary>Pieces stop short of door jambs, so their ends never share a plane with the wall's and flicker.</summary>
    private const float EndInset = 0.02f;

    public static void Build(Scene scene, Transform parent)
    {
        var west = HousePlan.West;
        var east = HousePlan.East;
        var south = HousePlan.South;
        var north = HousePlan.North;
        Run(scene, parent, "SouthLining", new(west, south), new(east, south), Vector2.UnitY, HousePlan.FrontDoor.X - west);
        Run(scene, parent, "NorthLining", new(west, north), new(east, north), -Vector2.UnitY, HousePlan.BackDoor.X - west);
        Run(scene, parent, "WestLining", new(west, south), new(west, north), Vector2.UnitX);
        Run(scene, parent, "EastLining", new(east, south), new(east, north), -Vector2.UnitX);
    }

    /// <summary>A lining along the wall from a to b, on the side <paramref name="inward"/> points to, with gaps at the doors.</summary>
    private static void Run(Scene scene, Transform parent, string name, Vector2 a, Vector2 b, Vector2 inward, params float[] doorCenters)
    {
        var dir = Vector2.Normalize(b - a);
        var length = Vector2.Distance(a, b);
        var from = 0f;
        foreach (var c in doorCenters.Append(length + WorldKit.DoorWidth / 2f))
        {
            var to = Math.Min(length, c - WorldKit.DoorWidth / 2f);
            if (to > from)
                Piece(scene, parent, name, a + dir * from, a + dir * to, inward);
            from = c + WorldKit.DoorWidth / 2f;
        }
    }

    private static void Piece(Scene scene, Transform parent, string name, Vector2 a, Vector2 b, Vector2 inward)
    {
        var mid = (a + b) / 2f + inward * Offset;
        var length = Vector2.Distance(a, b) - 2f * EndInset;
        var height = WorldKit.WallHeight - 0.02f;
        var size = MathF.Abs(inward.Y) > 0.5f ? new Vector3(length, height, Thickness) : new Vector3(Thickness, height, length);
        Props.Deco(scene, parent, name, new Vector3(mid.X, height / 2f, mid.Y), size, SceneryColors.InnerWall, ShapeKind.Box);
    }
}
