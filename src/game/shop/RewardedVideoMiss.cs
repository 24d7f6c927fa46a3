namespace Satchel.Shop;

/// <summary>Why a rewarded-video offer paid nothing.</summary>
public enum RewardedVideoMiss
{
    /// <summary>No video had finished loading, none could load, or it could not be shown; a new one has been asked for.</summary>
    NotReady,

    /// <summary>The video left the screen before its end.</summary>
    EndedEarly,

    /// <summary>Ads are switched off, so there is no video to watch.</summary>
    AdsOff,

    /// <summary>The payout was asked for without a watched video.</summary>
    NotWatched,
}
