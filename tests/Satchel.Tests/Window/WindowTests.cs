/*
 * Runs the built game as a child process and judges it by its exit code, its output and the files
 * it leaves behind. GameProcess picks the display or starts Xvfb, and returns standard output
 * followed by standard error as one string. Tests that need files pass a scratch folder as the
 * data directory and read the results from there.
 */
namespace Satchel.Tests.Window;

[Collection("Window")]
public sealed class WindowTests
{
    [WindowFact]
    public void The_sandbox_opens_a_window_draws_and_saves_its_last_frame()
    {
        using var folder = new ScratchFolder();
        var shot = Path.Combine(folder.Path, "shot.png");
        var (code, output) = GameProcess.RunInWindow("--data-dir", folder.Path, "--scene", "Sandbox", "--frames", "60", "--screenshot", shot);
        // The output doubles as the failure message, since nothing else shows what went wrong in
        // the child.
        Assert.True(code == 0, output);
        Assert.True(File.Exists(shot), "no screenshot: " + output);
        var bytes = File.ReadAllBytes(shot);
        // These four bytes open the signature of a PNG file.
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, bytes[..4]);
        // A blank or one-colour frame compresses to almost nothing; a drawn room does not.
        Assert.True(bytes.Length > 50_000, "the frame looks empty (" + bytes.Length + " bytes)");
    }

    [WindowFact]
    public void Level_one_runs_in_the_window_and_ends_after_its_frames()
    {
        using var folder = new ScratchFolder();
        var (code, output) = GameProcess.RunInWindow("--data-dir", folder.Path, "--level", "1", "--frames", "90");
        Assert.True(code == 0, output);
        // The game's own log, not the sound library's chatter about missing sound cards.
        var errors = File.ReadLines(folder.File("satchel.log")).Where(l => l.StartsWith("error:", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    [WindowFact]
    public void The_bot_plays_level_one_in_the_window_through_the_same_input()
    {
        // No frame count is given, so the run has to end by itself; GameProcess kills it after 120
        // seconds and throws.
        var (code, output) = GameProcess.RunInWindow("--autoplay", "1", "--level", "1");
        Assert.True(code == 0, output);
        // The (?m) lets ^ match at the start of any line, as other output may come first.
        Assert.Matches(@"(?m)^level 1: won at ", output);
    }

    /// <summary>
    /// A plain Fact, because it needs no window and can run where Xvfb is missing.
    /// </summary>
    [Fact]
    public void Without_a_display_the_game_says_so_on_one_line_and_exits_with_1()
    {
        using var folder = new ScratchFolder();
        var (code, output) = GameProcess.RunWithoutDisplay("--data-dir", folder.Path, "--scene", "Sandbox", "--frames", "5");
        Assert.Equal(1, code);
        Assert.Contains("display", output, StringComparison.OrdinalIgnoreCase);
    }
}
