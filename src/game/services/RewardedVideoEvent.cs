namespace Satchel.Services;

/// <summary>What the ad manager tells a rewarded-video offer about the video it showed.</summary>
public enum RewardedVideoEvent
{
    /// <summary>The video ran to its end and paid out.</summary>
    Earned,

    /// <summary>The video left the screen (after a payout, or early without one).</summary>
    Closed,

    /// <summary>The video could not be shown.</summary>
    FailedToShow,
}
