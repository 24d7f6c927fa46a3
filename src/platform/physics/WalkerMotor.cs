using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>
/// Moves a walker's upright box (feet at the object's position) against the solid volumes:
/// horizontally axis by axis in short sub-steps, stepping up low ledges and sliding along walls,
/// then vertically under gravity onto the highest top below the footprint.
/// </summary>
internal sealed partial class WalkerMotor
{
    /// <summary>Gap kept to whatever the walker touches, so a resting contact never reads as an overlap.</summary>
    private const float Skin = 0.005f;

    /// <summary>
    /// Longest horizontal sub-step; the radius caps it too, so no wall is jumped over. Short enough
    /// that stairs with treads of 0.1 m or more are climbed one riser at a time.
    /// </summary>
    private const float MaxSubStep = 0.1f;

    /// <summary>Caps the work for absurd displacements (a teleport should set the position instead).</summary>
    private const int MaxSubSteps = 512;

    /// <summary>
    /// How deep the walker must already be inside a box before it is let out of it freely;
    /// shallower contacts (rounding of a resting contact) still block.
    /// </summary>
    private const float Penetration = 0.02f;

    private const float MinRadius = 2 * Penetration;
    private const float StepTolerance = 1e-4f;

    /// <summary>Room for the volumes around a walker, so its first steps grow no list on a frame of play.</summary>
    private const int HitsUpFront = 32;

    private readonly SpatialGrid _grid;
    private readonly List<Collider> _hits = new(HitsUpFront);

    public WalkerMotor(SpatialGrid grid) => _grid = grid;

    public void Move(CharacterWalker walker, Vector3 displacement, float dt, float? floorHeight)
    {
        if (!walker.GameObject.ActiveInHierarchy)
            return;
        if (!float.IsFinite(displacement.X) || !float.IsFinite(displacement.Y) || !float.IsFinite(displacement.Z))
            displacement = Vector3.Zero;
        var self = walker.Transform;
        var feet = self.Position;
        var radius = MathF.Max(walker.Radius, MinRadius);
        var height = MathF.Max(walker.Height, 4 * Skin);

        var longest = MathF.Max(MathF.Abs(displacement.X), MathF.Abs(displacement.Z));
        var subLength = MathF.Min(radius, MaxSubStep);
        var steps = (int)Math.Clamp(MathF.Ceiling(longest / subLength), 1f, MaxSubSteps);
        var dx = displacement.X / steps;
        var dz = displacement.Z / steps;
        var freeX = dx != 0f;
        var freeZ = dz != 0f;
        for (var i = 0; i < steps && (freeX || freeZ); i++)
        {
            if (freeX)
                freeX = Slide(walker, self, ref feet, dx, dz, alongX: true, radius, height);
            if (freeZ)
                freeZ = Slide(walker, self, ref feet, dz, dx, alongX: false, radius, height);
        }

        Fall(walker, self, ref feet, displacement.Y, dt, floorHeight, radius, height);
        self.Position = feet;
    }

    /// <summary>
    /// One sub-step of <paramref name="delta"/> along one axis (<paramref name="across"/> is the
    /// sub-step wanted along the other); false when blocked (the walker then rests against the obstacle).
    /// </summary>
    private bool Slide(CharacterWalker walker, Transform self, ref Vector3 feet, float delta, float across, bool alongX, float radius, float height)
    {
        var target = feet;
        if (alongX)
            target.X += delta;
        else
            target.Z += delta;
        var start = BodyBox(feet, radius - Penetration, height);
        // What the walker already overlaps (it was put there) does not hold it back, so it can walk out.
        CollectSolids(BodyBox(target, radius, height), self, start, skipOverlapping: true);
        if (_hits.Count == 0)
        {
            feet = target;
            return true;
        }

        var top = float.NegativeInfinity;
        foreach (var c in _hits)
            top = MathF.Max(top, c.CachedBounds.Max.Y);
        if (top - feet.Y <= walker.StepOffset + StepTolerance)
        {
            var raised = target with { Y = top };
            CollectSolids(BodyBox(raised, radius, height), self);
            if (_hits.Count == 0)
            {
                feet = raised;
                return true;
            }
            CollectSolids(BodyBox(target, radius, height), self, start, skipOverlapping: true);
        }

        if (SlipPastCorner(self, ref feet, delta, across, alongX, radius, height, start))
            return true;
        CollectSolids(BodyBox(target, radius, height), self, start, skipOverlapping: true);

        // Blocked: rest against the nearest face, a skin away.
        var from = alongX ? feet.X : feet.Z;
        var to = alongX ? target.X : target.Z;
        float stop;
        if (delta > 0f)
        {
            var face = float.PositiveInfinity;
            foreach (var c in _hits)
                face = MathF.Min(face, alongX ? c.CachedBounds.Min.X : c.CachedBounds.Min.Z);
            stop = Math.Clamp(face - radius - Skin, from, to);
        }
        else
        {
            var face = float.NegativeInfinity;
            foreach (var c in _hits)
                face = MathF.Max(face, alongX ? c.CachedBounds.Max.X : c.CachedBounds.Max.Z);
            stop = Math.Clamp(face + radius + Skin, to, from);
        }
        if (alongX)
            feet.X = stop;
        else
            feet.Z = stop;
        return false;
    }

