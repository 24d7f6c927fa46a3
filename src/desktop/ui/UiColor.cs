using System.Numerics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>Colour arithmetic for the UI in 0-to-1 floats, turned into raylib bytes at the last moment.</summary>
internal static class UiColor
{
    public static Color ToRaylib(Vector4 c, float alpha = 1f) => new(
        Byte(c.X), Byte(c.Y), Byte(c.Z), Byte(c.W * alpha));

    /// <summary>Moves a colour toward white by a fraction, keeping its alpha.</summary>
    public static Vector4 Lighten(Vector4 c, float amount) =>
        new(c.X + (1f - c.X) * amount, c.Y + (1f - c.Y) * amount, c.Z + (1f - c.Z) * amount, c.W);

    /// <summary>Scales a colour toward black by a fraction, keeping its alpha.</summary>
    public static Vector4 Darken(Vector4 c, float amount) =>
        new(c.X * (1f - amount), c.Y * (1f - amount), c.Z * (1f - amount), c.W);

    /// <summary>Takes the colour part of the way to its own grey, for things that cannot be used now.</summary>
    public static Vector4 Greyed(Vector4 c, float amount)
    {
        var grey = 0.3f * c.X + 0.59f * c.Y + 0.11f * c.Z;
        return new Vector4(c.X + (grey - c.X) * amount, c.Y + (grey - c.Y) * amount, c.Z + (grey - c.Z) * amount, c.W);
    }

    public static float Luminance(Vector4 c) => 0.3f * c.X + 0.59f * c.Y + 0.11f * c.Z;

    public static Vector4 WithAlpha(Vector4 c, float alpha) => new(c.X, c.Y, c.Z, alpha);

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
