using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// One size of the font: for each Latin-1 codepoint its advance, where its picture sits relative
/// to the pen, and (once the atlas is built) where that picture lies in the UI atlas.
/// </summary>
internal sealed unsafe class FontFace
{
    /// <summary>Glyphs loaded: printable ASCII and Latin-1 (32 to 255).</summary>
    public const int FirstCodepoint = 32;
    public const int LastCodepoint = 255;

    public const int Count = LastCodepoint + 1;

    private readonly FontFaceData _data;
    private readonly Rectangle[] _place = new Rectangle[Count];

    /// <summary>Reads the metrics of a loaded font and hands each glyph's picture (with its padding) to the atlas.</summary>
    public FontFace(Font font, Image sheet, AtlasBuilder atlas)
    {
        _data = new FontFaceData(font.BaseSize, font.GlyphPadding);
        var d = _data;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var cp = font.Glyphs[i].Value;
            if (cp < 0 || cp > LastCodepoint)
                continue;
            var rec = font.Recs[i];
            var adv = font.Glyphs[i].AdvanceX;
            // raylib's own font leaves the advance at zero and means the glyph's width.
            d.Advance[cp] = adv != 0 ? adv : rec.Width;
            d.OffsetX[cp] = font.Glyphs[i].OffsetX;
            d.OffsetY[cp] = font.Glyphs[i].OffsetY;
            d.Present[cp] = true;
            if (rec.Width <= 0 || rec.Height <= 0)
                continue;
            var x = Math.Max(0, (int)rec.X - Padding);
            var y = Math.Max(0, (int)rec.Y - Padding);
            var w = Math.Min(sheet.Width - x, (int)rec.Width + 2 * Padding);
            var h = Math.Min(sheet.Height - y, (int)rec.Height + 2 * Padding);
            d.Handle[cp] = atlas.Add(Raylib.ImageFromImage(sheet, new Rectangle(x, y, w, h)));
        }
    }

    /// <summary>
    /// Reads a font file's rasterised glyphs (grey bitmaps, as raylib's font loading makes them) and
    /// hands each to the atlas with a clear border of <paramref name="padding"/> texels: the same
    /// picture raylib's sheet of the font holds round it, without making the sheet.
    /// </summary>
    public FontFace(int baseSize, int padding, GlyphInfo* glyphs, int count, AtlasBuilder atlas)
    {
        _data = new FontFaceData(baseSize, padding);
        var d = _data;
        for (var i = 0; i < count; i++)
        {
            var glyph = glyphs[i];
            var cp = glyph.Value;
            if (cp < 0 || cp > LastCodepoint)
                continue;
            var image = glyph.Image;
            d.Advance[cp] = glyph.AdvanceX != 0 ? glyph.AdvanceX : image.Width;
            d.OffsetX[cp] = glyph.OffsetX;
            d.OffsetY[cp] = glyph.OffsetY;
            d.Present[cp] = true;
            if (image.Width <= 0 || image.Height <= 0 || image.Data is null)
                continue;
            var w = image.Width + 2 * padding;
            var picture = new byte[w * (image.Height + 2 * padding)];
            var src = (byte*)image.Data;
            for (var row = 0; row < image.Height; row++)
                new ReadOnlySpan<byte>(src + row * image.Width, image.Width).CopyTo(picture.AsSpan((row + padding) * w + padding));
            d.Handle[cp] = atlas.Add(w, image.Height + 2 * padding, picture);
        }
    }

    /// <summary>A face whose metrics were kept from an earlier launch (its pictures are in the cached atlas).</summary>
    public FontFace(FontFaceData data) => _data = data;

    /// <summary>The metrics, to be kept for the next launch.</summary>
    public FontFaceData Data => _data;

    public int BaseSize => _data.BaseSize;

    /// <summary>Clear border kept round each glyph picture, in the face's pixels.</summary>
    public int Padding => _data.Padding;

    public void Resolve(AtlasBuilder atlas)
    {
        for (var cp = 0; cp < Count; cp++)
        {
            if (_data.Handle[cp] >= 0)
                _place[cp] = atlas.Place(_data.Handle[cp]);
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
        return cp <= LastCodepoint && _data.Present[cp] ? cp : '?';
    }

    /// <summary>Advance of a codepoint at the face's own size, in pixels.</summary>
    public float Advance(int codepoint) => _data.Advance[codepoint];

    /// <summary>Whether the codepoint has a picture (a space has none).</summary>
    public bool HasPicture(int codepoint) => _data.Handle[codepoint] >= 0;

    /// <summary>Where the glyph's picture is drawn for a pen position and a scale from the face's size.</summary>
    public Rectangle Dest(int codepoint, float penX, float penY, float scale) => new(
        penX + (_data.OffsetX[codepoint] - Padding) * scale,
        penY + (_data.OffsetY[codepoint] - Padding) * scale,
        _place[codepoint].Width * scale,
        _place[codepoint].Height * scale);

    public Rectangle Source(int codepoint) => _place[codepoint];
}
