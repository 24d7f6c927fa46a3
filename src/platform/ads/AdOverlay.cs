using System.Numerics;

namespace Satchel.Platform.Ads;

/// <summary>
/// Draws the network's test ads as engine UI, kept across scene loads: the full-screen interstitial
/// or rewarded video with its close button on a canvas above everything, and the banners where they
/// sit (the top strip, the medium rectangle) on a layer of their own, whose order the game picks so
/// that its dialogs can cover them. The host needs nothing special, and tests click it like any other UI.
/// </summary>
public sealed class AdOverlay
{
    /// <summary>Above every screen of the game.</summary>
    public const int SortOrder = 30000;

    /// <summary>Where the banners draw until the game says otherwise: just under the full-screen ad.</summary>
    public const int DefaultBannerSortOrder = SortOrder - 1;

    public const string CloseButtonName = "AdClose";

    private const float BannerFont = 26f;

    private static readonly Vector4 BannerColor = Palette.Hex(0x3A86FF);

    private readonly AdNetwork _network;
    private readonly Dictionary<BannerView, GameObject> _bannerViews = new();
    private GameObject _root = null!;
    private GameObject _bannerLayer = null!;
    private int _bannerSortOrder = DefaultBannerSortOrder;
    private AdScreenView _screen = null!;

    internal AdOverlay(AdNetwork network)
    {
        _network = network;
        Build();
    }

    public GameObject Root => _root;

    /// <summary>
    /// The canvas order of the banner layer. A canvas above it draws over the banners and takes
    /// the taps at their place first, so a dialog with a full-screen dim keeps a tap from reaching an ad.
    /// </summary>
    public int BannerSortOrder
    {
        get => _bannerSortOrder;
        set
        {
            _bannerSortOrder = Math.Min(value, SortOrder - 1);
            if (_bannerLayer != null)
                _bannerLayer.GetComponent<Canvas>()!.SortOrder = _bannerSortOrder;
        }
    }

    /// <summary>The full-screen panel of the interstitial and the rewarded video.</summary>
    public GameObject Screen => _screen.Root;

    /// <summary>The close button of the full-screen ad, shown once it may be closed.</summary>
    public GameObject CloseButton => _screen.CloseButton;

    /// <summary>The rewarded video's countdown text ("Reward in 5").</summary>
    public UiText Countdown => _screen.Countdown;

    /// <summary>The object drawing a banner, or null when it has none (yet).</summary>
    public GameObject? BannerObject(BannerView banner) => _bannerViews.GetValueOrDefault(banner);

    /// <summary>Brings the UI in line with the network (the network calls this every frame).</summary>
    internal void Sync()
    {
        if (_root == null)
            Build();
        SyncBanners();
        _screen.Sync();
    }

    private void Build()
    {
        var engine = _network.Engine;
        _bannerViews.Clear();
        _root = engine.Create("AdOverlay");
        var canvas = _root.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;
        // Laid out by height, so reference pixels map to screen pixels by one factor, the banners' own.
        canvas.MatchWidthOrHeight = 1f;
        canvas.KeepsShapes = true;
        engine.Scenes.DontDestroyOnLoad(_root);
        // A canvas of its own, drawn in its own turn; always below the full-screen ad.
        _bannerLayer = AdUi.Stretch(engine, "AdBanners", _root.Transform);
        var banners = _bannerLayer.AddComponent<Canvas>();
        banners.SortOrder = _bannerSortOrder;
        banners.MatchWidthOrHeight = 1f;
        banners.KeepsShapes = true;
        _screen = new AdScreenView(_network, _root.Transform);
    }

    private void SyncBanners()
    {
        var banners = _network.Banners;
        if (_bannerViews.Count > 0)
        {
            List<BannerView>? gone = null;
            foreach (var b in _bannerViews.Keys)
            {
                if (b.IsDestroyed)
                    (gone ??= new()).Add(b);
            }
            if (gone is not null)
            {
                foreach (var b in gone)
                {
                    _network.Engine.Destroy(_bannerViews[b]);
                    _bannerViews.Remove(b);
                }
            }
        }
        for (var i = 0; i < banners.Count; i++)
        {
            var banner = banners[i];
            var shown = banner.IsShown;
            if (!_bannerViews.TryGetValue(banner, out var view))
            {
                if (!shown)
                    continue;
                view = MakeBannerView(banner);
                _bannerViews.Add(banner, view);
            }
            view.SetActive(shown);
            if (shown)
                Place(view, banner.ScreenRect);
        }
    }

    private GameObject MakeBannerView(BannerView banner)
    {
        var engine = _network.Engine;
        var view = AdUi.Placed(engine, "AdBanner", _bannerLayer.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        AdUi.Image(view, BannerColor);
        view.AddComponent<UiButton>().AddListener(banner.Click, "OpenAd");
        var text = banner.Size.FullWidth || banner.Size.Height <= BannerLayout.SmartBannerHeightDp
            ? "Test ad"
            : "Test ad\n" + banner.Size.Width + " x " + banner.Size.Height;
        AdUi.Label(engine, "Label", view.Transform, text, BannerFont, Palette.White);
        return view;
    }

    /// <summary>Puts a banner's object on its pixel rectangle, turned into the canvas's reference pixels.</summary>
    private void Place(GameObject view, ScreenRect px)
    {
        var screen = _network.Engine.Screen;
        var perPixel = BannerLayout.ReferenceHeight / BannerLayout.Lines(screen);
        var rect = view.GetComponent<UiRect>()!;
        rect.AnchoredPosition = new Vector2(px.X, px.Y) * perPixel;
        rect.SizeDelta = new Vector2(px.Width, px.Height) * perPixel;
    }
}
