using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Frontend;

/// <summary>The boot scene built in code: its behaviour, and a splash whose frame-counted bar holds back the title.</summary>
internal static class BootScene
{
    public const string Splash = "Splash";
    public const string Title = "Title";

    /// <summary>The splash alone, without the boot's timer.</summary>
    public const string SplashOnly = "SplashOnly";

    public static void Register(FrontEndFixture f)
    {
        f.Register(SceneNames.Boot, Build);
        f.Register(SplashOnly, BuildSplash);
    }

    public static void Build(Scene scene)
    {
        scene.Create("boot").AddComponent<emptyscene>();
        BuildSplash(scene);
    }

    public static void BuildSplash(Scene scene)
    {
        var title = UiKit.Canvas(scene, Title);
        title.SetActive(false);
        var splash = UiKit.Canvas(scene, Splash, 10);
        var bar = splash.AddComponent<LoadingCanvas>();
        bar.fill = UiKit.Image(splash, "fill", new Vector2(640f, 600f), new Vector2(600f, 30f), null);
        bar.ThisCanvas = splash;
        bar.MainCanvas = title;
    }

    public static LoadingCanvas Bar(FrontEndFixture f) => f.Engine.FindObjectOfType<LoadingCanvas>()!;
}
