using System.Runtime.InteropServices;

namespace Satchel.Platform.Physics;

/// <summary>
/// Finds trigger pairs each fixed step and sends enter, stay and exit. A pair needs a trigger on one
/// side and a body on one side. A pair whose side was switched off, deactivated or removed ends
/// silently; switching it on again while touching starts a new pair. Events are gathered first and
/// delivered afterwards, since a callback may switch volumes off.
/// </summary>
internal sealed class TriggerPairs
{
    /// <summary>Room for more pairs than a level has touching at once, so the first touches grow no table on a frame of play.</summary>
    private const int PairsUpFront = 64;

    private readonly Engine _engine;
    private readonly Dictionary<long, TriggerPair> _pairs = new(PairsUpFront);
    private readonly List<long> _ended = new(PairsUpFront);
    private readonly List<TriggerEvent> _events = new(PairsUpFront);
    private readonly List<Collider> _candidates = new(PairsUpFront);
    private int _step;

    public TriggerPairs(Engine engine) => _engine = engine;

    public int Count => _pairs.Count;

    /// <summary>Detects this step's pairs among the live volumes and delivers the callbacks.</summary>
    public void Step(List<Collider> bodied, SpatialGrid grid)
    {
        _step++;
        for (var i = 0; i < bodied.Count; i++)
        {
            var c = bodied[i];
            _candidates.Clear();
            grid.Query(c.CachedBounds, _candidates);
            for (var j = 0; j < _candidates.Count; j++)
            {
                var o = _candidates[j];
                if (CanPair(c, o))
                    Touch(c, o);
            }
        }
        _candidates.Clear();
        CollectEnded();
        Dispatch();
    }

    private static bool CanPair(Collider body, Collider other)
    {
        if (ReferenceEquals(body, other) || !(body.IsTrigger || other.IsTrigger))
            return false;
        // Two volumes of one body move together and never report each other.
        return !ReferenceEquals(body.CachedBody, other.CachedBody);
    }

    private void Touch(Collider x, Collider y)
    {
        var (a, b) = x.Id < y.Id ? (x, y) : (y, x);
        var key = ((long)a.Id << 32) | (uint)b.Id;
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_pairs, key, out var exists);
        if (exists && pair.SeenStep == _step)
            return; // found already from the other body's side
        if (exists && pair.EpochA == a.LiveEpoch && pair.EpochB == b.LiveEpoch)
        {
            pair.SeenStep = _step;
            _events.Add(new TriggerEvent(a, b, TriggerPhase.Stay));
            return;
        }
        pair = new TriggerPair { A = a, B = b, EpochA = a.LiveEpoch, EpochB = b.LiveEpoch, SeenStep = _step };
        _events.Add(new TriggerEvent(a, b, TriggerPhase.Enter));
    }

    private void CollectEnded()
    {
        foreach (var (key, pair) in _pairs)
        {
            if (pair.SeenStep == _step)
                continue;
            _ended.Add(key);
            // Only a pair that came apart while both sides stayed on gets an exit.
            if (pair.A.Live && pair.B.Live && pair.EpochA == pair.A.LiveEpoch && pair.EpochB == pair.B.LiveEpoch)
                _events.Add(new TriggerEvent(pair.A, pair.B, TriggerPhase.Exit));
        }
        for (var i = 0; i < _ended.Count; i++)
            _pairs.Remove(_ended[i]);
        _ended.Clear();
    }

    private void Dispatch()
    {
        try
        {
            for (var i = 0; i < _events.Count; i++)
            {
                var e = _events[i];
                Deliver(e.A, e.B, e.Phase);
                Deliver(e.B, e.A, e.Phase);
            }
        }
        finally
        {
            _events.Clear();
        }
    }

    /// <summary>To the volume's own object, and to its body's object when that is another (ancestor) object.</summary>
    private void Deliver(Collider self, Collider other, TriggerPhase phase)
    {
        if (!self.Live || !other.Live)
            return;
        _engine.SendTrigger(self.GameObject, other, phase);
        var body = self.CachedBody;
        if (body is null || body.IsDestroyed || ReferenceEquals(body.GameObject, self.GameObject))
            return;
        if (self.Live && other.Live)
            _engine.SendTrigger(body.GameObject, other, phase);
    }
}
