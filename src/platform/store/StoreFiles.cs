using System.Globalization;

namespace Satchel.Platform.Store;

/// <summary>The paths of one store: the file, its backup, the temporary file a save goes through, and where damaged files are set aside.</summary>
internal sealed class StoreFiles
{
    public const string BackupSuffix = ".bak";
    public const string TempSuffix = ".tmp-";
    public const string DamagedSuffix = ".damaged-";

    /// <summary>Damaged copies kept per file; past that a damaged file is deleted, so a folder cannot fill up with them.</summary>
    public const int MaxDamagedCopies = 16;

    /// <summary>Names looked at for a free damaged slot, so names taken by folders or other odd things cannot use up the slots.</summary>
    private const int MaxDamagedNamesTried = 256;

    public StoreFiles(string folder, string fileName, Func<string, Stream>? openRead = null)
    {
        Folder = folder;
        Main = Path.Combine(folder, fileName);
        Backup = Main + BackupSuffix;
        // Each process writes through a temporary file of its own, so two copies never write into one.
        Temp = TempFor(Environment.ProcessId);
        OpenRead = openRead ?? OpenFile;
    }

    public string Folder { get; }

    public string Main { get; }

    public string Backup { get; }

    public string Temp { get; }

    /// <summary>Opens a file for reading (a test puts a failing opener here, as root can read anything).</summary>
    public Func<string, Stream> OpenRead { get; }

    public string TempFor(int processId) => Main + TempSuffix + processId.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The first free "damaged" name for <paramref name="path"/>, or null when enough damaged copies
    /// are kept already. Only a name with nothing at all there is free, and only regular files count
    /// as kept copies, so a folder of the same name never swallows a copy. Throws when the names are
    /// all taken by other things: the damaged file must then stay where it is.
    /// </summary>
    public static string? FreeDamagedName(string path)
    {
        var kept = 0;
        for (var n = 1; n <= MaxDamagedNamesTried && kept < MaxDamagedCopies; n++)
        {
            var candidate = path + DamagedSuffix + n.ToString(CultureInfo.InvariantCulture);
            switch (FileKinds.Of(candidate))
            {
                case FileKind.Missing:
                    return candidate;
                case FileKind.Regular:
                    kept++;
                    break;
            }
        }
        if (kept < MaxDamagedCopies)
            throw new IOException("every name for a damaged copy is taken by something that is not a file");
        return null;
    }

    /// <summary>Removes temporary files that copies no longer running left behind when they were killed mid-save.</summary>
    public void RemoveStaleTemps(Log log)
    {
        string[] temps;
        try
        {
            temps = Directory.GetFiles(Folder, Path.GetFileName(Main) + TempSuffix + "*");
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            return;
        }
        foreach (var temp in temps)
        {
            var suffix = temp[(Main.Length + TempSuffix.Length)..];
            if (!int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var pid) || ProcessIsRunning(pid))
                continue;
            if (FileKinds.Of(temp) != FileKind.Regular)
                continue;
            try
            {
                File.Delete(temp);
            }
            catch (Exception e) when (StoreErrors.IsIoFailure(e))
            {
                log.Warning("store: could not remove the unfinished save " + Path.GetFileName(temp) + ": " + e.Message);
            }
        }
    }

    private static bool ProcessIsRunning(int pid)
    {
        if (pid == Environment.ProcessId)
            return true;
        if (OperatingSystem.IsLinux())
            return Directory.Exists("/proc/" + pid.ToString(CultureInfo.InvariantCulture));
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    private static Stream OpenFile(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
}
