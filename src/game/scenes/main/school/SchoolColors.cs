/*
 * Fixed colours that the school's builders pass to their box and prop calls, each turned from a
 * hex number into a vector once, when the class initialises. The order and length of Books matter:
 * shelves and corridor posters index it modulo its length, but the back hall's four coats use
 * indices 0 to 3 directly, so it needs at least four entries.
 */
using System.Numerics;

namespace Satchel.Scenes.Main.School;

/// <summary>The colours of the school, its furniture and its playground, next to the scenery's shared ones.</summary>
internal static class SchoolColors
{
    public static readonly Vector4 ClassDoor = Palette.Hex(0x06D6A0);
    public static readonly Vector4 Board = Palette.Hex(0x2D6A4F);
    public static readonly Vector4 BoardFrame = Palette.Hex(0x8C5A3C);
    public static readonly Vector4 Chalk = Palette.Hex(0xFFFFFF);
    public static readonly Vector4 DeskTop = Palette.Hex(0xE9C46A);
    /// <summary>
    /// Colours the whole solid box under a desk's top; no separate legs are built.
    /// </summary>
    public static readonly Vector4 DeskLeg = Palette.Hex(0x8D99AE);
    public static readonly Vector4 Chair = Palette.Hex(0x4D9DE0);
    public static readonly Vector4 Shelf = Palette.Hex(0xC98B5A);
    public static readonly Vector4 Locker = Palette.Hex(0x3A86FF);
    public static readonly Vector4 Track = Palette.Hex(0xD9664A);
    public static readonly Vector4 TrackLine = Palette.Hex(0xFFFFFF);
    public static readonly Vector4 Gym = Palette.Hex(0x8ECAE6);
    public static readonly Vector4 GymFloor = Palette.Hex(0xE9B872);
    public static readonly Vector4 Hedge = Palette.Hex(0x4F9D54);
    /// <summary>
    /// Also used for the handles on the lockers.
    /// </summary>
    public static readonly Vector4 Gold = Palette.Hex(0xFFD166);
    public static readonly Vector4 Silver = Palette.Hex(0xCED4DA);
    public static readonly Vector4 Bronze = Palette.Hex(0xE09F3E);

    /// <summary>Book spines on the shelves, in turn.</summary>
    public static readonly Vector4[] Books =
    {
        Palette.Hex(0xEF476F), Palette.Hex(0x06D6A0), Palette.Hex(0x118AB2), Palette.Hex(0xFFD166), Palette.Hex(0x9B5DE5),
    };
}
