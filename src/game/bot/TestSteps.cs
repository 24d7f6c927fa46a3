namespace Satchel.Bot;

/// <summary>
/// Answer the question on the board: wait for a sheet to show, read which of its buttons is right
/// (or pick a wrong one), then press that button where it is on screen.
/// </summary>
public sealed record Answer(bool Right = true, int WrongPick = 0, float TimeoutSeconds = 15f) : RouteStep
{
    public override string Describe() => Right ? "answer the sheet rightly" : "answer the sheet wrongly";
}

/// <summary>
/// Stand still and watch the teachers until the way through the given points, run from where the kid
/// stands, stays clear of every teacher's view for as long as the run takes; then go on. A careful
/// child who has watched the patrols knows where each teacher walks next, and so does the bot.
/// </summary>
public sealed record WaitForClearWay(IReadOnlyList<string> Way, float MaxSeconds = 40f, float Margin = 0.8f) : RouteStep
{
    public WaitForClearWay(params string[] way)
        : this((IReadOnlyList<string>)way)
    {
    }

    public override string Describe() => "wait for a clear way to " + string.Join(", ", Way);
}
