using System.Numerics;

namespace Satchel.World;

/// <summary>
/// Walks the kid by the on-screen joystick. A dragged knob or a gamepad stick is read relative to
/// where the view camera looked when the push began: that heading is held while the stick is held,
/// so a camera that swings round behind the kid does not bend the walk into a circle. The kid turns
/// to face its way, walks with a small tilt and runs with a large one. Keys steer the kid itself
/// instead (<see cref="KeyStride"/>): A and D turn it at a fixed rate, W and S walk it forward and
/// back. While the joystick is hidden or its input is off the walker leaves the kid entirely
/// alone, so poses that the mission sets are kept.
/// </summary>
public sealed class KidWalker : Behaviour
{
    /// <summary>Top walking speed, reached at the run threshold, in metres per second.</summary>
    public const float WalkSpeed = 3f;

    public const float RunSpeed = 5f;

    /// <summary>Tilt of the stick (0 to 1) above which the kid runs.</summary>
    public const float RunThreshold = 0.75f;

    /// <summary>Tilt below which the stick counts as let go.</summary>
    public const float StillTilt = 0.01f;

    /// <summary>How fast the kid turns towards its way, in degrees per second.</summary>
    public const float TurnSpeed = 720f;

    /// <summary>The joystick that steers the kid.</summary>
    public OnScreenJoystick? joystick;

    /// <summary>The camera whose heading "forward" on the stick means; world axes when empty.</summary>
    public GameObject? view;

    private CharacterWalker? _walker;
    private bool _frameHeld;
    private float _frameYaw;
    private Animator? _anim;
    private KidGait _gait = KidGait.Still;

    /// <summary>How the kid moved in its last frame.</summary>
    public KidGait Gait => _gait;

    /// <summary>The heading that "forward" on the stick means now: held from the start of a push.</summary>
    public float SteerYaw => _frameHeld ? _frameYaw : ViewYaw();

    protected override void Awake()
    {
        _walker = GetComponent<CharacterWalker>();
        _anim = GetComponent<Animator>();
    }

    protected override void OnDisable() => SetGait(KidGait.Still);

    protected override void Update()
    {
        if (!HasControl())
        {
            _frameHeld = false;
            SetGait(KidGait.Still);
            return;
        }
        if (joystick!.Source == JoystickSource.Keys)
            StepByKeys(joystick.Value, Time.DeltaTime);
        else
            StepByStick(joystick.Value, Time.DeltaTime);
    }

    private void StepByStick(Vector2 stick, float dt)
    {
        if (stick.Length() < StillTilt)
            _frameHeld = false;
        else if (!_frameHeld)
        {
            _frameYaw = ViewYaw();
            _frameHeld = true;
        }
        var stride = KidStride.From(stick, _frameYaw);
        SetGait(stride.Gait);
        if (stride.Gait != KidGait.Still)
            TurnTowards(stride.Heading, dt);
        Move(stride.Velocity * dt);
    }

    private void StepByKeys(Vector2 keys, float dt)
    {
        // A stick pushed after the keys starts from the view again.
        _frameHeld = false;
        var yaw = Transform.EulerAngles.Y + Math.Sign(keys.X) * KeyStride.TurnRate * dt;
        Transform.Rotation = MathX.Euler(0f, yaw, 0f);
        var stride = KeyStride.From(keys, yaw);
        SetGait(stride.Gait);
        Move(stride.Velocity * dt);
    }

    private void Move(Vector3 step)
    {
        if (_walker != null)
            _walker.Move(step);
    }

    private bool HasControl() =>
        joystick != null && joystick.InputEnabled && joystick.IsActiveAndEnabled;

    private float ViewYaw() => view == null ? 0f : view.Transform.EulerAngles.Y;

    private void TurnTowards(float heading, float dt)
    {
        var yaw = Transform.EulerAngles.Y;
        var step = Math.Clamp(MathX.DeltaAngle(yaw, heading), -TurnSpeed * dt, TurnSpeed * dt);
        Transform.Rotation = MathX.Euler(0f, yaw + step, 0f);
    }

    private void SetGait(KidGait gait)
    {
        var was = _gait;
        _gait = gait;
        if (_anim == null)
            return;
        // While moving the flags are held every frame, since a trigger may have lowered them under a
        // kid who is still being steered; once stopped they are lowered only once, so the poses the
        // mission sets next are not overwritten.
        if (gait == KidGait.Still && was == KidGait.Still)
            return;
        _anim.SetBool(AnimatorFlags.Walk, gait == KidGait.Walk);
        _anim.SetBool(AnimatorFlags.Run, gait == KidGait.Run);
    }
}
