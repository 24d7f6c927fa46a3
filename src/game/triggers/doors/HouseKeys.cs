namespace Satchel.Triggers.Doors;

/// <summary>The passage keys a door case reads, spelled once.</summary>
internal static class HouseKeys
{
    /// <summary>"Inside", "OutsideIn" and "Outside" at the given values.</summary>
    public static (string Key, int Value)[] House(int inside, int outsideIn, int outside) =>
        [(StoreKeys.Inside, inside), (StoreKeys.OutsideIn, outsideIn), (StoreKeys.Outside, outside)];

    /// <summary>"in" and "out" at the given values.</summary>
    public static (string Key, int Value)[] Study(int inValue, int outValue) =>
        [(StoreKeys.In, inValue), (StoreKeys.Out, outValue)];
}
