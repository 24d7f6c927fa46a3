/*
 * Checks when the MediationManager replaces a used or failed ad with a new request, and what it
 * logs and reports on the way. Each test starts from ManagerFixture, usually waits until the first
 * loads have answered, keeps a reference to the current ad and then drives a show, tap or close. A
 * changed reference in the manager's field means a new request was made, and an unchanged one
 * means it was not. Log lines are counted exactly, so a handler that ran twice would be noticed.
 */
namespace Satchel.Tests.Ads;

/// <summary>
/// Shares its collection with the other manager tests so that they do not run at the same time and
/// disturb the process-wide state the fixture resets.
/// </summary>
[Collection("ProcessState")]
public sealed class ManagerReloadTests
{
    private const string Closed = "HandleRewardedAdClosed event received";
    private const string Opening = "HandleRewardedAdOpening event received";

    [Fact]
    public void A_watched_rewarded_video_asks_again_on_opening_and_on_closing_and_pays_after_storing_watch_yes()
    {
        var f = ManagerFixture.Create();
        f.UntilLoadsAnswered();
        var m = f.Manager;
        var shown = m.rewardedAd!;
        var seen = new List<string>();
        // Each entry captures the store and the log at the moment of the event. WatchYes=1 and
        // logged=True in the Earned entry therefore prove that both were written before listeners
        // were told.
        m.RewardedVideo += e => seen.Add(e + " WatchYes=" + f.Store.GetInt(StoreKeys.WatchYes) + " logged=" + f.Engine.Log.Contains("completedvideo"));

        m.ShowAdmobRewardedVideo();
        Assert.Same(shown, f.Ads.Showing);
        f.Frames(1);
        Assert.Equal(1, f.LogCount(Opening));
        // Opening has already put a new ad in the field, although the first one is still playing.
        var second = m.rewardedAd!;
        Assert.NotSame(shown, second);

        f.Driver.Until("reward", () => seen.Count > 0, 600);
        Assert.Equal(new[] { "Earned WatchYes=1 logged=True" }, seen);
        Assert.Equal(1, f.LogCount("completedvideo"));
        // Earning the reward makes no request of its own; only opening and closing do.
        Assert.Same(second, m.rewardedAd);

        f.Driver.Click(AdOverlay.CloseButtonName);
        f.Frames(1);
        Assert.Equal(1, f.LogCount(Closed));
        Assert.Equal("Closed WatchYes=1 logged=True", seen[^1]);
        Assert.NotSame(second, m.rewardedAd);
        // One show, two new requests: the one made at opening has loaded, the one made at closing is on its way.
        Assert.True(second.IsLoaded());
        Assert.Equal(AdLoadState.Loading, m.rewardedAd!.State);
    }

    /// <summary>
    /// The button appears at three seconds and the reward is due at five, so clicking as soon as it
    /// shows closes the video unpaid. WatchYes must not be written at all, not even as zero.
    /// </summary>
    [Fact]
    public void A_rewarded_video_closed_early_pays_nothing_and_asks_for_a_new_one()
    {
        var f = ManagerFixture.Create();
        f.UntilLoadsAnswered();
        var events = new List<RewardedVideoEvent>();
        f.Manager.RewardedVideo += events.Add;
        f.Manager.ShowAdmobRewardedVideo();
        f.Driver.Until("the close shows", () => f.Ads.Overlay.CloseButton.ActiveInHierarchy, 600);
        Assert.False(f.Ads.RewardEarned);
        // Read after the opening, so this is already the second ad; a further change proves that
        // closing made its own request.
        var beforeClose = f.Manager.rewardedAd;
        f.Driver.Click(AdOverlay.CloseButtonName);
        f.Frames(1);

        Assert.Equal(new[] { RewardedVideoEvent.Closed }, events);
        Assert.False(f.Store.HasKey(StoreKeys.WatchYes));
        Assert.Equal(0, f.LogCount("completedvideo"));
        Assert.NotSame(beforeClose, f.Manager.rewardedAd);
    }

    /// <summary>
    /// Unlike the rewarded video, an interstitial is not replaced when it opens, only when it
    /// closes, and the used one is destroyed then.
    /// </summary>
    [Fact]
    public void Closing_an_interstitial_asks_for_a_new_one()
    {
        var f = ManagerFixture.Create();
        f.UntilLoadsAnswered();
        var first = f.Manager.interstitial0!;
        f.Manager.ShowAdmobInterstial();
        f.Frames(1);
        Assert.Equal(1, f.LogCount("HandleAdOpened event received"));
        Assert.Same(first, f.Manager.interstitial0);

        f.Driver.Until("closable", () => f.Ads.CanClose, 600);
        f.Driver.Click(AdOverlay.CloseButtonName);
        f.Frames(1);
        Assert.Equal(1, f.LogCount("HandleAdClosed event received"));
        var second = f.Manager.interstitial0!;
        Assert.NotSame(first, second);
        Assert.True(first.IsDestroyed);
        f.Driver.Until("reloaded", second.IsLoaded, 120);
        // Two lines come from the first round of loads and the third from the reloaded
        // interstitial.
        Assert.Equal(3, f.LogCount("HandleAdLoaded event received"));
    }

