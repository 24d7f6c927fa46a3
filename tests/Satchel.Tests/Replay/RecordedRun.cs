namespace Satchel.Tests.Replay;

/// <summary>Makes a record the way the game does (the engine's recorder on a launch like the game's own) while a test plays the launch as a player would.</summary>
internal static class RecordedRun
{
    /// <summary>Records a launch from <paramref name="store"/> while <paramref name="play"/> drives it; returns the record's lines.</summary>
    public static string Make(IReadOnlyDictionary<string, int> store, Action<Engine, GameDriver> play)
    {
        ProcessState.ResetForNewLaunch();
        var options = new LaunchOptions { Headless = true };
        var engine = GameSetup.NewEngine(options, dataDir: null, new Log { Quiet = true }, MonkeyRunner.EngineSeed, new App.RecordingLauncher());
        foreach (var (key, value) in store)
            engine.Store.SetInt(key, value);
        var text = new StringWriter();
        engine.Tap = new RunRecorder(text, BuildVersion.Current, MonkeyRunner.EngineSeed, GameSetup.LaunchArgs(options), store);
        try
        {
            Assert.True(GameSetup.Boot(engine, options));
            play(engine, new GameDriver(engine));
        }
        finally
        {
            GameSetup.EndLaunch(engine);
        }
        return text.ToString();
    }
}
