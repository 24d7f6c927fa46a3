/*
 * Keeps one font face's metrics in arrays indexed directly by codepoint, so a lookup needs no
 * search. FontFace fills them while it reads a font and takes its glyph positions from them. Write
 * and Read carry the same values through a binary stream, which lets a face be rebuilt without
 * rasterising.
 */
namespace Satchel.Desktop.Ui;

/// <summary>One font face's metrics for each Latin-1 codepoint and its glyphs' handles in the UI atlas.</summary>
internal sealed class FontFaceData
{
    public FontFaceData(int baseSize, int padding)
    {
        BaseSize = baseSize;
        Padding = padding;
        // Handles count from 0, so a zeroed array would point every codepoint at the first
        // picture.
        Array.Fill(Handle, -1);
    }

    public int BaseSize { get; }

    public int Padding { get; }

    public float[] Advance { get; } = new float[FontFace.Count];

    public bool[] Present { get; } = new bool[FontFace.Count];

    public float[] OffsetX { get; } = new float[FontFace.Count];

    public float[] OffsetY { get; } = new float[FontFace.Count];

    /// <summary>The glyph's picture in the atlas, -1 for none.</summary>
    public int[] Handle { get; } = new int[FontFace.Count];

    public void Write(BinaryWriter writer)
    {
        writer.Write(BaseSize);
        writer.Write(Padding);
        for (var cp = 0; cp < FontFace.Count; cp++)
        {
            writer.Write(Advance[cp]);
            writer.Write(Present[cp]);
            writer.Write(OffsetX[cp]);
            writer.Write(OffsetY[cp]);
            writer.Write(Handle[cp]);
        }
    }

    /// <summary>
    /// Nothing in the stream marks fields or length, so order, types and FontFace.Count must match
    /// Write: 8 bytes, then 256 entries of 17, 4360 in all.
    /// </summary>
    public static FontFaceData Read(BinaryReader reader)
    {
        var data = new FontFaceData(reader.ReadInt32(), reader.ReadInt32());
        for (var cp = 0; cp < FontFace.Count; cp++)
        {
            data.Advance[cp] = reader.ReadSingle();
            data.Present[cp] = reader.ReadBoolean();
            data.OffsetX[cp] = reader.ReadSingle();
            data.OffsetY[cp] = reader.ReadSingle();
            data.Handle[cp] = reader.ReadInt32();
        }
        return data;
    }
}
