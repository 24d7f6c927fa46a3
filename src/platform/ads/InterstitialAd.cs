namespace Satchel.Platform.Ads;

/// <summary>A full-screen ad between screens; the player may close it after a few seconds.</summary>
public sealed class InterstitialAd(AdNetwork network, string adUnitId) : FullScreenAd(network, adUnitId)
{
    /// <summary>Unscaled seconds before the close button appears.</summary>
    public const float CloseDelay = 3f;

    public override float CloseAfter => CloseDelay;

    /// <summary>Drops the ad: it sends no more events and, if on screen, leaves it.</summary>
    public void Destroy() => MarkDestroyed();
}
