using Satchel.Scenes;

namespace Satchel.Shop;

/// <summary>
/// The level run's offer to skip a failed level after a rewarded video. It sits on the level run's
/// controller object. The skip is paid only from the video's reward; a video that is not ready or ends
/// early skips nothing, and the offer's message label says why.
/// </summary>
public sealed class watchvideo : Behaviour
{
    public const string NotReadyText = "The video is not ready yet. Please try again in a moment.";
    public const string EndedEarlyText = "The video stopped before the end, so the level was not skipped.";
    public const string AdsOffText = "Videos are switched off, so this level cannot be skipped.";
    public const string NotWatchedText = "Watch the whole video to skip this level.";

    /// <summary>Where the offer says why nothing was skipped (filled by the scene).</summary>
    public UiText? videoMessage;

    private RewardedVideoOffer? _offer;

    private RewardedVideoOffer Offer => _offer ??= new RewardedVideoOffer(ifVideoWatched, Missed);

    /// <summary>The offer's watch button: shows the rewarded video.</summary>
    public void watchVideo()
    {
        SceneRefs.SetText(videoMessage, "");
        Offer.Begin();
    }

    /// <summary>
    /// The watched video's outcome: the skipped level counts as won for the progress, the fail counter
    /// starts again, and the next level loads. Both are done before the load, which ends this level run.
    /// </summary>
    public void ifVideoWatched()
    {
        if (!Offer.TakeReward())
        {
            Missed(RewardedVideoMiss.NotWatched);
            return;
        }
        var gm = GetComponent<GameManager>();
        if (gm)
        {
            gm!.ButtonClick();
            var progress = GetComponent<CLProgress>();
            if (gm.Level <= LevelTable.LastWithNext && progress)
                progress!.updateLevel(StoreKeys.Quest, gm.Level - 1);
        }
        GameManager.failCounter = 1;
        GameManager.crazylevel = true;
        Engine.Time.TimeScale = 1f;
        Engine.Scenes.LoadScene(SceneNames.Loading);
    }

    // Spelled with a capital L, unlike the level selection's own name, as the offer's button has it.
    public void ifVideoNotWatched() => Engine.Scenes.LoadScene(SceneNames.LevelSelectionAlias);

    protected override void OnDestroy() => _offer?.Cancel();

    private void Missed(RewardedVideoMiss miss) => SceneRefs.SetText(videoMessage, miss switch
    {
        RewardedVideoMiss.NotReady => NotReadyText,
        RewardedVideoMiss.EndedEarly => EndedEarlyText,
        RewardedVideoMiss.AdsOff => AdsOffText,
        _ => NotWatchedText,
    });
}
