namespace Satchel.Triggers.Doors;

/// <summary>
/// One way a door opens: the passage keys that must all read exactly their values, the animator flag
/// that swings the panel, how long it stays open, and whether the close is pulsed afterwards.
/// </summary>
public sealed class DoorCase(string flag, float openSeconds, bool pulseClose, params (string Key, int Value)[] keys)
{
    public string Flag { get; } = flag;

    public float OpenSeconds { get; } = openSeconds;

    /// <summary>After lowering <see cref="Flag"/>, raise "close" for a second.</summary>
    public bool PulseClose { get; } = pulseClose;

    public IReadOnlyList<(string Key, int Value)> Keys { get; } = keys;

    /// <summary>Every key has exactly its value: a 2, or a second key at 1, and the case does not hold.</summary>
    public bool Holds(KeyValueStore store)
    {
        foreach (var (key, value) in Keys)
        {
            if (store.GetInt(key) != value)
                return false;
        }
        return true;
    }
}
