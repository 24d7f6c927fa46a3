using Satchel.Tests.Window;

namespace Satchel.Tests.App;

/// <summary>The real game started on bad surroundings: one line and a known exit code, never a stack trace, a crash or a leftover.</summary>
public sealed class LaunchEdgeProcessTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static TheoryData<string, string[]> BadLines() => new()
    {
        { "an empty data folder", ["--headless", "--frames", "3", "--data-dir", ""] },
        { "a data folder of spaces", ["--headless", "--frames", "3", "--data-dir", "   "] },
        { "a data folder that is a file", ["--headless", "--frames", "3", "--data-dir", "/etc/hostname"] },
        { "a data folder that cannot be written", ["--headless", "--frames", "3", "--data-dir", "/proc/1"] },
        { "a data folder inside a file", ["--headless", "--frames", "3", "--data-dir", "/etc/hostname/satchel"] },
        { "empty --shots", ["--autoplay", "1", "--shots", ""] },
        { "--shots at a file", ["--autoplay", "1", "--shots", "/etc/hostname"] },
    };

    [Theory]
    [MemberData(nameof(BadLines))]
    public void A_bad_command_line_gets_one_line_and_exit_code_2(string what, string[] args)
    {
        // --shots is looked at only for a window, so those lines get a display: an unreachable one must not come first.
        var (code, output) = args.Contains("--shots") && GameProcess.CanOpenWindow
            ? GameProcess.RunInWindow(args)
            : GameProcess.RunWithoutDisplay(args);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(code == 2, what + ": exit " + code + "\n" + output);
        Assert.True(lines.Length == 1, what + ":\n" + output);
        Assert.StartsWith("satchel: ", lines[0]);
    }

    [Theory]
    [InlineData(":97", null)]
    [InlineData("nowhere.invalid:0", null)]
    [InlineData(null, "wayland-7")]
    public void A_display_that_cannot_be_reached_is_told_like_no_display_and_leaves_nothing_behind(string? display, string? wayland)
    {
        using var temp = new ScratchFolder();
        var (code, output) = GameProcess.RunWith(env =>
        {
            env.Remove("DISPLAY");
            env.Remove("WAYLAND_DISPLAY");
            if (display is not null)
                env["DISPLAY"] = display;
            if (wayland is not null)
                env["WAYLAND_DISPLAY"] = wayland;
            env["TMPDIR"] = temp.Path;
        }, "--frames", "5", "--data-dir", temp.File("data"));
        var (noneCode, noneOutput) = GameProcess.RunWithoutDisplay("--frames", "5");

        Assert.Equal(noneCode, code);
        Assert.Equal(1, code);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("no display: ", line);
        Assert.StartsWith("no display: ", noneOutput);
        // Nothing was made for a launch that could not start: no scratch folder, no data folder.
        Assert.Empty(GamesOwn(temp.Path));
    }

    [Fact]
    public void An_x_server_that_turns_the_game_away_is_told_like_no_display()
    {
        if (!GameProcess.HasDisplay)
            return;
        using var temp = new ScratchFolder();
        var noCookie = temp.File("empty-authority");
        File.WriteAllBytes(noCookie, []);
        var (code, output) = GameProcess.RunWith(env => env["XAUTHORITY"] = noCookie, "--scene", "Sandbox", "--frames", "3", "--data-dir", temp.File("data"));
        Assert.Equal(1, code);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("no display: ", line);
    }

    [Fact]
    public void A_killed_headless_run_leaves_no_folder_behind()
    {
        using var temp = new ScratchFolder();
        var psi = GameProcess.StartInfoFor("--headless", "--frames", "100000000");
        psi.Environment["TMPDIR"] = temp.Path;
        using var game = System.Diagnostics.Process.Start(psi)!;
        Assert.True(WaitForLine(game, "Analytics initialized"), "the game did not start");
        game.Kill();
        game.WaitForExit();
        Assert.Empty(GamesOwn(temp.Path));
    }

    [Fact]
    public void A_second_copy_on_one_data_folder_ends_in_one_line_and_a_killed_copy_does_not_block_the_next()
    {
        using var folder = new ScratchFolder();
        using var first = GameProcess.Start("--headless", "--frames", "100000000", "--data-dir", folder.Path);
        try
        {
            Assert.True(WaitForLine(first, "Analytics initialized"), "the first copy did not start");
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var before = Snapshot(folder.Path);

            var (code, output) = GameProcess.RunWithoutDisplay("--headless", "--frames", "3", "--data-dir", folder.Path);

            Assert.Equal(1, code);
            var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains("another copy", line);
            // The second copy read and wrote nothing: the folder holds what the first one made.
            Assert.Equal(before, Snapshot(folder.Path));
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }

        var (after, afterOutput) = GameProcess.RunWithoutDisplay("--headless", "--frames", "3", "--data-dir", folder.Path);
        Assert.True(after == 0, afterOutput);
        Assert.DoesNotContain("another copy", afterOutput);
    }

    // The .NET runtime keeps its own debugging pipes in the temp folder while a process runs; a killed process leaves those.
    private static IEnumerable<string> GamesOwn(string temp) =>
        Directory.GetFileSystemEntries(temp).Where(p => !Path.GetFileName(p).StartsWith("clr-debug-pipe-", StringComparison.Ordinal)
            && !Path.GetFileName(p).StartsWith("dotnet-diagnostic-", StringComparison.Ordinal));

    private static string Snapshot(string folder) =>
        string.Join("\n", Directory.GetFiles(folder).Order().Select(f => Path.GetFileName(f) + " " + new FileInfo(f).Length + " " + File.GetLastWriteTimeUtc(f).Ticks));

    private static bool WaitForLine(System.Diagnostics.Process game, string text)
    {
        var found = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(text, StringComparison.Ordinal))
                    return true;
            }
            return false;
        });
        return found.Wait(Patience) && found.Result;
    }
}
