using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

/// <summary>A test that opens a real window: skipped, with the reason, where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DisplayCheck.Problem() is { } problem)
            Skip = "needs a display (" + problem + ")";
    }
}
