using System.Numerics;

namespace Satchel.Scenes.Kit;

/// <summary>The colours of the buttons on every screen: go on in green, the other choices in blue, leaving in pink; the clock in yellow.</summary>
internal static class HudColors
{
    public static readonly Vector4 Go = Palette.Primary;
    public static readonly Vector4 Choice = Palette.Hex(0x4D9DE0);
    public static readonly Vector4 Leave = Palette.Warning;
    public static readonly Vector4 Clock = Palette.Accent;
    public static readonly Vector4 Opaque = Palette.White;
}
