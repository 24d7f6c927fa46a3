namespace Satchel.Platform.Ads;

/// <summary>
/// The local ad network of one engine, shaped like a mobile ad SDK: initialise, banners, interstitials
/// and rewarded videos, with a load latency and fill failures, and every event delivered by the frame on
/// the main thread. Nothing is fetched: the ads are test ads that its own overlay draws as engine UI.
/// It runs on unscaled time throughout.
/// </summary>
public sealed class AdNetwork : IEngineSystem
{
    public const float DefaultLoadLatency = 0.5f;
    public const float DefaultInitLatency = 0.1f;
    public const string NoFillMessage = "No fill.";
    public const string DefaultRewardType = "Reward";
    public const double DefaultRewardAmount = 1;

    private readonly AdEventQueue _events;
    private readonly AdFillPolicy _fill;
    private readonly FullScreenPresenter _presenter;
    private readonly List<BannerView> _banners = new();
    private float _loadLatency = DefaultLoadLatency;
    private AdOverlay? _overlay;

    internal AdNetwork(Engine engine)
    {
        Engine = engine;
        _events = new AdEventQueue(engine);
        _fill = new AdFillPolicy(engine.Random);
        _presenter = new FullScreenPresenter(engine);
        // Made from a scene's start or a click, possibly inside another system's turn, so it joins the frame next frame.
        engine.Post(() => engine.AddSystem(this));
    }

    public Engine Engine { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>Unscaled seconds from a load request to its loaded or failed event.</summary>
    public float LoadLatency
    {
        get => _loadLatency;
        set => _loadLatency = float.IsFinite(value) ? Math.Max(0f, value) : DefaultLoadLatency;
    }

    public float InitLatency { get; set; } = DefaultInitLatency;

    /// <summary>Share of loads that find an ad, 0 to 1 (1 = always).</summary>
    public float FillRate
    {
        get => _fill.FillRate;
        set => _fill.FillRate = value;
    }

    public string RewardType { get; set; } = DefaultRewardType;

    public double RewardAmount { get; set; } = DefaultRewardAmount;

    /// <summary>The interstitial or rewarded video on screen, or null.</summary>
    public FullScreenAd? Showing => _presenter.Showing;

    /// <summary>Unscaled seconds the full-screen ad has been on screen.</summary>
    public float ShownFor => _presenter.ShownFor;

    /// <summary>Whether the full-screen ad on screen may be closed now.</summary>
    public bool CanClose => _presenter.CanClose;

    /// <summary>Whether the rewarded video on screen has paid out.</summary>
    public bool RewardEarned => _presenter.RewardEarned;

    /// <summary>Whole seconds left on a rewarded video's countdown (0 once paid or when none shows).</summary>
    public int RewardCountdown => Showing is RewardedAd && !RewardEarned
        ? Math.Max(1, (int)MathF.Ceiling(RewardedAd.RewardDelay - ShownFor))
        : 0;

    /// <summary>Banners alive (not destroyed), in creation order.</summary>
    public IReadOnlyList<BannerView> Banners => _banners;

    /// <summary>Height of the top banner strip in pixels on the current screen.</summary>
    public int TopStripHeightPx => BannerLayout.TopStripHeightPx(Engine.Screen);

    /// <summary>Whether a banner covers the top strip now.</summary>
    public bool TopBannerShown
    {
        get
        {
            foreach (var b in _banners)
            {
                if (b.IsShown && b.Position == AdPosition.Top)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The UI that draws the test ads, built with the network and kept across scene loads.</summary>
    public AdOverlay Overlay => _overlay ??= new AdOverlay(this);

    /// <summary>Events waiting for their frame.</summary>
    public int PendingEvents => _events.Count;

    /// <summary>Starts the network; the callback comes on a later frame.</summary>
    public void Initialize(Action? onComplete)
    {
        _events.Schedule(InitLatency, () =>
        {
            IsInitialized = true;
            onComplete?.Invoke();
        });
    }

    /// <summary>Queues the outcomes of the next loads (true = an ad is found), before the fill rate is used again.</summary>
    public void ScriptFills(params bool[] outcomes) => _fill.Script(outcomes);

    /// <summary>Closes the full-screen ad when it may be closed (the close button does this); false otherwise.</summary>
    public bool Close() => _presenter.Close();

    /// <summary>Adds every banner on screen now to the list.</summary>
    public void GetShownBanners(List<BannerView> into)
    {
        foreach (var b in _banners)
        {
            if (b.IsShown)
                into.Add(b);
        }
    }

    void IEngineSystem.BeginFrame()
    {
        _events.RunDue();
        _presenter.Tick(new Reward(RewardType, RewardAmount));
        Overlay.Sync();
    }

    void IEngineSystem.EndFrame() => Overlay.Sync();

    internal AdError NoFillError() => new(AdError.NoFillCode, NoFillMessage);

    internal void RequestFill(Action<bool> onResult)
    {
        var fills = _fill.NextFills();
        _events.Schedule(LoadLatency, () => onResult(fills));
    }

    internal void Schedule(Action action, int minFrames = 1) => _events.Schedule(0f, action, minFrames);

    internal void Present(FullScreenAd ad) => _presenter.Begin(ad);

    internal void Withdraw(FullScreenAd ad) => _presenter.Withdraw(ad);

    internal void AddBanner(BannerView banner)
    {
        _banners.Add(banner);
        _ = Overlay;
    }

    internal void RemoveBanner(BannerView banner) => _banners.Remove(banner);
}
