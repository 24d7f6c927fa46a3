namespace Satchel.Platform.Ads;

/// <summary>
/// An ad that covers the screen when shown (interstitial or rewarded video). It loads once per
/// <see cref="LoadAd"/>, shows once, and is then used up until loaded again. Events come on the main
/// thread, on a later frame than the call that caused them.
/// </summary>
public abstract class FullScreenAd
{
    private readonly AdLoad _load = new();

    protected FullScreenAd(AdNetwork network, string adUnitId)
    {
        Network = network;
        AdUnitId = adUnitId;
    }

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public AdNetwork Network { get; }

    public string AdUnitId { get; }

    public AdLoadState State { get; private set; }

    public bool IsDestroyed => State == AdLoadState.Destroyed;

    /// <summary>Unscaled seconds after which the player may close it.</summary>
    public abstract float CloseAfter { get; }

    public bool IsLoaded() => State == AdLoadState.Loaded;

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed || State == AdLoadState.Showing)
            return;
        State = AdLoadState.Loading;
        _load.Start(Network, () => State == AdLoadState.Loading, s => State = s, () => Loaded?.Invoke(), e => FailedToLoad?.Invoke(e));
    }

    /// <summary>Covers the screen with the ad when it is loaded and no other full-screen ad shows.</summary>
    public void Show()
    {
        if (IsDestroyed)
            return;
        if (State != AdLoadState.Loaded)
        {
            RefuseShow(new AdError(AdError.NotReadyCode, "The ad is not ready to be shown."));
            return;
        }
        if (Network.Showing is not null)
        {
            RefuseShow(new AdError(AdError.NotReadyCode, "Another ad is being shown."));
            return;
        }
        State = AdLoadState.Showing;
        Network.Present(this);
        Raise(() => Opening?.Invoke());
    }

    /// <summary>Takes the ad off the screen at the player's close.</summary>
    internal void EndShow()
    {
        if (State != AdLoadState.Showing)
            return;
        State = AdLoadState.Shown;
        Raise(() => Closed?.Invoke());
    }

    protected void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        var wasShowing = State == AdLoadState.Showing;
        State = AdLoadState.Destroyed;
        _load.Cancel();
        if (wasShowing)
            Network.Withdraw(this);
    }

    /// <summary>What a show that cannot happen does; an interstitial stays silent.</summary>
    protected virtual void RefuseShow(AdError error)
    {
    }

    /// <summary>Delivers an event on a later frame, unless the ad is destroyed by then.</summary>
    protected void Raise(Action deliver) => Network.Schedule(() =>
    {
        if (!IsDestroyed)
            deliver();
    });
}
