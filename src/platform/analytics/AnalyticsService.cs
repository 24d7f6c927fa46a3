using System.Globalization;

namespace Satchel.Platform.Analytics;

/// <summary>
/// The local analytics service of one engine, shaped like a mobile analytics SDK: a dependency check
/// that completes on a worker thread, a collection switch, and named events. Events are appended as
/// "&lt;unscaled seconds&gt; &lt;name&gt;" lines to analytics.log in the data folder (none without a folder)
/// and kept in memory for tests. Nothing goes over the network. Events count only once the check has
/// been asked for (the boot scene asks for it); earlier ones are dropped.
/// The check's completion may touch the collection switch and the log from its own thread, so the
/// service guards its state.
/// </summary>
public sealed class AnalyticsService
{
    public const string LogFileName = "analytics.log";

    private readonly Engine _engine;
    private readonly object _gate = new();
    private readonly List<string> _events = new();
    private Task<DependencyStatus>? _check;
    private volatile bool _collectionEnabled = true;
    private volatile bool _started;
    private string? _dataFolder;
    private bool _warnedEarly;
    private bool _warnedFile;

    /// <param name="dataFolder">Where analytics.log goes; null keeps the events in memory only.</param>
    internal AnalyticsService(Engine engine, string? dataFolder)
    {
        _engine = engine;
        _dataFolder = dataFolder;
    }

    public string? DataFolder
    {
        get { lock (_gate) return _dataFolder; }
        set { lock (_gate) _dataFolder = value; }
    }

    public string? LogPath => DataFolder is { } folder ? Path.Combine(folder, LogFileName) : null;

    /// <summary>Largest size of analytics.log; past it the file becomes its one old copy, "analytics.log.1".</summary>
    public long MaxFileBytes { get; set; } = FileRotation.DefaultMaxBytes;

    /// <summary>What the next dependency check reports.</summary>
    public DependencyStatus CheckResult { get; set; } = DependencyStatus.Available;

    /// <summary>How long the check takes on its worker thread.</summary>
    public TimeSpan CheckDelay { get; set; } = TimeSpan.Zero;

    /// <summary>For tests: the check never completes.</summary>
    public bool NeverComplete { get; set; }

    /// <summary>Whether the dependency check has been asked for; events count from then on.</summary>
    public bool Started => _started;

    public bool CollectionEnabled => _collectionEnabled;

    /// <summary>Names of the events sent so far, in order.</summary>
    public IReadOnlyList<string> Events
    {
        get { lock (_gate) return _events.ToArray(); }
    }

    /// <summary>Events refused: before the start, with collection off, or with a bad name.</summary>
    public int DroppedEvents { get; private set; }

    /// <summary>
    /// Checks the service's dependencies on a worker thread; the task completes there, not on the main
    /// thread, so whatever follows it must post its engine work back with <see cref="Engine.Post"/>.
    /// Asking again returns the same check.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        lock (_gate)
        {
            _started = true;
            if (_check is not null)
                return _check;
            if (NeverComplete)
            {
                _check = new TaskCompletionSource<DependencyStatus>(TaskCreationOptions.RunContinuationsAsynchronously).Task;
                return _check;
            }
            var result = CheckResult;
            var delay = CheckDelay;
            _check = Task.Run(async () =>
            {
                if (delay > TimeSpan.Zero)
                    await Task.Delay(delay).ConfigureAwait(false);
                return result;
            });
            return _check;
        }
    }

    /// <summary>Switches sending on or off (safe from the check's worker thread).</summary>
    public void SetAnalyticsCollectionEnabled(bool enabled) => _collectionEnabled = enabled;

    /// <summary>Sends one event by name, without parameters; fire and forget.</summary>
    public void LogEvent(string name)
    {
        if (!AnalyticsEventName.IsValid(name))
        {
            Drop();
            _engine.Log.Warning("analytics: event name '" + Printable(name) + "' is not allowed; not sent");
            return;
        }
        if (!_started)
        {
            Drop();
            WarnOnce(ref _warnedEarly, "analytics: event '" + name + "' sent before the service was started; events before the start are dropped");
            return;
        }
        if (!_collectionEnabled)
        {
            Drop();
            return;
        }
        var line = _engine.Time.UnscaledTimePrecise.ToString("0.000", CultureInfo.InvariantCulture) + " " + name;
        string? folder;
        lock (_gate)
        {
            _events.Add(name);
            folder = _dataFolder;
        }
        if (folder is not null)
            Append(folder, line);
    }

    private void Append(string folder, string line)
    {
        try
        {
            Directory.CreateDirectory(folder);
            lock (_gate)
            {
                var path = Path.Combine(folder, LogFileName);
                if (!FileRotation.MakeRoom(path, MaxFileBytes, line.Length + 1))
                    throw new IOException(LogFileName + " is full and could not be moved aside");
                using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                using var writer = new StreamWriter(stream);
                writer.Write(line);
                writer.Write('\n');
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // The events stay in memory; a full or read-only disk must not stop the game.
            WarnOnce(ref _warnedFile, "analytics: cannot write " + LogFileName + " in " + folder + ": " + e.Message);
        }
    }

    private void Drop()
    {
        lock (_gate)
            DroppedEvents++;
    }

    private void WarnOnce(ref bool warned, string text)
    {
        lock (_gate)
        {
            if (warned)
                return;
            warned = true;
        }
        _engine.Log.Warning(text);
    }

    private static string Printable(string? name)
    {
        if (name is null)
            return "(null)";
        var chars = name.Select(c => char.IsControl(c) ? '?' : c).Take(AnalyticsEventName.MaxLength + 1).ToArray();
        return new string(chars);
    }
}
