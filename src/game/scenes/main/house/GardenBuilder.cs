/*
 * Lays out the grounds under the house's transform in two groups, Garden and Driveway, mostly from
 * positions in HousePlan and StreetPlan. HouseBuilder calls Build, which hands the group's
 * transform to helpers that add shapes under it and return nothing. Here x grows to the east and z
 * to the north, and a Vector2 on the ground carries z in its Y. Besides the scene objects, the
 * code leaves b.GM.refresh behind, and VehicleBuilder finishes the driveway.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.House;

/// <summary>The garden round the house: the path to the gate, the fence, trees and flowers, and the driveway with the family vehicles.</summary>
internal static class GardenBuilder
{
    private const float FenceWest = StreetPlan.FenceWest;
    private const float FenceEast = StreetPlan.FenceEast;
    private const float FenceSouth = StreetPlan.FenceSouth;
    private const float FenceNorth = StreetPlan.FenceNorth;
    private const float FenceHeight = 0.8f;
    /// <summary>
    /// The smallest gap between posts on a run at least this long, not the exact one: FenceRun
    /// rounds the number of gaps down and stretches them to fit.
    /// </summary>
    private const float PostSpacing = 1.5f;
    /// <summary>
    /// Centre height of slabs 0.02 thick, so their tops lie at 0.005, just above y = 0. GardenPath
    /// has the same height as a literal, so change both to keep the paths level.
    /// </summary>
    private const float PathY = -0.005f;

    public static void Build(MainSceneBuild b, Transform house)
    {
        var s = b.Scene;
        var garden = s.Create("Garden", house).Transform;
        Props.Deco(s, garden, "GardenPath", new Vector3(HousePlan.FrontDoor.X, -0.005f, (FenceSouth + HousePlan.South) / 2f),
            new Vector3(1.6f, 0.02f, HousePlan.South - FenceSouth), SceneryColors.Pavement);
        // Centred 0.01 above the path, so its top is at 0.015 against the path's 0.005 and the two
        // surfaces do not flicker through each other.
        Props.Deco(s, garden, "Doormat", new Vector3(HousePlan.FrontDoor.X, 0.005f, HousePlan.South - 0.6f), new Vector3(1.2f, 0.02f, 0.7f), SceneryColors.Trunk);
        SidePath(s, garden);
        BackGardenBath(s, garden);
        Fence(s, garden);
        // These are plain x and z literals, so the trees stay put when the fence or the paths move
        // in StreetPlan.
        foreach (var (x, z) in new[] { (-4.1f, -4.2f), (-4.1f, 10f), (-3.6f, 22.6f), (20f, 18f), (20.5f, 9f), (12f, 21.5f) })
            Props.Tree(s, garden, "Tree", new Vector3(x, 0f, z));
        FlowerBed(s, garden, "FlowerBedWest", new Vector3(2.8f, 0f, -3.4f));
        FlowerBed(s, garden, "FlowerBedEast", new Vector3(11.5f, 0f, -1.1f));

        var drive = s.Create("Driveway", house).Transform;
        var driveX = HousePlan.DrivewaySpot.X;
        var north = StreetPlan.DrivewayNorth;
        Props.Deco(s, drive, "DrivewaySlab", new Vector3(driveX, PathY, (FenceSouth + north) / 2f), new Vector3(StreetPlan.DrivewayWidth, 0.02f, north - FenceSouth),
            SceneryColors.Driveway);
        b.GM.refresh = WorldKit.Point(s, drive, "refresh", HousePlan.RefreshSpot, HousePlan.DrivewayYaw);
        VehicleBuilder.Build(b, drive);
    }

    /// <summary>
    /// The three south runs leave two openings, centred on the front door and on the driveway. The
    /// openings must not overlap or pass the corners: FenceRun ignores direction, so a run whose
    /// ends swapped over would put rails across the opening.
    /// </summary>
    private static void Fence(Scene s, Transform p)
    {
        var c = SceneryColors.Fence;
        // South side, with the garden gate at the path and the opening of the driveway.
        var gate = HousePlan.FrontDoor.X;
        var drive = HousePlan.DrivewaySpot.X;
        const float GateWidth = StreetPlan.GateWidth;
        const float DrivewayWidth = StreetPlan.DrivewayWidth;
        FenceRun(s, p, "FenceSouthWest", new(FenceWest, FenceSouth), new(gate - GateWidth / 2f, FenceSouth), c);
        FenceRun(s, p, "FenceSouthMiddle", new(gate + GateWidth / 2f, FenceSouth), new(drive - DrivewayWidth / 2f, FenceSouth), c);
        FenceRun(s, p, "FenceSouthEast", new(drive + DrivewayWidth / 2f, FenceSouth), new(FenceEast, FenceSouth), c);
        FenceRun(s, p, "FenceWest", new(FenceWest, FenceSouth), new(FenceWest, FenceNorth), c);
        FenceRun(s, p, "FenceEast", new(FenceEast, FenceSouth), new(FenceEast, FenceNorth), c);
        FenceRun(s, p, "FenceNorth", new(FenceWest, FenceNorth), new(FenceEast, FenceNorth), c);
    }

    /// <summary>A picket fence: a solid rail with posts along it.</summary>
    private static void FenceRun(Scene s, Transform p, string name, Vector2 a, Vector2 b, Vector4 color)
    {
        var mid = (a + b) / 2f;
        var along = b - a;
        var length = along.Length();
        // The boxes are not rotated, so a run has to lie along x or z; a diagonal one would come
        // out as a straight rail of the diagonal's length.
        var size = MathF.Abs(along.X) >= MathF.Abs(along.Y) ? new Vector3(length, 0.12f, 0.08f) : new Vector3(0.08f, 0.12f, length);
        WorldKit.Box(s, p, name, new Vector3(mid.X, FenceHeight * 0.7f, mid.Y), size, color);
        // Wide enough that the kid cannot slip under the rail.
        WorldKit.Box(s, p, name + " low", new Vector3(mid.X, FenceHeight * 0.3f, mid.Y), size, color);
        // A 10-long run gives 6 gaps of about 1.67 and so 7 posts, one at either end. The minimum
        // of 1 keeps a run shorter than PostSpacing from dividing by zero below.
        var posts = Math.Max(1, (int)(length / PostSpacing));
        for (var i = 0; i <= posts; i++)
        {
            var at = Vector2.Lerp(a, b, i / (float)posts);
            Props.Deco(s, p, name + " post", new Vector3(at.X, FenceHeight / 2f, at.Y), new Vector3(0.12f, FenceHeight, 0.12f), color);
        }
    }

    /// <summary>Stepping stones' path from the doormat west along the house front, up its west side and into the back garden to the bath.</summary>
    private static void SidePath(Scene s, Transform p)
    {
        var w = StreetPlan.PathWidth;
        var x = StreetPlan.SidePathX;
        var front = StreetPlan.SidePathFrontZ;
        var back = StreetPlan.SidePathBackZ;
        // The west edge of GardenPath, half of its 1.6 width from the door's middle.
        var doorWest = HousePlan.FrontDoor.X - 0.8f;
        // Runs from the outer edge of the west strip, x - w/2, to doorWest, which fills the
        // corner. With x = -1, w = 1 and doorWest = 5 the width is 6.5 and the centre 1.75, so it
        // covers -1.5 to 5.
        Props.Deco(s, p, "SidePathFront", new Vector3((x + doorWest) / 2f - w / 4f, PathY, front), new Vector3(doorWest - x + w / 2f, 0.02f, w), SceneryColors.Pavement);
        // The extra w adds half a path width beyond both centre lines, closing the corners with
        // the front and back strips.
        Props.Deco(s, p, "SidePathWest", new Vector3(x, PathY, (front + back) / 2f), new Vector3(w, 0.02f, back - front + w), SceneryColors.Pavement);
        var bathX = HousePlan.GardenBath.X;
        Props.Deco(s, p, "SidePathBack", new Vector3((x + bathX) / 2f, PathY, back), new Vector3(bathX - x, 0.02f, w), SceneryColors.Pavement);
        Props.Deco(s, p, "BackDoorStep", new Vector3(HousePlan.BackDoor.X, PathY, (HousePlan.North + back) / 2f),
            new Vector3(w, 0.02f, back - HousePlan.North), SceneryColors.Pavement);
    }

    /// <summary>The back garden's bath: a round-ended tub of water on little feet, with a duck.</summary>
    private static void BackGardenBath(Scene s, Transform p)
    {
        var at = HousePlan.GardenBath;
        var size = HousePlan.GardenBathSize;
        Props.OnFloor(s, p, "GardenBath", at, size, SceneryColors.Porcelain);
        Props.Deco(s, p, "GardenBathWater", at + new Vector3(0f, size.Y - 0.03f, 0f), new Vector3(size.X - 0.2f, 0.04f, size.Z - 0.2f), Palette.Hex(0x7FC8F8));
        Props.Deco(s, p, "GardenBathDuck", at + new Vector3(0.4f, size.Y + 0.06f, 0f), new Vector3(0.16f), Palette.Accent, ShapeKind.Sphere);
        // Raised by half its own height of 0.24, so it stands on the rim, 0.12 in from the tub's
        // west end.
        Props.Deco(s, p, "GardenBathTap", at + new Vector3(-size.X / 2f + 0.12f, size.Y + 0.12f, 0f), new Vector3(0.06f, 0.24f, 0.06f), SceneryColors.Steel, ShapeKind.Cylinder);
    }

    /// <summary>
    /// The point feet is the middle of the bed at ground level; the bed reaches 1.5 to either side
    /// in x.
    /// </summary>
    private static void FlowerBed(Scene s, Transform p, string name, Vector3 feet)
    {
        Props.Deco(s, p, name, feet + new Vector3(0f, 0.06f, 0f), new Vector3(3f, 0.12f, 0.8f), SceneryColors.Trunk);
        for (var i = 0; i < 6; i++)
        {
            var color = i % 2 == 0 ? SceneryColors.Flower : Palette.Accent;
            // Six flowers run from -1.25 to 1.25, leaving 0.25 to the bed's ends; changing the
            // count or the step means changing the start too.
            Props.Deco(s, p, name + " flower", feet + new Vector3(-1.25f + i * 0.5f, 0.26f, 0f), new Vector3(0.22f), color, ShapeKind.Sphere);
        }
    }
}
