namespace Satchel.Services;

/// <summary>
/// The one ad manager of the process, kept across scene loads: it asks the ad network for the top
/// banner, the interstitial, the rewarded video and the native banner, shows and hides them on request,
/// reloads the full-screen ones after use and logs every ad event it handles. A non-zero "RemoveAds"
/// switches all of it off.
/// </summary>
public sealed partial class MediationManager : Behaviour
{
    /// <summary>Where the native banner sits, in density-independent units from the top-left corner.</summary>
    private const int NativeBannerX = 40;
    private const int NativeBannerY = 52;

    /// <summary>The live manager; none until the first one was created.</summary>
    public static MediationManager? Instance;

    public string banner_Id_0 = "";
    public string nativeBanner_Id_0 = "";
    public string interstitial_Id_0 = "";
    public string rewardedVideo_Id = "";

    /// <summary>A copy made while another manager lives; it removes itself and never talks to the network.</summary>
    private bool _duplicate;

    public BannerView? bannerView0 { get; private set; }

    public BannerView? nativebannerView0 { get; private set; }

    public InterstitialAd? interstitial0 { get; private set; }

    public RewardedAd? rewardedAd { get; private set; }

    /// <summary>What happened to a rewarded video this manager showed: the only source of a payout.</summary>
    public event Action<RewardedVideoEvent>? RewardedVideo;

    /// <summary>Whether "RemoveAds" switches the ads off now.</summary>
    public bool AdsRemoved => Engine.Store.GetInt(StoreKeys.RemoveAds) != 0;

    /// <summary>Whether a rewarded video has finished loading and a show would put it on screen.</summary>
    public bool RewardedVideoReady => !Off && rewardedAd is not null && rewardedAd.IsLoaded();

    /// <summary>Off for a copy, with ads removed, and until a parent accepted the privacy policy.</summary>
    private bool Off => _duplicate || AdsRemoved || !Consent.Given(Engine);

    /// <summary>Whether the network was initialised and the first ads asked for (once the consent is there).</summary>
    private bool _started;

    private AdNetwork Network => Engine.Ads;

    public void ShowTopBanner()
    {
        StartOnce();
        if (Off)
            return;
        if (bannerView0 is not null)
            bannerView0.Show();
        else
            RequestBanner();
    }

    /// <summary>A shown top banner stays up; screens leave its strip free.</summary>
    public void HideTopBanner()
    {
    }

    public void ShowNativeBanner()
    {
        StartOnce();
        if (Off)
            return;
        if (nativebannerView0 is not null)
            nativebannerView0.Show();
        else
            RequestNativeBanner();
    }

    public void HideNativeBanner()
    {
        if (!Off)
            nativebannerView0?.Hide();
    }

    public void ShowAdmobInterstial()
    {
        StartOnce();
        if (Off)
            return;
        if (interstitial0 is not null && interstitial0.IsLoaded())
            interstitial0.Show();
        else
            RequestInterstitial();
    }

    public void ShowAdmobRewardedVideo()
    {
        StartOnce();
        if (Off)
            return;
        if (rewardedAd is not null && rewardedAd.IsLoaded())
            rewardedAd.Show();
        else
            RequestAdmobRewarded();
    }

    protected override void Awake()
    {
        Engine.Scenes.DontDestroyOnLoad(GameObject);
        if (Instance && !ReferenceEquals(Instance, this))
        {
            // The first manager stays; this copy must not even start.
            _duplicate = true;
            Enabled = false;
            Engine.Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    protected override void Start() => StartOnce();

    // Until the consent, nothing is asked of the network; the first show after it starts the manager.
    protected override void Update() => StartOnce();

    private void StartOnce()
    {
        if (_started || _duplicate || !Consent.Given(Engine))
            return;
        _started = true;
        Network.Overlay.BannerSortOrder = UiKit.BannerOrder;
        Network.Initialize(static () => { });
        RequestBanner();
        RequestInterstitial();
        RequestAdmobRewarded();
        RequestNativeBanner();
    }

    protected override void OnDestroy()
    {
        if (_duplicate || !ReferenceEquals(Instance, this))
            return;
        Instance = null;
        bannerView0?.Destroy();
        nativebannerView0?.Destroy();
        interstitial0?.Destroy();
    }
}
