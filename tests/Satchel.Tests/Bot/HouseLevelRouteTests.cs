/*
 * Plays levels 2, 11 and 12 with the bot in a freshly loaded main scene, once along the winning
 * route and once standing still. OnLevel sets static state and stored progress before the scene
 * loads, and the tests then read the result, the log and the GameManager. The shared collection
 * keeps tests that touch the same static state from overlapping.
 */
using Satchel.Bot;
using Satchel.Platform;
using Satchel.Scenes;
using Xunit.Abstractions;

namespace Satchel.Tests.Playtest;

/// <summary>The levels at home and on the street, won by their routes through the joystick and clicks alone.</summary>
[Collection("ProcessState")]
public sealed class HouseLevelRouteTests(ITestOutputHelper output)
{
    public static TheoryData<int> HouseLevels => new() { Level02.Level, Level11.Level, Level12.Level };

    /// <summary>
    /// The order matters: the reset clears static state first, then progress and the tutorial flag
    /// are set, and only then is the scene that reads them loaded.
    /// </summary>
    private static GameDriver OnLevel(int level)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Analytics.CheckAndFixDependenciesAsync();
        // Zero-based, so level 11 is stored as 10.
        engine.Store.SetInt(StoreKeys.Quest, level - 1);
        GameManager.tutorialSeen = true;
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return new GameDriver(engine);
    }

    private static LevelDefinition Definition(int level) => Levels.All.Single(l => l.Number == level);

    [Theory]
    [MemberData(nameof(HouseLevels))]
    public void The_route_wins_with_a_third_of_the_clock_left(int level)
    {
        var driver = OnLevel(level);
        var result = new PlaytestBot(driver).Play(Definition(level).Route!);
        output.WriteLine(result.ToString());

        Assert.True(result.Won, result.ToString());
        // Guards the margin as well as the win: on a 240 s clock, a win with 80 s or less left
        // would fail.
        Assert.True(result.ClockLeft > Definition(level).Clock / 3f, result.ToString());
        var trouble = driver.Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Text).ToList();
        Assert.True(trouble.Count == 0, string.Join("\n", trouble));
    }

    [Theory]
    [MemberData(nameof(HouseLevels))]
    public void Standing_still_runs_the_clock_out_to_the_time_up_panel(int level)
    {
        var driver = OnLevel(level);
        // The wait outlasts the clock by 30 s, leaving time-out as the only expected end once the
        // start panel is dismissed.
        var still = new LevelRoute(level, new RouteStep[] { new Press("startOk"), new StandStill(Definition(level).Clock + 30f) });
        var result = new PlaytestBot(driver).Play(still);

        Assert.Equal(BotOutcome.Failed, result.Outcome);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.True(gm.timeuppanel!.ActiveInHierarchy, result.ToString());
        Assert.Equal(RunOutcome.TimedOut, gm.Outcome);
    }
}
