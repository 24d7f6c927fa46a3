using Satchel.Bot;
using Satchel.Platform;
using Satchel.Scenes;
using Xunit.Abstractions;

namespace Satchel.Tests.Playtest;

/// <summary>The levels at home, on the street and arriving at school, won by their routes through the joystick and clicks alone.</summary>
[Collection("ProcessState")]
public sealed class HomeAndStreetRouteTests(ITestOutputHelper output)
{
    public static TheoryData<int> HouseLevels => new() { Level02.Level, Level03.Level, Level11.Level, Level12.Level };

    private static GameDriver OnLevel(int level, IUrlLauncher? links = null)
    {
        ProcessState.ResetForNewLaunch();
        var log = new Log { Quiet = true };
        var engine = new Engine(new EngineOptions { Log = log, UrlLauncher = links ?? new RecordingLauncher(log) });
        engine.Analytics.CheckAndFixDependenciesAsync();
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
        Assert.True(result.ClockLeft > Definition(level).Clock / 3f, result.ToString());
        var trouble = driver.Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Text).ToList();
        Assert.True(trouble.Count == 0, string.Join("\n", trouble));
    }

    [Theory]
    [MemberData(nameof(HouseLevels))]
    public void Standing_still_runs_the_clock_out_to_the_time_up_panel(int level)
    {
        var driver = OnLevel(level);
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
        var links = new RecordingLauncher(new Log { Quiet = true });
        var driver = OnLevel(Level03.Level, links);
        var result = new PlaytestBot(driver).Play(Level03.WinRoute);

        Assert.True(result.Won, result.ToString());
        Assert.Null(result.Problem);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.False(gm.rateUsPopup!.ActiveInHierarchy, "answered");
        Assert.True(gm.pauseButton!.ActiveInHierarchy, "the game plays on after \"not now\"");
        Assert.Equal(1f, driver.Engine.Time.TimeScale);
        Assert.Equal(1, driver.Engine.Store.GetInt(StoreKeys.Car(1)));
        Assert.Empty(links.Opened);
    }

    /// <summary>Notes each step the goal arrow's guide stands on, in the order they come.</summary>
    private sealed class GuideWatch : Behaviour
    {
        public StepGuide? guide;
        public readonly List<int> Seen = new();

        protected override void LateUpdate()
        {
            var now = guide!.GameObject.ActiveSelf ? guide.Current : guide.steps.Count;
            if (Seen.Count == 0 || Seen[^1] != now)
                Seen.Add(now);
        }
    }

    [Theory]
    [InlineData(2, new[] { "sofa", "bag" })]
    [InlineData(11, new[] { "bath", "table", "desk" })]
    [InlineData(12, new[] { "table", "sofa" })]
    [InlineData(3, new[] { "HallCheckPoint", "ClassDoorStep" })]
    public void The_arrow_is_guided_through_each_step_in_turn_then_to_the_last_goal(int level, string[] goals)
    {
        var driver = OnLevel(level);
        var guide = driver.Engine.FindObjectOfType<StepGuide>()!;
        Assert.Equal(goals, guide.steps.Select(g => g.Name));
        var watch = driver.Engine.Create("guideWatch").AddComponent<GuideWatch>();
        watch.guide = guide;

        Assert.True(new PlaytestBot(driver).Play(Definition(level).Route!).Won);

        Assert.Equal(Enumerable.Range(0, goals.Length + 1), watch.Seen);
        Assert.False(guide.GameObject.ActiveSelf);
        // A seat or desk used stays; its beacon must not call the kid back to it.
        Assert.All(guide.steps.Where(g => g), g => Assert.False(g.Transform.Find("Beacon")?.GameObject.ActiveSelf ?? false, g.Name));
    }

    [Fact]
    public void Level_two_the_bag_place_goes_once_the_bag_is_on_so_the_way_back_through_the_hall_is_clear()
    {
        var driver = OnLevel(Level02.Level);
        var result = new PlaytestBot(driver).Play(Level02.WinRoute);

        Assert.True(result.Won, result.ToString());
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.True(gm.KidBag!.ActiveInHierarchy, "the kid carries the bag");
        Assert.Null(driver.Engine.FindObjectOfType<BringBag>());
    }
}
