using System.Numerics;
using Satchel.Platform;

namespace Satchel.Scenes;

/// <summary>
/// "CrazylevelScene", level selection: the 13-level grid (numbers on open levels, a padlock on
/// locked ones, the current one beating), the first-run help, the promoted game and the way back.
/// The registry also answers "CrazyLevelScene" with it.
/// </summary>
public static class LevelSelectionScene
{
    public const string Name = SceneNames.LevelSelection;
    public const string TitleText = "Choose a level";
    public const string HelpTitle = "How to play";
    public const string HelpText = "Click a level to play it. Levels with a number are open, a padlock means not yet. Win a level to open the next one!";

    public static readonly AudioClip Music = new("music.menu", 60f);
    public static readonly AudioClip Touch = new("click", 0.1f);

    private static readonly Vector2 TitleSize = new(460f, 84f);
    private static readonly Vector2 CornerButton = new(230f, 86f);
    private static readonly Vector2 HelpSize = new(720f, 400f);
    private const float MusicVolume = 0.5f;

    public static void Register(SceneRegistry registry)
    {
        registry.Register(Name, Build);
        registry.Register(SceneNames.LevelSelectionAlias, Build);
    }

    public static void Build(Scene scene)
    {
        var go = scene.Create("CLManager");
        var source = go.AddComponent<AudioSource>();
        source.Clip = Music;
        source.Loop = true;
        source.Volume = MusicVolume;
        // Not on awake: the controller starts it in its start, once it has read the music switch.
        var cl = go.AddComponent<CLManager>();
        cl.sound_touch = Touch;

        var canvas = UiKit.Canvas(scene, "GridCanvas");
        ScreenKit.Sky(canvas);
        var title = HudKit.Panel(canvas, "TitlePanel", HudKit.TopMiddle, new Vector2(0f, ScreenKit.TopMargin), TitleSize, Palette.Accent);
        HudKit.Text(title, "TitleText", TitleText, TitleSize / 2f, TitleSize - new Vector2(20f, 8f), UiKit.TitleSize);
        cl.play = title;
        LevelGrid.Build(canvas, cl);

        var check = GrownUpGate.Build(scene, Touch);
        HudKit.CornerButton(canvas, "Back", ScreenKit.BottomLeft, new Vector2(28f, -24f), CornerButton, cl.Back, nameof(CLManager.Back),
            "Back", "icon.back", HudColors.Choice);
        HudKit.CornerButton(canvas, "OpenPromotedGame", HudKit.BottomRight, new Vector2(-28f, -24f), CornerButton + new Vector2(64f, 0f),
            check.Guard(cl.OpenPromotedGame), nameof(CLManager.OpenPromotedGame), "More games", "icon.star", Palette.Warning);

        cl.Onboard = Help(scene, cl);
        go.AddComponent<EscapeKey>().While(check.screen, check.Back).While(canvas, cl.Back);
    }

    private static GameObject Help(Scene scene, CLManager cl)
    {
        var help = ScreenKit.DialogCanvas(scene, "Onboard", 10, HelpSize, out var card);
        ScreenKit.Heading(card, HelpSize, HelpTitle, HelpText, icon: "icon.info");
        var mid = HelpSize.X / 2f;
        HudKit.Button(card, "OnBoardok", new Vector2(mid, HelpSize.Y - 64f), ScreenKit.DialogButton, cl.OnBoardok, nameof(CLManager.OnBoardok),
            "OK!", "icon.check", HudColors.Go);
        return help;
    }
}
