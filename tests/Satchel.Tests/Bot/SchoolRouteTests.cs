/*
 * Plays levels 4, 7 and 8 in a live engine through the bot and checks both the outcome and what
 * was on screen along the way. Each test opens a fresh level with OpenLevel, lets PlaytestBot play
 * a route or follow steps, then reads the result, the log or the GameManager. Watchers such as
 * KidInSight and WayWatch are added as engine systems before play begins, so they gather their
 * findings frame by frame while the bot runs. The last test drives the kid by hand instead of by
 * route.
 */
using System.Numerics;
using Satchel.Bot;
using Satchel.Scenes;
using Xunit.Abstractions;

namespace Satchel.Tests.Bot;

/// <summary>The school's levels played through the joystick and clicks, from the level scene opened on them.</summary>
[Collection("ProcessState")]
public sealed class SchoolRouteTests(ITestOutputHelper output)
{
    /// <summary>
    /// The process-wide state is reset first, so nothing from an earlier test leaks in. The stored
    /// Quest counts from zero, so level 4 is stored as 3, and it has to be in the store before the
    /// scene loads.
    /// </summary>
    private static GameDriver OpenLevel(int level)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Analytics.CheckAndFixDependenciesAsync();
        engine.Store.SetInt(StoreKeys.Quest, level - 1);
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return new GameDriver(engine);
    }

    public static TheoryData<int> SchoolLevels => new() { 4, 7, 8 };

    private static LevelDefinition Definition(int level) => LevelTable.Of(level)!;

    [Theory]
    [MemberData(nameof(SchoolLevels))]
    public void The_route_wins_with_a_third_of_the_clock_left_and_the_kid_stays_in_sight(int level)
    {
        var driver = OpenLevel(level);
        // The watcher must join the engine before Play, or the frames of the run would go
        // uncounted.
        var sight = new KidInSight(driver.Engine);
        driver.Engine.AddSystem(sight);
        var definition = Definition(level);
        var result = new PlaytestBot(driver).Play(definition.Route!);
        output.WriteLine(result.ToString());
        output.WriteLine(sight.Hidden.Count + " of " + sight.Frames + " frames hidden\n" + string.Join("\n", sight.Hidden.Take(20)));

        Assert.True(result.Won, result.ToString());
        Assert.True(result.ClockLeft >= definition.Clock / 3f, result.ToString());
        // A frame or two while the camera swings round at a door or under the landing is what a player sees too.
        Assert.True(sight.Hidden.Count <= sight.Frames / 100, sight.Hidden.Count + " of " + sight.Frames + " frames hidden");
        // Any entry above or below Info fails the test, so a won run with a single warning in the
        // log still counts as broken.
        var trouble = driver.Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Text).ToList();
        Assert.True(trouble.Count == 0, string.Join("\n", trouble));
    }

    /// <summary>
    /// The texts are compared as a whole list, in order. WayWatch adds a text only when it differs
    /// from the last one, so a line that flickers back would show up as an extra entry.
    /// </summary>
    public static TheoryData<int, string[]> SchoolLines => new()
    {
        { 4, new[] { Level04.BookLine, Level04.BackLine } },
        { 7, new[] { Level07.StartLine, Level07.RaceLine } },
        { 8, new[] { Level08.BullyLine, Level08.BackLine } },
    };

    [Theory]
    [MemberData(nameof(SchoolLines))]
    public void The_line_under_the_clock_tells_each_step_and_the_way_mark_stays_in_the_kids_sight(int level, string[] lines)
    {
        var driver = OpenLevel(level);
        var way = new WayWatch(driver.Engine);
        driver.Engine.AddSystem(way);
        var result = new PlaytestBot(driver).Play(Definition(level).Route!);
        output.WriteLine(string.Join("\n", way.Faults.Take(20)));

        Assert.True(result.Won, result.ToString());
        Assert.Equal(lines, way.Lines);
        Assert.True(way.Faults.Count == 0, way.Faults.Count + " faults:\n" + string.Join("\n", way.Faults.Take(20)));
    }

    [Fact]
    public void Standing_at_the_start_line_loses_the_race_on_the_fail_panel_not_on_times_up()
    {
        var driver = OpenLevel(Level07.Level);
        var result = new PlaytestBot(driver).Play(Level07.StandAtTheStartRoute);
        output.WriteLine(result.ToString());

        Assert.Equal(BotOutcome.Failed, result.Outcome);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.Equal(RunOutcome.Damaged, gm.Outcome);
        Assert.False(gm.timeuppanel!.ActiveInHierarchy, "a lost race does not say time's up");
        // Time left on the clock proves that the race itself ended the run, not the timer.
        Assert.True(result.ClockLeft > 0f, result.ToString());
    }

    /// <summary>Coming round the gym along its wall, down the middle of the nook, or along the north hedge, the kid meets the bully.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.4f)]
    [InlineData(4.4f)]
    public void A_kid_walking_into_the_bullys_nook_on_any_line_meets_him(float offTheGymWall)
    {
        var driver = OpenLevel(Level08.Level);
        Assert.Null(new PlaytestBot(driver).Follow(new RouteStep[] { new Press("startOk") }));
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        var kid = gm.Character!;
        // With KidWalker off, the kid moves by the Move calls below, which keeps it on the chosen
        // line.
        kid.GetComponent<KidWalker>()!.Enabled = false;
        // The plan's Y is the world's Z, so the offset moves the kid away from the gym wall along
        // Z.
        kid.Transform.Position = new Vector3(SchoolPlan.GymTrackPathX, 0f, SchoolPlan.GymMax.Y + offTheGymWall);
        var walker = kid.GetComponent<CharacterWalker>()!;

        // At 0.05 a step, 240 steps carry the kid at most 12 units toward -X. The loop stops early
        // once the hit button shows.
        for (var i = 0; i < 240 && !gm.hitButton!.ActiveInHierarchy; i++)
        {
            walker.Move(new Vector3(-0.05f, 0f, 0f));
            driver.Frames(1);
        }
        Assert.True(gm.hitButton!.ActiveInHierarchy, "walked past the bully to " + kid.Transform.Position);
    }
}
