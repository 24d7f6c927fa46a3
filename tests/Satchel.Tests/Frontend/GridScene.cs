using System.Numerics;
using Satchel.Scenes;
using static Satchel.Tests.Frontend.UiFixtures;

namespace Satchel.Tests.Frontend;

/// <summary>
/// Level selection built in code: one level button more than the game has levels ("Level0" up, to see
/// that the lock stops at the last level's index), each with a switched-off animator and calling
/// <see cref="CLManager.setLevel"/> with its index; the help, back and promoted-game buttons.
/// </summary>
internal static class GridScene
{
    public static int Buttons => LevelTable.Count + 1;
    public const string Lock = "icon.lock";
    public const string Unset = "button";

    public static string Icon(int index) => "icon.level" + (index + 1);

    public static void Register(FrontEndFixture f) => f.Register(SceneNames.LevelSelection, Build);

    public static void Build(Scene scene)
    {
        var go = scene.Create("levelselection");
        Music(go);
        var cl = go.AddComponent<CLManager>();
        cl.sound_touch = Touch();
        cl.levelIcons = Enumerable.Range(0, LevelTable.Count).Select(Icon).ToArray();
        cl.lockImage = Lock;

        var ui = UiKit.Canvas(scene, "GridUi");
        var container = UiKit.Group(ui, "container");
        cl.container = container;
        for (var i = 0; i < Buttons; i++)
        {
            var index = i;
            var at = new Vector2(120f + (i % 7) * 170f, 250f + (i / 7) * 150f);
            var button = UiKit.Button(container, at, new Vector2(140f, 120f), () => cl.setLevel(index), name: "Level" + i,
                action: "setLevel");
            button.GameObject.AddComponent<Animator>().Enabled = false;
        }
        Button(ui, "Back", new Vector2(120f, 650f), cl.Back);
        Button(ui, "OpenPromotedGame", new Vector2(1100f, 650f), cl.OpenPromotedGame);
        cl.play = UiKit.Text(ui, "PlayHint", "Choose a level", new Vector2(640f, 120f), new Vector2(600f, 60f)).GameObject;

        var help = Hidden(UiKit.Canvas(scene, "Onboard", 10));
        UiKit.Backdrop(help, "HelpBackdrop");
        Button(help, "OnBoardok", new Vector2(640f, 500f), cl.OnBoardok);
        cl.Onboard = help;
    }
}
