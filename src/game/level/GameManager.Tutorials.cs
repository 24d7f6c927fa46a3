using System.Collections;

namespace Satchel.Level;

/// <summary>The five-page tutorial of level 1, the bus-stop tutorial of level 2 and the level 3 opening.</summary>
public sealed partial class GameManager
{
    private const float TutorialStepWait = 1f;
    private const float TutorialHalfWait = 0.5f;
    private const float TutorialSlowMotion = 0.5f;
    private const float BusTutorialButtonDelay = 2f;

    // The page sequence still running; a quick press of the next page ends it, or its late
    // "freeze" would land after the tutorial and leave the game stopped with nothing to press.
    private Coroutine? _tutorialPage;

    /// <summary>Shows the tutorial panel and its first page.</summary>
    public void Tutorial()
    {
        SceneRefs.Show(TutorialPanel);
        NextTutorialPage(text1());
    }

    public void text2()
    {
        ButtonClick();
        EndTutorialPage();
        SceneRefs.Hide(Character);
        SceneRefs.Hide(Tutorialtxt1);
        Engine.Time.TimeScale = 1f;
        StartCoroutine(CutSceneStarted());
        NextTutorialPage(TextTwo());
    }

    public void text3()
    {
        ButtonClick();
        Engine.Time.TimeScale = 1f;
        StartCoroutine(CutSceneStarted());
        NextTutorialPage(textThree());
    }

    /// <summary>Page 4 comes with the minimap.</summary>
    public void text4()
    {
        ButtonClick();
        EndTutorialPage();
        SceneRefs.Show(Tutorialtxt4);
        SceneRefs.Hide(Tutorialtxt3);
        SceneRefs.Hide(timerBackImage);
        mapon();
    }

    /// <summary>Page 5 comes with the joystick.</summary>
    public void text5()
    {
        ButtonClick();
        EndTutorialPage();
        SceneRefs.Show(Tutorialtxt5);
        SceneRefs.Hide(Tutorialtxt4);
        mapoff();
        ShowJoystick();
    }

    /// <summary>Closes the tutorial; the instruction panel opens 2 s later.</summary>
    public void tutorialEnd()
    {
        ButtonClick();
        EndTutorialPage();
        SceneRefs.Hide(Tutorialtxt5);
        SceneRefs.Hide(TutorialPanel);
        SceneRefs.Hide(ScoreBar);
        HideJoystick();
        SceneRefs.Hide(dumyPerson);
        Engine.Time.TimeScale = 1f;
        StartCoroutine(CutSceneStarted());
        StartCoroutine(End_T());
        StartCoroutine(instructions());
    }

    /// <summary>Called by the level 2 bus when it stops.</summary>
    public void TutorialTwo()
    {
        SceneRefs.Show(tutorial2);
        StartCoroutine(T2_Button());
    }

    public void TutorialTwo_End()
    {
        StartCoroutine(VehicleCameraOnOff());
        SceneRefs.Hide(tutorial2);
        Engine.Time.TimeScale = 1f;
        if (Level == 2)
            SceneRefs.Show(standButton);
    }

    /// <summary>The level 3 cut-scene; the level proper starts when it ends.</summary>
    public void Tutorial3()
    {
        SceneRefs.Show(CutCamera3);
        StartCoroutine(MainCamOn());
    }

    private void NextTutorialPage(IEnumerator page)
    {
        EndTutorialPage();
        _tutorialPage = StartCoroutine(page);
    }

    private void EndTutorialPage()
    {
        StopCoroutine(_tutorialPage);
        _tutorialPage = null;
    }

    private IEnumerator text1()
    {
        yield return WaitForSeconds.Of(TutorialStepWait);
        SceneRefs.Show(Tutorialtxt1);
        yield return WaitForSeconds.Of(TutorialStepWait);
        Engine.Time.TimeScale = 0f;
        SceneRefs.Show(tutorialBtn);
    }

    private IEnumerator TextTwo()
    {
        yield return WaitForSeconds.Of(TutorialHalfWait);
        SceneRefs.PlaceAt(cameraAction, actObj);
        yield return WaitForSeconds.Of(TutorialStepWait);
        Engine.Time.TimeScale = TutorialSlowMotion;
        yield return WaitForSeconds.Of(TutorialHalfWait);
        Engine.Time.TimeScale = 0f;
        SceneRefs.Show(Tutorialtxt2);
        SceneRefs.Hide(ControlsButton);
    }

    /// <summary>Page 3 comes with the clock.</summary>
    private IEnumerator textThree()
    {
        yield return WaitForSeconds.Of(TutorialStepWait);
        SceneRefs.Hide(dumyPerson);
        SceneRefs.Show(dumyPerson2);
        SceneRefs.PlaceAt(cameraAction, actObj2);
        SceneRefs.Show(Tutorialtxt3);
        SceneRefs.Hide(Tutorialtxt2);
        SceneRefs.Show(timerBackImage);
        yield return WaitForSeconds.Of(TutorialStepWait);
        Engine.Time.TimeScale = 0f;
    }

    private IEnumerator End_T()
    {
        yield return WaitForSeconds.Of(TutorialStepWait);
        SceneRefs.Hide(cameraAction);
        SceneRefs.Hide(dumyPerson2);
        SceneRefs.Show(Character);
        SceneRefs.Show(MainCamera);
        ApplySkin();
    }

    private IEnumerator T2_Button()
    {
        yield return WaitForSeconds.Of(BusTutorialButtonDelay);
        SceneRefs.Show(tutorialbtn2);
        Engine.Time.TimeScale = 0f;
    }
}
