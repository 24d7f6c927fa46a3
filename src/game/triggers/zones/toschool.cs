namespace Satchel.Triggers.Zones;

/// <summary>A passage zone just outside the school's main door.</summary>
public sealed class toschool : PassageZone
{
    private static readonly (string Key, int Value)[] s_writes = [(StoreKeys.ToSchool, 1), (StoreKeys.ToHome, 0)];

    public override IReadOnlyList<(string Key, int Value)> Writes => s_writes;
}
