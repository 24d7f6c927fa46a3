namespace Satchel.Tests.Desktop;

/// <summary>A table of cases that open a real window in this process: skipped, with the reason, where there is no display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.SkipReason();
}
