/*
 * Checks the analytics service: which events it accepts, how it writes them to its log file and on
 * which threads its start-up check runs. Each test makes a fresh engine, usually with a scratch
 * data folder, and calls CheckAndFixDependenciesAsync, which marks the service as started; events
 * logged earlier are dropped. Accepted events go to the in-memory list and, when there is a
 * folder, to the file as one line of time and name. The check itself finishes on another thread,
 * so tests spin for it while frames stay on the test's thread.
 */
using Satchel.Tests.Core;

namespace Satchel.Tests.Analytics;

public sealed class AnalyticsServiceTests : IDisposable
{
    /// <summary>
    /// An upper limit for the spin waits, reached only when a check fails to complete.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one has its own folder and
    /// log file.
    /// </summary>
    private readonly ScratchFolder _scratch = new();

    public void Dispose() => _scratch.Dispose();

    private string LogFile => _scratch.File(AnalyticsService.LogFileName);

    private Engine NewEngine(bool withFolder = true) =>
        new(new EngineOptions { Log = new Log { Quiet = true }, DataFolder = withFolder ? _scratch.Path : null });

    /// <summary>
    /// Ninety frames of a sixtieth of a second give 1.500. With the time scale at zero, scaled time
    /// would have stood still, so the stamp proves that unscaled time is used.
    /// </summary>
    [Fact]
    public void Events_are_appended_to_the_log_file_with_their_exact_names_and_the_unscaled_time()
    {
        var engine = NewEngine();
        var analytics = engine.Analytics;
        var check = analytics.CheckAndFixDependenciesAsync();
        Assert.True(SpinWait.SpinUntil(() => check.IsCompleted, Patience));
        engine.Time.TimeScale = 0f;
        for (var i = 0; i < 90; i++)
            engine.Frame(EngineFixture.Frame);

        analytics.LogEvent("Level_Start_10");
        analytics.LogEvent("Restart_Success_Level_1");
        analytics.LogEvent("Game_Play");

        var lines = File.ReadAllLines(LogFile);
        Assert.Equal(new[] { "1.500 Level_Start_10", "1.500 Restart_Success_Level_1", "1.500 Game_Play" }, lines);
        Assert.Equal(new[] { "Level_Start_10", "Restart_Success_Level_1", "Game_Play" }, analytics.Events);
    }

    /// <summary>
    /// Two events are lost, one before the start and one while collection is off, and both count in
    /// DroppedEvents. Only the early one is checked for a warning.
    /// </summary>
    [Fact]
    public void Nothing_counts_before_the_start_is_asked_for_or_while_collection_is_off()
    {
        var engine = NewEngine();
        var analytics = engine.Analytics;

        analytics.LogEvent("Game_Reset");
        Assert.Empty(analytics.Events);
        Assert.Equal(1, engine.Log.Count("before the service was started"));

        // The returned task is not awaited: the service counts as started from the call, whatever
        // the state of the check.
        _ = analytics.CheckAndFixDependenciesAsync();
        analytics.SetAnalyticsCollectionEnabled(false);
        analytics.LogEvent("Game_Play");
        analytics.SetAnalyticsCollectionEnabled(true);
        analytics.LogEvent("Rate_Us");

        Assert.Equal(new[] { "Rate_Us" }, analytics.Events);
        Assert.Equal(new[] { "Rate_Us" }, File.ReadAllLines(LogFile).Select(l => l.Split(' ')[1]));
        Assert.Equal(2, analytics.DroppedEvents);
    }

