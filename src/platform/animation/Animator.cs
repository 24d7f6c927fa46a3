namespace Satchel.Platform.Animation;

/// <summary>An animator of named boolean flags; the character rig reads them to pick and blend its pose.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    public bool Enabled { get; set; } = true;

    /// <summary>Every declared flag and its value, for the rig.</summary>
    public IReadOnlyDictionary<string, bool> Flags => _flags;

    /// <summary>Bumped whenever a flag is declared or changes value, so a rig can skip unchanged animators.</summary>
    public int Version { get; private set; }

    /// <summary>Declares a flag with its starting value (declaring it again sets the value).</summary>
    public void AddBool(string name, bool value = false)
    {
        if (_flags.TryGetValue(name, out var old) && old == value)
            return;
        _flags[name] = value;
        Version++;
    }

    /// <summary>Sets a flag; an unknown name logs a warning and does nothing.</summary>
    public void SetBool(string name, bool value)
    {
        if (!_flags.TryGetValue(name, out var old))
        {
            WarnUnknown(name);
            return;
        }
        if (old == value)
            return;
        _flags[name] = value;
        Version++;
    }

    /// <summary>The flag's value; an unknown name logs a warning and reads false.</summary>
    public bool GetBool(string name)
    {
        if (_flags.TryGetValue(name, out var value))
            return value;
        WarnUnknown(name);
        return false;
    }

    public bool HasFlag(string name) => _flags.ContainsKey(name);

    // Behaviours set their flags every frame, so a missing flag is reported once per name, not sixty times a second.
    private void WarnUnknown(string name)
    {
        if (_warned.Add(name))
            Engine.Log.Warning("animator on " + GameObject.Path + " has no flag '" + name + "'");
    }
}
