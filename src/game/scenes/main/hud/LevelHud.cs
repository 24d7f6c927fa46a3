namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// The level screen: the play controls on the bottom layer, the panels over them, the full-screen
/// fade on top. Everything `GameManager` shows or hides is built here, hidden where it starts hidden,
/// and every button is wired to the operation it calls by name.
/// </summary>
internal static class LevelHud
{
    public const int HudOrder = 0;
    public const int PanelOrder = 10;
    public const int FadeOrder = 100;

    public static void Build(MainSceneBuild b)
    {
        var hud = UiKit.Canvas(b.Scene, "HudCanvas", HudOrder);
        HudControls.Build(b.GM, hud);
        ActionButtons.Build(b.GM, hud);

        var panels = UiKit.Canvas(b.Scene, "PanelCanvas", PanelOrder);
        MissionPanels.Build(b.GM, panels);
        TutorialPanels.Build(b.GM, panels);
        PausePanel.Build(b.GM, panels);
        ResultPanels.Build(b.GM, panels);
        OfferPanels.Build(b.GM, panels);

        var fade = UiKit.Canvas(b.Scene, "FadeCanvas", FadeOrder);
        BuildFade(b.GM, fade);
    }

    /// <summary>
    /// The screen fade: it covers the screen while a scene change is hidden behind it, but takes no
    /// clicks, so the pause button and a button that comes up with the fade (stand up after a meal) work under it.
    /// </summary>
    private static void BuildFade(GameManager gm, GameObject canvas)
    {
        var go = UiKit.Child(canvas, "f_image");
        UiKit.Stretch(go.GetComponent<UiRect>()!);
        var image = go.AddComponent<UiImage>();
        image.Color = Palette.Text;
        image.RaycastTarget = false;
        go.AddComponent<CanvasGroup>().Alpha = 0f;
        image.Enabled = false;
        go.SetActive(false);
        gm.f_image = image;
    }
}
