/*
 * Checks interstitial and rewarded ads from load to close: when the close button appears, when the
 * reward is paid, and in which order events arrive. Most tests start from the Loaded helper, which
 * returns a loaded ad with its events recorded as strings in one list, so order and count are
 * asserted together. Show and Close change the network's Showing at once, while the matching
 * events come on a later frame, so tests step a frame before reading them. Waiting times are given
 * as frame counts, sixty to the second.
 */
using Satchel.Tests.Core;

namespace Satchel.Tests.Ads;

public sealed class FullScreenAdTests
{
    /// <summary>
    /// Builds the ad through the given function, subscribes before loading so that no event is
    /// missed, and runs frames until the ad is ready. Reward and failure events exist only on
    /// RewardedAd, hence the type test. Time is frozen only after the load has finished.
    /// </summary>
    private static (Engine Engine, AdNetwork Ads, T Ad, List<string> Events) Loaded<T>(Func<AdNetwork, T> make) where T : FullScreenAd
    {
        var (engine, ads) = AdTestKit.Network();
        var ad = make(ads);
        var events = new List<string>();
        ad.Opening += () => events.Add("opening");
        ad.Closed += () => events.Add("closed");
        if (ad is RewardedAd r)
        {
            r.UserEarnedReward += reward => events.Add("reward " + reward.Type + " " + reward.Amount);
            r.FailedToShow += e => events.Add("failed to show");
        }
        ad.LoadAd(AdTestKit.Request());
        engine.FramesUntil(ad.IsLoaded);
        // Shows run on unscaled time: a frozen game does not hold an ad up.
        engine.Time.TimeScale = 0f;
        return (engine, ads, ad, events);
    }

    /// <summary>
    /// One frame plus 170 is 171, or 2.85 seconds, so Close is still refused and returns false.
    /// Twelve more make 183, or 3.05 seconds, and the close is offered.
    /// </summary>
    [Fact]
    public void An_interstitial_covers_the_screen_and_can_be_closed_only_after_three_seconds()
    {
        var (engine, ads, ad, events) = Loaded(a => new InterstitialAd(a, "inter"));
        var overlay = ads.Overlay;

        ad.Show();
        Assert.Same(ad, ads.Showing);
        // Showing uses the ad up: it no longer counts as loaded from the moment Show returns.
        Assert.False(ad.IsLoaded());
        Assert.Empty(events);
        engine.Frames(1);
        Assert.Equal(new[] { "opening" }, events);
        Assert.True(overlay.Screen.ActiveInHierarchy);

        engine.Frames(170);
        Assert.False(ads.CanClose);
        Assert.False(ads.Close());
        Assert.False(overlay.CloseButton.ActiveInHierarchy);
        Assert.Same(ad, ads.Showing);

        engine.Frames(12);
        Assert.InRange(ads.ShownFor, 3f, 3.25f);
        Assert.True(ads.CanClose);
        Assert.True(overlay.CloseButton.ActiveInHierarchy);
        Assert.Equal(AdOverlay.CloseButtonName, overlay.CloseButton.Name);

        // Close clears Showing within the call, but the Closed event waits for the next frame.
        Assert.True(ads.Close());
        Assert.Null(ads.Showing);
        Assert.Equal(new[] { "opening" }, events);
        engine.Frames(1);
        Assert.Equal(new[] { "opening", "closed" }, events);
        Assert.False(overlay.Screen.ActiveInHierarchy);
    }

    /// <summary>
    /// The countdown rounds up: after 121 frames 2.98 seconds remain, so it reads 3. At 295 frames,
    /// 4.92 seconds, nothing is paid yet, and at 303, 5.05 seconds, the reward has come.
    /// </summary>
    [Fact]
    public void A_rewarded_video_counts_down_five_seconds_then_pays_once_and_can_be_closed()
    {
        var (engine, ads, ad, events) = Loaded(a => new RewardedAd(a, "video"));
        var overlay = ads.Overlay;
        ad.Show();
        engine.Frames(1);
        Assert.Equal("Reward in 5", overlay.Countdown.Text);
        Assert.False(overlay.CloseButton.ActiveInHierarchy);

        engine.Frames(120);
        Assert.Equal("Reward in 3", overlay.Countdown.Text);
        engine.Frames(174);
        Assert.Equal(new[] { "opening" }, events);
        Assert.False(ads.RewardEarned);

        engine.Frames(8);
        Assert.Equal(new[] { "opening", "reward Reward 1" }, events);
        Assert.True(overlay.CloseButton.ActiveInHierarchy);
        // Two more seconds with the ad still open show that the reward is not paid again.
        engine.Frames(120);
        Assert.Single(events, e => e.StartsWith("reward", StringComparison.Ordinal));

        Assert.True(ads.Close());
        engine.Frames(1);
        Assert.Equal(new[] { "opening", "reward Reward 1", "closed" }, events);
        Assert.Null(ads.Showing);
    }

