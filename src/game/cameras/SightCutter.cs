using System.Numerics;

namespace Satchel.Cameras;

/// <summary>
/// Keeps the kid in sight of the camera it sits on: every frame it looks along several lines from the
/// camera to the kid (head, chest, knees, and either side of the body) and cuts away whatever tall
/// thing of the scenery stands on them: walls, furniture, door panels, the floor above. A cut shape comes back a moment after
/// it is out of the way, so a wall the kid walks along does not flicker. Low furniture, which hides
/// at most the feet, stays. While a camera of higher depth draws instead (a cut-scene), nothing is cut.
/// </summary>
public sealed class SightCutter : Behaviour
{
    /// <summary>Things whose top is lower than this above the kid's feet never hide more than its legs.</summary>
    public const float TallFromFeet = 1.0f;

    /// <summary>Real seconds a cut shape stays cut after it left the lines of sight.</summary>
    public const float CutHold = 0.4f;

    /// <summary>Half the kid's width: the side lines pass this far left and right of its middle.</summary>
    private const float SideReach = 0.35f;

    /// <summary>Things smaller than this (knobs, toys) are never worth cutting.</summary>
    private const float SmallestCut = 0.3f;

    /// <summary>What lies within this of a cut wall's box on every side (its windows, trim, pictures) goes with it, so nothing floats.</summary>
    private const float AttachedWithin = 0.15f;

    /// <summary>Room for more shapes cut at once than a room has, so the first cuts grow no table on a frame of play.</summary>
    private const int CutUpFront = 128;

    private static readonly float[] LineHeights = [0.3f, 0.8f, 1.3f];

    /// <summary>The one to keep in sight (scene).</summary>
    public GameObject? target;

    private readonly List<ShapeRenderer> _candidates = new();
    private readonly List<Bounds> _bounds = new();
    private readonly Dictionary<ShapeRenderer, List<ShapeRenderer>> _attached = new();
    private readonly HashSet<ShapeRenderer> _hidden = new(CutUpFront);
    private readonly Dictionary<ShapeRenderer, float> _cut = new(CutUpFront);
    private readonly List<ShapeRenderer> _restore = new(CutUpFront);
    private readonly List<Vector3> _points = new();
    private readonly List<Camera> _cameras = new();
    private Camera? _camera;

    /// <summary>The shapes cut away now.</summary>
    public IReadOnlyCollection<ShapeRenderer> Cut => _cut.Keys;

    protected override void Start()
    {
        _camera = GetComponent<Camera>();
        Collect();
    }

