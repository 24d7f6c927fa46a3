/*
 * Builds the test ad's objects once, hidden, and from then on copies the ad network's state onto
 * them. The constructor lays out the backdrop, three text lines and the close button through AdUi;
 * Sync reads which ad shows, the reward state and whether closing is allowed, then switches
 * objects to match. It keeps no time itself, and the button merely asks the network to close.
 */
using System.Globalization;
using System.Numerics;

namespace Satchel.Platform.Ads;

/// <summary>The full-screen test ad: "Test ad", what kind it is, the rewarded countdown, and the close button.</summary>
internal sealed class AdScreenView
{
    private const float TitleFont = 64f;
    private const float KindFont = 32f;
    private const float CountdownFont = 40f;
    private const float CloseFont = 40f;
    private const float CloseSize = 72f;
    private const float CloseMargin = 24f;
    private const float LineHeight = 80f;
    private const float TextWidth = 900f;

    private static readonly Vector4 Backdrop = Palette.Hex(0x2B2D42, 0.97f);

    private readonly AdNetwork _network;
    private readonly UiText _kind;
    private readonly UiText _countdown;
    /// <summary>
    /// Last text written to the countdown label; it starts equal to the label's own empty text, so
    /// Sync can skip writes that change nothing.
    /// </summary>
    private string _countdownText = "";

    public AdScreenView(AdNetwork network, Transform parent)
    {
        _network = network;
        var engine = network.Engine;
        Root = AdUi.Stretch(engine, "AdScreen", parent);
        AdUi.Image(Root, Backdrop);
        Line(engine, "AdTitle", -LineHeight, "Test ad", TitleFont);
        _kind = Line(engine, "AdKind", 0f, "", KindFont);
        _countdown = Line(engine, "AdCountdown", LineHeight, "", CountdownFont);
        var anchor = new Vector2(1f, 0f);
        // Anchor and pivot share the corner (1, 0), so the offset (-24, 24) moves the 72-unit
        // square inward from both edges.
        CloseButton = AdUi.Placed(engine, AdOverlay.CloseButtonName, Root.Transform, anchor, new Vector2(-CloseMargin, CloseMargin), new Vector2(CloseSize, CloseSize));
        AdUi.Image(CloseButton, Palette.White, "button");
        CloseButton.AddComponent<UiButton>().AddListener(() => _network.Close(), "Close");
        AdUi.Label(engine, "Label", CloseButton.Transform, "X", CloseFont, Palette.Text);
        Root.SetActive(false);
    }

    public GameObject Root { get; }

    public GameObject CloseButton { get; }

    public UiText Countdown => _countdown;

    /// <summary>
    /// Must run again after the network's state changes. With no ad it hides the root and returns
    /// early, leaving old texts in place until the next ad overwrites them.
    /// </summary>
    public void Sync()
    {
        var ad = _network.Showing;
        Root.SetActive(ad is not null);
        if (ad is null)
            return;
        var rewarded = ad is RewardedAd;
        _kind.Text = rewarded ? "Rewarded video" : "Interstitial";
        var text = !rewarded ? "" : _network.RewardEarned
            ? "Reward earned"
            : "Reward in " + _network.RewardCountdown.ToString(CultureInfo.InvariantCulture);
        if (text != _countdownText)
        {
            _countdownText = text;
            _countdown.Text = text;
        }
        _countdown.GameObject.SetActive(rewarded);
        CloseButton.SetActive(_network.CanClose);
    }

    private UiText Line(Engine engine, string name, float y, string text, float fontSize)
    {
        var go = AdUi.Placed(engine, name, Root.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(TextWidth, LineHeight));
        var label = go.AddComponent<UiText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = Palette.White;
        return label;
    }
}
