/*
 * Checks the UI layout by numbers: canvas scale, screen rectangles, drawing order, visibility and
 * opacity. The tests build a small scene through UiFixture, keep references to the parts they need
 * from inside the build callback, then change those parts and ask engine.Ui again. Since the
 * changes come after the build, the tests also require the answers to follow the current state.
 * Expected rectangles are in screen pixels, with y growing downwards from the top-left corner.
 */
using System.Numerics;

namespace Satchel.Tests.Ui;

public sealed class UiLayoutTests
{
    /// <summary>
    /// The reference size is 1280x720. The match value blends the base-2 logarithms of the two
    /// ratios, 0 taking the width and 1 the height. At 2560x720 the ratios are 2 and 1, so a match
    /// of 0.5 gives 2^0.5 = 1.4142, where a plain average would give 1.5. At 1280x1440 with 0.25
    /// the result is 2^0.25 = 1.1892.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(2560, 1440, 0.5f, 2f)]
    [InlineData(640, 360, 0.5f, 0.5f)]
    [InlineData(2560, 720, 0.5f, 1.41421356f)]
    [InlineData(2560, 720, 0f, 2f)]
    [InlineData(2560, 720, 1f, 1f)]
    [InlineData(1280, 1440, 0.25f, 1.18920712f)]
    public void Scale_factor_blends_width_and_height_ratios_on_a_log_scale(int width, int height, float match, float expected)
    {
        Canvas? canvas = null;
        var engine = UiFixture.Build(s => canvas = UiFixture.Canvas(s), width, height);
        canvas!.MatchWidthOrHeight = match;
        Assert.Equal(expected, engine.Ui.GetScaleFactor(canvas), 4);
    }

    /// <summary>
    /// The expected sizes are in canvas units, the window divided by the scale. For 1024x768 the
    /// ratios are 0.8 and 1.0667, their even blend is 0.9238, and 1024 / 0.9238 = 1108.5. At
    /// 720x1280 that width is held instead: the scale becomes 720 / 1108.5 = 0.6495 and the height
    /// grows to 1970.7.
    /// </summary>
    [Theory]
    // Between 4:3 and 19.5:9 a canvas that keeps shapes scales as any other.
    [InlineData(1280, 720, 1280f, 720f)]
    [InlineData(1024, 768, 1108.5f, 831.4f)]
    [InlineData(2340, 1080, 1413.1f, 652.2f)]
    // A tall thin window gets the reference width of a 4:3 one, a long flat one the height of a 19.5:9 one.
    [InlineData(720, 1280, 1108.5f, 1970.7f)]
    [InlineData(600, 960, 1108.5f, 1773.6f)]
    [InlineData(3000, 720, 2717.5f, 652.2f)]
    public void A_canvas_that_keeps_shapes_never_gets_narrower_than_4_by_3_nor_flatter_than_19_5_by_9(int width, int height, float referenceWidth, float referenceHeight)
    {
        Canvas? canvas = null;
        var engine = UiFixture.Build(s => canvas = UiFixture.Canvas(s), width, height);
        canvas!.KeepsShapes = true;
        var scale = engine.Ui.GetScaleFactor(canvas);
        // One decimal place is enough here, because the expected values are themselves rounded to
        // one.
        Assert.Equal(referenceWidth, width / scale, 1);
        Assert.Equal(referenceHeight, height / scale, 1);
    }

    /// <summary>
    /// Each row holds the window size, the layout's name and the expected x, y, width and height.
    /// The larger windows keep the 16:9 shape, so offsets and sizes grow by one factor: at
    /// 1920x1080 it is 1.5, and the bottom-right x is 1920 - 15 - 150 = 1755.
    /// </summary>
    public static TheoryData<int, int, string, float[]> AnchoredCases => new()
    {
        // Centred 200 x 100 at the middle.
        { 1280, 720, "centre", new[] { 540f, 310, 200, 100 } },
        { 2560, 1440, "centre", new[] { 1080f, 620, 400, 200 } },
        // Top-left corner, 20 right and 30 down.
        { 1280, 720, "topLeft", new[] { 20f, 30, 100, 50 } },
        { 2560, 1440, "topLeft", new[] { 40f, 60, 200, 100 } },
        // Bottom-right corner, 10 in from each edge.
        { 1280, 720, "bottomRight", new[] { 1170f, 660, 100, 50 } },
        { 1920, 1080, "bottomRight", new[] { 1755f, 990, 150, 75 } },
        // Stretched over the screen with a 20-pixel margin.
        { 1280, 720, "stretch", new[] { 20f, 20, 1240, 680 } },
        { 2560, 1440, "stretch", new[] { 40f, 40, 2480, 1360 } },
        // A stretched strip along the top, 80 high.
        { 1280, 720, "topStrip", new[] { 0f, 0, 1280, 80 } },
        { 2560, 1440, "topStrip", new[] { 0f, 0, 2560, 160 } },
    };

