using System.Runtime.InteropServices;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Gathers every picture the UI draws (shape pieces, icons, glyphs) and packs them into one
/// texture. On a software rasterizer each change of texture ends a batch, and a batch costs more
/// than hundreds of small quads, so one texture lets a whole screen of UI go out in a few batches.
/// Pictures are white with alpha (the draw colour tints them), so only their alpha is kept: the
/// texture holds grey and alpha, half the memory of full colour and sampled the same.
/// Pictures can be handed in from worker threads, and filled in after their handle was given out
/// (the icons, scaled on workers while the next row is drawn); <see cref="Build"/> waits for them.
/// </summary>
internal sealed unsafe class AtlasBuilder
{
    public const int Width = 4096;

    /// <summary>Clear border round each picture, so filtering never picks up a neighbour.</summary>
    private const int Gap = 2;

    /// <summary>Rows of texels uploaded at a time, so the grey-and-alpha copy never needs the whole atlas at once.</summary>
    private const int UploadRows = 128;

    private readonly List<Picture> _pictures = new();
    private readonly List<Task> _pending = new();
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

    /// <summary>After <see cref="Build"/> without a cache: the packed pictures' alpha and places.</summary>
    public (byte[] Alpha, int Height, Rectangle[] Places)? Packed { get; private set; }

    /// <summary>The next handle, for a picture the cache already holds.</summary>
    public int Reserve() => _reserved++;

    /// <summary>A white-with-alpha picture from a coverage function of the pixel centre; drawn only when there is no cache.</summary>
    public int AddCoverage(int width, int height, Func<float, float, float> alpha)
    {
        if (FromCache)
            return Reserve();
        var texels = new byte[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texels[y * width + x] = (byte)Math.Clamp((int)MathF.Round(alpha(x + 0.5f, y + 0.5f) * 255f), 0, 255);
        }
        return Add(width, height, texels);
    }

    /// <summary>A picture given as its alpha, a row after another.</summary>
    public int Add(int width, int height, byte[] alpha)
    {
        var handle = AddLater(width, height);
        _pictures[handle].Alpha = alpha;
        return handle;
    }

    /// <summary>Takes an image (any format; the builder keeps its alpha and unloads it) and returns its handle.</summary>
    public int Add(Image image)
    {
        var handle = AddLater(image.Width, image.Height);
        Fill(handle, image);
        return handle;
    }

    /// <summary>A picture of this size whose pixels come later, through <see cref="Fill"/>, before <see cref="Build"/>.</summary>
    public int AddLater(int width, int height)
    {
        if (FromCache)
            throw new InvalidOperationException("the atlas comes from a cache; reserve handles instead");
        _pictures.Add(new Picture(width, height));
        return _pictures.Count - 1;
    }

    /// <summary>The pixels of a picture added with <see cref="AddLater"/> (any thread; the image is unloaded).</summary>
    public void Fill(int handle, Image image)
    {
        var picture = _pictures[handle];
        if (image.Width != picture.Width || image.Height != picture.Height)
            throw new ArgumentException("the image is not the size its handle was given for", nameof(image));
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var src = (byte*)image.Data;
        var texels = new byte[image.Width * image.Height];
        for (var i = 0; i < texels.Length; i++)
            texels[i] = src[4 * i + 3];
        Raylib.UnloadImage(image);
        picture.Alpha = texels;
    }

    /// <summary>Work that fills pictures in; <see cref="Build"/> waits for it.</summary>
    public void WaitFor(Task filling) => _pending.Add(filling);

    /// <summary>Where a picture landed in the texture, in texels.</summary>
    public Rectangle Place(int handle) => _places[handle];

