namespace Satchel.Bot;

/// <summary>The bot's way through one level.</summary>
public sealed record LevelRoute(int Level, IReadOnlyList<RouteStep> Steps)
{
    /// <summary>Every point and button the route names, for the scene checks.</summary>
    public IEnumerable<string> PointNames => Steps.SelectMany(s => s switch
    {
        WalkTo w => new[] { w.Point },
        WalkUntilShown u => new[] { u.Point },
        WaitForClearWay c => c.Way.ToArray(),
        _ => Array.Empty<string>(),
    });

    public IEnumerable<string> ButtonNames => Steps.SelectMany(s => s switch
    {
        Press p => new[] { p.Button },
        WalkUntilShown u => new[] { u.Button },
        _ => Array.Empty<string>(),
    });
}
