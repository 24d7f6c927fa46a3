namespace Satchel.Triggers.Zones;

/// <summary>A passage zone inside the house: the hall, and just inside the bedroom door.</summary>
public sealed class doorRoom : PassageZone
{
    private static readonly (string Key, int Value)[] s_writes = [(StoreKeys.Inside, 1), (StoreKeys.Outside, 0), (StoreKeys.OutsideIn, 0)];

    public override IReadOnlyList<(string Key, int Value)> Writes => s_writes;
}
