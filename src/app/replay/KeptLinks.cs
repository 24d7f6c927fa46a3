namespace Satchel.Replay;

/// <summary>Links a replay or the monkey opens: written in the log, never handed to the desktop.</summary>
internal sealed class KeptLinks : IUrlLauncher
{
    public List<string> Opened { get; } = [];

    public void Launch(string url) => Opened.Add(url);
}
