using System.Numerics;

namespace Satchel.Cameras;

/// <summary>
/// Keeps the main camera behind and above its target at a fixed pitch, turning its heading smoothly
/// after the target's and pulling in before any wall on the line of sight. Key C (or
/// <see cref="CamSwitch"/>) steps through the fixed viewpoints and back to following.
/// </summary>
public sealed class VehicleCamera : Behaviour
{
    /// <summary>How fast a fixed viewpoint's rotation eases in, as a share of the way per second.</summary>
    private const float ViewpointTurnRate = 5f;

    private const float MinSmooth = 0.0001f;

    /// <summary>Fastest the heading turns while settling, in degrees per second, so a big swing left to go is quick but no whip.</summary>
    private const float MaxSettleRate = 300f;

    /// <summary>Closer than this to the target's heading, in degrees, a settling camera is there.</summary>
    private const float SettledWithin = 0.05f;

    public GameObject? target;
    public float smooth = 0.3f;
    public float distance = 6f;
    public float height = 2f;
    public float Angle = 20f;
    public GameObject?[] cameraSwitchView = [];
    public int lineOfSightMask;

    /// <summary>
    /// Smoothing time of the heading once the target stands still: the camera comes round behind
    /// it quickly and stops there, instead of creeping the last degrees over a second; a target put
    /// somewhere new is looked at from behind at once. 0 (the default) smooths by `smooth` always.
    /// </summary>
    public float settle;

    private float yVelocity;
    private int Switch;

    // The heading this camera last set: reading it back from a steeply pitched rotation could flip it.
    private float _yaw;
    private Quaternion _placedRotation;
    private bool _placed;
    private TargetMotion _motion;

    /// <summary>Steps to the next fixed viewpoint, or back to following after the last; seen next frame.</summary>
    public void CamSwitch() => Advance();

    /// <summary>The close view of the kid on foot.</summary>
    public void ManViewSet()
    {
        smooth = 0.3f;
        distance = 2.75f;
        height = 1.7f;
        Angle = 18.18f;
    }

    /// <summary>The view of a car.</summary>
    public void CarViewSet()
    {
        smooth = 0.3f;
        distance = 7.13f;
        height = 0.97f;
        Angle = 25f;
    }

    protected override void Update()
    {
        if (Engine.Input.GetKeyDown(Key.C))
            Advance();
        if (Switch != 0)
        {
            ShowViewpoint();
            return;
        }
        Follow();
    }

    private void Advance()
    {
        Switch++;
        if (Switch > cameraSwitchView.Length)
            Switch = 0;
    }

    private void ShowViewpoint()
    {
        var index = Switch - 1;
        if (index >= cameraSwitchView.Length)
            return;
        var view = cameraSwitchView[index];
        if (view == null)
            return;
        Transform.Position = view.Transform.Position;
        var t = Math.Min(1f, ViewpointTurnRate * Time.DeltaTime);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, view.Transform.Rotation, t);
        _placed = false;
    }

    private void Follow()
    {
        if (target == null)
            return;
        var goalYaw = target.Transform.EulerAngles.Y;
        var yaw = settle > 0f ? SettledHeading(goalYaw) : SmoothHeading(CurrentYaw(), goalYaw, Time.DeltaTime, smooth);

        var rotation = MathX.Euler(Angle, yaw, 0f);
        var direction = Vector3.Transform(-Vector3.UnitZ, rotation);
        var pivot = target.Transform.Position + new Vector3(0f, height, 0f);
        var reach = AdjustLineOfSight(pivot, direction);

        Transform.Rotation = rotation;
        Transform.Position = pivot + direction * reach;
        _yaw = MathX.Wrap360(yaw);
        _placedRotation = Transform.Rotation;
        _placed = true;
    }

    /// <summary>The camera's heading: its own last value unless something else has turned it since.</summary>
    private float CurrentYaw() =>
        _placed && Transform.Rotation == _placedRotation ? _yaw : Transform.EulerAngles.Y;

    /// <summary>Critically damped approach of an angle, the short way round, never overshooting.</summary>
    private float SmoothHeading(float yaw, float targetYaw, float dt, float smoothTime)
    {
        if (dt <= 0f)
            return yaw;
        var goal = yaw + MathX.DeltaAngle(yaw, targetYaw);
        var omega = 2f / Math.Max(MinSmooth, smoothTime);
        var x = omega * dt;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = yaw - goal;
        var temp = (yVelocity + omega * change) * dt;
        yVelocity = (yVelocity - omega * temp) * decay;
        var next = goal + (change + temp) * decay;
        var ahead = goal - yaw;
        if ((ahead > 0f && next > goal) || (ahead < 0f && next < goal))
        {
            next = goal;
            yVelocity = 0f;
        }
        return next;
    }

    /// <summary>
    /// The heading while settling is on: behind a target just put somewhere at once, after a moving
    /// one as usual, and for one standing still round behind it on the short smoothing time, no
    /// faster than <see cref="MaxSettleRate"/>, then still.
    /// </summary>
    private float SettledHeading(float goalYaw)
    {
        var move = _motion.Look(target!);
        var yaw = CurrentYaw();
        var dt = Time.DeltaTime;
        if (move == TargetMove.Placed)
        {
            yVelocity = 0f;
            return goalYaw;
        }
        if (move == TargetMove.Walking)
            return SmoothHeading(yaw, goalYaw, dt, smooth);
        if (dt <= 0f)
            return yaw;
        var ahead = MathX.DeltaAngle(yaw, goalYaw);
        if (MathF.Abs(ahead) < SettledWithin)
        {
            yVelocity = 0f;
            return yaw + ahead;
        }
        var next = SmoothHeading(yaw, goalYaw, dt, settle);
        var most = MaxSettleRate * dt;
        if (MathF.Abs(next - yaw) > most)
        {
            next = yaw + MathF.CopySign(most, next - yaw);
            yVelocity = MathF.CopySign(MaxSettleRate, next - yaw);
        }
        return next;
    }

    /// <summary>How far the camera may sit from <paramref name="start"/> along <paramref name="direction"/>.</summary>
    private float AdjustLineOfSight(Vector3 start, Vector3 direction)
    {
        if (lineOfSightMask != 0
            && Engine.Physics.Raycast(start, direction, distance, lineOfSightMask, out var hit))
            return hit.Distance;
        return distance;
    }
}
