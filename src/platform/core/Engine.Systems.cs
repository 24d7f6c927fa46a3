namespace Satchel.Platform;

public sealed partial class Engine
{
    public InputState Input { get; private set; } = null!;

    public PhysicsWorld Physics { get; private set; } = null!;

    public UiSystem Ui { get; private set; } = null!;

    public Screen Screen { get; private set; } = null!;

    /// <summary>The saved settings: on disk in the data folder, or in memory when the engine has none.</summary>
    public KeyValueStore Store { get; private set; } = null!;

    /// <summary>Links, quitting, the screen size and the data folder.</summary>
    public AppServices App { get; private set; } = null!;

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
