using System.Runtime.CompilerServices;

namespace Satchel.Services;

/// <summary>
/// Sends the game's analytics events. A null name (an event that does not exist for that level) is
/// not sent. Before a parent's consent an event waits in memory, in order, and is recorded once the
/// consent is given; nothing of it is written anywhere before that.
/// </summary>
public static class GameEvents
{
    /// <summary>Events kept at most while waiting (a first launch sends one or two).</summary>
    public const int MaxWaiting = 64;

    private static readonly ConditionalWeakTable<Engine, Queue<string>> s_waiting = new();

    public static void Send(Engine engine, string? name)
    {
        if (name is null)
            return;
        if (!Consent.Given(engine))
        {
            var waiting = s_waiting.GetOrCreateValue(engine);
            if (waiting.Count < MaxWaiting)
                waiting.Enqueue(name);
            return;
        }
        engine.Analytics.LogEvent(name);
    }

    /// <summary>How many events wait for the consent.</summary>
    public static int Waiting(Engine engine) => s_waiting.TryGetValue(engine, out var waiting) ? waiting.Count : 0;

    /// <summary>Records the events that waited, once the consent is given.</summary>
    public static void SendWaiting(Engine engine)
    {
        if (!Consent.Given(engine) || !s_waiting.TryGetValue(engine, out var waiting))
            return;
        while (waiting.TryDequeue(out var name))
            engine.Analytics.LogEvent(name);
    }
}
