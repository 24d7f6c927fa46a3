using System.Numerics;

namespace Satchel.Platform.Animation;

/// <summary>
/// Poses the dinosaur every late update from its legacy animation: the current clip ("Walk",
/// "Run", "Attack", "Idle"), cross-faded from the previous one by the animation's blend weight.
/// </summary>
public sealed class DinoRig : Behaviour
{
    private LegacyAnimation? _legacy;

    public DinoJoints Joints { get; set; } = null!;

    /// <summary>The pose applied in the last late update.</summary>
    public DinoPose CurrentPose { get; private set; }

    protected override void Awake() => _legacy = GetComponent<LegacyAnimation>();

    protected override void LateUpdate()
    {
        if (Joints is null)
            return;
        var now = Time.Time;
        var current = DinoPoses.Evaluate(_legacy?.CurrentClip, now);
        var previous = _legacy?.PreviousClip;
        var pose = previous is null ? current : DinoPose.Lerp(DinoPoses.Evaluate(previous, now), current, _legacy!.BlendWeight);
        CurrentPose = pose;
        var j = Joints;
        j.Hips.LocalPosition = new Vector3(0, j.HipHeight + pose.BodyY, 0);
        j.Hips.LocalRotation = MathX.Euler(pose.BodyPitch, 0, 0);
        j.Neck.LocalRotation = MathX.Euler(pose.NeckPitch, 0, 0);
        j.Head.LocalRotation = MathX.Euler(pose.HeadPitch, pose.HeadYaw, 0);
        j.Jaw.LocalRotation = MathX.Euler(pose.Jaw, 0, 0);
        j.Tail.LocalRotation = MathX.Euler(pose.TailPitch, pose.TailYaw, 0);
        j.TailTip.LocalRotation = MathX.Euler(pose.TailPitch * 0.5f, pose.TailYaw * 1.4f, 0);
        j.LegL.LocalRotation = MathX.Euler(-pose.LegL, 0, 0);
        j.LegR.LocalRotation = MathX.Euler(-pose.LegR, 0, 0);
        j.KneeL.LocalRotation = MathX.Euler(pose.KneeL, 0, 0);
        j.KneeR.LocalRotation = MathX.Euler(pose.KneeR, 0, 0);
        j.ArmL.LocalRotation = MathX.Euler(-pose.Arms, 0, 0);
        j.ArmR.LocalRotation = MathX.Euler(-pose.Arms, 0, 0);
    }
}
