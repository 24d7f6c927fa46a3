/*
 * Describes how a person figure is coloured and which hair and lower-body shape it gets, and keeps
 * the ready-made looks. The property initialisers are the base look: Kid takes them unchanged, and
 * the other looks override what differs. Child and Adult turn a number into an entry of a private
 * array, wrapping it round in both directions. The looks are built once and shared, so repeated
 * calls with the same number return the same instance; the init-only properties keep one user from
 * altering another's figure.
 */
using System.Numerics;

namespace Satchel.Figures;

/// <summary>The colours and hair of a person figure.</summary>
public sealed class FigureLook
{
    /// <summary>
    /// This default and those below are Kid's look, so changing one changes Kid and also any look
    /// that leaves that property out.
    /// </summary>
    public Vector4 Skin { get; init; } = Palette.Hex(0xF6C9A0);
    public Vector4 Hair { get; init; } = Palette.Hex(0x5B3A29);
    public Vector4 Shirt { get; init; } = Palette.Hex(0xEF476F);
    public Vector4 Trousers { get; init; } = Palette.Hex(0x3A6EA5);
    /// <summary>
    /// The entries in s_children set no shoes, so they wear this colour too.
    /// </summary>
    public Vector4 Shoes { get; init; } = Palette.Hex(0xFFFFFF);
    public HairStyle HairStyle { get; init; } = HairStyle.Short;

    /// <summary>Draws the lower body as a skirt instead of shorts.</summary>
    public bool Skirt { get; init; }

    /// <summary>The player's kid: a red shirt, blue shorts, brown hair.</summary>
    public static FigureLook Kid { get; } = new();

    /// <summary>A teacher: a calm green cardigan, grey trousers, hair in a bun.</summary>
    public static FigureLook Teacher { get; } = new()
    {
        Skin = Palette.Hex(0xE8B48A),
        Hair = Palette.Hex(0x3B2A20),
        Shirt = Palette.Hex(0x2A9D8F),
        Trousers = Palette.Hex(0x5C6B7A),
        Shoes = Palette.Hex(0x3D3D3D),
        HairStyle = HairStyle.Bun,
    };

    /// <summary>
    /// The position is the number Child takes, so inserting or reordering entries gives existing
    /// numbers another look. With six entries, 7 gives entry 1, and -1 gives -1 + 6 = 5, the last
    /// one.
    /// </summary>
    private static readonly FigureLook[] s_children =
    {
        new() { Skin = Palette.Hex(0x8D5B3C), Hair = Palette.Hex(0x1F1B18), Shirt = Palette.Hex(0xFFD166), Trousers = Palette.Hex(0x118AB2), HairStyle = HairStyle.Pigtails, Skirt = true },
        new() { Skin = Palette.Hex(0xF1C27D), Hair = Palette.Hex(0xE0A030), Shirt = Palette.Hex(0x06D6A0), Trousers = Palette.Hex(0x6A4C93), HairStyle = HairStyle.Short },
        new() { Skin = Palette.Hex(0xC68642), Hair = Palette.Hex(0x2B1B12), Shirt = Palette.Hex(0x8338EC), Trousers = Palette.Hex(0x2B2D42), HairStyle = HairStyle.Cap },
        new() { Skin = Palette.Hex(0xFFDBAC), Hair = Palette.Hex(0xB5562A), Shirt = Palette.Hex(0xFF8FAB), Trousers = Palette.Hex(0x3A86FF), HairStyle = HairStyle.Long, Skirt = true },
        new() { Skin = Palette.Hex(0xA0694B), Hair = Palette.Hex(0x1A1A1A), Shirt = Palette.Hex(0xFB8500), Trousers = Palette.Hex(0x023047), HairStyle = HairStyle.Short },
        new() { Skin = Palette.Hex(0xEAC086), Hair = Palette.Hex(0x6F4E37), Shirt = Palette.Hex(0x4CC9F0), Trousers = Palette.Hex(0xF72585), HairStyle = HairStyle.Bun },
    };

    /// <summary>
    /// Static initialisers run in textual order, so this array must stay below Teacher, or entry 0
    /// would be null. Adult(-1) wraps to entry 3.
    /// </summary>
    private static readonly FigureLook[] s_adults =
    {
        Teacher,
        new() { Skin = Palette.Hex(0x9C6644), Hair = Palette.Hex(0x222222), Shirt = Palette.Hex(0x6D597A), Trousers = Palette.Hex(0x355070), Shoes = Palette.Hex(0x2B2D42), HairStyle = HairStyle.Short },
        new() { Skin = Palette.Hex(0xF3D2B3), Hair = Palette.Hex(0xC9A227), Shirt = Palette.Hex(0xE76F51), Trousers = Palette.Hex(0x264653), Shoes = Palette.Hex(0x3D3D3D), HairStyle = HairStyle.Long, Skirt = true },
        new() { Skin = Palette.Hex(0xD4A373), Hair = Palette.Hex(0x9A9A9A), Shirt = Palette.Hex(0x457B9D), Trousers = Palette.Hex(0x4A4E69), Shoes = Palette.Hex(0x2B2D42), HairStyle = HairStyle.Short },
    };

    /// <summary>One of several other children, by number (any number; they repeat).</summary>
    public static FigureLook Child(int index) => s_children[(index % s_children.Length + s_children.Length) % s_children.Length];

    /// <summary>One of several adults, by number (0 is the usual teacher).</summary>
    public static FigureLook Adult(int index) => s_adults[(index % s_adults.Length + s_adults.Length) % s_adults.Length];
}
