using System.Numerics;

namespace Satchel.Platform.Animation;

/// <summary>
/// Poses a person figure every late update from its animator's flags, blending between states over
/// <see cref="BlendTime"/>; a legacy clip (<see cref="FallClip"/>) plays the dizzy fall. It only turns
/// and places the figure's own joints and props; the renderer draws what it leaves. Which flag means
/// which state is the game's to say, in <see cref="Flags"/>.
/// </summary>
public sealed class FigureRig : Behaviour
{
    /// <summary>Seconds a change of state takes to blend in.</summary>
    public const float BlendTime = 0.2f;

    /// <summary>Gait phase speed in radians per second: a stride pair every 0.85 s walking, 0.55 s running.</summary>
    public const float WalkCadence = 7.4f;
    public const float RunCadence = 11.4f;

    /// <summary>Degrees per second the dizzy stars circle the head.</summary>
    private const float StarSpin = 220f;

    private static readonly int s_stateCount = Enum.GetValues<FigureState>().Length;

    private readonly float[] _weights = new float[s_stateCount];
    private readonly float[] _entered = new float[s_stateCount];
    private Animator? _animator;
    private LegacyAnimation? _legacy;
    private string? _lastClip;
    private float _phase;

    public FigureJoints Joints { get; set; } = null!;

    public FigureProportions Proportions { get; set; } = FigureProportions.Kid;

    /// <summary>The animator flags the rig reads and the state each picks, an earlier one winning when several are on.</summary>
    public IReadOnlyList<(string Flag, FigureState State)> Flags { get; set; } = [];

    /// <summary>The legacy clip that plays the dizzy fall, if the figure has one.</summary>
    public string? FallClip { get; set; }

    /// <summary>The state the figure is blending toward.</summary>
    public FigureState State { get; private set; } = FigureState.Idle;

    /// <summary>The pose applied in the last late update.</summary>
    public FigurePose CurrentPose { get; private set; }

