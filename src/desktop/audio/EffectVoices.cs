using Raylib_cs;

namespace Satchel.Desktop.Audio;

/// <summary>
/// One short clip loaded as a sound plus a few aliases of it, so the same clip can overlap itself
/// (quick clicks). Each voice remembers which source started it, so a source that is switched off
/// or deactivated falls silent, and a clip started with Play stops with Stop.
/// </summary>
internal sealed class EffectVoices
{
    public const int VoiceCount = 4;

    private readonly Sound[] _voices = new Sound[VoiceCount];
    private readonly AudioSource?[] _owners = new AudioSource?[VoiceCount];
    private readonly bool[] _own = new bool[VoiceCount];
    private readonly double[] _started = new double[VoiceCount];
    private readonly float[] _length = new float[VoiceCount];
    private int _next;

    public EffectVoices(Sound sound)
    {
        _voices[0] = sound;
        for (var i = 1; i < VoiceCount; i++)
            _voices[i] = Raylib.LoadSoundAlias(sound);
    }

    /// <summary>Plays on a free voice (or the oldest one); <paramref name="own"/> marks the source's own clip rather than a one-shot.</summary>
    public void Play(AudioSource source, float volume, bool own, float clipLength, double now)
    {
        var v = -1;
        for (var i = 0; i < VoiceCount; i++)
        {
            var k = (_next + i) % VoiceCount;
            if (!Raylib.IsSoundPlaying(_voices[k]))
            {
                v = k;
                break;
            }
        }
        if (v < 0)
        {
            v = _next;
            Raylib.StopSound(_voices[v]);
        }
        _next = (v + 1) % VoiceCount;
        Raylib.SetSoundVolume(_voices[v], Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(_voices[v]);
        _owners[v] = source;
        _own[v] = own;
        _started[v] = now;
        _length[v] = clipLength;
    }

    /// <summary>Silences voices whose source went quiet; a source that is gone with its scene lets its sounds finish.</summary>
    public void Watch(double now)
    {
        for (var i = 0; i < VoiceCount; i++)
        {
            var owner = _owners[i];
            if (owner is null)
                continue;
            if (!Raylib.IsSoundPlaying(_voices[i]))
            {
                _owners[i] = null;
                continue;
            }
            if (owner.IsDestroyed)
                continue;
            var silenced = !owner.Enabled || !owner.GameObject.ActiveInHierarchy;
            // The source's own clip: not playing any more although its length has not run out means Stop.
            var stopped = _own[i] && !owner.IsPlaying && now - _started[i] < _length[i];
            if (silenced || stopped)
            {
                Raylib.StopSound(_voices[i]);
                _owners[i] = null;
            }
        }
    }

    public void Unload()
    {
        for (var i = VoiceCount - 1; i >= 1; i--)
            Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_voices[0]);
    }
}
