namespace Satchel.Triggers.Zones;

/// <summary>A passage zone outside the front door.</summary>
public sealed class doorout : PassageZone
{
    private static readonly (string Key, int Value)[] s_writes = [(StoreKeys.Inside, 0), (StoreKeys.Outside, 1), (StoreKeys.OutsideIn, 0)];

    public override IReadOnlyList<(string Key, int Value)> Writes => s_writes;
}
