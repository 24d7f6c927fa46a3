using Raylib_cs;

namespace Satchel.Desktop.Ui;

/// <summary>
/// The UI atlas on its way: the cache looked for and checked, the font's faces rasterised and the
/// shape pieces computed, all on the CPU, so <see cref="Begin"/> runs them on a worker while the
/// window opens. <see cref="Finish"/> does what needs the window (the icons are drawn with it, and
/// the texture is uploaded) and <see cref="WriteCache"/> keeps a newly made atlas for the next launch.
/// </summary>
internal sealed class UiAtlasParts
{
    private readonly string? _cacheFolder;
    private readonly Log? _log;
    private readonly string _key;
    private bool _fontsDone;

    private UiAtlasParts(string? cacheFolder, Log? log, string? fontPath, string key, CachedUiAtlas? cached)
    {
        _cacheFolder = cacheFolder;
        _log = log;
        FontPath = fontPath;
        _key = key;
        Cached = cached;
        Atlas = cached is null ? new AtlasBuilder() : new AtlasBuilder(cached);
    }

    public string? FontPath { get; }

    /// <summary>The atlas of an earlier launch these parts are taken from, or null when it is made anew.</summary>
    public CachedUiAtlas? Cached { get; }

    public AtlasBuilder Atlas { get; }

    public UiFonts Fonts { get; } = new();

    public SoftSprites Sprites { get; } = new();

    public IconAtlas Icons { get; } = new();

    /// <summary>The line for the log saying which font is used.</summary>
    public string FontLine { get; private set; } = "";

    /// <summary>Starts the parts on a worker; <paramref name="cacheFolder"/> null: always made, nothing kept.</summary>
    public static Task<UiAtlasParts> Begin(string? cacheFolder, Log? log) => StartupWorker.Run(() => Prepare(cacheFolder, log));

    /// <summary>The parts made on this thread: what runs off the window, with the cache read when there is a folder.</summary>
    public static UiAtlasParts Prepare(string? cacheFolder, Log? log)
    {
        var fontPath = UiFonts.FindFontFile();
        var key = UiAtlasCache.Key(fontPath);
        var cached = cacheFolder is null || log is null ? null : UiAtlasCache.Read(cacheFolder, key, log);
        if (cached is not null)
        {
            try
            {
                return new UiAtlasParts(cacheFolder, log, fontPath, key, cached).Gather();
            }
            catch (InvalidDataException e)
            {
                cached.Release();
                log!.Info("ui: the atlas cache does not fit this build (" + e.Message + "); making the atlas again");
            }
        }
        return new UiAtlasParts(cacheFolder, log, fontPath, key, null).Gather();
    }

    /// <summary>The same parts made anew, the cache passed over (a cache whose pictures do not fit this build).</summary>
    public UiAtlasParts WithoutCache(string why)
    {
        Cached?.Release();
        _log?.Info("ui: the atlas cache does not fit this build (" + why + "); making the atlas again");
        return new UiAtlasParts(_cacheFolder, _log, FontPath, _key, null).Gather();
    }

    /// <summary>The font's faces and the shape pieces, in the order their pictures are numbered: the fonts first.</summary>
    private UiAtlasParts Gather()
    {
        // raylib's own font, used when the file cannot be had, is read back from its texture: that waits for the window.
        if (Cached is not null || FontPath is not null)
        {
            var line = Fonts.RegisterWithoutWindow(Atlas, FontPath, Cached);
            if (line is not null)
            {
                FontLine = line;
                _fontsDone = true;
                Sprites.Register(Atlas);
            }
        }
        return this;
    }

    /// <summary>Draws the icons, packs what is left and uploads the atlas texture; needs the window.</summary>
    public Texture2D Finish()
    {
        if (!_fontsDone)
        {
            FontLine = Fonts.RegisterFallback(Atlas, FontPath);
            _fontsDone = true;
            Sprites.Register(Atlas);
        }
        Icons.Register(Atlas);
        var texture = Atlas.Build(keepPacked: WillKeep);
        // The texture has the cached alpha now.
        Cached?.Release();
        return texture;
    }

    /// <summary>Whether a newly made atlas is to be kept in the cache folder.</summary>
    private bool WillKeep => Cached is null && _cacheFolder is not null && _log is not null;

    /// <summary>Keeps a newly made atlas in the cache folder, on a worker; null when there is nothing to write.</summary>
    public Task? WriteCache()
    {
        if (!WillKeep || _cacheFolder is null || _log is null || Atlas.Packed is not { } packed)
            return null;
        var made = new CachedUiAtlas(Fonts.IsFallback, Fonts.Data(), packed.Places, AtlasBuilder.Width, packed.Height, packed.Alpha);
        var (folder, key, log) = (_cacheFolder, _key, _log);
        return Task.Run(() => UiAtlasCache.Write(folder, key, made, log));
    }
}
