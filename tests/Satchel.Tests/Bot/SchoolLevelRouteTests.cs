/*
 * Opens school levels in the main scene and lets the bot play routes that win, answer wrongly or
 * get caught. Open prepares the launch and Play wraps the common case, returning only the result;
 * tests that need the scene afterwards keep the driver and run the bot themselves. Level 10 has
 * two ways to win, and a small component placed in the scene records what was going on when the
 * kid finished by bus.
 */
using Satchel.Bot;
using Satchel.Scenes;
using Xunit.Abstractions;

namespace Satchel.Tests.Bot;

/// <summary>The school levels' routes played by the bot in the real level scene, opened as --level opens it.</summary>
[Collection("ProcessState")]
public sealed class SchoolLevelRouteTests(ITestOutputHelper output)
{
    /// <summary>
    /// Progress is stored one below the level number and has to be in place before the scene loads,
    /// since the scene opens on the stored level.
    /// </summary>
    private static GameDriver Open(int level)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Analytics.CheckAndFixDependenciesAsync();
        engine.Store.SetInt(StoreKeys.Quest, level - 1);
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return new GameDriver(engine);
    }

    /// <summary>
    /// Opens the level named by the route itself, so route and scene cannot disagree.
    /// </summary>
    private BotResult Play(LevelRoute route)
    {
        var driver = Open(route.Level);
        var result = new PlaytestBot(driver).Play(route);
        output.WriteLine(result.ToString());
        return result;
    }

    public static TheoryData<int> Winnable => [5, 6, 9, 10, 13];

    [Theory]
    [MemberData(nameof(Winnable))]
    public void The_route_wins_with_a_third_of_the_clock_left(int level)
    {
        var definition = LevelTable.Of(level)!;
        var result = Play(definition.Route!);
        Assert.True(result.Won, result.ToString());
        Assert.True(result.ClockLeft > definition.Clock / 3f, result.ToString());
    }

    public static TheoryData<int> Losable => [5, 6, 13];

    [Theory]
    [MemberData(nameof(Losable))]
    public void Answering_wrongly_loses_by_the_tests_rule(int level)
    {
        // Each losable level needs its own wrong route; a level added to the data without one
        // throws here and does not pass unnoticed.
        var route = level switch
        {
            5 => Level05.WrongRoute,
            6 => Level06.WrongRoute,
            13 => Level13.WrongRoute,
            _ => throw new ArgumentOutOfRangeException(nameof(level)),
        };
        var result = Play(route);
        Assert.Equal(BotOutcome.Failed, result.Outcome);
        // Lost by the answers, long before the clock could end it.
        Assert.True(result.ClockLeft > LevelTable.Of(level)!.Clock - 30f, result.ToString());
        // The counter is static and read after the run, and must stop exactly at the allowed
        // number. Level 6 is left out of this check and judged by outcome and clock alone.
        if (level != 6)
            Assert.Equal(stay1.WrongAllowed, stay1.wrong);
    }

    [Fact]
    public void Walking_into_a_teachers_view_is_caught_on_the_fail_panel_without_times_up()
    {
        var driver = Open(Level09.Level);
        var result = new PlaytestBot(driver).Play(Level09.SeenRoute);
        output.WriteLine(result.ToString());
        Assert.Equal(BotOutcome.Failed, result.Outcome);
        // Less than 30 s may have gone, so being seen ended the run and not the clock.
        Assert.True(result.ClockLeft > LevelTable.Of(Level09.Level)!.Clock - 30f, result.ToString());
        var gm = driver.Engine.FindObjectsOfType<GameManager>().Single();
        Assert.False(gm.timeuppanel!.ActiveInHierarchy);
    }

    [Fact]
    public void Level_10_is_won_at_the_bus_door_while_teachers_still_walk_the_yard()
    {
        var driver = Open(Level10.Level);
        var gm = driver.Engine.FindObjectsOfType<GameManager>().Single();
        // Added before the bot starts, because the component must see the finish line active
        // before it can notice it being spent.
        var watch = gm.GameObject.AddComponent<TeachersAtTheFinish>();
        // The levels array counts from zero, so level 10 sits at index 9.
        watch.Finish = gm.levels[Level10.Level - 1].Transform.Find("finishLine")!.GameObject;
        var result = new PlaytestBot(driver).Play(Level10.BusRoute);
        var teachersAtTheBus = watch.Count;
        output.WriteLine(result.ToString() + ", teachers left at the bus: " + teachersAtTheBus);
        Assert.True(result.Won, result.ToString());
        // Also fails if the finish line was never spent, since the count then stays at -1.
        Assert.True(teachersAtTheBus > 0, "the dino had cleared the yard before the kid reached the bus");
    }

    [Fact]
    public void Level_10_is_won_by_the_dino_while_the_kid_waits_inside_and_is_paid_once()
    {
        var driver = Open(Level10.Level);
        // Read before the run, so that the final check measures only what this win added.
        var points = driver.Engine.Store.GetInt(StoreKeys.TotalScore);
        var result = new PlaytestBot(driver).Play(Level10.DinoRoute);
        output.WriteLine(result.ToString());
        Assert.True(result.Won, result.ToString());
        Assert.Null(driver.Engine.FindWithTag(MissionTags.Enemy));
        // Confirms the kid was still beyond the school's south line, so the win cannot have come
        // from walking to the bus.
        Assert.True(driver.Engine.FindWithTag(MissionTags.Player)!.Transform.Position.Z > SchoolPlan.South);
        // Runs on for 120 frames after the win, giving a second award time to show up in the
        // total.
        driver.Frames(120);
        Assert.Equal(points + GameManager.LevelAward, driver.Engine.Store.GetInt(StoreKeys.TotalScore));
    }

    /// <summary>Counts the teachers still on their feet in the frame the kid spends the finish line.</summary>
    private sealed class TeachersAtTheFinish : Behaviour
    {
        public GameObject? Finish;

        /// <summary>
        /// Remembers that the finish line has been active, so one that starts out inactive is not
        /// mistaken for one already spent.
        /// </summary>
        private bool _seen;

        /// <summary>
        /// Stays at -1 until the finish is spent, which keeps "not yet counted" apart from a true
        /// count of zero.
        /// </summary>
        public int Count { get; private set; } = -1;

        /// <summary>
        /// Waits for the finish line to go from active to inactive and counts the active teachers
        /// in that one frame. Once the count is set, the early return freezes it, so teachers
        /// leaving later do not alter it.
        /// </summary>
        protected override void Update()
        {
            if (Finish is null || Count >= 0)
                return;
            if (Finish.ActiveInHierarchy)
                _seen = true;
            else if (_seen)
                Count = Engine.FindObjectsOfType<TeacherPatrol>().Count(t => t.GameObject.ActiveInHierarchy);
        }
    }
}
