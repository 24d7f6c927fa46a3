using System.Numerics;

namespace Satchel.Scenes.Menu;

/// <summary>
/// The menu's own screen, held back by the loading bar the first time: the title, the play button,
/// garage, rating and remove-ads on the left, reset and exit on the right, the music switch in the
/// corner, and the first-run help in play's place.
/// </summary>
internal static class MenuPanel
{
    public const string Title = "Satchel";
    public const string HelpTitle = "Welcome!";
    public const string HelpText = "Help the kid get ready for school and get there on time. Click OK, then Play below to choose a level.";

    private static readonly Vector2 TitleSize = new(460f, 110f);
    private static readonly Vector2 SideButton = new(236f, 86f);
    private static readonly Vector2 PlaySize = new(340f, 112f);
    private static readonly Vector2 MusicSize = new(96f, 96f);
    private static readonly Vector2 MusicIcon = new(64f, 64f);
    private static readonly Vector2 HelpSize = new(720f, 230f);
    private const float PlayBottom = 36f;
    // The help stands above Play's place, so the button it names shows right under it once OK is pressed.
    private const float HelpAbovePlay = 20f;
    private const float TitleFont = 78f;
    private const float PlayFont = 44f;
    private const float SideGap = 104f;
    private const float Edge = 36f;

    /// <summary>The menu canvas (shown by the loading bar), with its buttons wired to the menu and the garage door.</summary>
    public static GameObject Build(Scene scene, mainmenu menu, GarageDoor door, Action openRating)
    {
        var canvas = UiKit.Canvas(scene, "MenuCanvas");
        var panel = UiKit.Group(canvas, "startGameCanvas");
        menu.startGameCanvas = panel;

        var title = UiKit.Panel(panel, "TitleRibbon", UiKit.TopMiddle, new Vector2(0f, UiKit.TopMargin), TitleSize, Palette.Accent);
        UiKit.Text(title, "TitleText", Title, TitleSize / 2f, TitleSize - new Vector2(16f, 8f), TitleFont);

        var play = UiKit.CornerButton(panel, UiKit.BottomMiddle, new Vector2(0f, -PlayBottom), PlaySize, menu.PlayLevel, "Play", "icon.play",
            HudColors.Go);
        play.GameObject.Transform.Find("Text")!.GameObject.GetComponent<UiText>()!.FontSize = PlayFont;
        menu.play = play.GameObject;

        Side(panel, UiKit.LeftMiddle, -SideGap, door.Open, "Garage", "icon.car", HudColors.Choice, "Garage");
        Side(panel, UiKit.LeftMiddle, 0f, openRating, "Rate us", "icon.star", HudColors.Choice, "RateUs", "OpenRating");
        Side(panel, UiKit.LeftMiddle, SideGap, menu.rmvadscreen, "No ads", "icon.video", HudColors.Choice);
        Side(panel, UiKit.RightMiddle, -SideGap / 2f, menu.Resetscreen, "Reset", "icon.refresh", HudColors.Choice);
        var exit = Side(panel, UiKit.RightMiddle, SideGap / 2f, menu.Exiitscreen, "Exit", "icon.close", HudColors.Leave);
        exit.AddListener(AdButtons.ShowInterstitial, nameof(MediationManager.ShowAdmobInterstial));
        exit.AddListener(AdButtons.ShowNativeBanner, nameof(MediationManager.ShowNativeBanner));

        Music(panel, menu);
        menu.Onboard = Help(canvas, menu);
        canvas.SetActive(false);
        return canvas;
    }

    private static UiButton Side(GameObject panel, Vector2 anchor, float dy, Action op, string caption, string icon, Vector4 color,
        string? name = null, string? action = null)
    {
        var dx = anchor.X < 0.5f ? Edge : -Edge;
        return UiKit.CornerButton(panel, anchor, new Vector2(dx, dy), SideButton, op, caption, icon, color, name, action);
    }

    /// <summary>
    /// The music switch: a round badge with two buttons on it, one per state. Each button is nothing
    /// but its icon, so the menu, which shows or hides only a button's image, shows one at a time.
    /// </summary>
    private static void Music(GameObject panel, mainmenu menu)
    {
        var badge = UiKit.Child(panel, "MusicBadge");
        UiKit.Anchor(badge, UiKit.TopRight, new Vector2(-Edge, UiKit.TopMargin), MusicSize);
        var round = badge.AddComponent<UiImage>();
        round.Sprite = "circle";
        round.Color = HudColors.Choice;
        menu.mutebtn = MusicButton(badge, "mute", "icon.music", menu.mute, nameof(mainmenu.mute));
        menu.soundbtn = MusicButton(badge, "sound", "icon.musicoff", menu.sound, nameof(mainmenu.sound));
    }

    private static UiButton MusicButton(GameObject badge, string name, string icon, Action op, string action)
    {
        var go = UiKit.Child(badge, name);
        UiKit.Place(go, MusicSize / 2f, MusicIcon);
        var image = go.AddComponent<UiImage>();
        image.Sprite = icon;
        image.Color = Palette.White;
        var button = go.AddComponent<UiButton>();
        button.AddListener(op, action);
        return button;
    }

    private static GameObject Help(GameObject canvas, mainmenu menu)
    {
        var help = UiKit.Panel(canvas, "Onboard", UiKit.BottomMiddle, new Vector2(0f, -(PlayBottom + PlaySize.Y + HelpAbovePlay)), HelpSize);
        UiKit.Image(help, "HelpIcon", new Vector2(64f, 70f), new Vector2(64f, 64f), "icon.info", HudColors.Choice);
        UiKit.Text(help, "HelpTitle", HelpTitle, new Vector2(250f, 70f), new Vector2(300f, 56f), UiKit.TitleSize - 4f, align: TextAlign.Left);
        UiKit.Text(help, "HelpText", HelpText, new Vector2(HelpSize.X / 2f - 20f, 150f), new Vector2(HelpSize.X - 120f, 90f), UiKit.BodySize - 4f);
        UiKit.Button(help, new Vector2(HelpSize.X - 110f, 70f), new Vector2(180f, 80f), menu.OnBoardok, "OK!", "icon.check", HudColors.Go);
        help.SetActive(false);
        return help;
    }
}
