using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Bot;

/// <summary>The level scene's skip offer, played for real: two failures, a watched video, the next level.</summary>
[Collection("ProcessState")]
public sealed class SkipOfferInLevelTests
{
    [Fact]
    public void After_two_timed_out_runs_a_watched_video_skips_level_one()
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        ParentConsent.GivenEarlier(engine.Store);
        SceneCatalog.Register(engine.Scenes.Registry);
        // The ad manager the boot scene would have left behind.
        engine.Scenes.Registry.Register("AdsOnly", s =>
        {
            var manager = s.Create("MediationManager").AddComponent<MediationManager>();
            AdSettings.Test.ApplyTo(manager);
        });
        engine.Scenes.LoadNow("AdsOnly");
        engine.Store.SetInt("Quest", 0);
        engine.Scenes.LoadScene(SceneNames.Main);
        var driver = new GameDriver(engine);
        driver.Frames(2);
        var bot = new PlaytestBot(driver);

        Assert.Equal(BotOutcome.Failed, bot.Play(Level01.StandStillRoute).Outcome);
        Assert.Null(bot.Follow(new RouteStep[] { new Press("Fail_restart") }));
        driver.Until("the level starts again", () => engine.FindObjectOfType<GameManager>() is { } g && g.instructionOne!.ActiveInHierarchy, 1200);
        // The tutorial was seen on the first run; the bot's verdict on the second failure is a fail, not "stuck".
        var second = bot.Play(new LevelRoute(Level01.Level, [new Press("startOk"), new StandStill(330f)]));
        Assert.True(second.Outcome == BotOutcome.Failed, second.ToString());

        Assert.True(engine.FindByName("SkipLevel")!.ActiveInHierarchy, "the second failure offers the skip");
        Assert.Null(bot.Follow(new RouteStep[] { new Press("watchVideo"), new Wait(RewardedAd.RewardDelay + 0.5f), new Press("AdClose", 15f) }));
        driver.Until("the next level opens", () => engine.FindObjectOfType<GameManager>()?.Level == 2, 1800);

        Assert.Equal(1, engine.Store.GetInt("Quest"));
        Assert.Equal(1, engine.Store.GetInt("SavedQuest"));
        Assert.Equal(1, GameManager.failCounter);
        Assert.Equal(1, engine.Store.GetInt("WatchYes"));
    }
}
