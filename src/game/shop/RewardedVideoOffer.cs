namespace Satchel.Shop;

/// <summary>
/// One rewarded-video offer of a screen: it shows the video through the ad manager and pays only when
/// the manager reports the video's reward. A video that is not ready, ends early or cannot be shown
/// pays nothing and is reported as a miss, so the screen can say so.
/// </summary>
public sealed class RewardedVideoOffer
{
    private readonly Action _paid;
    private readonly Action<RewardedVideoMiss> _missed;
    private MediationManager? _manager;
    private bool _rewardUnspent;

    /// <param name="paid">Runs once per watched video, from the reward event.</param>
    /// <param name="missed">Runs when a video pays nothing, with the reason.</param>
    public RewardedVideoOffer(Action paid, Action<RewardedVideoMiss> missed)
    {
        _paid = paid;
        _missed = missed;
    }

    /// <summary>A video is on screen for this offer and has not ended yet.</summary>
    public bool Waiting => _manager is not null;

    /// <summary>Shows the video; a press while one is already on screen for this offer is ignored.</summary>
    public void Begin()
    {
        if (Waiting)
            return;
        var manager = MediationManager.Instance;
        if (!manager)
        {
            _missed(RewardedVideoMiss.NotReady);
            return;
        }
        if (manager!.AdsRemoved)
        {
            _missed(RewardedVideoMiss.AdsOff);
            return;
        }
        if (!manager.RewardedVideoReady)
        {
            // The manager asks for a new video in place of the show.
            manager.ShowAdmobRewardedVideo();
            _missed(RewardedVideoMiss.NotReady);
            return;
        }
        _manager = manager;
        manager.RewardedVideo += OnVideo;
        manager.ShowAdmobRewardedVideo();
    }

    /// <summary>True once for each reward received and not yet paid out.</summary>
    public bool TakeReward()
    {
        var had = _rewardUnspent;
        _rewardUnspent = false;
        return had;
    }

    /// <summary>Stops listening (the screen that owns the offer is going away).</summary>
    public void Cancel()
    {
        if (_manager is not null)
            _manager.RewardedVideo -= OnVideo;
        _manager = null;
    }

    private void OnVideo(RewardedVideoEvent e)
    {
        Cancel();
        if (e == RewardedVideoEvent.Earned)
        {
            _rewardUnspent = true;
            _paid();
        }
        else
        {
            _missed(e == RewardedVideoEvent.Closed ? RewardedVideoMiss.EndedEarly : RewardedVideoMiss.NotReady);
        }
    }
}
