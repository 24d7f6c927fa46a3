using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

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
        var reset = ScreenKit.DialogCanvas(scene, "resetScreen", Order, CardSize, out var card);
        ScreenKit.Heading(card, CardSize, ResetTitle, ResetText, icon: "icon.refresh", iconColor: Palette.Warning);
        ScreenKit.ButtonPair(card, CardSize,
            ("Reset", check.Guard(menu.Reset), nameof(mainmenu.Reset), "Yes, reset", "icon.refresh", HudColors.Leave),
            ("noreset", menu.noreset, nameof(mainmenu.noreset), "No", "icon.close", HudColors.Go));
        menu.resetScreen = reset;

        var exit = ScreenKit.DialogCanvas(scene, "exitScreen", Order, ExitSize, out card, ExitOffset);
        ScreenKit.Heading(card, ExitSize, ExitTitle, ExitText, icon: "icon.home", iconColor: HudColors.Choice);
        var (_, stay) = ScreenKit.ButtonPair(card, ExitSize,
            ("Exit", menu.Exit, nameof(mainmenu.Exit), "Leave", "icon.close", HudColors.Leave),
            ("noexit", menu.noexit, nameof(mainmenu.noexit), "Stay", "icon.play", HudColors.Go), ExitButton);
        stay.AddListener(AdButtons.HideNativeBanner, nameof(MediationManager.HideNativeBanner));
        menu.exitScreen = exit;

        var ads = ScreenKit.DialogCanvas(scene, "rmvads", Order, CardSize, out card);
        ScreenKit.Heading(card, CardSize, AdsTitle, AdsText, icon: "icon.video", iconColor: HudColors.Choice);
        HudKit.Button(card, "noadscreen", new Vector2(CardSize.X / 2f, CardSize.Y - 72f), ScreenKit.DialogButton, menu.noadscreen,
            nameof(mainmenu.noadscreen), "OK", "icon.check", HudColors.Go);
        menu.rmvads = ads;
    }
}
