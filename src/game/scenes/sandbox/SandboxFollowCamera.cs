using System.Numerics;

namespace Satchel.Scenes.Sandbox;

/// <summary>Keeps the camera behind and above its target, easing after it, looking a little ahead of it.</summary>
public sealed class SandboxFollowCamera : Behaviour
{
    /// <summary>How quickly the camera catches up (per second; higher is tighter).</summary>
    public const float Catch = 5f;

    public Transform? Target { get; set; }

    public Vector3 Offset { get; set; } = new(0f, 3.6f, -5f);

    public Vector3 LookOffset { get; set; } = new(0f, 0.9f, 1.8f);

    protected override void Start() => Snap();

    protected override void LateUpdate()
    {
        if (Target is null)
            return;
        var t = 1f - MathF.Exp(-Catch * Time.DeltaTime);
        Transform.Position = Vector3.Lerp(Transform.Position, Target.Position + Offset, t);
        Transform.LookAt(Target.Position + LookOffset);
    }

    /// <summary>Jumps straight to the resting place behind the target.</summary>
    public void Snap()
    {
        if (Target is null)
            return;
        Transform.Position = Target.Position + Offset;
        Transform.LookAt(Target.Position + LookOffset);
    }
}
