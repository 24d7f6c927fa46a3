/*
 * Checks how a CharacterWalker stands, falls, climbs and is stopped, by where it ends up after a
 * set number of frames. Walker builds the figure and gives it a WalkerDriver, which moves it by
 * its velocity on every frame. The tests place boxes in its way, run the frames and compare the
 * final position with the faces of those boxes. Sixty frames make one second, so a velocity of 2
 * carries an unhindered walker 2 m in that time.
 */
using System.Numerics;
using Satchel.Tests.Core;
using static Satchel.Tests.Physics.PhysicsScene;

namespace Satchel.Tests.Physics;

public sealed class WalkerTests
{
    private const float Radius = 0.3f;
    /// <summary>
    /// The widest gap a walker may leave between its side and a wall. The ranges end exactly at
    /// face - Radius, so any overlap with the wall fails.
    /// </summary>
    private const float Slack = 0.02f;

    /// <summary>A walker with a body and its own solid box (which it must not bump into).</summary>
    private static WalkerDriver Walker(Scene s, Vector3 at, Vector3 velocity)
    {
        var go = s.Create("Kid");
        go.Transform.Position = at;
        go.AddComponent<KinematicBody>();
        var body = go.AddComponent<Collider>();
        // Centred at half the height, the box runs from 0 to 1.3 above the object. The object's
        // position is therefore at the feet, and its Y can be compared directly with the height of
        // the ground.
        body.Center = new Vector3(0f, 0.65f, 0f);
        body.Size = new Vector3(0.6f, 1.3f, 0.6f);
        var w = go.AddComponent<CharacterWalker>();
        w.Radius = Radius;
        w.Height = 1.3f;
        // WalkerDriver looks up the CharacterWalker in its Awake, so the walker has to be on the
        // object by then.
        var d = go.AddComponent<WalkerDriver>();
        d.Velocity = velocity;
        return d;
    }

    /// <summary>A box standing on y = 0 with its centre at (x, z).</summary>
    private static Collider Block(Scene s, string name, float x, float z, Vector3 size) =>
        Box(s, name, new Vector3(x, size.Y / 2f, z), size);