    /// <summary>
    /// One frame starts the manager and sends the requests, but none has answered yet. The show
    /// call then swaps the pending ad for a new one that is also loading.
    /// </summary>
    [Theory]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void A_show_before_the_ad_has_loaded_asks_for_a_new_one_and_shows_nothing(string format)
    {
        var f = ManagerFixture.Create();
        f.Frames(1);
        var m = f.Manager;
        FullScreenAd before = format == "interstitial" ? m.interstitial0! : m.rewardedAd!;
        Assert.False(before.IsLoaded());

        if (format == "interstitial")
            m.ShowAdmobInterstial();
        else
            m.ShowAdmobRewardedVideo();

        FullScreenAd after = format == "interstitial" ? m.interstitial0! : m.rewardedAd!;
        Assert.NotSame(before, after);
        Assert.Equal(AdLoadState.Loading, after.State);
        // The frames let the new ad go on loading, to check that the earlier show call is not
        // carried out late.
        f.Frames(60);
        Assert.Null(f.Ads.Showing);
    }

    /// <summary>
    /// Of the four failures two log the general line and one the rewarded line, the same split as
    /// for successful loads. Two more seconds of frames leave the ads and the count as they were,
    /// so no retry is running.
    /// </summary>
    [Fact]
    public void Load_failures_are_logged_with_the_networks_message_and_not_retried()
    {
        // Banner, interstitial, rewarded, native: all four find nothing.
        var f = ManagerFixture.Create(null, false, false, false, false);
        f.UntilLoadsAnswered();
        var failed = MediationManager.FailedToReceivePrefix + AdNetwork.NoFillMessage;
        Assert.Equal(2, f.LogCount(failed));
        Assert.Equal(1, f.LogCount(MediationManager.RewardedFailedToLoadPrefix + AdNetwork.NoFillMessage));
        var interstitial = f.Manager.interstitial0;
        var rewarded = f.Manager.rewardedAd;
        f.Frames(120);
        Assert.Same(interstitial, f.Manager.interstitial0);
        Assert.Same(rewarded, f.Manager.rewardedAd);
        Assert.Equal(2, f.LogCount(failed));
    }

    /// <summary>
    /// A tap raises the same opened and closed lines as an interstitial, but closing a banner must
    /// not request a new one: the same object stays in the field and on screen.
    /// </summary>
    [Fact]
    public void Tapping_the_top_banner_logs_its_opening_and_closing_and_reloads_nothing()
    {
        var f = ManagerFixture.Create();
        f.UntilLoadsAnswered();
        f.Manager.ShowTopBanner();
        var banner = f.Manager.bannerView0!;
        // The banner needs a frame on screen before the driver can find and click its object by
        // name.
        f.Frames(1);
        f.Driver.Click("AdBanner");
        f.Frames(3);
        Assert.Equal(1, f.LogCount("HandleAdOpened event received"));
        Assert.Equal(1, f.LogCount("HandleAdClosed event received"));
        Assert.Same(banner, f.Manager.bannerView0);
        Assert.True(banner.IsShown);
    }

    /// <summary>
    /// The rewarded video has loaded, but the interstitial already occupies the screen, so the
    /// network refuses it. The interstitial stays up, the refused ad is replaced and listeners hear
    /// only FailedToShow.
    /// </summary>
    [Fact]
    public void A_rewarded_video_that_cannot_show_logs_the_reason_asks_again_and_pays_nothing()
    {
        var f = ManagerFixture.Create();
        f.UntilLoadsAnswered();
        var events = new List<RewardedVideoEvent>();
        f.Manager.RewardedVideo += events.Add;
        f.Manager.ShowAdmobInterstial();
        var refused = f.Manager.rewardedAd;
        f.Manager.ShowAdmobRewardedVideo();
        f.Frames(2);

        // The length test makes sure that a reason follows the prefix.
        Assert.Equal(1, f.Engine.Log.Entries.Count(e => e.Text.StartsWith(MediationManager.RewardedFailedToShowPrefix, StringComparison.Ordinal)
            && e.Text.Length > MediationManager.RewardedFailedToShowPrefix.Length));
        Assert.Equal(new[] { RewardedVideoEvent.FailedToShow }, events);
        Assert.NotSame(refused, f.Manager.rewardedAd);
        Assert.IsType<InterstitialAd>(f.Ads.Showing);
        Assert.False(f.Store.HasKey(StoreKeys.WatchYes));
    }
}
