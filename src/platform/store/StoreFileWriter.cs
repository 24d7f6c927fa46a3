namespace Satchel.Platform;

/// <summary>Replaces the store's file so that a crash at any moment leaves either the old or the new file whole.</summary>
internal static class StoreFileWriter
{
    /// <summary>
    /// Writes and syncs a temporary file, then renames it over the file. When the file on disk is a
    /// good one, it is kept as the backup in the same step (on Linux a hard link, so the file name
    /// never goes missing). Throws on IO failures; the caller keeps its data and tries again.
    /// </summary>
    public static void Write(StoreFiles files, byte[] bytes, bool keepBackup)
    {
        Directory.CreateDirectory(files.Folder);
        using (var stream = new FileStream(files.Temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepBackup && File.Exists(files.Main))
            File.Replace(files.Temp, files.Main, files.Backup, ignoreMetadataErrors: true);
        else
            File.Move(files.Temp, files.Main, overwrite: true);

        FolderSync.Sync(files.Folder);
    }
}
