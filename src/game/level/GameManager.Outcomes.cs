using System.Collections;
using System.Globalization;
using Satchel.Scenes;

namespace Satchel.Level;

/// <summary>The result of a level run: the win sequence with its award, the fail panel and the skip offer.</summary>
public sealed partial class GameManager
{
    /// <summary>From this many failures in a row on, a failure shows the skip offer instead of the fail panel.</summary>
    private const int FailuresBeforeSkipOffer = 2;

    private const float WinPanelDelay = 1.5f;
    private const float FailPanelDelay = 1f;

    /// <summary>Adds to the total score and shows it.</summary>
    public void UpdateScore(int scr)
    {
        TotalScore += scr;
        ScorePoints = TotalScore;
        SceneRefs.SetText(ScoreText, NumberFormat.Whole(TotalScore));
    }

    /// <summary>Shows the fail panel the first time, the skip offer from the second failure in a row on.</summary>
    public void FailCount()
    {
        if (failCounter < FailuresBeforeSkipOffer)
        {
            SceneRefs.Show(timesupBackground);
            HideJoystick();
            SceneRefs.Hide(infoBtn);
            failCounter++;
        }
        else
        {
            SceneRefs.Show(SkipLevel);
        }
        Engine.Time.TimeScale = 0f;
    }

    /// <summary>Back from the skip offer to the fail panel.</summary>
    public void NoSkip()
    {
        ButtonClick();
        if (SceneRefs.IsActiveSelf(SkipLevel))
        {
            SceneRefs.Hide(SkipLevel);
            SceneRefs.Show(timesupBackground);
        }
        else
        {
            SceneRefs.Hide(skipLevel2);
            SceneRefs.Show(carDamageBackground);
        }
    }

    private IEnumerator wait()
    {
        win = false;
        yield return WaitForSeconds.Of(WinPanelDelay);
        UpdateScore(SuccessScore);
        Engine.Store.SetInt(StoreKeys.TotalScore, ScorePoints);
        StoreUnlockWithPoints();
        Log.Info("Level " + Level + " Success");
        if (Level >= LevelTable.Count)
        {
            SceneRefs.Show(winImageLast);
            Engine.Time.TimeScale = 0f;
        }
        else if (Level == 3)
        {
            // The rate-us popup lets the game run on behind it.
            SceneRefs.Show(rateUsPopup);
            Engine.Time.TimeScale = 1f;
        }
        else
        {
            SceneRefs.Show(winGameImage);
            Engine.Time.TimeScale = 0f;
        }
        if (Level == 3)
            Engine.Store.SetInt(StoreKeys.Car(1), 1);
        else if (Level == 6)
            Engine.Store.SetInt(StoreKeys.Car(2), 1);
        SendEvent(AnalyticsEvents.LevelSuccess(Level));
    }

    /// <summary>
    /// The next level opens in the same save as the points, so quitting on the result panel cannot
    /// keep the points without the unlock (and pay them again on a replay). "SavedQuest" only rises.
    /// </summary>
    private void StoreUnlockWithPoints()
    {
        if (Level < LevelTable.Count && Engine.Store.GetInt(StoreKeys.SavedQuest) < Level)
            Engine.Store.SetInt(StoreKeys.SavedQuest, Level);
    }

    private IEnumerator timeroverwait()
    {
        Log.Info("Level " + Level + " Fail");
        yield return WaitForSeconds.Of(FailPanelDelay);
        FailCount();
    }
}
