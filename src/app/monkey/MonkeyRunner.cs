/*
 * Run turns the launch options into a call to Play, then reports the outcome as text and an exit
 * code. Play nests two loops: the outer one builds a fresh engine per launch, the inner one runs
 * frames until the budget is spent, the game quits, a relaunch is drawn or a check fails. The
 * frame count, checks, recorder and seeded chance outlive a launch, while engine, hands and guide
 * do not. Saved values cross over only through the store snapshot taken before an engine is ended.
 */
using System.Globalization;

namespace Satchel.Monkey;

/// <summary>
/// --monkey SEED --frames N: plays the game headless with <see cref="MonkeyHands"/> from a first
/// launch on, relaunching now and then on the store the last launch left, and checks every frame
/// (<see cref="RunChecks"/>). Its input is recorded as it goes; a failure prints the seed and writes
/// that record, which --replay plays to the same failure.
/// </summary>
public static class MonkeyRunner
{
    /// <summary>
    /// Fixed, so runs differ only by the monkey's seed; the recorder gets it too, because a replay
    /// builds its engines from the recorded seed.
    /// </summary>
    public const int EngineSeed = 12345;

    /// <summary>What a monkey run came to.</summary>
    public sealed record Outcome(int Frames, int Launches, string? Failure, string Record, IReadOnlyCollection<string> Scenes, IReadOnlyCollection<string> Buttons);

    /// <summary>
    /// Returns 0 when the checks held and 1 on a failure; options.Monkey must be set, or reading
    /// its value throws.
    /// </summary>
    public static int Run(LaunchOptions options, TextWriter output)
    {
        var seed = options.Monkey!.Value;
        var frames = options.Frames ?? DefaultFrames;
        var outcome = Play(seed, frames, planted: null);
        if (outcome.Failure is null)
        {
            output.WriteLine("monkey seed " + seed + ": " + outcome.Frames + " frames over " + outcome.Launches + " launches, "
                + outcome.Scenes.Count + " scenes (" + string.Join(", ", outcome.Scenes.Order(StringComparer.Ordinal)) + "), "
                + outcome.Buttons.Count + " different buttons clicked; every check held");
            output.WriteLine("buttons clicked: " + string.Join(", ", outcome.Buttons.Order(StringComparer.Ordinal)));
            // A passing run is written only when a record path was given, and a failed write is
            // reported without changing the exit code.
            if (options.Record is { } keep && Keep(keep, outcome.Record) is { } notKept)
                output.WriteLine("satchel: " + notKept);
            return 0;
        }
        // A failing run is written even without a record path: seed 7 gives monkey-7.rec in the
        // current directory.
        var path = Path.GetFullPath(options.Record ?? "monkey-" + seed.ToString(CultureInfo.InvariantCulture) + ".rec");
        var problem = Keep(path, outcome.Record);
        output.WriteLine("monkey seed " + seed + " failed at " + outcome.Failure + "; "
            + (problem is null ? "its record is " + path + " (play it with --headless --replay " + path + ")" : problem));
        return 1;
    }

    /// <summary>
    /// Returns null once written, otherwise the problem as text, so a bad path cannot hide the
    /// failure being reported.
    /// </summary>
    private static string? Keep(string path, string record)
    {
        try
        {
            File.WriteAllText(path, record);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "its record could not be written to " + path + ": " + e.Message;
        }
    }

    /// <summary>A monkey run without --frames plays a minute of game.</summary>
    private const int DefaultFrames = 3600;

    /// <summary>Plays <paramref name="frames"/> frames from seed <paramref name="seed"/>; <paramref name="planted"/> is a test's own extra check.</summary>
    public static Outcome Play(int seed, int frames, Func<Engine, string?>? planted)
    {
        // Hands and guide draw from this one sequence across launches, so an added or reordered
        // draw changes what a seed plays from there on.
        var chance = new GameRandom(seed);
        var checks = new RunChecks(planted);
        var text = new StringWriter();
        var plain = new LaunchOptions { Headless = true };
        var store = new Dictionary<string, int>(StringComparer.Ordinal);
        var scenes = new HashSet<string>(StringComparer.Ordinal);
        var buttons = new HashSet<string>(StringComparer.Ordinal);
        using var recorder = new RunRecorder(text, BuildVersion.Current, EngineSeed, GameSetup.LaunchArgs(plain), store);
        var played = 0;
        var launches = 0;
        string? digest = null;
        // The budget spans launches: if the game quits after 1000 of 3600 frames, the next launch
        // has 2600 left.
        while (played < frames && checks.Failure is null)
        {
            if (launches > 0)
                recorder.Relaunch();
            launches++;
            var engine = GameSetup.NewEngine(plain, dataDir: null, new Log { Quiet = true }, EngineSeed, new KeptLinks());
            // With no data folder, the earlier launch's values are put in by hand, before Boot, so
            // the game starts on them.
            foreach (var (key, value) in store)
                engine.Store.SetInt(key, value);
            var launchScenes = new List<string>();
            engine.Scenes.SceneBuilt += scene =>
            {
                launchScenes.Add(scene.Name);
                scenes.Add(scene.Name);
            };
            engine.Ui.ButtonClicked += button => buttons.Add(button.GameObject.Name);
            engine.Tap = recorder;
            checks.NewLaunch();
            try
            {
                GameSetup.Boot(engine, plain);
                var hands = new MonkeyHands(chance);
                var guide = new MonkeyGuide(chance);
                while (played < frames && !engine.App.QuitRequested && checks.Failure is null)
                {
                    if (guide.Wants(engine))
                    {
                        // The guide plays its own frames, so its count is added here and the
                        // hands' turn is skipped.
                        played += guide.Lead(engine, checks, frames - played);
                        continue;
                    }
                    var (delta, extra, scene) = hands.Next(engine);
                    // Leaves before engine.Frame, so the input just set is never played or
                    // counted, and steps still queued go with these hands.
                    if (extra == MonkeyHands.Extra.Relaunch)
                        break;
                    if (extra == MonkeyHands.Extra.Jump)
                    {
                        recorder.Jump(scene!);
                        engine.Scenes.LoadScene(scene!);
                    }
                    engine.Frame(delta);
                    played++;
                    if (!checks.AfterFrame(engine))
                        break;
                }
                // Overwritten by each launch, so the record ends with the last one's digest, built
                // from that launch's scenes alone, just as a replay computes it.
                digest = StateDigest.Of(engine, launchScenes);
                store = RunRecording.StoreSnapshot(engine.Store);
            }
            finally
            {
                GameSetup.EndLaunch(engine);
            }
        }
        // A failed run gets a note in place of an end digest.
        if (checks.Failure is not null)
            recorder.Note("failure " + checks.Failure);
        else
            recorder.End(digest!);
        return new Outcome(played, launches, checks.Failure, text.ToString(), scenes, buttons);
    }
}
