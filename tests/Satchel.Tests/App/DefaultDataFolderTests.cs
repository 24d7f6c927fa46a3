namespace Satchel.Tests.App;

/// <summary>Changes the process environment, so it runs alone.</summary>
[Collection(nameof(DefaultDataFolderTests))]
[CollectionDefinition(nameof(DefaultDataFolderTests), DisableParallelization = true)]
public sealed class DefaultDataFolderTests
{
    [Fact]
    public void The_default_folder_follows_the_desktop_data_home()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The variable belongs to the whole process, so its old value is put back in the finally
        // block even when an assertion fails.
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/srv/kid/data");
            Assert.Equal("/srv/kid/data/satchel", AppServices.DefaultDataFolder());

            // Setting a variable to null removes it, which brings the fallback into play.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(Path.Combine(home, ".local", "share", "satchel"), AppServices.DefaultDataFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved);
        }
    }
}
