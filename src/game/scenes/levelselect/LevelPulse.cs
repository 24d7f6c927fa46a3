namespace Satchel.Scenes.LevelSelect;

/// <summary>
/// Makes the current level's button beat gently. Level selection marks that button by switching on
/// its animator; the beat runs on real time while it is on.
/// </summary>
public sealed class LevelPulse : Behaviour
{
    private const float BeatsPerSecond = 1.2f;
    private const float Swell = 0.08f;

    private Animator? _animator;
    private UiRect? _rect;
    private float _age;

    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _rect = GetComponent<UiRect>();
    }

    protected override void Update()
    {
        if (_rect is null)
            return;
        if (_animator is null || !_animator.Enabled)
        {
            _rect.Scale = 1f;
            return;
        }
        _age += Time.UnscaledDeltaTime;
        var wave = 0.5f + 0.5f * MathF.Sin(_age * BeatsPerSecond * 2f * MathF.PI);
        _rect.Scale = 1f + Swell * wave;
    }
}
