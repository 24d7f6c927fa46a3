using System.Numerics;

namespace Satchel.Bot;

/// <summary>
/// Plays a level's route through player input only: joystick drags towards points it can see and
/// clicks on buttons where they are on screen. It never sets a flag, a position or the clock.
/// </summary>
public sealed partial class PlaytestBot(GameDriver driver)
{
    /// <summary>Tilt used when a step walks rather than runs.</summary>
    private const float WalkTilt = 0.6f;

    /// <summary>Seconds without getting closer before a walk counts as stuck.</summary>
    private const float StuckSeconds = 4f;

    /// <summary>Frames after the last step before the arrival picture (the kid has sat down by then).</summary>
    private const int ArrivalShotFrames = 75;

    /// <summary>Frame of a walk at which its picture is taken.</summary>
    private const int HalfwayShotFrame = 40;

    /// <summary>Frames to let the last action settle before the result is read.</summary>
    private const float ResultWaitSeconds = 20f;

    private readonly LevelWatch _watch = new(driver.Lookups);
    private int _shots;

    /// <summary>
    /// Asked for a picture at the moments worth seeing (a button about to be pressed, halfway along a
    /// walk, during a wait, the result); the window saves its next frame under the given name.
    /// </summary>
    public Action<string>? Shoot { get; set; }

    private void Shot(string what)
    {
        if (Shoot is null)
            return;
        _shots++;
        Shoot(_shots.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "-" + what);
    }

    private Engine Engine => driver.Engine;

    /// <summary>The button the bot answers the rate-us popup with: "not now", as most children would.</summary>
    public string RateAnswer { get; set; } = "noRate";

    public BotResult Play(LevelRoute route)
    {
        foreach (var step in route.Steps)
        {
            var problem = Run(step);
            if (_watch.IsFailed)
                return Result(route.Level, BotOutcome.Failed, null);
            if (problem is not null)
                return Result(route.Level, BotOutcome.Stuck, step.Describe() + ": " + problem);
        }
        driver.ReleaseTilt();
        if (Shoot is not null)
        {
            // The moment after the last step: the kid at the goal, before the result panel.
            driver.Frames(ArrivalShotFrames);
            Shot("arrived");
        }
        var frames = (int)(ResultWaitSeconds / driver.Host.FrameDelta);
        driver.Host.RunUntil(() => _watch.IsWon || _watch.IsFailed, frames);
        if (Shoot is not null)
        {
            // The result panel pops in over a quarter of a second.
            driver.Frames(30);
            Shot("result");
            driver.Frames(1);
        }
        if (_watch.IsWon)
        {
            var won = Result(route.Level, BotOutcome.Won, null);
            if (_watch.IsRateAsked && Run(new Press(RateAnswer)) is { } problem)
                return won with { Problem = "the rate-us popup: " + problem };
            return won;
        }
        if (_watch.IsFailed)
            return Result(route.Level, BotOutcome.Failed, null);
        return Result(route.Level, BotOutcome.Stuck, "the route ended and no result panel showed");
    }

    private BotResult Result(int level, BotOutcome outcome, string? problem) =>
        new(level, outcome, Engine.Time.Time, _watch.ClockLeft, problem);

    private string? Run(RouteStep step) => step switch
    {
        WalkTo w => Walk(w.Point, w.Tolerance, w.Run, w.TimeoutSeconds, null),
        WalkUntilShown u => Walk(u.Point, WalkTo.DefaultTolerance, u.Run, u.TimeoutSeconds, u.Button),
        Press p => PressWhenReady(p),
        Wait w => WaitReal(w.Seconds),
        StandStill s => StandStill(s.MaxSeconds),
        WaitForScene w => WaitScene(w),
        PressIfShown p => PressOptional(p),
        Answer a => AnswerSheet(a),
        AnswerGrownUpCheck a => AnswerCheck(a),
        WaitForClearWay w => WaitClear(w),
        _ => "unknown step",
    };

