/*
 * Drives levels 2, 3, 11 and 12 in process: OnLevel loads the main scene at the chosen level, and
 * PlaytestBot plays a route through the returned driver. The tests then read the bot's result
 * together with the scene, store, log and launcher it leaves behind. Winning routes come from the
 * level definitions, while the losing one is built on the spot from a press and a long wait.
 * Static game state is reset at each launch, so these tests share a collection that keeps them
 * from running side by side.
 */
using Satchel.Bot;
using Satchel.Scenes;
using Xunit.Abstractions;
using RecordingLauncher = Satchel.Bot.RecordingLauncher;

namespace Satchel.Tests.Bot;

/// <summary>The levels at home, on the street and arriving at school, won by their routes through the joystick and clicks alone.</summary>
[Collection("ProcessState")]
public sealed class HomeAndStreetRouteTests(ITestOutputHelper output)
{
    public static TheoryData<int> HouseLevels => new() { Level02.Level, Level03.Level, Level11.Level, Level12.Level };

    /// <summary>
    /// Prepares everything the scene reads before loading it: static state, analytics, stored
    /// progress and the tutorial flag. Without a launcher of its own, a test gets a recording one,
    /// so no link opens a real browser.
    /// </summary>
    private static GameDriver OnLevel(int level, IUrlLauncher? links = null)
    {
        ProcessState.ResetForNewLaunch();
        var log = new Log { Quiet = true };
        var engine = new Engine(new EngineOptions { Log = log, UrlLauncher = links ?? new RecordingLauncher(log) });
        engine.Analytics.CheckAndFixDependenciesAsync();
        // Stored progress counts from zero, so level 3 is opened by storing 2.
        engine.Store.SetInt(StoreKeys.Quest, level - 1);
        // Must follow the reset, as the flag is static; set to true so the routes need no tutorial
        // steps.
        GameManager.tutorialSeen = true;
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return new GameDriver(engine);
    }

    /// <summary>
    /// Single makes a missing or doubled level number fail here, before a wrong route is played.
    /// </summary>
    private static LevelDefinition Definition(int level) => LevelTable.All.Single(l => l.Number == level);

    [Theory]
    [MemberData(nameof(HouseLevels))]
    public void The_route_wins_with_a_third_of_the_clock_left(int level)
    {
        var driver = OnLevel(level);
        var result = new PlaytestBot(driver).Play(Definition(level).Route!);
        output.WriteLine(result.ToString());

        Assert.True(result.Won, result.ToString());
        Assert.True(result.ClockLeft > Definition(level).Clock / 3f, result.ToString());
        // A win is not enough: any log entry above Info during the launch or the run fails the
        // test and is printed.
        var trouble = driver.Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Text).ToList();
        Assert.True(trouble.Count == 0, string.Join("\n", trouble));
    }

    [Theory]
    [MemberData(nameof(HouseLevels))]
    public void Standing_still_runs_the_clock_out_to_the_time_up_panel(int level)
    {
        var driver = OnLevel(level);
        // Waits 30 s longer than the level's clock, so the run can end only by the clock and not
        // by the route finishing first.
        var still = new LevelRoute(level, new RouteStep[] { new Press("startOk"), new StandStill(Definition(level).Clock + 30f) });
        var result = new PlaytestBot(driver).Play(still);

        Assert.Equal(BotOutcome.Failed, result.Outcome);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.True(gm.timeuppanel!.ActiveInHierarchy, result.ToString());
        Assert.Equal(RunOutcome.TimedOut, gm.Outcome);
    }

    [Fact]
    public void Level_three_won_asks_for_a_rating_the_bot_declines_it_and_the_second_vehicle_is_unlocked()
    {
        // Kept by the test so that it can check afterwards that declining the rating opened no
        // link.
        var links = new RecordingLauncher(new Log { Quiet = true });
        var driver = OnLevel(Level03.Level, links);
        var result = new PlaytestBot(driver).Play(Level03.WinRoute);

        Assert.True(result.Won, result.ToString());
        Assert.Null(result.Problem);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.False(gm.rateUsPopup!.ActiveInHierarchy, "answered");
        Assert.True(gm.pauseButton!.ActiveInHierarchy, "the game plays on after \"not now\"");
        // Time must run at full speed again, so a popup that left the game frozen after its answer
        // would show up here.
        Assert.Equal(1f, driver.Engine.Time.TimeScale);
        Assert.Equal(1, driver.Engine.Store.GetInt(StoreKeys.Car(1)));
        Assert.Empty(links.Opened);
    }

    public static TheoryData<int, string[]> HomeLines => new()
    {
        { Level02.Level, new[] { Level02.SofaLine, Level02.BagLine, Level02.BusLine } },
        { Level03.Level, new[] { Level03.SchoolLine, Level03.SeatLine } },
        { Level11.Level, new[] { Level11.WashLine, Level11.LunchLine, Level11.StudyLine, Level11.BedLine } },
        { Level12.Level, new[] { Level12.BreakfastLine, Level12.SofaLine, Level12.BusLine } },
    };

    [Theory]
    [MemberData(nameof(HomeLines))]
    public void The_line_under_the_clock_tells_each_step_in_turn_and_a_used_seat_no_longer_calls(int level, string[] lines)
    {
        var driver = OnLevel(level);
        var way = new WayWatch(driver.Engine);
        // The watcher has to join the engine before the bot plays, or it would miss the first
        // lines.
        driver.Engine.AddSystem(way);
        var result = new PlaytestBot(driver).Play(Definition(level).Route!);
        output.WriteLine(string.Join("\n", way.Faults.Take(20)));

        Assert.True(result.Won, result.ToString());
        // Compares the whole sequence, so a line skipped, repeated or out of order fails as well
        // as a wrong one.
        Assert.Equal(lines, way.Lines);
        Assert.True(way.Faults.Count == 0, way.Faults.Count + " faults:\n" + string.Join("\n", way.Faults.Take(20)));
        // A seat or desk used stays; its beacon must not call the kid back to it.
        foreach (var seat in new[] { "table", "desk" })
        {
            // A level lacking one of these zones skips it, which lets one loop serve all the
            // levels listed.
            if (driver.Engine.FindObjectOfType<GameManager>()!.LevelRoot!.Transform.FindDeep(seat) is { } zone)
                Assert.False(zone.Transform.Find("Beacon")!.GameObject.ActiveSelf, seat);
        }
    }

    [Fact]
    public void Level_two_the_bag_place_goes_once_the_bag_is_on_so_the_way_back_through_the_hall_is_clear()
    {
        var driver = OnLevel(Level02.Level);
        var result = new PlaytestBot(driver).Play(Level02.WinRoute);

        Assert.True(result.Won, result.ToString());
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.True(gm.KidBag!.ActiveInHierarchy, "the kid carries the bag");
        // The pick-up place must be gone from the scene, not merely have handed over its bag.
        Assert.Null(driver.Engine.FindObjectOfType<BringBag>());
    }
}
