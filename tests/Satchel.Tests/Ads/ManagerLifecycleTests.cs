/*
 * Checks how the MediationManager starts, survives scene loads and obeys the setting that removes
 * ads. ManagerFixture builds an engine whose first scene holds the manager, created but not
 * started, so each test can look at it before its first frame or change the store beforehand.
 * Running frames starts the manager, which then requests its ads, and UntilLoadsAnswered runs on
 * until all four have loaded or failed. Tests then call the manager's operations and read the
 * effect from its public ad fields, the network and the log.
 */
namespace Satchel.Tests.Ads;

/// <summary>
/// The fixture resets process-wide state and the manager is reached through a static Instance, so
/// test classes of this collection must not run in parallel.
/// </summary>
[Collection("ProcessState")]
public sealed class ManagerLifecycleTests
{
    /// <summary>
    /// Instance is set when the manager is created, but the ad fields stay null until the first
    /// frame starts it. The ids, sizes and positions are checked before the loads answer, as they
    /// are fixed by the request.
    /// </summary>
    [Fact]
    public void Start_asks_for_the_four_formats_with_the_test_units_and_leaves_both_banners_hidden()
    {
        var f = ManagerFixture.Create();
        Assert.Same(f.Manager, MediationManager.Instance);
        Assert.Null(f.Manager.bannerView0);

        f.Frames(1);
        var m = f.Manager;
        Assert.Equal(AdSettings.Test.BannerId, m.bannerView0!.AdUnitId);
        Assert.Equal(AdSize.SmartBanner, m.bannerView0.Size);
        Assert.Equal(AdPosition.Top, m.bannerView0.Position);
        Assert.Equal(AdSettings.Test.NativeBannerId, m.nativebannerView0!.AdUnitId);
        Assert.Equal(AdSize.MediumRectangle, m.nativebannerView0.Size);
        Assert.Null(m.nativebannerView0.Position);
        Assert.Equal(AdSettings.Test.InterstitialId, m.interstitial0!.AdUnitId);
        Assert.Equal(AdSettings.Test.RewardedVideoId, m.rewardedAd!.AdUnitId);
        // The top banner first, the native banner last.
        Assert.Equal(new[] { m.bannerView0, m.nativebannerView0 }, f.Ads.Banners);

        f.UntilLoadsAnswered();
        Assert.True(m.bannerView0.IsLoaded && m.nativebannerView0.IsLoaded && m.interstitial0.IsLoaded() && m.rewardedAd.IsLoaded());
        Assert.False(m.bannerView0.IsShown);
        Assert.False(m.nativebannerView0.IsShown);
        Assert.False(f.Ads.TopBannerShown);
        // Four loads succeed but only three lines are logged, two plain and one for the rewarded
        // ad, so one of the formats reports nothing on loading.
        Assert.Equal(2, f.LogCount("HandleAdLoaded event received"));
        Assert.Equal(1, f.LogCount("HandleRewardedAdLoaded event received"));
        Assert.True(f.Ads.IsInitialized);

        m.ShowTopBanner();
        Assert.True(f.Ads.TopBannerShown);
        // HideTopBanner leaves a banner that is already on screen in place, unlike
        // HideNativeBanner, which does hide its banner.
        m.HideTopBanner();
        Assert.True(f.Ads.TopBannerShown);
    }

    /// <summary>
    /// The banner is shown before the load, so both the manager object and the visible state of its
    /// ad have to carry over into the main menu.
    /// </summary>
    [Fact]
    public void The_manager_and_its_shown_banner_outlive_a_scene_load()
    {
        var f = ManagerFixture.Create();
        f.UntilLoadsAnswered();
        f.Manager.ShowTopBanner();
        f.Driver.Load(Satchel.Vocabulary.SceneNames.MainMenu);
        f.Frames(2);
        Assert.True(f.Manager);
        Assert.Same(f.Manager, MediationManager.Instance);
        Assert.True(f.Ads.TopBannerShown);
    }

