/*
 * Checks how a PathMover walks its points: timing, facing, looping, freezing and reset. Runner
 * builds an engine with one mover standing on its first point, and the tests step it by frames, 60
 * to a second of game time at scale 1. Expected positions follow from path length, speed and time
 * scale.
 */
using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.Nav;

public sealed class PathMoverTests
{
    // 4 m north then 3 m east: 7 m.
    private static readonly Vector3[] Ell = { new(0, 0, 0), new(0, 0, 4), new(3, 0, 4) };

    /// <summary>
    /// Needs at least one point, because the object is placed on points[0] before the mover runs.
    /// </summary>
    private static (Engine Engine, PathMover Mover) Runner(bool loop, float speed, params Vector3[] points)
    {
        PathMover? mover = null;
        var engine = EngineFixture.Build(s =>
        {
            var kid = s.Create("kid");
            kid.Transform.Position = points[0];
            mover = kid.AddComponent<PathMover>();
            mover.Points.AddRange(points);
            mover.Speed = speed;
            mover.Loop = loop;
        });
        return (engine, mover!);
    }

    /// <summary>
    /// 7 m at 2 m/s takes 3.5 seconds, or 210 frames; at half time scale each frame covers half as
    /// much, so it takes 420.
    /// </summary>
    [Theory]
    [InlineData(1f, 210)]
    [InlineData(0.5f, 420)]
    public void It_reaches_the_end_after_the_path_length_over_its_speed_in_game_time(float timeScale, int framesToEnd)
    {
        var (engine, mover) = Runner(loop: false, speed: 2f, Ell);
        engine.Time.TimeScale = timeScale;

        engine.Frames(framesToEnd - 2);
        Assert.False(mover.Finished);
        var p = mover.Transform.Position;
        Assert.Equal(4f, p.Z, 3);
        // Two frames short of the end at full scale leaves 2 × 2/60, about 0.07 m, so X is near
        // 2.93.
        Assert.InRange(p.X, 2.8f, 3f);
        Assert.Equal(90f, mover.Transform.EulerAngles.Y, 1);

        engine.Frames(4);
        Assert.True(mover.Finished);
        Assert.Equal(Ell[^1], mover.Transform.Position);
        engine.Frames(30);
        Assert.Equal(Ell[^1], mover.Transform.Position);
    }

    [Fact]
    public void It_faces_the_way_it_goes_turning_only_about_the_vertical()
    {
        var (engine, mover) = Runner(loop: false, speed: 2f, new Vector3(0, 0, 0), new Vector3(-3, 3, -3));
        engine.Frames(10);
        var e = mover.Transform.EulerAngles;
        // Moving equally towards negative X and negative Z is a yaw of 225 degrees. The climb of 3
        // m must not tilt it, so X and Z stay 0.
        Assert.Equal(225f, e.Y, 1);
        Assert.Equal(0f, e.X, 3);
        Assert.Equal(0f, e.Z, 3);
    }

    [Fact]
    public void A_looping_path_goes_back_to_the_first_point_and_never_finishes()
    {
        // A 2 m square at 2 m/s: one lap every 4 s.
        var square = new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 2), new Vector3(2, 0, 2), new Vector3(2, 0, 0) };
        var (engine, mover) = Runner(loop: true, speed: 2f, square);

        // The lap includes the closing side from the last point to the first: 8 m at 2 m/s is 4
        // seconds, or 240 frames.
        engine.Frames(240);
        Assert.False(mover.Finished);
        Assert.True(Vector3.Distance(square[0], mover.Transform.Position) < 0.05f);

        engine.Frames(60);
        Assert.True(Vector3.Distance(square[1], mover.Transform.Position) < 0.05f);
        Assert.False(mover.Finished);
    }

    [Fact]
    public void It_stands_still_while_switched_off_or_frozen_and_reset_puts_it_back_on_the_first_point()
    {
        var (engine, mover) = Runner(loop: false, speed: 2f, Ell);
        mover.Enabled = false;
        engine.Frames(30);
        Assert.Equal(Ell[0], mover.Transform.Position);

        mover.Enabled = true;
        // Enabled again but at time scale 0, so this part tests the freeze alone.
        engine.Time.TimeScale = 0f;
        engine.Frames(30);
        Assert.Equal(Ell[0], mover.Transform.Position);

        engine.Time.TimeScale = 1f;
        engine.Frames(300);
        Assert.True(mover.Finished);
        mover.Reset();
        Assert.False(mover.Finished);
        Assert.Equal(Ell[0], mover.Transform.Position);
        // Reset leaves the mover ready to walk again: 30 frames are half a second, which at 2 m/s
        // is 1 m along the first leg.
        engine.Frames(30);
        Assert.Equal(1f, mover.Transform.Position.Z, 3);
    }
}
