/*
 * Each coroutine is a stack of enumerators, stepped until it yields something to wait for. Start
 * runs the first step at once; later the engine calls ResumeDue between Update and LateUpdate, and
 * ResumeEndOfFrame from EndFrame. Both resume through Advance, which gives each yielded value to
 * SetWait to record the next wait. Ending a coroutine only marks it done, and Compact takes it out
 * of the list after the pass, so indices hold while a pass is walking.
 */
using System.Collections;

namespace Satchel.Platform.Core;

/// <summary>Runs the timed sequences of all behaviours, once a frame after the updates.</summary>
public sealed class CoroutineScheduler
{
    private readonly Engine _engine;
    private readonly List<Coroutine> _running = new();
    private bool _anyFinished;

    internal CoroutineScheduler(Engine engine) => _engine = engine;

    /// <summary>How many sequences are running.</summary>
    public int Count => _running.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner);
        if (owner.IsDestroyed || owner.GameObject.IsBeingDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _engine.Log.Warning("timed sequence not started: " + owner.GameObject.Path + " is inactive");
            // The refused coroutine comes back done and unlisted, so another sequence that yields
            // it waits one frame instead of forever.
            co.IsDone = true;
            return co;
        }
        co.Stack.Push(routine);
        // Listed before its first step, so a StopAll made by that step already finds it.
        _running.Add(co);
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        if (co.IsDone)
            return;
        co.IsDone = true;
        co.Stack.Clear();
        _anyFinished = true;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var co in _running)
        {
            if (ReferenceEquals(co.Owner, owner))
                Stop(co);
        }
    }

    /// <summary>Ends the sequences of every behaviour on this object (not its children).</summary>
    internal void StopAllOn(GameObject go)
    {
        if (_running.Count == 0)
            return;
        foreach (var co in _running)
        {
            if (co.Owner is not null && ReferenceEquals(co.Owner.GameObject, go))
                Stop(co);
        }
    }

    /// <summary>Resumes every sequence whose wait is over (not the end-of-frame ones).</summary>
    internal void ResumeDue()
    {
        var frame = _engine.Time.FrameCount;
        // The count is taken first, so sequences started during this pass wait for a later one.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (co.IsDone || co.ReadyFrame > frame || !IsDue(co))
                continue;
            Advance(co);
        }
        Compact();
    }

    internal void ResumeEndOfFrame()
    {
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (!co.IsDone && co.Wait == Coroutine.WaitKind.EndOfFrame)
                Advance(co);
        }
        Compact();
    }

    internal void Clear()
    {
        foreach (var co in _running)
            Stop(co);
        Compact();
    }

    /// <summary>
    /// EndOfFrame falls to the last arm, which leaves those sequences to ResumeEndOfFrame. The 1e-9
    /// absorbs rounding: a wait until 2.5 also ends at 2.4999999995.
    /// </summary>
    private bool IsDue(Coroutine co) => co.Wait switch
    {
        Coroutine.WaitKind.NextFrame => true,
        Coroutine.WaitKind.ScaledTime => _engine.Time.TimePrecise >= co.WaitUntilTime - 1e-9,
        Coroutine.WaitKind.RealTime => _engine.Time.UnscaledTimePrecise >= co.WaitUntilTime - 1e-9,
        Coroutine.WaitKind.Condition => co.WaitCondition!(),
        Coroutine.WaitKind.Other => co.WaitFor!.IsDone,
        _ => false,
    };

    private void Advance(Coroutine co)
    {
        while (!co.IsDone)
        {
            var top = co.Stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // A broken sequence ends alone; the frame and the other sequences go on.
                _engine.Log.Error("timed sequence on " + (co.Owner?.GameObject.Path ?? "?") + " failed: " + e);
                Stop(co);
                return;
            }
            // The step may have stopped its own coroutine, which empties the stack; going on to
            // Pop would then throw.
            if (co.IsDone)
                return;
            if (!more)
            {
                // A finished nested routine hands over to the one below it in the same call, so
                // returning costs no extra frame.
                co.Stack.Pop();
                if (co.Stack.Count == 0)
                {
                    co.IsDone = true;
                    _anyFinished = true;
                    return;
                }
                continue;
            }
            if (SetWait(co, top.Current))
                return;
        }
    }

    /// <summary>Records what the sequence waits for; false when a nested routine was pushed and must run now.</summary>
    private bool SetWait(Coroutine co, object? current)
    {
        var time = _engine.Time;
        // A sequence that yields in frame 10 gets 11, so ResumeDue in frame 10 passes it over even
        // if its wait is already met.
        co.ReadyFrame = time.FrameCount + 1;
        switch (current)
        {
            case null:
                co.Wait = Coroutine.WaitKind.NextFrame;
                return true;
            case WaitForSeconds w:
                co.Wait = Coroutine.WaitKind.ScaledTime;
                // Counted from the moment of the yield: 0.5 seconds asked for at time 2.0 ends at
                // 2.5.
                co.WaitUntilTime = time.TimePrecise + w.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                co.Wait = Coroutine.WaitKind.RealTime;
                co.WaitUntilTime = time.UnscaledTimePrecise + r.Seconds;
                return true;
            case WaitForEndOfFrame:
                co.Wait = Coroutine.WaitKind.EndOfFrame;
                // The current frame is enough here, so a wait begun in Update ends in the same
                // frame's EndFrame.
                co.ReadyFrame = time.FrameCount;
                return true;
            case WaitUntil u:
                co.Wait = Coroutine.WaitKind.Condition;
                co.WaitCondition = u.Condition;
                return true;
            case Coroutine other:
                co.Wait = Coroutine.WaitKind.Other;
                co.WaitFor = other;
                return true;
            case IEnumerator nested:
                co.Stack.Push(nested);
                return false;
            // A yielded value of any other type waits one frame, as null does.
            default:
                co.Wait = Coroutine.WaitKind.NextFrame;
                return true;
        }
    }

    private void Compact()
    {
        if (!_anyFinished)
            return;
        _running.RemoveAll(static c => c.IsDone);
        _anyFinished = false;
    }
}
