namespace Satchel.Desktop.Ui;

/// <summary>Horizontal advances of characters at a pixel size, for laying out text.</summary>
public interface IGlyphWidths
{
    /// <summary>How far the pen moves after drawing the character at this size, letter spacing included.</summary>
    float Advance(char c, float size);
}
