namespace Satchel.Platform.Core;

public sealed partial class Engine
{
    // The analytics check completes on a worker thread, so the services made on first use are made under a lock.
    private readonly object _servicesGate = new();
    private AudioBus? _audio;
    private AnalyticsService? _analytics;
    private AdNetwork? _ads;

    public InputState Input { get; private set; } = null!;

    public PhysicsWorld Physics { get; private set; } = null!;

    public UiSystem Ui { get; private set; } = null!;

    public Screen Screen { get; private set; } = null!;

    /// <summary>The saved settings: on disk in the data folder, or in memory when the engine has none.</summary>
    public KeyValueStore Store { get; private set; } = null!;

    /// <summary>Links, quitting, the screen size and the data folder.</summary>
    public AppServices App { get; private set; } = null!;

    /// <summary>Every sound started, for the host to play and for tests to read; made on first use.</summary>
    public AudioBus Audio
    {
        get
        {
            lock (_servicesGate)
                return _audio ??= new AudioBus(this);
        }
    }

    /// <summary>The local analytics service, writing into the data folder; made on first use.</summary>
    public AnalyticsService Analytics
    {
        get
        {
            lock (_servicesGate)
                return _analytics ??= new AnalyticsService(this, Options.DataFolder);
        }
    }

    /// <summary>The local ad network; made on first use, since a live one draws its test ads over every scene.</summary>
    public AdNetwork Ads
    {
        get
        {
            lock (_servicesGate)
                return _ads ??= new AdNetwork(this);
        }
    }

    private void InitSystems()
    {
        Store = Options.DataFolder is null ? new KeyValueStore(Log) : new KeyValueStore(Options.DataFolder, Log, clock: () => Time.UnscaledTimePrecise);
        App = new AppServices(Log, Options.DataFolder, Options.UrlLauncher, createFolder: Options.DataFolder is not null);
        Screen = new Screen(Options.ScreenWidth, Options.ScreenHeight);
        Input = new InputState();
        AddSystem(Input);
        Physics = new PhysicsWorld(this);
        AddSystem(Physics);
        Ui = new UiSystem(this);
        AddSystem(Ui);
    }
}
