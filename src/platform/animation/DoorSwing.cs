namespace Satchel.Platform.Animation;

/// <summary>
/// Swings a door's hinge from the flags of the animator on the same object: each flag names an
/// angle (degrees of yaw; positive opens one way, negative the other); the first flag that is on
/// wins, and with none on the door closes. The panel eases toward the angle.
/// </summary>
public sealed class DoorSwing : Behaviour
{
    /// <summary>Degrees per second at full speed.</summary>
    public const float DefaultSpeed = 200f;

    /// <summary>Within this many degrees of the goal the swing slows down, so the door settles softly.</summary>
    private const float EaseZone = 30f;

    private readonly List<string> _flags = new();
    private readonly List<float> _angles = new();
    private Animator? _animator;

    public Transform? Hinge { get; set; }

    public float Speed { get; set; } = DefaultSpeed;

    /// <summary>The hinge's present yaw in degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>The yaw the door is swinging toward.</summary>
    public float TargetAngle { get; private set; }

    /// <summary>Adds a flag that swings the door to an angle, declaring it on the animator.</summary>
    public void AddFlag(string flag, float angle)
    {
        _flags.Add(flag);
        _angles.Add(angle);
        (_animator ?? GetComponent<Animator>())?.AddBool(flag);
    }

    protected override void Awake() => _animator = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        if (Hinge is null)
            return;
        TargetAngle = 0f;
        if (_animator is not null)
        {
            for (var i = 0; i < _flags.Count; i++)
            {
                if (_animator.GetBool(_flags[i]))
                {
                    TargetAngle = _angles[i];
                    break;
                }
            }
        }
        if (Angle == TargetAngle)
            return;
        var left = MathF.Abs(TargetAngle - Angle);
        var speed = Speed * MathF.Max(0.25f, MathF.Min(1f, left / EaseZone));
        Angle = MathX.MoveTowards(Angle, TargetAngle, speed * Time.DeltaTime);
        Hinge.LocalRotation = MathX.Euler(0, Angle, 0);
    }
}
