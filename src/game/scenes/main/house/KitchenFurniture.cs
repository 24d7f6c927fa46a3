/*
 * Furnishes the kitchen and the TV room from simple shapes under a given parent. Build also stores
 * the chair seat, the table glass and the eating camera point on the game manager, so it has to
 * run before those fields are used; BuildTvRoom stores nothing and does not depend on it. The
 * table, breakfast chair and sofa take their places from HousePlan, while the counter, fridge, TV
 * and lamp have fixed coordinates that must be moved by hand if a room moves.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.House;

/// <summary>The kitchen with the breakfast table and its chair `sitchair`, and the TV room with its sofa.</summary>
internal static class KitchenFurniture
{
    /// <summary>
    /// Has to equal HousePlan.TableSize.Y: the cloth is placed by that size, the dishes by this
    /// constant, so changing just one leaves them floating or sunk.
    /// </summary>
    private const float TableTop = 0.76f;

    public static void Build(MainSceneBuild b, Transform p)
    {
        var s = b.Scene;
        var table = HousePlan.TableCenter;
        var ts = HousePlan.TableSize;
        Props.OnFloor(s, p, "KitchenTable", table, ts, SceneryColors.Wood);
        // Raised by half its 0.01 thickness, so its underside rests on the table top.
        Props.Deco(s, p, "TableCloth", table + new Vector3(0f, ts.Y + 0.005f, 0f), new Vector3(ts.X * 0.9f, 0.01f, ts.Z * 0.9f), Palette.Hex(0xFFFFFF));

        // The breakfast chair: the seat is the solid box the finish line switches off while the kid sits.
        var chair = HousePlan.ChairCenter;
        var seat = Props.OnFloor(s, p, "sitchair", chair, new Vector3(0.5f, HousePlan.SeatHeight, 0.5f), Palette.Primary);
        b.GM.sitchair = seat;
        // The back sits behind the seat in the chair's own frame; the yaw of 180 turns -0.23 into
        // +0.23, putting it on the north side, away from the table.
        var back = Vector3.Transform(new Vector3(0f, 0f, -0.23f), MathX.Euler(0f, HousePlan.ChairYaw, 0f));
        Props.Deco(s, p, "sitchairBack", chair + back + new Vector3(0f, 0.72f, 0f), new Vector3(0.5f, 0.55f, 0.06f), Palette.Primary);

        // The other three sides get chairs; the north side is left to sitchair. This one's inner
        // edge is 1.025 from the table's centre, 0.125 clear of the table's edge.
        Props.OnFloor(s, p, "ChairWest", table + new Vector3(-1.25f, 0f, 0f), new Vector3(0.45f, HousePlan.SeatHeight, 0.45f), Palette.Accent);
        Props.OnFloor(s, p, "ChairEast", table + new Vector3(1.25f, 0f, 0f), new Vector3(0.45f, HousePlan.SeatHeight, 0.45f), Palette.Accent);
        Props.OnFloor(s, p, "ChairSouth", table + new Vector3(0f, 0f, -1.0f), new Vector3(0.45f, HousePlan.SeatHeight, 0.45f), Palette.Accent);

        // Breakfast laid at the kid's place: a plate with toast and the glass of milk.
        var place = table + new Vector3(0f, TableTop, ts.Z / 2f - 0.25f);
        // The heights stack from the table top: the plate's upper face is at 0.785, exactly where
        // the toast's underside starts.
        Props.Deco(s, p, "Plate", place + new Vector3(0f, 0.015f, 0f), new Vector3(0.26f, 0.02f, 0.26f), Palette.White, ShapeKind.Cylinder);
        Props.Deco(s, p, "Toast", place + new Vector3(0f, 0.04f, 0f), new Vector3(0.14f, 0.03f, 0.12f), Palette.Hex(0xE9B872));
        // Kept non-static, as the roof's shapes are, so it is not baked into the scenery and stays
        // an object the game manager can handle by itself.
        var glass = Props.Deco(s, p, "GlassOnTable", place + new Vector3(0.25f, 0.06f, 0f), new Vector3(0.07f, 0.12f, 0.07f), SceneryColors.Glass,
            ShapeKind.Cylinder, isStatic: false);
        b.GM.GlassOnTable = glass;
        Props.Deco(s, p, "Bowl", table + new Vector3(-0.5f, TableTop + 0.05f, 0f), new Vector3(0.24f, 0.1f, 0.24f), Palette.Warning, ShapeKind.Sphere);

        b.GM.eatpos = Props.LookPoint(s, p, "eatpos", HousePlan.EatCameraAt, HousePlan.EatCameraLook);

        // The counter fills z 0.4 to 4.8 along the west wall. What stands on it uses absolute
        // heights worked out from its 0.9 height, so a change there means moving the top, stove,
        // pan, sink and fruit bowl too.
        Props.OnFloor(s, p, "Counter", new Vector3(0.45f, 0f, 2.6f), new Vector3(0.7f, 0.9f, 4.4f), Palette.Hex(0x90E0EF));
        Props.Deco(s, p, "CounterTop", new Vector3(0.45f, 0.92f, 2.6f), new Vector3(0.74f, 0.05f, 4.44f), Palette.White);
        Props.Deco(s, p, "Stove", new Vector3(0.45f, 0.96f, 1.4f), new Vector3(0.55f, 0.03f, 0.55f), SceneryColors.Screen);
        Props.Deco(s, p, "Pan", new Vector3(0.45f, 1.0f, 1.4f), new Vector3(0.3f, 0.06f, 0.3f), SceneryColors.Steel, ShapeKind.Cylinder);
        Props.Deco(s, p, "KitchenSink", new Vector3(0.45f, 0.95f, 3.4f), new Vector3(0.45f, 0.03f, 0.6f), SceneryColors.Steel);
        Props.OnFloor(s, p, "Fridge", new Vector3(5.45f, 0f, 5.4f), new Vector3(0.7f, 1.8f, 0.7f), SceneryColors.Porcelain);
        // Sits just in front of the fridge's south face, which is at z 5.05.
        Props.Deco(s, p, "FridgeMagnet", new Vector3(5.45f, 1.3f, 5.03f), new Vector3(0.12f, 0.12f, 0.02f), Palette.Warning, ShapeKind.Sphere);
        Props.Deco(s, p, "FruitBowl", new Vector3(0.45f, 1.0f, 4.3f), new Vector3(0.3f, 0.14f, 0.3f), Palette.Hex(0xFF9F1C), ShapeKind.Sphere);
    }

    public static void BuildTvRoom(Scene s, Transform p)
    {
        var sofa = HousePlan.SofaCenter;
        // The seat is only drawn, so the kid placed on it is not pushed off; the back stops walkers.
        Props.OnFloor(s, p, "Sofa", sofa, new Vector3(0.9f, 0.45f, 2.2f), SceneryColors.Sofa, solid: false);
        // Reaches 0.02 further west than the seat, so the two rear faces do not share a plane.
        Props.OnFloor(s, p, "SofaBack", sofa + new Vector3(-0.38f, 0f, 0f), new Vector3(0.18f, 0.98f, 2.2f), SceneryColors.Sofa);
        Props.Deco(s, p, "SofaArmNorth", sofa + new Vector3(0f, 0.55f, 1.05f), new Vector3(0.9f, 0.25f, 0.16f), SceneryColors.Sofa);
        Props.Deco(s, p, "SofaArmSouth", sofa + new Vector3(0f, 0.55f, -1.05f), new Vector3(0.9f, 0.25f, 0.16f), SceneryColors.Sofa);
        Props.Deco(s, p, "Cushion", sofa + new Vector3(-0.2f, 0.6f, 0.5f), new Vector3(0.14f, 0.35f, 0.4f), Palette.Accent);

        // Its west edge at x 10.8 leaves about a metre of floor in front of the sofa, whose front
        // edge is at 9.75; the `sit` zone lies there.
        Props.OnFloor(s, p, "CoffeeTable", new Vector3(11.2f, 0f, 3f), new Vector3(0.8f, 0.38f, 1.2f), SceneryColors.Wood);
        Props.OnFloor(s, p, "TvStand", new Vector3(13.55f, 0f, 3f), new Vector3(0.5f, 0.5f, 1.6f), SceneryColors.DarkWood);
        Props.Deco(s, p, "Tv", new Vector3(13.6f, 1.05f, 3f), new Vector3(0.08f, 0.7f, 1.2f), SceneryColors.Screen);
        // Its back touches the screen's west face at x 13.56, so the picture shows toward the
        // sofa. The TV, stand, rug and coffee table share the sofa's z of 3 but do not follow
        // SofaCenter.
        Props.Deco(s, p, "TvPicture", new Vector3(13.55f, 1.05f, 3f), new Vector3(0.02f, 0.6f, 1.1f), Palette.Sky);
        Props.Deco(s, p, "TvRug", new Vector3(11.2f, 0.01f, 3f), new Vector3(2.6f, 0.02f, 2.4f), Palette.Hex(0xFFE5EC));
        Props.OnFloor(s, p, "FloorLamp", new Vector3(8.5f, 0f, 5.4f), new Vector3(0.12f, 1.5f, 0.12f), SceneryColors.Steel, shape: ShapeKind.Cylinder);
        // Spans 1.425 to 1.775, so it overlaps the top of the 1.5 pole and leaves no gap.
        Props.Deco(s, p, "FloorLampShade", new Vector3(8.5f, 1.6f, 5.4f), new Vector3(0.45f, 0.35f, 0.45f), Palette.Accent, ShapeKind.Cone);
    }
}
