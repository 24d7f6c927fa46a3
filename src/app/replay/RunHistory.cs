using System.Globalization;

namespace Satchel.Replay;

/// <summary>
/// The records of the last few runs, kept in the data folder on their own ("records/run-N.rec"), so
/// a player's "it went wrong" can be replayed. Each launch starts the next number and removes all
/// but the newest <see cref="Kept"/>; only plain files of that name are ever removed.
/// </summary>
public static class RunHistory
{
    public const string FolderName = "records";
    public const int Kept = 5;
    private const string Prefix = "run-";
    private const string Suffix = ".rec";

    /// <summary>Opens the next record of <paramref name="dataDir"/>, or null (with a warning) when none can be made.</summary>
    public static StreamWriter? OpenNext(string dataDir, Log log)
    {
        var folder = Path.Combine(dataDir, FolderName);
        try
        {
            if (FileKinds.Of(folder) is not (FileKind.Missing or FileKind.Directory))
            {
                log.Warning("records: " + folder + " is not a folder; this run is not recorded");
                return null;
            }
            Directory.CreateDirectory(folder);
            var numbers = Numbers(folder);
            var next = numbers.Count == 0 ? 1 : numbers[^1] + 1;
            foreach (var old in numbers.Take(Math.Max(0, numbers.Count - (Kept - 1))))
                File.Delete(PathOf(folder, old));
            var stream = new FileStream(PathOf(folder, next), FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            return new StreamWriter(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning("records: cannot keep a record of this run in " + folder + ": " + e.Message);
            return null;
        }
    }

    /// <summary>The kept records, oldest first.</summary>
    public static List<string> Records(string dataDir)
    {
        var folder = Path.Combine(dataDir, FolderName);
        return Directory.Exists(folder) ? Numbers(folder).Select(n => PathOf(folder, n)).ToList() : [];
    }

    private static List<int> Numbers(string folder)
    {
        var numbers = new List<int>();
        foreach (var path in Directory.EnumerateFiles(folder, Prefix + "*" + Suffix))
        {
            var name = Path.GetFileName(path);
            var middle = name[Prefix.Length..^Suffix.Length];
            if (int.TryParse(middle, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && FileKinds.Of(path) == FileKind.Regular)
                numbers.Add(n);
        }
        numbers.Sort();
        return numbers;
    }

    private static string PathOf(string folder, int number) =>
        Path.Combine(folder, Prefix + number.ToString(CultureInfo.InvariantCulture) + Suffix);
}
