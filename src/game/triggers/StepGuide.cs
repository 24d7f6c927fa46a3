using Satchel.Platform;

namespace Satchel;

/// <summary>
/// The goal arrow's first target in a level of several steps: a point tagged "CheckPoint" (no
/// volume, so nothing fires on it) that stands on the goal of the step at hand. A step is done once
/// the kid has stood inside its goal's volume, or the goal is gone (a seat spent on use), and its
/// beacon goes with it; after the last it switches itself off, and the arrow turns to the level's
/// "Parking" marker.
/// </summary>
public sealed class StepGuide : Behaviour
{
    public GameObject? kid;

    /// <summary>The goals in the order a player meets them, each with its trigger volume.</summary>
    public List<GameObject> steps = new();

    private int _current;

    /// <summary>The step the arrow points at now: its index in <see cref="steps"/>, or the count when all are done.</summary>
    public int Current => _current;

    protected override void Start() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        while (_current < steps.Count && Done(steps[_current]))
        {
            // A seat or a desk stays where it is after use; its beacon would call the kid back.
            HideBeacon(steps[_current]);
            _current++;
        }
        if (_current >= steps.Count)
        {
            GameObject.SetActive(false);
            return;
        }
        Transform.Position = steps[_current].Transform.Position;
    }

    private static void HideBeacon(GameObject goal)
    {
        if (goal && goal.Transform.Find(Scenes.GoalMarkers.BeaconName) is { } beacon)
            beacon.GameObject.SetActive(false);
    }

    private bool Done(GameObject goal)
    {
        if (!goal || goal.GetComponent<Collider>() is not { } volume)
            return true;
        if (!kid)
            return false;
        var at = kid!.Transform.Position - goal.Transform.Position;
        return MathF.Abs(at.X) <= volume.Size.X / 2f && MathF.Abs(at.Z) <= volume.Size.Z / 2f;
    }
}
