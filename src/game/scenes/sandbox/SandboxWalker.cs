using System.Numerics;

namespace Satchel.Scenes.Sandbox;

/// <summary>
/// The sandbox's own little walker: the joystick's tilt moves the kid through its character motor,
/// turning it to face the way it goes; a small tilt walks, full tilt runs.
/// </summary>
public sealed class SandboxWalker : Behaviour
{
    public const float WalkSpeed = 3f;
    public const float RunSpeed = 5f;

    /// <summary>Tilt from which the kid runs.</summary>
    public const float RunTilt = 0.9f;

    /// <summary>Tilt below which the kid stands still.</summary>
    public const float StandTilt = 0.08f;

    /// <summary>Degrees per second the kid turns toward where it walks.</summary>
    public const float TurnSpeed = 720f;

    public OnScreenJoystick? Joystick { get; set; }

    private CharacterWalker? _walker;
    private Animator? _animator;

    protected override void Awake()
    {
        _walker = GetComponent<CharacterWalker>();
        _animator = GetComponent<Animator>();
    }

    protected override void Update()
    {
        var stick = Joystick is null ? Vector2.Zero : Joystick.Value;
        var tilt = MathF.Min(1f, stick.Length());
        var moving = tilt > StandTilt;
        var running = tilt >= RunTilt;
        _animator?.SetBool(FigureFlags.Walk, moving && !running);
        _animator?.SetBool(FigureFlags.Run, running);
        var move = Vector3.Zero;
        if (moving)
        {
            var dir = Vector3.Normalize(new Vector3(stick.X, 0f, stick.Y));
            var speed = running ? RunSpeed : WalkSpeed * tilt / RunTilt;
            move = dir * speed * Time.DeltaTime;
            var want = MathX.Euler(0f, MathX.Yaw(dir), 0f);
            Transform.Rotation = MathX.RotateTowards(Transform.Rotation, want, TurnSpeed * Time.DeltaTime);
        }
        if (_walker is not null)
            _walker.Move(move);
        else
            Transform.Position += move;
    }
}
