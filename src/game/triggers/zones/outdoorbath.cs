namespace Satchel.Triggers.Zones;

/// <summary>A passage zone on the garden path.</summary>
public sealed class outdoorbath : PassageZone
{
    private static readonly (string Key, int Value)[] s_writes = [(StoreKeys.Inside, 0), (StoreKeys.Outside, 0), (StoreKeys.OutsideIn, 1)];

    public override IReadOnlyList<(string Key, int Value)> Writes => s_writes;
}
