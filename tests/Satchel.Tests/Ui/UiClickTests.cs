/*
 * Tests how pointer input becomes button clicks, using small scenes from UiFixture on a 1280 by
 * 720 screen. Pointer sets the position and button state and runs one frame; Click strings three
 * of those together as move, press and release. Listeners add the button's name to a list, so the
 * list shows which buttons ran and in what order. Several tests also ask CanClick first and
 * compare its answer and reason with what a real click then does.
 */
using System.Numerics;

namespace Satchel.Tests.Ui;

public sealed class UiClickTests
{
    /// <summary>
    /// Half of 1280 by 720. Fixture positions are offsets from here, so a button at x -200 has its
    /// centre at screen x 440.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    [Fact]
    public void A_click_runs_the_actions_once_raises_the_event_and_works_while_the_game_is_frozen()
    {
        var clicks = new List<string>();
        UiButton? play = null;
        var engine = UiFixture.Build(s => play = UiFixture.Button(s, UiFixture.Canvas(s), "Play", Vector2.Zero, new Vector2(200, 80), clicks));
        var raised = new List<UiButton>();
        engine.Ui.ButtonClicked += raised.Add;
        // Frozen before any input, so the whole hover, press and release sequence runs without
        // game time.
        engine.Time.TimeScale = 0f;

        Assert.True(engine.Ui.CanClick(play!, out var point, out var reason), reason);
        Assert.Equal(Centre, point);
        engine.Pointer(point, false);
        Assert.True(play!.IsHovered);
        engine.Pointer(point, true);
        Assert.True(play.IsPressed);
        // The press alone runs nothing; the action comes with the release over the same button.
        Assert.Empty(clicks);
        engine.Pointer(point, false);

        Assert.Equal(new[] { "Play" }, clicks);
        Assert.Equal(new[] { play }, raised);
        Assert.False(play.IsPressed);
        // Further frames with the pointer resting on the button must not repeat the click.
        engine.Frames(3);
        Assert.Single(clicks);
    }

