/*
 * Lays out the plot round the house in world coordinates, x running west to east and z south to
 * north. Build makes a garden group and a driveway group under the given house transform, hands
 * the car-reset point to the GameManager, then passes the driveway group to VehicleBuilder as the
 * vehicles' parent. The path and the garden gate take their x from the same HousePlan point, as do
 * the driveway slab and its opening, so a surface and its gap in the fence move together.
 */
using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>The garden round the house: the path to the gate, the fence, trees and flowers, and the driveway with the family vehicles.</summary>
internal static class GardenBuilder
{
    public const float FenceWest = -5f;
    public const float FenceEast = 22f;
    public const float FenceSouth = -6f;
    public const float FenceNorth = 21f;
    private const float FenceHeight = 0.8f;
    private const float GateWidth = 2.4f;
    private const float DrivewayWidth = 4f;
    private const float PostSpacing = 1.5f;

    /// <summary>The car-reset point, on the driveway behind the parked vehicles.</summary>
    private static readonly Vector3 RefreshSpot = new(17f, 0f, -2.5f);

    public static void Build(MainSceneBuild b, Transform house)
    {
        var s = b.Scene;
        var garden = s.Create("Garden", house).Transform;
        // Centre and length come from the same two edges, so the path reaches exactly from the
        // fence line to the south wall. Its top lies at 0.005 and the doormat's at 0.015, which
        // keeps the mat visible on the path.
        Props.Deco(s, garden, "GardenPath", new Vector3(HousePlan.FrontDoor.X, -0.005f, (FenceSouth + HousePlan.South) / 2f),
            new Vector3(1.6f, 0.02f, HousePlan.South - FenceSouth), SceneryColors.Pavement);
        Props.Deco(s, garden, "Doormat", new Vector3(HousePlan.FrontDoor.X, 0.005f, HousePlan.South - 0.6f), new Vector3(1.2f, 0.02f, 0.7f), SceneryColors.Trunk);
        Fence(s, garden);
        foreach (var (x, z) in new[] { (-3f, -3f), (-3f, 10f), (-2.5f, 18.5f), (20f, 18f), (20.5f, 9f), (11f, 19f) })
            Props.Tree(s, garden, "Tree", new Vector3(x, 0f, z));
        FlowerBed(s, garden, "FlowerBedWest", new Vector3(3f, 0f, -1.1f));
        FlowerBed(s, garden, "FlowerBedEast", new Vector3(11.5f, 0f, -1.1f));

        var drive = s.Create("Driveway", house).Transform;
        var driveX = HousePlan.DrivewaySpot.X;
        // Runs from the south fence at z -6 to z 8: centre 1, length 14.
        Props.Deco(s, drive, "DrivewaySlab", new Vector3(driveX, -0.005f, (FenceSouth + 8f) / 2f), new Vector3(DrivewayWidth, 0.02f, 8f - FenceSouth),
            SceneryColors.Driveway);
        b.GM.refresh = WorldKit.Point(s, drive, "refresh", RefreshSpot, HousePlan.DrivewayYaw);
        VehicleBuilder.Build(b, drive);
    }

    private static void Fence(Scene s, Transform p)
    {
        var c = SceneryColors.Fence;
        // South side, with the garden gate at the path and the opening of the driveway.
        var gate = HousePlan.FrontDoor.X;
        var drive = HousePlan.DrivewaySpot.X;
        // The south side is three runs, stopping 1.2 short of the gate's middle and 2 short of the
        // driveway's on either side. The middle run needs the gate to lie west of the driveway
        // with more than 3.2 between their centres.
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
        // The west run goes from (-5, -6) to (-5, 21), so its length is 27, its middle z is 7.5
        // and the rail is 0.08 wide in x and 27 long in z.
        var size = MathF.Abs(along.X) >= MathF.Abs(along.Y) ? new Vector3(length, 0.12f, 0.08f) : new Vector3(0.08f, 0.12f, length);
        WorldKit.Box(s, p, name, new Vector3(mid.X, FenceHeight * 0.7f, mid.Y), size, color);
        // Wide enough that the kid cannot slip under the rail.
        WorldKit.Box(s, p, name + " low", new Vector3(mid.X, FenceHeight * 0.3f, mid.Y), size, color);
        // Counts the intervals, not the posts: 27 / 1.5 gives 18 intervals and 19 posts, one at
        // each end. Rounding down widens the spacing to fit, so a run of 10 gets 6 intervals of
        // about 1.67. The minimum of 1 keeps a run shorter than 1.5 from dividing by zero below.
        var posts = Math.Max(1, (int)(length / PostSpacing));
        for (var i = 0; i <= posts; i++)
        {
            var at = Vector2.Lerp(a, b, i / (float)posts);
            Props.Deco(s, p, name + " post", new Vector3(at.X, FenceHeight / 2f, at.Y), new Vector3(0.12f, FenceHeight, 0.12f), color);
        }
    }

    private static void FlowerBed(Scene s, Transform p, string name, Vector3 feet)
    {
        Props.Deco(s, p, name, feet + new Vector3(0f, 0.06f, 0f), new Vector3(3f, 0.12f, 0.8f), SceneryColors.Trunk);
        // Six flowers at x offsets -1.25 to 1.25 in steps of 0.5, centred in the 3-wide bed, with
        // the two colours alternating.
        for (var i = 0; i < 6; i++)
        {
            var color = i % 2 == 0 ? SceneryColors.Flower : Palette.Accent;
            Props.Deco(s, p, name + " flower", feet + new Vector3(-1.25f + i * 0.5f, 0.26f, 0f), new Vector3(0.22f), color, ShapeKind.Sphere);
        }
    }
}
