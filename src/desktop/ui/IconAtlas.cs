using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// Every icon drawn once at start-up into one large render texture, then shown scaled down with
/// mipmaps: the big drawing smooths the edges, and one texture keeps all icons in one batch.
/// </summary>
internal sealed class IconAtlas
{
    private const int Cell = 256;
    private const int Columns = 8;
    private const int Rows = 4;

    /// <summary>Empty border inside each cell, so small mip levels do not bleed into neighbours.</summary>
    private const float Padding = 12f;

    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);
    private RenderTexture2D _target;
    private Texture2D _texture;
    private bool _loaded;

    public void Load()
    {
        _target = Raylib.LoadRenderTexture(Columns * Cell, Rows * Cell);
        Raylib.BeginTextureMode(_target);
        // Transparent white, so the filtered edges keep their colour instead of greying.
        Raylib.ClearBackground(new Color(255, 255, 255, 0));
        var icons = IconPainter.All;
        for (var i = 0; i < icons.Length && i < Columns * Rows; i++)
        {
            var origin = new Vector2(i % Columns * Cell + Padding, i / Columns * Cell + Padding);
            icons[i].Paint(new IconPen(origin, Cell - 2 * Padding));
            _index[icons[i].Name] = i;
        }
        Raylib.EndTextureMode();
        _texture = _target.Texture;
        Raylib.GenTextureMipmaps(ref _texture);
        Raylib.SetTextureFilter(_texture, TextureFilter.Trilinear);
        _loaded = true;
    }

    public bool TryGet(string name, out int icon) => _index.TryGetValue(name, out icon);

    /// <summary>Draws an icon fitted into the rectangle, centred and kept square.</summary>
    public void Draw(int icon, float x, float y, float w, float h, Color tint)
    {
        if (!_loaded || w <= 0 || h <= 0)
            return;
        var side = MathF.Min(w, h);
        var dest = new Rectangle(x + (w - side) / 2f, y + (h - side) / 2f, side, side);
        var cx = icon % Columns * Cell;
        var cy = icon / Columns * Cell;
        // Render textures are stored upside down: take the rows from the bottom and flip them.
        var source = new Rectangle(cx, Rows * Cell - cy - Cell, Cell, -Cell);
        Raylib.DrawTexturePro(_texture, source, dest, Vector2.Zero, 0f, tint);
    }

    public void Unload()
    {
        if (!_loaded)
            return;
        Raylib.UnloadRenderTexture(_target);
        _loaded = false;
    }
}