    private string? Walk(string pointName, float tolerance, bool run, float timeout, string? untilButton)
    {
        var point = driver.Lookups.ByName(pointName);
        if (point is null)
            return "no point named " + pointName;
        var frames = (int)(timeout / driver.Host.FrameDelta);
        var best = float.MaxValue;
        var bestAt = 0;
        for (var f = 0; f < frames; f++)
        {
            if (_watch.IsFailed || _watch.IsWon)
                break;
            // Shown is enough: a fade may cover the button for a moment, and the press that follows waits for it.
            if (untilButton is not null && Shown(untilButton))
                break;
            var kid = driver.Lookups.WithTag("Player");
            if (kid is null)
            {
                driver.ReleaseTilt();
                driver.Frames(1);
                continue;
            }
            var to = point.Transform.Position - kid.Transform.Position;
            to.Y = 0;
            var dist = to.Length();
            if (untilButton is null && dist <= tolerance)
                break;
            if (dist < best - 0.05f)
            {
                best = dist;
                bestAt = f;
            }
            else if ((f - bestAt) * driver.Host.FrameDelta > StuckSeconds && Engine.Time.TimeScale > 0f)
            {
                driver.ReleaseTilt();
                return $"stuck {dist:0.0} m from {pointName}";
            }
            if (f == HalfwayShotFrame)
                Shot("walk-" + pointName);
            var stick = StickToward(to, kid) * (run ? 1f : WalkTilt);
            if (!driver.Tilt(stick))
            {
                // No joystick on screen: the game holds the kid (a win moment, a seat), and a child waits.
                bestAt = f;
                driver.Frames(1);
            }
        }
        driver.ReleaseTilt();
        if (untilButton is not null && !Shown(untilButton) && !_watch.IsFailed)
            return untilButton + " never showed";
        return null;
    }

    /// <summary>
    /// The stick that moves along a world direction, as the player reads it off the screen: from the
    /// heading the kid's walker holds while the knob is held, else from the camera.
    /// </summary>
    private Vector2 StickToward(Vector3 worldDir, GameObject kid)
    {
        var walker = kid.GetComponent<KidWalker>();
        Vector3 fwd;
        if (walker is not null)
            fwd = Vector3.Transform(Vector3.UnitZ, MathX.Euler(0f, walker.SteerYaw, 0f));
        else
        {
            fwd = ViewCamera()?.Transform.Forward ?? Vector3.UnitZ;
            fwd.Y = 0;
        }
        if (fwd.LengthSquared() < 1e-6f)
            fwd = Vector3.UnitZ;
        fwd = Vector3.Normalize(fwd);
        var right = new Vector3(fwd.Z, 0, -fwd.X);
        var d = Vector3.Normalize(worldDir);
        return new Vector2(Vector3.Dot(d, right), Vector3.Dot(d, fwd));
    }

    private Camera? ViewCamera()
    {
        Camera? best = null;
        foreach (var c in driver.Lookups.AllOfType<Camera>())
        {
            if (c.Enabled && (best is null || c.Depth > best.Depth))
                best = c;
        }
        return best;
    }

    private bool Shown(string button) => driver.FindButton(button) is { } b && b.GameObject.ActiveInHierarchy;

    private bool Clickable(string button)
    {
        var b = driver.FindButton(button);
        return b is not null && Engine.Ui.CanClick(b, out _, out _);
    }

    private string? PressWhenReady(Press p)
    {
        var frames = (int)(p.TimeoutSeconds / driver.Host.FrameDelta);
        string reason = "";
        for (var f = 0; f < frames; f++)
        {
            var b = driver.FindButton(p.Button);
            if (Shoot is not null && b is not null && Engine.Ui.CanClick(b, out _, out _))
            {
                // Let the panel finish popping in before its picture.
                driver.Frames(20);
                Shot("press-" + p.Button);
            }
            if (driver.TryClick(p.Button, out reason))
                return null;
            if (_watch.IsFailed)
                return null;
            driver.Frames(1);
        }
        return reason;
    }

    private string? WaitScene(WaitForScene w)
    {
        var frames = (int)(w.TimeoutSeconds / driver.Host.FrameDelta);
        return driver.Host.RunUntil(() => Engine.Scenes.ActiveScene.Name == w.Scene, frames)
            ? null
            : "still on " + Engine.Scenes.ActiveScene.Name;
    }

    private string? PressOptional(PressIfShown p)
    {
        var frames = (int)(p.WaitSeconds / driver.Host.FrameDelta);
        for (var f = 0; f < frames; f++)
        {
            if (driver.TryClick(p.Button, out _))
                return null;
            driver.Frames(1);
        }
        return null;
    }

    /// <summary>Plays steps that lead to a level (menus); null when they all went through, else the problem.</summary>
    public string? Follow(IEnumerable<RouteStep> steps)
    {
        foreach (var step in steps)
        {
            var problem = Run(step);
            if (problem is not null)
                return step.Describe() + ": " + problem;
        }
        return null;
    }

    private string? WaitReal(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / driver.Host.FrameDelta);
        driver.Frames(frames / 2);
        Shot("wait");
        driver.Frames(frames - frames / 2);
        return null;
    }

    private string? StandStill(float maxSeconds)
    {
        var frames = (int)(maxSeconds / driver.Host.FrameDelta);
        driver.Host.RunUntil(() => _watch.IsFailed || _watch.IsWon, frames);
        return null;
    }
}
