namespace Satchel.Triggers.Zones;

/// <summary>
/// A seat (the TV-room sofa): the kid takes the seat pose, the action camera looks on (except in
/// level 12, where the follow camera stays), the sit button shows, the step is done. It works once.
/// </summary>
public sealed class sit : ActivityZone
{
    private const int SeatSlot = 1;
    private const int CameraSlot = 2;

    /// <summary>The level whose seat keeps the follow camera on.</summary>
    private const int FollowCameraLevel = 12;

    protected override void Enter(GameManager gm)
    {
        var actionCamera = gm.Level != FollowCameraLevel;
        gm.VehicleCameraFix();
        SceneRefs.PlaceAt(gm.Character, gm.LevelSlot(SeatSlot));
        if (actionCamera)
            SceneRefs.PlaceAt(gm.cameraAction, gm.LevelSlot(CameraSlot));
        StandingPose(gm, AnimatorFlags.Walk, AnimatorFlags.Run);
        gm.canJoystick = false;
        gm.HideJoystick();
        gm.checkPoint = true;
        SceneRefs.Show(gm.sitButton);
        if (actionCamera)
        {
            SceneRefs.Show(gm.cameraAction);
            SceneRefs.Hide(gm.MainCamera);
        }
        SceneRefs.Remove(GameObject);
        SceneRefs.Show(gm.StepMarker);
    }
}
