/*
 * Turns layer numbers into the bit masks that queries filter by: Mask(0, 2) gives 5, and no
 * arguments give 0, which matches no layer.
 */
namespace Satchel.Platform.Physics;

/// <summary>Layer numbers and masks for ray casts.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Ui = 5;

    public const int AllMask = ~0;

    public static int Mask(params int[] layers)
    {
        var m = 0;
        foreach (var l in layers)
            m |= 1 << l;
        return m;
    }
}
