/*
 * Builds the level endings up front and stores their roots in `GameManager` fields, so they can be
 * shown later without building anything. The two wins share the ribbon and bar of
 * `CelebrationFrame`, while the fail card and the time-up ribbon have separate roots, so they can
 * show together or apart. `Build` makes the time-up overlay after the fail panel because it has to
 * draw over that panel's backdrop.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// How a level ends on screen: the level-complete panel with the award and the total score, the
/// final panel after the last level, the fail panel, and the time-up overlay of its own (so a catch
/// or a lost race never says time's up).
/// </summary>
internal static class ResultPanels
{
    private static readonly Vector2 RibbonSize = new(560f, 128f);
    private static readonly Vector2 WinBarSize = new(1000f, 150f);
    private static readonly Vector2 FinalRibbonSize = new(760f, 128f);
    private static readonly Vector2 FinalBarSize = new(780f, 130f);
    private static readonly Vector2 FailSize = new(640f, 360f);
    private static readonly Vector2 Button = new(210f, 86f);
    private static readonly Vector2 TimeUpSize = new(460f, 100f);

    private const float AwardSize = 56f;

    /// <summary>The points at the left end of the bar, the buttons in a row to their right.</summary>
    private const float AwardX = 150f;
    /// <summary>
    /// Button centres fall at 420, 652 and 884. At 210 wide they leave gaps of 22, and the third
    /// ends at 989, just inside the 1000-wide win bar. The final bar is 780 wide and takes only the
    /// first two, which end at 757.
    /// </summary>
    private const float ButtonsX = 420f;
    private const float ButtonStep = 232f;

    /// <summary>
    /// A label only, shared by the win and final panels: changing it changes what they say, not the
    /// points that are counted.
    /// </summary>
    public const string Award = "+500";
    public const string FinalTitle = "You finished every level!";
    public const string TimeUp = "Time's up!";

    public static void Build(GameManager gm, GameObject canvas)
    {
        Win(gm, canvas);
        Final(gm, canvas);
        Fail(gm, canvas);
        TimeUpOverlay(gm, canvas);

        var unused = UiKit.Panel(canvas, "winImage", UiKit.Middle, Vector2.Zero, new Vector2(400f, 120f));
        UiKit.Text(unused, "winImageText", "Well done!", new Vector2(200f, 60f), new Vector2(360f, 60f), UiKit.TitleSize);
        unused.SetActive(false);
        gm.winImage = unused;
    }

    private static void Win(GameManager gm, GameObject canvas)
    {
        // Nothing in this method switches the root off, unlike `Fail`; how it starts is left to
        // `CelebrationFrame.Build`.
        var (win, ribbon, bar) = CelebrationFrame.Build(canvas, "winGameImage", "Win", RibbonSize, WinBarSize);
        var mid = RibbonSize.X / 2f;
        UiKit.Text(ribbon, "WinTitle", "Level complete!", new Vector2(mid, 42f), new Vector2(RibbonSize.X - 40f, 56f), UiKit.TitleSize);
        // Three stars around the ribbon's middle, at x 214, 280 and 346; the middle one sits 6
        // higher (y 92 against 98) because y grows downwards.
        for (var i = -1; i <= 1; i++)
            UiKit.Image(ribbon, "WinStar", new Vector2(mid + i * 66f, 98f - (i == 0 ? 6f : 0f)), new Vector2(52f, 52f), "icon.star", Palette.Accent);

        UiKit.Text(bar, "WinAward", Award, new Vector2(AwardX, 50f), new Vector2(240f, 64f), AwardSize, Palette.Warning);
        // The label's box spans 15 to 185 and the number's box 185 to 295, so they meet without
        // overlapping and end before the first button's left edge at 315. Widening either one
        // needs `ButtonsX` moved too.
        UiKit.Text(bar, "TotalLabel", "Total score", new Vector2(AwardX - 50f, 112f), new Vector2(170f, 40f), UiKit.SmallSize + 4f);
        gm.ScoreText = UiKit.Text(bar, "ScoreText", "0", new Vector2(AwardX + 90f, 112f), new Vector2(110f, 44f), UiKit.BodySize + 4f,
            HudColors.Choice);
        var y = WinBarSize.Y / 2f;
        gm.winAndRestartButton = UiKit.Button(bar, new Vector2(ButtonsX, y), Button, gm.Success_restart, "Again", "icon.restart",
            HudColors.Choice);
        UiKit.Button(bar, new Vector2(ButtonsX + ButtonStep, y), Button, gm.Success_Home, "Home", "icon.home", HudColors.Leave);
        gm.nextLevelButton = UiKit.Button(bar, new Vector2(ButtonsX + 2f * ButtonStep, y), Button, gm.nextLevel, "Next", "icon.next",
            HudColors.Go);
        gm.winGameImage = win;
    }

    private static void Final(GameManager gm, GameObject canvas)
    {
        var (last, ribbon, bar) = CelebrationFrame.Build(canvas, "winImageLast", "Final", FinalRibbonSize, FinalBarSize);
        UiKit.Image(ribbon, "Trophy", new Vector2(64f, FinalRibbonSize.Y / 2f), new Vector2(84f, 84f), "icon.trophy", Palette.Accent);
        // The title's box is centred at 435 and 610 wide, so it spans 130 to 740 and clears the
        // trophy, which ends at 106.
        UiKit.Text(ribbon, "FinalTitle", FinalTitle, new Vector2((FinalRibbonSize.X + 110f) / 2f, FinalRibbonSize.Y / 2f),
            new Vector2(FinalRibbonSize.X - 150f, 100f), UiKit.TitleSize - 4f);

        var y = FinalBarSize.Y / 2f;
        UiKit.Text(bar, "FinalAward", Award, new Vector2(AwardX, y), new Vector2(240f, 64f), AwardSize, Palette.Warning);
        // These call the same operations as the win panel's buttons, so they get names of their
        // own; otherwise both panels would hold buttons named after the same operation.
        UiKit.Button(bar, new Vector2(ButtonsX, y), Button, gm.Success_restart, "Again", "icon.restart", HudColors.Choice,
            name: "lastRestart");
        UiKit.Button(bar, new Vector2(ButtonsX + ButtonStep, y), Button, gm.Success_Home, "Home", "icon.home", HudColors.Leave, name: "lastHome");
        gm.winImageLast = last;
    }

    private static void Fail(GameManager gm, GameObject canvas)
    {
        var fail = UiKit.Backdrop(canvas, "timesupBackground");
        // The card sits 50 below the screen's middle, which leaves room above it for the time-up
        // ribbon.
        var card = UiKit.Panel(fail, "FailCard", UiKit.Middle, new Vector2(0f, 50f), FailSize);
        var mid = FailSize.X / 2f;
        UiKit.Text(card, "FailTitle", "Oh no!", new Vector2(mid, 66f), new Vector2(400f, 60f), UiKit.TitleSize);
        UiKit.Text(card, "FailText", "Let's try that again.", new Vector2(mid, 145f), new Vector2(560f, 60f), UiKit.BodySize);
        gm.timesupRestartButton = UiKit.Button(card, new Vector2(mid - 130f, 265f), new Vector2(240f, 90f), gm.Fail_restart, "Try again",
            "icon.restart", HudColors.Go);
        gm.timesupHomeButton = UiKit.Button(card, new Vector2(mid + 140f, 265f), Button, gm.Fail_Home, "Home", "icon.home", HudColors.Leave);
        fail.SetActive(false);
        gm.timesupBackground = fail;
    }

    /// <summary>
    /// The "Time's up!" ribbon at the top of the screen, clear of the fail panel's card and drawn over
    /// its backdrop. Its overlay is an empty full-screen group, so a fail that hides the ribbon shows nothing here.
    /// </summary>
    private static void TimeUpOverlay(GameManager gm, GameObject canvas)
    {
        var overlay = UiKit.Group(canvas, "timeUpImage");
        var ribbon = UiKit.Panel(overlay, "timeuppanel", UiKit.TopMiddle, new Vector2(0f, UiKit.BannerStrip + 16f), TimeUpSize, Palette.Warning);
        UiKit.Image(ribbon, "TimeUpIcon", new Vector2(70f, TimeUpSize.Y / 2f), new Vector2(56f, 56f), "icon.clock", Palette.White);
        UiKit.Text(ribbon, "TimeUpText", TimeUp, new Vector2(260f, TimeUpSize.Y / 2f), new Vector2(300f, 70f), UiKit.TitleSize, Palette.White);
        overlay.SetActive(false);
        // Both the overlay and the ribbon are handed over: the ribbon shows only while both are
        // active, so either one can hide it.
        gm.timeUpImage = overlay;
        gm.timeuppanel = ribbon;
    }
}
