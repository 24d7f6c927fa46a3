/*
 * Ends a level run by loading another scene: the main scene again, the menu or the loading scene.
 * The restart and home variants differ only in the event name they hand to Restart or GoHome, null
 * meaning none. A restart stores no progress, so the reloaded scene reads the same level, while
 * the home and next-level paths can advance it through StoreNextLevel.
 */
using System.Collections;
using Satchel.Scenes;

namespace Satchel.Level;

/// <summary>Leaving a level run: restart, home and next level, with their events and the stored progress.</summary>
public sealed partial class GameManager
{
    private const float NextLevelDelay = 0.4f;

    public void restart() => Restart(null);

    public void Success_restart() => Restart(AnalyticsEvents.RestartSuccess(Level));

    public void Fail_restart() => Restart(AnalyticsEvents.FailRestart(Level));

    public void Pause_restart() => Restart(AnalyticsEvents.PauseRestart(Level));

    public void Home() => GoHome(null);

    public void Success_Home() => GoHome(AnalyticsEvents.SuccessHome(Level));

    public void Fail_Home() => GoHome(AnalyticsEvents.FailHome(Level));

    public void Pause_Home() => GoHome(AnalyticsEvents.PauseHome(Level));

    /// <summary>Stores the progress 0.4 s later and goes on to the loading scene.</summary>
    public void nextLevel()
    {
        ButtonClick();
        // The win panel left time at 0, and the wait in the coroutine counts game time, so it
        // would not run out without this.
        Engine.Time.TimeScale = 1f;
        StartCoroutine(interstitialDelayNextLevel());
    }

    private void Restart(string? eventName)
    {
        ButtonClick();
        Engine.Time.TimeScale = 1f;
        D_light = true;
        Engine.Scenes.LoadScene(SceneNames.Main);
        Log.Info("Level " + Level + " Start");
        SendEvent(eventName);
    }

    private void GoHome(string? eventName)
    {
        ButtonClick();
        if (movenext && Level <= LevelTable.LastWithNext)
            StoreNextLevel();
        crazylevel = movenext;
        Engine.Scenes.LoadScene(SceneNames.MainMenu);
        // From 1, the next failure still shows the fail panel (1 < 2) and the one after it the
        // skip offer.
        failCounter = 1;
        Log.Info("Level " + Level + " Home");
        SendEvent(eventName);
    }

    private IEnumerator interstitialDelayNextLevel()
    {
        yield return WaitForSeconds.Of(NextLevelDelay);
        failCounter = 1;
        if (Level <= LevelTable.LastWithNext)
            StoreNextLevel();
        crazylevel = true;
        Engine.Scenes.LoadScene(SceneNames.Loading);
    }

    /// <summary>"Quest" becomes the next level's index and "SavedQuest" rises to it.</summary>
    private void StoreNextLevel()
    {
        var progress = GetComponent<CLProgress>();
        // Level is the stored index plus one, so level 4 passes 3, the index just played.
        if (progress)
            progress!.updateLevel(StoreKeys.Quest, Level - 1);
    }
}