    /// <summary>
    /// A line is split at its space into time and name, so a space would garble it and a line break
    /// would add a second, made-up entry. A leading digit and a name of 42 characters are refused
    /// too, while digits later on are fine, as in Level_Start_10.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Level Start")]
    [InlineData("Game_Play\n0.000 Forged")]
    [InlineData("1_Level")]
    [InlineData("A_name_that_is_far_longer_than_forty_chars")]
    public void A_name_that_could_break_the_one_line_per_event_log_is_refused(string name)
    {
        var engine = NewEngine();
        var analytics = engine.Analytics;
        _ = analytics.CheckAndFixDependenciesAsync();

        analytics.LogEvent(name);

        Assert.Empty(analytics.Events);
        // The refusal comes before any write, so not even an empty file is left behind.
        Assert.False(File.Exists(LogFile));
        Assert.Equal(1, engine.Log.Count("is not allowed"));
    }

    /// <summary>
    /// LogPath is null without a folder, and events are then kept only in the list.
    /// </summary>
    [Fact]
    public void Without_a_data_folder_events_stay_in_memory()
    {
        var engine = NewEngine(withFolder: false);
        var analytics = engine.Analytics;
        _ = analytics.CheckAndFixDependenciesAsync();
        analytics.LogEvent("Game_Exit");
        Assert.Equal(new[] { "Game_Exit" }, analytics.Events);
        Assert.Null(analytics.LogPath);
        Assert.False(File.Exists(LogFile));
    }

    /// <summary>
    /// Follows the pattern a game would use: the continuation runs on a pool thread and hands work
    /// for the main thread to Post. Collection starts switched off and is switched on only for
    /// Available, so the final assertion separates the two cases.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Available)]
    [InlineData(DependencyStatus.UnavailableMissing)]
    public void The_check_completes_on_a_worker_thread_and_its_follow_up_reaches_the_main_thread_by_a_post(DependencyStatus status)
    {
        var engine = NewEngine();
        var analytics = engine.Analytics;
        analytics.CheckResult = status;
        analytics.CheckDelay = TimeSpan.FromMilliseconds(20);
        analytics.SetAnalyticsCollectionEnabled(false);
        var mainThread = Environment.CurrentManagedThreadId;
        var completedOn = -1;
        var postedOn = -1;
        var followUp = analytics.CheckAndFixDependenciesAsync().ContinueWith(t =>
        {
            completedOn = Environment.CurrentManagedThreadId;
            if (t.Result == DependencyStatus.Available)
                analytics.SetAnalyticsCollectionEnabled(true);
            engine.Post(() => postedOn = Environment.CurrentManagedThreadId);
        }, TaskScheduler.Default);

        // Spun for, not awaited, so this test stays on one thread: the one that runs the frames.
        Assert.True(SpinWait.SpinUntil(() => followUp.IsCompleted, Patience));
        Assert.NotEqual(mainThread, completedOn);
        // A posted action waits in the engine until a frame runs it, so nothing has happened yet
        // although the follow-up is complete.
        Assert.Equal(-1, postedOn);
        engine.Frame(EngineFixture.Frame);
        Assert.Equal(mainThread, postedOn);
        Assert.Equal(status == DependencyStatus.Available, analytics.CollectionEnabled);
        // Repeated calls return the same task, so the check is run once and later callers share
        // its result.
        Assert.Same(analytics.CheckAndFixDependenciesAsync(), analytics.CheckAndFixDependenciesAsync());
    }

    /// <summary>
    /// A check that hangs must neither hold up frames nor block logging, because the service is
    /// started by the call and not by the completion.
    /// </summary>
    [Fact]
    public void A_check_told_never_to_complete_stays_pending_while_frames_go_on()
    {
        var engine = NewEngine();
        var analytics = engine.Analytics;
        analytics.NeverComplete = true;

        var check = analytics.CheckAndFixDependenciesAsync();
        for (var i = 0; i < 60; i++)
            engine.Frame(EngineFixture.Frame);

        Assert.False(SpinWait.SpinUntil(() => check.IsCompleted, TimeSpan.FromMilliseconds(50)));
        Assert.True(analytics.Started);
        analytics.LogEvent("Game_Play");
        Assert.Equal(new[] { "Game_Play" }, analytics.Events);
    }
}
