namespace Satchel.Platform.Core;

/// <summary>Keeps an ever-growing file (the log, the analytics events) to a size: past it, the file becomes its one old copy, "NAME.1".</summary>
public static class FileRotation
{
    /// <summary>A long day of play writes well under this; a runaway loop cannot fill the disk.</summary>
    public const long DefaultMaxBytes = 4L << 20;

    public const string OldSuffix = ".1";

    /// <summary>
    /// When <paramref name="path"/> holds at least <paramref name="maxBytes"/>, moves it over its old
    /// copy. Returns false when the file is full and could not be moved: the caller then writes no more to it.
    /// </summary>
    public static bool MakeRoom(string path, long maxBytes, long incoming = 0)
    {
        long length;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
                return true;
            length = info.Length;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
        if (length + incoming <= maxBytes)
            return true;
        try
        {
            File.Move(path, path + OldSuffix, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }
}
