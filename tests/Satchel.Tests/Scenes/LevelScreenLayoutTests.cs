/*
 * Checks the geometry of the level screen by building the real main scene at several window sizes
 * and measuring the rectangles the engine gives its UI objects. Build makes the engine and All
 * flattens the active scene into a list, which the tests filter by component and compare with
 * Inside and Overlap. Offending objects are gathered first and asserted at the end, so one failure
 * names them all with their paths. The joystick test also runs a frame, because it needs values
 * that are set when the level starts.
 */
using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

[Collection("ProcessState")]
public sealed class LevelScreenLayoutTests
{
    /// <summary>The joystick's numbers on screens up to this wide, as the level start sets them.</summary>
    private const int SmallScreenWidth = 1440;

    private static Engine Build(int width, int height)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, ScreenWidth = width, ScreenHeight = height });
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return engine;
    }

    private static List<GameObject> All(Engine engine)
    {
        var all = new List<GameObject>();
        engine.Scenes.ActiveScene.Visit(all.Add);
        return all;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: with one
    /// spanning X 0 to 10 and the next starting at 10, the test 10 &lt; 10 fails.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// The slack forgives half a pixel of rounding on every side: against a screen starting at 0, a
    /// left edge at -0.4 still counts as inside and one at -0.6 does not.
    /// </summary>
    private static bool Inside(ScreenRect inner, ScreenRect outer, float slack = 0.5f) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack
        && inner.X + inner.Width <= outer.X + outer.Width + slack && inner.Y + inner.Height <= outer.Y + outer.Height + slack;

    public static TheoryData<int, int> Screens => new()
    {
        { 1280, 720 },
        { 1920, 1080 },
        { 1024, 768 },
        { 2340, 1080 },
    };

    /// <summary>The same and windows dragged tall and thin, where the wide cards shrink to fit.</summary>
    public static TheoryData<int, int> AllScreens
    {
        get
        {
            // Screens builds a new table on every read, so the two tall sizes added here do not
            // reach the tests that use Screens itself.
            var all = Screens;
            all.Add(720, 1280);
            all.Add(600, 960);
            return all;
        }
    }

    [Theory]
    [MemberData(nameof(AllScreens))]
    public void Every_picture_text_and_button_of_the_level_screen_lies_on_screen(int width, int height)
    {
        var engine = Build(width, height);
        var screen = new ScreenRect(0, 0, width, height);
        var off = All(engine)
            .Where(go => go.GetComponent<UiGraphic>() is not null)
            .Select(go => (go, rect: engine.Ui.GetScreenRect(go)))
            .Where(x => !Inside(x.rect, screen))
            .Select(x => x.go.Path + " at " + x.rect)
            .ToList();
        Assert.True(off.Count == 0, string.Join("\n", off));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Buttons_sit_inside_their_cards_without_covering_each_other(int width, int height)
    {
        var engine = Build(width, height);
        var problems = new List<string>();
        var buttons = All(engine).Where(go => go.GetComponent<UiButton>() is not null).ToList();
        // Buttons are compared with their siblings under one parent, which is treated as their
        // card. Buttons on different cards may overlap without being reported.
        foreach (var group in buttons.GroupBy(b => b.Transform.Parent!.GameObject))
        {
            var card = group.Key;
            // The play controls hang straight off their canvas; one action button shows at a time, in one place.
            if (card.GetComponent<Canvas>() is not null)
                continue;
            var cardRect = engine.Ui.GetScreenRect(card);
            var list = group.ToList();
            for (var i = 0; i < list.Count; i++)
            {
                var r = engine.Ui.GetScreenRect(list[i]);
                if (!Inside(r, cardRect))
                    problems.Add(list[i].Path + " sticks out of its card");
                // Starting after i checks every pair once and never a button against itself: three
                // buttons give 0-1, 0-2 and 1-2.
                for (var j = i + 1; j < list.Count; j++)
                {
                    if (Overlap(r, engine.Ui.GetScreenRect(list[j])))
                        problems.Add(list[i].Path + " covers " + list[j].Name);
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_to_press_while_walking_lies_where_the_thumb_grabs_the_joystick(int width, int height)
    {
        var engine = Build(width, height);
        // The joystick gets its offset and radius for this screen width when the level starts, so
        // a frame has to run before they are read.
        engine.Frame(1f / 60f);
        var stick = engine.FindByName("JoyStick")!.GetComponent<OnScreenJoystick>()!;
        // Holds in both directions: widths 1024 and 1280 must have this offset, while 1920 and
        // 2340 must not.
        Assert.Equal(width <= SmallScreenWidth, stick.PositionOffset == new Vector2(150, 120));
        // The offset is measured up from the bottom edge but screen rectangles count down from the
        // top, so Y is flipped: on a 720 high screen an offset of 120 becomes 600.
        var center = new Vector2(stick.PositionOffset.X, height - stick.PositionOffset.Y);
        var reach = stick.GrabRadius;
        var hud = engine.FindByName("HudCanvas")!.Transform;
        var tutorial = engine.FindByName("TutorialPanel")!.Transform;
        var close = All(engine)
            .Where(go => go.GetComponent<UiButton>() is not null && (go.Transform.IsChildOf(hud) || go.Transform.IsChildOf(tutorial)))
            .Where(go =>
            {
                var r = engine.Ui.GetScreenRect(go);
                // Clamping the centre to the rectangle gives the button's nearest point, or the
                // centre itself when it lies inside, at distance 0. With the centre at (150, 600)
                // and a button spanning X 300 to 400 and Y 580 to 680, that point is (300, 600),
                // 150 away, so a grab radius above 150 reports it.
                var nearest = Vector2.Clamp(center, new Vector2(r.X, r.Y), new Vector2(r.X + r.Width, r.Y + r.Height));
                return Vector2.Distance(nearest, center) < reach;
            })
            .Select(go => go.Path)
            .ToList();
        Assert.True(close.Count == 0, string.Join("\n", close));
    }

    [Fact]
    public void Every_text_is_at_least_twenty_pixels_at_720p()
    {
        var engine = Build(1280, 720);
        var small = All(engine)
            .Select(go => go.GetComponent<UiText>())
            .Where(t => t is not null && t.FontSize < 20f)
            .Select(t => t!.GameObject.Path + " " + t.FontSize)
            .ToList();
        Assert.True(small.Count == 0, string.Join("\n", small));
    }
}
