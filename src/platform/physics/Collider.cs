using System.Numerics;

namespace Satchel.Platform;

/// <summary>
/// A box-shaped volume in its object's space: solid, or a trigger that reports bodies passing
/// through. Switching it off (<see cref="Enabled"/>) takes it out of every test at once.
/// </summary>
public sealed class Collider : Component
{
    private bool _enabled = true;

    /// <summary>Centre of the box in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Size of the box in the object's own space (scaled by the object's scale).</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsTrigger { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            Engine.Physics.OnColliderSwitched(this);
        }
    }

    /// <summary>Switched on and on an active object.</summary>
    public bool IsLive => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The body this volume moves with (on its object or an ancestor), or null for scenery.</summary>
    public KinematicBody? AttachedBody => GameObject.GetComponentInParent<KinematicBody>();

    /// <summary>World-space bounds of the (possibly rotated) box.</summary>
    public Bounds WorldBounds => Bounds.OfBox(Transform, Center, Size);

    internal int Id;
    internal int GridStamp = -1;
    internal bool InGrid;
    internal Bounds CachedBounds;
    internal KinematicBody? CachedBody;
    internal int CachedBodyVersion = -1;

    internal override void OnRemoved() => Engine.Physics.OnColliderRemoved(this);
}
