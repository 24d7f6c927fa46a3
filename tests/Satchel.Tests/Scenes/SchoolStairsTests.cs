using System.Numerics;
using Satchel.Bot;
using Satchel.Scenes;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Tests.Scenes;

/// <summary>The kid going up the school's stairs to floor 2 and back, in the built level scene.</summary>
[Collection("ProcessState")]
public sealed class SchoolStairsTests
{
    /// <summary>Feet this close to a floor's top count as standing on it.</summary>
    private const float OnFloor = 0.02f;

    /// <summary>Records, every frame, where the kid's feet are and whether it stands on something.</summary>
    private sealed class FeetWatch(Engine engine) : IEngineSystem
    {
        public List<(Vector3 Feet, bool Grounded)> Frames { get; } = new();

        public void EndFrame()
        {
            var kid = engine.FindObjectOfType<GameManager>()?.Character;
            var walker = kid?.GetComponent<CharacterWalker>();
            if (kid is { ActiveInHierarchy: true } && walker != null)
                Frames.Add((kid.Transform.Position, walker.IsGrounded));
        }
    }

    private static bool OverTheStairs(Vector3 feet) =>
        feet.X >= P.StairFootX - 0.5f && feet.X <= P.StairTopX + 0.5f && feet.Z >= P.StairSouth && feet.Z <= P.StairNorth;

    private static Engine OpenLevelFour()
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Store.SetInt(StoreKeys.Quest, Level04.Level - 1);
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return engine;
    }

    [Fact]
    public void Every_step_rises_within_the_walkers_step_height()
    {
        var walker = new CharacterWalker();
        Assert.True(P.StepRise <= walker.StepOffset, $"a step rises {P.StepRise} m, the walker climbs {walker.StepOffset} m");
        Assert.True(P.FloorTwo - SchoolUpstairs.StepTop(P.StepCount) <= walker.StepOffset, "the last step meets the landing");
    }

    [Fact]
    public void The_kid_walks_up_to_floor_two_and_down_again_without_falling_and_never_drops_through_it()
    {
        var engine = OpenLevelFour();
        var watch = new FeetWatch(engine);
        engine.AddSystem(watch);

        var result = new PlaytestBot(new GameDriver(engine)).Play(Level04.WinRoute);
        Assert.True(result.Won, result.ToString());

        var upstairs = watch.Frames.Where(f => f.Feet.Y >= P.FloorTwo - OnFloor).ToList();
        Assert.True(upstairs.Count > 60, "frames on floor 2: " + upstairs.Count);
        foreach (var (feet, grounded) in watch.Frames)
        {
            // Between the floors the kid is only ever on the stairs, and standing on them.
            if (feet.Y > OnFloor && feet.Y < P.FloorTwo - OnFloor)
            {
                Assert.True(OverTheStairs(feet), "between the floors away from the stairs at " + feet);
                Assert.True(grounded, "in the air on the stairs at " + feet);
            }
        }
        var last = watch.Frames.Last().Feet;
        Assert.True(last.Y < P.FloorTwo / 2f, "back down on floor 1 at " + last);
    }

    /// <summary>Along the outside of each railing over the back hall: over the stairs, and over the playground past the north row.</summary>
    [Theory]
    [InlineData("School/BalconyRailWest", -1f)]
    [InlineData("School/BalconyRailEast", 1f)]
    public void A_kid_pressed_against_the_outside_of_a_railing_finds_no_floor_two_ground_there(string rail, float along)
    {
        var engine = OpenLevelFour();
        var driver = new GameDriver(engine);
        driver.Frames(5);
        var kid = engine.FindObjectOfType<GameManager>()!.Character!;
        kid.GetComponent<KidWalker>()!.Enabled = false;
        var walker = kid.GetComponent<CharacterWalker>()!;
        var box = engine.Scenes.ActiveScene.Find(rail)!.GetComponent<Collider>()!.WorldBounds;
        // At the railing's end by the landing, feet at floor-2 height, touching the railing's outer face.
        var endX = along < 0f ? box.Max.X : box.Min.X;
        kid.Transform.Position = new Vector3(endX - along * 0.3f, P.FloorTwo, box.Max.Z + walker.Radius + 0.005f);

        for (var i = 0; i < 90; i++)
        {
            walker.Move(new Vector3(along * 0.05f, 0f, 0f));
            driver.Frames(1);
        }
        var feet = kid.Transform.Position;
        Assert.True(feet.Y < P.FloorTwo - OnFloor, "walking in the air along the railing at " + feet);
    }

    /// <summary>Every frame: whether Classroom C's desks are drawn, and where the kid's feet are.</summary>
    private sealed class UpstairsWatch(Engine engine) : IEngineSystem
    {
        public List<(Vector3 Feet, bool Drawn)> Frames { get; } = new();

        public void EndFrame()
        {
            var kid = engine.FindObjectOfType<GameManager>()?.Character;
            var desk = engine.Scenes.ActiveScene.Find("School/ClassroomC/DeskC")?.GetComponent<ShapeRenderer>();
            if (kid is { ActiveInHierarchy: true } && desk != null)
                Frames.Add((kid.Transform.Position, desk.Enabled));
        }
    }

    [Fact]
    public void Floor_two_is_drawn_only_once_the_kid_is_half_way_up_the_stairs_and_goes_again_on_floor_one()
    {
        var engine = OpenLevelFour();
        var watch = new UpstairsWatch(engine);
        engine.AddSystem(watch);

        var result = new PlaytestBot(new GameDriver(engine)).Play(Level04.WinRoute);
        Assert.True(result.Won, result.ToString());

        var wrong = watch.Frames.Where(f => f.Drawn != f.Feet.Y >= UpstairsHider.ShowFromHeight).ToList();
        // The frame the kid crosses half way is drawn as the frame before.
        Assert.True(wrong.Count <= 2, wrong.Count + " frames wrong, the first at " + wrong.FirstOrDefault().Feet);
        Assert.Contains(watch.Frames, f => f.Drawn);
        Assert.Contains(watch.Frames, f => !f.Drawn);
    }

    /// <summary>A baked shape that changes is baked again: floor 2 held hidden must not be touched frame after frame.</summary>
    [Fact]
    public void Floor_two_held_hidden_is_left_alone_from_frame_to_frame()
    {
        var engine = OpenLevelFour();
        var driver = new GameDriver(engine);
        driver.Frames(10);
        var desk = engine.Scenes.ActiveScene.Find("School/ClassroomC/DeskC")!.GetComponent<ShapeRenderer>()!;
        Assert.False(desk.Enabled);
        var version = desk.Version;

        driver.Frames(60);
        Assert.Equal(version, desk.Version);
    }
}
