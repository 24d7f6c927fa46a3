namespace Satchel.Tests.Desktop;

/// <summary>raylib has one window per process: tests that open it run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DesktopWindowCollection
{
    public const string Name = "Desktop window";
}
