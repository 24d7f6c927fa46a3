using System.Diagnostics;
using Satchel.Scenes;
using Satchel.Tests.Replay;
using Xunit.Abstractions;

namespace Satchel.Tests.Store;

/// <summary>
/// The real game is killed (SIGKILL) while it saves, over and over, on one data folder per lane.
/// It plays a record that clicks the menu's music switch without end, so it writes its store every
/// few frames, through the whole game: the instance lock, the engine's end-of-frame flush, the
/// per-process temporary file, the backup, the folder sync. After every kill the saves must load
/// clean with the progress they held, and at least half the kills must land inside a write (the
/// killed process's temporary file is still there).
/// </summary>
[Collection("ProcessState")]
public sealed class GameCrashTests
{
    private const int Lanes = 8;
    private const int KillsPerLane = 128;
    private const int MaxDelayMicroseconds = 20000;
    private const int Toggles = 40000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly Dictionary<string, int> Progress = new()
    {
        [StoreKeys.SavedQuest] = 5,
        [StoreKeys.Quest] = 4,
        [StoreKeys.TotalScore] = 1234,
        [StoreKeys.Car(1)] = 1,
        [StoreKeys.LevelKey] = 1,
        // A player who has been here before: no privacy card, no help over the menu.
        [StoreKeys.PrivacyPolicy] = PrivacyPolicy.Accepted,
        [StoreKeys.OnBoardMM] = 1,
    };

    private readonly ITestOutputHelper _output;

    public GameCrashTests(ITestOutputHelper output)
    {
        _output = output;
    }

    [Fact]
    public void Killing_the_real_game_inside_its_saves_loses_nothing()
    {
        using var folder = new ScratchFolder();
        var record = folder.File("music-switch.rec");
        File.WriteAllText(record, MusicSwitchRecord());

        var results = new LaneResult[Lanes];
        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane => results[lane] = RunLane(record, lane));

        foreach (var result in results)
            Assert.True(result.Failure is null, result.Failure);
        var kills = Lanes * KillsPerLane;
        var inside = results.Sum(r => r.InsideWrites);
        _output.WriteLine(kills + " kills of the real game; " + inside + " inside a write; saves loaded clean after every one");
        Assert.True(kills >= 1000, kills + " kills");
        Assert.True(inside * 2 >= kills, "only " + inside + " of " + kills + " kills landed inside a write");
    }

    private static LaneResult RunLane(string record, int lane)
    {
        using var folder = new ScratchFolder();
        var seed = new KeyValueStore(folder.Path, new Log { Quiet = true });
        foreach (var (key, value) in Progress)
            seed.SetInt(key, value);
        seed.Flush();
        var random = new Random(lane);
        var inside = 0;
        for (var kill = 0; kill < KillsPerLane; kill++)
        {
            var where = "lane " + lane + ", kill " + kill + ": ";
            var pid = RunAndKill(record, folder.Path, TimeSpan.FromMicroseconds(random.Next(MaxDelayMicroseconds + 1)), out var startProblem);
            if (startProblem is not null)
                return new LaneResult(where + startProblem, inside);
            if (File.Exists(folder.File(KeyValueStore.DefaultFileName + ".tmp-" + pid)))
                inside++;

            var log = new Log { Quiet = true };
            var store = new KeyValueStore(folder.Path, log);
            if (store.Notice is not null || log.Entries.Any(e => e.Level != LogLevel.Info))
                return new LaneResult(where + "the saves did not load clean: " + store.Notice + " " + string.Join(" | ", log.Entries.Select(e => e.Text)), inside);
            foreach (var (key, value) in Progress)
            {
                if (store.GetInt(key) != value)
                    return new LaneResult(where + key + " is " + store.GetInt(key) + ", not " + value, inside);
            }
            var backup = folder.File(KeyValueStore.DefaultFileName + ".bak");
            if (File.Exists(backup) && !StoreFormat.TryDecode(File.ReadAllBytes(backup), new Dictionary<string, int>(), out var damage))
                return new LaneResult(where + "the backup is damaged: " + damage, inside);
        }
        return new LaneResult(null, inside);
    }

    /// <summary>Starts the game on the record, waits for its first save, lets it save a while longer, and kills it; returns its process id.</summary>
    private static int RunAndKill(string record, string folder, TimeSpan delay, out string? problem)
    {
        problem = null;
        var save = Path.Combine(folder, KeyValueStore.DefaultFileName);
        var before = File.GetLastWriteTimeUtc(save);
        using var game = Process.Start(Window.GameProcess.StartInfoFor("--headless", "--replay", record, "--data-dir", folder))!;
        var stderr = game.StandardError.ReadToEndAsync();
        var stdout = game.StandardOutput.ReadToEndAsync();
        try
        {
            var waited = Stopwatch.StartNew();
            while (File.GetLastWriteTimeUtc(save) == before)
            {
                if (game.HasExited || waited.Elapsed > Patience)
                {
                    problem = "the game never saved (" + (game.HasExited ? "it ended: " + stdout.Result + stderr.Result : "timed out") + ")";
                    return game.Id;
                }
                Thread.Sleep(1);
            }
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < delay)
                Thread.SpinWait(16);
            if (game.HasExited)
                problem = "the game ended before it was killed: " + stdout.Result + stderr.Result;
            return game.Id;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>
    /// A record made the way every record is (the engine's recorder on a launch like the game's own),
    /// of reaching the menu from the progress above and clicking its music switch; the click is then
    /// written out again many times, so the game toggles the switch, and saves, until it is killed.
    /// </summary>
    private static string MusicSwitchRecord()
    {
        var reached = RecordedRun.Make(Progress, (engine, driver) =>
        {
            driver.Until("the menu's music switch can be clicked", () =>
                engine.Scenes.ActiveScene.Name == SceneNames.MainMenu && driver.FindButton("mute") is { } b && engine.Ui.CanClick(b, out _, out _));
            driver.Click("mute");
            Assert.True(engine.Store.HasKey(StoreKeys.PlayMusic), "the click did not switch the music off");
        });
        var clicks = new System.Text.StringBuilder(reached).Append("note the music switch, clicked again and again\n");
        for (var i = 0; i < Toggles; i++)
            clicks.Append("f b1\nf b0\n");
        return clicks.ToString();
    }

    private sealed record LaneResult(string? Failure, int InsideWrites);
}
