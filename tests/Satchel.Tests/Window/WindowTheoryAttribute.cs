namespace Satchel.Tests.Window;

/// <summary>A table of cases that open the game's window under Xvfb; skipped, saying why, where Xvfb is missing.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!GameProcess.CanOpenWindow)
            Skip = "needs a display or xvfb-run to open the window (apt-get install -y xvfb; .ci/run installs it)";
    }
}
