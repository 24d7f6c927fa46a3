using Satchel.Platform;

namespace Satchel;

/// <summary>Sends the game's analytics events. A null name (an event that does not exist for that level) is not sent.</summary>
public static class GameEvents
{
    public static void Send(Engine engine, string? name)
    {
        if (name is null)
            return;
        engine.Analytics.LogEvent(name);
    }
}
