namespace Satchel.Platform.App;

/// <summary>
/// Keeps a second copy of the game off a data folder that one copy already uses. The lock is the
/// operating system's own lock on an open file, so it goes with the process: a copy that was
/// killed leaves the file behind but not the lock, and the next launch takes it.
/// </summary>
public sealed class InstanceLock : IDisposable
{
    public const string FileName = "satchel.lock";

    private readonly FileStream _stream;

    private InstanceLock(FileStream stream) => _stream = stream;

    /// <summary>What trying to take the lock found.</summary>
    public enum Outcome
    {
        Taken,

        /// <summary>Another running copy holds it.</summary>
        HeldByAnother,

        /// <summary>No lock could be made (a read-only folder, something in the way): the game runs on without one.</summary>
        Unavailable,
    }

    /// <summary>Takes the lock of <paramref name="folder"/>; <paramref name="problem"/> says why not when it is not taken.</summary>
    public static Outcome TryTake(string folder, out InstanceLock? taken, out string? problem)
    {
        taken = null;
        problem = null;
        var path = Path.Combine(folder, FileName);
        var kind = FileKinds.Of(path);
        if (kind is not (FileKind.Missing or FileKind.Regular))
        {
            problem = path + " is not a plain file";
            return Outcome.Unavailable;
        }
        try
        {
            Directory.CreateDirectory(folder);
            // On Unix, .NET takes an exclusive advisory lock (flock) for FileShare.None and fails when another process holds it.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            taken = new InstanceLock(stream);
            return Outcome.Taken;
        }
        catch (IOException e) when (IsHeld(e))
        {
            return Outcome.HeldByAnother;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = e.Message;
            return Outcome.Unavailable;
        }
    }

    public void Dispose() => _stream.Dispose();

    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    // .NET reports a lock held by another process as a sharing violation on Windows and as the lock call's "would block" elsewhere.
    private static bool IsHeld(IOException e)
    {
        var code = e.HResult & 0xFFFF;
        if (OperatingSystem.IsWindows())
            return code is WindowsSharingViolation or WindowsLockViolation;
        return code == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
    }
}
