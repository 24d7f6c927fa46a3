namespace Satchel.Platform.Core;

/// <summary>
/// The engine's clock. <see cref="DeltaTime"/> is the real frame delta (capped) times the time scale;
/// inside a fixed step it reads the fixed step. Unscaled values serve UI animation and ads.
/// </summary>
public sealed class GameTime
{
    /// <summary>One frame never counts for more than this much real time, so a stall does not jump the game.</summary>
    public const float MaxFrameDelta = 0.1f;

    public const float DefaultFixedDeltaTime = 0.02f;

    private float _timeScale = 1f;
    private double _time;
    private double _unscaledTime;
    private double _fixedTime;

    internal bool InFixedStep;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDelta;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public float Time => (float)(InFixedStep ? _fixedTime : _time);

    public double TimePrecise => _time;

    public float UnscaledTime => (float)_unscaledTime;

    public double UnscaledTimePrecise => _unscaledTime;

    public float FixedTime => (float)_fixedTime;

    public int FrameCount { get; private set; }

    internal float FrameDelta { get; private set; }

    internal double FixedAccumulator;

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        var unscaled = Math.Clamp(float.IsFinite(realDelta) ? realDelta : 0f, 0f, MaxFrameDelta);
        UnscaledDeltaTime = unscaled;
        FrameDelta = unscaled * _timeScale;
        _time += FrameDelta;
        _unscaledTime += unscaled;
        FixedAccumulator += FrameDelta;
    }

    internal void AdvanceFixed() => _fixedTime += FixedDeltaTime;
}
