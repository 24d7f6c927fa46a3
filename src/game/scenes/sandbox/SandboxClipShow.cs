namespace Satchel.Scenes.Sandbox;

/// <summary>Cross-fades a legacy animation through a list of clips, one every few seconds, to show the blends.</summary>
public sealed class SandboxClipShow : Behaviour
{
    public const float Fade = 0.4f;

    public float Every { get; set; } = 3f;

    public List<string> Clips { get; } = new();

    private LegacyAnimation? _animation;
    private float _next;
    private int _index;

    protected override void Awake() => _animation = GetComponent<LegacyAnimation>();

    protected override void Update()
    {
        if (_animation is null || Clips.Count == 0 || Time.Time < _next)
            return;
        _next = Time.Time + Every;
        _animation.CrossFade(Clips[_index], Fade);
        _index = (_index + 1) % Clips.Count;
    }
}
