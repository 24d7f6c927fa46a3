/*
 * Lays out the garage's main canvas and connects it to the shop controller. Build passes shop
 * methods to the buttons as their click actions, and stores in the shop the texts and objects it
 * works with later, such as the score, the arrows and the price panel. The way back is the
 * exception: it calls the door, which reloads the menu. Build only creates the controls with
 * starting texts, so prices and visibility are not decided here.
 */
using System.Numerics;

namespace Satchel.Scenes.Menu.Garage;

/// <summary>
/// The garage's main screen: the way back to the menu, the score, the arrows of the carousel, the
/// price panel (price, unlock hint and the video unlock), and buy or play along the bottom.
/// </summary>
internal static class GarageScreens
{
    /// <summary>
    /// Below the orders in GarageDialogs (10 and 20), so the dialogs and the video offer appear
    /// over this screen.
    /// </summary>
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
        // Hanging the canvas under the garage makes it switch on and off with that object.
        main.Transform.SetParent(garage.Transform, false);
        shop.maincanvas = main;

        UiKit.CornerButton(main, UiKit.TopLeft, new Vector2(24f, UiKit.TopMargin), TopButton, door.Home, "Menu", "icon.home",
            HudColors.Leave, name: "GarageHome");
        var heading = UiKit.Panel(main, "GarageHeading", UiKit.TopMiddle, new Vector2(0f, UiKit.TopMargin), HeadingSize, Palette.Accent);
        UiKit.Text(heading, "GarageHeadingText", Heading, HeadingSize / 2f, HeadingSize - new Vector2(16f, 8f), UiKit.BodySize + 4f);
        var score = UiKit.Panel(main, "ScoreBadge", UiKit.TopRight, new Vector2(-24f, UiKit.TopMargin), ScoreSize);
        UiKit.Image(score, "ScoreStar", new Vector2(48f, ScoreSize.Y / 2f), new Vector2(52f, 52f), "icon.star", Palette.Accent);
        shop.score = UiKit.Text(score, "score", "0", new Vector2(140f, ScoreSize.Y / 2f), new Vector2(150f, 60f), UiKit.TitleSize - 4f);

        shop.back = UiKit.CornerButton(main, UiKit.LeftMiddle, new Vector2(28f, -20f), Arrow, shop.backteam, null, "icon.back",
            HudColors.Choice, name: "back").GameObject;
        shop.next = UiKit.CornerButton(main, UiKit.RightMiddle, new Vector2(-28f, -20f), Arrow, shop.nextteam, null, "icon.next",
            HudColors.Choice, name: "next").GameObject;

        // The panel's lower edge is 140 above the bottom; the buy and play buttons take up 24 to
        // 120, which leaves a gap of 20.
        var prices = UiKit.Panel(main, "prices", UiKit.BottomMiddle, new Vector2(0f, -140f), PriceSize);
        UiKit.Image(prices, "PriceStar", new Vector2(60f, 50f), new Vector2(56f, 56f), "icon.star", Palette.Accent);
        shop.carprice = UiKit.Text(prices, "carprice", "FREE", new Vector2(190f, 50f), new Vector2(200f, 64f), PriceFont, align: TextAlign.Left);
        shop.unlocktext = UiKit.Text(prices, "unlocktext", "", new Vector2(250f, 114f), new Vector2(460f, 56f), UiKit.SmallSize, align: TextAlign.Left);
        // The button's centre is at x = 760 - 125 - 24 = 611, so it spans 486 to 736, just clear
        // of the unlock hint, which ends at 480. The not-enough dialog's Watch button calls the
        // same Unlock.
        UiKit.Button(prices, new Vector2(PriceSize.X - VideoButton.X / 2f - 24f, PriceSize.Y / 2f), VideoButton, shop.Unlock, "Unlock",
            "icon.video", Palette.Warning);
        shop.prices = prices;

        // Buy and play have the same place and size, so they must not be shown together; the shop
        // gets both objects to switch between them.
        shop.buy = UiKit.CornerButton(main, UiKit.BottomMiddle, new Vector2(0f, -24f), BigButton, shop.bikeselect, "Buy", "icon.star",
            HudColors.Go, name: "buy").GameObject;
        shop.play = UiKit.CornerButton(main, UiKit.BottomMiddle, new Vector2(0f, -24f), BigButton, shop.playlevel, "Play", "icon.play",
            HudColors.Go, name: "play").GameObject;
    }
}
