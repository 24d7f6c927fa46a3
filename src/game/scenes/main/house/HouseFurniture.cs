/*
 * Furnishes the rooms with fixed props, one named group per room under the parent it is given.
 * Build fills the bedroom, bathroom and hall through its own helpers and leaves the kitchen and TV
 * room to KitchenFurniture. Props.OnFloor takes the point under a piece, while Props.Deco takes
 * its centre, so decorations add half their height to whatever they rest on. Some places come from
 * HousePlan and others are literals that do not follow a change of the plan.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.House;

/// <summary>
/// The furniture of the bedroom, the bathroom and the hall. Paths through the doors stay clear, so
/// the kid (and the bot) walk straight from door to door.
/// </summary>
internal static class HouseFurniture
{
    public static void Build(MainSceneBuild b, Transform parent)
    {
        var s = b.Scene;
        Bedroom(b, s, s.Create("Bedroom", parent).Transform);
        Bathroom(s, s.Create("Bathroom", parent).Transform);
        Hall(s, s.Create("Hall", parent).Transform);
        KitchenFurniture.Build(b, s.Create("Kitchen", parent).Transform);
        KitchenFurniture.BuildTvRoom(s, s.Create("TvRoom", parent).Transform);
    }

    /// <summary>
    /// Takes the whole build, unlike the bathroom and hall helpers, because it stores the desk's
    /// book on b.GM.
    /// </summary>
    private static void Bedroom(MainSceneBuild b, Scene s, Transform p)
    {
        var bed = HousePlan.BedCenter;
        var size = HousePlan.BedSize;
        Props.OnFloor(s, p, "Bed", bed, size, SceneryColors.Wood);
        // The head of the bed is its north end. On a bed 2 long the blanket covers -0.98 to 0.38
        // from the middle and the pillow 0.52 to 0.88, so they do not meet. The blanket also sinks
        // 0.01 into the bed, leaving no gap under it.
        Props.Deco(s, p, "Blanket", bed + new Vector3(0f, size.Y + 0.03f, -0.3f), new Vector3(size.X + 0.04f, 0.08f, size.Z * 0.68f), SceneryColors.Blanket);
        Props.Deco(s, p, "Pillow", bed + new Vector3(0f, size.Y + 0.07f, size.Z / 2f - 0.3f), new Vector3(size.X * 0.75f, 0.14f, 0.36f), SceneryColors.Pillow);
        // Centred at half its 1.1 height, so it stands on the floor, with its outer face flush
        // with the bed's north end.
        Props.Deco(s, p, "Headboard", bed + new Vector3(0f, 0.55f, size.Z / 2f - 0.04f), new Vector3(size.X + 0.1f, 1.1f, 0.08f), SceneryColors.DarkWood);

        var desk = HousePlan.DeskCenter;
        Props.OnFloor(s, p, "Desk", desk, new Vector3(1.2f, 0.76f, 0.6f), SceneryColors.Wood);
        // Drawn only: the study desk seats the kid right on it.
        Props.OnFloor(s, p, "DeskChair", HousePlan.DeskChair, new Vector3(0.45f, 0.45f, 0.45f), Palette.Primary, solid: false);
        // The desk is 0.76 high, and 0.95 less half the lamp's 0.38 is that same height; a new
        // desk height means moving the lamp and the book as well.
        Props.Deco(s, p, "DeskLamp", desk + new Vector3(0.42f, 0.95f, 0.1f), new Vector3(0.18f, 0.38f, 0.18f), Palette.Accent, ShapeKind.Cone);
        // Kept out of the static scenery and held in b.GM, so game code can reach it there.
        var book = Props.Deco(s, p, "bookOnTable", desk + new Vector3(-0.2f, 0.79f, 0f), new Vector3(0.3f, 0.05f, 0.22f), Palette.Hex(0x3A86FF), isStatic: false);
        b.GM.bookOnTable = book;

        Props.OnFloor(s, p, "Wardrobe", new Vector3(6.6f, 0f, 11.4f), new Vector3(0.6f, 2.0f, 1.4f), Palette.Hex(0xF7A072));
        Props.OnFloor(s, p, "ToyBox", new Vector3(0.6f, 0f, 11.2f), new Vector3(0.8f, 0.45f, 0.6f), Palette.Accent);
        Props.Deco(s, p, "Ball", new Vector3(1.4f, 0.15f, 11.9f), new Vector3(0.3f), Palette.Warning, ShapeKind.Sphere);
        Props.Deco(s, p, "BedroomRug", new Vector3(3.6f, 0.01f, 13.4f), new Vector3(2.6f, 0.02f, 1.8f), SceneryColors.Rug);
        // HousePlan.West is the line the wall is built on, so the 0.13 offset brings the poster
        // into the room instead of leaving it inside the wall.
        Props.Deco(s, p, "Poster", new Vector3(HousePlan.West + 0.13f, 1.8f, HousePlan.BedCenter.Z), new Vector3(0.03f, 0.7f, 0.9f), Palette.Accent);
    }

    private static void Bathroom(Scene s, Transform p)
    {
        var sink = HousePlan.SinkCenter;
        Props.OnFloor(s, p, "SinkStand", sink + new Vector3(0f, 0f, 0.05f), new Vector3(0.3f, 0.7f, 0.3f), SceneryColors.Porcelain, shape: ShapeKind.Cylinder);
        // Its underside is at 0.7, the height of the stand, which puts its top at 0.86; the tap
        // and the soap both start at 0.87.
        Props.OnFloor(s, p, "Sink", sink + new Vector3(0f, 0.7f, 0f), new Vector3(0.9f, 0.16f, 0.5f), SceneryColors.Porcelain);
        Props.Deco(s, p, "Tap", sink + new Vector3(0f, 0.95f, 0.18f), new Vector3(0.06f, 0.16f, 0.06f), SceneryColors.Steel, ShapeKind.Cylinder);
        Props.Deco(s, p, "Mirror", new Vector3(sink.X, 1.55f, HousePlan.North - 0.12f), new Vector3(0.8f, 0.7f, 0.03f), SceneryColors.Glass);
        Props.Deco(s, p, "Soap", sink + new Vector3(0.32f, 0.9f, 0.05f), new Vector3(0.12f, 0.06f, 0.08f), Palette.Hex(0xFF9AA2));

        Props.OnFloor(s, p, "Bathtub", new Vector3(8.2f, 0f, 15.35f), new Vector3(2.0f, 0.55f, 1.0f), SceneryColors.Porcelain);
        // Repeats the tub's x and z and is 0.2 smaller both ways, leaving a rim of 0.1 all round.
        // Move the tub, the water and the duck together.
        Props.Deco(s, p, "BathWater", new Vector3(8.2f, 0.53f, 15.35f), new Vector3(1.8f, 0.04f, 0.8f), Palette.Hex(0x7FC8F8));
        Props.Deco(s, p, "Duck", new Vector3(8.6f, 0.62f, 15.3f), new Vector3(0.14f), Palette.Accent, ShapeKind.Sphere);

        Props.OnFloor(s, p, "Toilet", new Vector3(13.5f, 0f, 11.3f), new Vector3(0.45f, 0.45f, 0.6f), SceneryColors.Porcelain);
        // Overlaps the back of the toilet by 0.015 so no gap shows, and is drawn only, leaving the
        // toilet as the solid piece.
        Props.OnFloor(s, p, "Cistern", new Vector3(13.8f, 0f, 11.3f), new Vector3(0.18f, 0.85f, 0.5f), SceneryColors.Porcelain, solid: false);
        Props.Deco(s, p, "Towel", new Vector3(HousePlan.East - 0.14f, 1.3f, 14.2f), new Vector3(0.05f, 0.6f, 0.5f), Palette.Primary);
        Props.Deco(s, p, "BathMat", new Vector3(12f, 0.01f, 14.7f), new Vector3(1.0f, 0.02f, 0.6f), Palette.Hex(0xB8E0D2));
    }

    private static void Hall(Scene s, Transform p)
    {
        // Centred at half its thickness, so it lies on the hall floor at y = 0 and rises 0.02
        // above it.
        Props.Deco(s, p, "HallRunner", new Vector3(7f, 0.01f, 8.2f), new Vector3(11f, 0.02f, 1.3f), Palette.Hex(0xF4B860));
        Props.OnFloor(s, p, "PlantPotWest", new Vector3(0.5f, 0f, 9.4f), new Vector3(0.45f, 0.45f, 0.45f), Palette.Hex(0xE07A5F), shape: ShapeKind.Cylinder);
        // The foliage is 0.8 high around 0.85, so it starts at 0.45, right at the top of the pot.
        Props.Deco(s, p, "PlantWest", new Vector3(0.5f, 0.85f, 9.4f), new Vector3(0.7f, 0.8f, 0.7f), SceneryColors.Leaf, ShapeKind.Sphere);
        Props.OnFloor(s, p, "PlantPotEast", new Vector3(13.4f, 0f, 9.4f), new Vector3(0.45f, 0.45f, 0.45f), Palette.Hex(0xE07A5F), shape: ShapeKind.Cylinder);
        Props.Deco(s, p, "PlantEast", new Vector3(13.4f, 0.85f, 9.4f), new Vector3(0.7f, 0.8f, 0.7f), SceneryColors.Leaf, ShapeKind.Sphere);
        Props.OnFloor(s, p, "ShoeRack", new Vector3(9.6f, 0f, 6.35f), new Vector3(1.2f, 0.4f, 0.3f), SceneryColors.Wood);
        // This wall also holds the bedroom and bathroom doors, whose places come from HousePlan;
        // check the x of both pictures if a door moves.
        Props.Deco(s, p, "HallPicture", new Vector3(5.2f, 1.7f, HousePlan.HallNorth - 0.13f), new Vector3(0.8f, 0.6f, 0.03f), Palette.Hex(0x7BC67B));
        Props.Deco(s, p, "HallPicture2", new Vector3(12.6f, 1.7f, HousePlan.HallNorth - 0.13f), new Vector3(0.6f, 0.6f, 0.03f), Palette.Hex(0xFFD166));
    }
}
