using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>A packed UI atlas: its pictures' alpha (they are all white), where each picture lies, and the font faces' metrics.</summary>
internal sealed record CachedUiAtlas(bool Fallback, FontFaceData[] Faces, Rectangle[] Places, int Width, int Height, ReadOnlyMemory<byte> Alpha);
