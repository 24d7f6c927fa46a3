using System.Numerics;

namespace Satchel.Scenes.Menu.Garage;

/// <summary>
/// The garage's screens over its main one: the purchase confirmation, not enough points, the message
/// popup and the unlock-by-video offer, whose line under the text says why a video unlocked nothing.
/// </summary>
internal static class GarageDialogs
{
    public const int DialogOrder = 10;
    public const int OfferOrder = 20;

    public const string BuyTitle = "Buy the buggy?";
    public const string BuyText = "It costs 1,500 points.";
    public const string PoorTitle = "Not enough points yet";
    public const string PoorText = "Win levels to earn 500 points each, or watch a short video to unlock it.";
    public const string PopupTitle = "Coming soon!";
    public const string PopupText = "More rides are on their way.";
    public const string OfferTitle = "Unlock it for free";
    public const string OfferText = "Watch a short video to the end to unlock the buggy.";

    private static readonly Vector2 CardSize = new(700f, 400f);
    private static readonly Vector2 OfferSize = new(720f, 430f);

    public static void Build(Scene scene, GameObject garage, gameplay shop)
    {
        shop.buycar = Dialog(scene, garage, "buycar", DialogOrder, CardSize, BuyTitle, BuyText, "icon.car",
            new(shop.BUYCAR, "Yes, buy", "icon.check", HudColors.Go),
            new(shop.DNTBUYCAR, "No", "icon.close", HudColors.Leave));
        shop.notEnoughscr = Dialog(scene, garage, "notEnoughscr", DialogOrder, CardSize, PoorTitle, PoorText, "icon.sad",
            new(shop.OK, "OK", "icon.check", HudColors.Choice),
            new(shop.Unlock, "Watch", "icon.video", HudColors.Go, Name: "UnlockByVideo"));
        var popup = UiKit.DialogCanvas(scene, "popup", DialogOrder, CardSize, out var card);
        popup.Transform.SetParent(garage.Transform, false);
        UiKit.Heading(card, CardSize, PopupTitle, PopupText, icon: "icon.car");
        UiKit.Button(card, new Vector2(CardSize.X / 2f, CardSize.Y - 72f), UiKit.DialogButton, shop.popupok, "OK", "icon.check", HudColors.Go);
        shop.popup = popup;
        shop.unlockpanel = Offer(scene, garage, shop);
    }

    private static GameObject Offer(Scene scene, GameObject garage, gameplay shop)
    {
        var offer = UiKit.DialogCanvas(scene, "unlockpanel", OfferOrder, OfferSize, out var card);
        offer.Transform.SetParent(garage.Transform, false);
        // Opaque and larger than the not-enough card it may open over, so only one card reads at a time.
        card.GetComponent<UiImage>()!.Color = Palette.White;
        UiKit.Heading(card, OfferSize, OfferTitle, OfferText, icon: "icon.video", iconColor: Palette.Warning);
        shop.videoMessage = UiKit.Text(card, "videoMessage", "", new Vector2(OfferSize.X / 2f, 290f), new Vector2(OfferSize.X - 60f, 44f),
            UiKit.SmallSize, Palette.Warning);
        var (_, no) = UiKit.ButtonPair(card, OfferSize,
            new(shop.watchVideo, "Watch", "icon.video", HudColors.Go),
            new(shop.Notwatch, "No thanks", null, HudColors.Choice));
        // Saying no also leaves the not-enough screen the offer may have come from: straight back to the garage.
        no.AddListener(shop.ifVideoNotWatched, nameof(gameplay.ifVideoNotWatched));
        return offer;
    }

    private static GameObject Dialog(Scene scene, GameObject garage, string name, int order, Vector2 size, string title, string text, string icon,
        ButtonChoice left, ButtonChoice right)
    {
        var dialog = UiKit.DialogCanvas(scene, name, order, size, out var card);
        dialog.Transform.SetParent(garage.Transform, false);
        UiKit.Heading(card, size, title, text, icon: icon);
        UiKit.ButtonPair(card, size, left, right);
        return dialog;
    }
}
