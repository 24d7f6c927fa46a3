/*
 * Starts the game with a data folder whose gamecontrollerdb.txt is a pipe, a device, a link or an
 * oversized file, then judges the run by its exit code, its log and the time it took. The folder
 * also receives satchel.log, so it has to outlive the run.
 */
using System.Diagnostics;

namespace Satchel.Tests.Window;

/// <summary>The real game in its window with odd things where the gamepad mappings file goes: it starts, runs and ends as usual.</summary>
[Collection("Window")]
public sealed class GamepadFileProcessTests
{
    [WindowTheory]
    [InlineData("fifo")]
    [InlineData("endless device")]
    [InlineData("link out")]
    [InlineData("huge file")]
    public void An_odd_mappings_file_neither_blocks_the_start_nor_is_read(string what)
    {
        using var folder = new ScratchFolder();
        var path = folder.File("gamecontrollerdb.txt");
        switch (what)
        {
            case "fifo":
                OddFiles.Fifo(path);
                break;
            case "endless device":
                OddFiles.Device(path);
                break;
            case "link out":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge file":
                // Sets the length to 64 MiB without writing any content; the file is closed before
                // the game starts.
                using (var f = File.Create(path))
                    f.SetLength(64L << 20);
                break;
        }

        // Started after the odd file is made, so the clock covers only the game's run, including
        // any retries RunInWindow makes for a refused display.
        var clock = Stopwatch.StartNew();
        var (code, output) = GameProcess.RunInWindow("--data-dir", folder.Path, "--scene", "Sandbox", "--frames", "5");

        Assert.True(code == 0, output);
        // The log must name the path but report no mappings read, which separates a file that was
        // noticed and passed over from one never looked at.
        Assert.Contains("gamepad: " + path, File.ReadAllText(folder.File("satchel.log")));
        Assert.DoesNotContain("mappings read", File.ReadAllText(folder.File("satchel.log")));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "the start took " + clock.Elapsed);
    }
}
