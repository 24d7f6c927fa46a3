using System.Numerics;

namespace Satchel.Scenes.Main.House;

/// <summary>
/// The family's house: the outside (walls, windows, garden, driveway and the family vehicles) under
/// `house`, the rooms and their furniture under `houseInside`. The roof shows while the kid is
/// outside and hides while the kid is indoors, so the follow camera looks down into the rooms over
/// the walls and pulls in only where a wall stands behind the kid.
/// </summary>
internal static class HouseBuilder
{
    private const float RoofTrimHeight = 0.16f;
    private const float RoofTrimWidth = 0.36f;

    public static void Build(MainSceneBuild b)
    {
        var house = b.Group("house");
        var inside = b.Group("houseInside");
        b.GM.house = house;
        b.GM.houseInside = inside;

        BuildFloors(b.Scene, inside.Transform);
        BuildOuterWalls(b.Scene, house.Transform);
        BuildInnerWalls(b.Scene, inside.Transform);
        WallLining.Build(b.Scene, inside.Transform);
        HouseDoors.Build(b.Scene, house.Transform, inside.Transform);
        HouseWindows.Build(b.Scene, house.Transform);
        HouseFurniture.Build(b, inside.Transform);
        GardenBuilder.Build(b, house.Transform);
        house.AddComponent<RoofHider>().roof = HouseRoof.Build(b.Scene, house.Transform);
    }

    private static void BuildFloors(Scene scene, Transform parent)
    {
        const float y = 0f;
        WorldKit.Floor(scene, parent, "BedroomFloor", new(HousePlan.West, HousePlan.HallNorth), new(HousePlan.MiddleX, HousePlan.North), y,
            SceneryColors.Floorboards, SurfaceTexture.Wood);
        WorldKit.Floor(scene, parent, "BathroomFloor", new(HousePlan.MiddleX, HousePlan.HallNorth), new(HousePlan.East, HousePlan.North), y,
            SceneryColors.Tiles, SurfaceTexture.Tiles);
        WorldKit.Floor(scene, parent, "HallFloor", new(HousePlan.West, HousePlan.HallSouth), new(HousePlan.East, HousePlan.HallNorth), y,
            SceneryColors.Floorboards, SurfaceTexture.Wood);
        WorldKit.Floor(scene, parent, "EntryFloor", new(HousePlan.KitchenEast, HousePlan.South), new(HousePlan.TvWest, HousePlan.HallSouth), y,
            SceneryColors.Floorboards, SurfaceTexture.Wood);
        WorldKit.Floor(scene, parent, "KitchenFloor", new(HousePlan.West, HousePlan.South), new(HousePlan.KitchenEast, HousePlan.HallSouth), y,
            SceneryColors.KitchenTiles, SurfaceTexture.Tiles);
        WorldKit.Floor(scene, parent, "TvRoomFloor", new(HousePlan.TvWest, HousePlan.South), new(HousePlan.East, HousePlan.HallSouth), y,
            SceneryColors.Carpet, SurfaceTexture.Carpet);
    }

    private static void BuildOuterWalls(Scene scene, Transform parent)
    {
        var c = SceneryColors.OuterWall;
        var walls = GameLayers.Walls;
        WorldKit.Wall(scene, parent, "SouthWall", new(HousePlan.West, HousePlan.South), new(HousePlan.East, HousePlan.South), 0f, c, walls,
            HousePlan.FrontDoor.X - HousePlan.West);
        WorldKit.Wall(scene, parent, "NorthWall", new(HousePlan.West, HousePlan.North), new(HousePlan.East, HousePlan.North), 0f, c, walls,
            HousePlan.BackDoor.X - HousePlan.West);
        WorldKit.Wall(scene, parent, "WestWall", new(HousePlan.West, HousePlan.South), new(HousePlan.West, HousePlan.North), 0f, c, walls);
        WorldKit.Wall(scene, parent, "EastWall", new(HousePlan.East, HousePlan.South), new(HousePlan.East, HousePlan.North), 0f, c, walls);

        // A coloured trim along the top of the outer walls, so the open house reads as a toy house.
        var top = WorldKit.WallHeight + RoofTrimHeight / 2f;
        var w = HousePlan.East - HousePlan.West + RoofTrimWidth;
        var d = HousePlan.North - HousePlan.South + RoofTrimWidth;
        var cx = (HousePlan.West + HousePlan.East) / 2f;
        var cz = (HousePlan.South + HousePlan.North) / 2f;
        Trim(scene, parent, "RoofTrimSouth", new(cx, top, HousePlan.South), new(w, RoofTrimHeight, RoofTrimWidth));
        Trim(scene, parent, "RoofTrimNorth", new(cx, top, HousePlan.North), new(w, RoofTrimHeight, RoofTrimWidth));
        Trim(scene, parent, "RoofTrimWest", new(HousePlan.West, top, cz), new(RoofTrimWidth, RoofTrimHeight, d));
        Trim(scene, parent, "RoofTrimEast", new(HousePlan.East, top, cz), new(RoofTrimWidth, RoofTrimHeight, d));
    }

    // On the walls layer, so the follow camera treats the trim as the wall's top it is.
    private static void Trim(Scene scene, Transform parent, string name, Vector3 center, Vector3 size) =>
        WorldKit.Box(scene, parent, name, center, size, SceneryColors.Trim, layer: GameLayers.Walls, shape: ShapeKind.RoundedBox);

    private static void BuildInnerWalls(Scene scene, Transform parent)
    {
        var c = SceneryColors.InnerWall;
        var walls = GameLayers.Walls;
        // Hall, north side: bedroom door, then bathroom door.
        WorldKit.Wall(scene, parent, "BedroomHallWall", new(HousePlan.West, HousePlan.HallNorth), new(HousePlan.MiddleX, HousePlan.HallNorth), 0f, c, walls,
            HousePlan.BedroomDoor.X - HousePlan.West);
        WorldKit.Wall(scene, parent, "BathroomHallWall", new(HousePlan.MiddleX, HousePlan.HallNorth), new(HousePlan.East, HousePlan.HallNorth), 0f, c, walls,
            HousePlan.BathroomDoor.X - HousePlan.MiddleX);
        WorldKit.Wall(scene, parent, "BedroomBathroomWall", new(HousePlan.MiddleX, HousePlan.HallNorth), new(HousePlan.MiddleX, HousePlan.North), 0f, c, walls);
        // Hall, south side: kitchen door, the open entry passage, TV-room door.
        WorldKit.Wall(scene, parent, "KitchenHallWall", new(HousePlan.West, HousePlan.HallSouth), new(HousePlan.KitchenEast, HousePlan.HallSouth), 0f, c, walls,
            HousePlan.KitchenDoor.X - HousePlan.West);
        WorldKit.Wall(scene, parent, "TvRoomHallWall", new(HousePlan.TvWest, HousePlan.HallSouth), new(HousePlan.East, HousePlan.HallSouth), 0f, c, walls,
            HousePlan.TvDoor.X - HousePlan.TvWest);
        WorldKit.Wall(scene, parent, "KitchenEntryWall", new(HousePlan.KitchenEast, HousePlan.South), new(HousePlan.KitchenEast, HousePlan.HallSouth), 0f, c, walls);
        WorldKit.Wall(scene, parent, "TvRoomEntryWall", new(HousePlan.TvWest, HousePlan.South), new(HousePlan.TvWest, HousePlan.HallSouth), 0f, c, walls);
    }
}