    /// <summary>
    /// The close is offered at three seconds but the reward is due at five, which leaves a gap in
    /// which the player can leave unpaid. Frame 170 is 2.83 seconds and frame 185 is 3.08.
    /// </summary>
    [Fact]
    public void A_rewarded_video_offers_its_close_after_three_seconds_and_closed_then_pays_nothing()
    {
        var (engine, ads, ad, events) = Loaded(a => new RewardedAd(a, "video"));
        var overlay = ads.Overlay;
        ad.Show();
        engine.Frames(170);
        Assert.False(overlay.CloseButton.ActiveInHierarchy);
        Assert.False(ads.Close());
        engine.Frames(15);
        Assert.True(overlay.CloseButton.ActiveInHierarchy);
        Assert.False(ads.RewardEarned);

        AdTestKit.Click(engine, overlay.CloseButton);
        // Five further seconds carry the clock well past the moment of the reward, so a late
        // payment after closing would show up in the list.
        engine.Frames(300);
        Assert.Null(ads.Showing);
        Assert.Equal(new[] { "opening", "closed" }, events);
    }

    /// <summary>
    /// Closes through a click on the button itself, so the overlay's wiring from button to network
    /// is covered too, not only ads.Close.
    /// </summary>
    [Fact]
    public void The_close_button_closes_the_ad_when_pressed_like_a_player()
    {
        var (engine, ads, ad, events) = Loaded(a => new InterstitialAd(a, "inter"));
        ad.Show();
        engine.FramesUntil(() => ads.CanClose);
        engine.Frames(1);

        AdTestKit.Click(engine, ads.Overlay.CloseButton);
        engine.Frames(1);

        Assert.Null(ads.Showing);
        Assert.Equal(new[] { "opening", "closed" }, events);
    }

    /// <summary>
    /// The button is first shown to be clickable, so the later refusal can come only from the ad.
    /// The reason must name AdScreen as what stands in the way.
    /// </summary>
    [Fact]
    public void While_a_full_screen_ad_shows_the_game_buttons_under_it_cannot_be_clicked()
    {
        var (engine, ads, ad, _) = Loaded(a => new InterstitialAd(a, "inter"));
        var canvas = engine.Create("menu");
        canvas.AddComponent<Canvas>();
        var play = engine.Create("Play", canvas.Transform);
        play.AddComponent<UiRect>();
        play.AddComponent<UiImage>();
        var button = play.AddComponent<UiButton>();
        Assert.True(engine.Ui.CanClick(button, out _, out var before), before);

        ad.Show();
        engine.Frames(1);

        Assert.False(engine.Ui.CanClick(button, out _, out var reason));
        Assert.Contains("AdScreen", reason);
    }

    /// <summary>
    /// Show follows LoadAd with no frame between, so the ad cannot be ready. The failure is
    /// reported like other events, on the next frame and not inside Show.
    /// </summary>
    [Fact]
    public void Showing_a_rewarded_video_that_is_not_ready_fails_on_a_later_frame_and_shows_nothing()
    {
        var (engine, ads) = AdTestKit.Network();
        var ad = new RewardedAd(ads, "video");
        var failures = new List<string>();
        ad.FailedToShow += e => failures.Add(e.Message);
        ad.LoadAd(AdTestKit.Request());

        ad.Show();
        Assert.Empty(failures);
        Assert.Null(ads.Showing);
        engine.Frames(1);
        Assert.Single(failures);
        Assert.Null(ads.Showing);
    }

    /// <summary>
    /// Both handlers replace the current ad while the old one is still in use, as a game that
    /// preloads its next video does. The ad on screen must keep its own events even though the
    /// variable no longer points to it.
    /// </summary>
    [Fact]
    public void A_rewarded_video_dropped_for_a_new_one_when_it_opens_still_pays_and_closes()
    {
        var (engine, ads) = AdTestKit.Network();
        var log = new List<string>();
        RewardedAd current = null!;
        void Request()
        {
            current = new RewardedAd(ads, "video");
            current.Opening += () => { log.Add("opening"); Request(); };
            current.UserEarnedReward += _ => log.Add("reward");
            current.Closed += () => { log.Add("closed"); Request(); };
            current.LoadAd(AdTestKit.Request());
        }
        Request();
        engine.FramesUntil(current.IsLoaded);
        // Kept because the Opening handler overwrites current during the show.
        var shown = current;

        shown.Show();
        engine.FramesUntil(() => ads.RewardEarned);
        ads.Close();
        engine.Frames(1);

        Assert.Equal(new[] { "opening", "reward", "closed" }, log);
        Assert.NotSame(shown, current);
        // The ad requested on closing must still be able to load, so the replacements did not
        // block the network.
        engine.FramesUntil(current.IsLoaded);
    }

    /// <summary>
    /// Destroy comes before the frame that would deliver Opening, so the pending event must be
    /// dropped and the list stays empty.
    /// </summary>
    [Fact]
    public void Destroying_an_interstitial_stops_its_events_and_takes_it_off_the_screen()
    {
        var (engine, ads, ad, events) = Loaded(a => new InterstitialAd(a, "inter"));
        ad.Show();
        ad.Destroy();
        engine.Frames(1);
        Assert.Null(ads.Showing);
        Assert.Empty(events);
        Assert.False(ads.Overlay.Screen.ActiveInHierarchy);
    }
}
