using System.Diagnostics;
using Raylib_cs;

namespace Satchel.Desktop.Audio;

/// <summary>
/// Makes the engine's sounds heard. At start-up it synthesises every clip it knows (no sound
/// files) on a worker thread, so the window does not wait, and loads them into raylib on the main
/// thread once they are made (sounds asked for before then are skipped); each frame it drains the engine's audio bus, plays
/// one-shots and played clips as sounds at their volume, and streams looping clips as music for
/// as long as their source plays. Without an audio device it says so once and stays muted.
/// No callbacks are handed to native code, so nothing needs keeping alive for it.
/// </summary>
public sealed class SoundPlayer
{
    private readonly Dictionary<string, EffectVoices> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MusicTrack> _tracks = new(StringComparer.Ordinal);
    private readonly List<MusicTrack> _trackList = new();
    private readonly List<AudioSource> _playing = new();
    private readonly HashSet<string> _unknown = new(StringComparer.Ordinal);

    /// <summary>The short clips' files, kept in case a scene loops one (it then gets a stream of its own).</summary>
    private readonly Dictionary<string, byte[]> _effectWavs = new(StringComparer.Ordinal);
    private Log? _log;
    private Task<List<(string Name, byte[] Wav)>>? _making;
    private long _makeStarted;
    private bool _device;
    private bool _ready;

    /// <summary>True when a device was found and the clips are loaded.</summary>
    public bool IsAudible => _ready;

    public void Init(Log log)
    {
        _log = log;
        if (_device)
            return;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning("sound: no audio device, the game runs muted");
            return;
        }
        _device = true;
        _makeStarted = Stopwatch.GetTimestamp();
        _making = Task.Run(MakeAll);
    }

    public void Update(Engine engine)
    {
        if (_making is { IsCompleted: true })
            FinishLoading();
        var bus = engine.Audio;
        var now = engine.Time.UnscaledTimePrecise;
        while (bus.TryDequeue(out var sound))
        {
            if (!_ready)
                continue;
            if (sound.Loop && !sound.OneShot)
                EnsureTrack(sound.Clip.Name);
            else
                PlayEffect(sound, now);
        }
        if (!_ready)
            return;
        foreach (var voices in _effects.Values)
            voices.Watch(now);
        _playing.Clear();
        bus.GetPlayingSources(_playing);
        for (var t = 0; t < _trackList.Count; t++)
        {
            var track = _trackList[t];
            var volume = -1f;
            for (var i = 0; i < _playing.Count; i++)
            {
                var s = _playing[i];
                if (s.Loop && s.Clip is { } clip && string.Equals(clip.Name, track.Name, StringComparison.Ordinal))
                    volume = MathF.Max(volume, Math.Clamp(s.Volume, 0f, 1f));
            }
            track.Update(volume);
        }
    }

    public void Shutdown()
    {
        // Clips still being made are dropped; the worker only fills managed arrays.
        _making = null;
        if (!_device)
            return;
        foreach (var track in _trackList)
            track.Unload();
        foreach (var voices in _effects.Values)
            voices.Unload();
        _trackList.Clear();
        _tracks.Clear();
        _effects.Clear();
        _effectWavs.Clear();
        Raylib.CloseAudioDevice();
        _device = false;
        _ready = false;
    }

    private static List<(string Name, byte[] Wav)> MakeAll()
    {
        var made = new List<(string, byte[])>();
        foreach (var (name, make) in SoundBank.Clips)
            made.Add((name, WavEncoder.Encode(make().Samples, SynthBuffer.SampleRate)));
        return made;
    }

    private void FinishLoading()
    {
        var task = _making!;
        _making = null;
        if (task.IsFaulted)
        {
            _log?.Error("sound: making the sounds failed, the game runs muted: " + task.Exception?.GetBaseException().Message);
            return;
        }
        foreach (var (name, wav) in task.Result)
        {
            if (SoundBank.IsMusic(name))
                AddTrack(name, wav);
            else
            {
                AddEffect(name, wav);
                _effectWavs[name] = wav;
            }
        }
        _ready = true;
        var ms = (long)Stopwatch.GetElapsedTime(_makeStarted).TotalMilliseconds;
        _log?.Info("sound: " + _effects.Count + " sounds and " + _tracks.Count + " music loops ready after " + ms + " ms");
    }

    private void PlayEffect(in SoundEvent sound, double now)
    {
        if (!_effects.TryGetValue(sound.Clip.Name, out var voices))
        {
            Unknown(sound.Clip.Name);
            return;
        }
        voices.Play(sound.Source, sound.Volume, own: !sound.OneShot, sound.Clip.Length, now);
    }

    /// <summary>A looping clip that is not music (an alarm, say) gets a stream of its own the first time.</summary>
    private void EnsureTrack(string name)
    {
        if (_tracks.ContainsKey(name))
            return;
        if (!_effectWavs.TryGetValue(name, out var wav))
        {
            Unknown(name);
            return;
        }
        AddTrack(name, wav);
    }

    private void AddTrack(string name, byte[] wav)
    {
        var track = MusicTrack.Load(name, wav);
        if (track is null)
        {
            _log?.Warning("sound: the music '" + name + "' could not be loaded");
            return;
        }
        _tracks[name] = track;
        _trackList.Add(track);
    }

    private void AddEffect(string name, byte[] wav)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        if (!Raylib.IsWaveValid(wave))
        {
            _log?.Warning("sound: the sound '" + name + "' could not be loaded");
            return;
        }
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(sound))
        {
            _log?.Warning("sound: the sound '" + name + "' could not be loaded");
            return;
        }
        _effects[name] = new EffectVoices(sound);
    }

    private void Unknown(string name)
    {
        if (_unknown.Add(name))
            _log?.Warning("sound: no sound called '" + name + "', it stays silent");
    }
}
