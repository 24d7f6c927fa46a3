/*
 * Tests the camera that takes over at the end of a level, which either rises and backs away or
 * sweeps round the player, depending on level and failcam. Build leaves the component disabled,
 * and the tests run a few frames, adjust the scene, then enable it and watch the camera move.
 * Later tests add walls on the masked layer and check that the camera stays on the player's side,
 * keeps a clear view and slows down without a jump.
 */
using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.Cameras;

public sealed class SuccessCameraTests
{
    private sealed record Rig(Engine Engine, GameManager GM, SuccessCamera End, GameObject Look, GameObject Car);

    /// <summary>
    /// Tilted and turned so that moving along the camera's own axes gives a different result from
    /// moving along the world's.
    /// </summary>
    private static readonly Quaternion Turned = MathX.Euler(15f, 30f, 0f);

    /// <summary>The success camera switched off at build, as the level start leaves it.</summary>
    private static Rig Build(int level, bool failcam)
    {
        GameManager? gm = null;
        SuccessCamera? end = null;
        GameObject? look = null;
        GameObject? car = null;
        var engine = EngineFixture.Build(scene =>
        {
            gm = IdleController.Create(scene);
            gm.Level = level;
            gm.failcam = failcam;
            var kid = scene.Create("Kid");
            look = scene.Create("Charactercam", kid.Transform);
            look.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            gm.Character = kid;
            gm.Charactercam = look;
            car = scene.Create("Car");
            car.Transform.Position = new Vector3(30f, 0f, 0f);
            var camera = scene.Create("MainCamera");
            camera.Transform.Position = new Vector3(0f, 3f, -6f);
            camera.Transform.Rotation = Turned;
            end = camera.AddComponent<SuccessCamera>();
            end.GM = gm;
            end.Enabled = false;
        });
        return new Rig(engine, gm!, end!, look!, car!);
    }

    /// <summary>
    /// Levels 3, 4 and 12 rise away without failcam and levels 1 and 13 sweep. Level 8 is run both
    /// ways: it sweeps normally and rises away when failcam is set.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(3, false, true)]
    [InlineData(12, false, true)]
    [InlineData(8, true, true)]
    [InlineData(8, false, false)]
    [InlineData(1, false, false)]
    [InlineData(13, false, false)]
    public void At_the_end_it_rises_and_backs_away_or_sweeps_round_the_player(int level, bool failcam, bool risesAway)
    {
        var rig = Build(level, failcam);
        rig.Engine.Frames(5);
        var camera = rig.End.Transform;
        var start = camera.Position;

        rig.End.Enabled = true;
        rig.Engine.Frames(60);

        // Undoing the starting rotation expresses the movement in the camera's own frame, where up
        // is +y and backwards is -z.
        var moved = Vector3.Transform(camera.Position - start, Quaternion.Inverse(Turned));
        if (risesAway)
        {
            // One second: a sixth of a unit up and half a unit back in its own frame, never turning.
            Assert.True(Vector3.Distance(new Vector3(0f, 1f / 6f, -0.5f), moved) < 0.02f, $"moved {moved}");
            Assert.InRange(MathX.Angle(Turned, camera.Rotation), 0f, 0.01f);
        }
        else
        {
            // Measured in a straight line while the path curves, so the limit sits below the 3
            // units a second would cover.
            Assert.True(Vector3.Distance(start, camera.Position) > 2.5f, "it sweeps at about 3 units a second");
            var toPlayer = Vector3.Normalize(rig.Look.Transform.Position - camera.Position);
            Assert.True(Vector3.Distance(toPlayer, camera.Forward) < 1e-3f, "it keeps the player in view");
        }
    }

    [Fact]
    public void Its_first_start_puts_the_character_point_in_view_even_after_the_win_chose_the_car()
    {
        var rig = Build(level: 8, failcam: false);
        rig.Engine.Frames(2);
        // The win flow with the car in play: the car is chosen, then the camera is switched on.
        rig.End.Player = rig.Car;
        // The component has been off since the build, so this leads to its first start, which
        // replaces the car chosen just above with the character point.
        rig.End.Enabled = true;
        rig.Engine.Frames(1);

        Assert.Same(rig.Look, rig.End.Player);
        var toPoint = Vector3.Normalize(rig.Look.Transform.Position - rig.End.Transform.Position);
        Assert.True(Vector3.Distance(toPoint, rig.End.Transform.Forward) < 1e-3f);
    }

