using System.Runtime.InteropServices;

namespace Satchel.Platform.Store;

/// <summary>
/// Makes a rename inside a folder durable by syncing the folder itself. .NET cannot open a
/// folder as a file, so on Linux this goes straight to libc; elsewhere it does nothing.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    private static bool _unavailable;

    /// <summary>Best effort: a folder that cannot be synced leaves the save written but not yet durable. Never throws.</summary>
    public static void Sync(string folder)
    {
        if (!OperatingSystem.IsLinux() || _unavailable)
            return;
        try
        {
            var fd = open(folder, ReadOnly | CloseOnExec);
            if (fd < 0)
                return;
            _ = fsync(fd);
            _ = close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
