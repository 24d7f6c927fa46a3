using System.Collections;

namespace Satchel.Triggers.Zones;

/// <summary>The study desk: the kid sits at the desk seen by the action camera; the stand button follows a second later.</summary>
public sealed class study : ActivityZone
{
    private const int SeatSlot = 3;
    private const int CameraSlot = 4;
    private const float StandButtonDelay = 1f;

    protected override void Enter(GameManager gm)
    {
        gm.canJoystick = false;
        SceneRefs.PlaceAt(gm.Character, gm.LevelSlot(SeatSlot));
        SceneRefs.PlaceAt(gm.cameraAction, gm.LevelSlot(CameraSlot));
        StandingPose(gm, AnimatorFlags.Run, AnimatorFlags.Walk);
        SceneRefs.Hide(gm.MainCamera);
        SceneRefs.Show(gm.cameraAction);
        gm.checkPoint = true;
        gm.HideJoystick();
        SceneRefs.Show(gm.sitButton);
        gm.ImageFade();
        StartCoroutine(waitKro());
    }

    private IEnumerator waitKro()
    {
        yield return WaitForSeconds.Of(StandButtonDelay);
        if (GM)
            SceneRefs.Show(GM!.standButton);
    }
}
