using System.Collections;

namespace Satchel.Triggers.Doors;

/// <summary>
/// A door that opens by itself for the kid: on entry it tests its cases in order against the passage
/// keys and runs the first that holds, raising that case's flag and lowering it again later. Waits
/// count game time, so a pause keeps the door open for as long as it lasts.
/// </summary>
public abstract class SwingingDoor : Behaviour
{
    public const string CloseFlag = "close";

    /// <summary>How long "close" stays raised after the cases that pulse it.</summary>
    public const float ClosePulseSeconds = 1f;

    /// <summary>The door panel's animator.</summary>
    public Animator? anim;

    /// <summary>The door's cases, first match wins.</summary>
    protected abstract IReadOnlyList<DoorCase> Cases { get; }

    /// <summary>The case that would open the door now, or null when it stays shut.</summary>
    public DoorCase? CaseFor(KeyValueStore store)
    {
        foreach (var c in Cases)
        {
            if (c.Holds(store))
                return c;
        }
        return null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other || other.GameObject.Tag != MissionTags.Player || !anim)
            return;
        var open = CaseFor(Engine.Store);
        if (open is not null)
            StartCoroutine(OpenAndClose(open));
    }

    private IEnumerator OpenAndClose(DoorCase c)
    {
        // Entered while the game stands still (a panel opened in the same frame): the door swings
        // only once time runs again, and its open time counts from then.
        while (Time.TimeScale <= 0f)
            yield return null;
        SceneRefs.SetFlag(anim, c.Flag, true);
        yield return WaitForSeconds.Of(c.OpenSeconds);
        SceneRefs.SetFlag(anim, c.Flag, false);
        if (!c.PulseClose)
            yield break;
        SceneRefs.SetFlag(anim, CloseFlag, true);
        yield return WaitForSeconds.Of(ClosePulseSeconds);
        SceneRefs.SetFlag(anim, CloseFlag, false);
    }
}
