/*
 * Checks how a stick position and a view yaw become a gait and a velocity. KidStride.From is
 * called directly, so no engine or scene is needed.
 */
using System.Numerics;

namespace Satchel.Tests.World;

public sealed class KidStrideTests
{
    /// <summary>
    /// At yaw 90 forward becomes +X and stick right becomes -Z. Walking speed follows the tilt, 0.5
    /// giving 2 and 0.75 giving 3, while the diagonal 0.6, 0.6 has length 0.85 and already runs.
    /// </summary>
    [Theory]
    // stick x, stick y, view yaw -> gait, world direction x, z, speed
    [InlineData(0f, 1f, 0f, KidGait.Run, 0f, 1f, 5f)]
    [InlineData(0f, 1f, 90f, KidGait.Run, 1f, 0f, 5f)]
    [InlineData(1f, 0f, 90f, KidGait.Run, 0f, -1f, 5f)]
    [InlineData(-1f, 0f, 180f, KidGait.Run, 1f, 0f, 5f)]
    [InlineData(0f, 0.5f, 180f, KidGait.Walk, 0f, -1f, 2f)]
    [InlineData(0f, 0.75f, 0f, KidGait.Walk, 0f, 1f, 3f)]
    [InlineData(0.6f, 0.6f, 0f, KidGait.Run, 0.7071f, 0.7071f, 5f)]
    [InlineData(0f, 0.005f, 0f, KidGait.Still, 0f, 0f, 0f)]
    public void The_stick_is_read_from_the_view_heading_and_its_tilt_picks_walk_or_run(
        float x, float y, float viewYaw, KidGait gait, float dirX, float dirZ, float speed)
    {
        var stride = KidStride.From(new Vector2(x, y), viewYaw);

        Assert.Equal(gait, stride.Gait);
        Assert.InRange(stride.Velocity.Length(), speed - 1e-3f, speed + 1e-3f);
        Assert.InRange(stride.Velocity.Y, -1e-6f, 1e-6f);
        // A still kid has no direction: normalizing a zero vector gives NaN.
        if (speed > 0f)
        {
            var direction = Vector3.Normalize(stride.Velocity);
            Assert.True(Vector3.Distance(new Vector3(dirX, 0f, dirZ), direction) < 1e-3f, $"direction {direction}");
        }
    }

    [Fact]
    public void Walking_speeds_up_with_the_tilt_and_never_passes_the_walking_top_speed()
    {
        // Starting from zero means that even the first tilt of 0.05 must move the kid.
        var last = 0f;
        for (var tilt = 0.05f; tilt <= KidWalker.RunThreshold; tilt += 0.05f)
        {
            var speed = KidStride.From(new Vector2(0f, tilt), 0f).Velocity.Length();
            // The small allowance absorbs float rounding at the top speed.
            Assert.True(speed > last && speed <= KidWalker.WalkSpeed + 1e-4f, $"tilt {tilt}: {speed}");
            last = speed;
        }
    }
}
