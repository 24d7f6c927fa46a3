namespace Satchel.Platform.Ads;

/// <summary>Size of a banner in density-independent units; a full-width banner spans the screen whatever its width.</summary>
public sealed record AdSize(int Width, int Height, bool FullWidth = false)
{
    /// <summary>Full screen width, 50 units tall.</summary>
    public static readonly AdSize SmartBanner = new(0, 50, FullWidth: true);

    public static readonly AdSize Banner = new(320, 50);

    public static readonly AdSize MediumRectangle = new(300, 250);
}
