using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>
/// Box volumes, bodies, trigger pairs and ray casts. Each fixed step: bodies with a velocity move,
/// volumes whose placement changed are re-gridded, then trigger pairs are found and reported.
/// Liveness (switched on, object active, not removed) is tracked from the change itself, so a
/// volume that sits still costs one stamp compare per step.
/// </summary>
public sealed partial class PhysicsWorld : IEngineSystem, IComponentSink
{
    private const int InitialSlots = 64;

    private readonly Engine _engine;
    private readonly SpatialGrid _grid = new();
    private readonly TriggerPairs _pairs;
    private readonly WalkerMotor _walker;
    private readonly List<Collider> _all = new();
    private readonly List<Collider> _live = new();
    private readonly List<Collider> _bodied = new();
    private readonly List<KinematicBody> _bodies = new();
    private readonly List<Collider> _scratch = new();
    private LiveSlot[] _slots = new LiveSlot[InitialSlots];
    private int _nextId;
    private int _bodyEpoch;
    private int _bodySet;
    private int _bodiedBuiltFor;
    private int _seenHierarchy;

    internal PhysicsWorld(Engine engine)
    {
        _engine = engine;
        _pairs = new TriggerPairs(engine);
        _walker = new WalkerMotor(_grid);
        _seenHierarchy = engine.HierarchyVersion;
    }

    /// <summary>A floor under everything, so nothing falls forever when a scene leaves a hole; null for none.</summary>
    public float? FloorHeight { get; set; } = 0f;

    /// <summary>Volumes known to the world, live or not.</summary>
    public int ColliderCount => _all.Count;

    /// <summary>Volumes switched on and on active objects.</summary>
    public int LiveColliderCount => _live.Count;

    /// <summary>Trigger pairs touching as of the last fixed step.</summary>
    public int PairCount => _pairs.Count;

    public void OnComponentAdded(Component component)
    {
        switch (component)
        {
            case Collider c:
                Register(c);
                break;
            case KinematicBody b:
                _bodies.Add(b);
                BodySetChanged();
                break;
        }
    }

    public void FixedStep()
    {
        RefreshBodiesIfStale();
        MoveBodies();
        SyncGrid();
        _grid.FillExtent();
        _pairs.Step(_bodied, _grid);
    }

    internal void MoveWalker(CharacterWalker walker, Vector3 displacement)
    {
        SyncGrid();
        _walker.Move(walker, displacement, _engine.Time.DeltaTime, FloorHeight);
    }

    internal void OnColliderSwitched(Collider c) => RefreshLive(c);

    internal void OnColliderShapeChanged(Collider c)
    {
        if (c.Live)
            Regrid(c);
    }

    internal void OnColliderRemoved(Collider c)
    {
        if (!c.Registered)
            return;
        c.Removed = true;
        RefreshLive(c);
        c.Registered = false;
        SwapRemove.From(_all, c.AllIndex, static (x, i) => x.AllIndex = i);
        c.AllIndex = -1;
    }

    internal void OnBodyRemoved(KinematicBody body)
    {
        _bodies.Remove(body);
        BodySetChanged();
        // Pairs of its volumes end silently, as when the object is switched off.
        foreach (var c in _bodied)
        {
            if (ReferenceEquals(c.CachedBody, body))
                c.LiveEpoch++;
        }
    }

    private void BodySetChanged()
    {
        _bodySet++;
        _bodyEpoch++;
    }

    /// <summary>The body a volume moves with, cached until the hierarchy or the set of bodies changes.</summary>
    internal KinematicBody? BodyOf(Collider c)
    {
        var version = BodyVersion();
        if (c.CachedBodyVersion != version)
        {
            c.CachedBody = FindBody(c.Tr);
            c.CachedBodyVersion = version;
        }
        return c.CachedBody;
    }

