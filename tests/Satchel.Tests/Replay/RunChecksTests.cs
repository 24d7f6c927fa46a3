/*
 * Breaks one rule at a time on a bare engine and expects RunChecks to name the fault. Ready stores
 * some progress and passes two clean frames, then a test changes the store or log, steps the
 * engine and calls AfterFrame. That order matters, because the checks compare each frame with what
 * they saw before.
 */
namespace Satchel.Tests.Replay;

/// <summary>The checks every monkey and replay frame passes, each made to fail on a small engine of its own.</summary>
public sealed class RunChecksTests
{
    /// <summary>
    /// Each row holds a name, the fault and the words expected in the failure. The last two rely on
    /// what Ready stores: saved quest 3 and car 2 at 1.
    /// </summary>
    public static TheoryData<string, Action<Engine>, string> Faults() => new()
    {
        { "an error line", e => e.Log.Error("boom"), "error line: boom" },
        { "negative points", e => e.Store.SetInt(StoreKeys.TotalScore, -5), "TotalScore is -5" },
        { "a level past the last", e => e.Store.SetInt(StoreKeys.SavedQuest, 99), "SavedQuest is 99" },
        { "a chosen level below the first", e => e.Store.SetInt(StoreKeys.Quest, -1), "Quest is -1" },
        { "progress going back", e => e.Store.SetInt(StoreKeys.SavedQuest, 1), "SavedQuest went back from 3 to 1" },
        { "a vehicle lost", e => e.Store.DeleteKey(StoreKeys.Car(2)), "car2 went from 1 to nothing" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_fails_the_frame_it_happens_in(string what, Action<Engine> fault, string said)
    {
        var (engine, checks) = Ready();
        fault(engine);
        engine.Frame(HeadlessHost.DefaultFrameDelta);
        Assert.False(checks.AfterFrame(engine), what);
        Assert.Contains(said, checks.Failure);
        // Ready has used frames 1 and 2, so a fault found at once is reported in frame 3.
        Assert.StartsWith("frame 3: ", checks.Failure);
    }

    [Fact]
    public void A_player_reset_may_take_progress_back()
    {
        var (engine, checks) = Ready();
        _ = engine.Analytics.CheckAndFixDependenciesAsync();
        engine.Analytics.SetAnalyticsCollectionEnabled(true);
        engine.Store.SetInt(StoreKeys.SavedQuest, 0);
        engine.Store.SetInt(StoreKeys.Car(2), 0);
        // This event is what sets a reset apart from the faults above, where lowering SavedQuest
        // or losing a car fails. It is logged before the frame that is checked.
        engine.Analytics.LogEvent(AnalyticsEvents.GameReset);
        engine.Frame(HeadlessHost.DefaultFrameDelta);
        Assert.True(checks.AfterFrame(engine), checks.Failure);
    }

    [Fact]
    public void A_screen_with_no_way_on_fails_after_a_few_seconds_and_not_before()
    {
        var (engine, checks) = Ready();
        // Ten frames short of the limit; with the two from Ready, the screen has been stuck for
        // eight frames less than StuckSeconds when the first loop ends.
        var frames = (int)(RunChecks.StuckSeconds / HeadlessHost.DefaultFrameDelta) - 10;
        for (var i = 0; i < frames; i++)
        {
            engine.Frame(HeadlessHost.DefaultFrameDelta);
            Assert.True(checks.AfterFrame(engine), checks.Failure);
        }
        for (var i = 0; i < 20; i++)
        {
            engine.Frame(HeadlessHost.DefaultFrameDelta);
            // The result is not read because the limit falls somewhere inside these twenty frames.
            // Failure must still hold the message after the later ones.
            checks.AfterFrame(engine);
        }
        Assert.Contains("no way on", checks.Failure);
    }

    // A bare engine (no buttons: a screen with no way on) two frames in, with some progress stored.
    private static (Engine, RunChecks) Ready()
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Store.SetInt(StoreKeys.SavedQuest, 3);
        engine.Store.SetInt(StoreKeys.Car(2), 1);
        var checks = new RunChecks();
        // These frames give the checks earlier values to compare with; without them "went back
        // from 3 to 1" could not be noticed.
        for (var i = 0; i < 2; i++)
        {
            engine.Frame(HeadlessHost.DefaultFrameDelta);
            Assert.True(checks.AfterFrame(engine), checks.Failure);
        }
        return (engine, checks);
    }
}
