using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// The offers a level run makes: skip the level after a video (for a plain fail and for the car's
/// fail panel), the car's fail panel itself, and the rate-us popup after level 3.
/// </summary>
internal static class OfferPanels
{
    private static readonly Vector2 CardSize = new(700f, 380f);
    private static readonly Vector2 Button = new(240f, 90f);
    private static readonly Vector2 RateRibbonSize = new(600f, 136f);
    private static readonly Vector2 RateBarSize = new(850f, 130f);
    private const float RateButtonsX = 460f;
    private const float RateButtonStep = 260f;

    public const string SkipText = "Too hard? Watch a short video to skip this level.";

    public static void Build(GameManager gm, GameObject canvas)
    {
        var video = gm.GetComponent<watchvideo>()!;
        gm.SkipLevel = SkipOffer(gm, video, canvas, "SkipLevel", "watchVideo", "NoSkip", out var message);
        video.videoMessage = message;

        var car = UiKit.Backdrop(canvas, "carDamageBackground");
        var card = UiKit.Panel(car, "CarDamageCard", UiKit.Middle, new Vector2(0f, 10f), CardSize);
        var mid = CardSize.X / 2f;
        var lost = UiKit.Image(card, "youLoose", new Vector2(mid, 80f), new Vector2(90f, 90f), "icon.sad", Palette.Warning);
        lost.GameObject.SetActive(false);
        gm.youLoose = lost.GameObject;
        UiKit.Text(card, "CarDamageText", "Oops! The ride is over.", new Vector2(mid, 170f), new Vector2(600f, 60f), UiKit.TitleSize - 4f);
        gm.carDamageRestartButton = UiKit.Button(card, new Vector2(mid - 135f, 290f), Button, gm.Fail_restart, "Try again", "icon.restart",
            HudColors.Go, name: "carDamageRestartButton");
        gm.carDamageHomeButton = UiKit.Button(card, new Vector2(mid + 135f, 290f), Button, gm.Fail_Home, "Home", "icon.home",
            HudColors.Leave, name: "carDamageHomeButton");
        car.SetActive(false);
        gm.carDamageBackground = car;

        gm.skipLevel2 = SkipOffer(gm, video, canvas, "skipLevel2", "watchVideo2", "NoSkip2", out _);
        gm.rateUsPopup = RateUs(gm, canvas);
    }

    /// <summary>
    /// The skip offer: watch shows the rewarded video (its reward runs `watchvideo.ifVideoWatched`,
    /// and the line under the text says why when nothing was skipped); "No thanks" goes back to the fail panel.
    /// </summary>
    private static GameObject SkipOffer(GameManager gm, watchvideo video, GameObject canvas, string name, string watch, string noSkip,
        out UiText message)
    {
        var offer = UiKit.Backdrop(canvas, name);
        var card = UiKit.Panel(offer, name + "Card", UiKit.Middle, new Vector2(0f, 10f), CardSize);
        var mid = CardSize.X / 2f;
        UiKit.Image(card, name + "Icon", new Vector2(mid, 76f), new Vector2(80f, 80f), "icon.video", HudColors.Choice);
        UiKit.Text(card, name + "Text", SkipText, new Vector2(mid, 165f), new Vector2(600f, 100f), UiKit.BodySize + 2f);
        message = UiKit.Text(card, name + "Message", "", new Vector2(mid, 238f), new Vector2(640f, 44f), UiKit.SmallSize, Palette.Warning);
        UiKit.Button(card, new Vector2(mid - 135f, 312f), Button, video.watchVideo, "Watch", "icon.video", HudColors.Go, name: watch);
        UiKit.Button(card, new Vector2(mid + 135f, 312f), Button, gm.NoSkip, "No thanks", null, HudColors.Choice, name: noSkip);
        offer.SetActive(false);
        return offer;
    }

    /// <summary>Level 3's win asks for a rating in the frame of a win, so the kid at its goal stays in sight.</summary>
    private static GameObject RateUs(GameManager gm, GameObject canvas)
    {
        var (popup, ribbon, bar) = CelebrationFrame.Build(canvas, "rateUsPopup", "RateUs", RateRibbonSize, RateBarSize);
        var mid = RateRibbonSize.X / 2f;
        UiKit.Text(ribbon, "RateUsTitle", "Do you like Satchel?", new Vector2(mid, 42f), new Vector2(RateRibbonSize.X - 40f, 56f),
            UiKit.TitleSize);
        for (var i = -2; i <= 2; i++)
            UiKit.Image(ribbon, "RateUsStar", new Vector2(mid + i * 66f, 100f), new Vector2(52f, 52f), "icon.star", Palette.Accent);
        var y = RateBarSize.Y / 2f;
        UiKit.Text(bar, "RateUsText", "Give us five stars!", new Vector2(175f, y), new Vector2(310f, 96f), UiKit.BodySize);
        // The store page is a link out of the game: a grown-up answers first.
        var check = GrownUpGate.Build(canvas.Scene, MainScene.Click);
        // The play controls are hidden under the popup, so the pause panel's Escape does not act with this one.
        check.GameObject.AddComponent<EscapeKey>().While(check.screen, check.Back);
        UiKit.Button(bar, new Vector2(RateButtonsX, y), Button, check.Guard(gm.rateUs), "Rate", "icon.star", HudColors.Go,
            action: nameof(GameManager.rateUs));
        UiKit.Button(bar, new Vector2(RateButtonsX + RateButtonStep, y), Button, gm.noRate, "Not now", null, HudColors.Choice);
        return popup;
    }
}
