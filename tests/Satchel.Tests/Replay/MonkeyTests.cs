/*
 * Runs the monkey against the real game, once as a separate process and otherwise inside the test
 * process through MonkeyRunner. A failing run leaves a record, which is written to disk, read back
 * and replayed through ReplayLauncher to reach the same failure. The runs inside the test process
 * share its static state, so each of those tests resets it before playing.
 */
using Satchel.Scenes;
using Satchel.Tests.Window;

namespace Satchel.Tests.Replay;

/// <summary>The monkey plays the real game with random hands, checks every frame, and its failures replay.</summary>
[Collection("ProcessState")]
public sealed class MonkeyTests
{
    private const int ShortRun = 4000;

    [Fact]
    public void A_short_seeded_monkey_in_the_real_game_passes_every_check()
    {
        var (code, output) = GameProcess.RunWithoutDisplay("--monkey", "20260103", "--frames", ShortRun.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(code == 0, output);
        Assert.Contains("every check held", output);
    }

    [Fact]
    public void A_planted_failure_is_caught_and_its_record_replays_to_the_same_failure()
    {
        ProcessState.ResetForNewLaunch();
        // Planted: the level grid is not to be reached; the monkey gets there by clicking through the menu.
        static string? Planted(Engine engine) =>
            engine.Scenes.ActiveScene.Name == SceneNames.LevelSelection ? "planted: the level grid was reached" : null;

        // The 20000 frames are a limit within which this seed must reach the level grid; otherwise
        // Failure stays null.
        var caught = MonkeyRunner.Play(seed: 2, frames: 20000, Planted);

        Assert.NotNull(caught.Failure);
        Assert.Contains("planted", caught.Failure);
        using var folder = new ScratchFolder();
        var path = folder.File("failure.rec");
        File.WriteAllText(path, caught.Record);
        var record = RunRecord.Read(path, BuildVersion.Current, out var problem);
        Assert.True(record is not null, problem);
        // The note carries the failure text, so the record file alone tells what went wrong.
        Assert.Contains(caught.Failure, record!.Note);
        // The planted check is not part of the record, so it has to be passed in again.
        var replayed = ReplayLauncher.Play(record, new LaunchOptions { Headless = true }, Planted);
        Assert.Equal(caught.Failure, replayed.Failure);
        // Without the plant the same frames pass.
        Assert.Null(ReplayLauncher.Play(record, new LaunchOptions { Headless = true }, planted: null).Failure);
    }

    [Fact]
    public void One_seed_plays_the_same_run_every_time_and_another_seed_another()
    {
        ProcessState.ResetForNewLaunch();
        // There is no reset between the runs, so state leaking from the first into the second
        // would show as differing records.
        var first = MonkeyRunner.Play(seed: 5, frames: 3000, planted: null);
        var again = MonkeyRunner.Play(seed: 5, frames: 3000, planted: null);
        var other = MonkeyRunner.Play(seed: 6, frames: 3000, planted: null);
        Assert.Equal(first.Record, again.Record);
        Assert.NotEqual(first.Record, other.Record);
    }
}
