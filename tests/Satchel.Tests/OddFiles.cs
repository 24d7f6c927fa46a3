using System.Diagnostics;

namespace Satchel.Tests;

/// <summary>Things that are not plain files, made where a file of the game should be.</summary>
internal static class OddFiles
{
    /// <summary>A FIFO: opening it for reading waits for a writer that never comes.</summary>
    public static void Fifo(string path) => Run("mkfifo", path);

    /// <summary>A character device (1,5 is the endless zero device, 1,3 the null device).</summary>
    public static void Device(string path, int minor = 5) => Run("mknod", path, "c", "1", minor.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static void Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }
}
