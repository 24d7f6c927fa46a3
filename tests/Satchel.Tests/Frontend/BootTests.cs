/*
 * Boots the boot scene, or the splash alone, on a headless engine and checks three things: when
 * the main menu opens, how the outcome of the analytics check is reported, and how the splash bar
 * holds back the title. Boot builds the fixture and loads the scene, and each test then advances
 * frames by hand. The check answers on a worker thread, so tests of its outcome run a frame and
 * then wait in real time for a log entry.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Frontend;

/// <summary>
/// Sharing one collection keeps these tests from running in parallel with each other, which matters
/// because LoadingCanvas.firsttime is static and a new launch resets process-wide flags.
/// </summary>
[Collection("ProcessState")]
public sealed class BootTests
{
    /// <summary>The check answers on a worker thread, in real time, however fast the frames run.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The fixture is told not to start analytics, so the scene has to do it, and the callback sets
    /// up the service before the scene loads and can start the check.
    /// </summary>
    private static FrontEndFixture Boot(Action<AnalyticsService>? analytics = null, bool newLaunch = true, float frameDelta = HeadlessHost.DefaultFrameDelta,
        string scene = SceneNames.Boot)
    {
        var f = FrontEndFixture.Create(startAnalytics: false, newLaunch: newLaunch, frameDelta: frameDelta);
        analytics?.Invoke(f.Analytics);
        BootScene.Register(f);
        f.Load(scene);
        return f;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_opens_8_seconds_after_boot_whether_or_not_the_analytics_check_completes(bool neverCompletes)
    {
        var f = Boot(a => a.NeverComplete = neverCompletes);
        // The two steps bracket the 8 second mark: still the boot scene at 7.9 s, the menu by 8.05
        // s.
        f.Driver.Seconds(7.9f);
        Assert.Equal(SceneNames.Boot, f.ActiveScene);
        Assert.True(f.Analytics.Started);
        f.Driver.Seconds(0.15f);
        Assert.Equal(SceneNames.MainMenu, f.ActiveScene);
        if (neverCompletes)
            Assert.False(f.Engine.Log.Contains("Analytics initialized"));
    }

    [Fact]
    public void An_available_service_switches_collection_on_and_logs_it()
    {
        // Collection is switched off first, so finding it on later shows that the completed check
        // did it.
        var f = Boot(a => a.SetAnalyticsCollectionEnabled(false));
        f.Driver.Frames(1);
        Assert.True(SpinWait.SpinUntil(() => f.Engine.Log.Contains("Analytics initialized"), Patience));
        Assert.True(f.Analytics.CollectionEnabled);
        Assert.Equal(SceneNames.Boot, f.ActiveScene);
    }

    [Fact]
    public void A_failed_check_logs_an_error_naming_the_status_and_the_menu_still_opens()
    {
        var f = Boot(a =>
        {
            a.SetAnalyticsCollectionEnabled(false);
            a.CheckResult = DependencyStatus.UnavailableMissing;
        });
        f.Driver.Frames(1);
        Assert.True(SpinWait.SpinUntil(() => f.Engine.Log.Entries.Any(e => e.Level == LogLevel.Error), Patience));
        Assert.Contains(f.Engine.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains(nameof(DependencyStatus.UnavailableMissing), StringComparison.Ordinal));
        Assert.False(f.Analytics.CollectionEnabled);
        f.Driver.Seconds(8.1f);
        Assert.Equal(SceneNames.MainMenu, f.ActiveScene);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    public void The_splash_bar_takes_200_frames_whatever_their_length(float frameDelta)
    {
        // Frames of a tenth of a second would reach the boot's 8 s first, so the splash stands alone here.
        var f = Boot(frameDelta: frameDelta, scene: BootScene.SplashOnly);
        // A stopped clock must not stall the bar: it counts frames, and the scale is expected back
        // at 1 while it still fills.
        f.Engine.Time.TimeScale = 0f;
        f.Driver.Frames(199);
        Assert.True(f.Shown(BootScene.Splash));
        Assert.False(f.Shown(BootScene.Title));
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        Assert.True(LoadingCanvas.firsttime);

        f.Driver.Frames(1);
        Assert.False(f.Shown(BootScene.Splash));
        Assert.True(f.Shown(BootScene.Title));
        Assert.False(LoadingCanvas.firsttime);
        Assert.Equal(1f, f.Find("fill").GetComponent<UiImage>()!.FillAmount);
    }

    [Fact]
    public void The_splash_bar_runs_once_per_process_and_again_after_a_new_launch()
    {
        var f = Boot();
        f.Driver.Frames(200);
        Assert.True(f.Shown(BootScene.Title));

        // Without a new launch the static flag stays false from the first run, so a single frame
        // is enough to swap the splash for the title.
        var again = Boot(newLaunch: false);
        again.Driver.Frames(1);
        Assert.False(again.Shown(BootScene.Splash));
        Assert.True(again.Shown(BootScene.Title));

        var relaunched = Boot(newLaunch: true);
        relaunched.Driver.Frames(1);
        Assert.True(relaunched.Shown(BootScene.Splash));
        Assert.False(relaunched.Shown(BootScene.Title));
        relaunched.Driver.Frames(199);
        Assert.True(relaunched.Shown(BootScene.Title));
    }
}
