namespace Satchel.Platform.Audio;

/// <summary>
/// A sound source on an object: a clip that plays (or loops) at a volume, and one-shots on top. Disabled, it is silent.
/// No device is touched here: every sound that starts is handed to the engine's <see cref="AudioBus"/>, which the
/// host drains to make it heard. Sound runs on real time, so a frozen game keeps its music.
/// </summary>
public sealed class AudioSource : Component
{
    private bool _attached;
    private bool _enabled = true;
    private bool _playing;
    private AudioClip? _playingClip;
    private double _startedAt;

    /// <summary>Switching a source off stops it; switching it on again plays its clip when <see cref="PlayOnAwake"/> is set.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (!_attached)
                return;
            if (!value)
                _playing = false;
            else if (GameObject.ActiveInHierarchy)
                Engine.Audio.QueueAwake(this);
        }
    }

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Plays the clip whenever the source comes alive: its object activated or the source switched on.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>
    /// True while the source's own clip plays: started with <see cref="Play"/>, not stopped, the source on and its
    /// object active, and (for a clip that does not loop) its length not yet over. One-shots do not count.
    /// </summary>
    public bool IsPlaying
    {
        get
        {
            if (!_playing || !_enabled || !_attached || IsDestroyed || !GameObject.ActiveInHierarchy)
                return false;
            if (!ReferenceEquals(Clip, _playingClip) || _playingClip is null)
                return false;
            return Loop || Engine.Time.UnscaledTimePrecise - _startedAt < _playingClip.Length;
        }
    }

    /// <summary>Starts the clip from its beginning; silent while the source is off, its object inactive or it has no clip.</summary>
    public void Play()
    {
        if (!CanSound() || Clip is null)
            return;
        _playing = true;
        _playingClip = Clip;
        _startedAt = Engine.Time.UnscaledTimePrecise;
        Engine.Audio.Record(new SoundEvent(this, Clip, Volume, Loop, OneShot: false));
    }

    public void Stop() => _playing = false;

    /// <summary>Plays a clip once over whatever plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!CanSound() || clip is null)
            return;
        Engine.Audio.Record(new SoundEvent(this, clip, Volume * volumeScale, Loop: false, OneShot: true));
    }

    internal override void OnAttached()
    {
        _attached = true;
        // The scene sets the clip and the flag right after adding the source, so the bus looks at it a little later.
        if (GameObject.ActiveInHierarchy)
            Engine.Audio.QueueAwake(this);
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active)
            Engine.Audio.QueueAwake(this);
        else
            _playing = false;
    }

    internal override void OnRemoved() => _playing = false;

    /// <summary>Called by the bus once the source has come alive and its fields are set.</summary>
    internal void Awaken()
    {
        if (PlayOnAwake && !IsPlaying)
            Play();
    }

    private bool CanSound() => _attached && _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;
}
