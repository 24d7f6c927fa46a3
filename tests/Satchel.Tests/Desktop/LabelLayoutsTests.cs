using Satchel.Desktop.Ui;
using Satchel.Tests.Core;

namespace Satchel.Tests.Desktop;

/// <summary>
/// The layouts the UI keeps for its labels: a panel shown for the first time takes its labels'
/// layouts from those made up front, so it allocates nothing on the frame it pops in.
/// </summary>
public sealed class LabelLayoutsTests
{
    private const int Labels = 40;
    private const float Size = 28f;

    private sealed class Monospace : IGlyphWidths
    {
        public float Advance(char c, float size) => size;
    }

    private static readonly Monospace Glyphs = new();

    private static (Engine Engine, UiText[] Labels) Panel()
    {
        var labels = new UiText[Labels];
        var engine = EngineFixture.Build(s =>
        {
            for (var i = 0; i < Labels; i++)
                labels[i] = s.Create("label" + i).AddComponent<UiText>();
        });
        for (var i = 0; i < Labels; i++)
            labels[i].Text = "Wash your hands before you eat " + i;
        return (engine, labels);
    }

    private static long LayOut(LabelLayouts layouts, UiText[] labels)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var label in labels)
            layouts.For(label).Update(label.Text, Size, Size, 300f, 400f, Glyphs);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Labels_drawn_for_the_first_time_take_layouts_made_up_front_without_allocating()
    {
        // A first pass on other layouts, so nothing the code does once in a process is counted.
        LayOut(new LabelLayouts(), Panel().Labels);
        var layouts = new LabelLayouts();
        var (_, labels) = Panel();

        Assert.Equal(0, LayOut(layouts, labels));
        Assert.Equal(Labels, layouts.Count);
        Assert.Equal(LabelLayouts.MadeUpFront - Labels, layouts.Spare);
        Assert.All(labels, l => Assert.True(layouts.For(l).Lines.Count > 1, "the text did not wrap in its box"));
    }

    [Fact]
    public void A_gone_label_gives_its_layout_back_and_the_next_label_lays_out_its_own_text()
    {
        var layouts = new LabelLayouts();
        var (engine, labels) = Panel();
        LayOut(layouts, labels);
        var kept = labels[1];
        var keptLayout = layouts.For(kept);
        foreach (var label in labels)
        {
            if (label != kept)
                engine.Destroy(label.GameObject);
        }
        engine.Frames(1);
        layouts.Sweep();
        Assert.Equal(1, layouts.Count);
        Assert.Equal(LabelLayouts.MadeUpFront - 1, layouts.Spare);
        Assert.Same(keptLayout, layouts.For(kept));

        // A spare still holds a gone label's lines: the new label's own text replaces them.
        var (_, fresh) = Panel();
        fresh[0].Text = "OK";
        var layout = layouts.For(fresh[0]);
        layout.Update(fresh[0].Text, Size, Size, 300f, 400f, Glyphs);
        Assert.Equal("OK", layout.Text);
        Assert.Single(layout.Lines);
        Assert.Equal(2 * Size, layout.Width);
    }
}
