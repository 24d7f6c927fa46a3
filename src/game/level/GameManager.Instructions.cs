using System.Collections;
using Satchel.Scenes;

namespace Satchel.Level;

/// <summary>The instruction panel that opens every level, and the info panel that reminds of the mission.</summary>
public sealed partial class GameManager
{
    private const float InstructionDelay = 2f;
    private const float ControlsDelay = 0.4f;

    /// <summary>OK of the instruction panel: play begins and the controls come up 0.4 s later.</summary>
    public void startOk()
    {
        StartCoroutine(interstitialStartOkDelay());
        Engine.Time.TimeScale = 1f;
        SendEvent(AnalyticsEvents.LevelStart(Level));
    }

    /// <summary>The info button: the level's reminder, with game time frozen.</summary>
    public void Info()
    {
        SceneRefs.Show(info);
        SceneRefs.Show(InfoInstruction);
        HideJoystick();
        var reminder = LevelTable.Of(Level)?.Reminder;
        if (reminder is not null)
            SceneRefs.SetText(InfoText, reminder);
        Engine.Time.TimeScale = 0f;
    }

    public void InfoOk()
    {
        StartCoroutine(VehicleCameraOnOff());
        SceneRefs.Hide(InfoInstruction);
        SceneRefs.Hide(info);
        if (!checkPoint)
            ShowJoystick();
        Engine.Time.TimeScale = 1f;
    }

    private IEnumerator instructions()
    {
        yield return WaitForSeconds.Of(InstructionDelay);
        SceneRefs.Show(info);
        SceneRefs.Show(instructionOne);
        var sentence = LevelTable.Of(Level)?.Instruction;
        if (sentence is not null)
            SceneRefs.SetText(instructionText, sentence);
        Engine.Time.TimeScale = 0f;
    }

    private IEnumerator interstitialStartOkDelay()
    {
        yield return WaitForSeconds.Of(ControlsDelay);
        Log.Info("Level " + Level + " Start");
        canJoystick = true;
        VehicleCameraFix();
        ButtonClick();
        SceneRefs.Show(map);
        ShowJoystick();
        SceneRefs.Show(infoBtn);
        SceneRefs.Show(pauseButton);
        SceneRefs.Show(timerBackImage);
        ShowCarControls(!CharacterActive);
        SceneRefs.Hide(info);
        mapon();
    }
}
