using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// One loaded font atlas with its glyph advances cached by codepoint (Latin-1), so text can be
/// measured and laid out without asking raylib for every character.
/// </summary>
internal sealed unsafe class FontFace
{
    /// <summary>Glyphs loaded: printable ASCII and Latin-1 (32 to 255).</summary>
    public const int FirstCodepoint = 32;
    public const int LastCodepoint = 255;

    private readonly float[] _advance = new float[LastCodepoint + 1];
    private readonly bool[] _present = new bool[LastCodepoint + 1];

    public FontFace(Font font, bool owned)
    {
        Font = font;
        Owned = owned;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var cp = font.Glyphs[i].Value;
            if (cp < 0 || cp > LastCodepoint)
                continue;
            var adv = font.Glyphs[i].AdvanceX;
            // raylib's own font leaves the advance at zero and means the glyph's width.
            _advance[cp] = adv != 0 ? adv : font.Recs[i].Width;
            _present[cp] = true;
        }
    }

    public Font Font { get; }

    /// <summary>False for raylib's built-in font, which raylib unloads itself.</summary>
    public bool Owned { get; }

    public int BaseSize => Font.BaseSize;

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

    /// <summary>Advance of a codepoint at the atlas's own size, in pixels.</summary>
    public float Advance(int codepoint) => _advance[codepoint];
}
