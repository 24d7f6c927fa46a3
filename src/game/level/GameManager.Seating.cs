/*
 * Runs the character's time on a seat, from the sit button to the stand button. SitButton sets the
 * pose and picks who brings up the stand button: a plain delay, the seated scene of levels 11 and
 * 12, or the level 2 tutorial. Level11Count remembers between sittings which seated scene comes
 * next. Once the button is shown, stand undoes the pose and gives camera and joystick back to the
 * player.
 */
using System.Collections;

namespace Satchel.Level;

/// <summary>Sitting down, the meal and study scenes of levels 11 and 12, and standing up again.</summary>
public sealed partial class GameManager
{
    private const int MealScene = 0;
    private const int StudyScene = 1;
    private const int ShortWaitScene = 2;

    private const float SeatedStandDelay = 2f;
    private const float SceneLeadIn = 1f;
    private const float MealTime = 2.5f;
    private const float StudyTime = 3f;
    private const float SceneLeadOut = 1f;
    private const float ShortWaitTime = 3f;

    public void SitButton()
    {
        SceneRefs.SetVolume(sitchair, false);
        StartCoroutine(VehicleCameraOnOff());
        SetCharacterFlag(AnimatorFlags.Idle, false);
        SetCharacterFlag(AnimatorFlags.Sit, true);
        SceneRefs.Hide(sitButton);
        if (Level == 11)
        {
            Log.Info("Sit Here");
            EatingView();
        }
        else if (Level == 12)
        {
            EatingView();
        }
        // Only a scene with L2_Bus has a Bus2 to switch on here; otherwise levelBus is null.
        var levelBus = L2_Bus ? L2_Bus!.GetComponent<Bus2>() : null;
        SceneRefs.SetEnabled(levelBus, true);
        // Level 2's stand button comes with the bus-stop tutorial; 11 and 12 have their seated scenes.
        if (Level != 2 && Level != 11 && Level != 12)
            StartCoroutine(cutTimeOver());
    }

    public void stand()
    {
        StartCoroutine(VehicleCameraOnOff());
        SetCharacterFlag(AnimatorFlags.Sit, false);
        SetCharacterFlag(AnimatorFlags.Idle, true);
        SceneRefs.Show(MainCamera);
        SetFollowTarget(Character);
        SceneRefs.Hide(cameraAction);
        SceneRefs.Hide(standButton);
        // InfoOk brings the joystick back only while this is false, so it is cleared before play
        // resumes.
        checkPoint = false;
        SceneRefs.SetVolume(sitchair, true);
        canJoystick = true;
        ShowJoystick();
    }

    /// <summary>The main camera looks at the table; it stays there only while the follow camera has no target.</summary>
    private void EatingView()
    {
        SetFollowCamera(false);
        SceneRefs.PlaceAt(MainCamera, eatpos);
        StartCoroutine(sitEating());
        // StartCoroutine returns at the scene's first wait, so the follow camera is on again while
        // the scene still plays.
        SetFollowCamera(true);
    }

    private IEnumerator cutTimeOver()
    {
        yield return WaitForSeconds.Of(SeatedStandDelay);
        SceneRefs.Show(standButton);
    }

    /// <summary>
    /// Plays the scene chosen by Level11Count, in game time, so a frozen clock holds it. The stand
    /// button comes after 1 + 2.5 + 1 = 4.5 s for the meal, 5 s for the study and 3 s for the short
    /// wait. A value outside 0 to 2 shows no stand button.
    /// </summary>
    private IEnumerator sitEating()
    {
        switch (Level11Count)
        {
            case MealScene:
                yield return WaitForSeconds.Of(SceneLeadIn);
                SetCharacterFlag(AnimatorFlags.Eat, true);
                SceneRefs.Show(Glass);
                SceneRefs.Hide(GlassOnTable);
                yield return WaitForSeconds.Of(MealTime);
                SetCharacterFlag(AnimatorFlags.Eat, false);
                SceneRefs.Hide(Glass);
                SceneRefs.Show(GlassOnTable);
                yield return WaitForSeconds.Of(SceneLeadOut);
                SceneRefs.Show(standButton);
                ImageFade();
                // Level 11 goes from meal (0) to study (1), level 12 from meal to the plain wait
                // (2). Those two leave the counter alone, so further sittings repeat them.
                Level11Count = Level == 12 ? ShortWaitScene : StudyScene;
                break;
            case StudyScene:
                yield return WaitForSeconds.Of(SceneLeadIn);
                SetCharacterFlag(AnimatorFlags.Study, true);
                SceneRefs.Show(ChildBook);
                SceneRefs.Hide(bookOnTable);
                yield return WaitForSeconds.Of(StudyTime);
                SetCharacterFlag(AnimatorFlags.Study, false);
                SceneRefs.Hide(ChildBook);
                SceneRefs.Show(bookOnTable);
                yield return WaitForSeconds.Of(SceneLeadOut);
                SceneRefs.Show(standButton);
                ImageFade();
                break;
            case ShortWaitScene:
                yield return WaitForSeconds.Of(ShortWaitTime);
                SceneRefs.Show(standButton);
                ImageFade();
                break;
        }
    }
}
