using System.Numerics;

namespace Satchel.Scenes.Main.Hud;

/// <summary>
/// The five pages of the first-start tutorial and the bus-stop tutorial: speech cards low on the
/// screen, right of the joystick, so the view above them, the clock and the minimap stay in sight.
/// Each page's next button lives inside its page.
/// </summary>
internal static class TutorialPanels
{
    private static readonly Vector2 CardSize = new(780f, 200f);

    /// <summary>Lifted off the bottom edge and moved right, clear of the joystick in the bottom-left corner.</summary>
    private static readonly Vector2 CardOffset = new(70f, -28f);

    /// <summary>Wide enough for "Let's go!" beside its icon on one line.</summary>
    private static readonly Vector2 NextSize = new(240f, 90f);

    /// <summary>The sentence's box, between the face and the button.</summary>
    private static readonly Vector2 TextBox = new(390f, 170f);
    private const float TextLeft = 125f;

    public const string Page1 = "Hi! This is you. Let's get ready for school.";
    public const string Page2 = "This is the bathroom. Walk in to wash your hands.";
    public const string Page3 = "Watch the clock: finish before the time runs out!";
    public const string Page4 = "The map shows where you are.";
    public const string Page5 = "Drag the joystick to walk,\nor hold W A S D.";
    public const string BusStop = "The school bus is here! Stand up and walk to the bus.";

    public static void Build(GameManager gm, GameObject canvas)
    {
        var panel = UiKit.Group(canvas, "TutorialPanel");
        gm.TutorialPanel = panel;
        gm.Tutorialtxt1 = Page(panel, "Tutorialtxt1", Page1, gm.text2, "Next", out var first, "tutorialBtn");
        // The first page's button comes a second after its page; the bus card's two seconds after its card.
        first.SetActive(false);
        gm.tutorialBtn = first;
        gm.Tutorialtxt2 = Page(panel, "Tutorialtxt2", Page2, gm.text3, "Next", out _);
        gm.Tutorialtxt3 = Page(panel, "Tutorialtxt3", Page3, gm.text4, "Next", out _);
        gm.Tutorialtxt4 = Page(panel, "Tutorialtxt4", Page4, gm.text5, "Next", out _);
        gm.Tutorialtxt5 = Page(panel, "Tutorialtxt5", Page5, gm.tutorialEnd, "Let's go!", out _);
        panel.SetActive(false);

        var bus = UiKit.Group(canvas, "tutorial2");
        Card(bus, "tutorial2Card", BusStop, gm.TutorialTwo_End, "OK!", out var ok, "tutorialbtn2");
        ok.SetActive(false);
        gm.tutorialbtn2 = ok;
        bus.SetActive(false);
        gm.tutorial2 = bus;
    }

    private static GameObject Page(GameObject panel, string name, string text, Action onClick, string caption, out GameObject next,
        string? button = null)
    {
        HeldPageClick? held = null;
        var page = Card(panel, name, text, () => held!.Press(), caption, out next, button, onClick.Method.Name);
        held = next.AddComponent<HeldPageClick>();
        held.Turn = onClick;
        page.SetActive(false);
        return page;
    }

    /// <summary>A speech card: the kid's face, the sentence, and the button that goes on (named for its operation unless named).</summary>
    private static GameObject Card(GameObject parent, string name, string text, Action onClick, string caption, out GameObject next,
        string? button = null, string? action = null)
    {
        var card = UiKit.Panel(parent, name, UiKit.BottomMiddle, CardOffset, CardSize);
        UiKit.Image(card, name + "Face", new Vector2(70f, CardSize.Y / 2f), new Vector2(80f, 80f), "icon.kid", Palette.Primary);
        UiKit.Text(card, name + "Text", text, new Vector2(TextLeft + TextBox.X / 2f, CardSize.Y / 2f), TextBox, UiKit.BodySize, align: TextAlign.Left);
        next = UiKit.Button(card, new Vector2(CardSize.X - NextSize.X / 2f - 24f, CardSize.Y / 2f), NextSize, onClick, caption, "icon.next",
            HudColors.Go, button, action).GameObject;
        return card;
    }
}
