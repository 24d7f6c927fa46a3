namespace Satchel.Platform;

/// <summary>An animator of named boolean flags; the character rig reads them to pick and blend its pose.</summary>
public sealed class Animator : Component
{
    public bool Enabled { get; set; } = true;

    /// <summary>Declares a flag with its starting value.</summary>
    public void AddBool(string name, bool value = false)
    {
    }

    /// <summary>Sets a flag; an unknown name logs a warning and does nothing.</summary>
    public void SetBool(string name, bool value)
    {
    }

    public bool GetBool(string name) => false;
}
