namespace Satchel;

/// <summary>
/// The folders a command line names, looked at before anything is written: a data folder must be a
/// folder the game can write (else it says so and ends with exit 2, so a player's progress is never
/// played without being kept), a picture folder must be a folder or a place one can be made.
/// </summary>
public static class LaunchPaths
{
    private const string ProbeName = ".satchel-write-check-";

    /// <summary>Null when <paramref name="dir"/> can hold saves, else one line saying why not.</summary>
    public static string? DataFolderProblem(string dir)
    {
        if (string.IsNullOrWhiteSpace(dir))
            return "--data-dir wants a folder, not '" + dir + "'";
        string full;
        try
        {
            full = Path.GetFullPath(dir);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "--data-dir '" + dir + "' is not a usable path (" + e.Message + ")";
        }
        var kind = FileKinds.Of(full);
        if (kind is not (FileKind.Missing or FileKind.Directory or FileKind.Symlink))
            return "--data-dir " + full + " is not a folder; progress could not be saved there";
        try
        {
            Directory.CreateDirectory(full);
            var probe = Path.Combine(full, ProbeName + Environment.ProcessId);
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return "--data-dir " + full + " cannot be written (" + e.Message + "); progress could not be saved there";
        }
    }

    /// <summary>Null when pictures can be saved into <paramref name="dir"/> (made when missing), else one line saying why not.</summary>
    public static string? ShotsFolderProblem(string dir)
    {
        string full;
        try
        {
            full = Path.GetFullPath(dir);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "--shots '" + dir + "' is not a usable path (" + e.Message + ")";
        }
        try
        {
            Directory.CreateDirectory(full);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return "--shots " + full + " cannot hold pictures (" + e.Message + ")";
        }
    }

    /// <summary>Null when a record can be written at <paramref name="file"/>, else one line saying why not.</summary>
    public static string? RecordFileProblem(string file)
    {
        try
        {
            var full = Path.GetFullPath(file);
            if (FileKinds.Of(full) is not (FileKind.Missing or FileKind.Regular))
                return "--record " + full + " is not a plain file";
            var folder = Path.GetDirectoryName(full);
            if (folder is null || !Directory.Exists(folder))
                return "--record " + full + ": there is no folder " + folder;
            return null;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "--record '" + file + "' is not a usable path (" + e.Message + ")";
        }
    }
}
