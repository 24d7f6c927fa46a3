namespace Satchel.Platform.Store;

/// <summary>Which keys the store accepts, both when the game writes them and when a file is read back.</summary>
internal static class StoreKey
{
    public const int MaxLength = 64;

    /// <summary>1 to 64 printable ASCII characters: every key the game uses fits, and a file that holds anything else is not ours.</summary>
    public static bool IsValid(string? key)
    {
        if (key is null || key.Length is 0 or > MaxLength)
            return false;
        foreach (var c in key)
        {
            if (!IsPrintable(c))
                return false;
        }
        return true;
    }

    public static bool IsPrintable(int c) => c is >= 0x20 and <= 0x7E;
}
