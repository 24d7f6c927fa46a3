namespace Satchel;

/// <summary>The one list of the process-wide flags, and their values at every launch of the app.</summary>
public static class ProcessState
{
    /// <summary>Puts every process-wide flag back to its launch value (a new launch, or a test that needs one).</summary>
    public static void ResetForNewLaunch()
    {
        GameManager.TotalScore = 0;
        GameManager.failCounter = 1;
        GameManager.tutorialSeen = false;
        GameManager.crazylevel = false;
        GameManager.D_light = false;
        GameManager.backCam = false;
        gameplay.count = 0;
        stay1.wrong = 0;
        stay1.qno = 0;
        LoadingCanvas.firsttime = true;
        LoadingOnMainMenu.firsttime = true;
        MediationManager.Instance = null;
    }
}
