namespace Satchel.Platform.Animation;

/// <summary>
/// Clip-by-name animation: play or cross-fade to a clip; the rig blends over the fade time.
/// Times are game time, so a frozen game holds its poses.
/// </summary>
public sealed class LegacyAnimation : Component
{
    /// <summary>Length of a clip added without one, in seconds.</summary>
    public const float DefaultClipLength = 1f;

    private readonly Dictionary<string, AnimationClipInfo> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private AnimationClipInfo? _current;
    private AnimationClipInfo? _previous;
    private float _clipStart;
    private float _previousStart;
    private float _fadeStart;
    private float _fadeLength;

    public IReadOnlyDictionary<string, AnimationClipInfo> Clips => _clips;

    /// <summary>The clip playing now (the one faded to), or null before anything played.</summary>
    public string? CurrentClip => _current?.Name;

    /// <summary>The clip faded from while a cross-fade runs, or null once it is over.</summary>
    public string? PreviousClip => BlendWeight < 1f ? _previous?.Name : null;

    /// <summary>Weight of the current clip: 0 at the start of a cross-fade, 1 at its end and outside fades.</summary>
    public float BlendWeight
    {
        get
        {
            if (_previous is null || _fadeLength <= 0f)
                return 1f;
            return Math.Clamp((Now - _fadeStart) / _fadeLength, 0f, 1f);
        }
    }

    /// <summary>Game time when the current cross-fade began.</summary>
    public float FadeStart => _fadeStart;

    public float FadeLength => _fadeLength;

    /// <summary>Seconds into the current clip (wrapped for a looping clip, held at the end for a one-pass clip).</summary>
    public float CurrentTime => _current is null ? 0f : ClipTime(_current, _clipStart);

    /// <summary>Seconds into the previous clip while it fades out.</summary>
    public float PreviousTime => _previous is null ? 0f : ClipTime(_previous, _previousStart);

    /// <summary>Bumped whenever the played clip changes.</summary>
    public int Version { get; private set; }

    public void AddClip(string name, bool loop = true) => AddClip(name, loop, DefaultClipLength);

    public void AddClip(string name, bool loop, float length) =>
        _clips[name] = new AnimationClipInfo(name, loop, length > 0f ? length : DefaultClipLength);

    /// <summary>
    /// Fades to a clip; an unknown name logs a warning and does nothing. Fading to the clip that
    /// already plays changes nothing, so calling it every frame lets the fade finish.
    /// </summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
        if (!TryGetClip(name, out var clip) || ReferenceEquals(clip, _current))
            return;
        if (_current is null || fadeLength <= 0f)
        {
            Switch(clip, previous: null, fadeLength: 0f);
            return;
        }
        Switch(clip, _current, fadeLength);
    }

    /// <summary>Plays a clip at once, with no blend; a clip that is already playing goes on.</summary>
    public void Play(string name)
    {
        if (!TryGetClip(name, out var clip))
            return;
        if (ReferenceEquals(clip, _current) && IsPlaying(name))
        {
            if (_previous is not null)
            {
                _previous = null;
                Version++;
            }
            return;
        }
        Switch(clip, previous: null, fadeLength: 0f);
    }

    /// <summary>Whether the clip is playing: the current one (until a one-pass clip ends) or the one fading out.</summary>
    public bool IsPlaying(string name)
    {
        if (_current is not null && _current.Name == name)
            return _current.Loop || Now - _clipStart < _current.Length;
        if (_previous is not null && _previous.Name == name && BlendWeight < 1f)
            return _previous.Loop || Now - _previousStart < _previous.Length;
        return false;
    }

    /// <summary>Stops every clip.</summary>
    public void Stop()
    {
        if (_current is null)
            return;
        _current = null;
        _previous = null;
        Version++;
    }

    private float Now => Engine.Time.Time;

    private void Switch(AnimationClipInfo clip, AnimationClipInfo? previous, float fadeLength)
    {
        if (previous is not null)
            _previousStart = _clipStart;
        _previous = previous;
        _current = clip;
        _clipStart = Now;
        _fadeStart = Now;
        _fadeLength = fadeLength;
        Version++;
    }

    private float ClipTime(AnimationClipInfo clip, float start)
    {
        var t = Math.Max(0f, Now - start);
        return clip.Loop ? t % clip.Length : Math.Min(t, clip.Length);
    }

    private bool TryGetClip(string name, out AnimationClipInfo clip)
    {
        if (_clips.TryGetValue(name, out clip!))
            return true;
        // Called every frame by the behaviours that use it, so each missing name is reported once.
        if (_warned.Add(name))
            Engine.Log.Warning("animation on " + GameObject.Path + " has no clip '" + name + "'");
        return false;
    }
}
