/*
 * Holds the fixed colours that scene builders copy into the shapes they make, so one edit here
 * recolours each object built with that entry. HouseDoors takes its door panels from here, and
 * Props.Tree its trunk and crown. The values are readonly and set once when the type initialises,
 * so they must not depend on scene state.
 */
using System.Numerics;

namespace Satchel.Scenes.Main;

/// <summary>The soft toy colours of the world's scenery, next to the palette's main ones.</summary>
internal static class SceneryColors
{
    /// <summary>
    /// Follows the palette's house colour instead of holding its own hex value, so a change there
    /// carries over to this one.
    /// </summary>
    public static readonly Vector4 OuterWall = Palette.House;
    public static readonly Vector4 InnerWall = Palette.Hex(0xFFF1DC);
    /// <summary>
    /// Packed as red, green, blue: 0xD9 is 217 red, 0x66 is 102 green, 0x6B is 107 blue.
    /// </summary>
    public static readonly Vector4 Trim = Palette.Hex(0xD9666B);
    public static readonly Vector4 Wood = Palette.Hex(0xC98B5A);
    public static readonly Vector4 DarkWood = Palette.Hex(0x8C5A3C);
    public static readonly Vector4 Floorboards = Palette.Hex(0xE2B588);
    public static readonly Vector4 Tiles = Palette.Hex(0xCFEFFF);
    public static readonly Vector4 KitchenTiles = Palette.Hex(0xFFF3B0);
    public static readonly Vector4 Carpet = Palette.Hex(0xB8E0D2);
    public static readonly Vector4 Porcelain = Palette.Hex(0xFFFFFF);
    public static readonly Vector4 Steel = Palette.Hex(0xB8C4CE);
    /// <summary>
    /// Passes 0.75 as a second argument, where the other entries rely on Hex's default.
    /// </summary>
    public static readonly Vector4 Glass = Palette.Hex(0xBDE6FF, 0.75f);
    /// <summary>
    /// Colours the hinged panels only; their knobs use Palette.Accent and keep it if this changes.
    /// </summary>
    public static readonly Vector4 Door = Palette.Hex(0x4D9DE0);
    public static readonly Vector4 Sofa = Palette.Hex(0x9B5DE5);
    public static readonly Vector4 Blanket = Palette.Hex(0x4CC9F0);
    public static readonly Vector4 Pillow = Palette.Hex(0xFFFFFF);
    public static readonly Vector4 Rug = Palette.Hex(0xFFB5A7);
    public static readonly Vector4 Leaf = Palette.Hex(0x5CB85C);
    public static readonly Vector4 Trunk = Palette.Hex(0x8D6346);
    public static readonly Vector4 Fence = Palette.Hex(0xFFFFFF);
    public static readonly Vector4 Road = Palette.Hex(0x5C6670);
    public static readonly Vector4 Pavement = Palette.Hex(0xD5D8DC);
    public static readonly Vector4 Driveway = Palette.Hex(0xA9B0B7);
    public static readonly Vector4 Stripe = Palette.Hex(0xFFFFFF);
    public static readonly Vector4 Screen = Palette.Hex(0x2B2D42);
    public static readonly Vector4 Flower = Palette.Hex(0xFF70A6);
    /// <summary>The way shown (beacons, the arrow, the floor mark): a violet the clock and the buttons never use.</summary>
    public static readonly Vector4 Beacon = Palette.Hex(0xC63DFF);
}
