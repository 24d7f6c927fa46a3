using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>
/// A box-shaped volume in its object's space: solid, or a trigger that reports bodies passing
/// through. Switching it off (<see cref="Enabled"/>) takes it out of every test at once.
/// </summary>
public sealed class Collider : Component
{
    private bool _enabled = true;
    private bool _attached;
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    /// <summary>Centre of the box in the object's own space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            if (_attached)
                Engine.Physics.OnColliderShapeChanged(this);
        }
    }

    /// <summary>Size of the box in the object's own space (scaled by the object's scale).</summary>
    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            if (_attached)
                Engine.Physics.OnColliderShapeChanged(this);
        }
    }

    public bool IsTrigger { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (_attached)
                Engine.Physics.OnColliderSwitched(this);
        }
    }

    /// <summary>Switched on and on an active object.</summary>
    public bool IsLive => _enabled && _attached && !IsDestroyed && !Removed && GameObject.ActiveInHierarchy;

    /// <summary>The body this volume moves with (on its object or an ancestor), or null for scenery.</summary>
    public KinematicBody? AttachedBody => _attached ? Engine.Physics.BodyOf(this) : null;

    /// <summary>World-space bounds of the (possibly rotated) box.</summary>
    public Bounds WorldBounds => Bounds.OfBox(Transform, Center, Size);

    /// <summary>Unique within its world, never reused; pair keys are built from it.</summary>
    internal int Id;

    // Plumbing of the physics world: the bounds the grid holds, the cells it sits in, and its slots
    // in the world's lists (-1 when absent).
    internal Transform Tr = null!;
    internal bool InGrid;
    internal bool InLarge;
    internal int CellMinX, CellMinZ, CellMaxX, CellMaxZ;
    internal int QueryMark;
    internal Bounds CachedBounds;
    internal KinematicBody? CachedBody;
    internal int CachedBodyVersion = -1;
    internal bool Registered;
    internal bool Removed;
    internal bool Live;
    internal int AllIndex = -1;
    internal int LiveIndex = -1;
    internal int BodiedIndex = -1;
    internal int LargeIndex = -1;

    /// <summary>Bumped each time the volume stops being live, so a pair that spans an off period reads as new.</summary>
    internal int LiveEpoch;

    internal override void OnAttached() => _attached = true;

    internal override void OnHierarchyActiveChanged(bool active) => Engine.Physics.OnColliderSwitched(this);

    internal override void OnRemoved() => Engine.Physics.OnColliderRemoved(this);
}
