using System.Numerics;
using P = Satchel.Scenes.Main.School.SchoolPlan;

namespace Satchel.Scenes.Main.School;

/// <summary>
/// Takes floor 2 out of the picture while the kid is on floor 1 inside the school, as the house's
/// roof goes: the follow camera stands high, and with the floor above cut away what stands on it
/// would float over the rooms below. Only drawing stops: floor 2's walls and slab still block
/// sight lines and stay walkable. The stairs belong to floor 1 and stay. What the current level
/// has up there (the way on the floor, a goal and its beacon) goes with the floor.
/// </summary>
public sealed class UpstairsHider : Behaviour
{
    /// <summary>Half way up the stairs the kid sees floor 2 coming.</summary>
    public const float ShowFromHeight = P.FloorTwo / 2f;

    private const float Slack = 0.01f;

    private readonly List<ShapeRenderer> _upstairs = new();
    private readonly List<ParticleEmitter> _sparkles = new();
    private Transform? _kid;
    private bool _collected;
    private bool _hidden;

    /// <summary>Whether floor 2 is out of the picture now.</summary>
    public bool Hidden => _hidden;

    // Looked for in the late phase of the first frame: by then the level setup has woken the level's root.
    private void Collect()
    {
        _collected = true;
        _kid = Engine.FindWithTag(MissionTags.Player)?.Transform;
        var all = new List<ShapeRenderer>();
        GameObject.GetComponentsInChildren(all, includeInactive: true);
        var level = Engine.FindObjectOfType<GameManager>()?.LevelRoot;
        if (level != null)
        {
            level.GetComponentsInChildren(all, includeInactive: true);
            level.GetComponentsInChildren(_sparkles, includeInactive: true);
            _sparkles.RemoveAll(p => !Upstairs(Bounds.OfBox(p.Transform, Vector3.Zero, Vector3.One)));
        }
        foreach (var r in all)
        {
            if (Upstairs(Bounds.OfBox(r.Transform, Vector3.Zero, Vector3.One)))
                _upstairs.Add(r);
        }
    }

    /// <summary>From the slab's underside up, over the south row and the corridor.</summary>
    private static bool Upstairs(in Bounds b)
    {
        var c = b.Center;
        return b.Min.Y >= P.FloorTwo - P.SlabThickness - Slack && c.X > P.West - 1f && c.X < P.East + 1f && c.Z > P.South - 1f && c.Z < P.SlabNorth + 0.5f;
    }

    protected override void LateUpdate()
    {
        if (!_collected)
            Collect();
        if (_kid is null)
            return;
        var feet = _kid.Position;
        var hide = _kid.GameObject.ActiveInHierarchy && feet.Y < ShowFromHeight
            && feet.X > P.West && feet.X < P.East && feet.Z > P.South && feet.Z < P.North;
        // Held every frame while hidden: the camera's sight cutter gives back what it cut once it is out of the way.
        if (!hide && !_hidden)
            return;
        _hidden = hide;
        // Set only where it differs: every change of a baked shape has its chunk baked again.
        foreach (var r in _upstairs)
        {
            if (!r.IsDestroyed && r.Enabled == hide)
                r.Enabled = !hide;
        }
        foreach (var p in _sparkles)
            p.Enabled = !hide;
    }
}
