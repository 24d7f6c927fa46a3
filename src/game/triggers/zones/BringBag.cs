namespace Satchel.Triggers.Zones;

/// <summary>The bag's place in the hall: the kid stops, the play controls go, and the take-the-bag button shows.</summary>
public sealed class BringBag : ActivityZone
{
    protected override void Enter(GameManager gm)
    {
        gm.HidePlayButtons();
        gm.canJoystick = false;
        gm.SetJoystickInput(false);
        StandingPose(gm, AnimatorFlags.Walk, AnimatorFlags.Run);
        SceneRefs.Show(gm.PickBagbtn);
    }
}
