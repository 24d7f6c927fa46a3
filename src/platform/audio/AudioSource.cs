namespace Satchel.Platform;

/// <summary>A sound source on an object: a clip that plays (or loops) at a volume, and one-shots on top. Disabled, it is silent.</summary>
public sealed class AudioSource : Component
{
    public bool Enabled { get; set; } = true;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
    }

    public void Stop()
    {
    }

    /// <summary>Plays a clip once over whatever plays, at the source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
    }
}
