/*
 * Loads the sandbox scene without the game's menu or levels and checks what it contains, how the
 * kid walks and how a door answers, and the extra load added for the benchmark. Sandbox builds the
 * engine, with or without that load, and Seconds moves it on in fixed steps of a sixtieth of a
 * second. Input is set directly on the engine between those steps, so a key stays held until the
 * test lets it go.
 */
using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

public sealed class SandboxSceneTests
{
    private static Engine Sandbox(bool bench = false)
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        SandboxScene.Register(engine.Scenes.Registry, bench);
        engine.Scenes.LoadNow(SandboxScene.Name);
        return engine;
    }

    /// <summary>
    /// Runs whole frames, rounding a fraction up: 0.5 seconds is 30 frames, and 0.01 seconds, or
    /// 0.6 of a frame, still runs one.
    /// </summary>
    private static void Seconds(Engine engine, float seconds)
    {
        for (var i = 0; i < seconds * 60f; i++)
            engine.Frame(1f / 60f);
    }

    [Fact]
    public void The_sandbox_holds_the_kid_a_teacher_a_bus_a_door_the_panel_the_joystick_and_the_minimap()
    {
        var engine = Sandbox();
        var kid = engine.FindWithTag("Player")!;
        Assert.NotNull(kid.GetComponent<CharacterWalker>());
        Assert.Equal(Figure.BodyName, kid.Transform.GetChild(0).GameObject.Name);
        Assert.NotNull(engine.FindObjectOfType<Camera>());
        Assert.NotNull(engine.FindObjectOfType<OnScreenJoystick>());
        Assert.NotNull(engine.FindObjectOfType<DoorSwing>());
        Assert.NotNull(engine.FindByName("Bus")?.GetComponent<PathMover>());
        Assert.NotNull(engine.FindByName("Teacher")?.GetComponent<PathMover>());
        var buttons = engine.FindObjectsOfType<UiButton>();
        // The count guards the second condition, because All is also true for an empty list.
        Assert.True(buttons.Count >= 2 && buttons.All(b => b.ListenerCount > 0));
        Assert.Contains(engine.FindObjectsOfType<UiImage>(), i => i.Sprite == SandboxScene.MinimapSprite);
        Assert.Contains(engine.FindObjectsOfType<UiText>(), t => t.Text.Length > 0 && t.FontSize >= 20f);
        Seconds(engine, 3f);
        // Three seconds of running must leave nothing in the log above plain information, so a
        // warning from any object in the scene fails the test.
        Assert.DoesNotContain(engine.Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void Keys_walk_the_kid_through_the_joystick_and_the_door_opens_as_it_comes_near()
    {
        var engine = Sandbox();
        var kid = engine.FindWithTag("Player")!;
        var animator = kid.GetComponent<Animator>()!;
        var door = engine.FindObjectOfType<DoorSwing>()!;
        var start = kid.Transform.Position;
        // Standing still first shows that the door is shut before the kid approaches, so the angle
        // measured at the end comes from the walk.
        Seconds(engine, 0.5f);
        Assert.Equal(0f, door.Angle);
        engine.Input.SetKey(Key.W, true);
        Seconds(engine, 0.5f);
        Assert.True(animator.GetBool(FigureFlags.Run) || animator.GetBool(FigureFlags.Walk), "no walking pose");
        // W is held for 0.6 seconds in all. The pose is checked partway, while the key is still
        // down, as the kid must be back at rest by the end.
        Seconds(engine, 0.1f);
        engine.Input.SetKey(Key.W, false);
        engine.Input.SetKey(Key.D, true);
        Seconds(engine, 1.2f);
        engine.Input.SetKey(Key.D, false);
        // Time for the kid to come to rest and for the door to swing before both are measured.
        Seconds(engine, 1f);
        var end = kid.Transform.Position;
        Assert.True(end.Z > start.Z + 2f && end.X > start.X + 3f, "the kid went from " + start + " to " + end);
        Assert.False(animator.GetBool(FigureFlags.Walk) || animator.GetBool(FigureFlags.Run));
        // The sign of the angle depends on which way the door swings, so its size is compared.
        Assert.True(MathF.Abs(door.Angle) > 60f, "the door did not open: " + door.Angle);
    }

    [Fact]
    public void For_the_benchmark_a_field_of_2000_static_boxes_and_ten_more_walkers_join_the_scene()
    {
        var engine = Sandbox(bench: true);
        var field = engine.FindByName("BenchField")!;
        var boxes = new List<ShapeRenderer>();
        field.GetComponentsInChildren(boxes);
        Assert.Equal(SandboxScene.BenchBoxes, boxes.Count);
        Assert.All(boxes, b => Assert.True(b.IsStatic));
        // Clear of the room and the yard, so the kid can still walk about.
        Assert.DoesNotContain(boxes, b => MathF.Abs(b.Transform.Position.X) < 14f && b.Transform.Position.Z is > -14f and < 11f);
        // The bus and the teacher move with a PathMover too, so the name prefix picks out the
        // walkers added for the benchmark.
        var walkers = engine.FindObjectsOfType<PathMover>().Count(p => p.GameObject.Name.StartsWith("Bench", StringComparison.Ordinal));
        Assert.Equal(SandboxScene.BenchWalkers, walkers);
        // Counting the walkers does not show that they walk, so one of them must cover more than
        // half a unit in a second.
        var before = engine.FindByName("BenchChild1")!.Transform.Position;
        Seconds(engine, 1f);
        Assert.True(Vector3.Distance(before, engine.FindByName("BenchChild1")!.Transform.Position) > 0.5f);
    }
}
