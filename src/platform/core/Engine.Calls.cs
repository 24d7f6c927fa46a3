namespace Satchel.Platform;

public sealed partial class Engine
{
    /// <summary>Calls a hook; a hook that throws is logged and the frame goes on, so one fault never stops the game.</summary>
    private void Call(Behaviour b, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: b.Awake(); break;
                case Hook.OnEnable: b.OnEnable(); break;
                case Hook.Start: b.Start(); break;
                case Hook.FixedUpdate: b.FixedUpdate(); break;
                case Hook.Update: b.Update(); break;
                case Hook.LateUpdate: b.LateUpdate(); break;
                case Hook.OnDisable: b.OnDisable(); break;
                case Hook.OnDestroy: b.OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Log.Error(hook + " of " + b + " failed: " + e);
        }
    }

    /// <summary>Calls a trigger callback on every behaviour of an object, disabled ones too.</summary>
    internal void SendTrigger(GameObject target, Collider other, TriggerPhase phase)
    {
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.IsDestroyed || !b.Awoken)
                continue;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: b.OnTriggerEnter(other); break;
                    case TriggerPhase.Stay: b.OnTriggerStay(other); break;
                    case TriggerPhase.Exit: b.OnTriggerExit(other); break;
                }
            }
            catch (Exception e)
            {
                Log.Error("trigger " + phase + " of " + b + " failed: " + e);
            }
        }
    }

    private void Guard(Action action, string what)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error(what + " failed: " + e);
        }
    }
}
