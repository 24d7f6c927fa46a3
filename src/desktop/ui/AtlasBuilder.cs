using System.Runtime.InteropServices;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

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
    private readonly CachedUiAtlas? _cached;
    private int _reserved;

    public AtlasBuilder()
    {
    }

    /// <summary>A builder that takes its pictures from a cached atlas: handles are only counted off, nothing is drawn.</summary>
    public AtlasBuilder(CachedUiAtlas cached) => _cached = cached;

    /// <summary>The pictures come from a cache: a caller hands no images, only <see cref="Reserve"/>s their handles.</summary>
    public bool FromCache => _cached is not null;

    /// <summary>After <see cref="Build"/> without a cache: the packed pictures' alpha and places, null when some picture was not white.</summary>
    public (byte[] Alpha, int Height, Rectangle[] Places)? Packed { get; private set; }

    /// <summary>The next handle, for a picture the cache already holds.</summary>
    public int Reserve() => _reserved++;

    /// <summary>A white-with-alpha picture from a coverage function (see <see cref="Coverage"/>); drawn only when there is no cache.</summary>
    public int AddCoverage(int width, int height, Func<float, float, float> alpha) =>
        FromCache ? Reserve() : Add(Coverage(width, height, alpha));

    /// <summary>Takes an image (any format; the builder unloads it) and returns its handle.</summary>
    public int Add(Image image)
    {
        if (FromCache)
            throw new InvalidOperationException("the atlas comes from a cache; reserve handles instead");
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
        if (_cached is not null)
            return BuildFromCache(_cached);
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
        var texture = Upload(atlas, places);
        Raylib.UnloadImage(atlas);
        return texture;
    }

    /// <summary>
    /// Every picture is white with alpha, so the texture keeps only grey and alpha, half the memory
    /// and sampled the same; should any picture carry a colour the atlas stays in full colour.
    /// </summary>
    private Texture2D Upload(Image atlas, Rectangle[] places)
    {
        var texels = atlas.Width * atlas.Height;
        var src = (byte*)atlas.Data;
        var alpha = new byte[texels];
        for (var i = 0; i < texels; i++)
        {
            if (src[4 * i] != 255 || src[4 * i + 1] != 255 || src[4 * i + 2] != 255)
            {
                Packed = null;
                return Finish(Raylib.LoadTextureFromImage(atlas));
            }
            alpha[i] = src[4 * i + 3];
        }
        Packed = (alpha, atlas.Height, places);
        return UploadAlpha(alpha, atlas.Width, atlas.Height);
    }

    private Texture2D BuildFromCache(CachedUiAtlas cached)
    {
        if (_reserved != cached.Places.Length)
            throw new InvalidDataException("the cached atlas holds " + cached.Places.Length + " pictures, " + _reserved + " were asked for");
        _places.Clear();
        _places.AddRange(cached.Places);
        return UploadAlpha(cached.Alpha.Span, cached.Width, cached.Height);
    }

    private static Texture2D UploadAlpha(ReadOnlySpan<byte> alpha, int width, int height)
    {
        // Outside the managed heap, so its megabytes go back as soon as the texture has them.
        var grayAlpha = (byte*)NativeMemory.Alloc((nuint)alpha.Length * 2);
        try
        {
            for (var i = 0; i < alpha.Length; i++)
            {
                grayAlpha[2 * i] = 255;
                grayAlpha[2 * i + 1] = alpha[i];
            }
            var image = new Image { Data = grayAlpha, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            return Finish(Raylib.LoadTextureFromImage(image));
        }
        finally
        {
            NativeMemory.Free(grayAlpha);
        }
    }

    private static Texture2D Finish(Texture2D texture)
    {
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
