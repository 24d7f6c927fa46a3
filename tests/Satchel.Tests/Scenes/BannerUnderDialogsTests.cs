using System.Numerics;
using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

/// <summary>
/// The test-ad banners once a parent has accepted the privacy policy: over the screens they take a
/// tap, but while a dialog or panel is up (the grown-up's check, a confirmation, the star popup, the
/// pause panel) a tap at their place reaches no ad and opens no link, and once it is closed the
/// banner takes its tap again. Every tap is a pointer press and release at the banner's place.
/// </summary>
[Collection("ProcessState")]
public sealed class BannerUnderDialogsTests
{
    private sealed class Launch(Engine engine, GameDriver driver, Satchel.Tests.App.RecordingLauncher links)
    {
        public Engine Engine { get; } = engine;
        public GameDriver Driver { get; } = driver;
        public Satchel.Tests.App.RecordingLauncher Links { get; } = links;
        public List<string> AdsOpened { get; } = [];
    }

    /// <summary>A launch from the boot splash with the parent's accept stored earlier, up to the menu with its banner showing.</summary>
    private static Launch ToTheMenu()
    {
        ProcessState.ResetForNewLaunch();
        var links = new Satchel.Tests.App.RecordingLauncher();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, UrlLauncher = links });
        ParentConsent.GivenEarlier(engine.Store);
        engine.Store.SetInt(StoreKeys.SavedQuest, 3);
        engine.Store.SetInt(StoreKeys.OnBoardMM, 1);
        engine.Store.SetInt(StoreKeys.OnBoardCr, 1);
        SceneCatalog.Register(engine.Scenes.Registry);
        var driver = new GameDriver(engine);
        engine.Scenes.LoadNow(SceneNames.Boot);
        driver.Until("the menu shows with its banner", () => Shown(engine, "PlayLevel") && engine.Ads.TopBannerShown, 1800);
        var l = new Launch(engine, driver, links);
        var manager = MediationManager.Instance!;
        manager.bannerView0!.Opening += () => l.AdsOpened.Add("top banner");
        manager.nativebannerView0!.Opening += () => l.AdsOpened.Add("native banner");
        return l;
    }

    private static bool Shown(Engine engine, string name) => engine.FindByName(name) is { ActiveInHierarchy: true };

    private static Vector2 Middle(BannerView banner)
    {
        var r = banner.ScreenRect;
        return new Vector2(MathF.Round(r.X + r.Width / 2f), MathF.Round(r.Y + r.Height / 2f));
    }

    /// <summary>Taps every banner on screen at its middle and says which of them opened an ad.</summary>
    private static List<string> TapBanners(Launch l)
    {
        var shown = new List<BannerView>();
        l.Engine.Ads.GetShownBanners(shown);
        Assert.NotEmpty(shown);
        l.AdsOpened.Clear();
        foreach (var banner in shown)
        {
            l.Driver.ClickAt(Middle(banner));
            // The page opens on a later frame than the tap.
            l.Driver.Frames(3);
        }
        return [.. l.AdsOpened];
    }

    private static void Press(Launch l, string button)
    {
        // The full-screen ad that the exit press brings up may be closed only after a while.
        if (button == AdOverlay.CloseButtonName)
            l.Driver.Until("the ad may be closed", () => l.Engine.Ads.CanClose, 1200);
        l.Driver.Click(button);
        // A second of frames, which still pass while a panel holds the game still.
        l.Driver.Frames(60);
    }

    /// <summary>What opens a dialog from the menu, the object that shows while it is up, and the presses that close it again.</summary>
    public static TheoryData<string, string[], string, string[]> MenuDialogs() => new()
    {
        { "the grown-up's check before rate us", ["RateUs", "Star5", "buttonRateUs"], "GrownUpCheck", ["GrownUpBack", "NotNow"] },
        { "the grown-up's check before write to us", ["RateUs", "Star1", "buttonWriteUs"], "GrownUpCheck", ["GrownUpBack", "NotNow"] },
        { "the grown-up's check before more games", ["PlayLevel", "OpenPromotedGame"], "GrownUpCheck", ["GrownUpBack"] },
        { "the grown-up's check before the reset", ["Resetscreen", "Reset"], "GrownUpCheck", ["GrownUpBack", "noreset"] },
        { "the star popup", ["RateUs"], "RateUsPopup", ["NotNow"] },
        { "the reset confirmation", ["Resetscreen"], "resetScreen", ["noreset"] },
        { "the exit question beside its native ad", ["Exiitscreen", AdOverlay.CloseButtonName], "exitScreen", ["noexit"] },
        { "the no-ads screen", ["rmvadscreen"], "rmvads", ["noadscreen"] },
    };

    [Theory]
    [MemberData(nameof(MenuDialogs))]
    public void While_a_menu_dialog_is_up_a_tap_on_the_banner_reaches_no_ad_and_once_it_is_closed_it_does(
        string what, string[] open, string dialog, string[] close)
    {
        var l = ToTheMenu();
        foreach (var step in open)
            Press(l, step);
        Assert.True(Shown(l.Engine, dialog), what + " is up");

        Assert.Empty(TapBanners(l));
        Assert.True(Shown(l.Engine, dialog), what + " stays up under the taps");
        Assert.Empty(l.Links.Launched);

        foreach (var step in close)
            Press(l, step);
        Assert.False(Shown(l.Engine, dialog), what + " is closed");
        Assert.Equal(["top banner"], TapBanners(l));
        Assert.Empty(l.Links.Launched);
    }

    /// <summary>The level run after the menu (where the banner came up): the level's own panels hold the banner's taps too.</summary>
    private static Launch ToLevel(int level, bool tutorialSeen = false)
    {
        var l = ToTheMenu();
        GameManager.tutorialSeen = tutorialSeen;
        l.Engine.Store.SetInt(StoreKeys.Quest, level - 1);
        l.Engine.Scenes.LoadNow(MainScene.Name);
        l.Driver.Frames(2);
        Assert.True(l.Engine.Ads.TopBannerShown, "the level keeps the banner up");
        return l;
    }

    [Fact]
    public void In_a_level_the_opening_panel_and_the_pause_panel_hold_the_banner_s_taps_and_play_gives_them_back()
    {
        var l = ToLevel(1, tutorialSeen: true);
        l.Driver.Until("the opening panel shows", () => Shown(l.Engine, "startOk"), 600);
        Assert.Empty(TapBanners(l));

        Press(l, "startOk");
        Assert.Equal(["top banner"], TapBanners(l));

        Press(l, "pauseButton");
        Assert.True(Shown(l.Engine, "pauseImage"));
        Assert.Empty(TapBanners(l));
        Assert.True(Shown(l.Engine, "pauseImage"), "the taps leave the pause panel up");

        Press(l, "resumeGame");
        Assert.Equal(["top banner"], TapBanners(l));
        Assert.Empty(l.Links.Launched);
    }

    [Fact]
    public void After_level_three_the_rate_button_s_check_and_the_rate_popup_hold_the_banner_s_taps()
    {
        var l = ToLevel(Level03.Level);
        var result = new PlaytestBot(l.Driver) { RateAnswer = "rateUs" }.Play(Level03.WinRoute);
        Assert.True(result.Won && result.Problem is null, result.ToString());
        Assert.True(Shown(l.Engine, "GrownUpCheck"));
        Assert.Empty(TapBanners(l));

        Press(l, "GrownUpBack");
        Assert.True(Shown(l.Engine, LevelWatch.RatePopup));
        Assert.Empty(TapBanners(l));

        Press(l, "noRate");
        Assert.Equal(["top banner"], TapBanners(l));
        Assert.Empty(l.Links.Launched);
    }
}
