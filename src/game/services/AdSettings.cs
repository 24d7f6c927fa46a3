namespace Satchel.Services;

/// <summary>
/// The ad configuration: the store package id, and the four ad unit ids the scene that holds the ad
/// manager copies into it. The unit ids here are the local network's test units; a release build
/// would fill its own in the scene.
/// </summary>
public sealed class AdSettings
{
    /// <summary>The app's store package id, used by every rate link.</summary>
    public const string PackageName = "com.quorvane.pellowick";

    /// <summary>The test units of the local ad network, which never fetches anything.</summary>
    public static AdSettings Test { get; } = new();

    public string BannerId { get; init; } = "test-unit/banner-top";

    public string NativeBannerId { get; init; } = "test-unit/native-rectangle";

    public string InterstitialId { get; init; } = "test-unit/interstitial";

    public string RewardedVideoId { get; init; } = "test-unit/rewarded-video";

    /// <summary>Fills the manager's unit ids, as the scene that holds it does before it starts.</summary>
    public void ApplyTo(MediationManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.banner_Id_0 = BannerId;
        manager.nativeBanner_Id_0 = NativeBannerId;
        manager.interstitial_Id_0 = InterstitialId;
        manager.rewardedVideo_Id = RewardedVideoId;
    }
}
