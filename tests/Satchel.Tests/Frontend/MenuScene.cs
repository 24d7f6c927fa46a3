using System.Numerics;
using Satchel.Scenes;
using static Satchel.Tests.Frontend.UiFixtures;

namespace Satchel.Tests.Frontend;

/// <summary>
/// A main menu built in code: the controller with its audio source, the menu panel, its confirmation
/// screens and help, and (when asked) the privacy gate in front of the time-based loading bar that
/// holds back the menu's canvas. Buttons are named for their operations; the gate's exit is "PolicyExit".
/// </summary>
internal static class MenuScene
{
    public const string MenuUi = "MenuUi";
    public const string Bar = "Bar";
    public const string Policy = "Policy";

    public static void Register(FrontEndFixture f, bool gate = false) =>
        f.Register(SceneNames.MainMenu, s => Build(s, gate));

    public static void Build(Scene scene, bool gate)
    {
        var go = scene.Create("menu");
        Music(go);
        var menu = go.AddComponent<mainmenu>();
        menu.sound_touch = Touch();

        var ui = UiKit.Canvas(scene, MenuUi);
        var panel = UiKit.Group(ui, "StartGame");
        menu.startGameCanvas = panel;
        menu.play = Button(panel, "PlayLevel", new Vector2(640f, 300f), menu.PlayLevel).GameObject;
        Button(panel, "Resetscreen", new Vector2(200f, 450f), menu.Resetscreen);
        Button(panel, "Exiitscreen", new Vector2(420f, 450f), menu.Exiitscreen);
        Button(panel, "rmvadscreen", new Vector2(640f, 450f), menu.rmvadscreen);
        Button(panel, "Rateus", new Vector2(860f, 450f), menu.Rateus);
        // The two music buttons share one place; only the one whose image shows can be pressed.
        menu.mutebtn = Bare(panel, "mute", new Vector2(1100f, 600f), menu.mute);
        menu.soundbtn = Bare(panel, "sound", new Vector2(1100f, 600f), menu.sound);
        var help = Hidden(UiKit.PanelAt(ui, "Onboard", new Vector2(640f, 400f), new Vector2(800f, 400f)));
        Button(help, "OnBoardok", new Vector2(640f, 520f), menu.OnBoardok);
        menu.Onboard = help;

        var reset = Hidden(UiKit.Canvas(scene, "ResetScreen", 10));
        Button(reset, "Reset", new Vector2(500f, 400f), menu.Reset);
        Button(reset, "noreset", new Vector2(780f, 400f), menu.noreset);
        menu.resetScreen = reset;
        var exit = UiKit.Canvas(scene, "ExitScreen", 10);
        Button(exit, "Exit", new Vector2(500f, 400f), menu.Exit);
        Button(exit, "noexit", new Vector2(780f, 400f), menu.noexit);
        menu.exitScreen = exit;
        var ads = Hidden(UiKit.Canvas(scene, "RemoveAdsScreen", 10));
        Button(ads, "noadscreen", new Vector2(640f, 400f), menu.noadscreen);
        menu.rmvads = ads;

        if (!gate)
            return;
        ui.SetActive(false);
        var bar = Hidden(UiKit.Canvas(scene, Bar, 20));
        UiKit.Backdrop(bar, "BarBackdrop", 1f);
        var slider = UiKit.Child(bar, "Slider").AddComponent<UiSlider>();
        var loading = bar.AddComponent<LoadingOnMainMenu>();
        loading.loadingBarFiller = slider;
        loading.MainCanvas = ui;
        var policy = UiKit.Canvas(scene, Policy, 30);
        UiKit.Backdrop(policy, "PolicyBackdrop", 1f);
        var gateBehaviour = policy.AddComponent<PrivacyPolicy>();
        gateBehaviour.LoadingCanvas = bar;
        Button(policy, "AcceptPolicy", new Vector2(500f, 600f), gateBehaviour.AcceptPolicy);
        Button(policy, "PolicyExit", new Vector2(780f, 600f), gateBehaviour.Exit);
    }
}
