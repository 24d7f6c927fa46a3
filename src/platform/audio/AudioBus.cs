namespace Satchel.Platform.Audio;

/// <summary>
/// The engine's sound mixer stand-in: records every sound that starts, as a queue that the desktop host
/// drains each frame to play real sounds, and as a short history that tests read. It also starts the
/// sources that play on awake once their scene has set them up.
/// </summary>
public sealed class AudioBus : IEngineSystem
{
    /// <summary>How many of the latest sounds the history keeps.</summary>
    public const int HistoryLength = 256;

    /// <summary>Undrained sounds kept at most (a headless run never drains; the oldest go first).</summary>
    public const int MaxPending = 1024;

    private readonly Queue<SoundEvent> _pending = new();
    private readonly List<SoundEvent> _history = new();
    private readonly List<AudioSource> _awake = new();
    private readonly HashSet<AudioSource> _awakeSet = new();
    private readonly List<AudioSource> _started = new();

    internal AudioBus(Engine engine)
    {
        // A source may be made from inside another system's turn (a click sound), where the list of systems
        // cannot grow, so the bus joins the frame from the next frame's start.
        engine.Post(() => engine.AddSystem(this));
        engine.Scenes.SceneBuilt += _ => WakeSources();
    }

    /// <summary>The latest sounds, oldest first.</summary>
    public IReadOnlyList<SoundEvent> History => _history;

    public int PendingCount => _pending.Count;

    /// <summary>Sounds started since the engine began.</summary>
    public long TotalStarted { get; private set; }

    /// <summary>Takes the oldest sound not yet handed to the host.</summary>
    public bool TryDequeue(out SoundEvent sound) => _pending.TryDequeue(out sound);

    /// <summary>The sources whose own clip plays now; the host plays the looping ones as music while they stay here.</summary>
    public void GetPlayingSources(List<AudioSource> into)
    {
        foreach (var s in _started)
        {
            if (s.IsPlaying)
                into.Add(s);
        }
    }

    void IEngineSystem.BeginFrame() => WakeSources();

    void IEngineSystem.EndFrame() => _started.RemoveAll(static s => !s.IsPlaying);

    internal void Record(SoundEvent sound)
    {
        TotalStarted++;
        if (_pending.Count == MaxPending)
            _pending.Dequeue();
        _pending.Enqueue(sound);
        if (_history.Count == HistoryLength)
            _history.RemoveAt(0);
        _history.Add(sound);
        if (!sound.OneShot && !_started.Contains(sound.Source))
            _started.Add(sound.Source);
    }

    internal void QueueAwake(AudioSource source)
    {
        if (_awakeSet.Add(source))
            _awake.Add(source);
    }

    private void WakeSources()
    {
        if (_awake.Count == 0)
            return;
        var batch = _awake.ToArray();
        _awake.Clear();
        _awakeSet.Clear();
        foreach (var s in batch)
        {
            if (s.IsDestroyed || !s.GameObject.ActiveInHierarchy || !s.Enabled)
                continue;
            s.Awaken();
        }
    }
}
