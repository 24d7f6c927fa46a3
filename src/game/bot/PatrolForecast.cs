using System.Numerics;

namespace Satchel.Bot;

/// <summary>
/// Where a teacher will be and which way it will face some seconds from now: walked on along its
/// patrol from where it is, at its pace, the way its path mover will carry it. A teacher whose
/// mover is off stands where it is.
/// </summary>
internal readonly struct PatrolForecast
{
    private readonly Vector3 _at;
    private readonly Quaternion _facing;
    private readonly PathMover? _mover;

    public PatrolForecast(Transform teacher, PathMover? mover)
    {
        _at = teacher.Position;
        _facing = teacher.Rotation;
        _mover = mover is not null && mover.Enabled && !mover.Finished && mover.Points.Count > 1 && mover.Speed > 0f ? mover : null;
    }

    /// <summary>The teacher's place and facing <paramref name="seconds"/> from now.</summary>
    public (Vector3 At, Quaternion Facing) After(float seconds)
    {
        if (_mover is null || seconds <= 0f)
            return (_at, _facing);
        var points = _mover.Points;
        var position = _at;
        var facing = _facing;
        var target = Math.Min(_mover.TargetIndex, points.Count - 1);
        var budget = _mover.Speed * seconds;
        for (var legs = 0; budget > 0f && legs < 4 * points.Count; legs++)
        {
            var to = points[target] - position;
            var distance = to.Length();
            var flat = new Vector3(to.X, 0f, to.Z);
            if (flat.LengthSquared() > 1e-8f)
                facing = MathX.Euler(0f, MathX.Yaw(flat), 0f);
            if (distance > budget)
                return (position + to / distance * budget, facing);
            position = points[target];
            budget -= distance;
            if (target < points.Count - 1)
                target++;
            else if (_mover.Loop)
                target = 0;
            else
                break;
        }
        return (position, facing);
    }
}