    /// <summary>
    /// The second manager must give way to the first before it requests anything. Equal banner
    /// lists and an unchanged interstitial prove that no new request was made.
    /// </summary>
    [Fact]
    public void A_second_scene_with_a_manager_keeps_the_first_and_the_copy_removes_itself_without_asking_for_ads()
    {
        var f = ManagerFixture.Create();
        f.UntilLoadsAnswered();
        var first = f.Manager;
        var bannersBefore = f.Ads.Banners.ToArray();
        var interstitial = first.interstitial0;

        var scene = f.Driver.Load(ManagerFixture.OtherScene);
        // A few frames give the copy time to remove itself, after which its scene no longer has it
        // among its roots.
        f.Frames(3);

        Assert.Same(first, MediationManager.Instance);
        Assert.True(first);
        Assert.Single(f.Engine.FindObjectsOfType<MediationManager>());
        Assert.Equal(bannersBefore, f.Ads.Banners);
        Assert.Same(interstitial, first.interstitial0);
        Assert.DoesNotContain(scene.Roots, r => r.Name == "MediationManager");
    }

    /// <summary>
    /// The setting is written before the manager is made, so its start already sees it. Every show,
    /// hide and request operation is then called, and sixty frames leave time for a stray load to
    /// answer.
    /// </summary>
    [Fact]
    public void With_ads_removed_no_ad_object_is_ever_made_and_every_operation_does_nothing()
    {
        var f = ManagerFixture.Create(s => s.SetInt(StoreKeys.RemoveAds, 1));
        var m = f.Manager;
        f.Frames(2);
        Action[] operations =
        [
            m.ShowTopBanner, m.HideTopBanner, m.ShowNativeBanner, m.HideNativeBanner, m.ShowAdmobInterstial,
            m.ShowAdmobRewardedVideo, m.RequestBanner, m.RequestNativeBanner, m.RequestInterstitial, m.RequestAdmobRewarded,
        ];
        foreach (var op in operations)
            op();
        f.Frames(60);

        Assert.Null(m.bannerView0);
        Assert.Null(m.nativebannerView0);
        Assert.Null(m.interstitial0);
        Assert.Null(m.rewardedAd);
        Assert.Empty(f.Ads.Banners);
        Assert.Null(f.Ads.Showing);
        Assert.False(m.RewardedVideoReady);
        // The manager's ad event lines start with Handle, so none of them may appear in the log.
        Assert.DoesNotContain(f.Engine.Log.Entries, e => e.Text.StartsWith("Handle", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first call only requests the banner and keeps it hidden even once it has loaded. The
    /// second finds the same banner and shows it, so a caller has to ask twice.
    /// </summary>
    [Fact]
    public void Show_top_banner_without_a_banner_asks_for_one_hidden_and_the_next_call_shows_it()
    {
        // Ads off at start, so the manager holds nothing; then they come back on.
        var f = ManagerFixture.Create(s => s.SetInt(StoreKeys.RemoveAds, 1));
        f.Frames(2);
        f.Store.SetInt(StoreKeys.RemoveAds, 0);

        f.Manager.ShowTopBanner();
        var banner = f.Manager.bannerView0!;
        f.Driver.Until("banner loaded", () => banner.IsLoaded, 120);
        Assert.False(banner.IsShown);

        f.Manager.ShowTopBanner();
        Assert.Same(banner, f.Manager.bannerView0);
        Assert.True(banner.IsShown);
        Assert.True(f.Ads.TopBannerShown);
    }

    /// <summary>
    /// Follows the same ask-twice rule as the top banner, with the hide call first made while the
    /// field is still null, which must not create a banner.
    /// </summary>
    [Fact]
    public void The_native_banner_shows_and_hides_and_hiding_it_before_it_exists_does_nothing()
    {
        var f = ManagerFixture.Create(s => s.SetInt(StoreKeys.RemoveAds, 1));
        f.Frames(2);
        f.Store.SetInt(StoreKeys.RemoveAds, 0);
        f.Manager.HideNativeBanner();
        Assert.Null(f.Manager.nativebannerView0);

        f.Manager.ShowNativeBanner();
        var native = f.Manager.nativebannerView0!;
        f.Driver.Until("native loaded", () => native.IsLoaded, 120);
        Assert.False(native.IsShown);
        f.Manager.ShowNativeBanner();
        Assert.True(native.IsShown);
        // Placed by offsets, not in the top strip.
        Assert.False(f.Ads.TopBannerShown);

        f.Manager.HideNativeBanner();
        Assert.False(native.IsShown);
        // Removing ads while a loaded banner exists also blocks showing it: the setting is read at
        // each call, not just at start.
        f.Store.SetInt(StoreKeys.RemoveAds, 1);
        f.Manager.ShowNativeBanner();
        Assert.False(native.IsShown);
    }
}
