using Satchel.Scenes;
using Satchel.Tests.App;
using RecordingLauncher = Satchel.Tests.App.RecordingLauncher;

namespace Satchel.Tests.Frontend;

/// <summary>
/// An engine for the front-end screens: a stand-in link opener, the analytics service started as the
/// boot scene starts it, and empty stand-ins for every scene the screens load, so a test can register
/// the screens it builds over them. Every process-wide flag is back at its launch value unless told not.
/// </summary>
internal sealed class FrontEndFixture
{
    public const string Touch = "touch";

    private FrontEndFixture(Engine engine, RecordingLauncher launcher, float frameDelta)
    {
        Engine = engine;
        Launcher = launcher;
        Driver = new GameDriver(engine, frameDelta);
    }

    public Engine Engine { get; }

    public GameDriver Driver { get; }

    public RecordingLauncher Launcher { get; }

    public KeyValueStore Store => Engine.Store;

    public AnalyticsService Analytics => Engine.Analytics;

    public IReadOnlyList<string> Events => Analytics.Events;

    public string ActiveScene => Engine.Scenes.ActiveScene.Name;

    /// <summary>Click sounds heard so far.</summary>
    public int Clicks => Engine.Audio.History.Count(s => s.OneShot && s.Clip.Name == Touch);

    /// <param name="store">Settings written before any scene is built.</param>
    /// <param name="newLaunch">False keeps the process-wide flags as an earlier engine left them (the same process).</param>
    /// <param name="consent">Whether a parent accepted the privacy policy on an earlier launch.</param>
    public static FrontEndFixture Create(Action<KeyValueStore>? store = null, string? dataFolder = null, bool startAnalytics = true,
        bool newLaunch = true, float frameDelta = HeadlessHost.DefaultFrameDelta, Exception? launcherThrows = null, bool consent = true)
    {
        if (newLaunch)
            ProcessState.ResetForNewLaunch();
        var launcher = new RecordingLauncher { Throw = launcherThrows };
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, UrlLauncher = launcher, DataFolder = dataFolder });
        if (consent)
            ParentConsent.GivenEarlier(engine.Store);
        store?.Invoke(engine.Store);
        if (startAnalytics)
            _ = engine.Analytics.CheckAndFixDependenciesAsync();
        foreach (var name in new[] { SceneNames.Main, SceneNames.MainMenu, SceneNames.Loading, SceneNames.LevelSelection })
            engine.Scenes.Registry.Register(name, _ => { });
        return new FrontEndFixture(engine, launcher, frameDelta);
    }

    public void Register(string name, Action<Scene> build) => Engine.Scenes.Registry.Register(name, build);

    public Scene Load(string name) => Engine.Scenes.LoadNow(name);

    public GameObject Find(string name) => Engine.FindByName(name) ?? throw new InvalidOperationException("no object named " + name);

    public bool Shown(string name) => Engine.FindByName(name) is { } go && go.ActiveInHierarchy;

    /// <summary>Whether a player could press the button now; presses nothing.</summary>
    public bool CanClick(string button) => Driver.FindButton(button) is { } b && Engine.Ui.CanClick(b, out _, out _);

    public void Click(string button) => Driver.Click(button);

    public int Count(string eventName) => Events.Count(e => e == eventName);
}
