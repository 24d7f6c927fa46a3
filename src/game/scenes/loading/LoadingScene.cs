/*
 * Builds the loading screen and hands it to a loadingscene component, which is given the name of
 * the scene to load. Build only lays out the card and sets that component's three fields; nothing
 * here moves the bar or starts the load.
 */
using System.Numerics;

namespace Satchel.Scenes.Loading;

/// <summary>"Loading": a bar that follows the load of the level scene, which replaces this one when it is ready.</summary>
public static class LoadingScene
{
    public const string Name = SceneNames.Loading;
    public const string Title = "Loading...";
    public const string Tip = "Tip: keep an eye on the clock and finish in time!";

    private static readonly Vector2 CardSize = new(660f, 260f);
    private static readonly Vector2 BarSize = new(540f, 44f);

    public static void Register(SceneRegistry registry) => registry.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "LoadingCanvas");
        UiKit.Sky(canvas);
        var card = UiKit.Panel(canvas, "LoadingCard", UiKit.Middle, new Vector2(0f, UiKit.BannerStrip / 2f), CardSize);
        var mid = CardSize.X / 2f;
        // With the card 660 wide, mid is 330, so the clock is centred at 180 and the title at 360,
        // side by side on one row.
        UiKit.Image(card, "Clock", new Vector2(mid - 150f, 62f), new Vector2(64f, 64f), "icon.clock", HudColors.Choice);
        UiKit.Text(card, "LoadingTitle", Title, new Vector2(mid + 30f, 62f), new Vector2(300f, 60f), UiKit.TitleSize);
        var fill = UiKit.Bar(card, "loadingBarFiller", new Vector2(mid, 138f), BarSize);
        UiKit.Text(card, "LoadingTip", Tip, new Vector2(mid, 210f), new Vector2(CardSize.X - 40f, 44f), UiKit.SmallSize + 2f);

        // The loader sits on its own object outside the canvas, and refers to the canvas and the
        // bar's filler through its fields.
        var loader = scene.Create("Loader").AddComponent<loadingscene>();
        loader.levelName = SceneNames.Main;
        loader.loadobj = canvas;
        loader.loadingBarFiller = fill.GameObject;
    }
}
