/*
 * Answers the menu's buttons, mostly by a click sound and then showing or hiding one panel.
 * Leaving takes two steps: Exiitscreen brings up exitScreen after a delay, then Exit quits or
 * noexit hides it. Resetscreen likewise only asks; the progress changes in Reset.
 */
using System.Collections;
using Satchel.Scenes;

namespace Satchel.Frontend;

public sealed partial class mainmenu
{
    public void PlayLevel()
    {
        Click();
        GameEvents.Send(Engine, AnalyticsEvents.GamePlay);
        Engine.Scenes.LoadScene(SceneNames.LevelSelection);
    }

    public void Resetscreen()
    {
        Click();
        SceneRefs.Show(resetScreen);
    }

    public void noreset()
    {
        Click();
        SceneRefs.Hide(resetScreen);
    }

    public void Exiitscreen()
    {
        Click();
        StartCoroutine(interstitialStartOkDelay());
        GameEvents.Send(Engine, AnalyticsEvents.GameExit);
    }

    public void noexit()
    {
        Click();
        SceneRefs.Hide(exitScreen);
    }

    public void Exit()
    {
        Click();
        Engine.App.Quit();
    }

    public void rmvadscreen()
    {
        Click();
        SceneRefs.Show(rmvads);
    }

    public void noadscreen()
    {
        Click();
        SceneRefs.Hide(rmvads);
    }

    public void Rateus()
    {
        Click();
        StoreLinks.OpenStorePage(Engine, Adidspack.PACKAGE_NAME);
        GameEvents.Send(Engine, AnalyticsEvents.RateUs);
    }

    public void OnBoardok()
    {
        // Start shows the help only while this key is absent, so storing it keeps the help away on
        // later visits.
        Engine.Store.SetInt(StoreKeys.OnBoardMM, 1);
        SceneRefs.Hide(Onboard);
        SceneRefs.Show(play);
    }

    private IEnumerator interstitialStartOkDelay()
    {
        // Counts game time, so it relies on Start having set the time scale to 1.
        yield return WaitForSeconds.Of(ExitScreenDelay);
        SceneRefs.Show(exitScreen);
    }
}
