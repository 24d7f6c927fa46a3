namespace Satchel.Desktop.Bench;

/// <summary>Frame times in milliseconds, kept in a fixed array, with percentiles.</summary>
public sealed class FrameTimes(int capacity)
{
    private readonly double[] _ms = new double[capacity];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(double ms)
    {
        if (Count < _ms.Length)
            _ms[Count++] = ms;
    }

    public void AddAll(FrameTimes other)
    {
        for (var i = 0; i < other.Count; i++)
            Add(other._ms[i]);
    }

    /// <summary>The value below which the given share of the frames fall (nearest rank).</summary>
    public double Percentile(double share)
    {
        if (Count == 0)
            return 0;
        var sorted = new double[Count];
        Array.Copy(_ms, sorted, Count);
        Array.Sort(sorted);
        var rank = (int)Math.Ceiling(share * Count) - 1;
        return sorted[Math.Clamp(rank, 0, Count - 1)];
    }
}
