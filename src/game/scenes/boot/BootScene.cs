using System.Numerics;

namespace Satchel.Scenes.Boot;

/// <summary>
/// The app's first scene: the splash with the game's title and the frame-counted loading bar, the
/// boot behaviour that starts the analytics service and opens the main menu 8 s later, and the ad
/// manager with the test ad units, which stays for the whole run.
/// </summary>
public static class BootScene
{
    public const string Name = SceneNames.Boot;
    public const string Title = "Satchel";
    public const string Subtitle = "A school-day adventure";
    public const string LoadingText = "Loading...";
    public const string ReadyText = "Ready! Here we go...";

    private static readonly Vector2 TitleSize = new(620f, 170f);
    private static readonly Vector2 BarSize = new(640f, 40f);
    private const float TitleFont = 110f;
    private const float SubtitleFont = 36f;

    public static void Register(SceneRegistry registry) => registry.Register(Name, Build);

    public static void Build(Scene scene)
    {
        scene.Create("Boot").AddComponent<emptyscene>();
        var ads = scene.Create("MediationManager").AddComponent<MediationManager>();
        AdSettings.Test.ApplyTo(ads);

        var splash = UiKit.Canvas(scene, "Splash");
        UiKit.Sky(splash);
        var ribbon = UiKit.Panel(splash, "TitleRibbon", UiKit.Middle, new Vector2(0f, -70f), TitleSize, Palette.Accent);
        UiKit.Text(ribbon, "TitleText", Title, TitleSize / 2f, TitleSize - new Vector2(20f, 10f), TitleFont);
        UiKit.Image(ribbon, "Kid", new Vector2(-70f, TitleSize.Y / 2f), new Vector2(110f, 110f), "icon.kid", Palette.Text);
        UiKit.Image(ribbon, "Bag", new Vector2(TitleSize.X + 70f, TitleSize.Y / 2f), new Vector2(110f, 110f), "icon.bag", Palette.Warning);
        var sub = UiKit.Text(splash, "Subtitle", Subtitle, Vector2.Zero, new Vector2(700f, 50f), SubtitleFont);
        UiKit.Anchor(sub.GameObject, UiKit.Middle, new Vector2(0f, 60f), new Vector2(700f, 50f));

        var ready = Strip(splash, "Ready");
        UiKit.Text(ready, "ReadyText", ReadyText, new Vector2(BarSize.X / 2f + 20f, 60f), new Vector2(BarSize.X, 56f), UiKit.TitleSize - 6f);
        ready.SetActive(false);

        var loading = Strip(splash, "LoadingBar");
        UiKit.Text(loading, "LoadingText", LoadingText, new Vector2(BarSize.X / 2f + 20f, 30f), new Vector2(BarSize.X, 44f), UiKit.BodySize);
        var bar = loading.AddComponent<LoadingCanvas>();
        bar.fill = UiKit.Bar(loading, "fill", new Vector2(BarSize.X / 2f + 20f, 92f), BarSize);
        bar.ThisCanvas = loading;
        bar.MainCanvas = ready;
    }

    /// <summary>The band near the bottom that holds the bar, and after it the ready line, in the same place.</summary>
    private static GameObject Strip(GameObject canvas, string name)
    {
        var go = UiKit.Child(canvas, name);
        UiKit.Anchor(go, UiKit.BottomMiddle, new Vector2(0f, -50f), new Vector2(BarSize.X + 40f, 130f));
        return go;
    }
}
