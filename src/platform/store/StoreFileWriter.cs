namespace Satchel.Platform.Store;

/// <summary>Replaces the store's file so that a crash at any moment leaves either the old or the new file whole.</summary>
internal static class StoreFileWriter
{
    /// <summary>
    /// Writes and syncs a temporary file, then renames it over the file. When the file on disk is a
    /// good one, it is kept as the backup in the same step (on Linux a hard link, so the file name
    /// never goes missing). Only a regular file (or nothing) at the file's place is replaced; the
    /// backup is skipped, not the save, when something else holds the backup's place.
    /// Throws on IO failures; the caller keeps its data and tries again.
    /// </summary>
    /// <returns>False when the save landed without a backup because the backup's place was taken.</returns>
    public static bool Write(StoreFiles files, byte[] bytes, bool keepBackup)
    {
        Directory.CreateDirectory(files.Folder);
        var mainThere = FileKinds.Of(files.Main) != FileKind.Missing;
        if (mainThere && !FileKinds.IsRegularInside(files.Main, files.Folder))
            throw new IOException(Path.GetFileName(files.Main) + " is taken by a folder or another non-file");

        // Whatever a killed copy with this process id left, even a link, goes; the new file must be ours alone.
        if (FileKinds.Of(files.Temp) is FileKind.Regular or FileKind.Symlink)
            File.Delete(files.Temp);
        using (var stream = new FileStream(files.Temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        var backupFree = FileKinds.Of(files.Backup) == FileKind.Missing || FileKinds.IsRegularInside(files.Backup, files.Folder);
        try
        {
            if (keepBackup && backupFree && mainThere)
                File.Replace(files.Temp, files.Main, files.Backup, ignoreMetadataErrors: true);
            else
                File.Move(files.Temp, files.Main, overwrite: true);
        }
        catch
        {
            TryDelete(files.Temp);
            throw;
        }

        FolderSync.Sync(files.Folder);
        return backupFree || !keepBackup;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (StoreErrors.IsIoFailure(e))
        {
            // Removed at the next start of the store.
        }
    }
}