    /// <summary>Looks again for what may stand in the way; for shapes made after the camera started.</summary>
    public void Collect()
    {
        _candidates.Clear();
        _bounds.Clear();
        _attached.Clear();
        _cameras.Clear();
        _cameras.AddRange(Engine.FindObjectsOfType<Camera>());
        var all = new List<ShapeRenderer>();
        var doors = new List<DoorSwing>();
        // Inactive ones too: a level's own things, and the rooms a level shows, wake after the camera.
        foreach (var scene in Engine.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(all, includeInactive: true);
                root.GetComponentsInChildren(doors, includeInactive: true);
            }
        }
        var small = new List<(ShapeRenderer Shape, Bounds Box)>();
        foreach (var r in all)
        {
            // Scenery is static; of what moves only the door panels stand in the way. Characters,
            // the goal markers and the way pointer are never cut.
            if (!r.IsStatic && !doors.Exists(d => r.Transform.IsChildOf(d.Transform)))
                continue;
            if (target != null && r.Transform.IsChildOf(target.Transform))
                continue;
            var b = BoundsOf(r);
            var size = b.Size;
            if (r.IsStatic)
                small.Add((r, b));
            if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallestCut)
                continue;
            _candidates.Add(r);
            _bounds.Add(b);
        }
        FindAttached(small);
    }

    /// <summary>For each static candidate, the static shapes that lie on it: they are cut and restored with it.</summary>
    private void FindAttached(List<(ShapeRenderer Shape, Bounds Box)> statics)
    {
        var reach = new Vector3(AttachedWithin);
        for (var i = 0; i < _candidates.Count; i++)
        {
            var wall = _candidates[i];
            if (!wall.IsStatic)
                continue;
            var around = new Bounds(_bounds[i].Min - reach, _bounds[i].Max + reach);
            List<ShapeRenderer>? on = null;
            foreach (var (r, b) in statics)
            {
                if (r != wall && around.Contains(b.Min) && around.Contains(b.Max))
                    (on ??= new()).Add(r);
            }
            if (on != null)
                _attached[wall] = on;
        }
    }

    protected override void LateUpdate()
    {
        var now = Time.UnscaledTime;
        if (target != null && target.ActiveInHierarchy && Drawing())
            Look(now);
        Release(now);
    }

    protected override void OnDisable() => RestoreAll();

    private void Look(float now)
    {
        var eye = Transform.Position;
        var feet = target!.Transform.Position;
        var side = Vector3.Cross(Vector3.UnitY, feet - eye);
        side = side.LengthSquared() > 1e-6f ? Vector3.Normalize(side) * SideReach : Vector3.UnitX * SideReach;
        _points.Clear();
        foreach (var h in LineHeights)
            _points.Add(feet + new Vector3(0f, h, 0f));
        _points.Add(feet + new Vector3(0f, LineHeights[1], 0f) + side);
        _points.Add(feet + new Vector3(0f, LineHeights[1], 0f) - side);
        // Every line runs inside the box around the eye and the points: a shape outside it is on none.
        var reachMin = eye;
        var reachMax = eye;
        foreach (var p in _points)
        {
            reachMin = Vector3.Min(reachMin, p);
            reachMax = Vector3.Max(reachMax, p);
        }

        var tallFrom = feet.Y + TallFromFeet;
        for (var i = 0; i < _candidates.Count; i++)
        {
            var r = _candidates[i];
            if (r.IsDestroyed || !r.GameObject.ActiveInHierarchy)
                continue;
            var b = r.IsStatic ? _bounds[i] : BoundsOf(r);
            if (b.Max.Y < tallFrom || !Overlaps(b, reachMin, reachMax) || !InTheWay(b, eye))
                continue;
            if (_cut.ContainsKey(r))
                _cut[r] = now;
            else if (r.Enabled || _hidden.Contains(r))
            {
                SetCut(r, true);
                _cut[r] = now;
            }
        }
    }

    private static bool Overlaps(in Bounds b, Vector3 min, Vector3 max) =>
        b.Max.X >= min.X && b.Min.X <= max.X && b.Max.Y >= min.Y && b.Min.Y <= max.Y && b.Max.Z >= min.Z && b.Min.Z <= max.Z;

    private bool InTheWay(in Bounds b, Vector3 eye)
    {
        foreach (var p in _points)
        {
            var to = p - eye;
            var length = to.Length();
            if (length < 1e-4f)
                continue;
            if (b.IntersectRay(eye, to / length, out var enter, out var exit) && enter < length && exit > 0f
                && !b.Contains(p))
                return true;
        }
        return false;
    }

    private void Release(float now)
    {
        _restore.Clear();
        foreach (var (r, seen) in _cut)
        {
            if (r.IsDestroyed || now - seen >= CutHold)
                _restore.Add(r);
        }
        foreach (var r in _restore)
        {
            _cut.Remove(r);
            SetCut(r, false);
        }
    }

    private void RestoreAll()
    {
        _restore.Clear();
        _restore.AddRange(_cut.Keys);
        _cut.Clear();
        foreach (var r in _restore)
            SetCut(r, false);
    }

    private void SetCut(ShapeRenderer r, bool cut)
    {
        Show(r, !cut);
        if (!_attached.TryGetValue(r, out var on))
            return;
        foreach (var a in on)
            Show(a, !cut);
    }

    /// <summary>
    /// Only what this cutter switched off comes back (the game hides things of its own), and only when
    /// neither it nor any wall it lies on is still cut (a corner's trim lies on two).
    /// </summary>
    private void Show(ShapeRenderer r, bool on)
    {
        if (r.IsDestroyed)
        {
            _hidden.Remove(r);
            return;
        }
        if (!on)
        {
            if (r.Enabled && _hidden.Add(r))
                r.Enabled = false;
            return;
        }
        if (_cut.ContainsKey(r) || CutHolds(r) || !_hidden.Remove(r))
            return;
        r.Enabled = true;
    }

    private bool CutHolds(ShapeRenderer attachment)
    {
        foreach (var wall in _cut.Keys)
        {
            if (_attached.TryGetValue(wall, out var on) && on.Contains(attachment))
                return true;
        }
        return false;
    }

    /// <summary>Whether this camera's view is the one on screen: no live camera of higher depth.</summary>
    private bool Drawing()
    {
        if (_camera == null)
            return true;
        foreach (var c in _cameras)
        {
            if (c != _camera && !c.IsDestroyed && c.Enabled && c.GameObject.ActiveInHierarchy && c.Depth > _camera.Depth)
                return false;
        }
        return true;
    }

    /// <summary>A shape's box in the world: its object's unit box, scaled and turned.</summary>
    private static Bounds BoundsOf(ShapeRenderer r) => Bounds.OfBox(r.Transform, Vector3.Zero, Vector3.One);
}
