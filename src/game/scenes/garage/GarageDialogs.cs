/*
 * Builds the four cards that can open over the garage and stores each in a field of the shop
 * controller, whose methods their buttons call. Each card is a separate canvas that starts hidden
 * and is moved under the garage object, so switching the garage off hides them too. The shop must
 * therefore exist before Build runs. Dialog makes the two-button cards, while the popup and the
 * video offer are put together separately because their contents differ.
 */
using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// The garage's screens over its main one: the purchase confirmation, not enough points, the message
/// popup and the unlock-by-video offer, whose line under the text says why a video unlocked nothing.
/// </summary>
internal static class GarageDialogs
{
    public const int DialogOrder = 10;
    /// <summary>
    /// Higher than DialogOrder because the offer can open while the not-enough card is still
    /// showing and has to cover it.
    /// </summary>
    public const int OfferOrder = 20;

    public const string BuyTitle = "Buy the buggy?";
    /// <summary>
    /// Fixed wording that does not follow the shop's logic, so a change of price has to be repeated
    /// here. At the 500 points a win named in PoorText, it equals three wins.
    /// </summary>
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
        // In each tuple the method is what the press runs, and the nameof beside it passes that
        // method's name along; keep the two in step.
        shop.buycar = Dialog(scene, garage, "buycar", DialogOrder, CardSize, BuyTitle, BuyText, "icon.car",
            ("BUYCAR", shop.BUYCAR, nameof(gameplay.BUYCAR), "Yes, buy", "icon.check", HudColors.Go),
            ("DNTBUYCAR", shop.DNTBUYCAR, nameof(gameplay.DNTBUYCAR), "No", "icon.close", HudColors.Leave));
        shop.notEnoughscr = Dialog(scene, garage, "notEnoughscr", DialogOrder, CardSize, PoorTitle, PoorText, "icon.sad",
            ("OK", shop.OK, nameof(gameplay.OK), "OK", "icon.check", HudColors.Choice),
            ("UnlockByVideo", shop.Unlock, nameof(gameplay.Unlock), "Watch", "icon.video", HudColors.Go));
        // Dialog always lays out two buttons, so this one-button card is built by hand. Its button
        // centre, 400 - 72 = 328, matches the height ButtonPair gives the other cards: 400 - 44 -
        // 28.
        var popup = ScreenKit.DialogCanvas(scene, "popup", DialogOrder, CardSize, out var card);
        popup.Transform.SetParent(garage.Transform, false);
        ScreenKit.Heading(card, CardSize, PopupTitle, PopupText, icon: "icon.car");
        HudKit.Button(card, "popupok", new Vector2(CardSize.X / 2f, CardSize.Y - 72f), ScreenKit.DialogButton, shop.popupok, nameof(gameplay.popupok),
            "OK", "icon.check", HudColors.Go);
        shop.popup = popup;
        shop.unlockpanel = Offer(scene, garage, shop);
    }

    private static GameObject Offer(Scene scene, GameObject garage, gameplay shop)
    {
        var offer = ScreenKit.DialogCanvas(scene, "unlockpanel", OfferOrder, OfferSize, out var card);
        offer.Transform.SetParent(garage.Transform, false);
        // Opaque and larger than the not-enough card it may open over, so only one card reads at a time.
        card.GetComponent<UiImage>()!.Color = Palette.White;
        ScreenKit.Heading(card, OfferSize, OfferTitle, OfferText, icon: "icon.video", iconColor: Palette.Warning);
        // Starts empty and is handed to the shop to fill. The line spans 268 to 312, between the
        // offer text ending at 261 and the buttons starting at 314, so a taller line or card text
        // would overlap.
        shop.videoMessage = HudKit.Text(card, "videoMessage", "", new Vector2(OfferSize.X / 2f, 290f), new Vector2(OfferSize.X - 60f, 44f),
            UiKit.SmallSize, Palette.Warning);
        // Only the right-hand button is kept, since it needs a second listener besides Notwatch.
        var (_, no) = ScreenKit.ButtonPair(card, OfferSize,
            ("watchVideo", shop.watchVideo, nameof(gameplay.watchVideo), "Watch", "icon.video", HudColors.Go),
            ("Notwatch", shop.Notwatch, nameof(gameplay.Notwatch), "No thanks", null, HudColors.Choice));
        // Saying no also leaves the not-enough screen the offer may have come from: straight back to the garage.
        no.AddListener(shop.ifVideoNotWatched, nameof(gameplay.ifVideoNotWatched));
        return offer;
    }

    private static GameObject Dialog(Scene scene, GameObject garage, string name, int order, Vector2 size, string title, string text, string icon,
        (string Name, Action Op, string Action, string Caption, string? Icon, Vector4 Color) left,
        (string Name, Action Op, string Action, string Caption, string? Icon, Vector4 Color) right)
    {
        var dialog = ScreenKit.DialogCanvas(scene, name, order, size, out var card);
        // The canvas is created apart from the garage, so without this step it would not be
        // switched off along with it.
        dialog.Transform.SetParent(garage.Transform, false);
        ScreenKit.Heading(card, size, title, text, icon: icon);
        ScreenKit.ButtonPair(card, size, left, right);
        return dialog;
    }
}
