namespace Satchel.Level;

/// <summary>How a level run has ended so far. Once it leaves <see cref="Playing"/> it never changes again.</summary>
public enum RunOutcome
{
    Playing,
    Won,
    Damaged,
    TimedOut,
}
