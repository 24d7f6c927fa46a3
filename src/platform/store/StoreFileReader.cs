/*
 * Fills the store's dictionary at start from the main file or, failing that, from the backup, and
 * reports which case occurred. Load calls TryLoad for each path; that reads the bytes under a size
 * cap, decodes them and moves a damaged file aside. KeyValueStore uses the outcome to choose the
 * player's notice, and to decide whether to rewrite the file and whether the main file may become
 * the next backup.
 */
namespace Satchel.Platform;

/// <summary>Reads the store's file, falling back to its backup, and sets damaged files aside.</summary>
internal static class StoreFileReader
{
    private enum FileState
    {
        Missing,
        Loaded,
        Damaged,
        Unreadable,
    }

    public static StoreLoadOutcome Load(StoreFiles files, Dictionary<string, int> into, Log log)
    {
        var main = TryLoad(files.Main, into, log);
        if (main == FileState.Loaded)
            return StoreLoadOutcome.Loaded;

        var backup = TryLoad(files.Backup, into, log);
        if (backup == FileState.Loaded)
        {
            log.Info("store: read " + Path.GetFileName(files.Backup));
            // Only a damaged main file leads to a notice for the player; a missing or unreadable
            // one is replaced by the backup quietly.
            return main == FileState.Damaged ? StoreLoadOutcome.RestoredFromBackup : StoreLoadOutcome.LoadedBackup;
        }
        // Damage in either file counts: a missing main file with a damaged backup is still a
        // reset, while two missing files are just empty.
        return main == FileState.Damaged || backup == FileState.Damaged
            ? StoreLoadOutcome.DamagedAndReset
            : StoreLoadOutcome.Empty;
    }

    private static FileState TryLoad(string path, Dictionary<string, int> into, Log log)
    {
        // Drops whatever a failed decode of the main file left, so it cannot mix with the backup's
        // entries.
        into.Clear();
        byte[]? data;
        try
        {
            if (!File.Exists(path))
                return FileState.Missing;
            data = ReadCapped(path);
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            log.Warning("store: could not read " + Path.GetFileName(path) + ": " + e.Message);
            // The content was never judged, so the file stays where it is.
            return FileState.Unreadable;
        }

        string problem;
        if (data is null)
            problem = "too large";
        else if (StoreFormat.TryDecode(data, into, out problem))
            return FileState.Loaded;
        SetAside(path, problem, log);
        return FileState.Damaged;
    }

    /// <summary>The whole file, or null when it is larger than any store could make.</summary>
    private static byte[]? ReadCapped(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > StoreFormat.MaxFileSize)
            return null;
        var data = new byte[stream.Length];
        // Throws an IOException if the file ends early, which TryLoad reports as unreadable, not
        // damaged.
        stream.ReadExactly(data);
        return data;
    }

    /// <summary>Moves a damaged file out of the way, so that the next save cannot take it for the good previous copy.</summary>
    private static void SetAside(string path, string problem, Log log)
    {
        var name = Path.GetFileName(path);
        try
        {
            var target = StoreFiles.FreeDamagedName(path);
            if (target is null)
            {
                File.Delete(path);
                log.Warning("store: " + name + " was damaged (" + problem + ") and was deleted, as enough damaged copies are kept already");
            }
            else
            {
                File.Move(path, target);
                log.Warning("store: " + name + " was damaged (" + problem + ") and was set aside as " + Path.GetFileName(target));
            }
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            log.Warning("store: " + name + " was damaged (" + problem + ") and could not be set aside: " + e.Message);
        }
    }
}
