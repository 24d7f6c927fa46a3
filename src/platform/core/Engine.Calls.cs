namespace Satchel.Platform.Core;

public sealed partial class Engine
{
    /// <summary>Calls a hook; a hook that throws is logged and the frame goes on, so one fault never stops the game.</summary>
    private void Call(Behaviour b, Hook hook)
    {
        try
        {
            b.RunHook(hook);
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
                b.RunTrigger(phase, other);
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
