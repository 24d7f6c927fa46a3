using Raylib_cs;

namespace Satchel.Desktop.Render;

/// <summary>
/// Draws the surface textures into one atlas texture at start-up (no image files). The pixels and
/// their mipmaps are made on the CPU, on a worker started before the window opens, so the window's
/// own start-up hides them; asking the driver for mipmaps cost a shader compile on a software
/// rasterizer (about 50 ms of every launch).
/// </summary>
public static unsafe class TextureAtlas
{
    private static Task<byte[]>? s_prepared;

    /// <summary>Starts making the pixels on a worker; <see cref="Create"/> then takes them (or makes them itself).</summary>
    public static void Prepare() => s_prepared ??= StartupWorker.Run(BuildWithMipmaps);

    /// <summary>Uploads the atlas with its mipmaps; needs the window.</summary>
    public static Texture2D Create()
    {
        var prepared = Interlocked.Exchange(ref s_prepared, null);
        var levels = prepared?.GetAwaiter().GetResult() ?? BuildWithMipmaps();
        Texture2D texture;
        fixed (byte* p = levels)
        {
            var image = new Image
            {
                Data = p,
                Width = AtlasLayout.Width,
                Height = AtlasLayout.Height,
                Mipmaps = Mipmaps.LevelCount(AtlasLayout.Width, AtlasLayout.Height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The atlas followed by each of its smaller levels down to one texel.</summary>
    public static byte[] BuildWithMipmaps() => Mipmaps.Chain(Build(), AtlasLayout.Width, AtlasLayout.Height);

    /// <summary>The atlas pixels: each cell's texture, with a border copied from its opposite edges.</summary>
    public static byte[] Build()
    {
        var atlas = new byte[AtlasLayout.Width * AtlasLayout.Height * 4];
        // Reused for every cell, so Fill must overwrite all of it or the previous cell's pixels
        // remain.
        var tile = new byte[AtlasLayout.Inner * AtlasLayout.Inner * 4];
        for (var cell = 0; cell < AtlasLayout.Columns * AtlasLayout.Rows; cell++)
        {
            ProceduralTextures.Fill(cell, AtlasLayout.Inner, tile);
            var ox = cell % AtlasLayout.Columns * AtlasLayout.Cell;
            var oy = cell / AtlasLayout.Columns * AtlasLayout.Cell;
            for (var y = 0; y < AtlasLayout.Cell; y++)
            {
                var sy = Wrap(y - AtlasLayout.Border);
                for (var x = 0; x < AtlasLayout.Cell; x++)
                {
                    var sx = Wrap(x - AtlasLayout.Border);
                    var src = (sy * AtlasLayout.Inner + sx) * 4;
                    var dst = ((oy + y) * AtlasLayout.Width + ox + x) * 4;
                    atlas[dst] = tile[src];
                    atlas[dst + 1] = tile[src + 1];
                    atlas[dst + 2] = tile[src + 2];
                    atlas[dst + 3] = tile[src + 3];
                }
            }
        }
        return atlas;
    }

    /// <summary>
    /// C#'s remainder keeps the sign: -1 stays -1, and adding Inner gives Inner - 1, the opposite
    /// edge.
    /// </summary>
    private static int Wrap(int v) => ((v % AtlasLayout.Inner) + AtlasLayout.Inner) % AtlasLayout.Inner;
}
