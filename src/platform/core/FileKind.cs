/*
 * Classifies a path without opening it. Of asks statx on Linux and falls back to .NET file
 * attributes elsewhere, or when statx gives no clear answer. IsRegularInside builds on Of and, for
 * a symlink, follows it to the end and classifies the target too. _statxMissing is shared by all
 * calls and turns the native route off once it proves absent.
 */
using System.Runtime.InteropServices;

namespace Satchel.Platform.Core;

/// <summary>What sits at a path, looked at without opening it (opening a FIFO blocks) and without following a final symlink.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    Symlink,

    /// <summary>A FIFO, a device, a socket: nothing a file of the game could be.</summary>
    Special,
}

/// <summary>Finds the <see cref="FileKind"/> at a path. Never throws.</summary>
public static class FileKinds
{
    private const int CurrentFolder = -100;
    /// <summary>
    /// Makes statx describe the link itself; without it a symlink would be reported as its target.
    /// </summary>
    private const int NoFollow = 0x100;
    private const uint WantType = 0x1;
    /// <summary>
    /// The kernel fills a whole statx structure, so the buffer must not be smaller than this.
    /// </summary>
    private const int StatxSize = 256;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int TypeRegular = 0x8000;
    private const int TypeDirectory = 0x4000;
    private const int TypeSymlink = 0xA000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    private static bool _statxMissing;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux() && !_statxMissing)
        {
            var kind = ByStatx(path);
            if (kind is not null)
                return kind.Value;
        }
        return ByAttributes(path);
    }

    /// <summary>True when <paramref name="path"/> is a regular file or a symlink that resolves to one inside <paramref name="folder"/>.</summary>
    public static bool IsRegularInside(string path, string folder) => Of(path) switch
    {
        FileKind.Regular => true,
        FileKind.Symlink => ResolvesInside(path, folder),
        _ => false,
    };

    private static bool ResolvesInside(string path, string folder)
    {
        try
        {
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true);
            // Null means the path is not a link, for instance because it was replaced since Of
            // looked.
            if (target is null)
                return false;
            var full = Path.GetFullPath(target.FullName);
            // The closing separator keeps sibling folders out: with root /data/save/, the target
            // /data/save2/a does not match.
            var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
            return full.StartsWith(root, StringComparison.Ordinal) && Of(full) == FileKind.Regular;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    private static FileKind? ByStatx(string path)
    {
        var buffer = new byte[StatxSize];
        try
        {
            if (statx(CurrentFolder, path, NoFollow, WantType, buffer) != 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                return errno is NoSuchEntry or NotAFolder ? FileKind.Missing : null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _statxMissing = true;
            return null;
        }
        // The top four bits hold the type and the rest are permissions: 0x81A4 masked gives
        // 0x8000, a regular file.
        var mode = BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask;
        return mode switch
        {
            TypeRegular => FileKind.Regular,
            TypeDirectory => FileKind.Directory,
            TypeSymlink => FileKind.Symlink,
            _ => FileKind.Special,
        };
    }

    private static FileKind ByAttributes(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists && !Directory.Exists(path) && info.LinkTarget is null)
                return FileKind.Missing;
            // Tested before Directory, because a link to a folder can carry the directory
            // attribute as well.
            if (info.LinkTarget is not null)
                return FileKind.Symlink;
            if (info.Attributes.HasFlag(FileAttributes.Directory))
                return FileKind.Directory;
            return info.Attributes.HasFlag(FileAttributes.Device) ? FileKind.Special : FileKind.Regular;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A path that cannot be examined or is malformed counts as missing, which keeps Of
            // from throwing here.
            return FileKind.Missing;
        }
    }

    /// <summary>
    /// SetLastError stores errno right after the call; without it GetLastPInvokeError would not
    /// return this call's error.
    /// </summary>
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