    /// <summary>How much of a state is in the current pose, 0 to 1.</summary>
    public float Weight(FigureState state) => _weights[(int)state];

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _legacy = GetComponent<LegacyAnimation>();
        _weights[(int)FigureState.Idle] = 1f;
    }

    protected override void LateUpdate()
    {
        if (Joints is null || _animator is { Enabled: false })
            return;
        var now = Time.Time;
        var target = PickState(now);
        if (target != State)
        {
            State = target;
            _entered[(int)target] = now;
        }
        Blend(Time.DeltaTime);
        _phase = (_phase + Time.DeltaTime * (WalkCadence * _weights[(int)FigureState.Walk] + RunCadence * _weights[(int)FigureState.Run])) % (MathF.PI * 2f);
        var pose = default(FigurePose);
        for (var i = 0; i < s_stateCount; i++)
        {
            var w = _weights[i];
            if (w <= 0f)
                continue;
            var state = (FigureState)i;
            pose.Add(FigurePoses.Evaluate(state, now, now - _entered[i], _phase), w);
        }
        CurrentPose = pose;
        Apply(pose, now);
    }

    private FigureState PickState(float now)
    {
        var clip = _legacy?.CurrentClip;
        if (!string.Equals(clip, _lastClip, StringComparison.Ordinal))
        {
            _lastClip = clip;
            if (IsFall(clip))
                _entered[(int)FigureState.Fall] = now;
        }
        if (IsFall(clip))
            return FigureState.Fall;
        if (_animator is null)
            return FigureState.Idle;
        var flags = Flags;
        for (var i = 0; i < flags.Count; i++)
        {
            if (_animator.GetBool(flags[i].Flag))
                return flags[i].State;
        }
        return FigureState.Idle;
    }

    private bool IsFall(string? clip) => clip is not null && string.Equals(clip, FallClip, StringComparison.Ordinal);

    private void Blend(float dt)
    {
        var step = dt / BlendTime;
        var total = 0f;
        for (var i = 0; i < s_stateCount; i++)
        {
            var goal = i == (int)State ? 1f : 0f;
            _weights[i] = MathX.MoveTowards(_weights[i], goal, step);
            total += _weights[i];
        }
        if (total <= 0f)
        {
            _weights[(int)State] = 1f;
            return;
        }
        for (var i = 0; i < s_stateCount; i++)
            _weights[i] /= total;
    }

    private void Apply(in FigurePose p, float now)
    {
        var j = Joints;
        var pr = Proportions;
        j.Body.LocalRotation = MathX.Euler(p.BodyPitch, 0f, p.BodyRoll);
        j.Body.LocalPosition = new Vector3(0f, p.BodyLift, 0f);
        // The lower foot stays on the ground: the hips sit as high as the longer leg reaches, and
        // move back by where the feet are, so a sitting or crouching figure keeps its feet at its origin.
        LegReach(pr, p.LegLFwd, p.KneeL, out var downL, out var aheadL);
        LegReach(pr, p.LegRFwd, p.KneeR, out var downR, out var aheadR);
        // Lying down (the fall) the feet are no longer under the figure, so the hips stop following them.
        var upright = 1f - Math.Clamp(MathF.Abs(p.BodyPitch) / 90f, 0f, 1f);
        j.Hips.LocalPosition = new Vector3(0f, pr.FootHeight + MathF.Max(downL, downR) + p.BodyY, -(aheadL + aheadR) * 0.5f * upright + p.BodyZ);
        j.Spine.LocalRotation = MathX.Euler(p.SpinePitch, p.SpineYaw, p.SpineRoll);
        j.Head.LocalRotation = MathX.Euler(p.HeadPitch, p.HeadYaw, p.HeadRoll);
        j.ShoulderL.LocalRotation = MathX.Euler(-p.ArmLFwd, 0f, -p.ArmLOut);
        j.ShoulderR.LocalRotation = MathX.Euler(-p.ArmRFwd, 0f, p.ArmROut);
        j.ElbowL.LocalRotation = MathX.Euler(-p.ElbowL, 0f, 0f);
        j.ElbowR.LocalRotation = MathX.Euler(-p.ElbowR, 0f, 0f);
        j.HipL.LocalRotation = MathX.Euler(-p.LegLFwd, 0f, -p.LegLOut);
        j.HipR.LocalRotation = MathX.Euler(-p.LegRFwd, 0f, p.LegROut);
        j.KneeL.LocalRotation = MathX.Euler(p.KneeL, 0f, 0f);
        j.KneeR.LocalRotation = MathX.Euler(p.KneeR, 0f, 0f);
        var showStars = p.Stars > 0.5f;
        if (j.Stars.ActiveSelf != showStars)
            j.Stars.SetActive(showStars);
        if (showStars)
            j.Stars.Transform.LocalRotation = MathX.Euler(0f, now * StarSpin % 360f, 0f);
        FollowProps(j);
    }

    private static void FollowProps(FigureJoints j)
    {
        if (j.Bag is { } bag && bag.GameObject.ActiveSelf)
        {
            bag.Position = j.Spine.TransformPoint(j.BagOffset);
            bag.Rotation = j.Spine.Rotation;
        }
        Hold(j.Book, j.HandR);
        Hold(j.Glass, j.HandR);
    }

    private static void Hold(Transform? prop, Transform hand)
    {
        if (prop is null || !prop.GameObject.ActiveSelf)
            return;
        prop.Position = hand.Position;
        prop.Rotation = hand.Rotation;
    }

    /// <summary>How far below the hip and how far ahead of it the ankle is, for a thigh swing and a knee bend in degrees.</summary>
    public static void LegReach(FigureProportions pr, float legFwd, float knee, out float down, out float ahead)
    {
        var a = legFwd * MathX.Deg2Rad;
        var b = (legFwd - knee) * MathX.Deg2Rad;
        down = pr.Thigh * MathF.Cos(a) + pr.Shin * MathF.Cos(b);
        ahead = pr.Thigh * MathF.Sin(a) + pr.Shin * MathF.Sin(b);
    }
}
