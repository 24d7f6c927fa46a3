namespace Satchel.Platform.Ads;

/// <summary>
/// Where banners land in screen pixels. Density-independent units scale with the screen height so that a
/// smart banner is <see cref="TopBannerHeightPx"/> pixels tall at 720 lines, as on a phone of that height.
/// A window taller than 4:3 counts the lines of a 4:3 screen of its width, as the game's canvases do.
/// </summary>
public static class BannerLayout
{
    /// <summary>Height of the top banner strip at a 720-pixel-high screen.</summary>
    public const int TopBannerHeightPx = 56;

    /// <summary>Screen height at which <see cref="TopBannerHeightPx"/> holds.</summary>
    public const int ReferenceHeight = 720;

    /// <summary>Height of a smart banner in density-independent units.</summary>
    public const int SmartBannerHeightDp = 50;

    /// <summary>Pixels per density-independent unit on this screen.</summary>
    public static float PixelsPerDp(Screen screen) =>
        (float)TopBannerHeightPx / SmartBannerHeightDp * Lines(screen) / ReferenceHeight;

    /// <summary>Height of the top banner strip on this screen, in whole pixels; screens keep it free at the top.</summary>
    public static int TopStripHeightPx(Screen screen) =>
        (int)MathF.Round((float)TopBannerHeightPx * Lines(screen) / ReferenceHeight);

    /// <summary>The lines the banners are sized by: the screen's height, or a 4:3 screen's of its width when it is taller.</summary>
    public static float Lines(Screen screen) => MathF.Min(screen.Height, screen.Width / Canvas.TallestShape);

    public static ScreenRect Place(Screen screen, AdSize size, AdPosition position)
    {
        var (w, h) = SizeInPixels(screen, size);
        var sw = (float)screen.Width;
        var sh = (float)screen.Height;
        var (x, y) = position switch
        {
            AdPosition.Top => ((sw - w) / 2f, 0f),
            AdPosition.Bottom => ((sw - w) / 2f, sh - h),
            AdPosition.TopLeft => (0f, 0f),
            AdPosition.TopRight => (sw - w, 0f),
            AdPosition.BottomLeft => (0f, sh - h),
            AdPosition.BottomRight => (sw - w, sh - h),
            _ => ((sw - w) / 2f, (sh - h) / 2f),
        };
        return new ScreenRect(x, y, w, h);
    }

    /// <summary>A banner placed by its top-left corner, offset in density-independent units from the screen's.</summary>
    public static ScreenRect Place(Screen screen, AdSize size, int xDp, int yDp)
    {
        var (w, h) = SizeInPixels(screen, size);
        var k = PixelsPerDp(screen);
        return new ScreenRect(xDp * k, yDp * k, w, h);
    }

    private static (float Width, float Height) SizeInPixels(Screen screen, AdSize size)
    {
        if (size.FullWidth)
            return (screen.Width, TopStripHeightPx(screen));
        var k = PixelsPerDp(screen);
        return (size.Width * k, size.Height * k);
    }
}
