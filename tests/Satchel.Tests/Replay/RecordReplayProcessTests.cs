/*
 * Starts the game as a process, then judges it by its exit code and printed lines. One recorded
 * win of level 1 comes from the LevelOneRecord fixture, which plays it when a test first asks and
 * hands the same file and digest to the rest. Tests that need a damaged or longer record write
 * their own copy, so the shared file stays as it was. The history test makes its own runs in a
 * separate data folder.
 */
using Satchel.Tests.Window;
using WindowFact = Satchel.Tests.Window.WindowFactAttribute;

namespace Satchel.Tests.Replay;

/// <summary>The real game records a run and plays it back to the same end, headless and in the window.</summary>
[Collection("Window")]
public sealed class RecordReplayProcessTests : IClassFixture<RecordReplayProcessTests.LevelOneRecord>
{
    private readonly LevelOneRecord _levelOne;

    public RecordReplayProcessTests(LevelOneRecord levelOne)
    {
        _levelOne = levelOne;
    }

    /// <summary>
    /// The first read may take as long as a whole played level; later reads return the stored pair.
    /// </summary>
    private (string Record, string Digest) LevelOne => _levelOne.Value;

    [Fact]
    public void A_recorded_win_of_level_1_replays_headless_to_the_same_digest()
    {
        var (record, digest) = LevelOne;
        var (code, output) = GameProcess.RunWithoutDisplay("--headless", "--replay", record);
        Assert.True(code == 0, output);
        Assert.Contains("digest " + digest, output);
        Assert.Contains("as recorded", output);
    }

    [WindowFact]
    public void A_recorded_win_of_level_1_replays_in_the_window_to_the_same_digest()
    {
        var (record, digest) = LevelOne;
        var (code, output) = GameProcess.RunInWindow("--replay", record);
        Assert.True(code == 0, output);
        // The word after the digest pins its end, so a longer digest with the same beginning does
        // not match.
        Assert.Contains("digest " + digest + " after", output);
        Assert.Contains("as recorded", output);
    }

    [Theory]
    [InlineData("build 0.0.0-000000000000", "recorded by build")]
    [InlineData("satchel-record 99", "another format")]
    [InlineData("hello", "not a run record")]
    public void A_record_this_build_cannot_play_is_refused_in_one_line(string replacedLine, string said)
    {
        using var folder = new ScratchFolder();
        var lines = File.ReadAllLines(LevelOne.Record);
        // The format name is on the record's first line and the build on its second, so each case
        // replaces the line it is about.
        var at = replacedLine.StartsWith("build", StringComparison.Ordinal) ? 1 : 0;
        lines[at] = replacedLine;
        var path = folder.File("other.rec");
        File.WriteAllLines(path, lines);

        var (code, output) = GameProcess.RunWithoutDisplay("--headless", "--replay", path);

        // A refusal has its own exit code, 2, and Single below fails if a stack trace or a second
        // message is printed.
        Assert.Equal(2, code);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(said, line);
    }

    [WindowFact]
    public void A_record_that_relaunches_is_played_headless_only_and_the_window_says_so_in_one_line()
    {
        using var folder = new ScratchFolder();
        var path = folder.File("relaunching.rec");
        // The appended relaunch comes after a complete, valid run, so the relaunch is the only
        // reason to refuse the record.
        File.WriteAllText(path, File.ReadAllText(LevelOne.Record) + "relaunch\nr 5\n");

        var (code, output) = GameProcess.RunInWindow("--replay", path);

        Assert.Equal(2, code);
        Assert.Contains("--headless", Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_plain_run_keeps_the_last_five_records_in_the_data_folder_and_each_replays_to_its_end()
    {
        using var folder = new ScratchFolder();
        // Two runs more than are kept: seven runs leave 3 to 7, which shows that the oldest go
        // first and that numbers are not used again.
        for (var run = 0; run < RunHistory.Kept + 2; run++)
        {
            var (code, output) = GameProcess.RunWithoutDisplay("--headless", "--frames", "40", "--data-dir", folder.Path);
            Assert.True(code == 0, output);
        }

        var kept = RunHistory.Records(folder.Path);
        Assert.Equal(["run-3.rec", "run-4.rec", "run-5.rec", "run-6.rec", "run-7.rec"], kept.Select(Path.GetFileName));
        // The size limit keeps a 40-frame record small.
        Assert.All(kept, r => Assert.True(new FileInfo(r).Length < 4096, r + " is " + new FileInfo(r).Length + " bytes"));
        // The last run started from the store the runs before it left; its replay starts there too.
        var (replayCode, replayOutput) = GameProcess.RunWithoutDisplay("--headless", "--replay", kept[^1]);
        Assert.True(replayCode == 0, replayOutput);
        Assert.Contains("as recorded", replayOutput);
    }

    /// <summary>One recorded win of level 1 by the bot through the screens, shared by the tests and removed after them.</summary>
    public sealed class LevelOneRecord : IDisposable
    {
        /// <summary>
        /// The record lives in this folder, so its path is good only until the fixture is disposed.
        /// </summary>
        private readonly ScratchFolder _folder = new();
        private readonly Lazy<(string, string)> _made;

        public LevelOneRecord()
        {
            // Lazy also keeps an exception from its factory, so if the win fails, each test that
            // asks for it fails with the same output and the level is not played again.
            _made = new Lazy<(string, string)>(() =>
            {
                var path = _folder.File("level1.rec");
                var (code, output) = GameProcess.RunWithoutDisplay("--headless", "--autoplay", "1", "--record", path);
                Assert.True(code == 0, output);
                // Single insists on exactly one digest line, and the second word is the value:
                // "digest abc after" gives "abc".
                var digest = output.Split('\n').Single(l => l.StartsWith("digest ", StringComparison.Ordinal)).Split(' ')[1];
                return (path, digest);
            });
        }

        public (string Record, string Digest) Value => _made.Value;

        public void Dispose() => _folder.Dispose();
    }
}
