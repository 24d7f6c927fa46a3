using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Cameras;

/// <summary>
/// The pointer above the kid. In a level that tells its steps (<see cref="LevelDefinition.Objectives"/>)
/// it shows the way: it turns to the next doorway the kid can see on the way to the current goal, a
/// mark stands on the floor there, and the step's line shows under the clock. Elsewhere it turns to
/// the level's checkpoint while it stands, then its parking marker, then the other parking marker,
/// and hides for good once none is left.
/// </summary>
public sealed class Arrow : Behaviour
{
    private GameObject? CheckPoint;
    private GameObject? park;
    private GameObject? otherpark;
    private bool _targetsTaken;

    /// <summary>The mark set on the floor at the next doorway (scene); hidden while the goal itself is next.</summary>
    public GameObject? WayMark;

    private GameManager? _gm;
    private WayGuide? _guide;
    private readonly List<ShapeRenderer> _shapes = new();
    private bool _shown = true;

    // Both the look-up and the pointing wait for the late phase of the frame. By then every Start of
    // the frame has run, so the level setup has activated the level root whether it started before or
    // after the arrow; and whatever carries the arrow along has moved, so the pointer is not a frame
    // behind its own follower.
    protected override void LateUpdate()
    {
        if (!_targetsTaken)
            TakeTargets();
        if (_guide != null)
        {
            ShowTheWay();
            return;
        }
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
        _gm = Engine.FindObjectOfType<GameManager>();
        var root = _gm?.LevelRoot;
        var objectives = _gm is null ? null : LevelTable.Of(_gm.Level)?.Objectives;
        if (root is null || objectives is null || objectives.Count == 0)
            return;
        var steps = new List<(Objective, GameObject)>();
        foreach (var o in objectives)
        {
            var goal = root.Transform.FindDeep(o.Goal);
            if (goal is null)
                Log.Warning("Level " + _gm!.Level + ": no goal named " + o.Goal + " for \"" + o.Line + "\"");
            else
                steps.Add((o, goal.GameObject));
        }
        _guide = new WayGuide(steps);
        GameObject.GetComponentsInChildren(_shapes);
    }

    private void ShowTheWay()
    {
        var feet = Transform.Parent?.Position ?? Transform.Position;
        if (!_guide!.Next(Engine.Physics, feet, out var step, out var toward, out var isGoal))
        {
            Show(false);
            SceneRefs.Hide(WayMark);
            SceneRefs.Hide(_gm?.objectiveBar);
            return;
        }
        Show(true);
        // Level with the arrow: a doorway on the floor would tip it down into the kid's head.
        Transform.LookAt(new Vector3(toward.X, Transform.Position.Y, toward.Z));
        if (WayMark != null)
        {
            WayMark.SetActive(!isGoal);
            WayMark.Transform.Position = toward;
        }
        SceneRefs.SetText(_gm?.objectiveText, step.Line);
        SceneRefs.Show(_gm?.objectiveBar);
    }

    private void Show(bool on)
    {
        if (_shown == on)
            return;
        _shown = on;
        foreach (var r in _shapes)
            r.Enabled = on;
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
