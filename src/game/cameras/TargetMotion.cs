using System.Numerics;

namespace Satchel.Cameras;

/// <summary>How what a camera follows moved since the camera last looked.</summary>
public enum TargetMove
{
    /// <summary>Put somewhere new (a level's start, a seat), or seen for the first time.</summary>
    Placed,
    Walking,
    Still,
}

/// <summary>Remembers where a followed object stood and which way it faced, frame to frame.</summary>
public struct TargetMotion
{
    /// <summary>More than this in one frame is a placement: the kid runs at most half a metre in the longest frame.</summary>
    public const float JumpDistance = 0.75f;

    /// <summary>Less than this in one frame, and less than <see cref="StillTurn"/> of turning, is standing still.</summary>
    public const float StillDistance = 1e-4f;

    public const float StillTurn = 0.01f;

    private GameObject? _seen;
    private Vector3 _at;
    private float _yaw;

    /// <summary>Compares the target with where it was last time and remembers it as it is now.</summary>
    public TargetMove Look(GameObject target)
    {
        var at = target.Transform.Position;
        var yaw = target.Transform.EulerAngles.Y;
        var first = !ReferenceEquals(_seen, target);
        var moved = new Vector2(at.X - _at.X, at.Z - _at.Z).Length();
        var turned = MathF.Abs(MathX.DeltaAngle(_yaw, yaw));
        _seen = target;
        _at = at;
        _yaw = yaw;
        if (first || moved > JumpDistance)
            return TargetMove.Placed;
        return moved > StillDistance || turned > StillTurn ? TargetMove.Walking : TargetMove.Still;
    }
}
