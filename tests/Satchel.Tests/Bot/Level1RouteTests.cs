/*
 * Plays level 1 as a new player meets it, tutorial included, through the scene that LevelLaunch
 * opens. Each test hands a route to PlaytestBot and then checks the outcome against the score,
 * analytics, log and panels. Two of them first add a watching system to the engine, which gathers
 * facts frame by frame while the bot plays, so it must be in place before Play is called.
 */
using Satchel.Bot;
using Satchel.Scenes;
using Xunit.Abstractions;

namespace Satchel.Tests.Bot;

/// <summary>
/// Classes in the same collection do not run in parallel, which matters because the launch resets
/// static state that other route tests use too.
/// </summary>
[Collection("ProcessState")]
public sealed class Level1RouteTests(ITestOutputHelper output)
{
    private static GameDriver FirstLaunch() => LevelLaunch.Open(Level01.Level);

    [Fact]
    public void The_route_plays_the_tutorial_washes_and_sits_down_to_breakfast_with_most_of_the_clock_left()
    {
        var driver = FirstLaunch();
        var result = new PlaytestBot(driver).Play(Level01.WinRoute);
        output.WriteLine(result.ToString());

        Assert.True(result.Won, result.ToString());
        // A new player should finish with a third of the clock left; the bot takes the straight way.
        Assert.True(result.ClockLeft > 200f, result.ToString());
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.Equal("500", gm.ScoreText!.Text);
        // The stored total equals this one award because the launch starts from a store without
        // points.
        Assert.Equal(500, driver.Engine.Store.GetInt(StoreKeys.TotalScore));
        // The launch does not set this flag, so finding it true shows that the tutorial was played
        // through.
        Assert.True(GameManager.tutorialSeen);
        Assert.True(gm.Character!.GetComponent<Animator>()!.GetBool(AnimatorFlags.Sit), "the kid sits at the table");
        // The exact list in order: a repeated success event, or a fail event beside it, breaks the
        // test.
        Assert.Equal(new[] { "Level_Start_1", "Level_Success_1" }, driver.Engine.Analytics.Events);
        var trouble = driver.Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Text).ToList();
        Assert.True(trouble.Count == 0, string.Join("\n", trouble));
    }

    [Fact]
    public void The_follow_camera_keeps_the_kid_in_sight_indoors_along_the_route()
    {
        var driver = FirstLaunch();
        var sight = new KidInSight(driver.Engine);
        driver.Engine.AddSystem(sight);
        var result = new PlaytestBot(driver).Play(Level01.WinRoute);

        Assert.True(result.Won, result.ToString());
        // A lower bound on the frames watched, without which a camera that hardly ever followed
        // the kid would pass with nothing hidden.
        Assert.True(sight.Frames > 600, "frames seen by the follow camera: " + sight.Frames);
        // A frame or two while the camera swings round behind the kid at a door is what a player sees too.
        Assert.True(sight.Hidden.Count <= sight.Frames / 100, sight.Hidden.Count + " of " + sight.Frames + " frames:\n" + string.Join("\n", sight.Hidden));
    }

    [Fact]
    public void The_line_under_the_clock_tells_the_wash_then_the_breakfast_and_the_way_mark_stays_in_the_kids_sight()
    {
        var driver = FirstLaunch();
        var way = new WayWatch(driver.Engine);
        driver.Engine.AddSystem(way);
        var result = new PlaytestBot(driver).Play(Level01.WinRoute);

        Assert.True(result.Won, result.ToString());
        Assert.Equal(new[] { Level01.WashLine, Level01.BreakfastLine }, way.Lines);
        Assert.Equal(0, way.FramesWithoutLine);
        // Keeps the fault check below from passing on an empty watch, as a mark that is never
        // shown can give little to fault.
        Assert.True(way.MarkFrames > 300, "frames with the floor mark shown: " + way.MarkFrames);
        Assert.True(way.Faults.Count == 0, way.Faults.Count + " faults:\n" + string.Join("\n", way.Faults.Take(20)));
    }

    [Fact]
    public void Standing_still_after_the_tutorial_runs_the_clock_out_and_ends_on_the_fail_panel()
    {
        var driver = FirstLaunch();
        var result = new PlaytestBot(driver).Play(Level01.StandStillRoute);
        output.WriteLine(result.ToString());

        Assert.Equal(BotOutcome.Failed, result.Outcome);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.True(gm.timesupBackground!.ActiveInHierarchy, result.ToString());
        Assert.True(gm.timeuppanel!.ActiveInHierarchy, "the fail says time's up");
        Assert.Equal(RunOutcome.TimedOut, gm.Outcome);
        // One start and one fail event, with no success between them.
        Assert.Equal(new[] { "Level_Start_1", AnalyticsEvents.LevelFail(1)! }, driver.Engine.Analytics.Events);
    }
}
