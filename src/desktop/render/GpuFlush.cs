namespace Satchel.Desktop.Render;

/// <summary>
/// Hands the drawing queued so far to the GPU without waiting. With the software rasterizer this
/// matters: it only starts filling pixels when told to, so flushing after the still world lets its
/// threads fill it while the moving shapes and the UI are still being prepared.
/// raylib has no call for it, so glFlush is taken from the system's OpenGL library; where none is
/// found, flushing does nothing.
/// </summary>
public static unsafe class GpuFlush
{
    private static readonly delegate* unmanaged<void> s_flush = Find();

    public static void Now()
    {
        if (s_flush != null)
            s_flush();
    }

    private static delegate* unmanaged<void> Find() =>
        SystemGl.TryFind(["glFlush"], out var found) ? (delegate* unmanaged<void>)found[0] : null;
}
