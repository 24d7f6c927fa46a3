/*
 * Removal at the end of a frame: Destroy fills the queue, and EndFrame has ProcessDestroyQueue
 * empty it. An object is marked with its whole tree, switched off, torn down children first and
 * then unlinked from its parent or scene; a single component gets its own shorter path. Destroyed
 * behaviours stay in _behaviours, flagged by _anyBehaviourDestroyed, until CompactBehaviours drops
 * them in one sweep.
 */
namespace Satchel.Platform.Core;

public sealed partial class Engine
{
    /// <summary>
    /// Destroy calls this at once, so for the rest of the frame the scheduler refuses new sequences
    /// anywhere in the tree.
    /// </summary>
    private void MarkBeingDestroyed(GameObject go)
    {
        go.IsBeingDestroyed = true;
        var t = go.Transform;
        for (var i = 0; i < t.ChildCount; i++)
            MarkBeingDestroyed(t.GetChild(i).GameObject);
    }

    private void ProcessDestroyQueue()
    {
        // Removals may queue more removals (OnDestroy code); those wait for the next frame.
        if (_destroyQueue.Count == 0)
        {
            // Needed even with nothing queued, since DestroySceneNow leaves destroyed behaviours
            // in the list without using the queue.
            CompactBehaviours();
            return;
        }
        // Copied and cleared first, because a hook that calls Destroy adds to the queue and would
        // break a loop over it.
        var batch = _destroyQueue.ToArray();
        _destroyQueue.Clear();
        foreach (var obj in batch)
        {
            // Skips an object queued twice, or a child whose parent went earlier in the batch.
            if (obj.IsDestroyed)
                continue;
            if (obj is GameObject go)
                DestroyObjectNow(go);
            else if (obj is Component c)
                DestroyComponentNow(c);
        }
        CompactBehaviours();
    }

    /// <summary>Removes every object of a scene at once (scene unload).</summary>
    internal void DestroySceneNow(Scene scene)
    {
        var roots = scene.Roots.ToArray();
        foreach (var root in roots)
            DestroyObjectNow(root);
        _anyBehaviourDestroyed = true;
    }

    private void DestroyObjectNow(GameObject go)
    {
        if (go.IsDestroyed)
            return;
        MarkBeingDestroyed(go);
        // Switch the whole tree off first (OnDisable, sequences end), then tear it down children first.
        go.SetActive(false);
        if (go.ActiveInHierarchy)
            go.RefreshActiveInHierarchy();
        var parent = go.Transform.Parent;
        TearDown(go);
        if (parent is null)
            go.Scene.RemoveRoot(go);
        else
            go.Transform.DetachFromParentForRemoval();
        NotifyHierarchyChanged();
    }

    private void TearDown(GameObject go)
    {
        var t = go.Transform;
        for (var i = t.ChildCount - 1; i >= 0; i--)
            TearDown(t.GetChild(i).GameObject);
        Coroutines.StopAllOn(go);
        var comps = go.Components;
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            var c = comps[i];
            if (c is Behaviour { Awoken: true } b)
                Call(b, Hook.OnDestroy);
            c.OnRemoved();
            // Set after OnDestroy, so the hook can still compare its component with null and find
            // it present.
            c.IsDestroyed = true;
        }
        go.IsDestroyed = true;
        _anyBehaviourDestroyed = true;
    }

    private void DestroyComponentNow(Component c)
    {
        // A Transform goes only with its object; Destroy has already swapped it for that object.
        if (c is Transform)
            return;
        if (c is Behaviour b)
        {
            if (b.EnableDelivered)
            {
                // Cleared before the call, so a hook that disables the behaviour does not get a
                // second OnDisable.
                b.EnableDelivered = false;
                Call(b, Hook.OnDisable);
            }
            Coroutines.StopAll(b);
            if (b.Awoken)
                Call(b, Hook.OnDestroy);
            _anyBehaviourDestroyed = true;
        }
        c.OnRemoved();
        c.IsDestroyed = true;
        c.GameObject.RemoveComponentForDestroy(c);
    }

    private void CompactBehaviours()
    {
        if (!_anyBehaviourDestroyed)
            return;
        _behaviours.RemoveAll(static b => b.IsDestroyed);
        _anyBehaviourDestroyed = false;
    }
}
