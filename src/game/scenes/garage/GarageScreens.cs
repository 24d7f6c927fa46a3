/*
 * Builds the garage's overlay in code and hands the shop controller the pieces it works with.
 * Build makes a canvas under the garage object, fills it with panels and buttons, and stores the
 * canvas, labels and button objects in the shop's fields. Clicks go straight to the shop's
 * methods, except Menu, which goes to the door. Nothing is kept here, so Build must run before the
 * shop uses those fields.
 */
using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// The garage's main screen: the way back to the menu, the score, the arrows of the carousel, the
/// price panel (price, unlock hint and the video unlock), and buy or play along the bottom.
/// </summary>
internal static class GarageScreens
{
    public const int MainOrder = 5;
    public const string Heading = "Choose your ride";

    private static readonly Vector2 TopButton = new(190f, 80f);
    private static readonly Vector2 ScoreSize = new(230f, 80f);
    private static readonly Vector2 HeadingSize = new(420f, 80f);
    private static readonly Vector2 Arrow = new(112f, 112f);
    private static readonly Vector2 PriceSize = new(760f, 150f);
    private static readonly Vector2 BigButton = new(300f, 96f);
    private static readonly Vector2 VideoButton = new(250f, 84f);
    private const float PriceFont = 52f;

    public static void Build(Scene scene, GameObject garage, gameplay shop, GarageDoor door)
    {
        var main = UiKit.Canvas(scene, "maincanvas", MainOrder);
        // Being a child of the garage, the canvas is shown and hidden with it; GarageDoor.Open has
        // no separate step for it.
        main.Transform.SetParent(garage.Transform, false);
        shop.maincanvas = main;

        // Home reloads the menu scene, so leaving needs no clean-up of this screen.
        HudKit.CornerButton(main, "GarageHome", HudKit.TopLeft, new Vector2(24f, ScreenKit.TopMargin), TopButton, door.Home, nameof(GarageDoor.Home),
            "Menu", "icon.home", HudColors.Leave);
        var heading = HudKit.Panel(main, "GarageHeading", HudKit.TopMiddle, new Vector2(0f, ScreenKit.TopMargin), HeadingSize, Palette.Accent);
        HudKit.Text(heading, "GarageHeadingText", Heading, HeadingSize / 2f, HeadingSize - new Vector2(16f, 8f), UiKit.BodySize + 4f);
        var score = HudKit.Panel(main, "ScoreBadge", HudKit.TopRight, new Vector2(-24f, ScreenKit.TopMargin), ScoreSize);
        HudKit.Image(score, "ScoreStar", new Vector2(48f, ScoreSize.Y / 2f), new Vector2(52f, 52f), "icon.star", Palette.Accent);
        shop.score = HudKit.Text(score, "score", "0", new Vector2(140f, ScoreSize.Y / 2f), new Vector2(150f, 60f), UiKit.TitleSize - 4f);

        // The shop gets the arrow's whole object, not its button component, so it can switch the
        // arrow on and off.
        shop.back = HudKit.CornerButton(main, "back", ScreenKit.LeftMiddle, new Vector2(28f, -20f), Arrow, shop.backteam, nameof(gameplay.backteam),
            null, "icon.back", HudColors.Choice).GameObject;
        shop.next = HudKit.CornerButton(main, "next", ScreenKit.RightMiddle, new Vector2(-28f, -20f), Arrow, shop.nextteam, nameof(gameplay.nextteam),
            null, "icon.next", HudColors.Choice).GameObject;

        var prices = HudKit.Panel(main, "prices", HudKit.BottomMiddle, new Vector2(0f, -140f), PriceSize);
        HudKit.Image(prices, "PriceStar", new Vector2(60f, 50f), new Vector2(56f, 56f), "icon.star", Palette.Accent);
        shop.carprice = HudKit.Text(prices, "carprice", "FREE", new Vector2(190f, 50f), new Vector2(200f, 64f), PriceFont, align: TextAlign.Left);
        shop.unlocktext = HudKit.Text(prices, "unlocktext", "", new Vector2(250f, 114f), new Vector2(460f, 56f), UiKit.SmallSize, align: TextAlign.Left);
        // The centre is x = 760 - 125 - 24 = 611, so the button covers 486 to 736. The hint's box
        // ends at 250 + 230 = 480, which leaves 6 pixels between them; widening either one makes
        // them overlap.
        HudKit.Button(prices, "Unlock", new Vector2(PriceSize.X - VideoButton.X / 2f - 24f, PriceSize.Y / 2f), VideoButton, shop.Unlock,
            nameof(gameplay.Unlock), "Unlock", "icon.video", Palette.Warning);
        // Price, hint and video button are children of this panel, so switching it off hides all
        // three.
        shop.prices = prices;

        shop.buy = HudKit.CornerButton(main, "buy", HudKit.BottomMiddle, new Vector2(0f, -24f), BigButton, shop.bikeselect, nameof(gameplay.bikeselect),
            "Buy", "icon.star", HudColors.Go).GameObject;
        // Shares Buy's anchor, offset and size, so the two cover each other when both are active;
        // the shop holds each object separately.
        shop.play = HudKit.CornerButton(main, "play", HudKit.BottomMiddle, new Vector2(0f, -24f), BigButton, shop.playlevel, nameof(gameplay.playlevel),
            "Play", "icon.play", HudColors.Go).GameObject;
    }
}
