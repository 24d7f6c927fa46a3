namespace Satchel.Platform;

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

    /// <summary>The player may leave at any moment; leaving before the end forfeits the reward.</summary>
    public override float CloseAfter => 0f;

    protected override void RefuseShow(AdError error) => Raise(() => FailedToShow?.Invoke(error));

    /// <summary>Pays out (called by the frame when the countdown ends).</summary>
    internal void Earn(Reward reward) => UserEarnedReward?.Invoke(reward);
}
