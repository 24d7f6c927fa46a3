using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// How a level ends on screen: the level-complete panel with the award and the total score, the
/// final panel after the last level, the fail panel, and the time-up overlay of its own (so a catch
/// or a lost race never says time's up).
/// </summary>
internal static class ResultPanels
{
    private static readonly Vector2 WinSize = new(720f, 480f);
    private static readonly Vector2 FailSize = new(640f, 360f);
    private static readonly Vector2 Button = new(210f, 86f);
    private static readonly Vector2 TimeUpSize = new(460f, 100f);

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
        var win = UiKit.Backdrop(canvas, "winGameImage");
        var card = UiKit.Panel(win, "WinCard", UiKit.Middle, new Vector2(0f, 10f), WinSize);
        var mid = WinSize.X / 2f;
        UiKit.Text(card, "WinTitle", "Level complete!", new Vector2(mid, 60f), new Vector2(560f, 60f), UiKit.TitleSize);
        for (var i = -1; i <= 1; i++)
            UiKit.Image(card, "WinStar", new Vector2(mid + i * 84f, 135f - (i == 0 ? 10f : 0f)), new Vector2(72f, 72f), "icon.star", Palette.Accent);
        UiKit.Text(card, "WinAward", Award, new Vector2(mid, 225f), new Vector2(300f, 80f), 64f, Palette.Warning);
        UiKit.Text(card, "TotalLabel", "Total score", new Vector2(mid - 80f, 300f), new Vector2(240f, 50f), UiKit.BodySize);
        gm.ScoreText = UiKit.Text(card, "ScoreText", "0", new Vector2(mid + 120f, 300f), new Vector2(160f, 50f), UiKit.TitleSize - 6f, HudColors.Choice);
        gm.winAndRestartButton = UiKit.Button(card, new Vector2(135f, 400f), Button, gm.Success_restart, "Again", "icon.restart",
            HudColors.Choice);
        UiKit.Button(card, new Vector2(360f, 400f), Button, gm.Success_Home, "Home", "icon.home", HudColors.Leave);
        gm.nextLevelButton = UiKit.Button(card, new Vector2(585f, 400f), Button, gm.nextLevel, "Next", "icon.next", HudColors.Go);
        win.SetActive(false);
        gm.winGameImage = win;
    }

    private static void Final(GameManager gm, GameObject canvas)
    {
        var last = UiKit.Backdrop(canvas, "winImageLast");
        var card = UiKit.Panel(last, "FinalCard", UiKit.Middle, new Vector2(0f, 10f), WinSize);
        var mid = WinSize.X / 2f;
        UiKit.Image(card, "Trophy", new Vector2(mid, 100f), new Vector2(110f, 110f), "icon.trophy", Palette.Accent);
        UiKit.Text(card, "FinalTitle", FinalTitle, new Vector2(mid, 210f), new Vector2(640f, 110f), UiKit.TitleSize);
        UiKit.Text(card, "FinalAward", Award, new Vector2(mid, 300f), new Vector2(300f, 60f), 52f, Palette.Warning);
        UiKit.Button(card, new Vector2(mid - 130f, 400f), Button, gm.Success_restart, "Again", "icon.restart", HudColors.Choice,
            name: "lastRestart");
        UiKit.Button(card, new Vector2(mid + 130f, 400f), Button, gm.Success_Home, "Home", "icon.home", HudColors.Leave, name: "lastHome");
        last.SetActive(false);
        gm.winImageLast = last;
    }

    private static void Fail(GameManager gm, GameObject canvas)
    {
        var fail = UiKit.Backdrop(canvas, "timesupBackground");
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
        gm.timeUpImage = overlay;
        gm.timeuppanel = ribbon;
    }
}