    /// <summary>
    /// Level 1 covers the sweep and level 4 the backing away, so both ways of moving meet the
    /// walls.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Indoors_it_stops_on_the_players_side_of_a_wall_in_its_way(int level)
    {
        var rig = Build(level, failcam: false);
        // The mask holds one bit per layer, so the layer number has to be shifted into place.
        rig.End.lineOfSightMask = 1 << Satchel.Vocabulary.GameLayers.Walls;
        rig.Engine.Frames(5);
        // A wall right beside and behind the camera, where both the sweep and the backing-away lead.
        var wall = rig.Engine.Create("Wall");
        wall.Layer = Satchel.Vocabulary.GameLayers.Walls;
        wall.Transform.Position = new Vector3(0f, 2f, -7f);
        wall.AddComponent<Collider>().Size = new Vector3(40f, 6f, 0.2f);
        var right = rig.Engine.Create("WallRight");
        right.Layer = Satchel.Vocabulary.GameLayers.Walls;
        right.Transform.Position = new Vector3(2.5f, 2f, 0f);
        right.AddComponent<Collider>().Size = new Vector3(0.2f, 6f, 40f);

        rig.End.Enabled = true;
        // Three seconds is long enough to matter: backing off at half a unit a second covers 1.5
        // units, while the wall's near face at z = -6.9 is only 0.9 behind the start.
        rig.Engine.Frames(180);

        var p = rig.End.Transform.Position;
        Assert.True(p.Z > -7f + 0.1f && p.X < 2.5f - 0.1f, $"the camera went through a wall to {p}");
        var look = rig.Look.Transform.Position;
        // The ray stops at the camera's own distance, so a wall behind the camera does not count,
        // only one between it and the player.
        Assert.False(rig.Engine.Physics.Raycast(look, Vector3.Normalize(p - look), Vector3.Distance(p, look), rig.End.lineOfSightMask, out _));
    }

    /// <summary>
    /// For the rising levels the limit adds the backing speed 0.5 and the rising speed 1/6, about
    /// 0.67, a little above their combined 0.53. The sweeping level adds its sideways 3 to the
    /// approach and glide speeds.
    /// </summary>
    [Theory]
    // level, where the wall stands behind the camera, the most the camera may move in one frame (units per second)
    [InlineData(5, -7f, 0.5f + 1f / 6f)]
    [InlineData(6, -6.6f, 0.5f + 1f / 6f)]
    [InlineData(12, -7.3f, 0.5f + 1f / 6f)]
    [InlineData(1, -6.4f, 3f + SuccessCamera.ApproachSpeed + SuccessCamera.GlideSpeed)]
    public void Meeting_a_wall_it_glides_to_a_stop_instead_of_jumping(int level, float wallZ, float topSpeed)
    {
        var rig = Build(level, failcam: false);
        rig.End.lineOfSightMask = 1 << Satchel.Vocabulary.GameLayers.Walls;
        rig.Engine.Frames(5);
        var wall = rig.Engine.Create("Wall");
        wall.Layer = Satchel.Vocabulary.GameLayers.Walls;
        wall.Transform.Position = new Vector3(0f, 2f, wallZ);
        wall.AddComponent<Collider>().Size = new Vector3(40f, 6f, 0.2f);

        rig.End.Enabled = true;
        var last = rig.End.Transform.Position;
        var steepest = 0f;
        for (var i = 0; i < 240; i++)
        {
            rig.Engine.Frames(1);
            var now = rig.End.Transform.Position;
            // One frame's movement divided by the frame time is a speed. Keeping the highest
            // exposes a single-frame jump that an average over 240 frames would hide.
            steepest = MathF.Max(steepest, Vector3.Distance(last, now) / EngineFixture.Frame);
            last = now;
        }

        Assert.True(steepest <= topSpeed * 1.05f, $"level {level}: the camera jumped at {steepest:0.00} units a second");
        Assert.True(last.Z > wallZ + 0.1f, $"level {level}: the camera went through the wall to {last}");
    }
}
