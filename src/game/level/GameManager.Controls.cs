namespace Satchel.Level;

/// <summary>The play controls, pause and resume, the rate-us choice and the small button operations.</summary>
public sealed partial class GameManager
{
    /// <summary>The click sound, through this object's own audio source (so music off silences it too).</summary>
    public void ButtonClick() => ScreenAudio.Click(this, click);

    /// <summary>Hides the play controls: info, joystick, pause, minimap, clock and car controls.</summary>
    public void GUIOFF()
    {
        SceneRefs.Hide(infoBtn);
        HideJoystick();
        SceneRefs.Hide(pauseButton);
        SceneRefs.Hide(map);
        SceneRefs.Hide(timerBackImage);
        SceneRefs.Hide(ControlsButton);
    }

    /// <summary>Hides info, pause, minimap, clock and car controls while an action plays; the joystick stays.</summary>
    public void HidePlayButtons()
    {
        SceneRefs.Hide(infoBtn);
        SceneRefs.Hide(pauseButton);
        SceneRefs.Hide(map);
        SceneRefs.Hide(timerBackImage);
        SceneRefs.Hide(ControlsButton);
    }

    /// <summary>Shows info, pause, minimap and clock (not the joystick, not the car controls).</summary>
    public void GUION()
    {
        SceneRefs.Show(infoBtn);
        SceneRefs.Show(pauseButton);
        SceneRefs.Show(map);
        SceneRefs.Show(timerBackImage);
    }

    public void guiOff() => SceneRefs.Hide(timerBackImage);

    public void pauseMenu()
    {
        ButtonClick();
        Engine.Time.TimeScale = 0f;
        SceneRefs.Hide(infoBtn);
        HideJoystick();
        SceneRefs.Show(pauseImage);
        SceneRefs.Hide(pauseButton);
        SceneRefs.Hide(refreshBtn);
        SceneRefs.Hide(map);
        SceneRefs.Hide(timerBackImage);
        SceneRefs.Hide(ControlsButton);
    }

    public void resumeGame()
    {
        StartCoroutine(VehicleCameraOnOff());
        ButtonClick();
        if (CharacterActive && canJoystick)
            ShowJoystick();
        SceneRefs.Show(infoBtn);
        Engine.Time.TimeScale = 1f;
        SceneRefs.Hide(pauseImage);
        SceneRefs.Show(pauseButton);
        ShowCarControls(!CharacterActive);
        SceneRefs.Show(map);
        SceneRefs.Show(timerBackImage);
    }

    /// <summary>Opens the game's store page and shows the level-complete panel.</summary>
    public void rateUs()
    {
        ButtonClick();
        SceneRefs.Hide(rateUsPopup);
        SceneRefs.Show(winGameImage);
        Engine.Time.TimeScale = 1f;
        StoreLinks.OpenStorePage(Engine, Adidspack.PACKAGE_NAME);
    }

    /// <summary>Declines the rating: the game runs on, won, and is left through the pause panel.</summary>
    public void noRate()
    {
        StartCoroutine(VehicleCameraOnOff());
        ButtonClick();
        SceneRefs.Hide(rateUsPopup);
        SceneRefs.Show(timerBackImage);
        SceneRefs.Show(pauseButton);
        SceneRefs.Show(infoBtn);
        SceneRefs.Show(map);
        SetJoystickInput(true);
        Engine.Time.TimeScale = 1f;
    }

    public void startButton()
    {
        Engine.Time.TimeScale = 1f;
        SceneRefs.Hide(cameraAction);
        SceneRefs.Show(timerBackImage);
    }

    public void CloseSetting()
    {
        ButtonClick();
        Engine.Time.TimeScale = 1f;
    }

    public void shownative() => ButtonClick();

    public void watchVideo()
    {
    }

    /// <summary>The car controls and the car-reset button are on screen only while the car is in play.</summary>
    private void ShowCarControls(bool driving)
    {
        SceneRefs.SetActive(ControlsButton, driving);
        SceneRefs.SetActive(refreshBtn, driving);
    }
}
