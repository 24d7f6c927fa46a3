/*
 * Builds the level selection screen in code and wires it to one CLManager, which handles the
 * presses. Register binds two scene names to the same Build, so either name gives an identical
 * screen. Build creates the manager first, because the grid, the corner buttons and the help
 * dialog all take its methods as handlers or fill its fields. LevelGrid.Build sets the manager's
 * container, icons and lock picture, and Help returns the dialog kept in Onboard.
 */
using System.Numerics;

namespace Satchel.Scenes.LevelSelect;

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
        UiKit.Sky(canvas);
        var title = UiKit.Panel(canvas, "TitlePanel", UiKit.TopMiddle, new Vector2(0f, UiKit.TopMargin), TitleSize, Palette.Accent);
        // Centred on the panel at (230, 42), the text box is 440 by 76, which leaves 10 units at
        // each side and 4 above and below.
        UiKit.Text(title, "TitleText", TitleText, TitleSize / 2f, TitleSize - new Vector2(20f, 8f), UiKit.TitleSize);
        cl.play = title;
        LevelGrid.Build(canvas, cl);

        var check = GrownUpGate.Build(scene, Touch);
        UiKit.CornerButton(canvas, UiKit.BottomLeft, new Vector2(28f, -24f), CornerButton, cl.Back, "Back", "icon.back", HudColors.Choice);
        // The handler is what Guard returns around OpenPromotedGame, so a press meets the grown-up
        // check first. The button is 294 wide, against 230 for Back.
        UiKit.CornerButton(canvas, UiKit.BottomRight, new Vector2(-28f, -24f), CornerButton + new Vector2(64f, 0f),
            check.Guard(cl.OpenPromotedGame), "More games", "icon.star", Palette.Warning, action: nameof(CLManager.OpenPromotedGame));

        cl.Onboard = Help(scene, cl);
        // Escape is tied to the check's screen as well as the grid's canvas, each with its own way
        // back.
        go.AddComponent<EscapeKey>().While(check.screen, check.Back).While(canvas, cl.Back);
    }

    private static GameObject Help(Scene scene, CLManager cl)
    {
        var help = UiKit.DialogCanvas(scene, "Onboard", 10, HelpSize, out var card);
        UiKit.Heading(card, HelpSize, HelpTitle, HelpText, icon: "icon.info");
        var mid = HelpSize.X / 2f;
        // On the 720 by 400 card this puts the button at (360, 336), centred across and 64 from
        // the bottom edge.
        UiKit.Button(card, new Vector2(mid, HelpSize.Y - 64f), UiKit.DialogButton, cl.OnBoardok, "OK!", "icon.check", HudColors.Go);
        return help;
    }
}
