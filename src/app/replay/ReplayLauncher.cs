using Satchel.Desktop;

namespace Satchel.Replay;

/// <summary>
/// --replay FILE: plays a record back, headless or in the window, from the store it started with
/// (kept in memory, so a player's saves are never touched), through every launch it holds, with the
/// checks every run must pass. It ends with the final digest and whether it is the recorded one.
/// With --data-dir it plays on that folder's saves instead, loading and saving them as the game does
/// (the crash test kills the game while it saves this way); the digest then is that run's own.
/// </summary>
public static class ReplayLauncher
{
    public static int Run(LaunchOptions options) => Run(options, Console.Out, planted: null);

    /// <summary>Plays the record <paramref name="options"/> names; <paramref name="planted"/> is a test's own extra check.</summary>
    public static int Run(LaunchOptions options, TextWriter output, Func<Engine, string?>? planted)
    {
        var record = RunRecord.Read(options.Replay!, BuildVersion.Current, out var problem);
        if (record is null)
        {
            output.WriteLine("satchel: " + problem);
            return 2;
        }
        var launch = CommandLine.Parse(record.Launch, out var launchError);
        if (launchError is not null)
        {
            output.WriteLine("satchel: " + options.Replay + ": its launch line cannot be read: " + launchError);
            return 2;
        }
        launch.Headless = options.Headless;
        // One window a process: the window library cannot open a second after the first has closed.
        if (!launch.Headless && record.Launches.Count > 1)
        {
            output.WriteLine("satchel: " + options.Replay + " relaunches the game " + (record.Launches.Count - 1) + " times; the window plays a record of one launch, so replay this one with --headless");
            return 2;
        }
        string? dataDir = null;
        if (options.DataDir is not null)
        {
            if (LaunchPaths.DataFolderProblem(options.DataDir) is { } badFolder)
            {
                output.WriteLine("satchel: " + badFolder);
                return 2;
            }
            dataDir = Path.GetFullPath(options.DataDir);
        }
        var refused = false;
        using var instance = dataDir is null ? null : GameLauncher.TakeInstanceLock(dataDir, launch, out refused);
        if (refused)
            return 1;
        var outcome = Play(record, launch, planted, dataDir);
        if (outcome.Problem is not null)
        {
            output.WriteLine("satchel: " + options.Replay + ": " + outcome.Problem);
            return 2;
        }
        foreach (var link in outcome.Links)
            output.WriteLine(link);
        if (outcome.Failure is not null)
        {
            output.WriteLine("replay failed at " + outcome.Failure);
            return 1;
        }
        var same = record.EndDigest is null || dataDir is not null || record.EndDigest == outcome.Digest;
        output.WriteLine("digest " + outcome.Digest + " after " + outcome.Frames + " frames"
            + (record.EndDigest is null ? " (the record has no end to compare with)"
                : dataDir is not null ? " (played on " + dataDir + ", not compared)"
                : same ? ", as recorded" : ", but the record ended with " + record.EndDigest));
        return same ? 0 : 1;
    }

    /// <summary>What playing a record came to.</summary>
    /// <summary>What playing a record came to; <paramref name="Links"/> says each link the run asked to open, kept or refused.</summary>
    public sealed record Outcome(string? Digest, int Frames, string? Failure, string? Problem, IReadOnlyList<string> Links);

    /// <param name="dataDir">Play on this folder's saves instead of the recorded store.</param>
    public static Outcome Play(RunRecord record, LaunchOptions launch, Func<Engine, string?>? planted, string? dataDir = null)
    {
        var checks = new RunChecks(planted);
        var store = record.Store;
        string? digest = null;
        var frames = 0;
        var links = new List<string>();
        for (var i = 0; i < record.Launches.Count; i++)
        {
            var log = new Log { Quiet = true };
            var kept = new KeptLinks();
            var engine = GameSetup.NewEngine(launch, dataDir, log, record.Seed, kept);
            if (dataDir is null)
            {
                foreach (var (key, value) in store)
                    engine.Store.SetInt(key, value);
            }
            var scenes = new List<string>();
            engine.Scenes.SceneBuilt += scene => scenes.Add(scene.Name);
            var replay = new RunReplay(record.Launches[i]);
            var checking = new CheckingTap(replay, checks);
            engine.Tap = checking;
            checks.NewLaunch();
            try
            {
                if (!GameSetup.Boot(engine, launch))
                    return new Outcome(null, frames, null, "the recorded scene does not exist in this build", links);
                if (launch.Headless)
                {
                    while (!replay.Finished && checks.Failure is null)
                        engine.Frame(HeadlessHost.DefaultFrameDelta);
                }
                else
                {
                    var exit = GameLauncher.RunWindow(engine, launch, done: () => replay.Finished || checks.Failure is not null);
                    if (exit != 0)
                        return new Outcome(null, frames, null, "the window ended with exit code " + exit, links);
                }
                // The checks of a frame run before the next; the last frame's run here.
                if (checks.Failure is null && replay.Played > 0)
                    checks.AfterFrame(engine);
                frames += replay.Played;
                links.AddRange(kept.Opened.Select(url => "link kept, not opened: " + url));
                links.AddRange(log.Entries.Where(e => e.Text.StartsWith(RefusedLink, StringComparison.Ordinal)).Select(e => "link refused: " + e.Text));
                if (replay.Problem is not null)
                    return new Outcome(null, frames, null, replay.Problem, links);
                if (checks.Failure is not null)
                    return new Outcome(null, frames, checks.Failure, null, links);
                digest = StateDigest.Of(engine, scenes);
                store = RunRecording.StoreSnapshot(engine.Store);
            }
            finally
            {
                GameSetup.EndLaunch(engine);
            }
        }
        return new Outcome(digest, frames, null, null, links);
    }

    /// <summary>How the app services log a link its rules refuse.</summary>
    private const string RefusedLink = "app: refused to open a link";

    /// <summary>Checks each frame just run before the next recorded one is put in.</summary>
    private sealed class CheckingTap(RunReplay replay, RunChecks checks) : IFrameTap
    {
        private bool _first = true;

        public float BeforeFrame(Engine engine, float realDelta)
        {
            if (!_first)
                checks.AfterFrame(engine);
            _first = false;
            return replay.BeforeFrame(engine, realDelta);
        }
    }
}
