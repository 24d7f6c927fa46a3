namespace Satchel.Platform.Ads;

/// <summary>Where a banner sits on the screen when it is not placed by offsets.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
