namespace Satchel.Desktop.Ui;

/// <summary>
/// Remembers which panels were drawn in the last frame, so one that comes into view (shown,
/// un-faded, or new) pops in: it grows from a little smaller and fades up over a quarter of a
/// second of real time. Entries are made once per panel; a steady screen allocates nothing.
/// </summary>
internal sealed class PopIn
{
    public const float Duration = 0.25f;
    public const float StartScale = 0.85f;

    /// <summary>Frames between sweeps for panels that are gone.</summary>
    private const int SweepInterval = 300;

    /// <summary>Room made up front, so the first panels shown in a scene grow no table on a frame of play.</summary>
    private const int PanelsUpFront = 128;

    private readonly Dictionary<Component, State> _states = new(PanelsUpFront);
    private readonly List<Component> _gone = new(PanelsUpFront);
    private long _frame;

    /// <summary>Starts a new frame.</summary>
    public void NextFrame()
    {
        _frame++;
        if (_frame % SweepInterval != 0)
            return;
        foreach (var (key, state) in _states)
        {
            if (state.LastFrame < _frame - 1 && key.IsDestroyed)
                _gone.Add(key);
        }
        foreach (var key in _gone)
            _states.Remove(key);
        _gone.Clear();
    }

    /// <summary>
    /// How far the element's pop-in has come this frame, 0 to 1 (1 = settled). An element that comes
    /// into view already scaled down is being popped by the scene itself, and is left to it.
    /// </summary>
    public float Progress(Component element, float now, bool scaledByScene)
    {
        if (!_states.TryGetValue(element, out var state) || state.LastFrame != _frame - 1 && state.LastFrame != _frame)
            state.Start = scaledByScene ? now - Duration : now;
        state.LastFrame = _frame;
        _states[element] = state;
        return Math.Clamp((now - state.Start) / Duration, 0f, 1f);
    }

    /// <summary>Whether <see cref="Progress"/> will find the element settled this frame; asks without starting a pop-in.</summary>
    public bool IsSettled(Component element, float now, bool scaledByScene)
    {
        if (_states.TryGetValue(element, out var state) && (state.LastFrame == _frame - 1 || state.LastFrame == _frame))
            return Math.Clamp((now - state.Start) / Duration, 0f, 1f) >= 1f;
        return scaledByScene;
    }

    /// <summary>Scale for a progress: eased so it slows as it settles, with a touch of overshoot.</summary>
    public static float ScaleAt(float progress)
    {
        if (progress >= 1f)
            return 1f;
        // Ease-out-back: passes 1 a little before settling, which reads as a springy pop.
        const float c1 = 1.2f;
        const float c3 = c1 + 1f;
        var t = progress - 1f;
        var eased = 1f + c3 * t * t * t + c1 * t * t;
        return StartScale + (1f - StartScale) * eased;
    }

    public static float AlphaAt(float progress)
    {
        var t = Math.Clamp(progress * 1.6f, 0f, 1f);
        return t * (2f - t);
    }

    private struct State
    {
        public long LastFrame;
        public float Start;
    }
}
