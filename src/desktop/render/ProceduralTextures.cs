namespace Satchel.Desktop.Render;

/// <summary>
/// The surface textures, drawn in code as light grey patterns that the shape's own colour tints:
/// tiles, wood, grass, brick, carpet and road, each repeating seamlessly; and the shadow blob.
/// </summary>
public static class ProceduralTextures
{
    /// <summary>Average brightness of a cell's texture: what a far surface of that texture is shaded with instead of a read.</summary>
    public static float Mean(int cell, int size)
    {
        var px = new byte[size * size * 4];
        Fill(cell, size, px);
        var sum = 0.0;
        for (var i = 0; i < size * size; i++)
            sum += px[i * 4];
        return (float)(sum / (size * size) / 255.0);
    }

    /// <summary>Fills a size x size square with the texture's RGBA pixels.</summary>
    public static void Fill(int cell, int size, byte[] rgba)
    {
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var (v, a) = Sample(cell, x, y, size);
                var i = (y * size + x) * 4;
                var b = (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
                rgba[i] = b;
                rgba[i + 1] = b;
                rgba[i + 2] = b;
                rgba[i + 3] = (byte)(Math.Clamp(a, 0f, 1f) * 255f + 0.5f);
            }
        }
    }

    private static (float Value, float Alpha) Sample(int cell, int x, int y, int n) => cell switch
    {
        (int)SurfaceTexture.Tiles => (Tiles(x, y, n), 1f),
        (int)SurfaceTexture.Wood => (Wood(x, y, n), 1f),
        (int)SurfaceTexture.Grass => (Grass(x, y, n), 1f),
        (int)SurfaceTexture.Brick => (Brick(x, y, n), 1f),
        (int)SurfaceTexture.Carpet => (Carpet(x, y, n), 1f),
        (int)SurfaceTexture.Road => (Road(x, y, n), 1f),
        AtlasLayout.BlobCell => (1f, Blob(x, y, n)),
        _ => (1f, 1f),
    };

    /// <summary>Two by two tiles per repeat with soft grout lines.</summary>
    private static float Tiles(int x, int y, int n)
    {
        var half = n / 2;
        var gx = Math.Min(x % half, half - 1 - x % half);
        var gy = Math.Min(y % half, half - 1 - y % half);
        var edge = Math.Min(gx, gy);
        var body = 0.96f + 0.04f * Noise(x, y, n, 8, 11);
        return edge < 2 ? 0.74f : edge < 4 ? 0.88f : body;
    }

    /// <summary>Four planks per repeat, each with its own tone, a grain along it and a dark seam.</summary>
    private static float Wood(int x, int y, int n)
    {
        var plank = n / 4;
        var row = y / plank;
        var inRow = y % plank;
        var tone = 0.84f + 0.1f * Hash(row, 3);
        var grain = 0.06f * MathF.Sin((x * 2f * MathF.PI / n) * 3f + inRow * 0.9f + row * 2f) + 0.05f * Noise(x, y, n, 24, 5);
        var end = (x + row * n / 3) % n < 2;
        return inRow < 2 || end ? 0.62f : tone + grain;
    }

    private static float Grass(int x, int y, int n)
    {
        var coarse = Noise(x, y, n, 6, 21);
        var fine = Noise(x, y, n, 30, 37);
        var blade = Hash(x * 7 + y * 131, 9) > 0.93f ? -0.12f : 0f;
        return 0.8f + 0.12f * coarse + 0.08f * fine + blade;
    }

    /// <summary>Rows of bricks, every other row offset by half a brick, with light mortar.</summary>
    private static float Brick(int x, int y, int n)
    {
        var h = n / 6;
        var w = n / 3;
        var row = y / h;
        var sx = (x + (row % 2) * w / 2) % n;
        var mortar = y % h < 3 || sx % w < 3;
        var tone = 0.8f + 0.1f * Hash(row * 17 + sx / w, 41);
        return mortar ? 0.97f : tone + 0.05f * Noise(x, y, n, 20, 2);
    }

    private static float Carpet(int x, int y, int n)
    {
        var u = (float)x / n * 4f;
        var v = (float)y / n * 4f;
        var diamond = MathF.Abs(u % 1f - 0.5f) + MathF.Abs(v % 1f - 0.5f);
        var pattern = diamond < 0.22f ? 0.06f : 0f;
        return 0.84f + pattern + 0.08f * Noise(x, y, n, 40, 13);
    }

    /// <summary>Speckled asphalt with a dashed middle line running along the repeat's second axis.</summary>
    private static float Road(int x, int y, int n)
    {
        var asphalt = 0.78f + 0.1f * Noise(x, y, n, 40, 17) + 0.05f * Noise(x, y, n, 8, 29);
        var centre = Math.Abs(x - n / 2) < 3;
        var dash = y % (n / 2) < n / 4;
        return centre && dash ? 1f : asphalt;
    }

    /// <summary>A soft round shadow: dark in the middle, fading to nothing at the rim.</summary>
    private static float Blob(int x, int y, int n)
    {
        var dx = (x + 0.5f) / n * 2f - 1f;
        var dy = (y + 0.5f) / n * 2f - 1f;
        var r = MathF.Sqrt(dx * dx + dy * dy);
        var t = Math.Clamp(1f - r, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Smooth value noise that repeats every n pixels, on a lattice of the given number of cells.</summary>
    private static float Noise(int x, int y, int n, int cells, int seed)
    {
        var fx = (float)x / n * cells;
        var fy = (float)y / n * cells;
        var ix = (int)fx;
        var iy = (int)fy;
        var tx = fx - ix;
        var ty = fy - iy;
        tx = tx * tx * (3f - 2f * tx);
        ty = ty * ty * (3f - 2f * ty);
        float At(int cx, int cy) => Hash((cx % cells) * 7919 + (cy % cells) * 104729, seed);
        var a = At(ix, iy) + (At(ix + 1, iy) - At(ix, iy)) * tx;
        var b = At(ix, iy + 1) + (At(ix + 1, iy + 1) - At(ix, iy + 1)) * tx;
        return (a + (b - a) * ty) * 2f - 1f;
    }

    /// <summary>A repeatable pseudo-random number in [0, 1) from an integer and a seed.</summary>
    private static float Hash(int v, int seed)
    {
        unchecked
        {
            var h = (uint)(v * 374761393 + seed * 668265263);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }
}
