namespace Satchel.Platform.Ads;

/// <summary>
/// Decides whether a load finds an ad: the next scripted outcome when tests queued some, else the fill
/// rate, drawn from the engine's seeded random numbers so runs repeat. A certain rate draws nothing,
/// so ads leave the game's random sequence alone.
/// </summary>
internal sealed class AdFillPolicy(GameRandom random)
{
    private readonly Queue<bool> _script = new();
    private float _fillRate = 1f;

    /// <summary>Share of loads that find an ad, 0 to 1.</summary>
    public float FillRate
    {
        get => _fillRate;
        set => _fillRate = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    public int ScriptedLeft => _script.Count;

    public void Script(IEnumerable<bool> outcomes)
    {
        foreach (var o in outcomes)
            _script.Enqueue(o);
    }

    public bool NextFills()
    {
        if (_script.TryDequeue(out var scripted))
            return scripted;
        if (_fillRate >= 1f)
            return true;
        if (_fillRate <= 0f)
            return false;
        return random.Value < _fillRate;
    }
}
