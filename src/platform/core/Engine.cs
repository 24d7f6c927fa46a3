using System.Collections.Concurrent;

namespace Satchel.Platform.Core;

/// <summary>
/// One running game: its clock, its scenes and objects, its subsystems and the frame order.
/// A frame: read input; fixed steps owed by game time (FixedUpdate, then physics and trigger
/// callbacks); pointer clicks; Start for new behaviours; Update; due timed sequences; LateUpdate.
/// The host draws after <see cref="Update"/>; <see cref="EndFrame"/> then runs end-of-frame
/// sequences, removals, the store flush and a requested scene switch.
/// </summary>
public sealed partial class Engine
{
    /// <summary>At most this many fixed steps run in one frame, so a slow frame cannot snowball.</summary>
    private const int MaxFixedStepsPerFrame = 8;

    private readonly List<Behaviour> _behaviours = new();
    private readonly List<Behaviour> _awakeQueue = new();
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<EngineObject> _destroyQueue = new();
    private readonly List<IEngineSystem> _systems = new();
    private readonly ConcurrentQueue<Action> _mainThreadQueue = new();
    private int _buildDepth;
    private bool _anyBehaviourDestroyed;

    public Engine(EngineOptions? options = null)
    {
        Options = options ?? new EngineOptions();
        Log = Options.Log ?? new Log();
        Random = new GameRandom(Options.RandomSeed);
        Coroutines = new CoroutineScheduler(this);
        Scenes = new SceneManager(this);
        InitSystems();
    }

    public EngineOptions Options { get; }

    public Log Log { get; }

    public GameTime Time { get; } = new();

    public GameRandom Random { get; }

    public CoroutineScheduler Coroutines { get; }

    public SceneManager Scenes { get; }

    /// <summary>Bumped when any object changes parent, for caches that follow the hierarchy.</summary>
    public int HierarchyVersion { get; private set; }

    /// <summary>
    /// Bumped when an object is made, renamed, re-tagged, moved, switched on or off or removed, or a
    /// component comes or goes: a lookup by name, tag or type may keep its answer while this holds.
    /// </summary>
    public int LookupVersion { get; private set; }

    /// <summary>Every behaviour that exists, awake or not, in creation order.</summary>
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Adds a subsystem; safe at any moment, even from inside another system's turn (it joins at once).</summary>
    public void AddSystem(IEngineSystem system) => _systems.Add(system);

    /// <summary>Makes an object in the active scene, or under a parent.</summary>
    public GameObject Create(string name, Transform? parent = null) => Scenes.ActiveScene.Create(name, parent);

