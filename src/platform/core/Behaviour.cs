using System.Collections;

namespace Satchel.Platform.Core;

/// <summary>
/// A piece of game logic on a scene object. The engine calls its hooks in this order:
/// <list type="number">
/// <item>Awake: once, when the object first becomes active (also for a disabled behaviour). In a freshly
/// built scene every Awake runs before any Start; fields filled by the scene are set by then.</item>
/// <item>OnEnable: after Awake and whenever the behaviour or its object is switched back on.</item>
/// <item>Start: once, only while enabled and active, before the behaviour's first Update.</item>
/// <item>Each frame: FixedUpdate and trigger callbacks for every 0.02 s of game time owed, then
/// Update, then the timed sequences that are due, then LateUpdate.</item>
/// <item>OnDisable: when the behaviour or its object is switched off; OnDestroy: at removal.</item>
/// </list>
/// Trigger callbacks reach disabled behaviours too.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool StartQueued;
    internal bool EnableDelivered;
    internal bool Registered;

    /// <summary>Switches the behaviour's hooks on or off (its timed sequences go on either way).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            Engine.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>The engine's clock.</summary>
    protected GameTime Time => Engine.Time;

    protected Log Log => Engine.Log;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>
    /// Starts a timed sequence: its body runs up to the first wait inside this call. On an inactive
    /// object nothing starts and a warning is logged.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Engine.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null)
            Engine.Coroutines.Stop(coroutine);
    }

    public void StopAllCoroutines() => Engine.Coroutines.StopAll(this);

    internal override void OnAttached() => Engine.RegisterBehaviour(this);

    internal void RunHook(Hook hook)
    {
        switch (hook)
        {
            case Hook.Awake: Awake(); break;
            case Hook.OnEnable: OnEnable(); break;
            case Hook.Start: Start(); break;
            case Hook.FixedUpdate: FixedUpdate(); break;
            case Hook.Update: Update(); break;
            case Hook.LateUpdate: LateUpdate(); break;
            case Hook.OnDisable: OnDisable(); break;
            case Hook.OnDestroy: OnDestroy(); break;
        }
    }

    internal void RunTrigger(TriggerPhase phase, Collider other)
    {
        switch (phase)
        {
            case TriggerPhase.Enter: OnTriggerEnter(other); break;
            case TriggerPhase.Stay: OnTriggerStay(other); break;
            case TriggerPhase.Exit: OnTriggerExit(other); break;
        }
    }
}
