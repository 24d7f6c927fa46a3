using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

/// <summary>A test that opens a real window: skipped, with the reason, where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = SkipReason();

    /// <summary>Why a test that opens a window in this process cannot run here, or null when it can.</summary>
    internal static string? SkipReason() => DisplayCheck.Problem() is { } problem ? "needs a display (" + problem + ")" : null;
}
