using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// Gathers every picture the UI draws (shape pieces, icons, glyphs) and packs them into one
/// texture. On a software rasterizer each change of texture ends a batch, and a batch costs more
/// than hundreds of small quads, so one texture lets a whole screen of UI go out in a few batches.
/// Pictures are white with alpha; the draw colour tints them.
/// </summary>
internal sealed unsafe class AtlasBuilder
{
    public const int Width = 4096;

    /// <summary>Clear border round each picture, so filtering never picks up a neighbour.</summary>
    private const int Gap = 2;

    private readonly List<Image> _images = new();
    private readonly List<Rectangle> _places = new();

    /// <summary>Takes an image (any format; the builder unloads it) and returns its handle.</summary>
    public int Add(Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        _images.Add(image);
        return _images.Count - 1;
    }

    /// <summary>Where a picture landed in the texture, in texels.</summary>
    public Rectangle Place(int handle) => _places[handle];

    /// <summary>Packs the pictures in rows, tallest first, and uploads the texture.</summary>
    public Texture2D Build()
    {
        var order = new int[_images.Count];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(order, (a, b) => _images[b].Height.CompareTo(_images[a].Height));
        var places = new Rectangle[_images.Count];
        int x = 0, y = 0, rowHeight = 0;
        foreach (var i in order)
        {
            var img = _images[i];
            var w = img.Width + 2 * Gap;
            var h = img.Height + 2 * Gap;
            if (x + w > Width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            places[i] = new Rectangle(x + Gap, y + Gap, img.Width, img.Height);
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }
        var height = y + rowHeight;
        var atlas = Raylib.GenImageColor(Width, Math.Max(1, height), new Color(255, 255, 255, 0));
        var dst = (uint*)atlas.Data;
        for (var i = 0; i < _images.Count; i++)
        {
            var img = _images[i];
            var src = (uint*)img.Data;
            var px = (int)places[i].X;
            var py = (int)places[i].Y;
            for (var row = 0; row < img.Height; row++)
                Buffer.MemoryCopy(src + row * img.Width, dst + (py + row) * Width + px, img.Width * 4L, img.Width * 4L);
            Raylib.UnloadImage(img);
        }
        _images.Clear();
        _places.Clear();
        _places.AddRange(places);
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>A new white-with-alpha image whose alpha comes from a coverage function of the pixel centre.</summary>
    public static Image Coverage(int width, int height, Func<float, float, float> alpha)
    {
        var image = Raylib.GenImageColor(width, height, new Color(255, 255, 255, 0));
        var pixels = (Color*)image.Data;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var a = alpha(x + 0.5f, y + 0.5f);
                pixels[y * width + x] = new Color((byte)255, (byte)255, (byte)255, (byte)Math.Clamp((int)MathF.Round(a * 255f), 0, 255));
            }
        }
        return image;
    }
}
