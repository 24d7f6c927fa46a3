using Raylib_cs;

namespace Satchel.Desktop.Render;

/// <summary>Draws the surface textures into one atlas texture at start-up (no image files).</summary>
public static unsafe class TextureAtlas
{
    public static Texture2D Create()
    {
        var pixels = Build();
        Texture2D texture;
        fixed (byte* p = pixels)
        {
            var image = new Image
            {
                Data = p,
                Width = AtlasLayout.Width,
                Height = AtlasLayout.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The atlas pixels: each cell's texture, with a border copied from its opposite edges.</summary>
    public static byte[] Build()
    {
        var atlas = new byte[AtlasLayout.Width * AtlasLayout.Height * 4];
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

    private static int Wrap(int v) => ((v % AtlasLayout.Inner) + AtlasLayout.Inner) % AtlasLayout.Inner;
}
