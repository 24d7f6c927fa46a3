namespace Satchel.Triggers.Zones;

/// <summary>The eating place at the kitchen table: the kid takes its seat pose and is offered the sit button.</summary>
public sealed class Eat : ActivityZone
{
    /// <summary>The seat pose: the level root's child 2, or child 3 in level 12.</summary>
    private const int SeatSlot = 2;
    private const int Level12SeatSlot = 3;

    protected override void Enter(GameManager gm)
    {
        gm.canJoystick = false;
        SceneRefs.PlaceAt(gm.Character, gm.LevelSlot(gm.Level == 12 ? Level12SeatSlot : SeatSlot));
        StandingPose(gm, AnimatorFlags.Run, AnimatorFlags.Walk);
        gm.SetFollowTarget(null);
        gm.checkPoint = true;
        gm.HideJoystick();
        SceneRefs.Show(gm.sitButton);
    }
}
