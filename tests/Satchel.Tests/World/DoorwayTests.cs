using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.World;

/// <summary>
/// A child steering roughly at a doorway: a wall along x at z = 0 with one door gap built as the
/// house and the school build theirs, and the kid walked at it by the joystick from in front, off
/// the gap's centre line and at an angle. Whoever aims into the gap goes through; whoever walks
/// head-on into the plain wall beside it stops there.
/// </summary>
public sealed class DoorwayTests
{
    private const int Second = 60;

    /// <summary>Where the kid starts, in front of the wall.</summary>
    private const float StartZ = -3f;

    /// <summary>Counted as through once the kid's feet are this far past the wall.</summary>
    private const float ThroughZ = 1f;

    private const float WallLength = 12f;

    private sealed record Rig(Engine Engine, GameDriver Driver, Transform Kid);

    public enum Obstacle
    {
        WallWithGap,
        PlainWall,

        /// <summary>A gate post, 0.3 m square, standing alone at the origin.</summary>
        Post,
    }

    /// <summary>The obstacle, and the kid at (x, z) facing north, the view behind it.</summary>
    private static Rig Build(float startX, Obstacle obstacle = Obstacle.WallWithGap, float startZ = StartZ)
    {
        GameObject? kid = null;
        var engine = EngineFixture.Build(scene =>
        {
            var walls = scene.Create("Walls").Transform;
            var a = new Vector2(-WallLength / 2f, 0f);
            var b = new Vector2(WallLength / 2f, 0f);
            if (obstacle == Obstacle.WallWithGap)
                WorldKit.Wall(scene, walls, "Wall", a, b, 0f, Palette.White, GameLayers.Walls, WallLength / 2f);
            else if (obstacle == Obstacle.PlainWall)
                WorldKit.Wall(scene, walls, "Wall", a, b, 0f, Palette.White, GameLayers.Walls);
            else
                WorldKit.Box(scene, walls, "Post", new Vector3(0f, 1.1f, 0f), new Vector3(0.3f, 2.2f, 0.3f), Palette.White);
            var view = scene.Create("MainCamera");
            view.Transform.EulerAngles = new Vector3(20f, 0f, 0f);
            var stick = scene.Create("JoyStick").AddComponent<OnScreenJoystick>();
            kid = scene.Create("Kid");
            kid.Transform.Position = new Vector3(startX, 0f, startZ);
            var walker = kid.AddComponent<CharacterWalker>();
            walker.Radius = 0.3f;
            walker.Height = 1.3f;
            var anim = kid.AddComponent<Animator>();
            anim.AddBool("idle", true);
            anim.AddBool("walk");
            anim.AddBool("run");
            var steer = kid.AddComponent<KidWalker>();
            steer.joystick = stick;
            steer.view = view;
        });
        var rig = new Rig(engine, new GameDriver(engine, EngineFixture.Frame), kid!.Transform);
        rig.Driver.Frames(1);
        return rig;
    }

    /// <summary>The stick pushed <paramref name="degrees"/> right of straight ahead, tilted <paramref name="tilt"/>.</summary>
    private static Vector2 Stick(float degrees, float tilt)
    {
        var r = degrees * MathX.Deg2Rad;
        return new Vector2(MathF.Sin(r), MathF.Cos(r)) * tilt;
    }

    /// <summary>Holds the stick until the kid is through or the frames run out; the frames it took (or -1), and where it crossed the wall's line.</summary>
    private static (int Frames, float CrossedAt) WalkThrough(Rig rig, Vector2 stick, int maxFrames)
    {
        var crossedAt = float.NaN;
        for (var i = 0; i < maxFrames; i++)
        {
            var was = rig.Kid.Position;
            rig.Driver.Tilt(stick);
            var now = rig.Kid.Position;
            if (was.Z < 0f && now.Z >= 0f)
                crossedAt = now.X;
            if (now.Z > ThroughZ)
            {
                rig.Driver.ReleaseTilt();
                return (i + 1, crossedAt);
            }
        }
        rig.Driver.ReleaseTilt();
        return (-1, crossedAt);
    }

