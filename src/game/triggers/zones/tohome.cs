namespace Satchel.Triggers.Zones;

/// <summary>A passage zone just inside the school's main door.</summary>
public sealed class tohome : PassageZone
{
    private static readonly (string Key, int Value)[] s_writes = [(StoreKeys.ToSchool, 0), (StoreKeys.ToHome, 1)];

    public override IReadOnlyList<(string Key, int Value)> Writes => s_writes;
}
