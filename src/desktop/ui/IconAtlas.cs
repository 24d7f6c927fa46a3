using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// The icons: each drawn once at start-up, large, into a render texture, read back, and scaled
/// down with a good filter to a few sizes in the UI atlas. Drawing large and scaling down smooths
/// the edges of raylib's shapes; an icon is shown from the size nearest above its own.
/// </summary>
internal sealed class IconAtlas
{
    /// <summary>Side of the square each icon is drawn in before scaling.</summary>
    private const int Cell = 320;
    private const int Columns = 8;

    /// <summary>Empty border inside each cell, in the cell's pixels.</summary>
    private const float Padding = 14f;

    /// <summary>Sizes the icons are kept at, each about 1.4 times the last.</summary>
    private static readonly int[] Sizes = [28, 40, 56, 80, 112, 160];

    private readonly Dictionary<string, int> _index = new(StringComparer.Ordinal);
    private int[,] _handles = new int[0, 0];
    private Rectangle[,] _places = new Rectangle[0, 0];
    private SoftShapes? _shapes;

    public void Register(AtlasBuilder atlas)
    {
        var icons = IconPainter.All;
        _handles = new int[icons.Length, Sizes.Length];
        if (atlas.FromCache)
        {
            for (var i = 0; i < icons.Length; i++)
            {
                _index[icons[i].Name] = i;
                for (var s = 0; s < Sizes.Length; s++)
                    _handles[i, s] = atlas.Reserve();
            }
            return;
        }
        // Every handle first: the workers filling them in then find the atlas's list of pictures settled.
        for (var i = 0; i < icons.Length; i++)
        {
            _index[icons[i].Name] = i;
            for (var s = 0; s < Sizes.Length; s++)
                _handles[i, s] = atlas.AddLater(Sizes[s], Sizes[s]);
        }
        // One row of cells at a time: a render texture and its read-back for the whole sheet would
        // hold tens of megabytes at once, most of them for a moment only. A row is scaled down on a
        // worker while the next one is drawn.
        var target = Raylib.LoadRenderTexture(Columns * Cell, Cell);
        for (var first = 0; first < icons.Length; first += Columns)
        {
            var count = Math.Min(Columns, icons.Length - first);
            Raylib.BeginTextureMode(target);
            // Transparent white, so the filtered edges keep their colour instead of greying.
            Raylib.ClearBackground(new Color(255, 255, 255, 0));
            for (var c = 0; c < count; c++)
            {
                var i = first + c;
                icons[i].Paint(new IconPen(new Vector2(c * Cell + Padding, Padding), Cell - 2 * Padding));
            }
            Raylib.EndTextureMode();
            var sheet = Raylib.LoadImageFromTexture(target.Texture);
            var row = first;
            atlas.WaitFor(StartupWorker.Run(() => Scale(sheet, row, count, atlas)));
        }
        Raylib.UnloadRenderTexture(target);
    }

    /// <summary>Cuts a row's cells out of its sheet and hands each, scaled to every size, to the atlas; unloads the sheet.</summary>
    private void Scale(Image sheet, int first, int count, AtlasBuilder atlas)
    {
        Raylib.ImageFormat(ref sheet, PixelFormat.UncompressedR8G8B8A8);
        for (var c = 0; c < count; c++)
        {
            var cell = Raylib.ImageFromImage(sheet, new Rectangle(c * Cell, 0, Cell, Cell));
            // Render textures are stored upside down.
            Raylib.ImageFlipVertical(ref cell);
            for (var s = 0; s < Sizes.Length; s++)
            {
                var copy = Raylib.ImageCopy(cell);
                Raylib.ImageResize(ref copy, Sizes[s], Sizes[s]);
                atlas.Fill(_handles[first + c, s], copy);
            }
            Raylib.UnloadImage(cell);
        }
        Raylib.UnloadImage(sheet);
    }

    public void Resolve(AtlasBuilder atlas, SoftShapes shapes)
    {
        _shapes = shapes;
        _places = new Rectangle[_handles.GetLength(0), Sizes.Length];
        for (var i = 0; i < _handles.GetLength(0); i++)
        {
            for (var s = 0; s < Sizes.Length; s++)
                _places[i, s] = atlas.Place(_handles[i, s]);
        }
    }

    public bool TryGet(string name, out int icon) => _index.TryGetValue(name, out icon);

    /// <summary>Draws an icon fitted into the rectangle, centred and kept square.</summary>
    public void Draw(int icon, float x, float y, float w, float h, Color tint)
    {
        if (_shapes is null || w <= 0 || h <= 0)
            return;
        var side = MathF.Min(w, h);
        var s = 0;
        while (s < Sizes.Length - 1 && Sizes[s] < side)
            s++;
        _shapes.Stretch(_places[icon, s], new Rectangle(x + (w - side) / 2f, y + (h - side) / 2f, side, side), tint);
    }
}
