namespace Satchel.Platform.Core;

/// <summary>Base of the things a timed sequence can wait for (besides <c>null</c>, one frame).</summary>
public abstract class YieldInstruction
{
}

/// <summary>Waits this many seconds of game time; never finishes while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    private static readonly KeptWaits<WaitForSeconds> s_kept = new(static s => new WaitForSeconds(s));

    public float Seconds { get; } = seconds;

    /// <summary>A wait of this length made once and handed out again, so a sequence's waits allocate nothing.</summary>
    public static WaitForSeconds Of(float seconds) => s_kept.Of(seconds);
}

/// <summary>Waits this many real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    private static readonly KeptWaits<WaitForSecondsRealtime> s_kept = new(static s => new WaitForSecondsRealtime(s));

    public float Seconds { get; } = seconds;

    /// <summary>A wait of this length made once and handed out again, so a sequence's waits allocate nothing.</summary>
    public static WaitForSecondsRealtime Of(float seconds) => s_kept.Of(seconds);
}

/// <summary>Waits until the end of the current frame, after drawing and before removals.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Waits until the condition holds; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    public Func<bool> Condition { get; } = condition;
}