    [Theory]
    // where the kid would meet the wall (metres off the gap's centre), the stick's angle (+ turns right), its tilt
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.3f, 0f, 0.5f)]
    [InlineData(0.45f, 0f, 1f)]
    [InlineData(-0.45f, 0f, 0.5f)]
    [InlineData(0.55f, 0f, 1f)]
    [InlineData(-0.6f, 0f, 0.5f)]
    [InlineData(0.65f, 0f, 0.5f)]
    [InlineData(-0.65f, 0f, 1f)]
    // just beside the gap: the middle past the jamb, most of the body against the wall
    [InlineData(0.85f, 0f, 1f)]
    [InlineData(-0.9f, 0f, 0.5f)]
    // drifting outwards as it arrives: aimed a little wide of the gap
    [InlineData(0.55f, 10f, 1f)]
    [InlineData(-0.55f, -10f, 0.5f)]
    [InlineData(0.6f, 20f, 0.5f)]
    // coming in across the gap from one side
    [InlineData(-0.6f, 15f, 1f)]
    [InlineData(0.6f, -25f, 0.5f)]
    [InlineData(0.2f, 35f, 1f)]
    public void A_kid_steered_roughly_at_the_gap_goes_through_without_stopping(float metWallAt, float degrees, float tilt)
    {
        // Start so that the held stick would meet the wall's line at metWallAt.
        var startX = metWallAt + StartZ * MathF.Tan(degrees * MathX.Deg2Rad);
        var rig = Build(startX);
        var stick = Stick(degrees, tilt);
        var speed = tilt > KidWalker.RunThreshold ? KidWalker.RunSpeed : KidWalker.WalkSpeed * tilt / KidWalker.RunThreshold;
        var path = (ThroughZ - StartZ) / MathF.Cos(degrees * MathX.Deg2Rad);
        // The free walk, plus a little for rounding the jamb.
        var allowed = (int)((path / speed + 0.4f) * Second);

        var (frames, crossedAt) = WalkThrough(rig, stick, allowed);

        Assert.True(frames > 0, $"from x {startX:0.00} at {degrees} degrees the kid stuck at {rig.Kid.Position} after {allowed} frames");
        var clear = WorldKit.DoorWidth / 2f - 0.3f;
        Assert.InRange(crossedAt, -clear, clear);
    }

    [Theory]
    // where the kid starts (metres off the gap's centre, or no gap at all), the stick's tilt
    [InlineData(3f, Obstacle.WallWithGap, 1f)]
    [InlineData(-1.3f, Obstacle.WallWithGap, 0.5f)]
    [InlineData(1.05f, Obstacle.WallWithGap, 1f)]
    [InlineData(0f, Obstacle.PlainWall, 1f)]
    public void A_kid_walked_head_on_into_plain_wall_stops_there_and_stays_put(float startX, Obstacle obstacle, float tilt)
    {
        var rig = Build(startX, obstacle);
        for (var i = 0; i < 3 * Second; i++)
            rig.Driver.Tilt(new Vector2(0f, tilt));

        var face = -WorldKit.WallThickness / 2f - 0.3f;
        Assert.InRange(rig.Kid.Position.Z, face - 0.02f, face);
        Assert.Equal(startX, rig.Kid.Position.X, 3);
    }

    [Theory]
    // the stick's angle off the wall, towards it; whether the kid goes in at the door or on past it
    [InlineData(8f, false)]
    [InlineData(18f, false)]
    [InlineData(40f, true)]
    public void A_kid_hugging_the_wall_at_a_doorway_goes_on_past_it_or_in_as_steered_and_never_snags(float degrees, bool goesIn)
    {
        // As along the strip between the gym and the track: the kid walks east along the wall's face,
        // leaning into it, and at the doorway drifts into the gap until the far jamb meets it.
        var face = -WorldKit.WallThickness / 2f - 0.3f - 0.005f;
        var rig = Build(-4f, Obstacle.WallWithGap, face);
        var stick = Stick(90f - degrees, 1f);
        for (var i = 0; i < 2 * Second && rig.Kid.Position.X < 3f && rig.Kid.Position.Z < ThroughZ; i++)
            rig.Driver.Tilt(stick);

        var p = rig.Kid.Position;
        if (goesIn)
            Assert.True(p.Z >= ThroughZ, $"the kid did not go in at the door: {p}");
        else
            Assert.True(p.X >= 3f && p.Z < 0f, $"the kid did not walk on past the door: {p}");
    }

    [Theory]
    // where the kid starts, north-west of the post; it heads for a point south-east of it
    [InlineData(-1.6f, 1.07f)]
    [InlineData(-2f, 1.1f)]
    [InlineData(-2f, 0.8f)]
    public void A_kid_heading_past_a_post_at_a_slant_slides_along_it_and_gets_where_it_was_going(float startX, float startZ)
    {
        // As through a gate by its post: the kid meets the post's west face with its middle just
        // north of the post's north edge, and must slide south along the face, not be turned back north.
        var rig = Build(startX, Obstacle.Post, startZ);
        var goal = new Vector3(0.9f, 0f, -0.9f);
        for (var i = 0; i < 3 * Second && Vector3.Distance(rig.Kid.Position, goal) > 0.2f; i++)
        {
            var way = Vector3.Normalize(goal - rig.Kid.Position);
            rig.Driver.Tilt(new Vector2(way.X, way.Z));
        }

        Assert.True(Vector3.Distance(rig.Kid.Position, goal) <= 0.2f, $"the kid stopped at {rig.Kid.Position}");
    }
}
