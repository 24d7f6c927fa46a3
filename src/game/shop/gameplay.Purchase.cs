namespace Satchel.Shop;

/// <summary>The shop's purchase with points and its unlock after a rewarded video.</summary>
public sealed partial class gameplay
{
    public const int VehicleOnePrice = 1500;
    public const string UnlocksByItselfText = "This ride unlocks by itself after level 3.";

    public const string NotReadyText = "The video is not ready yet. Please try again in a moment.";
    public const string EndedEarlyText = "The video stopped before the end, so nothing was unlocked.";
    public const string AdsOffText = "Videos are switched off right now.";
    public const string NotWatchedText = "Watch the whole video to unlock the buggy.";

    private RewardedVideoOffer? _offer;

    private RewardedVideoOffer Offer => _offer ??= new RewardedVideoOffer(ifVideoWatched, VideoMissed);

    public void bikeselect()
    {
        Click();
        if (p == 0)
        {
            SceneRefs.Hide(buy);
            SceneRefs.Show(play);
        }
        else if (p == 1)
        {
            if (scorecount >= VehicleOnePrice)
            {
                SceneRefs.Show(buycar);
                SceneRefs.Hide(maincanvas);
                Log.Info("Ye chez");
            }
            else
            {
                SceneRefs.Show(notEnoughscr);
                SceneRefs.Hide(maincanvas);
            }
        }
    }

    /// <summary>
    /// The confirmed purchase. The points are tested again here, so a total that fell since the
    /// confirmation opened never goes below zero, and an owned vehicle is never paid twice.
    /// </summary>
    public void BUYCAR()
    {
        Click();
        ReadStore();
        SceneRefs.Hide(buycar);
        if (p != 1)
            return;
        if (purchasedcar1 != 1 && scorecount < VehicleOnePrice)
        {
            SceneRefs.Show(notEnoughscr);
            return;
        }
        if (purchasedcar1 != 1)
        {
            Engine.Store.SetInt(StoreKeys.Car(1), 1);
            purchasedcar1 = Engine.Store.GetInt(StoreKeys.Car(1));
            Engine.Store.SetInt(StoreKeys.TotalScore, scorecount - VehicleOnePrice);
            scorecount = Engine.Store.GetInt(StoreKeys.TotalScore);
        }
        ShowScore();
        SceneRefs.Hide(buy);
        SceneRefs.Show(play);
        SceneRefs.Show(maincanvas);
        SceneRefs.Hide(prices);
    }

    public void DNTBUYCAR()
    {
        Click();
        SceneRefs.Hide(buycar);
        SceneRefs.Show(maincanvas);
    }

    public void OK()
    {
        Click();
        SceneRefs.Hide(notEnoughscr);
        SceneRefs.Hide(buycar);
        SceneRefs.Show(maincanvas);
    }

    public void popupok()
    {
        SceneRefs.Hide(notEnoughscr);
        SceneRefs.Hide(popup);
        SceneRefs.Show(maincanvas);
    }

    public void buyflycar()
    {
        SceneRefs.Show(notEnoughscr);
        SceneRefs.Hide(maincanvas);
    }

    /// <summary>The unlock offer's watch button: shows the rewarded video, which alone can unlock.</summary>
    public void watchVideo()
    {
        Click();
        SceneRefs.SetText(videoMessage, "");
        Offer.Begin();
    }

    /// <summary>The watched video's outcome: the vehicle on show is unlocked for good. Without a reward received, nothing.</summary>
    public void ifVideoWatched()
    {
        if (!Offer.TakeReward())
        {
            VideoMissed(RewardedVideoMiss.NotWatched);
            return;
        }
        ReadStore();
        SceneRefs.Hide(buycar);
        if (p == 1)
        {
            Engine.Store.SetInt(StoreKeys.Car(1), 1);
            purchasedcar1 = Engine.Store.GetInt(StoreKeys.Car(1));
            scorecount = Engine.Store.GetInt(StoreKeys.TotalScore);
            ShowScore();
            SceneRefs.Hide(buy);
            SceneRefs.Hide(prices);
            SceneRefs.Show(play);
        }
        SceneRefs.Hide(unlockpanel);
        SceneRefs.Hide(notEnoughscr);
        SceneRefs.Show(maincanvas);
    }

    /// <summary>
    /// The refused or unpaid video: back to the shop with what is owned unchanged. A vehicle bought or
    /// unlocked before stays owned, and one that is not owned cannot be played.
    /// </summary>
    public void ifVideoNotWatched()
    {
        ReadStore();
        SceneRefs.Hide(buycar);
        if (p == 1)
        {
            ShowScore();
            var owned = purchasedcar1 == 1;
            SceneRefs.SetActive(buy, !owned);
            SceneRefs.SetActive(play, owned);
        }
        SceneRefs.Hide(notEnoughscr);
        SceneRefs.Show(maincanvas);
    }

    private void VideoMissed(RewardedVideoMiss miss) => SceneRefs.SetText(videoMessage, miss switch
    {
        RewardedVideoMiss.NotReady => NotReadyText,
        RewardedVideoMiss.EndedEarly => EndedEarlyText,
        RewardedVideoMiss.AdsOff => AdsOffText,
        _ => NotWatchedText,
    });
}
