namespace Satchel.Triggers.Zones;

/// <summary>A passage zone the back-garden bath side of the study door.</summary>
public sealed class outdoorbath2 : PassageZone
{
    private static readonly (string Key, int Value)[] s_writes = [(StoreKeys.In, 0), (StoreKeys.Out, 1)];

    public override IReadOnlyList<(string Key, int Value)> Writes => s_writes;
}
