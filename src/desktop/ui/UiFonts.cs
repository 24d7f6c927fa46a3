using System.Diagnostics;
using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// The UI's font: DejaVu Sans Bold from the system, rasterised at a few sizes so text of any size
/// is drawn from an atlas near its own size (crisper than scaling one atlas a long way), or
/// raylib's own font when the system has none.
/// </summary>
internal sealed class UiFonts : IGlyphWidths
{
    /// <summary>Atlas sizes in pixels; a text is drawn from the smallest one not much smaller than it.</summary>
    private static readonly int[] AtlasSizes = [24, 34, 48, 68, 96];

    /// <summary>How far below its size a text may still come from a face (scaling up a little stays sharp).</summary>
    private const float UpscaleTolerance = 1.08f;

    private const string FontFileName = "DejaVuSans-Bold.ttf";

    /// <summary>Clear texels round each glyph in a face's sheet, as raylib pads the glyphs of a font file.</summary>
    private const int GlyphPadding = 4;

    private static readonly string[] UsualPlaces =
    [
        "/usr/share/fonts/truetype/dejavu/" + FontFileName,
        "/usr/share/fonts/TTF/" + FontFileName,
        "/usr/share/fonts/dejavu/" + FontFileName,
        "/usr/share/fonts/dejavu-sans-fonts/" + FontFileName,
        "/usr/local/share/fonts/" + FontFileName,
        "/Library/Fonts/" + FontFileName,
    ];

    private readonly List<FontFace> _faces = new();

    /// <summary>True when only raylib's built-in font could be had.</summary>
    public bool IsFallback { get; private set; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float LetterSpacing => IsFallback ? 0.1f : 0f;

    /// <summary>
    /// Rasterises the font file's faces, or takes them from a cached atlas, and hands their glyphs to
    /// the atlas; returns a line for the log saying what was used, or null when no face could be made
    /// (then <see cref="RegisterFallback"/>). All on the CPU, so this may run on a worker before the
    /// window opens.
    /// </summary>
    public string? RegisterWithoutWindow(AtlasBuilder atlas, string? path, CachedUiAtlas? cached)
    {
        if (cached is not null)
            return FromCache(atlas, path, cached);
        if (path is null || ReadFontFile(path) is not { } file)
            return null;
        var codepoints = new int[FontFace.LastCodepoint - FontFace.FirstCodepoint + 1];
        for (var i = 0; i < codepoints.Length; i++)
            codepoints[i] = FontFace.FirstCodepoint + i;
        foreach (var size in AtlasSizes)
            AddFace(file, size, codepoints, atlas);
        return _faces.Count > 0 ? "ui: font " + path : null;
    }

    /// <summary>raylib's own font, read back from its texture (so it needs the window); returns the line for the log.</summary>
    public string RegisterFallback(AtlasBuilder atlas, string? path)
    {
        IsFallback = true;
        var font = Raylib.GetFontDefault();
        var sheet = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref sheet, PixelFormat.UncompressedR8G8B8A8);
        _faces.Add(new FontFace(font, sheet, atlas));
        Raylib.UnloadImage(sheet);
        return path is null
            ? "ui: " + FontFileName + " not found on this system, using raylib's built-in font"
            : "ui: " + path + " could not be loaded, using raylib's built-in font";
    }

    /// <summary>The faces' metrics, to be kept with the atlas for the next launch.</summary>
    public FontFaceData[] Data()
    {
        var data = new FontFaceData[_faces.Count];
        for (var i = 0; i < data.Length; i++)
            data[i] = _faces[i].Data;
        return data;
    }

    /// <summary>The faces of an earlier launch: their glyphs were handed to the atlas first, so they hold its first handles.</summary>
    private string FromCache(AtlasBuilder atlas, string? path, CachedUiAtlas cached)
    {
        foreach (var data in cached.Faces)
        {
            _faces.Add(new FontFace(data));
            foreach (var handle in data.Handle)
            {
                if (handle >= 0 && atlas.Reserve() != handle)
                    throw new InvalidDataException("the cached glyphs are out of order");
            }
        }
        IsFallback = cached.Fallback || _faces.Count == 0;
        return IsFallback
            ? "ui: " + FontFileName + " not found or not loaded, using raylib's built-in font (from the atlas cache)"
            : "ui: font " + path + " (from the atlas cache)";
    }

    public void Resolve(AtlasBuilder atlas)
    {
        foreach (var face in _faces)
            face.Resolve(atlas);
    }

    /// <summary>The face to draw a text of this pixel size from.</summary>
    public FontFace For(float pixelSize)
    {
        for (var i = 0; i < _faces.Count; i++)
        {
            if (_faces[i].BaseSize * UpscaleTolerance >= pixelSize)
                return _faces[i];
        }
        return _faces[^1];
    }

    public float Advance(char c, float size)
    {
        var face = For(size);
        return face.Advance(face.Map(c)) * size / face.BaseSize + LetterSpacing * size;
    }

    /// <summary>One size of the font rasterised as raylib's font loading does it (the same glyphs and padding).</summary>
    private unsafe void AddFace(byte[] file, int size, int[] codepoints, AtlasBuilder atlas)
    {
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            var glyphs = Raylib.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
            if (glyphs is null)
                return;
            try
            {
                _faces.Add(new FontFace(size, GlyphPadding, glyphs, codepoints.Length, atlas));
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
            }
        }
    }

    private static byte[]? ReadFontFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The font file to rasterise, or null when the system has none.</summary>
    public static string? FindFontFile()
    {
        foreach (var p in UsualPlaces)
        {
            if (File.Exists(p))
                return p;
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        foreach (var p in new[] { Path.Combine(home, ".local/share/fonts", FontFileName), Path.Combine(home, "Library/Fonts", FontFileName) })
        {
            if (File.Exists(p))
                return p;
        }
        var windows = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
        if (windows.Length > 0 && File.Exists(Path.Combine(windows, FontFileName)))
            return Path.Combine(windows, FontFileName);
        return AskFontconfig();
    }

    /// <summary>Asks fontconfig where the font lives (fixed arguments; the answer must be an existing font file).</summary>
    private static string? AskFontconfig()
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("--format=%{file}");
            start.ArgumentList.Add("DejaVu Sans:style=Bold");
            using var process = Process.Start(start);
            if (process is null)
                return null;
            var output = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(2000))
                return null;
            var ext = Path.GetExtension(output).ToLowerInvariant();
            return output.Length > 0 && (ext == ".ttf" || ext == ".otf") && File.Exists(output) ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
