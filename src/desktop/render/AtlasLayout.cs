using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// Where each surface texture sits in the one atlas: a grid of square cells, each with a border
/// that repeats the cell's opposite edges, so a repeating texture filters without seams.
/// </summary>
public static class AtlasLayout
{
    public const int Columns = 4;
    public const int Rows = 2;
    public const int Cell = 128;
    public const int Border = 4;
    public const int Inner = Cell - 2 * Border;
    public const int Width = Columns * Cell;
    public const int Height = Rows * Cell;

    /// <summary>Cell 0 is plain white: a shape in it has no texture.</summary>
    public const int PlainCell = 0;

    /// <summary>The soft round blob used for shadows, after the surface textures.</summary>
    public const int BlobCell = 7;

    /// <summary>Metres one repeat of each texture covers, by <see cref="SurfaceTexture"/> value.</summary>
    private static readonly float[] s_repeat = { 1f, 1f, 1.2f, 3f, 1.5f, 2f, 4f, 1f };

    /// <summary>
    /// The cell travels inside the first texture coordinate: u + Stride * cell + Stride / 2, with u
    /// kept within half a stride of zero. The shader splits them again, so a corner needs no
    /// attribute of its own for its cell (on a software rasterizer every attribute costs).
    /// </summary>
    public const float Stride = 1024f;

    /// <summary>The size of a cell's inner square in texture coordinates.</summary>
    public static Vector2 InnerSize => new((float)Inner / Width, (float)Inner / Height);

    public static int CellOf(SurfaceTexture texture) => (int)texture is >= 0 and < BlobCell ? (int)texture : 0;

    /// <summary>Texture coordinate of a cell's inner top-left corner.</summary>
    public static Vector2 Origin(int cell) =>
        new((float)(cell % Columns * Cell + Border) / Width, (float)(cell / Columns * Cell + Border) / Height);

    public static float RepeatMetres(int cell) => s_repeat[Math.Clamp(cell, 0, s_repeat.Length - 1)];
}