    private static KinematicBody? FindBody(Transform from)
    {
        for (var t = from; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is KinematicBody { IsDestroyed: false } b)
                    return b;
            }
        }
        return null;
    }

    private int BodyVersion()
    {
        if (_engine.HierarchyVersion != _seenHierarchy)
        {
            _seenHierarchy = _engine.HierarchyVersion;
            _bodyEpoch++;
        }
        return _bodyEpoch;
    }

    private void Register(Collider c)
    {
        if (c.Registered)
            return;
        c.Id = ++_nextId;
        c.Tr = c.GameObject.Transform;
        c.Registered = true;
        c.AllIndex = _all.Count;
        _all.Add(c);
        RefreshLive(c);
    }

    /// <summary>Brings the world's lists and grid in line with whether the volume is live now.</summary>
    private void RefreshLive(Collider c)
    {
        if (!c.Registered)
            return;
        var live = c.IsLive;
        if (live == c.Live)
            return;
        c.Live = live;
        if (live)
        {
            AddLive(c);
            Regrid(c);
            UpdateBodied(c);
            return;
        }
        RemoveLive(c);
        if (c.BodiedIndex >= 0)
        {
            SwapRemove.From(_bodied, c.BodiedIndex, static (x, i) => x.BodiedIndex = i);
            c.BodiedIndex = -1;
        }
        _grid.Remove(c);
        c.LiveEpoch++;
    }

    private void AddLive(Collider c)
    {
        var index = _live.Count;
        if (index == _slots.Length)
            Array.Resize(ref _slots, index * 2);
        c.LiveIndex = index;
        _live.Add(c);
        _slots[index] = new LiveSlot { Tr = c.Tr, Stamp = c.Tr.ChangeStamp };
    }

    private void RemoveLive(Collider c)
    {
        var index = c.LiveIndex;
        var last = _live.Count - 1;
        _slots[index] = _slots[last];
        _slots[last] = default;
        SwapRemove.From(_live, index, static (x, i) => x.LiveIndex = i);
        c.LiveIndex = -1;
    }

    /// <summary>Puts the volume in or out of the list that pairs are searched from, after its body is looked up again.</summary>
    private void UpdateBodied(Collider c)
    {
        var bodied = BodyOf(c) is not null;
        if (bodied && c.BodiedIndex < 0)
        {
            c.BodiedIndex = _bodied.Count;
            _bodied.Add(c);
        }
        else if (!bodied && c.BodiedIndex >= 0)
        {
            SwapRemove.From(_bodied, c.BodiedIndex, static (x, i) => x.BodiedIndex = i);
            c.BodiedIndex = -1;
        }
    }

    /// <summary>After a body was added or removed every live volume looks for its body again.</summary>
    private void RefreshBodiesIfStale()
    {
        if (_bodySet == _bodiedBuiltFor)
            return;
        _bodiedBuiltFor = _bodySet;
        for (var i = 0; i < _live.Count; i++)
            UpdateBodied(_live[i]);
    }

    private void MoveBodies()
    {
        var dt = _engine.Time.FixedDeltaTime;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            if (b.Velocity != Vector3.Zero && !b.IsDestroyed && b.GameObject.ActiveInHierarchy)
                b.Transform.Position += b.Velocity * dt;
        }
    }

    /// <summary>Re-grids every live volume whose placement may have changed: one stamp compare for each still one.</summary>
    private void SyncGrid()
    {
        var slots = _slots;
        var count = _live.Count;
        for (var i = 0; i < count; i++)
        {
            ref var slot = ref slots[i];
            if (slot.Tr.ChangeStamp != slot.Stamp)
                Regrid(_live[i]);
        }
    }

    /// <summary>
    /// Takes the volume's bounds anew. A re-parenting always changes the stamps of the moved tree,
    /// so this is also where a volume notices that it now moves with another body (or none).
    /// </summary>
    private void Regrid(Collider c)
    {
        c.CachedBounds = Bounds.OfBox(c.Tr, c.Center, c.Size);
        _slots[c.LiveIndex].Stamp = c.Tr.ChangeStamp;
        _grid.Place(c);
        if (c.CachedBodyVersion != BodyVersion())
            UpdateBodied(c);
    }
}
