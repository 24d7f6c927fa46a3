using System.Globalization;

namespace Satchel.Platform.Replay;

/// <summary>
/// A run's input, read back from its record: the build that made it, the chance seed, how it was
/// launched, the store it started from, then each launch's frames (a run can relaunch the game).
/// The file is lines of text: a header ("satchel-record 1", "build", "seed", "launch", "store"
/// lines), then frame lines (<see cref="FrameLine"/>), "r N" for N frames with nothing new,
/// "relaunch" between launches, and "end" with the frame count and the final state digest.
/// </summary>
public sealed class RunRecord
{
    public const string Magic = "satchel-record";

    /// <summary>The record format; a record in another is refused.</summary>
    public const int FormatVersion = 1;

    public string Build { get; private set; } = "";

    public int Seed { get; private set; }

    /// <summary>The launch's own arguments (the scene or level it opened), as the program wrote them.</summary>
    public IReadOnlyList<string> Launch { get; private set; } = [];

    /// <summary>The store as it stood when the run started.</summary>
    public Dictionary<string, int> Store { get; } = new(StringComparer.Ordinal);

    /// <summary>Each launch's frames, in order.</summary>
    public List<List<RecordedFrame>> Launches { get; } = [[]];

    /// <summary>The digest the recorded run ended with, when it ended cleanly.</summary>
    public string? EndDigest { get; private set; }

    /// <summary>Why the recording run stopped early, when it did ("failure ..." from the monkey).</summary>
    public string? Note { get; private set; }

    public int FrameCount => Launches.Sum(l => l.Sum(f => f.Repeat));

    /// <summary>Reads a record; null with one line saying why when it cannot be replayed by this build.</summary>
    public static RunRecord? Read(string path, string build, out string? problem)
    {
        problem = null;
        try
        {
            if (FileKinds.Of(path) is not (FileKind.Regular or FileKind.Symlink))
            {
                problem = path + " is not a record file";
                return null;
            }
            using var reader = new StreamReader(path);
            return Parse(reader, path, build, out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = "cannot read " + path + ": " + e.Message;
            return null;
        }
    }

    public static RunRecord? Parse(TextReader reader, string name, string build, out string? problem)
    {
        problem = null;
        var first = reader.ReadLine();
        if (first is null || !first.StartsWith(Magic + " ", StringComparison.Ordinal))
        {
            problem = name + " is not a run record";
            return null;
        }
        if (first != Magic + " " + FormatVersion.ToString(CultureInfo.InvariantCulture))
        {
            problem = name + " is a record of another format (" + first + "); this build reads " + Magic + " " + FormatVersion;
            return null;
        }
        var record = new RunRecord();
        var lineNumber = 1;
        while (reader.ReadLine() is { } line)
        {
            lineNumber++;
            var error = record.Take(line);
            if (error is not null)
            {
                problem = name + " line " + lineNumber + ": " + error;
                return null;
            }
            if (lineNumber == 2 && record.Build != build)
            {
                problem = name + " was recorded by build " + record.Build + "; this is build " + build + ", which cannot replay it";
                return null;
            }
        }
        if (lineNumber < 2 || record.Build.Length == 0)
        {
            problem = name + " has no build line";
            return null;
        }
        return record;
    }

    private string? Take(string line)
    {
        var space = line.IndexOf(' ');
        var tag = space < 0 ? line : line[..space];
        var rest = space < 0 ? "" : line[(space + 1)..];
        var current = Launches[^1];
        switch (tag)
        {
            case FrameLine.Prefix:
                current.Add(new RecordedFrame(rest, 1));
                return null;
            case "r":
                if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
                    return "a run of frames wants a count, not '" + rest + "'";
                current.Add(new RecordedFrame("", n));
                return null;
            case "relaunch":
                Launches.Add([]);
                return null;
            case "build":
                Build = rest;
                return null;
            case "seed":
                if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    return "the seed is not a number";
                Seed = seed;
                return null;
            case "launch":
                Launch = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return null;
            case "store":
                // A key may hold spaces; its value is the last word.
                var cut = rest.LastIndexOf(' ');
                if (cut <= 0 || !StoreKey.IsValid(rest[..cut]) || !int.TryParse(rest[(cut + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                    return "a store line wants a key and a number";
                Store[rest[..cut]] = value;
                return null;
            case "end":
                EndDigest = rest;
                return null;
            case "note":
                Note = rest;
                return null;
            default:
                return "unknown line '" + (line.Length > 40 ? line[..40] + "..." : line) + "'";
        }
    }
}

/// <summary>A frame line's tokens, or (with no tokens) a run of <paramref name="Repeat"/> frames with nothing new.</summary>
public readonly record struct RecordedFrame(string Tokens, int Repeat);
