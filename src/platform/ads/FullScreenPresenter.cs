namespace Satchel.Platform.Ads;

/// <summary>
/// The full-screen ad on screen, if any: how long it has shown (unscaled, so a frozen game does not
/// hold it up), when it may be closed, and the rewarded video's payout at the end of its countdown.
/// </summary>
internal sealed class FullScreenPresenter(Engine engine)
{
    private double _shownAt;

    public FullScreenAd? Showing { get; private set; }

    /// <summary>Whether the rewarded video on screen has paid out.</summary>
    public bool RewardEarned { get; private set; }

    public float ShownFor => Showing is null ? 0f : (float)(engine.Time.UnscaledTimePrecise - _shownAt);

    public bool CanClose => Showing is not null && ShownFor >= Showing.CloseAfter;

    public void Begin(FullScreenAd ad)
    {
        Showing = ad;
        RewardEarned = false;
        _shownAt = engine.Time.UnscaledTimePrecise;
    }

    /// <summary>Closes the ad when it may be closed; false otherwise.</summary>
    public bool Close()
    {
        if (Showing is not { } ad || !CanClose)
            return false;
        Showing = null;
        ad.EndShow();
        return true;
    }

    /// <summary>Takes the ad off the screen without its closed event (it was destroyed).</summary>
    public void Withdraw(FullScreenAd ad)
    {
        if (ReferenceEquals(Showing, ad))
            Showing = null;
    }

    /// <summary>Once a frame: pays out a rewarded video whose countdown is over.</summary>
    public void Tick(Reward reward)
    {
        if (Showing is not RewardedAd rewarded || RewardEarned || ShownFor < RewardedAd.RewardDelay)
            return;
        RewardEarned = true;
        try
        {
            rewarded.Earn(reward);
        }
        catch (Exception e)
        {
            engine.Log.Error("ad event handler failed: " + e);
        }
    }
}
