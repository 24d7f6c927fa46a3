using Raylib_cs;

namespace Satchel.Desktop;

/// <summary>
/// Small white-with-alpha textures computed once on the CPU with smooth edges: a disc, a ring and
/// a soft blob. Rounded corners, circles and shadows are drawn from them, so their edges are
/// smooth at any size (raylib's own shapes have hard, stair-stepped edges).
/// </summary>
internal sealed unsafe class SoftTextures
{
    public const int DiscSize = 256;
    public const int BlobSize = 128;

    /// <summary>Thickness of the ring textures as fractions of their radius; an outline takes the nearest.</summary>
    public static readonly float[] RingThicknesses = [0.04f, 0.08f, 0.12f, 0.17f, 0.24f, 0.33f, 0.45f];

    /// <summary>The ring of the joystick's base and knob (the second thickness).</summary>
    public const int JoystickRing = 1;

    private readonly Texture2D[] _rings = new Texture2D[RingThicknesses.Length];

    /// <summary>Radius of the pie texture's disc as a fraction of half its size; the clear margin lets a fan reach past the rim.</summary>
    public const float PieDiscFraction = 0.88f;

    public Texture2D Disc { get; private set; }

    /// <summary>A disc with a clear margin around it, for pie slices cut as a fan that overshoots the rim.</summary>
    public Texture2D PieDisc { get; private set; }

    public Texture2D Ring(int index) => _rings[index];

    /// <summary>The ring texture whose thickness is nearest a thickness-to-radius ratio.</summary>
    public static int NearestRing(float ratio)
    {
        var best = 0;
        for (var i = 1; i < RingThicknesses.Length; i++)
        {
            if (MathF.Abs(RingThicknesses[i] - ratio) < MathF.Abs(RingThicknesses[best] - ratio))
                best = i;
        }
        return best;
    }

    /// <summary>Opaque in the middle, fading to nothing at the rim: drop shadows and glows.</summary>
    public Texture2D Blob { get; private set; }

    public void Load()
    {
        Disc = Make(DiscSize, static (d, r) => Math.Clamp(r - d, 0f, 1f));
        PieDisc = Make(DiscSize, static (d, r) => Math.Clamp(r * PieDiscFraction - d, 0f, 1f));
        for (var i = 0; i < _rings.Length; i++)
        {
            var inner = 1f - RingThicknesses[i];
            _rings[i] = Make(DiscSize, (d, r) => Math.Clamp(r - d, 0f, 1f) * Math.Clamp(d - r * inner, 0f, 1f));
        }
        Blob = Make(BlobSize, static (d, r) =>
        {
            var t = Math.Clamp(1f - d / r, 0f, 1f);
            return t * t * (3f - 2f * t);
        });
    }

    public void Unload()
    {
        Raylib.UnloadTexture(Disc);
        Raylib.UnloadTexture(PieDisc);
        foreach (var ring in _rings)
            Raylib.UnloadTexture(ring);
        Raylib.UnloadTexture(Blob);
    }

    /// <summary>A square texture whose alpha is a function of the distance from its centre (and the radius).</summary>
    private static Texture2D Make(int size, Func<float, float, float> coverage)
    {
        var image = Raylib.GenImageColor(size, size, new Color(255, 255, 255, 0));
        var pixels = (Color*)image.Data;
        var c = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - c;
                var dy = y + 0.5f - c;
                var a = coverage(MathF.Sqrt(dx * dx + dy * dy), c);
                pixels[y * size + x] = new Color((byte)255, (byte)255, (byte)255, (byte)Math.Clamp((int)MathF.Round(a * 255f), 0, 255));
            }
        }
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