    private void Fall(CharacterWalker walker, Transform self, ref Vector3 feet, float rise, float dt, float? floorHeight, float radius, float height)
    {
        var speed = walker.VerticalSpeed - walker.Gravity * dt;
        var dy = rise + speed * dt;
        var footMin = new Vector3(feet.X - radius + Skin, 0f, feet.Z - radius + Skin);
        var footMax = new Vector3(feet.X + radius - Skin, 0f, feet.Z + radius - Skin);
        if (dy > 0f)
        {
            var head = feet.Y + height;
            CollectSolids(new Bounds(footMin with { Y = head - Skin }, footMax with { Y = head + dy }), self);
            var ceiling = float.PositiveInfinity;
            foreach (var c in _hits)
            {
                if (c.CachedBounds.Min.Y >= head - Skin)
                    ceiling = MathF.Min(ceiling, c.CachedBounds.Min.Y);
            }
            if (ceiling < float.PositiveInfinity)
            {
                feet.Y = MathF.Max(feet.Y, ceiling - height - Skin);
                speed = 0f;
            }
            else
                feet.Y += dy;
            walker.IsGrounded = false;
            walker.VerticalSpeed = speed;
            return;
        }

        // Reach down by the fall, or, while grounded, by a step, so walking down stairs keeps the feet on them.
        var reach = MathF.Max(-dy, walker.IsGrounded ? walker.StepOffset : 0f);
        CollectSolids(new Bounds(footMin with { Y = feet.Y - reach - Skin }, footMax with { Y = feet.Y + 2 * Skin }), self);
        var ground = float.NegativeInfinity;
        foreach (var c in _hits)
        {
            var topY = c.CachedBounds.Max.Y;
            if (topY <= feet.Y + 2 * Skin && topY > ground)
                ground = topY;
        }
        if (floorHeight is float floor && floor >= feet.Y - reach && floor > ground)
            ground = floor;
        if (ground > float.NegativeInfinity)
        {
            feet.Y = ground;
            walker.IsGrounded = true;
            walker.VerticalSpeed = 0f;
        }
        else
        {
            feet.Y += dy;
            walker.IsGrounded = false;
            walker.VerticalSpeed = speed;
        }
    }

    private static Bounds BodyBox(Vector3 feet, float radius, float height) =>
        new(new Vector3(feet.X - radius, feet.Y + Skin, feet.Z - radius), new Vector3(feet.X + radius, feet.Y + height, feet.Z + radius));

    private void CollectSolids(in Bounds box, Transform self) => CollectSolids(box, self, default, skipOverlapping: false);

    /// <summary>
    /// Solid live volumes overlapping the box, leaving out the walker's own object tree and those
    /// overlapping <paramref name="except"/> when asked.
    /// </summary>
    private void CollectSolids(in Bounds box, Transform self, in Bounds except, bool skipOverlapping)
    {
        _hits.Clear();
        _grid.Query(box, _hits);
        var kept = 0;
        for (var i = 0; i < _hits.Count; i++)
        {
            var c = _hits[i];
            if (c.IsTrigger || c.Tr.IsChildOf(self) || (skipOverlapping && c.CachedBounds.Intersects(except)))
                continue;
            _hits[kept++] = c;
        }
        _hits.RemoveRange(kept, _hits.Count - kept);
    }
}
