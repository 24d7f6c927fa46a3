using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.World;

/// <summary>
/// Steering as a player meets it: keys held and tapped, and the knob dragged, with the follow camera
/// chasing the kid's heading as it does in a level. Each path is sampled every frame and measured.
/// </summary>
public sealed class SteeringTests
{
    private const int Second = 60;

    private sealed record Rig(Engine Engine, GameDriver Driver, Transform Kid, Transform Camera)
    {
        public List<Vector3> Path { get; } = [];

        /// <summary>Runs frames, writing down where the kid stands after each.</summary>
        public void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Driver.Frames(1);
                Path.Add(Kid.Position);
            }
        }

        public void Hold(Key key, int frames)
        {
            Engine.Input.SetKey(key, true);
            Frames(frames);
            Engine.Input.SetKey(key, false);
            Frames(1);
        }
    }

    /// <summary>A kid facing <paramref name="kidYaw"/>, and a chase camera that starts turned to <paramref name="cameraYaw"/>.</summary>
    private static Rig Build(float kidYaw = 0f, float cameraYaw = 0f)
    {
        GameObject? kid = null;
        GameObject? camera = null;
        var engine = EngineFixture.Build(scene =>
        {
            var stick = scene.Create("JoyStick").AddComponent<OnScreenJoystick>();
            kid = scene.Create("Kid");
            kid.Transform.EulerAngles = new Vector3(0f, kidYaw, 0f);
            kid.AddComponent<CharacterWalker>();
            var anim = kid.AddComponent<Animator>();
            anim.AddBool("idle", true);
            anim.AddBool("walk");
            anim.AddBool("run");
            camera = scene.Create("MainCamera");
            camera.AddComponent<Camera>();
            camera.Transform.EulerAngles = new Vector3(35f, cameraYaw, 0f);
            var follow = camera.AddComponent<VehicleCamera>();
            follow.target = kid;
            var walker = kid.AddComponent<KidWalker>();
            walker.joystick = stick;
            walker.view = camera;
        });
        var rig = new Rig(engine, new GameDriver(engine, EngineFixture.Frame), kid!.Transform, camera!.Transform);
        rig.Frames(1);
        return rig;
    }

    /// <summary>The farthest any sampled point strays sideways from the line through the first and last.</summary>
    private static float Straying(IReadOnlyList<Vector3> path)
    {
        var from = path[0];
        var way = path[^1] - from;
        way.Y = 0f;
        if (way.Length() < 1e-3f)
            return 0f;
        way = Vector3.Normalize(way);
        var side = new Vector3(way.Z, 0f, -way.X);
        return path.Max(p => MathF.Abs(Vector3.Dot(p - from, side)));
    }

    private static float Travel(IReadOnlyList<Vector3> path) => Vector3.Distance(path[0], path[^1]);

    public enum Held
    {
        W,
        S,
        A,
        D,
    }

    [Theory]
    // key, metres travelled along the kid's first facing (negative: backwards), degrees turned
    [InlineData(Held.W, KidWalker.RunSpeed * 1.5f, 0f)]
    [InlineData(Held.S, -KeyStride.BackSpeed * 1.5f, 0f)]
    [InlineData(Held.A, 0f, -KeyStride.TurnRate * 1.5f)]
    [InlineData(Held.D, 0f, KeyStride.TurnRate * 1.5f)]
    public void Each_key_held_draws_the_same_straight_path_or_turn_whatever_the_camera_does(Held key, float along, float turned)
    {
        // The camera starts 70 degrees off the kid's heading and swings round while the key is held.
        foreach (var cameraYaw in new[] { 30f, 100f })
        {
            var rig = Build(kidYaw: 30f, cameraYaw: cameraYaw);
            var facing = rig.Kid.Forward;
            var start = rig.Kid.Position;
            rig.Path.Clear();
            rig.Hold(Enum.Parse<Key>(key.ToString()), (int)(1.5f * Second));

            var moved = rig.Kid.Position - start;
            Assert.InRange(Vector3.Dot(moved, facing), along - 0.15f, along + 0.15f);
            Assert.True(Straying(rig.Path) < 0.01f, $"camera at {cameraYaw}: the path strays {Straying(rig.Path):0.000} m");
            var yaw = MathX.DeltaAngle(30f, rig.Kid.EulerAngles.Y);
            Assert.InRange(yaw, MathX.DeltaAngle(0f, turned) - 2f, MathX.DeltaAngle(0f, turned) + 2f);
        }
    }

    [Fact]
    public void A_short_tap_turns_a_little_and_barely_moves_the_kid()
    {
        var rig = Build();
        var start = rig.Kid.Position;
        // 150 ms, as a child taps.
        rig.Hold(Key.A, 9);
        rig.Frames(Second);

        var turned = MathX.DeltaAngle(0f, rig.Kid.EulerAngles.Y);
        Assert.InRange(turned, -30f, -10f);
        Assert.True(Vector3.Distance(start, rig.Kid.Position) < 0.05f);
    }

    [Fact]
    public void The_same_key_script_goes_the_same_way_from_any_camera_heading()
    {
        Vector3 Walk(float cameraYaw)
        {
            var rig = Build(cameraYaw: cameraYaw);
            rig.Hold(Key.W, Second / 2);
            rig.Hold(Key.D, Second / 3);
            rig.Hold(Key.W, Second);
            rig.Hold(Key.A, 9);
            rig.Hold(Key.W, Second / 2);
            return rig.Kid.Position;
        }

        var behind = Walk(0f);
        foreach (var yaw in new[] { 45f, -90f, 180f })
            Assert.True(Vector3.Distance(behind, Walk(yaw)) < 0.01f, $"camera at {yaw}: {Walk(yaw)} against {behind}");
    }

    [Fact]
    public void Holding_the_knob_to_one_side_walks_a_straight_line_though_the_camera_swings_after_the_kid()
    {
        var rig = Build();
        for (var i = 0; i < 3 * Second; i++)
        {
            rig.Driver.Tilt(new Vector2(1f, 0f));
            rig.Path.Add(rig.Kid.Position);
        }
        rig.Driver.ReleaseTilt();

        // Past the first turn towards the knob, the kid keeps one heading.
        var walked = rig.Path.Skip(Second / 2).ToList();
        Assert.True(Travel(walked) > 10f, $"the kid only went {Travel(walked):0.0} m");
        Assert.True(Straying(walked) < 0.05f, $"the path strays {Straying(walked):0.00} m");
        Assert.True(Vector3.Dot(Vector3.Normalize(walked[^1] - walked[0]), Vector3.UnitX) > 0.999f, "the kid did not go where the knob pointed at the start");
        // The camera did swing round behind the kid meanwhile.
        Assert.InRange(MathX.DeltaAngle(0f, rig.Camera.EulerAngles.Y), 80f, 100f);
    }
}
