using Satchel.Platform;

namespace Satchel;

/// <summary>The boot screen's loading bar.</summary>
public sealed class LoadingCanvas : Behaviour
{
    /// <summary>Whether the bar still has to run in this process.</summary>
    public static bool firsttime = true;
}
