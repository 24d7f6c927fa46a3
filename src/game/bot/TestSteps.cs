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
/// Stand still and watch the teachers until the straight way to a point stays clear of every
/// teacher's view for as long as the walk there takes; then go on.
/// </summary>
public sealed record WaitForClearWay(string Point, float MaxSeconds = 40f, float Margin = 0.8f) : RouteStep
{
    public override string Describe() => "wait for a clear way to " + Point;
}
