using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// Where shapes still to be drawn will paint every pixel opaquely: the plain middle column and the
/// plain band of rounded rectangles (their soft-edged corners are left out). Whatever an earlier layer
/// would put there is painted over, so it need not be drawn: a software rasterizer pays for every
/// pixel drawn, seen or not. Any part of the opaque area is a correct cover, so joining two covers
/// may keep less than both.
/// </summary>
internal readonly record struct Cover(Rectangle Tall, Rectangle Wide)
{
    public static readonly Cover None = default;

    public bool IsEmpty => IsEmptyRect(Tall) && IsEmptyRect(Wide);

    /// <summary>This cover and another: tall with tall and wide with wide, joined where they line up and meet, else the larger.</summary>
    public Cover With(Cover other) => new(Join(Tall, other.Tall), Join(Wide, other.Wide));

    public static bool IsEmptyRect(Rectangle r) => r.Width <= 0 || r.Height <= 0;

    private static Rectangle Join(Rectangle a, Rectangle b)
    {
        if (IsEmptyRect(a))
            return b;
        if (IsEmptyRect(b))
            return a;
        if (a.X == b.X && a.Width == b.Width && a.Y <= b.Y + b.Height && b.Y <= a.Y + a.Height)
        {
            var top = MathF.Min(a.Y, b.Y);
            return new Rectangle(a.X, top, a.Width, MathF.Max(a.Y + a.Height, b.Y + b.Height) - top);
        }
        if (a.Y == b.Y && a.Height == b.Height && a.X <= b.X + b.Width && b.X <= a.X + a.Width)
        {
            var left = MathF.Min(a.X, b.X);
            return new Rectangle(left, a.Y, MathF.Max(a.X + a.Width, b.X + b.Width) - left, a.Height);
        }
        return a.Width * a.Height >= b.Width * b.Height ? a : b;
    }
}