    /// <summary>Asks for an object or a component to be removed at the end of this frame.</summary>
    public void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed)
            return;
        if (obj is Transform t)
            obj = t.GameObject;
        if (obj is GameObject go)
            MarkBeingDestroyed(go);
        _destroyQueue.Add(obj);
    }

    /// <summary>Runs an action on the main thread at the start of the next frame (safe from any thread).</summary>
    public void Post(Action action) => _mainThreadQueue.Enqueue(action);

    /// <summary>Sees (a recorder) or replaces (a replay) each frame's input and delta before the frame starts.</summary>
    public IFrameTap? Tap { get; set; }

    /// <summary>Runs one frame up to drawing. <paramref name="realDelta"/> is the real time since the last frame.</summary>
    public void Update(float realDelta)
    {
        if (Tap is { } tap)
            realDelta = tap.BeforeFrame(this, realDelta);
        Time.BeginFrame(realDelta);
        while (_mainThreadQueue.TryDequeue(out var action))
            Guard(action, "posted action");
        FlushAwake();
        for (var si = 0; si < _systems.Count; si++)
            _systems[si].BeginFrame();
        RunFixedSteps();
        FlushAwake();
        for (var si = 0; si < _systems.Count; si++)
            _systems[si].PreUpdate();
        FlushAwake();
        FlushStarts();
        var count = _behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _behaviours[i];
            if (b.Started && b.EnableDelivered && !b.IsDestroyed)
                Call(b, Hook.Update);
        }
        Coroutines.ResumeDue();
        FlushAwake();
        FlushStarts();
        count = _behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = _behaviours[i];
            if (b.Started && b.EnableDelivered && !b.IsDestroyed)
                Call(b, Hook.LateUpdate);
        }
    }

    /// <summary>Ends the frame: end-of-frame sequences, removals, subsystems, then a requested scene switch.</summary>
    public void EndFrame()
    {
        FlushAwake();
        FlushStarts();
        Coroutines.ResumeEndOfFrame();
        ProcessDestroyQueue();
        for (var si = 0; si < _systems.Count; si++)
            _systems[si].EndFrame();
        if (Store.NeedsFlush)
            Store.Flush();
        Scenes.ProcessEndOfFrame();
        FlushAwake();
    }

    /// <summary>Saves what is unsaved and closes the log; the host calls it when the app ends.</summary>
    public void Shutdown()
    {
        Store.Flush();
        Log.Close();
    }

    /// <summary>One whole frame, for hosts that draw nothing.</summary>
    public void Frame(float realDelta)
    {
        Update(realDelta);
        EndFrame();
    }

    private void RunFixedSteps()
    {
        var step = Time.FixedDeltaTime;
        var steps = 0;
        while (Time.FixedAccumulator >= step - 1e-7 && steps < MaxFixedStepsPerFrame)
        {
            Time.FixedAccumulator -= step;
            steps++;
            Time.AdvanceFixed();
            Time.InFixedStep = true;
            try
            {
                var count = _behaviours.Count;
                for (var i = 0; i < count; i++)
                {
                    var b = _behaviours[i];
                    if (b.Started && b.EnableDelivered && !b.IsDestroyed)
                        Call(b, Hook.FixedUpdate);
                }
                for (var si = 0; si < _systems.Count; si++)
                    _systems[si].FixedStep();
            }
            finally
            {
                Time.InFixedStep = false;
            }
        }
        if (steps == MaxFixedStepsPerFrame)
            Time.FixedAccumulator = Math.Min(Time.FixedAccumulator, step);
    }

    internal void NotifyHierarchyChanged()
    {
        HierarchyVersion++;
        LookupVersion++;
    }

    internal void NotifyLookupChanged() => LookupVersion++;

    internal void BeginBuild() => _buildDepth++;

    internal void EndBuild()
    {
        _buildDepth--;
        if (_buildDepth == 0)
            FlushAwake();
    }

    /// <summary>Runs the pending Awake and OnEnable calls now (also used by test fixtures).</summary>
    public void FlushAwake()
    {
        if (_buildDepth > 0)
            return;
        for (var i = 0; i < _awakeQueue.Count; i++)
        {
            var b = _awakeQueue[i];
            if (b.IsDestroyed || b.Awoken || !b.GameObject.ActiveInHierarchy)
                continue;
            AwakeAndEnable(b);
        }
        _awakeQueue.Clear();
    }

    /// <summary>Runs the pending Start calls now.</summary>
    public void FlushStarts()
    {
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            b.StartQueued = false;
            if (b.IsDestroyed || b.Started || !b.EnableDelivered)
                continue;
            b.Started = true;
            Call(b, Hook.Start);
        }
        _startQueue.Clear();
    }

    internal void RegisterBehaviour(Behaviour b)
    {
        _behaviours.Add(b);
        if (b.GameObject.ActiveInHierarchy)
            _awakeQueue.Add(b);
    }

    internal void OnComponentAdded(Component c)
    {
        LookupVersion++;
        for (var si = 0; si < _systems.Count; si++)
        {
            if (_systems[si] is IComponentSink sink)
                sink.OnComponentAdded(c);
        }
    }

    internal void OnObjectActivated(GameObject go)
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b)
                continue;
            if (!b.Awoken)
            {
                if (_buildDepth > 0)
                {
                    _awakeQueue.Add(b);
                    continue;
                }
                AwakeAndEnable(b);
            }
            else if (b.Enabled && !b.EnableDelivered)
                DeliverEnable(b);
        }
    }

    internal void OnObjectDeactivated(GameObject go)
    {
        Coroutines.StopAllOn(go);
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour { EnableDelivered: true } b)
            {
                b.EnableDelivered = false;
                Call(b, Hook.OnDisable);
            }
        }
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (b.IsDestroyed || !b.Awoken || !b.GameObject.ActiveInHierarchy)
            return;
        if (b.Enabled && !b.EnableDelivered)
            DeliverEnable(b);
        else if (!b.Enabled && b.EnableDelivered)
        {
            b.EnableDelivered = false;
            Call(b, Hook.OnDisable);
        }
    }

    private void AwakeAndEnable(Behaviour b)
    {
        b.Awoken = true;
        Call(b, Hook.Awake);
        if (b.Enabled && !b.EnableDelivered && !b.IsDestroyed && b.GameObject.ActiveInHierarchy)
            DeliverEnable(b);
    }

    private void DeliverEnable(Behaviour b)
    {
        b.EnableDelivered = true;
        Call(b, Hook.OnEnable);
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            _startQueue.Add(b);
        }
    }
}
