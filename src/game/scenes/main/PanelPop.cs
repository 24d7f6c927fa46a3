using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// Pops a panel in whenever it is shown: it grows from a little smaller to its size with a slight
/// overshoot over a quarter of a second of real time, so it works while the game is frozen.
/// </summary>
public sealed class PanelPop : Behaviour
{
    public const float Duration = 0.25f;
    public const float StartScale = 0.82f;

    /// <summary>How far past its size the panel swells before it settles (the "back" ease).</summary>
    private const float Overshoot = 1.7f;

    private UiRect? _rect;
    private float _age;

    protected override void Awake() => _rect = GetComponent<UiRect>();

    protected override void OnEnable()
    {
        _age = 0f;
        if (_rect is not null)
            _rect.Scale = StartScale;
    }

    protected override void Update()
    {
        if (_rect is null || _age >= Duration)
            return;
        _age = MathF.Min(Duration, _age + Time.UnscaledDeltaTime);
        _rect.Scale = StartScale + (1f - StartScale) * EaseOutBack(_age / Duration);
    }

    protected override void OnDisable()
    {
        if (_rect is not null)
            _rect.Scale = 1f;
    }

    private static float EaseOutBack(float t)
    {
        var u = t - 1f;
        return 1f + (Overshoot + 1f) * u * u * u + Overshoot * u * u;
    }
}
