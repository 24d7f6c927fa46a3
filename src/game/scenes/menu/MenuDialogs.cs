using System.Numerics;

namespace Satchel.Scenes.Menu;

/// <summary>
/// The menu's confirmation screens, each a canvas of its own that the menu enables and disables:
/// reset, exit (beside the native ad, which the exit press asks for), and the remove-ads screen.
/// </summary>
internal static class MenuDialogs
{
    public const int Order = 20;

    public const string ResetTitle = "Start again?";
    public const string ResetText = "All levels, points and rides go back to the very start.";
    public const string ExitTitle = "Leave the game?";
    public const string ExitText = "See you next time!";
    public const string AdsTitle = "No ads";
    public const string AdsText = "Playing without ads is coming soon. Until then, ads are short and marked.";

    private static readonly Vector2 CardSize = new(680f, 400f);
    private static readonly Vector2 ExitSize = new(520f, 400f);
    private static readonly Vector2 ExitButton = new(210f, 88f);

    /// <summary>The exit card stands right of the middle, clear of the native ad in the top-left corner.</summary>
    private static readonly Vector2 ExitOffset = new(170f, UiKit.BannerStrip / 2f);

    public static void Build(Scene scene, mainmenu menu, GrownUpCheck check)
    {
        var reset = UiKit.DialogCanvas(scene, "resetScreen", Order, CardSize, out var card);
        UiKit.Heading(card, CardSize, ResetTitle, ResetText, icon: "icon.refresh", iconColor: Palette.Warning);
        UiKit.ButtonPair(card, CardSize,
            new(check.Guard(menu.Reset), "Yes, reset", "icon.refresh", HudColors.Leave, Action: nameof(mainmenu.Reset)),
            new(menu.noreset, "No", "icon.close", HudColors.Go));
        menu.resetScreen = reset;

        var exit = UiKit.DialogCanvas(scene, "exitScreen", Order, ExitSize, out card, ExitOffset);
        UiKit.Heading(card, ExitSize, ExitTitle, ExitText, icon: "icon.home", iconColor: HudColors.Choice);
        var (_, stay) = UiKit.ButtonPair(card, ExitSize,
            new(menu.Exit, "Leave", "icon.close", HudColors.Leave),
            new(menu.noexit, "Stay", "icon.play", HudColors.Go), ExitButton);
        stay.AddListener(AdButtons.HideNativeBanner, nameof(MediationManager.HideNativeBanner));
        menu.exitScreen = exit;

        var ads = UiKit.DialogCanvas(scene, "rmvads", Order, CardSize, out card);
        UiKit.Heading(card, CardSize, AdsTitle, AdsText, icon: "icon.video", iconColor: HudColors.Choice);
        UiKit.Button(card, new Vector2(CardSize.X / 2f, CardSize.Y - 72f), UiKit.DialogButton, menu.noadscreen, "OK", "icon.check",
            HudColors.Go);
        menu.rmvads = ads;
    }
}
