namespace Satchel.Triggers.Zones;

/// <summary>
/// A passage zone whatever crosses it (the kid or anyone else with a volume) records in the stored
/// settings which passage was crossed last, so the doors know which way to swing.
/// </summary>
public abstract class PassageZone : Behaviour
{
    /// <summary>The keys written on entry, in order.</summary>
    public abstract IReadOnlyList<(string Key, int Value)> Writes { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        foreach (var (key, value) in Writes)
            Engine.Store.SetInt(key, value);
    }
}
