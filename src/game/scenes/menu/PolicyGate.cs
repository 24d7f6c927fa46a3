/*
 * Builds two canvases in code, the loading bar and the policy, and wires them together. Build
 * makes the bar first and leaves it switched off, because the policy's component needs it as its
 * LoadingCanvas. Accept reaches AcceptPolicy only by way of the grown-up check's Guard, and the
 * menu takes part through its PolicyAccepted method, which is stored in the gate. Neither canvas
 * is hidden by checking for an earlier acceptance here; Build hands both to its caller.
 */
using System.Numerics;

namespace Satchel.Scenes.Menu;

/// <summary>
/// What stands in front of the menu on a first run: the privacy policy a parent accepts once, then
/// (the first time in a run of the app) the loading bar on game time, which reveals the menu.
/// </summary>
internal static class PolicyGate
{
    public const int BarOrder = 30;
    /// <summary>
    /// Above BarOrder, so the policy covers the bar if both are showing.
    /// </summary>
    public const int PolicyOrder = 40;

    public const string PolicyTitle = "Privacy policy";
    public const string PolicyText =
        "Satchel is a game for children. It keeps its progress (levels, points and settings) only on this device. "
        + "It never asks for a name, a photo, contacts or a location. It counts simple game events, such as \"level 1 started\", "
        + "to help us make the game better. The ads in this version are test ads made on this device.";
    public const string ParentNote = "Grown-ups: click Accept and answer a small sum to let your child play.";
    public const string BarTitle = "Getting ready...";

    private static readonly Vector2 PolicySize = new(860f, 500f);
    private static readonly Vector2 BarCard = new(620f, 200f);
    private static readonly Vector2 BarSize = new(520f, 40f);

    /// <returns>The policy panel and the loading bar, each shown while it holds the menu back.</returns>
    public static (GameObject Policy, GameObject Bar) Build(Scene scene, GameObject menuCanvas, mainmenu menu, GrownUpCheck check)
    {
        var bar = UiKit.Canvas(scene, "LoadingOnMainMenu", BarOrder);
        UiKit.Backdrop(bar, "BarDim");
        // Positive y runs downwards, so half the banner strip lowers the card to the middle of the
        // height left below a strip at the top.
        var card = UiKit.Panel(bar, "BarCard", UiKit.Middle, new Vector2(0f, UiKit.BannerStrip / 2f), BarCard);
        UiKit.Text(card, "BarTitle", BarTitle, new Vector2(BarCard.X / 2f, 60f), new Vector2(BarCard.X - 40f, 56f), UiKit.TitleSize);
        var loading = bar.AddComponent<LoadingOnMainMenu>();
        loading.loadingBarFiller = UiKit.Slider(card, "loadingBarFiller", new Vector2(BarCard.X / 2f, 138f), BarSize);
        loading.MainCanvas = menuCanvas;
        bar.SetActive(false);

        var policy = UiKit.Canvas(scene, "PrivacyPolicy", PolicyOrder);
        UiKit.Backdrop(policy, "PolicyDim");
        card = UiKit.Panel(policy, "PolicyCard", UiKit.Middle, new Vector2(0f, UiKit.BannerStrip / 2f), PolicySize);
        // Text positions are centres within the card: the policy text at 200 with height 220 spans
        // 90 to 310, and the parent note at 336 with height 40 starts at 316. A longer policy text
        // needs both moved.
        var mid = PolicySize.X / 2f;
        UiKit.Text(card, "PolicyTitle", PolicyTitle, new Vector2(mid, 48f), new Vector2(PolicySize.X - 60f, 56f), UiKit.TitleSize);
        UiKit.Text(card, "PolicyText", PolicyText, new Vector2(mid, 200f), new Vector2(PolicySize.X - 70f, 220f), UiKit.SmallSize + 2f, align: TextAlign.Left);
        UiKit.Text(card, "ParentNote", ParentNote, new Vector2(mid, 336f), new Vector2(PolicySize.X - 70f, 40f), UiKit.SmallSize + 2f, HudColors.Choice);
        var gate = policy.AddComponent<PrivacyPolicy>();
        gate.LoadingCanvas = bar;
        gate.accepted = menu.PolicyAccepted;
        // Exit is wired directly, without the check, so a child can leave unaided.
        UiKit.ButtonPair(card, PolicySize,
            new(check.Guard(gate.AcceptPolicy), "Accept", "icon.check", HudColors.Go, Action: nameof(PrivacyPolicy.AcceptPolicy)),
            new(gate.Exit, "Exit", "icon.close", HudColors.Leave, Name: "PolicyExit"));
        return (policy, bar);
    }
}
