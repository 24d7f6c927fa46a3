namespace Satchel.Bot;

/// <summary>One step of a level's route, played only through player input.</summary>
public abstract record RouteStep
{
    /// <summary>How the step reads in a failure message.</summary>
    public abstract string Describe();
}

/// <summary>Walk (or run) with the joystick to a named point of the scene.</summary>
public sealed record WalkTo(string Point, float Tolerance = WalkTo.DefaultTolerance, bool Run = true, float TimeoutSeconds = 60f) : RouteStep
{
    public const float DefaultTolerance = 0.5f;

    public override string Describe() => "walk to " + Point;
}

/// <summary>Walk until a button shows up (the action button of a volume), then stop.</summary>
public sealed record WalkUntilShown(string Point, string Button, bool Run = true, float TimeoutSeconds = 60f) : RouteStep
{
    public override string Describe() => "walk to " + Point + " until " + Button + " shows";
}

/// <summary>Wait until a named button can be clicked, then click it where it is on screen.</summary>
public sealed record Press(string Button, float TimeoutSeconds = 30f) : RouteStep
{
    public override string Describe() => "press " + Button;
}

/// <summary>Let real time pass (frames), whatever the time scale.</summary>
public sealed record Wait(float Seconds) : RouteStep
{
    public override string Describe() => "wait " + Seconds + " s";
}

/// <summary>Stand still, touching nothing, until the level ends or the time runs out.</summary>
public sealed record StandStill(float MaxSeconds) : RouteStep
{
    public override string Describe() => "stand still";
}

/// <summary>Wait until the named scene is the one on screen.</summary>
public sealed record WaitForScene(string Scene, float TimeoutSeconds = 30f) : RouteStep
{
    public override string Describe() => "wait for the scene " + Scene;
}

/// <summary>Press a button if it shows up within a short wait (first-run screens that may not come).</summary>
public sealed record PressIfShown(string Button, float WaitSeconds = 3f) : RouteStep
{
    public override string Describe() => "press " + Button + " if it shows";
}

/// <summary>
/// Answer the grown-up's check as a parent would: read the sum on it and click the right number.
/// When <paramref name="IfShown"/> the step passes if no check comes within the wait.
/// </summary>
public sealed record AnswerGrownUpCheck(bool IfShown = false, float WaitSeconds = 3f) : RouteStep
{
    public override string Describe() => "answer the grown-up's check";
}
