namespace Satchel.Platform.Ads;

/// <summary>
/// A rewarded video: it counts down while shown and pays out its reward at the end of the countdown.
/// Closed before that, it pays nothing. The format has no destroy: a dropped one still finishes its show.
/// </summary>
public sealed class RewardedAd(AdNetwork network, string adUnitId) : FullScreenAd(network, adUnitId)
{
    /// <summary>Unscaled seconds the video runs before it pays out.</summary>
    public const float RewardDelay = 5f;

    public event Action<AdError>? FailedToShow;

    public event Action<Reward>? UserEarnedReward;

    /// <summary>
    /// Unscaled seconds before the close shows, as on real networks: a player may leave before the
    /// reward, and leaving then forfeits it.
    /// </summary>
    public const float CloseDelay = 3f;

    public override float CloseAfter => CloseDelay;

    protected override void RefuseShow(AdError error) => Raise(() => FailedToShow?.Invoke(error));

    /// <summary>Pays out (called by the frame when the countdown ends).</summary>
    internal void Earn(Reward reward) => UserEarnedReward?.Invoke(reward);
}
