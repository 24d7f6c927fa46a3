using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>Rounding corners: how a walker that catches the end of a wall gets past it.</summary>
internal sealed partial class WalkerMotor
{
    /// <summary>
    /// How far, in radii, a walker may sidestep to round a corner it meets: a round body would go
    /// past a jamb while its middle is on the open side (one radius); a little more lets a child
    /// who walks into the wall just beside a door slide into the doorway, while one who meets the
    /// wall further off stops there.
    /// </summary>
    private const float CornerSlipReach = 1.8f;

    /// <summary>
    /// Sideways motion (against the way forward) up to which the walker still rounds a corner on the
    /// side it is drifting away from: up to about 23 degrees off head-on, so a child aiming at a door with a
    /// little drift goes in, while one walking past a post at a slant slides along it instead.
    /// </summary>
    private const float GlanceSlope = 0.42f;

    /// <summary>
    /// A walker that meets the end of a wall (a door's jamb, a table's corner) with less than its
    /// radius of it in the way is turned sideways past the corner, as a round body glances off an
    /// edge, instead of stopping dead: the blocked step's length goes into the sidestep, so the walker
    /// keeps its pace and goes on along its way once clear. A face met square on, with the walker's
    /// middle in front of it, still stops it.
    /// </summary>
    private bool SlipPastCorner(Transform self, ref Vector3 feet, float delta, float across, bool alongX, float radius, float height, in Bounds start)
    {
        var low = float.PositiveInfinity;
        var high = float.NegativeInfinity;
        foreach (var c in _hits)
        {
            low = MathF.Min(low, alongX ? c.CachedBounds.Min.Z : c.CachedBounds.Min.X);
            high = MathF.Max(high, alongX ? c.CachedBounds.Max.Z : c.CachedBounds.Max.X);
        }
        var side = alongX ? feet.Z : feet.X;
        // How far the walker must step to either side to clear everything in its way.
        var toLow = side + radius - low + Skin;
        var toHigh = high - (side - radius) + Skin;
        var first = toLow <= toHigh ? -toLow : toHigh;
        var second = toLow <= toHigh ? toHigh : -toLow;
        return TrySidestep(self, ref feet, first, delta, across, alongX, radius, height, start)
            || TrySidestep(self, ref feet, second, delta, across, alongX, radius, height, start);
    }

    private bool TrySidestep(Transform self, ref Vector3 feet, float need, float delta, float across, bool alongX, float radius, float height, in Bounds start)
    {
        if (MathF.Abs(need) > radius * CornerSlipReach)
            return false;
        if (need * across < 0f && MathF.Abs(across) > MathF.Abs(delta) * GlanceSlope)
            return false;
        var step = MathF.CopySign(MathF.Min(MathF.Abs(need), MathF.Abs(delta)), need);
        var moved = feet;
        if (alongX)
            moved.Z += step;
        else
            moved.X += step;
        CollectSolids(BodyBox(moved, radius, height), self, start, skipOverlapping: true);
        if (_hits.Count != 0)
            return false;
        feet = moved;
        // Clear of the corner, the step goes on at once: left for the next sub-step, a walker
        // drifting back towards the corner would meet it again first and never get by.
        if (alongX)
            moved.X += delta;
        else
            moved.Z += delta;
        CollectSolids(BodyBox(moved, radius, height), self, start, skipOverlapping: true);
        if (_hits.Count == 0)
            feet = moved;
        return true;
    }
}
