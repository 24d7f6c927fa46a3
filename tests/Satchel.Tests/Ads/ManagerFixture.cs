using Satchel.Scenes;

namespace Satchel.Tests.Ads;

/// <summary>
/// An engine whose first scene holds the ad manager with the test ad units, as the boot scene does.
/// Every process-wide flag is back at its launch value. The manager has been created, not started:
/// the first <see cref="Frames"/> starts it.
/// </summary>
internal sealed class ManagerFixture
{
    public const string FirstScene = "AdsFirst";
    public const string OtherScene = "AdsOther";

    private ManagerFixture(Engine engine, MediationManager manager)
    {
        Engine = engine;
        Manager = manager;
    }

    public Engine Engine { get; }

    public MediationManager Manager { get; }

    public AdNetwork Ads => Engine.Ads;

    public KeyValueStore Store => Engine.Store;

    public GameDriver Driver => _driver ??= new GameDriver(Engine);

    private GameDriver? _driver;

    /// <param name="store">Settings written before the manager is made.</param>
    /// <param name="fills">The outcomes of the first loads, in request order (banner, interstitial, rewarded, native).</param>
    public static ManagerFixture Create(Action<KeyValueStore>? store = null, params bool[] fills)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        ParentConsent.GivenEarlier(engine.Store);
        store?.Invoke(engine.Store);
        engine.Ads.ScriptFills(fills);
        MediationManager? made = null;
        engine.Scenes.Registry.Register(FirstScene, scene => made = AddManager(scene));
        engine.Scenes.Registry.Register(OtherScene, scene => AddManager(scene));
        engine.Scenes.Registry.Register(SceneNames.MainMenu, _ => { });
        engine.Scenes.LoadNow(FirstScene);
        return new ManagerFixture(engine, made!);
    }

    public static MediationManager AddManager(Scene scene)
    {
        var go = scene.Create("MediationManager");
        var manager = go.AddComponent<MediationManager>();
        AdSettings.Test.ApplyTo(manager);
        return manager;
    }

    public void Frames(int count) => Driver.Frames(count);

    /// <summary>Runs frames until every ad the manager holds has answered its load.</summary>
    public void UntilLoadsAnswered() => Driver.Until("ads answered", () =>
        Manager.bannerView0 is { State: not AdLoadState.Loading }
        && Manager.nativebannerView0 is { State: not AdLoadState.Loading }
        && Manager.interstitial0 is { State: not AdLoadState.Loading }
        && Manager.rewardedAd is { State: not AdLoadState.Loading }, 600);

    public int LogCount(string line) => Engine.Log.Entries.Count(e => e.Text == line);
}
