using System.Runtime.InteropServices;
using Raylib_cs;

namespace Satchel.Desktop.Audio;

/// <summary>
/// A looping clip streamed by raylib from a WAV kept in native memory (the stream reads it for as
/// long as it plays, so it must not move or go away). It plays while some playing source wants it.
/// </summary>
internal sealed unsafe class MusicTrack
{
    /// <summary>Frames a track may go unwanted before it stops: a scene switch that hands the same music on does not restart it.</summary>
    private const int GraceFrames = 3;

    private readonly byte* _data;
    private Music _music;
    private bool _playing;
    private float _volume = -1f;
    private int _unwanted;

    private MusicTrack(string name, byte* data, Music music)
    {
        Name = name;
        _data = data;
        _music = music;
    }

    public string Name { get; }

    public bool IsPlaying => _playing;

    public static MusicTrack? Load(string name, byte[] wav)
    {
        var data = (byte*)NativeMemory.Alloc((nuint)wav.Length);
        wav.AsSpan().CopyTo(new Span<byte>(data, wav.Length));
        Music music;
        fixed (byte* type = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, data, wav.Length);
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(data);
            return null;
        }
        music.Looping = true;
        return new MusicTrack(name, data, music);
    }

    /// <summary>Once a frame: <paramref name="volume"/> is the loudest wanting source's, or below zero when none wants it.</summary>
    public void Update(float volume)
    {
        if (volume >= 0f)
        {
            _unwanted = 0;
            if (!_playing)
            {
                Raylib.PlayMusicStream(_music);
                _playing = true;
                _volume = -1f;
            }
            if (volume != _volume)
            {
                Raylib.SetMusicVolume(_music, Math.Clamp(volume, 0f, 1f));
                _volume = volume;
            }
        }
        else if (_playing && ++_unwanted >= GraceFrames)
        {
            Raylib.StopMusicStream(_music);
            _playing = false;
        }
        if (_playing)
            Raylib.UpdateMusicStream(_music);
    }

    public void Unload()
    {
        if (_playing)
            Raylib.StopMusicStream(_music);
        Raylib.UnloadMusicStream(_music);
        NativeMemory.Free(_data);
        _playing = false;
    }
}
