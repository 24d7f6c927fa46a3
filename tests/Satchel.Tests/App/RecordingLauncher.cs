namespace Satchel.Tests.App;

/// <summary>Stands in for the desktop's opener: records each URL, or throws when told to.</summary>
internal sealed class RecordingLauncher : IUrlLauncher
{
    public List<string> Launched { get; } = new();

    public Exception? Throw { get; init; }

    public void Launch(string url)
    {
        if (Throw is not null)
            throw Throw;
        Launched.Add(url);
    }
}
