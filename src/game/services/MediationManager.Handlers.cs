/*
 * Reacts to the ad events by logging them, asking for the next full-screen ad and telling the game
 * how a rewarded video went. The plain handlers only log; closing an interstitial calls
 * RequestInterstitial, and the rewarded handlers call RequestAdmobRewarded. Game code hears of the
 * outcome through RewardedVideo, which is raised last in each handler that raises it.
 */
namespace Satchel.Services;

/// <summary>The ad manager's event handlers: each logs its line, and the full-screen ones reload.</summary>
public sealed partial class MediationManager
{
    public const string FailedToReceivePrefix = "HandleFailedToReceiveAd event received with message: ";
    public const string RewardedFailedToShowPrefix = "HandleRewardedAdFailedToShow event received with message: ";
    public const string RewardedFailedToLoadPrefix = "HandleRewardedAdFailedToLoad event received with message: ";

    public void HandleAdLoaded() => Log.Info("HandleAdLoaded event received");

    public void HandleAdFailedToLoad(AdError error) => Log.Info(FailedToReceivePrefix + error.Message);

    public void HandleAdOpened() => Log.Info("HandleAdOpened event received");

    public void HandleAdClosed() => Log.Info("HandleAdClosed event received");

    /// <summary>
    /// Logs the same text as HandleAdLoaded, so the log alone does not tell the two apart.
    /// </summary>
    public void HandleOnAdLoaded() => Log.Info("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoad(AdError error) => Log.Info(FailedToReceivePrefix + error.Message);

    public void HandleOnAdOpened() => Log.Info("HandleAdOpened event received");

    public void HandleOnAdClosed()
    {
        Log.Info("HandleAdClosed event received");
        RequestInterstitial();
    }

    public void HandleRewardedAdLoaded() => Log.Info("HandleRewardedAdLoaded event received");

    public void HandleRewardedAdFailedToLoad(AdError error) => Log.Info(RewardedFailedToLoadPrefix + error.Message);

    public void HandleRewardedAdOpening()
    {
        Log.Info("HandleRewardedAdOpening event received");
        // Requested as soon as the video opens, and once more when it closes.
        RequestAdmobRewarded();
    }

    public void HandleRewardedAdFailedToShow(AdError error)
    {
        // Reads the error before anything else, so a null error would throw before the reload and
        // the event.
        Log.Info(RewardedFailedToShowPrefix + error.Message);
        RequestAdmobRewarded();
        RewardedVideo?.Invoke(RewardedVideoEvent.FailedToShow);
    }

    public void HandleRewardedAdClosed()
    {
        Log.Info("HandleRewardedAdClosed event received");
        RequestAdmobRewarded();
        RewardedVideo?.Invoke(RewardedVideoEvent.Closed);
    }

    public void HandleUserEarnedReward(Reward reward)
    {
        // Stored before the event is raised, so a RewardedVideo listener already reads 1. No new
        // ad is requested here; opening and closing do that.
        Engine.Store.SetInt(StoreKeys.WatchYes, 1);
        Log.Info("completedvideo");
        RewardedVideo?.Invoke(RewardedVideoEvent.Earned);
    }
}
