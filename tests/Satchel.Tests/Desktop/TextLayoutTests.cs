using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class TextLayoutTests
{
    /// <summary>Every character is as wide as the font size, so widths are easy to reckon.</summary>
    private sealed class Monospace : IGlyphWidths
    {
        public float Advance(char c, float size) => size;
    }

    private static readonly Monospace Glyphs = new();

    private static string[] LinesOf(TextLayout layout) =>
        layout.Lines.Select(l => layout.Text.Substring(l.Start, l.Length)).ToArray();

    [Theory]
    [InlineData("aa bb cc", 50f, "aa bb|cc")]
    [InlineData("aa bb cc", 49f, "aa|bb|cc")]
    [InlineData("aa bb cc", 80f, "aa bb cc")]
    [InlineData("one\ntwo three", 200f, "one|two three")]
    [InlineData("a\n\nb", 200f, "a||b")]
    [InlineData("  lead and trail  ", 200f, "lead and trail")]
    [InlineData("aa   bb", 70f, "aa   bb")]
    [InlineData("aa   bb", 60f, "aa|bb")]
    public void Words_wrap_greedily_inside_the_width(string text, float width, string expected)
    {
        var layout = new TextLayout();
        layout.Update(text, 10f, 10f, width, 1000f, Glyphs);
        Assert.Equal(expected.Split('|'), LinesOf(layout));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= width, "line wider than the box"));
        Assert.Equal(10f, layout.Size);
    }

    [Fact]
    public void Text_that_does_not_fit_the_box_shrinks_but_never_below_the_floor()
    {
        var layout = new TextLayout();
        // Four words of five letters in a box 60 wide and 30 high: at 28 px one word is 140 wide.
        layout.Update("abcde abcde abcde abcde", 28f, 20f, 60f, 30f, Glyphs);
        Assert.Equal(20f, layout.Size);

        // Room enough: the asked size stays.
        layout.Update("abcde abcde abcde abcde", 28f, 20f, 2000f, 100f, Glyphs);
        Assert.Equal(28f, layout.Size);
        Assert.Single(layout.Lines);

        // A box that fits two lines at a smaller size takes the largest such size.
        layout.Update("abcde abcde", 40f, 10f, 150f, 80f, Glyphs);
        Assert.InRange(layout.Size, 10f, 30f);
        Assert.True(layout.Height <= 80.5f);
        Assert.True(layout.Width <= 150f);
    }

    [Fact]
    public void A_word_wider_than_the_box_at_the_floor_is_split_across_lines()
    {
        var layout = new TextLayout();
        layout.Update("abcdefghij xy", 20f, 20f, 100f, 1000f, Glyphs);
        Assert.Equal(["abcde", "fghij", "xy"], LinesOf(layout));
    }

    [Fact]
    public void The_floor_wins_over_a_smaller_asked_size()
    {
        var layout = new TextLayout();
        layout.Update("tiny", 12f, 20f, 500f, 100f, Glyphs);
        Assert.Equal(20f, layout.Size);
        Assert.Equal(80f, layout.Width);
    }

    [Fact]
    public void Layout_is_redone_only_when_its_inputs_change()
    {
        var layout = new TextLayout();
        Assert.True(layout.Update("42", 30f, 20f, 100f, 50f, Glyphs));
        // The same words in a new string (a clock setting its text every frame) are not laid out again.
        Assert.False(layout.Update(new string("42".AsSpan()), 30f, 20f, 100f, 50f, Glyphs));
        Assert.False(layout.Update("42", 30f, 20f, 100.2f, 50f, Glyphs));
        Assert.True(layout.Update("41", 30f, 20f, 100f, 50f, Glyphs));
        Assert.True(layout.Update("41", 32f, 20f, 100f, 50f, Glyphs));
        Assert.True(layout.Update("41", 32f, 20f, 60f, 50f, Glyphs));
        Assert.True(layout.Update("41", 32f, 20f, 60f, 20f, Glyphs));
    }
}
