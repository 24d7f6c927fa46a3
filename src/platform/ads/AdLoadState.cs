namespace Satchel.Platform.Ads;

/// <summary>Where an ad stands: never asked for, loading, ready, failed, on screen, or used up.</summary>
public enum AdLoadState
{
    None,
    Loading,
    Loaded,
    Failed,
    Showing,
    Shown,
    Destroyed,
}
