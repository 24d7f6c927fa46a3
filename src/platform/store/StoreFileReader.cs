namespace Satchel.Platform.Store;

/// <summary>
/// Reads the store's file, falling back to its backup, and sets damaged files aside. A copy that is
/// there but cannot be read (no permission, an I/O error, held by another program) is not damage:
/// the store then holds its saves, so neither copy is written over.
/// </summary>
internal static class StoreFileReader
{
    private enum FileState
    {
        Missing,
        Loaded,
        Damaged,

        /// <summary>A file is there but could not be read; or damage that could not be set aside.</summary>
        Unreadable,

        /// <summary>A folder, a FIFO, a device or a link out of the data folder: never read as a save.</summary>
        NotAFile,
    }

    public static StoreLoadOutcome Load(StoreFiles files, Dictionary<string, int> into, Log log)
    {
        var main = TryLoad(files, files.Main, into, log, setAside: true);
        if (main == FileState.Loaded)
            return StoreLoadOutcome.Loaded;

        // With the newer copy unreadable, the backup may be looked at but never set aside or replaced.
        var backup = TryLoad(files, files.Backup, into, log, setAside: main != FileState.Unreadable);
        if (main == FileState.Unreadable || backup == FileState.Unreadable)
        {
            if (backup != FileState.Loaded)
                into.Clear();
            return StoreLoadOutcome.Unreadable;
        }
        if (backup == FileState.Loaded)
        {
            log.Info("store: read " + Path.GetFileName(files.Backup));
            return main == FileState.Damaged ? StoreLoadOutcome.RestoredFromBackup : StoreLoadOutcome.LoadedBackup;
        }
        return main == FileState.Damaged || backup == FileState.Damaged
            ? StoreLoadOutcome.DamagedAndReset
            : StoreLoadOutcome.Empty;
    }

    private static FileState TryLoad(StoreFiles files, string path, Dictionary<string, int> into, Log log, bool setAside)
    {
        into.Clear();
        var name = Path.GetFileName(path);
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing)
            return FileState.Missing;
        // Looked at before opening: opening a FIFO would wait for a writer for ever.
        if (!FileKinds.IsRegularInside(path, files.Folder))
        {
            log.Warning("store: " + name + " is " + Describe(kind) + ", not a save file; it is not read");
            return FileState.NotAFile;
        }

        byte[]? data;
        try
        {
            data = ReadCapped(files, path);
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            log.Warning("store: could not read " + name + ": " + e.Message + "; it is left as it is");
            return FileState.Unreadable;
        }

        string problem;
        if (data is null)
            problem = "too large";
        else if (StoreFormat.TryDecode(data, into, out problem))
            return FileState.Loaded;
        if (!setAside)
        {
            log.Warning("store: " + name + " is damaged (" + problem + "); left as it is");
            return FileState.Damaged;
        }
        return SetAside(path, problem, log) ? FileState.Damaged : FileState.Unreadable;
    }

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.Symlink => "a link that leads out of the data folder",
        FileKind.Special => "a FIFO, device or socket",
        _ => "something else",
    };

    /// <summary>The whole file, or null when it is larger than any store could make.</summary>
    private static byte[]? ReadCapped(StoreFiles files, string path)
    {
        using var stream = files.OpenRead(path);
        var data = new byte[StoreFormat.MaxFileSize + 1];
        var length = 0;
        int read;
        // Read to the cap rather than trusting the reported length, which a special file does not give.
        while (length < data.Length && (read = stream.Read(data, length, data.Length - length)) > 0)
            length += read;
        return length > StoreFormat.MaxFileSize ? null : data[..length];
    }

    /// <summary>
    /// Moves a damaged file out of the way, so that the next save cannot take it for the good previous
    /// copy. False when it is still in place: the store must then not save over it.
    /// </summary>
    private static bool SetAside(string path, string problem, Log log)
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
                File.Move(path, target, overwrite: false);
                log.Warning("store: " + name + " was damaged (" + problem + ") and was set aside as " + Path.GetFileName(target));
            }
            return true;
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            log.Warning("store: " + name + " was damaged (" + problem + ") and could not be set aside: " + e.Message + "; it is left as it is");
            return false;
        }
    }
}
