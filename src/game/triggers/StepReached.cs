using Satchel.Scenes;

namespace Satchel.Triggers;

/// <summary>
/// The end of a step at a seat or a desk that stays where it is after use: a marker under the zone
/// that goes, with the zone's beacon, the first time the kid stands inside the zone. The level's
/// objective names the marker, so the way shown moves on to the next step, and the beacon no longer
/// calls the kid back.
/// </summary>
public sealed class StepReached : Behaviour
{
    public GameObject? kid;

    /// <summary>The zone's volume, whose footprint the kid stands in.</summary>
    public Collider? zone;

    protected override void Update()
    {
        if (!kid || !zone)
            return;
        var at = kid!.Transform.Position - zone!.Transform.Position;
        if (MathF.Abs(at.X) > zone.Size.X / 2f || MathF.Abs(at.Z) > zone.Size.Z / 2f)
            return;
        if (zone.Transform.Find(GoalMarkers.BeaconName) is { } beacon)
            beacon.GameObject.SetActive(false);
        GameObject.SetActive(false);
    }
}