    [Theory]
    [MemberData(nameof(AnchoredCases))]
    public void Anchored_rects_land_where_their_anchors_pivot_and_offsets_say(int width, int height, string layout, float[] expected)
    {
        UiRect? rect = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            var go = s.Create(layout, canvas.Transform);
            rect = go.AddComponent<UiRect>();
            // The name picks the settings and must match a case here. A misspelt one would leave
            // the rectangle at its defaults and show up only as wrong numbers.
            switch (layout)
            {
                // Only the size is set, so this case also pins the defaults: anchors and pivot in
                // the middle, giving x = 640 - 100 = 540 and y = 360 - 50 = 310.
                case "centre":
                    rect.SizeDelta = new Vector2(200, 100);
                    break;
                case "topLeft":
                    rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
                    rect.AnchoredPosition = new Vector2(20, 30);
                    rect.SizeDelta = new Vector2(100, 50);
                    break;
                // With the pivot at the bottom-right corner too, the offset of -10 moves that
                // corner inwards, and the rectangle extends left and up from it: 1280 - 10 - 100 =
                // 1170.
                case "bottomRight":
                    rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
                    rect.AnchoredPosition = new Vector2(-10, -10);
                    rect.SizeDelta = new Vector2(100, 50);
                    break;
                // With the anchors apart, SizeDelta is added to the span between them: 1280 - 40 =
                // 1240 wide. The default middle pivot splits the missing 40 into 20 on each side.
                case "stretch":
                    rect.AnchorMin = Vector2.Zero;
                    rect.AnchorMax = Vector2.One;
                    rect.SizeDelta = new Vector2(-40, -40);
                    break;
                // The anchors span the width but coincide in height, so SizeDelta adds nothing
                // across and is the whole height down. The pivot at the top edge keeps the strip
                // from rising half above the screen.
                case "topStrip":
                    rect.AnchorMin = Vector2.Zero;
                    rect.AnchorMax = new Vector2(1, 0);
                    rect.Pivot = new Vector2(0.5f, 0);
                    rect.SizeDelta = new Vector2(0, 80);
                    break;
            }
        }, width, height);
        AssertRect(expected, engine.Ui.GetScreenRect(rect!));
    }

    [Fact]
    public void Children_lay_out_inside_their_parent_and_follow_its_pop_in_scale_around_its_pivot()
    {
        UiRect? panel = null, child = null, plain = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            panel = UiFixture.Panel(s, canvas, "Panel", Vector2.Zero, new Vector2(400, 200)).GetComponent<UiRect>();
            // An object without a rectangle in between passes its parent's rectangle on.
            var holder = s.Create("Holder", panel!.Transform);
            // The panel's corner is at 640 - 200 = 440 and 360 - 100 = 260, so an offset of 10 and
            // 20 puts the child at 450, 280.
            child = UiFixture.Rect(s.Create("Child", holder.Transform), Vector2.Zero, new Vector2(10, 20), new Vector2(100, 50));
            // Stretched with no margin, this rectangle must equal the panel's, which shows that
            // the holder neither shrinks nor shifts what it passes on.
            plain = s.Create("Plain", holder.Transform).AddComponent<UiRect>();
            plain.AnchorMin = Vector2.Zero;
            plain.AnchorMax = Vector2.One;
            plain.SizeDelta = Vector2.Zero;
        });
        AssertRect(new[] { 450f, 280, 100, 50 }, engine.Ui.GetScreenRect(child!));
        AssertRect(new[] { 440f, 260, 400, 200 }, engine.Ui.GetScreenRect(plain!));

        // The scale changes after rectangles have already been asked for, so an answer kept from
        // before would fail the checks below.
        panel!.Scale = 0.5f;
        AssertRect(new[] { 540f, 310, 200, 100 }, engine.Ui.GetScreenRect(panel));
        // 640 + (450 - 640) / 2 and 360 + (280 - 360) / 2.
        AssertRect(new[] { 545f, 320, 50, 25 }, engine.Ui.GetScreenRect(child!));
    }

    [Fact]
    public void The_draw_list_runs_canvases_by_sort_order_then_creation_and_parents_before_children()
    {
        var engine = UiFixture.Build(s =>
        {
            // The canvas with the highest order is created first and the lowest last, so creation
            // order alone cannot produce the expected list. First and Second set no order and fall
            // between the two, in the order they were made.
            var top = UiFixture.Canvas(s, "Top", sortOrder: 5);
            UiFixture.Panel(s, top, "top.panel", Vector2.Zero, new Vector2(50, 50));
            var first = UiFixture.Canvas(s, "First");
            var a = UiFixture.Panel(s, first, "a", Vector2.Zero, new Vector2(300, 300));
            var a1 = UiFixture.Panel(s, a, "a.1", Vector2.Zero, new Vector2(100, 100));
            UiFixture.Panel(s, a1, "a.1.x", Vector2.Zero, new Vector2(10, 10));
            UiFixture.Panel(s, a, "a.2", Vector2.Zero, new Vector2(100, 100));
            // The text is added after a.1.x and a.2 exist, yet must be drawn with its own object,
            // after that object's image and before its child. That is why a.1 appears twice in the
            // list.
            a1.GameObject.AddComponent<UiText>().Text = "label";
            var second = UiFixture.Canvas(s, "Second");
            UiFixture.Panel(s, second, "b", Vector2.Zero, new Vector2(50, 50));
            var below = UiFixture.Canvas(s, "Below", sortOrder: -1);
            UiFixture.Panel(s, below, "under", Vector2.Zero, new Vector2(50, 50));
        });
        var items = new List<UiDrawItem>();
        engine.Ui.CollectDrawList(items);
        Assert.Equal(
            new[] { "under", "a", "a.1", "a.1", "a.1.x", "a.2", "b", "top.panel" },
            items.Select(i => i.Element.Name));
        Assert.Equal(UiDrawKind.Text, items[3].Kind);
        // The panels are all centred, so this point lies in each of them, and the hit must go to
        // the one drawn last.
        Assert.Equal("top.panel", engine.Ui.HitTest(new Vector2(640, 360))!.Name);
    }

    [Fact]
    public void Hidden_disabled_and_faded_out_elements_are_left_out_and_group_alphas_multiply()
    {
        UiImage? shown = null, off = null, fadedChild = null;
        GameObject? hidden = null;
        CanvasGroup? outer = null, inner = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            // One group sits on the canvas and one on the panel, so whatever is under the panel is
            // faded by both.
            outer = canvas.GameObject.AddComponent<CanvasGroup>();
            var panel = UiFixture.Panel(s, canvas, "panel", Vector2.Zero, new Vector2(400, 400));
            inner = panel.GameObject.AddComponent<CanvasGroup>();
            shown = UiFixture.Panel(s, panel, "shown", Vector2.Zero, new Vector2(50, 50));
            off = UiFixture.Panel(s, panel, "off", Vector2.Zero, new Vector2(50, 50));
            off.Enabled = false;
            hidden = UiFixture.Panel(s, panel, "hidden", Vector2.Zero, new Vector2(50, 50)).GameObject;
            hidden.SetActive(false);
            fadedChild = UiFixture.Panel(s, panel, "faded", Vector2.Zero, new Vector2(50, 50));
            fadedChild.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        });
        outer!.Alpha = 0.5f;
        inner!.Alpha = 0.5f;
        var items = new List<UiDrawItem>();
        engine.Ui.CollectDrawList(items);
        Assert.Equal(new[] { "panel", "shown" }, items.Select(i => i.Element.Name));
        // Two nested alphas of 0.5 give 0.5 * 0.5 = 0.25, for the panel that carries the inner
        // group as well as for its child.
        Assert.All(items, i => Assert.Equal(0.25f, i.Alpha, 5));

        // The list still holds the two items from before, so finding it empty shows that
        // collecting clears it first. An element faded to nothing must not take clicks either.
        inner.Alpha = 0f;
        engine.Ui.CollectDrawList(items);
        Assert.Empty(items);
        Assert.Null(engine.Ui.HitTest(new Vector2(640, 360)));
    }

    [Fact]
    public void Draw_items_carry_the_canvas_scale_and_the_pop_in_scale_and_follow_a_resize()
    {
        UiRect? panel = null;
        var engine = UiFixture.Build(s =>
        {
            var canvas = UiFixture.Canvas(s);
            panel = UiFixture.Panel(s, canvas, "panel", Vector2.Zero, new Vector2(200, 100)).GetComponent<UiRect>();
        });
        // Resizing after the build doubles the canvas scale to 2, and the panel's own 0.5 brings
        // the combined Scale back to 1. The panel stays 200x100 pixels around the new middle,
        // 1280, 720, so its corner is at 1180, 670.
        engine.Screen.Resize(2560, 1440);
        panel!.Scale = 0.5f;
        var items = new List<UiDrawItem>();
        engine.Ui.CollectDrawList(items);
        var item = Assert.Single(items);
        Assert.Equal(2f, item.CanvasScale, 5);
        Assert.Equal(1f, item.Scale, 5);
        AssertRect(new[] { 1180f, 670, 200, 100 }, item.Rect);
    }

    /// <summary>
    /// Compares x, y, width and height in that order, to three decimals.
    /// </summary>
    private static void AssertRect(float[] expected, ScreenRect actual)
    {
        Assert.Equal(expected[0], actual.X, 3);
        Assert.Equal(expected[1], actual.Y, 3);
        Assert.Equal(expected[2], actual.Width, 3);
        Assert.Equal(expected[3], actual.Height, 3);
    }
}
