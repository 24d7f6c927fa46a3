namespace Satchel.Bot;

/// <summary>
/// The link opener of a bot run: a link the bot's clicks would open is noted in the log and kept
/// here, and nothing is started on the machine.
/// </summary>
public sealed class RecordingLauncher(Log log) : IUrlLauncher
{
    private readonly List<string> _opened = new();

    public IReadOnlyList<string> Opened => _opened;

    public void Launch(string url)
    {
        _opened.Add(url);
        log.Info("playtest bot: a link would open here: " + url);
    }
}