    /// <summary>
    /// The expected height is the higher of the box top and the floor. A null floor leaves only the
    /// box to stand on, as in the fourth row.
    /// </summary>
    [Theory]
    [InlineData(0.5f, null, 0f, 0f)]
    [InlineData(3f, 1f, 0f, 1f)]
    [InlineData(0f, null, -2f, -2f)]
    [InlineData(1f, 0.5f, null, 0.5f)]
    [InlineData(-1f, null, 0f, 0f)] // below the floor: put back on it
    public void A_walker_comes_to_stand_on_the_highest_top_under_it_or_the_floor(float startY, float? boxTop, float? floor, float expected)
    {
        WalkerDriver kid = null!;
        var engine = EngineFixture.Build(s =>
        {
            if (boxTop is float top)
                Box(s, "Box", new Vector3(0f, top - 0.5f, 0f), new Vector3(2f, 1f, 2f));
            kid = Walker(s, new Vector3(0f, startY, 0f), Vector3.Zero);
        });
        // Set before the first frame, so the walker never falls towards a different floor.
        engine.Physics.FloorHeight = floor;
        engine.Frames(90);
        Assert.Equal(expected, kid.Transform.Position.Y, 4);
        Assert.True(kid.Walker.IsGrounded);
        Assert.Equal(0f, kid.Walker.VerticalSpeed);
    }

    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(3f, 0.05f)]
    [InlineData(60f, 0.05f)]
    [InlineData(250f, 0.02f)]
    public void A_walker_cannot_pass_a_wall_however_thin_or_fast(float speed, float thickness)
    {
        WalkerDriver kid = null!;
        var engine = EngineFixture.Build(s =>
        {
            Block(s, "Wall", 3f, 0f, new Vector3(thickness, 3f, 4f));
            kid = Walker(s, Vector3.Zero, new Vector3(speed, 0f, 0f));
        });
        engine.Frames(120);
        // At 250 m/s a frame covers about 4.2 m, past the whole wall in one move, so testing only
        // the end position would miss it. With a thickness of 0.02 the face is at 2.99 and x must
        // end between 2.67 and 2.69.
        var face = 3f - thickness / 2f;
        var x = kid.Transform.Position.X;
        Assert.InRange(x, face - Radius - Slack, face - Radius);
        Assert.Equal(0f, kid.Transform.Position.Z, 4);
        Assert.True(kid.Walker.IsGrounded);
    }

    [Fact]
    public void A_walker_moving_into_a_wall_at_an_angle_slides_along_it_and_through_triggers()
    {
        WalkerDriver kid = null!;
        var engine = EngineFixture.Build(s =>
        {
            Block(s, "Wall", 2f, 0f, new Vector3(0.5f, 3f, 20f));
            Box(s, "Zone", new Vector3(1f, 0.5f, 1.5f), Vector3.One, trigger: true);
            kid = Walker(s, Vector3.Zero, new Vector3(3f, 0f, 3f));
        });
        engine.Frames(60);
        var p = kid.Transform.Position;
        // The wall is centred at 2 and 0.5 thick, so its face is at 1.75. Only the motion into the
        // wall is lost: z still covers the full 3 m of one second.
        Assert.InRange(p.X, 1.75f - Radius - Slack, 1.75f - Radius);
        Assert.Equal(3f, p.Z, 1);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void A_walker_steps_up_ledges_up_to_its_step_offset(float height, bool climbs)
    {
        WalkerDriver kid = null!;
        var engine = EngineFixture.Build(s =>
        {
            // The ledge spans x = 1.5 to 2.5, and one second at 2 m/s ends on its middle. When it
            // is too high, the walker stops a radius before 1.5.
            Block(s, "Ledge", 2f, 0f, new Vector3(1f, height, 4f));
            kid = Walker(s, Vector3.Zero, new Vector3(2f, 0f, 0f));
        });
        engine.Frames(60);
        var p = kid.Transform.Position;
        if (climbs)
        {
            Assert.Equal(height, p.Y, 4);
            Assert.Equal(2f, p.X, 1);
        }
        else
        {
            Assert.Equal(0f, p.Y, 4);
            Assert.InRange(p.X, 1.5f - Radius - Slack, 1.5f - Radius);
        }
        Assert.True(kid.Walker.IsGrounded);
    }

    [Fact]
    public void A_walker_climbs_a_staircase_to_the_top_and_walks_down_again_staying_grounded()
    {
        const int steps = 6;
        const float rise = 0.2f;
        const float tread = 0.3f;
        WalkerDriver kid = null!;
        var engine = EngineFixture.Build(s =>
        {
            // Each block stands on the ground and is one rise taller than the last: the first
            // covers x = 1 to 1.3 at 0.2 high, the sixth 2.5 to 2.8 at 1.2. The landing goes on
            // from 2.8 at that same height.
            for (var k = 0; k < steps; k++)
                Block(s, "Step" + k, 1f + tread * (k + 0.5f), 0f, new Vector3(tread, rise * (k + 1), 2f));
            Block(s, "Landing", 1f + tread * steps + 4f, 0f, new Vector3(8f, rise * steps, 2f));
            kid = Walker(s, Vector3.Zero, new Vector3(2f, 0f, 0f));
        });

        engine.Frames(180);
        Assert.Equal(rise * steps, kid.Transform.Position.Y, 4);
        // Three seconds at 2 m/s make 6 m, so climbing must not cost any forward distance.
        Assert.Equal(6f, kid.Transform.Position.X, 1);
        Assert.Equal(0, kid.AirborneFrames);

        kid.Velocity = new Vector3(-2f, 0f, 0f);
        engine.Frames(180);
        Assert.Equal(0f, kid.Transform.Position.Y, 4);
        Assert.Equal(0f, kid.Transform.Position.X, 1);
        // The count runs on from the climb, so it also shows that the drops of 0.2 on the way down
        // are followed without a frame in the air.
        Assert.Equal(0, kid.AirborneFrames);
    }

    [Fact]
    public void A_walker_that_walks_off_a_high_ledge_falls_and_lands()
    {
        WalkerDriver kid = null!;
        var engine = EngineFixture.Build(s =>
        {
            Block(s, "Platform", 0f, 0f, new Vector3(2f, 2f, 2f));
            kid = Walker(s, new Vector3(0f, 2f, 0f), new Vector3(2f, 0f, 0f));
        });
        engine.Frames(120);
        Assert.Equal(0f, kid.Transform.Position.Y, 4);
        Assert.True(kid.Walker.IsGrounded);
        // The lower bound rejects a walker that snaps down the 2 m at once, the upper one a walker
        // that floats down.
        Assert.InRange(kid.AirborneFrames, 15, 40);
    }
}
