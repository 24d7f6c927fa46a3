/*
 * Builds the level scene afresh for each case and checks that its moving and switched parts agree
 * with the plans they were laid out from. Level loads the scene without running a frame, so each
 * test decides how much time passes: the door and roof tests change a flag or the kid's position
 * and then run frames for the behaviours to respond, while the bus and ground tests read the scene
 * without running any.
 */
using System.Numerics;
using Satchel.Scenes;
using Satchel.Tests.Render;

namespace Satchel.Tests.Scenes;

/// <summary>The house's doors, the roof that hides indoors and the buses' places, in the level scene as built.</summary>
[Collection("ProcessState")]
public sealed class WorldGeometryTests
{
    private static Engine Level()
    {
        // The reset comes before the engine is made, so state left in the process by an earlier
        // test does not reach this scene.
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return engine;
    }

    /// <summary>Each flag swings the panel into the room the kid is walking into, so it opens away from the kid.</summary>
    [Theory]
    [InlineData("house/FrontDoor", "inside", -1)]
    [InlineData("house/FrontDoor", "outside", 1)]
    [InlineData("house/FrontDoor", "oposit", 1)]
    [InlineData("houseInside/BedroomDoor", "inside", -1)]
    [InlineData("houseInside/BedroomDoor", "opositdir", 1)]
    [InlineData("houseInside/KitchenDoor", "openDoor", -1)]
    [InlineData("houseInside/KitchenDoor", "outside", 1)]
    [InlineData("house/BackDoor", "inside", 1)]
    [InlineData("house/BackDoor", "opositdir", -1)]
    public void A_door_flag_swings_the_panel_into_the_room_on_its_side_and_it_shuts_again(string path, string flag, int northward)
    {
        var engine = Level();
        var door = engine.Scenes.ActiveScene.Find(path)!;
        // Z grows to the north, so the leaf's Z measured from the door's own position tells which
        // side of the wall it has swung to.
        var wallZ = door.Transform.Position.Z;
        var leaf = door.Transform.FindDeep("Leaf")!;
        var animator = door.GetComponent<Animator>()!;
        // Both swings fit in the two seconds before the level's opening panel stops the game's time.
        animator.SetBool(flag, true);
        // With the 60 frames below this makes 110, about 1.8 seconds at 60 frames a second.
        engine.Frames(50);
        var side = leaf.Position.Z - wallZ;
        // Multiplying by the expected direction lets one check serve both ways: with northward -1,
        // a side of -0.8 gives 0.8 and passes, while 0.8 gives -0.8 and fails. The 0.5 also
        // rejects a door that barely moved.
        Assert.True(side * northward > 0.5f, path + " with " + flag + " swung to " + side.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
        animator.SetBool(flag, false);
        engine.Frames(60);
        Assert.True(MathF.Abs(leaf.Position.Z - wallZ) < 0.05f, path + " did not shut");
    }

    [Fact]
    public void The_front_doors_close_pulse_keeps_it_shut()
    {
        var engine = Level();
        var door = engine.Scenes.ActiveScene.Find("house/FrontDoor")!;
        door.GetComponent<Animator>()!.SetBool("close", true);
        engine.Frames(60);
        // Compared exactly, with no tolerance, so even a slight swing left over fails.
        Assert.Equal(0f, door.GetComponent<DoorSwing>()!.Angle);
    }

    [Fact]
    public void The_roof_hides_while_the_kid_is_inside_the_house_and_shows_when_it_is_out()
    {
        var engine = Level();
        var scene = engine.Scenes.ActiveScene;
        var roof = scene.Find("house/" + HouseRoof.Name)!;
        var kid = engine.FindWithTag(MissionTags.Player)!;
        kid.Transform.Position = HousePlan.BedroomDoorRoom;
        // The roof reacts to the kid's position only as frames run, so each move is followed by
        // two before the roof is read.
        engine.Frames(2);
        Assert.False(roof.ActiveSelf);
        // Going out second matters: the roof must be switched back on after having been hidden,
        // not merely start out visible.
        kid.Transform.Position = StreetPlan.OutsideGate;
        engine.Frames(2);
        Assert.True(roof.ActiveSelf);
    }

    /// <summary>Each bus, once it has driven its distance straight ahead, stands with its door at its stop on the kerb.</summary>
    [Theory]
    [InlineData("Levels/Level2/L2_Bus", StreetPlan.Bus2Travel, "house")]
    [InlineData("Levels/Level3/Bus3", StreetPlan.Bus3Travel, "school")]
    [InlineData("Levels/Level10/Bus3", StreetPlan.Bus3Travel, "school")]
    [InlineData("Levels/Level12/Markers/StepMarker/Bus3", StreetPlan.Bus3Travel, "house")]
    public void A_bus_stops_with_its_door_at_its_stop(string path, float travel, string stop)
    {
        var engine = Level();
        var bus = engine.Scenes.ActiveScene.Find(path)!;
        // The bus is placed at the end of its drive by hand, so this checks that the travel
        // distance fits the street plan, not the driving itself.
        bus.Transform.Position += bus.Transform.Forward * travel;
        var door = bus.Transform.FindDeep("Door")!.Position;
        var at = stop == "house" ? StreetPlan.HouseBusStop : StreetPlan.SchoolBusBay;
        Assert.InRange(door.X, at.X - 0.3f, at.X + 0.3f);
        // The door must be at most half a metre south of the road's north edge and never beyond
        // it, so it stays on the road side of the kerb. The stop itself only fixes X.
        Assert.InRange(door.Z, StreetPlan.RoadNorthEdge - 0.5f, StreetPlan.RoadNorthEdge);
    }

    [Fact]
    public void The_level_two_bus_waits_switched_off_and_the_ground_starts_all_green()
    {
        var engine = Level();
        var gm = engine.FindObjectOfType<GameManager>()!;
        Assert.False(gm.L2_Bus!.GetComponent<Bus2>()!.Enabled);
        var terrain = engine.FindObjectOfType<Terrain>()!;
        var data = terrain.TerrainData!;
        // The layer constants index the map's third dimension below, so the counts have to match
        // first.
        Assert.Equal(Terrain.LayerCount, data.AlphamapLayers);
        var map = data.GetAlphamaps(0, 0, data.AlphamapWidth, data.AlphamapHeight);
        // Samples two opposite corners and one cell inside, as row and column, which is why height
        // comes before width.
        foreach (var (r, c) in new[] { (0, 0), (data.AlphamapHeight - 1, data.AlphamapWidth - 1), (20, 40) })
        {
            Assert.Equal(1f, map[r, c, Terrain.GrassLayer]);
            Assert.Equal(0f, map[r, c, Terrain.SnowLayer] + map[r, c, Terrain.DesertLayer] + map[r, c, Terrain.AutumnLayer]);
        }
        Assert.Same(terrain, terrain.GetComponent<TerrainTextureChanger>()!.terrain);
    }
}
