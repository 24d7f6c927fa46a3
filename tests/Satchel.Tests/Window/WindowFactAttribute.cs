namespace Satchel.Tests.Window;

/// <summary>A test that opens the game's window under Xvfb; skipped, saying why, where Xvfb is missing.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!GameProcess.CanOpenWindow)
            Skip = "needs a display or xvfb-run to open the window (apt-get install -y xvfb; .ci/run installs it)";
    }
}
