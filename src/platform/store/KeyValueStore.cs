namespace Satchel.Platform.Store;

/// <summary>
/// The persistent integer key/value store. Reads and writes work on memory and are visible at
/// once; <see cref="Flush"/> puts the whole store on disk in one atomic step. Nothing here throws
/// to the game: failures are logged and told once on screen, and a failed save is tried again after
/// a growing pause. A store whose files could not be read saves nothing, so they stay as they are.
/// Used from the main thread only.
/// </summary>
public sealed class KeyValueStore
{
    public const string DefaultFileName = "settings.dat";

    public const string RestoredNotice = "Saved progress was damaged and has been restored from a backup.";
    public const string ResetNotice = "Saved progress was damaged and could not be restored, so the game starts from the beginning.";
    public const string UnreadableNotice = "Saved progress cannot be read, so this game is not being saved. The saved files are left as they are.";
    public const string NotSavingNotice = "Progress is not being saved: the game cannot write to its data folder. It keeps trying.";

    /// <summary>Seconds before the first retry of a failed save; each failure doubles it up to <see cref="MaxRetrySeconds"/>.</summary>
    public const double FirstRetrySeconds = 1;

    public const double MaxRetrySeconds = 30;

    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _refusedKeys = new(StringComparer.Ordinal);
    private readonly Log _log;
    private readonly StoreFiles? _files;
    private readonly Func<double> _clock;
    private bool _dirty;
    private double _retryAt;
    private double _retryDelay;
    private bool _toldNotSaving;
    private bool _warnedNoBackup;

    // Only a file the store read whole or wrote itself is worth keeping as the backup.
    private bool _mainIsGood;
    private bool _saveFailing;

    /// <summary>A store that lives in memory only (tests, or no data folder).</summary>
    public KeyValueStore(Log log)
    {
        _log = log;
        _clock = SystemSeconds;
    }

    /// <param name="clock">Seconds for the pauses between retries of a failed save (the engine's unscaled time); the system's when null.</param>
    public KeyValueStore(string folder, Log log, string fileName = DefaultFileName, Func<double>? clock = null)
        : this(folder, log, fileName, clock, openRead: null)
    {
    }

    /// <summary>A store that reads its files through <paramref name="openRead"/> (tests make it fail).</summary>
    internal KeyValueStore(string folder, Log log, string fileName, Func<double>? clock, Func<string, Stream>? openRead)
    {
        _log = log;
        _clock = clock ?? SystemSeconds;
        try
        {
            _files = new StoreFiles(Path.GetFullPath(folder), fileName, openRead);
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            _log.Error("store: cannot use the data folder '" + folder + "' (" + e.Message + "); settings will last only until the game closes");
            return;
        }

        try
        {
            Directory.CreateDirectory(_files.Folder);
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            _log.Warning("store: cannot create " + _files.Folder + ": " + e.Message);
        }

        _files.RemoveStaleTemps(_log);
        var outcome = StoreFileReader.Load(_files, _values, _log);
        SavesHeld = outcome == StoreLoadOutcome.Unreadable;
        if (SavesHeld)
            _log.Warning("store: saved progress could not be read; nothing will be saved in this run, so both copies stay as they are");
        _mainIsGood = outcome == StoreLoadOutcome.Loaded;
        // A store read from its backup writes its file back whole at the first flush.
        _dirty = outcome is StoreLoadOutcome.RestoredFromBackup or StoreLoadOutcome.LoadedBackup;
        Notice = outcome switch
        {
            StoreLoadOutcome.RestoredFromBackup => RestoredNotice,
            StoreLoadOutcome.DamagedAndReset => ResetNotice,
            StoreLoadOutcome.Unreadable => UnreadableNotice,
            _ => null,
        };
    }

    /// <summary>True when the saved files could not be read at start: the run goes on but nothing is written over them.</summary>
    public bool SavesHeld { get; }

    /// <summary>Saves that failed since the store opened.</summary>
    public int FailedSaves { get; private set; }

    /// <summary>A short line for the player when damaged settings were found at start; null otherwise.</summary>
    public string? Notice { get; private set; }

    /// <summary>True when there are changes that <see cref="Flush"/> would write now (after a failed save, once its pause is over).</summary>
    public bool NeedsFlush => _dirty && _files is not null && !SavesHeld && _clock() >= _retryAt;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The file the store lives in, or null when it lives in memory only.</summary>
    public string? FilePath => _files?.Main;

    /// <summary>Call once the notice has been shown.</summary>
    public void ClearNotice() => Notice = null;

    public int GetInt(string key, int defaultValue = 0) =>
        key is not null && _values.TryGetValue(key, out var value) ? value : defaultValue;

    public bool HasKey(string key) => key is not null && _values.ContainsKey(key);

    /// <summary>Stores the value. A key that could not be read back from the file (not 1 to 64 printable ASCII characters) or one past the limit of keys is refused with a warning.</summary>
    public void SetInt(string key, int value)
    {
        if (key is not null && _values.TryGetValue(key, out var old))
        {
            if (old != value)
            {
                _values[key] = value;
                _dirty = true;
            }
            return;
        }
        if (!StoreKey.IsValid(key))
        {
            Refuse(key, "is not 1 to " + StoreKey.MaxLength + " printable ASCII characters");
            return;
        }
        if (_values.Count >= StoreFormat.MaxEntries)
        {
            Refuse(key, "would go past the limit of " + StoreFormat.MaxEntries + " keys");
            return;
        }
        _values.Add(key!, value);
        _dirty = true;
    }

    public void DeleteKey(string key)
    {
        if (key is not null && _values.Remove(key))
            _dirty = true;
    }

    /// <summary>Writes the store to disk if it changed since the last successful write (whether or not a retry pause is running).</summary>
    public void Flush()
    {
        if (!_dirty || _files is null || SavesHeld)
            return;
        try
        {
            var withBackup = StoreFileWriter.Write(_files, StoreFormat.Encode(_values), _mainIsGood);
            if (!withBackup && !_warnedNoBackup)
            {
                _warnedNoBackup = true;
                _log.Warning("store: the place of " + Path.GetFileName(_files.Backup) + " is taken by something that is not a file; saving without a backup");
            }
            _dirty = false;
            _mainIsGood = true;
            _retryDelay = 0;
            _retryAt = 0;
            if (_saveFailing)
            {
                _saveFailing = false;
                _log.Info("store: saved " + Path.GetFileName(_files.Main) + " again");
            }
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            FailedSaves++;
            _retryDelay = _retryDelay == 0 ? FirstRetrySeconds : Math.Min(MaxRetrySeconds, _retryDelay * 2);
            _retryAt = _clock() + _retryDelay;
            // Reported once until a save works again; the player is told once a run.
            if (!_saveFailing)
                _log.Warning("store: could not save " + Path.GetFileName(_files.Main) + " (" + e.Message + "); will keep trying");
            _saveFailing = true;
            if (!_toldNotSaving)
            {
                _toldNotSaving = true;
                Notice = NotSavingNotice;
            }
        }
    }

    private static double SystemSeconds() => Environment.TickCount64 / 1000.0;

    private void Refuse(string? key, string why)
    {
        var shown = key is null ? "(null)" : Printable(key);
        if (_refusedKeys.Add(shown))
            _log.Warning("store: key '" + shown + "' " + why + "; not stored");
    }

    private static string Printable(string key)
    {
        const int ShownLength = 80;
        var chars = key.Length > ShownLength ? key[..ShownLength].ToCharArray() : key.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (!StoreKey.IsPrintable(chars[i]))
                chars[i] = '?';
        }
        return new string(chars);
    }
}
