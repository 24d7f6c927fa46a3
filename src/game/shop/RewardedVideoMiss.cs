namespace Satchel;

/// <summary>Why a rewarded-video offer paid nothing.</summary>
public enum RewardedVideoMiss
{
    /// <summary>No video had finished loading (or none could load); a new one has been asked for.</summary>
    NotReady,

    /// <summary>The video left the screen before its end, or could not be shown.</summary>
    EndedEarly,

    /// <summary>Ads are switched off, so there is no video to watch.</summary>
    AdsOff,

    /// <summary>The payout was asked for without a watched video.</summary>
    NotWatched,
}