    [Fact]
    public void Press_on_one_button_and_release_on_another_clicks_neither()
    {
        var clicks = new List<string>();
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            UiFixture.Button(s, canvas, "A", new Vector2(-200, 0), new Vector2(100, 100), clicks);
            UiFixture.Button(s, canvas, "B", new Vector2(200, 0), new Vector2(100, 100), clicks);
        });
        var a = new Vector2(440, 360);
        var b = new Vector2(840, 360);
        // Pressed on A, dragged to B while held, and released there. B gets no click because the
        // press did not begin on it.
        engine.Pointer(a, true);
        engine.Pointer(b, true);
        engine.Pointer(b, false);
        // Sliding off and back onto the same button before letting go still counts.
        engine.Pointer(a, true);
        // The centre is a real gap: A spans x 390 to 490 and B 790 to 890, so the pointer leaves A
        // without touching B.
        engine.Pointer(Centre, true);
        engine.Pointer(a, true);
        engine.Pointer(a, false);
        Assert.Equal(new[] { "A" }, clicks);
    }

    [Fact]
    public void A_button_under_a_panel_cannot_be_clicked_and_the_reason_names_the_panel()
    {
        var clicks = new List<string>();
        UiButton? hidden = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            hidden = UiFixture.Button(s, canvas, "Ok", Vector2.Zero, new Vector2(200, 80), clicks);
            // Created after the button under the same canvas, so it lies on top, and at 600 by 400
            // it hides the button completely.
            UiFixture.Panel(s, canvas, "PausePanel", Vector2.Zero, new Vector2(600, 400));
        });
        Assert.Equal("PausePanel", engine.Ui.HitTest(Centre)!.Name);
        Assert.False(engine.Ui.CanClick(hidden!, out _, out var reason));
        Assert.Contains("covered by 'PausePanel'", reason);
        engine.Click(Centre);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_partly_covered_button_offers_an_uncovered_point_and_a_click_there_reaches_it()
    {
        var clicks = new List<string>();
        UiButton? ok = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            ok = UiFixture.Button(s, canvas, "Ok", Vector2.Zero, new Vector2(200, 80), clicks);
            // Covers the centre and the left part; the right quarter of the button stays free.
            UiFixture.Panel(s, canvas, "Badge", new Vector2(-30, 0), new Vector2(200, 200));
        });
        Assert.True(engine.Ui.CanClick(ok!, out var point, out var reason), reason);
        // The button spans x 540 to 740 and the badge 510 to 710, which leaves 710 to 740.
        // CanClick therefore has to look beyond the button's centre at 640.
        Assert.True(point.X >= 710 && point.X < 740, "point " + point);
        engine.Click(point);
        Assert.Equal(new[] { "Ok" }, clicks);
    }

    [Fact]
    public void Panels_that_let_the_pointer_through_do_not_cover()
    {
        var clicks = new List<string>();
        UiButton? ok = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            ok = UiFixture.Button(s, canvas, "Ok", Vector2.Zero, new Vector2(200, 80), clicks);
            // Three overlays, all larger than the button and created after it, let the pointer
            // through by different means: a canvas group that does not block raycasts, an image
            // that is no raycast target, and a text.
            UiFixture.Panel(s, canvas, "Glass", Vector2.Zero, new Vector2(600, 400)).GameObject
                .AddComponent<CanvasGroup>().BlocksRaycasts = false;
            UiFixture.Panel(s, canvas, "Decal", Vector2.Zero, new Vector2(600, 400)).RaycastTarget = false;
            var label = s.Create("Label", canvas.Transform);
            label.AddComponent<UiRect>().SizeDelta = new Vector2(600, 400);
            label.AddComponent<UiText>().Text = "texts ignore the pointer";
        });
        Assert.True(engine.Ui.CanClick(ok!, out var point, out var reason), reason);
        engine.Click(point);
        Assert.Equal(new[] { "Ok" }, clicks);
    }

    [Fact]
    public void A_higher_canvas_covers_a_lower_one_and_a_later_canvas_of_equal_order_covers_an_earlier_one()
    {
        var clicks = new List<string>();
        UiButton? low = null, early = null;
        var engine = UiFixture.Build(s =>
        {
            // The popup is created first, so only its sort order of 10 can put it above the later
            // "Hud" canvas, which has order 0.
            var top = UiFixture.Canvas(s, "Popup", sortOrder: 10);
            UiFixture.Panel(s, top, "Popup.bg", new Vector2(-300, 0), new Vector2(300, 300));
            low = UiFixture.Button(s, UiFixture.Canvas(s, "Hud"), "Low", new Vector2(-300, 0), new Vector2(100, 100), clicks);
            early = UiFixture.Button(s, UiFixture.Canvas(s, "Early"), "Early", new Vector2(300, 0), new Vector2(100, 100), clicks);
            // "Early" and "Late" both have order 0, so creation order decides between them.
            UiFixture.Panel(s, UiFixture.Canvas(s, "Late"), "Late.bg", new Vector2(300, 0), new Vector2(300, 300));
        });
        Assert.False(engine.Ui.CanClick(low!, out _, out var r1));
        Assert.Contains("'Popup.bg'", r1);
        Assert.False(engine.Ui.CanClick(early!, out _, out var r2));
        Assert.Contains("'Late.bg'", r2);
        // 640 - 300 and 640 + 300 are the centres of the two covered buttons, so these clicks land
        // where the buttons would be hit if nothing lay above them.
        engine.Click(new Vector2(340, 360));
        engine.Click(new Vector2(940, 360));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_hit_on_a_child_graphic_clicks_the_nearest_button_above_it()
    {
        var clicks = new List<string>();
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var outer = UiFixture.Button(s, canvas, "Outer", Vector2.Zero, new Vector2(600, 300), clicks);
            UiFixture.Panel(s, outer, "Icon", new Vector2(-200, 0), new Vector2(80, 80));
            UiFixture.Button(s, outer, "Inner", new Vector2(200, 0), new Vector2(80, 80), clicks);
        });
        // The three points hit the icon, the inner button and a bare part of the outer one. The
        // icon has no button of its own, so its click goes up to "Outer"; "Inner" takes its own
        // click and does not pass it on to "Outer" as well.
        engine.Click(new Vector2(440, 360));
        engine.Click(new Vector2(840, 360));
        engine.Click(new Vector2(640, 250));
        Assert.Equal(new[] { "Outer", "Inner", "Outer" }, clicks);
    }

    /// <summary>
    /// The first value selects the change made in the switch of the test below; the second is a
    /// part of the reason that CanClick must give. Some reasons name the object at fault, so they
    /// depend on the names "Menu" and "Ok" used there.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "hidden", "hidden ('Menu' above it is inactive)" },
        { "self hidden", "hidden (it is inactive)" },
        { "zero alpha", "faded out (the canvas group on 'Menu' has alpha 0)" },
        { "not interactable", "is not interactable" },
        { "group not interactable", "the canvas group on 'Menu' is switched off" },
        { "off screen", "off screen" },
        { "graphic off", "nothing on 'Ok' takes the pointer" },
        { "no canvas", "not on a canvas" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Buttons_that_a_player_could_not_click_are_refused_with_a_reason_and_a_click_does_nothing(string state, string expected)
    {
        var clicks = new List<string>();
        UiButton? ok = null;
        GameObject? menu = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            menu = UiFixture.Panel(s, canvas, "Menu", Vector2.Zero, new Vector2(600, 400)).GameObject;
            // "Menu" is here as a parent whose state can be changed, so its own image is kept from
            // taking the pointer.
            menu.GetComponent<UiImage>()!.RaycastTarget = false;
            ok = UiFixture.Button(s, menu.GetComponent<UiImage>()!, "Ok", Vector2.Zero, new Vector2(200, 80), clicks);
        });
        // Read while the button is still in its normal state, because some cases move or hide it.
        // The click at the end then goes to where the button used to be.
        var okCentre = engine.Ui.GetScreenRect(ok!.GameObject).Center;
        // There is no default arm: a row without a case here leaves the button clickable, and the
        // CanClick assertion fails.
        switch (state)
        {
            case "hidden": menu!.SetActive(false); break;
            case "self hidden": ok.GameObject.SetActive(false); break;
            case "zero alpha": menu!.AddComponent<CanvasGroup>().Alpha = 0f; break;
            case "not interactable": ok.Interactable = false; break;
            case "group not interactable": menu!.AddComponent<CanvasGroup>().Interactable = false; break;
            // Moves the centre to x 2640, well past the screen width of 1280.
            case "off screen": ok.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(2000, 0); break;
            case "graphic off": ok.GetComponent<UiImage>()!.Enabled = false; break;
            // Detaches "Menu" together with "Ok" below it, so the button has no canvas above it
            // any more.
            case "no canvas": menu!.Transform.SetParent(null); break;
        }
        Assert.False(engine.Ui.CanClick(ok, out _, out var reason));
        Assert.Contains(expected, reason);
        engine.Click(okCentre);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_button_hidden_between_press_and_release_is_not_clicked()
    {
        var clicks = new List<string>();
        UiButton? ok = null;
        var engine = UiFixture.Build(s => ok = UiFixture.Button(s, UiFixture.Canvas(s), "Ok", Vector2.Zero, new Vector2(200, 80), clicks));
        engine.Pointer(Centre, true);
        ok!.GameObject.SetActive(false);
        // Runs a frame with the button hidden and the pointer still held. Without it, hiding and
        // showing would both happen between frames and the engine would have no frame in which to
        // see the button gone.
        engine.Pointer(Centre, true);
        ok.GameObject.SetActive(true);
        // The button is visible again and under the pointer, so only a press dropped while it was
        // hidden explains the missing click.
        engine.Pointer(Centre, false);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Find_button_prefers_an_active_one_of_the_name()
    {
        UiButton? hiddenOne = null, shownOne = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var none = new List<string>();
            // The hidden button is created first, so a search that simply took the first match
            // would return the wrong one.
            hiddenOne = UiFixture.Button(s, canvas, "Next", Vector2.Zero, new Vector2(10, 10), none);
            hiddenOne.GameObject.SetActive(false);
            shownOne = UiFixture.Button(s, canvas, "Next", Vector2.Zero, new Vector2(10, 10), none);
        });
        Assert.Same(shownOne, engine.Ui.FindButton("Next"));
        shownOne!.GameObject.SetActive(false);
        // With both inactive, the search still returns a button rather than null, and it is the
        // first created.
        Assert.Same(hiddenOne, engine.Ui.FindButton("Next"));
        Assert.Null(engine.Ui.FindButton("Missing"));
    }
}
