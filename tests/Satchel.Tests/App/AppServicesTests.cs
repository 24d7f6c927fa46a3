namespace Satchel.Tests.App;

public sealed class AppServicesTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly Log _log = new() { Quiet = true };

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_given_data_folder_is_made_absolute_once_and_created()
    {
        var before = Environment.CurrentDirectory;
        // Neither nested nor data exists yet, so the constructor has to create both levels as well
        // as resolve the path against the current directory.
        var relative = Path.GetRelativePath(before, Path.Combine(_folder.Path, "nested", "data"));
        var app = new AppServices(_log, relative, new RecordingLauncher());

        Assert.Equal(Path.Combine(_folder.Path, "nested", "data"), app.DataFolder);
        Assert.True(Directory.Exists(app.DataFolder));
        Assert.True(Path.IsPathFullyQualified(app.DataFolder));
    }

    [Fact]
    public void An_unusable_data_folder_is_logged_and_does_not_throw()
    {
        // A plain file already occupies the path, so no directory can be created there. The path
        // is kept as given and one log line tells of the failure.
        var file = _folder.File("a-file");
        File.WriteAllText(file, "");
        var app = new AppServices(_log, file, new RecordingLauncher());

        Assert.Equal(file, app.DataFolder);
        Assert.Equal(1, _log.Count("cannot create the data folder"));
    }

    [Fact]
    public void Quit_only_raises_the_flag()
    {
        var app = new AppServices(_log, _folder.Path, new RecordingLauncher());
        Assert.False(app.QuitRequested);
        app.Quit();
        app.Quit();
        Assert.True(app.QuitRequested);
    }
}
