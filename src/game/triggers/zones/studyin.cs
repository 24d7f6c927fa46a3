namespace Satchel.Triggers.Zones;

/// <summary>A passage zone the study-corner side of the study door.</summary>
public sealed class studyin : PassageZone
{
    private static readonly (string Key, int Value)[] s_writes = [(StoreKeys.Out, 0), (StoreKeys.In, 1)];

    public override IReadOnlyList<(string Key, int Value)> Writes => s_writes;
}
