namespace Satchel.Platform.App;

/// <summary>What the game asks of the app around it: open a link, quit, the screen size and the data folder.</summary>
public sealed class AppServices
{
    public const string DataFolderName = "satchel";
    public const int DefaultScreenWidth = 1280;
    public const int DefaultScreenHeight = 720;

    private readonly Log _log;
    private readonly IUrlLauncher _launcher;
    private readonly UrlPolicy _policy;

    /// <param name="dataDir">The folder given with --data-dir, if any; a relative one is taken from the current folder now, once.</param>
    public AppServices(Log log, string? dataDir = null, IUrlLauncher? launcher = null, UrlPolicy? policy = null, bool createFolder = true)
    {
        _log = log;
        _launcher = launcher ?? new ProcessUrlLauncher(log);
        _policy = policy ?? new UrlPolicy();
        DataFolder = ResolveDataFolder(dataDir);
        if (!createFolder)
            return;
        try
        {
            Directory.CreateDirectory(DataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            _log.Error("app: cannot create the data folder " + DataFolder + ": " + e.Message);
        }
    }

    /// <summary>The absolute folder for settings, logs and screenshots, fixed for the whole run.</summary>
    public string DataFolder { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>Whether the window has the keyboard focus; kept up to date by the host (a headless run always has it).</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Kept up to date by the host.</summary>
    public int ScreenWidth { get; set; } = DefaultScreenWidth;

    /// <summary>Kept up to date by the host.</summary>
    public int ScreenHeight { get; set; } = DefaultScreenHeight;

    /// <summary>The local application data folder plus "satchel" ($XDG_DATA_HOME or ~/.local/share on Linux).</summary>
    public static string DefaultDataFolder()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // Without a home folder there is no such place; next to the game is better than nowhere.
        if (string.IsNullOrEmpty(root))
            root = AppContext.BaseDirectory;
        return Path.Combine(root, DataFolderName);
    }

    /// <summary>What the host has to tell the player about a picture the F12 key took (saved where, or not); null when nothing.</summary>
    public string? PictureNotice { get; private set; }

    public void NotePicture(string text) => PictureNotice = text;

    public void ClearPictureNotice() => PictureNotice = null;

    /// <summary>The host ends the app after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Opens the URL when its scheme is allowed; returns whether it was handed on. Never throws.</summary>
    public bool OpenUrl(string url)
    {
        var refusal = _policy.Check(url);
        if (refusal is not null)
        {
            _log.Warning("app: refused to open a link because " + refusal);
            return false;
        }
        try
        {
            _launcher.Launch(url);
            return true;
        }
        catch (Exception e)
        {
            // Whatever the desktop lacks (no opener, no handler), the game goes on.
            _log.Warning("app: could not open the link: " + e.Message);
            return false;
        }
    }

    private string ResolveDataFolder(string? dataDir)
    {
        if (string.IsNullOrWhiteSpace(dataDir))
            return DefaultDataFolder();
        try
        {
            return Path.GetFullPath(dataDir);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            var fallback = DefaultDataFolder();
            _log.Error("app: the data folder '" + dataDir + "' cannot be used (" + e.Message + "); using " + fallback);
            return fallback;
        }
    }
}
