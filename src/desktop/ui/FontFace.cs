using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// One size of the font: for each Latin-1 codepoint its advance, where its picture sits relative
/// to the pen, and (once the atlas is built) where that picture lies in the UI atlas.
/// </summary>
internal sealed unsafe class FontFace
{
    /// <summary>Glyphs loaded: printable ASCII and Latin-1 (32 to 255).</summary>
    public const int FirstCodepoint = 32;
    public const int LastCodepoint = 255;

    private const int Count = LastCodepoint + 1;

    private readonly float[] _advance = new float[Count];
    private readonly bool[] _present = new bool[Count];
    private readonly float[] _offsetX = new float[Count];
    private readonly float[] _offsetY = new float[Count];
    private readonly int[] _handle = new int[Count];
    private readonly Rectangle[] _place = new Rectangle[Count];

    /// <summary>Reads the metrics of a loaded font and hands each glyph's picture (with its padding) to the atlas.</summary>
    public FontFace(Font font, Image sheet, AtlasBuilder atlas)
    {
        BaseSize = font.BaseSize;
        Padding = font.GlyphPadding;
        Array.Fill(_handle, -1);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var cp = font.Glyphs[i].Value;
            if (cp < 0 || cp > LastCodepoint)
                continue;
            var rec = font.Recs[i];
            var adv = font.Glyphs[i].AdvanceX;
            // raylib's own font leaves the advance at zero and means the glyph's width.
            _advance[cp] = adv != 0 ? adv : rec.Width;
            _offsetX[cp] = font.Glyphs[i].OffsetX;
            _offsetY[cp] = font.Glyphs[i].OffsetY;
            _present[cp] = true;
            if (rec.Width <= 0 || rec.Height <= 0)
                continue;
            var x = Math.Max(0, (int)rec.X - Padding);
            var y = Math.Max(0, (int)rec.Y - Padding);
            var w = Math.Min(sheet.Width - x, (int)rec.Width + 2 * Padding);
            var h = Math.Min(sheet.Height - y, (int)rec.Height + 2 * Padding);
            _handle[cp] = atlas.Add(Raylib.ImageFromImage(sheet, new Rectangle(x, y, w, h)));
        }
    }

    public int BaseSize { get; }

    /// <summary>Clear border kept round each glyph picture, in the face's pixels.</summary>
    public int Padding { get; }

    public void Resolve(AtlasBuilder atlas)
    {
        for (var cp = 0; cp < Count; cp++)
        {
            if (_handle[cp] >= 0)
                _place[cp] = atlas.Place(_handle[cp]);
        }
    }

    /// <summary>
    /// The codepoint drawn for a character: Latin-1 as it is, typographic dashes and quotes as their
    /// plain forms, anything else as a question mark.
    /// </summary>
    public int Map(char c)
    {
        int cp = c switch
        {
            '\u2013' or '\u2014' or '\u2212' => '-',
            '\u2018' or '\u2019' => '\'',
            '\u201C' or '\u201D' => '"',
            '\u2026' => '.',
            _ => c,
        };
        return cp <= LastCodepoint && _present[cp] ? cp : '?';
    }

    /// <summary>Advance of a codepoint at the face's own size, in pixels.</summary>
    public float Advance(int codepoint) => _advance[codepoint];

    /// <summary>Whether the codepoint has a picture (a space has none).</summary>
    public bool HasPicture(int codepoint) => _handle[codepoint] >= 0;

    /// <summary>Where the glyph's picture is drawn for a pen position and a scale from the face's size.</summary>
    public Rectangle Dest(int codepoint, float penX, float penY, float scale) => new(
        penX + (_offsetX[codepoint] - Padding) * scale,
        penY + (_offsetY[codepoint] - Padding) * scale,
        _place[codepoint].Width * scale,
        _place[codepoint].Height * scale);

    public Rectangle Source(int codepoint) => _place[codepoint];
}
