namespace Satchel.Platform.Core;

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
    private string? _filePath;
    private long _fileBytes;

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

    /// <summary>Error lines written so far (the monkey watches it every frame).</summary>
    public int ErrorCount { get; private set; }

    /// <summary>The newest error line, if any.</summary>
    public string? LastError { get; private set; }

    /// <summary>Largest size of the log file; past it the file becomes its one old copy and a new one starts.</summary>
    public long MaxFileBytes { get; set; } = FileRotation.DefaultMaxBytes;

    /// <summary>Also write every line to this file (appended, kept to <see cref="MaxFileBytes"/>). A file that cannot be opened is reported and skipped.</summary>
    public void OpenFile(string path)
    {
        string? problem;
        lock (_gate)
        {
            _file?.Dispose();
            _filePath = path;
            problem = OpenFileLocked(0);
        }
        if (problem is not null)
            Warning("log file " + path + " could not be opened: " + problem);
    }

    private string? OpenFileLocked(long incoming)
    {
        _file = null;
        if (_filePath is null)
            return null;
        try
        {
            var dir = Path.GetDirectoryName(_filePath);
            if (!string.IsNullOrEmpty(dir))
                Directory.CreateDirectory(dir);
            if (!FileRotation.MakeRoom(_filePath, MaxFileBytes, incoming))
                return "it is full and could not be moved aside";
            var stream = new FileStream(_filePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _fileBytes = stream.Length;
            _file = new StreamWriter(stream) { AutoFlush = true };
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    private void WriteToFileLocked(string line)
    {
        if (_file is null)
            return;
        var bytes = System.Text.Encoding.UTF8.GetByteCount(line) + 1;
        if (_fileBytes + bytes > MaxFileBytes)
        {
            _file.Dispose();
            if (OpenFileLocked(bytes) is not null)
            {
                _filePath = null;
                return;
            }
        }
        try
        {
            _file!.WriteLine(line);
            _fileBytes += bytes;
        }
        catch (IOException)
        {
            _file = null;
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
            if (level == LogLevel.Error)
            {
                ErrorCount++;
                LastError = text;
            }
            var line = level switch
            {
                LogLevel.Warning => "warning: " + text,
                LogLevel.Error => "error: " + text,
                _ => text,
            };
            if (!Quiet)
                Console.WriteLine(line);
            WriteToFileLocked(line);
        }
    }

    /// <summary>Closes the log file.</summary>
    public void Close()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
            _filePath = null;
        }
    }
}
