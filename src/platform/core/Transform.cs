using System.Numerics;

namespace Satchel.Platform.Core;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, with cached world
/// values. Axes: x right, y up, z forward; a positive yaw turns right seen from above.
/// </summary>
public sealed class Transform : Component
{
    // Shared by every engine in the process (tests run several at once), so it counts atomically.
    private static int s_stampCounter;

    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Transform? _parent;
    private bool _dirty = true;
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _lossyScale = Vector3.One;

    /// <summary>Changes whenever the world placement of this transform may have changed.</summary>
    public int ChangeStamp { get; private set; }

    public Transform? Parent => _parent;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Index among the parent's children (or among the scene's roots).</summary>
    public int SiblingIndex => _parent?._children.IndexOf(this) ?? GameObject.Scene.IndexOfRoot(GameObject);

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => MathX.ToEuler(_localRotation);
        set => LocalRotation = MathX.Euler(value);
    }

    public Vector3 Position
    {
        get { Refresh(); return _position; }
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get { Refresh(); return _rotation; }
        set => LocalRotation = _parent is null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathX.ToEuler(Rotation);
        set => Rotation = MathX.Euler(value);
    }

    /// <summary>World scale, ignoring rotation between the levels (enough for boxes and figures).</summary>
    public Vector3 LossyScale
    {
        get { Refresh(); return _lossyScale; }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Copies the world position and rotation of another transform.</summary>
    public void CopyPlacement(Transform other) => SetPositionAndRotation(other.Position, other.Rotation);

    /// <summary>Moves along the object's own axes (scale is ignored).</summary>
    public void Translate(Vector3 localDelta) => Position += Vector3.Transform(localDelta, Rotation);

    public void TranslateWorld(Vector3 worldDelta) => Position += worldDelta;

    /// <summary>Rotates by Euler degrees around the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = _localRotation * MathX.Euler(eulerDegrees);

    /// <summary>Rotates by Euler degrees around the world axes.</summary>
    public void RotateWorld(Vector3 eulerDegrees) => Rotation = MathX.Euler(eulerDegrees) * Rotation;

    /// <summary>Rotates around a world point and axis; the object turns as well.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathX.Deg2Rad * degrees);
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    /// <summary>Turns the forward axis towards a point, keeping the world vertical as up.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        var dir = worldPoint - Position;
        if (dir.LengthSquared() < 1e-12f)
            return;
        Rotation = MathX.LookRotation(dir, Vector3.UnitY);
    }

    public void LookAt(Transform target) => LookAt(target.Position);

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        return _position + Vector3.Transform(local * _lossyScale, _rotation);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        var local = Vector3.Transform(world - _position, Quaternion.Inverse(_rotation));
        return new Vector3(
            _lossyScale.X == 0 ? 0 : local.X / _lossyScale.X,
            _lossyScale.Y == 0 ? 0 : local.Y / _lossyScale.Y,
            _lossyScale.Z == 0 ? 0 : local.Z / _lossyScale.Z);
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Finds a direct child by name, or null.</summary>
    public Transform? Find(string name)
    {
        foreach (var c in _children)
        {
            if (c.GameObject.Name == name)
                return c;
        }
        return null;
    }

    /// <summary>Finds a descendant by name (depth first), or null.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var c in _children)
        {
            if (c.GameObject.Name == name)
                return c;
            var d = c.FindDeep(name);
            if (d is not null)
                return d;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, other))
                return true;
        }
        return false;
    }

    /// <summary>Puts this transform under another one (or at the scene's root).</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (ReferenceEquals(parent, _parent))
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException("a transform cannot be parented under its own child");
        var pos = Position;
        var rot = Rotation;
        var wasRoot = _parent is null;
        _parent?._children.Remove(this);
        if (wasRoot)
            GameObject.Scene.RemoveRoot(GameObject);
        _parent = parent;
        if (parent is null)
            GameObject.Scene.AddRoot(GameObject);
        else
        {
            parent._children.Add(this);
            if (!ReferenceEquals(parent.GameObject.Scene, GameObject.Scene))
                GameObject.MoveToScene(parent.GameObject.Scene);
        }
        MarkDirty();
        if (keepWorldPlacement)
        {
            Position = pos;
            Rotation = rot;
        }
        GameObject.Engine.NotifyHierarchyChanged();
        GameObject.RefreshActiveInHierarchy();
    }

    internal void DetachFromParentForRemoval()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
    }

    private void MarkDirty()
    {
        if (_dirty)
            return;
        _dirty = true;
        ChangeStamp = Interlocked.Increment(ref s_stampCounter);
        foreach (var c in _children)
            c.MarkDirty();
    }

    private void Refresh()
    {
        if (!_dirty)
            return;
        if (_parent is null)
        {
            _position = _localPosition;
            _rotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            _parent.Refresh();
            _position = _parent._position + Vector3.Transform(_localPosition * _parent._lossyScale, _parent._rotation);
            _rotation = _parent._rotation * _localRotation;
            _lossyScale = _parent._lossyScale * _localScale;
        }
        _dirty = false;
    }

    internal void ForceStamp() => ChangeStamp = Interlocked.Increment(ref s_stampCounter);
}
