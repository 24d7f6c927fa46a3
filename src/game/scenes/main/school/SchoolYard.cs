using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// The front yard between the street and the school: a fence with the gate in line with the main
/// door and the bus bay, a path from the gate to the door, a flag pole, flower beds and trees.
/// The fence meets the school's front corners, so the yard is entered at the gate.
/// </summary>
internal static class SchoolYard
{
    private const float FenceHeight = 1.1f;
    private const float FenceThickness = 0.12f;

    /// <summary>The solid part of a fence, from the ground: far above the walker's step.</summary>
    private const float SolidShare = 0.8f;
    private static readonly Vector4 PathColor = Palette.Hex(0xE6D5B8);

    public static void Build(Scene s, Transform t)
    {
        var gateHalf = P.GateWidth / 2f;
        var z = P.YardFenceZ;
        Fence(s, t, "YardFenceWest", new(P.West, z), new(P.MainDoorX - gateHalf, z));
        Fence(s, t, "YardFenceEast", new(P.MainDoorX + gateHalf, z), new(P.East, z));
        Fence(s, t, "YardFenceSideWest", new(P.West, z), new(P.West, P.South));
        Fence(s, t, "YardFenceSideEast", new(P.East, z), new(P.East, P.South));
        Gate(s, t);

        var pathLength = P.South - z;
        Props.Deco(s, t, "SchoolPath", new Vector3(P.MainDoorX, 0.006f, z + pathLength / 2f), new Vector3(2.6f, 0.012f, pathLength), PathColor, ShapeKind.Box);
        Props.OnFloor(s, t, "FlagPole", new Vector3(P.MainDoorX - 6f, 0f, 4f), new Vector3(0.12f, 6f, 0.12f), SceneryColors.Steel, shape: ShapeKind.Cylinder);
        Props.Deco(s, t, "Flag", new Vector3(P.MainDoorX - 5.4f, 5.5f, 4f), new Vector3(1.1f, 0.7f, 0.04f), Palette.Primary, ShapeKind.Box);
        foreach (var x in new[] { 36f, 42f, 58f, 64f })
        {
            Props.OnFloor(s, t, "FlowerBed", new Vector3(x, 0f, P.South - 1.2f), new Vector3(3f, 0.3f, 1.2f), SceneryColors.Trunk, shape: ShapeKind.Box);
            Props.Deco(s, t, "Flowers", new Vector3(x, 0.38f, P.South - 1.2f), new Vector3(2.6f, 0.18f, 0.9f), SceneryColors.Flower);
        }
        Props.Tree(s, t, "YardTree", new Vector3(34f, 0f, -2f), 3.6f);
        Props.Tree(s, t, "YardTree", new Vector3(44f, 0f, 0f), 3.2f);
        Props.Tree(s, t, "YardTree", new Vector3(58f, 0f, -1f), 3.4f);
        Props.OnFloor(s, t, "SchoolSign", new Vector3(P.MainDoorX + 3.4f, 0f, z + 1.2f), new Vector3(0.15f, 1.2f, 0.15f), SceneryColors.Steel);
        Props.Deco(s, t, "SchoolSign board", new Vector3(P.MainDoorX + 3.4f, 1.5f, z + 1.2f), new Vector3(1.6f, 0.8f, 0.08f), Palette.School);
    }

    private static void Gate(Scene s, Transform t)
    {
        var gate = P.Gate with { Z = P.YardFenceZ };
        var half = P.GateWidth / 2f + 0.1f;
        Props.OnFloor(s, t, "GatePostWest", gate + new Vector3(-half, 0f, 0f), new Vector3(0.3f, 2.2f, 0.3f), Palette.School);
        Props.OnFloor(s, t, "GatePostEast", gate + new Vector3(half, 0f, 0f), new Vector3(0.3f, 2.2f, 0.3f), Palette.School);
        Props.Deco(s, t, "GateArch", gate + new Vector3(0f, 2.35f, 0f), new Vector3(2f * half + 0.3f, 0.3f, 0.3f), Palette.Primary);
    }

    /// <summary>A white picket fence from a to b: a solid low wall (never stepped over) with pickets drawn on it.</summary>
    public static void Fence(Scene s, Transform t, string name, Vector2 a, Vector2 b, float height = FenceHeight)
    {
        var alongX = MathF.Abs(b.X - a.X) >= MathF.Abs(b.Y - a.Y);
        var length = Vector2.Distance(a, b);
        if (length <= 0f)
            return;
        var mid = (a + b) / 2f;
        var wall = height * SolidShare;
        var size = alongX ? new Vector3(length, wall, FenceThickness) : new Vector3(FenceThickness, wall, length);
        WorldKit.Box(s, t, name, new Vector3(mid.X, wall / 2f, mid.Y), size, SceneryColors.Fence, shape: ShapeKind.Box);
        var rail = alongX ? new Vector3(length, 0.08f, FenceThickness + 0.04f) : new Vector3(FenceThickness + 0.04f, 0.08f, length);
        Props.Deco(s, t, name + " rail", new Vector3(mid.X, height - 0.1f, mid.Y), rail, SceneryColors.Fence, ShapeKind.Box);
        var pickets = (int)(length / 1.2f);
        for (var i = 0; i <= pickets; i++)
        {
            var at = Vector2.Lerp(a, b, i / (float)Math.Max(1, pickets));
            Props.Deco(s, t, name + " picket", new Vector3(at.X, height / 2f, at.Y), new Vector3(0.14f, height, 0.14f), SceneryColors.Fence, ShapeKind.Box);
        }
    }
}
