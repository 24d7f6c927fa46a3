using System.Numerics;

namespace Satchel.Scenes.Main.House;

/// <summary>
/// The house's roof: two red slopes meeting at a ridge that runs east to west, stepped gables and a
/// chimney. Its shapes are not baked, so <see cref="RoofHider"/> can take it away cheaply while the
/// kid is indoors (the follow camera then looks down into the rooms) and put it back outside, where
/// the house should read as a house.
/// </summary>
internal static class HouseRoof
{
    public const string Name = "Roof";

    private const float Overhang = 0.5f;
    private const float Rise = 3.2f;
    private const float SlabThickness = 0.22f;
    private const int GableSteps = 6;
    private static readonly Vector4 RoofRed = Palette.Hex(0xE07A5F);
    private static readonly Vector4 Chimney = Palette.Hex(0xB5651D);

    public static GameObject Build(Scene scene, Transform parent)
    {
        var roof = scene.Create(Name, parent);
        var t = roof.Transform;
        var eaves = WorldKit.WallHeight;
        var ridgeZ = (HousePlan.South + HousePlan.North) / 2f;
        var cx = (HousePlan.West + HousePlan.East) / 2f;
        var width = HousePlan.East - HousePlan.West + 2f * Overhang;
        var run = ridgeZ - HousePlan.South + Overhang;
        var slope = MathF.Atan2(Rise, run);
        var length = MathF.Sqrt(run * run + Rise * Rise);
        var normalLift = SlabThickness / 2f;
        for (var side = -1; side <= 1; side += 2)
        {
            // The south slab (side -1) climbs north from the front eave; the north slab mirrors it.
            var mid = new Vector3(cx, eaves + Rise / 2f, ridgeZ + side * run / 2f);
            var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, side < 0 ? -slope : slope);
            var up = Vector3.Transform(Vector3.UnitY, tilt);
            var slab = Shape(scene, t, side < 0 ? "RoofSouth" : "RoofNorth", mid + up * normalLift, new Vector3(width, SlabThickness, length), RoofRed);
            slab.Transform.Rotation = tilt;
        }
        Props.Deco(scene, t, "RoofRidge", new Vector3(cx, eaves + Rise + 0.08f, ridgeZ), new Vector3(width + 0.1f, 0.22f, 0.4f), SceneryColors.Trim, isStatic: false);
        Gable(scene, t, "GableWest", HousePlan.West, ridgeZ, eaves);
        Gable(scene, t, "GableEast", HousePlan.East, ridgeZ, eaves);
        var chimneyAt = new Vector3(HousePlan.East - 3f, eaves + Rise * 0.55f, ridgeZ - run * 0.45f);
        Props.Deco(scene, t, "Chimney", chimneyAt, new Vector3(0.8f, 2.2f, 0.8f), Chimney, ShapeKind.Box, isStatic: false);
        Props.Deco(scene, t, "ChimneyTop", chimneyAt + new Vector3(0f, 1.15f, 0f), new Vector3(1.0f, 0.16f, 1.0f), SceneryColors.Trim, isStatic: false);
        return roof;
    }

    /// <summary>The triangle under the slopes at one end, in steps, set a little inside the wall's face.</summary>
    private static void Gable(Scene scene, Transform parent, string name, float x, float ridgeZ, float eaves)
    {
        var half = (HousePlan.North - HousePlan.South) / 2f;
        var step = Rise / GableSteps;
        for (var i = 0; i < GableSteps; i++)
        {
            var reach = half * (1f - (i + 0.5f) / GableSteps);
            Props.Deco(scene, parent, name, new Vector3(x, eaves + step * (i + 0.5f), ridgeZ), new Vector3(WorldKit.WallThickness - 0.02f, step, 2f * reach),
                SceneryColors.OuterWall, ShapeKind.Box, isStatic: false);
        }
    }

    private static GameObject Shape(Scene scene, Transform parent, string name, Vector3 center, Vector3 size, Vector4 color) =>
        Props.Deco(scene, parent, name, center, size, color, ShapeKind.Box, isStatic: false);
}
