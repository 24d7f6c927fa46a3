namespace Satchel.Services;

/// <summary>The ad manager's requests: each replaces the previous ad of its format.</summary>
public sealed partial class MediationManager
{
    public static AdRequest CreateAdRequest() => new AdRequest.Builder().Build();

    /// <summary>A new top banner, loaded and hidden: only <see cref="ShowTopBanner"/> brings it up.</summary>
    public void RequestBanner()
    {
        if (Off)
            return;
        bannerView0?.Destroy();
        var banner = new BannerView(Network, banner_Id_0, AdSize.SmartBanner, AdPosition.Top);
        banner.Loaded += HandleAdLoaded;
        banner.FailedToLoad += HandleAdFailedToLoad;
        banner.Opening += HandleAdOpened;
        banner.Closed += HandleAdClosed;
        bannerView0 = banner;
        banner.LoadAd(CreateAdRequest());
        banner.Hide();
    }

    public void RequestNativeBanner()
    {
        if (Off)
            return;
        nativebannerView0?.Destroy();
        var banner = new BannerView(Network, nativeBanner_Id_0, AdSize.MediumRectangle, NativeBannerX, NativeBannerY);
        nativebannerView0 = banner;
        banner.LoadAd(CreateAdRequest());
        banner.Hide();
    }

    public void RequestInterstitial()
    {
        if (Off)
            return;
        interstitial0?.Destroy();
        var ad = new InterstitialAd(Network, interstitial_Id_0);
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += HandleOnAdFailedToLoad;
        ad.Opening += HandleOnAdOpened;
        ad.Closed += HandleOnAdClosed;
        interstitial0 = ad;
        ad.LoadAd(CreateAdRequest());
    }

    /// <summary>
    /// A new rewarded video. The one it replaces has no destroy: if it is on screen it finishes its show,
    /// and its events still reach the handlers.
    /// </summary>
    public void RequestAdmobRewarded()
    {
        if (Off)
            return;
        var ad = new RewardedAd(Network, rewardedVideo_Id);
        ad.Loaded += HandleRewardedAdLoaded;
        // Logged only: asking again from here would loop while the network has nothing to fill.
        ad.FailedToLoad += HandleRewardedAdFailedToLoad;
        ad.Opening += HandleRewardedAdOpening;
        ad.FailedToShow += HandleRewardedAdFailedToShow;
        ad.UserEarnedReward += HandleUserEarnedReward;
        ad.Closed += HandleRewardedAdClosed;
        rewardedAd = ad;
        ad.LoadAd(CreateAdRequest());
    }
}
