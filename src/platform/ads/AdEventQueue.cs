namespace Satchel.Platform.Ads;

/// <summary>
/// Ad events waiting for their moment. Each is run by the frame, on the main thread, once its unscaled
/// time has come and never in the frame that asked for it, so a handler never runs inside the call
/// that caused it.
/// </summary>
internal sealed class AdEventQueue(Engine engine)
{
    private readonly List<AdEventQueueItem> _pending = new();
    private long _sequence;

    public int Count => _pending.Count;

    /// <param name="delay">Unscaled seconds to wait.</param>
    /// <param name="minFrames">Frames to wait at least (1 = the next frame).</param>
    public void Schedule(float delay, Action action, int minFrames = 1)
    {
        var time = engine.Time;
        _pending.Add(new AdEventQueueItem(time.UnscaledTimePrecise + Math.Max(0f, delay), time.FrameCount + Math.Max(1, minFrames), _sequence++, action));
    }

    /// <summary>Runs what is due; what those actions schedule waits for a later frame.</summary>
    public void RunDue()
    {
        if (_pending.Count == 0)
            return;
        var now = engine.Time.UnscaledTimePrecise;
        var frame = engine.Time.FrameCount;
        var due = new List<AdEventQueueItem>();
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].Time <= now && _pending[i].Frame <= frame)
                due.Add(_pending[i]);
        }
        if (due.Count == 0)
            return;
        _pending.RemoveAll(p => p.Time <= now && p.Frame <= frame);
        // Earliest first; events due at the same moment keep the order they were asked for.
        due.Sort(static (a, b) => a.Time != b.Time ? a.Time.CompareTo(b.Time) : a.Sequence.CompareTo(b.Sequence));
        foreach (var p in due)
        {
            try
            {
                p.Action();
            }
            catch (Exception e)
            {
                engine.Log.Error("ad event handler failed: " + e);
            }
        }
    }
}
