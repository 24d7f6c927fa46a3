using System.Numerics;

namespace Satchel.Platform.Nav;

/// <summary>
/// Moves its object along a path of world points once switched on, facing the way it goes (yaw only).
/// It heads from wherever the object stands to the first point, then on from point to point at
/// <see cref="Speed"/>; with <see cref="Loop"/> it goes back to the first point after the last,
/// otherwise it stops there and reports <see cref="Finished"/>.
/// </summary>
public sealed class PathMover : Behaviour
{
    /// <summary>Moves shorter than this do not turn the object, so it keeps its heading on a vertical step.</summary>
    private const float MinTurnDistanceSquared = 1e-8f;

    /// <summary>Points passed in one frame at most, so a tiny looping path cannot spin a frame for long.</summary>
    private const int MaxLegsPerFrame = 256;

    public List<Vector3> Points { get; } = new();

    /// <summary>Metres per second of game time.</summary>
    public float Speed { get; set; } = 3f;

    /// <summary>Starts over at the first point after the last one.</summary>
    public bool Loop { get; set; }

    public bool Finished { get; private set; }

    /// <summary>Index of the point it is heading for.</summary>
    public int TargetIndex { get; private set; }

    /// <summary>Puts the object on the first point, heading for the second, and clears <see cref="Finished"/>.</summary>
    public void Reset()
    {
        Finished = false;
        TargetIndex = 0;
        if (Points.Count == 0)
            return;
        Transform.Position = Points[0];
        TargetIndex = Points.Count > 1 ? 1 : 0;
        if (Points.Count > 1)
            Face(Points[1] - Points[0]);
    }

    protected override void Update()
    {
        if (Finished || Points.Count == 0 || Speed <= 0f)
            return;
        if (TargetIndex >= Points.Count)
            TargetIndex = Loop ? 0 : Points.Count - 1;
        var position = Transform.Position;
        var budget = Speed * Time.DeltaTime;
        var heading = Vector3.Zero;
        // The whole frame's distance is spent, over several points if need be, so the time along the path is exact.
        for (var legs = 0; budget > 0f && legs < MaxLegsPerFrame; legs++)
        {
            var target = Points[TargetIndex];
            var toTarget = target - position;
            var distance = toTarget.Length();
            if (distance > budget)
            {
                position += toTarget / distance * budget;
                heading = toTarget;
                break;
            }
            position = target;
            budget -= distance;
            if (distance > 0f)
                heading = toTarget;
            if (!Advance())
                break;
        }
        Transform.Position = position;
        Face(heading);
    }

    /// <summary>Moves the target on after arriving; false when the path is over (or cannot lead anywhere).</summary>
    private bool Advance()
    {
        if (TargetIndex < Points.Count - 1)
        {
            TargetIndex++;
            return true;
        }
        if (!Loop)
        {
            Finished = true;
            return false;
        }
        TargetIndex = 0;
        // A path of one point, or of points all in one place, would loop for ever within one frame.
        return Points.Count > 1 && PathLengthSquaredPositive();
    }

    private bool PathLengthSquaredPositive()
    {
        for (var i = 1; i < Points.Count; i++)
        {
            if (Points[i] != Points[0])
                return true;
        }
        return false;
    }

    private void Face(Vector3 direction)
    {
        var flat = new Vector3(direction.X, 0f, direction.Z);
        if (flat.LengthSquared() < MinTurnDistanceSquared)
            return;
        Transform.Rotation = MathX.Euler(0f, MathX.Yaw(flat), 0f);
    }
}
