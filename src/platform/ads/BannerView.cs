namespace Satchel.Platform.Ads;

/// <summary>
/// A banner: made with an ad unit id, a size and a place (a screen position or offsets in
/// density-independent units). It is visible from its creation unless hidden, and drawn once loaded.
/// Events come on the main thread, on a later frame than the call that caused them.
/// </summary>
public sealed class BannerView
{
    private readonly AdPosition? _position;
    private readonly int _xDp;
    private readonly int _yDp;
    private bool _visible = true;
    private readonly AdLoad _load = new();

    public BannerView(AdNetwork network, string adUnitId, AdSize size, AdPosition position)
        : this(network, adUnitId, size)
    {
        _position = position;
    }

    public BannerView(AdNetwork network, string adUnitId, AdSize size, int xDp, int yDp)
        : this(network, adUnitId, size)
    {
        _xDp = xDp;
        _yDp = yDp;
    }

    private BannerView(AdNetwork network, string adUnitId, AdSize size)
    {
        Network = network;
        AdUnitId = adUnitId;
        Size = size;
        network.AddBanner(this);
    }

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    /// <summary>The player tapped the banner and its page opens.</summary>
    public event Action? Opening;

    /// <summary>The player came back from the banner's page.</summary>
    public event Action? Closed;

    public AdNetwork Network { get; }

    public string AdUnitId { get; }

    public AdSize Size { get; }

    /// <summary>The screen position, or null for a banner placed by offsets.</summary>
    public AdPosition? Position => _position;

    public AdLoadState State { get; private set; }

    public bool IsLoaded => State == AdLoadState.Loaded;

    /// <summary>On screen now: loaded, not hidden, not destroyed.</summary>
    public bool IsShown => _visible && IsLoaded;

    public bool IsDestroyed => State == AdLoadState.Destroyed;

    /// <summary>Where it is drawn, in pixels of the engine's screen as it is now.</summary>
    public ScreenRect ScreenRect => _position is { } p
        ? BannerLayout.Place(Network.Engine.Screen, Size, p)
        : BannerLayout.Place(Network.Engine.Screen, Size, _xDp, _yDp);

    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed)
            return;
        State = AdLoadState.Loading;
        _load.Start(Network, () => !IsDestroyed, s => State = s, () => Loaded?.Invoke(), e => FailedToLoad?.Invoke(e));
    }

    public void Show()
    {
        if (!IsDestroyed)
            _visible = true;
    }

    public void Hide() => _visible = false;

    /// <summary>Removes the banner for good: it leaves the screen and sends no more events.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        _visible = false;
        State = AdLoadState.Destroyed;
        _load.Cancel();
        Network.RemoveBanner(this);
    }

    /// <summary>A tap on the banner: its page opens and, a frame later, the player is back.</summary>
    public void Click()
    {
        if (!IsShown)
            return;
        Network.Schedule(() =>
        {
            if (!IsDestroyed)
                Opening?.Invoke();
        }, minFrames: 1);
        Network.Schedule(() =>
        {
            if (!IsDestroyed)
                Closed?.Invoke();
        }, minFrames: 2);
    }
}