    /// <summary>
    /// Packs the pictures in rows, tallest first, and uploads the texture. <paramref name="keepPacked"/>
    /// false: the packed alpha is made outside the managed heap and let go once uploaded (nothing will
    /// write it to a cache), so its megabytes go back at once instead of staying with the collector.
    /// </summary>
    public Texture2D Build(bool keepPacked = true)
    {
        if (_cached is not null)
            return BuildFromCache(_cached);
        Task.WaitAll(_pending);
        _pending.Clear();
        var (places, height) = Arrange();
        Texture2D texture;
        if (keepPacked)
        {
            var alpha = new byte[Width * height];
            CopyInto(alpha, places);
            Packed = (alpha, height, places);
            texture = Upload(alpha, Width, height);
        }
        else
        {
            var size = Width * height;
            var alpha = (byte*)NativeMemory.AllocZeroed((nuint)size);
            try
            {
                CopyInto(new Span<byte>(alpha, size), places);
                texture = Upload(new ReadOnlySpan<byte>(alpha, size), Width, height);
            }
            finally
            {
                NativeMemory.Free(alpha);
            }
        }
        _pictures.Clear();
        _places.Clear();
        _places.AddRange(places);
        return texture;
    }

    private (Rectangle[] Places, int Height) Arrange()
    {
        var order = new int[_pictures.Count];
        for (var i = 0; i < order.Length; i++)
            order[i] = i;
        Array.Sort(order, (a, b) => _pictures[b].Height.CompareTo(_pictures[a].Height));
        var places = new Rectangle[_pictures.Count];
        int x = 0, y = 0, rowHeight = 0;
        foreach (var i in order)
        {
            var picture = _pictures[i];
            var w = picture.Width + 2 * Gap;
            var h = picture.Height + 2 * Gap;
            if (x + w > Width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            places[i] = new Rectangle(x + Gap, y + Gap, picture.Width, picture.Height);
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }
        return (places, Math.Max(1, y + rowHeight));
    }

    /// <summary>Copies every picture to its place in <paramref name="alpha"/> (cleared beforehand).</summary>
    private void CopyInto(Span<byte> alpha, Rectangle[] places)
    {
        for (var i = 0; i < _pictures.Count; i++)
        {
            var picture = _pictures[i];
            var texels = picture.Alpha ?? throw new InvalidOperationException("picture " + i + " was never filled in");
            var px = (int)places[i].X;
            var py = (int)places[i].Y;
            for (var row = 0; row < picture.Height; row++)
                texels.AsSpan(row * picture.Width, picture.Width).CopyTo(alpha[((py + row) * Width + px)..]);
        }
    }

    private Texture2D BuildFromCache(CachedUiAtlas cached)
    {
        if (_reserved != cached.Places.Length)
            throw new InvalidDataException("the cached atlas holds " + cached.Places.Length + " pictures, " + _reserved + " were asked for");
        _places.Clear();
        _places.AddRange(cached.Places);
        return Upload(cached.Alpha.Span, cached.Width, cached.Height);
    }

    private static Texture2D Upload(ReadOnlySpan<byte> alpha, int width, int height)
    {
        var texture = AlphaTexture.TryUpload(alpha, width, height) ?? UploadGreyAlpha(alpha, width, height);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The texture in grey and alpha, made empty and then filled a band of rows at a time from the alpha.</summary>
    private static Texture2D UploadGreyAlpha(ReadOnlySpan<byte> alpha, int width, int height)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedGrayAlpha, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedGrayAlpha,
        };
        var rows = Math.Min(UploadRows, height);
        // Outside the managed heap, so it goes back as soon as the texture has the pixels.
        var band = (byte*)NativeMemory.Alloc((nuint)(width * rows * 2));
        try
        {
            for (var top = 0; top < height; top += rows)
            {
                var count = Math.Min(rows, height - top);
                var src = alpha.Slice(top * width, count * width);
                for (var i = 0; i < src.Length; i++)
                {
                    band[2 * i] = 255;
                    band[2 * i + 1] = src[i];
                }
                Raylib.UpdateTextureRec(texture, new Rectangle(0, top, width, count), band);
            }
        }
        finally
        {
            NativeMemory.Free(band);
        }
        return texture;
    }

    /// <summary>A picture's size, and its alpha once it is filled in.</summary>
    private sealed class Picture(int width, int height)
    {
        public int Width { get; } = width;

        public int Height { get; } = height;

        public byte[]? Alpha { get; set; }
    }
}
