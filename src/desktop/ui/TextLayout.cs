namespace Satchel.Desktop.Ui;

/// <summary>
/// A text broken into lines that fit a width, at the largest size (from the asked one down to a
/// floor) whose lines all fit the box without breaking a word. Kept per label and rebuilt only
/// when its text, size or box changes, so drawing a steady screen measures nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Line pitch as a multiple of the font size.</summary>
    public const float LineSpacing = 1.18f;

    /// <summary>Each try to fit shrinks the size by this factor.</summary>
    private const float ShrinkStep = 0.92f;

    private readonly List<TextLine> _lines;
    private string _text = "";
    private float _askedSize = -1f;
    private float _minSize;
    private float _boxWidth = -1f;
    private float _boxHeight = -1f;

    public TextLayout(int lineCapacity = 0) => _lines = new List<TextLine>(lineCapacity);

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The pixel size the text is drawn at.</summary>
    public float Size { get; private set; }

    /// <summary>Height of all the lines together.</summary>
    public float Height => _lines.Count * Size * LineSpacing;

    /// <summary>Widest line.</summary>
    public float Width { get; private set; }

    public string Text => _text;

    /// <summary>Lays the text out again unless the inputs are those of the last time; true when it did.</summary>
    public bool Update(string text, float size, float minSize, float boxWidth, float boxHeight, IGlyphWidths glyphs)
    {
        if (Same(text, size, minSize, boxWidth, boxHeight))
            return false;
        _text = text;
        _askedSize = size;
        _minSize = minSize;
        _boxWidth = boxWidth;
        _boxHeight = boxHeight;
        var s = Math.Max(size, minSize);
        while (true)
        {
            var fits = Wrap(text, s, boxWidth, glyphs) && Height <= boxHeight + 0.5f;
            if (fits || s <= minSize)
                break;
            s = Math.Max(minSize, s * ShrinkStep);
        }
        return true;
    }

    private bool Same(string text, float size, float minSize, float boxWidth, float boxHeight) =>
        (ReferenceEquals(text, _text) || string.Equals(text, _text, StringComparison.Ordinal))
        && size == _askedSize && minSize == _minSize
        && MathF.Abs(boxWidth - _boxWidth) < 0.5f && MathF.Abs(boxHeight - _boxHeight) < 0.5f;

    /// <summary>Greedy word wrap at one size; false when a word had to be split to fit.</summary>
    private bool Wrap(string text, float size, float maxWidth, IGlyphWidths glyphs)
    {
        _lines.Clear();
        Size = size;
        Width = 0f;
        var whole = true;
        var space = glyphs.Advance(' ', size);
        var lineStart = 0;
        var lineEnd = 0;
        var lineWidth = 0f;
        var i = 0;
        while (i <= text.Length)
        {
            if (i == text.Length || text[i] == '\n')
            {
                AddLine(lineStart, lineEnd, lineWidth);
                lineStart = lineEnd = i + 1;
                lineWidth = 0f;
                i++;
                continue;
            }
            if (text[i] == ' ')
            {
                i++;
                continue;
            }
            var wordStart = i;
            var wordWidth = 0f;
            while (i < text.Length && text[i] != ' ' && text[i] != '\n')
                wordWidth += glyphs.Advance(text[i++], size);
            var gap = lineEnd > lineStart ? (wordStart - lineEnd) * space : 0f;
            if (lineEnd > lineStart && lineWidth + gap + wordWidth > maxWidth)
            {
                AddLine(lineStart, lineEnd, lineWidth);
                lineStart = wordStart;
                lineEnd = wordStart;
                lineWidth = 0f;
                gap = 0f;
            }
            if (lineEnd == lineStart)
                lineStart = wordStart;
            if (wordWidth > maxWidth && lineEnd == lineStart)
            {
                whole = false;
                i = SplitWord(text, wordStart, i, size, maxWidth, glyphs, ref lineStart, ref lineEnd, ref lineWidth);
                continue;
            }
            lineWidth += gap + wordWidth;
            lineEnd = i;
        }
        return whole;
    }

    /// <summary>Breaks a word wider than the box over lines; the last piece stays open for more words.</summary>
    private int SplitWord(string text, int start, int end, float size, float maxWidth, IGlyphWidths glyphs,
        ref int lineStart, ref int lineEnd, ref float lineWidth)
    {
        lineStart = start;
        lineWidth = 0f;
        for (var k = start; k < end; k++)
        {
            var w = glyphs.Advance(text[k], size);
            if (k > lineStart && lineWidth + w > maxWidth)
            {
                AddLine(lineStart, k, lineWidth);
                lineStart = k;
                lineWidth = 0f;
            }
            lineWidth += w;
        }
        lineEnd = end;
        return end;
    }

    private void AddLine(int start, int end, float width)
    {
        _lines.Add(new TextLine(start, Math.Max(0, end - start), width));
        Width = Math.Max(Width, width);
    }
}
