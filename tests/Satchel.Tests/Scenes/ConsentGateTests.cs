using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

/// <summary>
/// A first launch at the privacy gate, from the boot splash on: above the gate no ad is asked for or
/// shown, no music plays and no event is recorded; accepting starts them all and records the first
/// launch's waiting events; leaving drops them.
/// </summary>
[Collection("ProcessState")]
public sealed class ConsentGateTests
{
    private static (Engine Engine, GameDriver Driver, ScratchFolder Data) FirstLaunchAtTheGate()
    {
        ProcessState.ResetForNewLaunch();
        var data = new ScratchFolder();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, DataFolder = data.Path });
        SceneCatalog.Register(engine.Scenes.Registry);
        var driver = new GameDriver(engine);
        engine.Scenes.LoadNow(SceneNames.Boot);
        driver.Until("the menu opens", () => engine.Scenes.ActiveScene.Name == SceneNames.MainMenu, 900);
        // Long enough for any ad to load and the first launch's reset to reload the menu.
        driver.Seconds(3f);
        Assert.True(engine.FindByName("AcceptPolicy") is { ActiveInHierarchy: true });
        return (engine, driver, data);
    }

    private static int MusicStarted(Engine engine) => engine.Audio.History.Count(s => !s.OneShot);

    private static string AnalyticsFile(ScratchFolder data) =>
        File.Exists(data.File(AnalyticsService.LogFileName)) ? File.ReadAllText(data.File(AnalyticsService.LogFileName)) : "";

    [Fact]
    public void Above_the_gate_nothing_is_asked_for_heard_or_recorded_and_accepting_starts_it_all()
    {
        var (engine, driver, data) = FirstLaunchAtTheGate();
        using var _ = data;
        Assert.Empty(engine.Ads.Banners);
        Assert.False(engine.Ads.IsInitialized);
        Assert.Equal(0, MusicStarted(engine));
        Assert.Empty(engine.Audio.History);
        Assert.Empty(engine.Analytics.Events);
        Assert.Equal("", AnalyticsFile(data));
        Assert.Equal(1, GameEvents.Waiting(engine));

        driver.Click("AcceptPolicy");
        GrownUp.Answers(driver);
        driver.Seconds(2f);
        Assert.Equal(new[] { AnalyticsEvents.GameReset }, engine.Analytics.Events);
        Assert.True(MusicStarted(engine) > 0);
        Assert.True(engine.Ads.TopBannerShown);
        Assert.Equal(0, GameEvents.Waiting(engine));
    }

    [Fact]
    public void A_parent_who_leaves_at_the_gate_leaves_no_event_behind()
    {
        var (engine, driver, data) = FirstLaunchAtTheGate();
        using var _ = data;
        driver.Click("PolicyExit");
        Assert.True(engine.App.QuitRequested);
        engine.Shutdown();
        Assert.Equal("", AnalyticsFile(data));
        Assert.False(engine.Store.HasKey(StoreKeys.PrivacyPolicy));
    }
}
