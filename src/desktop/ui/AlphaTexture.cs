using System.Runtime.InteropServices;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// A texture of one 8-bit channel that samples as white with that channel for its alpha: half the
/// memory of grey and alpha, which the software rasterizer keeps a copy of for as long as the
/// texture lives. raylib has no such format, so the channels are mapped with the driver's own
/// texture swizzle, called through the function pointer raylib's GL loader filled in. Where that
/// pointer cannot be found, <see cref="TryUpload"/> says so and the caller uploads grey and alpha.
/// </summary>
internal static unsafe class AlphaTexture
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleR = 0x8E42;
    private const int SwizzleG = 0x8E43;
    private const int SwizzleB = 0x8E44;
    private const int SwizzleA = 0x8E45;
    private const int One = 1;
    private const int Red = 0x1903;

    /// <summary>Where raylib keeps its pointer to glTexParameteri (0: not found).</summary>
    private static readonly nint s_texParameteriSlot = FindTexParameteri();

    /// <summary>The texture, or null when the channels cannot be mapped here.</summary>
    public static Texture2D? TryUpload(ReadOnlySpan<byte> alpha, int width, int height)
    {
        var texParameteri = s_texParameteriSlot == 0 ? null : *(delegate* unmanaged<int, int, int, void>*)s_texParameteriSlot;
        if (texParameteri is null || alpha.Length != width * height)
            return null;
        uint id;
        fixed (byte* pixels = alpha)
            id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedGrayscale, 1);
        if (id == 0)
            return null;
        Rlgl.EnableTexture(id);
        texParameteri(Texture2D, SwizzleR, One);
        texParameteri(Texture2D, SwizzleG, One);
        texParameteri(Texture2D, SwizzleB, One);
        texParameteri(Texture2D, SwizzleA, Red);
        Rlgl.DisableTexture();
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>raylib's slot for glTexParameteri, which its loader fills in once the window opens.</summary>
    private static nint FindTexParameteri()
    {
        try
        {
            return NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
                && NativeLibrary.TryGetExport(raylib, "glad_glTexParameteri", out var slot) ? slot : 0;
        }
        catch (Exception e) when (e is DllNotFoundException or BadImageFormatException or InvalidOperationException)
        {
            return 0;
        }
    }
}
