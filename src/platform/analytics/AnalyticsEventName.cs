namespace Satchel.Platform.Analytics;

/// <summary>The rule for event names: a letter, then letters, digits or underscores, at most 40 in all.</summary>
public static class AnalyticsEventName
{
    public const int MaxLength = 40;

    /// <summary>Whether the name may be sent; anything else could break the one-line-per-event log.</summary>
    public static bool IsValid(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxLength || !char.IsAsciiLetter(name[0]))
            return false;
        foreach (var c in name)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_')
                return false;
        }
        return true;
    }
}
