/*
 * Builds the ground, then lays road, stripes and pavements over it as thin boxes and stands
 * shelters and lamps along them, all under one "Street" group. Measures come from StreetPlan,
 * which also places the buses and their stops, so a change belongs there to keep both in step. The
 * menu backdrop runs Build as well, so whatever is added here also appears behind the menu.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.Street;

/// <summary>The ground, and the street along the south of the world: road, pavements, the bus stop by the house and the bus bay by the school.</summary>
internal static class StreetBuilder
{
    private const float RoadZ = StreetPlan.RoadZ;
    private const float RoadWidth = StreetPlan.RoadWidth;
    private const float PavementWidth = StreetPlan.PavementWidth;
    private const float WorldWest = StreetPlan.WorldWest;
    private const float WorldEast = StreetPlan.WorldEast;
    private const float WorldSouth = StreetPlan.WorldSouth;
    private const float WorldNorth = StreetPlan.WorldNorth;
    private const float StripeLength = 2f;
    private const float StripeGap = 2f;

    /// <summary>The bus stop by the house (kept here for the places that name it so).</summary>
    public static readonly Vector3 HouseBusStop = StreetPlan.HouseBusStop;

    /// <summary>The bus bay by the school.</summary>
    public static readonly Vector3 SchoolBusBay = StreetPlan.SchoolBusBay;

    public static void Build(MainSceneBuild b)
    {
        var s = b.Scene;
        GroundBuilder.Build(b);

        var street = b.Group("Street").Transform;
        var length = WorldEast - WorldWest;
        // Boxes are placed by their middle: from -60 to 130 the length is 190 and the middle x is
        // 35.
        var cx = (WorldWest + WorldEast) / 2f;
        // The heights keep the layers from flickering in one plane: the road's top is at -0.005,
        // the stripes' at 0.001, the pavements' at 0.007. Stripes step 4 m from x = -58 to 126.
        WorldKit.Box(s, street, "Road", new Vector3(cx, -0.015f, RoadZ), new Vector3(length, 0.02f, RoadWidth), SceneryColors.Road, SurfaceTexture.Road, solid: false);
        for (var x = WorldWest + StripeGap; x < WorldEast; x += StripeLength + StripeGap)
            Props.Deco(s, street, "Stripe", new Vector3(x, -0.004f, RoadZ), new Vector3(StripeLength, 0.01f, 0.15f), SceneryColors.Stripe, ShapeKind.Box);
        // Half the road plus half a pavement from the road's middle: z = -8 here and -16 for the
        // south side. The north value must equal StreetPlan.PavementNorthZ, where the stops stand.
        var north = RoadZ + (RoadWidth + PavementWidth) / 2f;
        var south = RoadZ - (RoadWidth + PavementWidth) / 2f;
        Props.Deco(s, street, "PavementNorth", new Vector3(cx, -0.008f, north), new Vector3(length, 0.03f, PavementWidth), SceneryColors.Pavement, ShapeKind.Box);
        Props.Deco(s, street, "PavementSouth", new Vector3(cx, -0.008f, south), new Vector3(length, 0.03f, PavementWidth), SceneryColors.Pavement, ShapeKind.Box);

        BusStop(s, street, "BusStop", HouseBusStop);
        BusStop(s, street, "SchoolBusBay", SchoolBusBay);
        // Lamps run from x = -50 to 110 on the south pavement, clear of the shelters on the north
        // one.
        for (var x = WorldWest + 10f; x < WorldEast; x += 20f)
            StreetLamp(s, street, new Vector3(x, 0f, south));
    }

    /// <summary>A shelter with a bench and a sign, its open side to the road.</summary>
    private static void BusStop(Scene s, Transform p, string name, Vector3 feet)
    {
        // The back wall stands 0.2 m inside the pavement's north edge; bench and roof reach from
        // it toward -z, so this fits only a stop north of the road.
        var back = feet + new Vector3(0f, 0f, PavementWidth / 2f - 0.2f);
        Props.OnFloor(s, p, name + " bench", back + new Vector3(0f, 0f, -0.2f), new Vector3(2.0f, 0.45f, 0.4f), SceneryColors.Wood);
        Props.Deco(s, p, name + " wall", back + new Vector3(0f, 1.2f, 0f), new Vector3(2.6f, 2.2f, 0.06f), SceneryColors.Glass);
        Props.Deco(s, p, name + " roof", back + new Vector3(0f, 2.35f, -0.45f), new Vector3(2.8f, 0.1f, 1.1f), Palette.Primary);
        Props.OnFloor(s, p, name + " pole", feet + new Vector3(1.8f, 0f, -0.5f), new Vector3(0.08f, 2.4f, 0.08f), SceneryColors.Steel, shape: ShapeKind.Cylinder);
        Props.Deco(s, p, name + " sign", feet + new Vector3(1.8f, 2.45f, -0.5f), new Vector3(0.6f, 0.6f, 0.05f), Palette.Accent);
    }

    private static void StreetLamp(Scene s, Transform p, Vector3 feet)
    {
        Props.OnFloor(s, p, "StreetLamp", feet, new Vector3(0.12f, 3.6f, 0.12f), SceneryColors.Steel, shape: ShapeKind.Cylinder);
        // The ball spans 3.5 to 3.9 m, so it overlaps the top of the 3.6 m pole and leaves no gap.
        Props.Deco(s, p, "StreetLamp light", feet + new Vector3(0f, 3.7f, 0f), new Vector3(0.4f), Palette.Accent, ShapeKind.Sphere);
    }
}
