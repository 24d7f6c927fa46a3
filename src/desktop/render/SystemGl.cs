using System.Runtime.InteropServices;

namespace Satchel.Desktop.Render;

/// <summary>The system's OpenGL library, for the few calls raylib does not offer.</summary>
internal static class SystemGl
{
    private static readonly string[] s_names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];

    /// <summary>The first of the system's OpenGL libraries that loads and has every function named; false when none has.</summary>
    public static bool TryFind(string[] functions, out nint[] found)
    {
        found = new nint[functions.Length];
        foreach (var name in s_names)
        {
            if (!NativeLibrary.TryLoad(name, out var lib))
                continue;
            var all = true;
            for (var i = 0; i < functions.Length && all; i++)
                all = NativeLibrary.TryGetExport(lib, functions[i], out found[i]);
            if (all)
                return true;
        }
        return false;
    }
}
