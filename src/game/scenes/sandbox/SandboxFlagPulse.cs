namespace Satchel.Scenes.Sandbox;

/// <summary>Holds an animator flag on for a while when asked (a button's short cheer), then lets it go.</summary>
public sealed class SandboxFlagPulse : Behaviour
{
    public string Flag { get; set; } = FigureFlags.Celebrate;

    public float Length { get; set; } = 2f;

    private Animator? _animator;
    private float _until = -1f;

    protected override void Awake() => _animator = GetComponent<Animator>();

    public void Pulse() => _until = Time.Time + Length;

    protected override void Update() => _animator?.SetBool(Flag, Time.Time < _until);
}
