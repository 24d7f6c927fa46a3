namespace Satchel.Tests.Shop;

[Collection("ProcessState")]
public sealed class ShopVideoTests
{
    /// <summary>
    /// Nothing is seeded, so the total is 0 and "buy" ends on the not-enough panel, which holds
    /// "Unlock". The fills are given in the order banner, interstitial, rewarded, native.
    /// </summary>
    private static ShopFixture OnUnlockOffer(params bool[] fills)
    {
        var f = ShopFixture.Open(null, fills);
        f.Click("next");
        f.Click("buy");
        f.Click("Unlock");
        Assert.True(f.Shown(f.Shop.unlockpanel));
        return f;
    }

    [Fact]
    public void A_video_watched_to_its_end_unlocks_vehicle_one_for_good()
    {
        var f = OnUnlockOffer();
        var s = f.Shop;
        f.Click("watchVideo");
        Assert.NotNull(f.Ads.Showing);
        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));

        // The reward is stored while the video is still up, before the close button is clicked;
        // 600 bounds the wait so that a missing reward fails the test.
        f.Driver.Until("paid", () => f.Store.GetInt(StoreKeys.Car(1)) == 1, 600);
        Assert.Equal(1, f.Store.GetInt(StoreKeys.WatchYes));
        f.Click(AdOverlay.CloseButtonName);
        Assert.True(f.Shown(s.play) && f.Shown(s.maincanvas));
        Assert.False(f.Shown(s.buy) || f.Shown(s.prices) || f.Shown(s.notEnoughscr) || f.Shown(s.unlockpanel));
        Assert.Equal(0, f.Store.GetInt(StoreKeys.TotalScore));
        Assert.Equal("", s.videoMessage!.Text);
    }

    [Fact]
    public void A_video_left_before_its_end_unlocks_nothing_and_says_so()
    {
        var f = OnUnlockOffer();
        var s = f.Shop;
        f.Click("watchVideo");
        f.Driver.Until("the close shows", () => f.Shown(f.Ads.Overlay.CloseButton), 600);
        f.Click(AdOverlay.CloseButtonName);
        f.Driver.Frames(2);

        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));
        Assert.Equal(gameplay.EndedEarlyText, s.videoMessage!.Text);
        Assert.True(f.Shown(s.unlockpanel));
        Assert.False(f.Shown(s.play));
    }

    [Fact]
    public void A_video_that_failed_to_load_unlocks_nothing_says_so_and_the_next_try_can_pay()
    {
        // Banner, interstitial and native fill; the rewarded video does not.
        var f = OnUnlockOffer(true, true, false, true);
        var s = f.Shop;
        f.Click("watchVideo");
        Assert.Null(f.Ads.Showing);
        Assert.Equal(gameplay.NotReadyText, s.videoMessage!.Text);
        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));

        // The press asked for a new video; once it is there the offer works.
        f.Driver.Until("loaded", () => MediationManager.Instance!.RewardedVideoReady, 120);
        f.Click("watchVideo");
        // A start that succeeds must also clear the not-ready text left by the failed press.
        Assert.Equal("", s.videoMessage.Text);
        f.Driver.Until("paid", () => f.Store.GetInt(StoreKeys.Car(1)) == 1, 600);
    }

    [Fact]
    public void The_unlock_outcome_pays_nothing_without_a_reward_and_refusing_never_takes_an_owned_vehicle_away()
    {
        var f = OnUnlockOffer();
        var s = f.Shop;
        // The outcome handler is called with no video behind it, so it has to find out for itself
        // that no reward was earned.
        s.ifVideoWatched();
        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));
        Assert.Equal(gameplay.NotWatchedText, s.videoMessage!.Text);

        s.ifVideoNotWatched();
        Assert.False(f.Shown(s.play));
        Assert.True(f.Shown(s.buy));

        // Owned since level 3 was won elsewhere.
        f.Store.SetInt(StoreKeys.Car(1), 1);
        s.ifVideoNotWatched();
        Assert.Equal(1, f.Store.GetInt(StoreKeys.Car(1)));
        Assert.True(f.Shown(s.play) && f.Shown(s.maincanvas));
        Assert.False(f.Shown(s.notEnoughscr));
    }

    [Fact]
    public void With_ads_removed_the_offer_says_videos_are_off_and_unlocks_nothing()
    {
        var f = OnUnlockOffer();
        // The flag is set after the offer has opened, which shows that it is read when the button
        // is pressed.
        f.Store.SetInt(StoreKeys.RemoveAds, 1);
        f.Click("watchVideo");
        Assert.Null(f.Ads.Showing);
        Assert.Equal(gameplay.AdsOffText, f.Shop.videoMessage!.Text);
        // A long run of frames rules out a reward that arrives late.
        f.Driver.Frames(400);
        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));
    }

    [Fact]
    public void Not_watching_closes_the_offer()
    {
        var f = OnUnlockOffer();
        f.Click("Notwatch");
        Assert.False(f.Shown(f.Shop.unlockpanel));
        Assert.Equal(0, f.Store.GetInt(StoreKeys.Car(1)));
    }
}
