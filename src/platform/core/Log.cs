namespace Satchel.Platform;

/// <summary>
/// The engine's log: every line goes to the console (unless quiet), to an optional log file,
/// and to a bounded in-memory list that tests read.
/// </summary>
public sealed class Log
{
    private const int KeptEntries = 4096;

    private readonly List<LogEntry> _entries = new();
    private readonly object _gate = new();
    private StreamWriter? _file;

    /// <summary>When set, nothing is written to the console.</summary>
    public bool Quiet { get; set; }

    /// <summary>The lines written so far (the newest few thousand).</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
                return _entries.ToArray();
        }
    }

    /// <summary>Also write every line to this file (appended). A file that cannot be opened is reported and skipped.</summary>
    public void OpenFile(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir))
                Directory.CreateDirectory(dir);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            lock (_gate)
            {
                _file?.Dispose();
                _file = new StreamWriter(stream) { AutoFlush = true };
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warning("log file " + path + " could not be opened: " + e.Message);
        }
    }

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>True when some line contains the text.</summary>
    public bool Contains(string text)
    {
        lock (_gate)
            return _entries.Exists(e => e.Text.Contains(text, StringComparison.Ordinal));
    }

    /// <summary>How many lines contain the text.</summary>
    public int Count(string text)
    {
        lock (_gate)
            return _entries.Count(e => e.Text.Contains(text, StringComparison.Ordinal));
    }

    public void Write(LogLevel level, string text)
    {
        // The analytics worker thread may log too, so the list and the file are guarded.
        lock (_gate)
        {
            if (_entries.Count == KeptEntries)
                _entries.RemoveAt(0);
            _entries.Add(new LogEntry(level, text));
            var line = level switch
            {
                LogLevel.Warning => "warning: " + text,
                LogLevel.Error => "error: " + text,
                _ => text,
            };
            if (!Quiet)
                Console.WriteLine(line);
            try
            {
                _file?.WriteLine(line);
            }
            catch (IOException)
            {
                _file = null;
            }
        }
    }

    /// <summary>Closes the log file.</summary>
    public void Close()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
