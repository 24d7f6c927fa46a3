using Satchel.Scenes;
using Satchel.Tests.App;
using RecordingLauncher = Satchel.Tests.App.RecordingLauncher;

namespace Satchel.Tests.Level;

/// <summary>
/// A level scene built in code with a <see cref="GameManager"/> that holds only the references a test
/// wires. The scene is registered as "MainScene", so a restart rebuilds it the same way; the scenes the
/// level run leaves for ("MainMenu", "Loading") are registered empty. Every process-wide flag is put
/// back to its launch value and the analytics service is started, as the boot scene would.
/// </summary>
internal sealed class LevelFixture
{
    public const float Frame = 1f / 60f;

    private readonly Action<LevelParts>? _wire;
    private readonly Action<Scene>? _first;
    private int _eventsBeforePlay;
    private RecordingLauncher _links = null!;

    private LevelFixture(Engine engine, Action<LevelParts>? wire, Action<Scene>? first)
    {
        Engine = engine;
        _wire = wire;
        _first = first;
    }

    public Engine Engine { get; }

    /// <summary>The parts of the scene built last (a restart builds new ones).</summary>
    public LevelParts Parts { get; private set; } = null!;

    public GameManager GM => Parts.GM;

    public KeyValueStore Store => Engine.Store;

    /// <summary>The analytics events sent since the level began to play (all of them for a plain start).</summary>
    public IReadOnlyList<string> Events => AllEvents.Skip(_eventsBeforePlay).ToArray();

    public IReadOnlyList<string> AllEvents => Engine.Analytics.Events;

    public string ActiveScene => Engine.Scenes.ActiveScene.Name;

    /// <summary>The links the level asked the desktop to open (none is really opened).</summary>
    public IReadOnlyList<string> OpenedLinks => _links.Launched;

    /// <summary>
    /// Builds level <paramref name="level"/> ("Quest" stored as level - 1, or left absent when null) and
    /// runs its first frame, so the level start has run when this returns.
    /// </summary>
    public static LevelFixture Start(int? level, Action<LevelParts>? wire = null, Action<KeyValueStore>? store = null, int screenWidth = 1280)
    {
        var f = Load(level, wire, store, screenWidth: screenWidth);
        f.Frames(1);
        return f;
    }

    /// <summary>
    /// Level <paramref name="level"/> in play: the tutorial counts as seen, the opening has run, the
    /// instruction panel was confirmed and the controls are up. <see cref="Events"/> counts from here.
    /// </summary>
    public static LevelFixture Play(int level, Action<LevelParts>? wire = null, Action<KeyValueStore>? store = null, bool debugKeys = false)
    {
        var f = Load(level, wire, store, debugKeys: debugKeys);
        GameManager.tutorialSeen = true;
        f.Frames(1);
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 12f);
        f.GM.startOk();
        f.RunFor(0.5f);
        f._eventsBeforePlay = f.AllEvents.Count;
        return f;
    }

    /// <summary>
    /// As <see cref="Start"/>, but stops after the scene is built and awake, before any Start.
    /// <paramref name="first"/> builds objects ahead of the controller, so they start before it.
    /// </summary>
    public static LevelFixture Load(int? level, Action<LevelParts>? wire = null, Action<KeyValueStore>? store = null, Action<Scene>? first = null, int screenWidth = 1280,
        bool debugKeys = false)
    {
        ProcessState.ResetForNewLaunch();
        var links = new RecordingLauncher();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, ScreenWidth = screenWidth, UrlLauncher = links, DebugKeys = debugKeys });
        engine.Analytics.CheckAndFixDependenciesAsync();
        ParentConsent.GivenEarlier(engine.Store);
        if (level is { } n)
            engine.Store.SetInt(StoreKeys.Quest, n - 1);
        store?.Invoke(engine.Store);
        var f = new LevelFixture(engine, wire, first) { _links = links };
        engine.Scenes.Registry.Register(SceneNames.Main, f.Build);
        engine.Scenes.Registry.Register(SceneNames.MainMenu, _ => { });
        engine.Scenes.Registry.Register(SceneNames.Loading, _ => { });
        engine.Scenes.LoadNow(SceneNames.Main);
        return f;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame(Frame);
    }

    /// <summary>Runs frames until this many seconds of game time have passed.</summary>
    public void RunFor(float gameSeconds)
    {
        var until = Engine.Time.TimePrecise + gameSeconds - 1e-6;
        var guard = 0;
        while (Engine.Time.TimePrecise < until)
        {
            if (Engine.Time.TimeScale <= 0f || ++guard > 100_000)
                throw new InvalidOperationException("game time stands still at " + Engine.Time.TimePrecise);
            Engine.Frame(Frame);
        }
    }

    /// <summary>Game seconds from now until the condition holds after a frame; fails past <paramref name="max"/>.</summary>
    public double SecondsUntil(Func<bool> condition, float max)
    {
        var start = Engine.Time.TimePrecise;
        var guard = 0;
        while (!condition())
        {
            if (Engine.Time.TimePrecise - start > max || ++guard > 100_000)
                throw new Xunit.Sdk.XunitException("condition not met within " + max + " s of game time");
            Engine.Frame(Frame);
        }
        return Engine.Time.TimePrecise - start;
    }

    public int Errors => Engine.Log.Entries.Count(e => e.Level == LogLevel.Error);

    private void Build(Scene scene)
    {
        _first?.Invoke(scene);
        Parts = new LevelParts(scene);
        _wire?.Invoke(Parts);
    }
}
