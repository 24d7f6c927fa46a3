using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// A packed UI atlas: its pictures' alpha (they are all white), where each picture lies, and the font
/// faces' metrics. <paramref name="Storage"/> owns the alpha when it was read from a file; <see cref="Release"/>
/// lets it go once the texture has it.
/// </summary>
internal sealed record CachedUiAtlas(bool Fallback, FontFaceData[] Faces, Rectangle[] Places, int Width, int Height, ReadOnlyMemory<byte> Alpha, IDisposable? Storage = null)
{
    public void Release() => Storage?.Dispose();
}
