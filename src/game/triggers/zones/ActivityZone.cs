namespace Satchel.Triggers.Zones;

/// <summary>
/// An activity zone: only the kid (the volume tagged "Player") walking in sets up the activity; any
/// other volume, a companion or a bus, changes nothing.
/// </summary>
public abstract class ActivityZone : Behaviour
{
    /// <summary>The scene's level controller.</summary>
    public GameManager? GM;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || other.GameObject.Tag != MissionTags.Player || !GM)
            return;
        Enter(GM!);
    }

    /// <summary>The activity's steps, in order.</summary>
    protected abstract void Enter(GameManager gm);

    /// <summary>The standing pose with its flags set in the zone's own order, "idle" last.</summary>
    protected static void StandingPose(GameManager gm, string first, string second)
    {
        gm.SetCharacterFlag(first, false);
        gm.SetCharacterFlag(second, false);
        gm.SetCharacterFlag(AnimatorFlags.Idle, true);
    }
}
