/*
 * Holds how one level went and formats it as a single line, in the invariant culture so that
 * decimals use a point on every system. A failure without a Problem gets a fixed phrase instead.
 */
using System.Globalization;

namespace Satchel.Bot;

/// <summary>How a level went for the bot.</summary>
public sealed record BotResult(int Level, BotOutcome Outcome, float GameTime, float ClockLeft, string? Problem)
{
    public bool Won => Outcome == BotOutcome.Won;

    /// <summary>The one line printed for the level.</summary>
    public override string ToString() => Outcome switch
    {
        BotOutcome.Won => string.Create(CultureInfo.InvariantCulture,
            $"level {Level}: won at {GameTime:0.0} s of game time, {ClockLeft:0.0} s left on the clock"),
        BotOutcome.Failed => string.Create(CultureInfo.InvariantCulture,
            $"level {Level}: failed at {GameTime:0.0} s of game time ({Problem ?? "the fail panel showed"})"),
        _ => string.Create(CultureInfo.InvariantCulture,
            $"level {Level}: stuck at {GameTime:0.0} s of game time: {Problem}"),
    };
}

public enum BotOutcome
{
    Won,
    Failed,
    /// <summary>
    /// A step reported a problem with no fail panel up, or the route ended without a result panel.
    /// </summary>
    Stuck,
}
