/*
 * Holds the shared colours as constants computed once from packed 0xRRGGBB values, so callers read
 * ready-made vectors.
 */
using System.Numerics;

namespace Satchel.Platform.Render;

/// <summary>The game's colours, as red, green, blue, alpha in 0 to 1.</summary>
public static class Palette
{
    public static readonly Vector4 Sky = Hex(0x8ED1FC);
    public static readonly Vector4 Grass = Hex(0x7BC67B);
    public static readonly Vector4 School = Hex(0xF4B860);
    public static readonly Vector4 House = Hex(0xF28C8C);
    public static readonly Vector4 Panel = Hex(0xFFFFFF, 0.92f);
    public static readonly Vector4 Text = Hex(0x2B2D42);
    public static readonly Vector4 Primary = Hex(0x06D6A0);
    public static readonly Vector4 Warning = Hex(0xEF476F);
    public static readonly Vector4 Accent = Hex(0xFFD166);
    public static readonly Vector4 White = Vector4.One;

    /// <summary>
    /// Each byte is shifted down, masked and divided by 255, so 0x8ED1FC gives about 0.557, 0.820,
    /// 0.988. Alpha is separate and passes through unclamped.
    /// </summary>
    public static Vector4 Hex(int rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);
}
