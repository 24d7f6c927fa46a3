using Satchel.Platform;

namespace Satchel;

/// <summary>The main menu's loading bar.</summary>
public sealed class LoadingOnMainMenu : Behaviour
{
    /// <summary>Whether the bar still has to run in this process.</summary>
    public static bool firsttime = true;
}
