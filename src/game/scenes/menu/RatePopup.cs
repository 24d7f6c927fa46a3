using System.Numerics;

namespace Satchel.Scenes.Menu;

/// <summary>
/// The star popup of the menu's rate button: five stars to tap, and under them the store page (from
/// three stars) or a mail to us (below that), and "Not now". Each star is an outline the player
/// taps with the lit star on top, which the popup shows or hides by its alpha.
/// </summary>
internal static class RatePopup
{
    public const int Order = 20;
    public const int Stars = 5;
    public const string Title = "Do you like Satchel?";
    public const string Text = "Click the stars!";
    public const string MailSubject = "Satchel feedback";
    public const string MailBody = "Hello! Here is what I think about Satchel: ";

    private static readonly Vector2 CardSize = new(700f, 380f);
    private static readonly Vector2 StarSize = new(84f, 84f);
    private const float StarSpacing = 100f;
    private const float StarRow = 170f;

    /// <returns>The popup's switch; the menu's rate button opens it.</returns>
    public static ScreenSwitch Build(Scene scene, GameObject controller, mainmenu menu, GrownUpCheck check)
    {
        var canvas = UiKit.DialogCanvas(scene, "RateUsPopup", Order, CardSize, out var card);
        var mid = CardSize.X / 2f;
        UiKit.Text(card, "RateTitle", Title, new Vector2(mid, 58f), new Vector2(CardSize.X - 60f, 56f), UiKit.TitleSize);
        UiKit.Text(card, "RateText", Text, new Vector2(mid, 108f), new Vector2(CardSize.X - 60f, 40f), UiKit.BodySize - 4f);

        // The buttons reach the popup's controller once it exists, as the scene lists them first.
        RateUsStarManager? stars = null;
        var lit = new GameObject?[Stars];
        for (var i = 0; i < Stars; i++)
        {
            var index = i;
            var at = new Vector2(mid + (i - (Stars - 1) / 2f) * StarSpacing, StarRow);
            var button = UiKit.Button(card, at, StarSize, () => stars!.OnClicked(index), name: "Star" + (i + 1),
                action: nameof(RateUsStarManager.OnClicked));
            var outline = button.GameObject.GetComponent<UiImage>()!;
            outline.Sprite = "icon.starempty";
            outline.Color = Palette.Accent;
            var star = UiKit.Image(button.GameObject, "Lit", StarSize / 2f, StarSize, "icon.star", Palette.Accent);
            lit[i] = star.GameObject;
        }

        var y = CardSize.Y - UiKit.DialogButton.Y / 2f - 28f;
        var left = new Vector2(mid - UiKit.DialogButton.X / 2f - 16f, y);
        var rate = UiKit.Button(card, left, UiKit.DialogButton, check.Guard(menu.Rateus), "Rate us", "icon.star", HudColors.Go,
            name: "buttonRateUs", action: nameof(mainmenu.Rateus));
        var write = UiKit.Button(card, left, UiKit.DialogButton, check.Guard(() => stars!.SendEmail()), "Write to us", null,
            HudColors.Choice, name: "buttonWriteUs", action: nameof(RateUsStarManager.SendEmail));
        var closer = controller.AddComponent<ScreenSwitch>();
        closer.screen = canvas;
        closer.sound_touch = menu.sound_touch;
        UiKit.Button(card, new Vector2(mid + UiKit.DialogButton.X / 2f + 16f, y), UiKit.DialogButton, closer.Close, "Not now", null,
            HudColors.Leave, name: "NotNow");

        stars = canvas.AddComponent<RateUsStarManager>();
        stars.stars = lit;
        stars.buttonRateUs = rate.GameObject;
        stars.buttonWriteUs = write.GameObject;
        stars.subject = MailSubject;
        stars.body = MailBody;
        return closer;
    }

    /// <summary>The menu's rate button: opens the popup and lets its stars light up one by one.</summary>
    public static void Open(ScreenSwitch popup)
    {
        popup.Open();
        var stars = popup.screen ? popup.screen!.GetComponent<RateUsStarManager>() : null;
        if (stars)
            stars!.test();
    }
}
