using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Cameras;

/// <summary>
/// Which step of a level is current and where its way goes on from where the kid stands: the step
/// is the first whose goal is still active; the way goes to the furthest of its doorways (or the goal
/// itself) that the kid can see past the walls, so it leads out of a room through its door and
/// never through a wall. Seeing none (the kid wandered off), it points at the nearest.
/// </summary>
internal sealed class WayGuide(IReadOnlyList<(Objective Step, GameObject Goal)> steps)
{
    /// <summary>Lines of sight run at a child's chest height above the feet and the way points.</summary>
    private static readonly Vector3 Chest = new(0f, 0.8f, 0f);

    /// <summary>Room for a step's way and its goal, more than the longest way of any level, so a new step grows no list.</summary>
    private const int PointsUpFront = 32;

    private readonly List<Vector3> _points = new(PointsUpFront);

    /// <summary>The current step, the point to head for, and whether that point is the goal itself; false once no step is left.</summary>
    public bool Next(PhysicsWorld physics, Vector3 feet, out Objective step, out Vector3 toward, out bool isGoal)
    {
        toward = default;
        isGoal = false;
        // By index: a foreach over the interface would box its enumerator every frame.
        for (var i = 0; i < steps.Count; i++)
        {
            var (s, goal) = steps[i];
            if (goal.IsDestroyed || !goal.ActiveInHierarchy)
                continue;
            step = s;
            _points.Clear();
            _points.AddRange(s.Way);
            _points.Add(goal.Transform.Position);
            var pick = FurthestInSight(physics, feet);
            toward = _points[pick];
            isGoal = pick == _points.Count - 1;
            return true;
        }
        step = null!;
        return false;
    }

    private int FurthestInSight(PhysicsWorld physics, Vector3 feet)
    {
        var eye = feet + Chest;
        var nearest = 0;
        for (var i = _points.Count - 1; i >= 0; i--)
        {
            var to = _points[i] + Chest - eye;
            var distance = to.Length();
            if (distance < 1e-3f || !physics.Raycast(eye, to / distance, distance, GameLayers.LineOfSightMask, out _))
                return i;
            if (Vector3.DistanceSquared(_points[i], feet) < Vector3.DistanceSquared(_points[nearest], feet))
                nearest = i;
        }
        return nearest;
    }
}
