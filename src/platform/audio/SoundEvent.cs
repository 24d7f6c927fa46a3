namespace Satchel.Platform.Audio;

/// <summary>
/// A sound that started: from which source, which clip, at what volume (the source's volume, times the
/// scale for a one-shot), whether it loops (music) and whether it was a one-shot over the source's clip.
/// </summary>
public readonly record struct SoundEvent(AudioSource Source, AudioClip Clip, float Volume, bool Loop, bool OneShot);
