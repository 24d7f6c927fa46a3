namespace Satchel.Platform.Audio;

/// <summary>A sound by name; the host synthesises the samples for each name it knows.</summary>
public sealed class AudioClip(string name, float length = 1f)
{
    public string Name { get; } = name;

    /// <summary>Length in seconds.</summary>
    public float Length { get; } = length;

    public override string ToString() => Name;
}
