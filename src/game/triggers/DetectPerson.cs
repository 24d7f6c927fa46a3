namespace Satchel.Triggers;

/// <summary>A teacher's vision box: the kid walking into it is caught, and the level is lost.</summary>
public sealed class DetectPerson : Behaviour
{
    public GameManager? GM;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || other.Tag != MissionTags.Player || !GM)
            return;
        GM!.damage = true;
    }
}
