namespace Satchel.Tests.Level;

/// <summary>
/// The real level scene, headless, allocates nothing on the frames between a player's clicks once
/// it has run a while: not as the clock's second changes, not as a tutorial page plays its camera
/// moves, fades and waits. A frame that allocates now and then fills the heap and brings a
/// collection that a child sees as a stutter.
/// </summary>
[Collection("ProcessState")]
public sealed class SteadyFrameAllocationTests
{
    private const int Patience = 60 * 20;
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 300;

    /// <summary>Frames from the instruction's OK until play has started.</summary>
    private const int StartFrames = 60;

    /// <summary>Frames after each tutorial click: long enough for the page's sequence to play out.</summary>
    private const int PageFrames = 200;

    /// <summary>The frames right after a click answer it (objects switched on and off): not steady ones.</summary>
    private const int AnswerFrames = 2;

    /// <summary>The buttons that open pages 2 to 5, each with its camera moves, fades and waits.</summary>
    private static readonly string[] s_pageButtons = ["tutorialBtn", "text3", "text4", "text5"];

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(12)]
    public void A_level_in_play_allocates_nothing_while_its_clock_counts_down(int level)
    {
        var driver = LevelLaunch.Open(level);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.True(driver.Host.RunUntil(() => driver.TryClick("startOk", out _), Patience), "the instruction's OK");
        driver.Frames(WarmupFrames);
        var shownBefore = gm.timeLeft!.Text;

        var bytes = BytesOver(driver, MeasuredFrames);

        Assert.NotEqual(shownBefore, gm.timeLeft.Text);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_dino_hunting_the_patrolling_teachers_of_level_10_allocates_nothing_until_the_win()
    {
        var driver = LevelLaunch.Open(10);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.True(driver.Host.RunUntil(() => driver.TryClick("startOk", out _), Patience), "the instruction's OK");
        // Play starts: the controls come up, the kid's walker wakes.
        driver.Frames(StartFrames);
        var teachers = driver.Engine.FindAllWithTag(FriendDino.EnemyTag);
        Assert.True(teachers.Count >= 2, "the yard has no teachers to hunt");

        long bytes = 0;
        for (var f = 0; f < Patience && gm.Outcome == RunOutcome.Playing; f++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            driver.Host.Step();
            var used = GC.GetAllocatedBytesForCurrentThread() - before;
            // The frame of the win opens its panels: not a steady one.
            if (gm.Outcome == RunOutcome.Playing)
                bytes += used;
        }

        Assert.Equal(RunOutcome.Won, gm.Outcome);
        Assert.All(teachers, t => Assert.False(t.ActiveSelf, t.Name + " is still up"));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_first_level_tutorial_allocates_nothing_while_its_pages_play_the_second_time()
    {
        // The first run through warms up what runs once in a process (the code's first
        // compilation, a wait made the first time its length is asked for).
        PlayTutorial(LevelLaunch.Open(1), measure: false);
        var bytes = PlayTutorial(LevelLaunch.Open(1), measure: true);
        Assert.Equal(0, bytes);
    }

    /// <summary>Clicks through the tutorial's pages; the bytes the frames of each page's sequence allocated.</summary>
    private static long PlayTutorial(GameDriver driver, bool measure)
    {
        long bytes = 0;
        foreach (var button in s_pageButtons)
        {
            Assert.True(driver.Host.RunUntil(() => driver.TryClick(button, out _), Patience), button);
            driver.Frames(AnswerFrames);
            if (measure)
                bytes += BytesOver(driver, PageFrames - AnswerFrames);
            else
                driver.Frames(PageFrames - AnswerFrames);
        }
        Assert.True(driver.TryClick("tutorialEnd", out var reason), reason);
        return bytes;
    }

    private static long BytesOver(GameDriver driver, int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            driver.Host.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
