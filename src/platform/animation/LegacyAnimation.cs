namespace Satchel.Platform;

/// <summary>Clip-by-name animation: play or cross-fade to a clip; the rig blends over the fade time.</summary>
public sealed class LegacyAnimation : Component
{
    public void AddClip(string name, bool loop = true)
    {
    }

    /// <summary>Fades to a clip; an unknown name logs a warning and does nothing.</summary>
    public void CrossFade(string name, float fadeLength = 0.3f)
    {
    }

    public void Play(string name)
    {
    }

    public string? CurrentClip => null;
}
