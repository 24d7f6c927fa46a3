using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Shape pieces computed on the CPU with smooth edges, each at several sizes so a piece is always
/// drawn from one near its size (the atlas has no mipmaps): a disc, a disc with a clear margin for
/// pie slices, rings of several thicknesses, a soft blob for shadows, and a white patch for plain
/// rectangles.
/// </summary>
internal sealed class SoftSprites
{
    /// <summary>Diameters the round pieces are made at.</summary>
    public static readonly int[] Sizes = [24, 32, 48, 64, 96, 128, 192, 256];

    /// <summary>Thickness of the rings as fractions of their radius; an outline takes the nearest.</summary>
    public static readonly float[] RingThicknesses = [0.04f, 0.08f, 0.12f, 0.17f, 0.24f, 0.33f, 0.45f];

    /// <summary>The ring of the joystick's base and knob.</summary>
    public const int JoystickRing = 1;

    /// <summary>Radius of the pie disc as a fraction of half its size; the clear margin lets a fan reach past the rim.</summary>
    public const float PieDiscFraction = 0.88f;

    private const int BlobSize = 64;
    private const int WhiteSize = 6;

    private readonly int[] _disc = new int[Sizes.Length];
    private readonly int[] _pie = new int[Sizes.Length];
    private readonly int[,] _rings = new int[RingThicknesses.Length, Sizes.Length];
    private int _blob;
    private int _white;
    private Rectangle[] _discPlaces = [];
    private Rectangle[] _piePlaces = [];
    private Rectangle[,] _ringPlaces = new Rectangle[0, 0];

    public Rectangle BlobPlace { get; private set; }

    /// <summary>The middle of a white patch: sampling it gives plain white however it is filtered.</summary>
    public Rectangle White { get; private set; }

    public void Register(AtlasBuilder atlas)
    {
        for (var s = 0; s < Sizes.Length; s++)
        {
            var size = Sizes[s];
            var c = size / 2f;
            _disc[s] = atlas.AddCoverage(size, size, (x, y) => Math.Clamp(c - Distance(x, y, c), 0f, 1f));
            _pie[s] = atlas.AddCoverage(size, size, (x, y) => Math.Clamp(c * PieDiscFraction - Distance(x, y, c), 0f, 1f));
            for (var r = 0; r < RingThicknesses.Length; r++)
            {
                var inner = c * (1f - RingThicknesses[r]);
                _rings[r, s] = atlas.AddCoverage(size, size, (x, y) =>
                {
                    var d = Distance(x, y, c);
                    return Math.Clamp(c - d, 0f, 1f) * Math.Clamp(d - inner, 0f, 1f);
                });
            }
        }
        const float bc = BlobSize / 2f;
        _blob = atlas.AddCoverage(BlobSize, BlobSize, (x, y) =>
        {
            var t = Math.Clamp(1f - Distance(x, y, bc) / bc, 0f, 1f);
            return t * t * (3f - 2f * t);
        });
        _white = atlas.AddCoverage(WhiteSize, WhiteSize, static (_, _) => 1f);
    }

    public void Resolve(AtlasBuilder atlas)
    {
        _discPlaces = new Rectangle[Sizes.Length];
        _piePlaces = new Rectangle[Sizes.Length];
        _ringPlaces = new Rectangle[RingThicknesses.Length, Sizes.Length];
        for (var s = 0; s < Sizes.Length; s++)
        {
            _discPlaces[s] = atlas.Place(_disc[s]);
            _piePlaces[s] = atlas.Place(_pie[s]);
            for (var r = 0; r < RingThicknesses.Length; r++)
                _ringPlaces[r, s] = atlas.Place(_rings[r, s]);
        }
        BlobPlace = atlas.Place(_blob);
        var w = atlas.Place(_white);
        White = new Rectangle(w.X + 2, w.Y + 2, w.Width - 4, w.Height - 4);
    }

    /// <summary>The disc to draw at this diameter in pixels.</summary>
    public Rectangle Disc(float diameter) => _discPlaces[SizeFor(diameter)];

    public Rectangle PieDisc(float diameter) => _piePlaces[SizeFor(diameter)];

    public Rectangle Ring(int thickness, float diameter) => _ringPlaces[thickness, SizeFor(diameter)];

    /// <summary>The ring whose thickness is nearest a thickness-to-radius ratio.</summary>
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

    /// <summary>The smallest made size not smaller than the drawn one (the largest for anything bigger).</summary>
    private static int SizeFor(float diameter)
    {
        for (var i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= diameter)
                return i;
        }
        return Sizes.Length - 1;
    }

    private static float Distance(float x, float y, float c)
    {
        var dx = x - c;
        var dy = y - c;
        return MathF.Sqrt(dx * dx + dy * dy);
    }
}
