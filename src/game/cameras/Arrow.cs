using Satchel.Platform;

namespace Satchel;

/// <summary>
/// The pointer above the kid that turns to the next goal: the level's checkpoint while it stands,
/// then its parking marker, then the other parking marker; it hides for good once none is left.
/// </summary>
public sealed class Arrow : Behaviour
{
    private GameObject? CheckPoint;
    private GameObject? park;
    private GameObject? otherpark;
    private bool _targetsTaken;

    // Both the look-up and the pointing wait for the late phase of the frame. By then every Start of
    // the frame has run, so the level setup has activated the level root whether it started before or
    // after the arrow; and whatever carries the arrow along has moved, so the pointer is not a frame
    // behind its own follower.
    protected override void LateUpdate()
    {
        if (!_targetsTaken)
            TakeTargets();
        var goal = CurrentGoal();
        if (goal is null)
        {
            GameObject.SetActive(false);
            return;
        }
        Transform.LookAt(goal.Transform);
    }

    private void TakeTargets()
    {
        _targetsTaken = true;
        CheckPoint = Engine.FindWithTag(MissionTags.CheckPoint);
        park = Engine.FindWithTag(MissionTags.Parking);
        otherpark = Engine.FindWithTag(MissionTags.OtherParking);
    }

    private GameObject? CurrentGoal()
    {
        if (CheckPoint != null && CheckPoint.ActiveInHierarchy)
            return CheckPoint;
        if (park != null)
            return park;
        if (otherpark != null)
            return otherpark;
        return null;
    }
}
