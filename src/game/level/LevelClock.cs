using Satchel.Scenes;

namespace Satchel.Level;

/// <summary>The level clock's numbers: the setup time, the time-up, each level's time and the "mm:ss" label.</summary>
public static class LevelClock
{
    /// <summary>What the clock holds at the beginning of the level start, before the level's own time.</summary>
    public const float SetupTime = 3f;

    /// <summary>At or below this the time is up.</summary>
    public const float TimeUpAt = 0.5f;

    /// <summary>After the time-up the clock runs on from here until the fail panel freezes it.</summary>
    public const float AfterTimeUp = 1f;

    /// <summary>The most whole seconds a level's clock starts from: the longest level's time.</summary>
    public static int LongestWholeSeconds
    {
        get
        {
            var longest = SetupTime;
            for (var i = 0; i < LevelTable.All.Count; i++)
                longest = MathF.Max(longest, LevelTable.All[i].Clock);
            return (int)MathF.Ceiling(longest);
        }
    }

    /// <summary>The clock of the level in seconds, or null for a level the game does not have.</summary>
    public static float? TimeOf(int level) => LevelTable.Of(level)?.Clock;

    /// <summary>
    /// "0" + minutes + ":" + two-digit seconds of the time rounded to the nearest second (halves to
    /// even), with anything below 0 read as 0.
    /// </summary>
    public static string Label(float seconds) => LabelOf(WholeSeconds(seconds));

    /// <summary>The whole seconds the label shows for a time.</summary>
    public static int WholeSeconds(float seconds) => seconds > 0 ? (int)MathF.Round(seconds, MidpointRounding.ToEven) : 0;

    /// <summary>The label of a whole number of seconds (0 or more).</summary>
    public static string LabelOf(int whole) =>
        "0" + (whole / 60) + ":" + (whole % 60).ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
