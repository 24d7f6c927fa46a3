using System.Numerics;
using Satchel.Platform;

namespace Satchel.Bot;

/// <summary>
/// What the bot reads off the screen as a child would: the question on the board (which button is
/// right) and where the teachers look and are heading.
/// </summary>
public sealed partial class PlaytestBot
{
    /// <summary>How fast the kid runs at full tilt, for how long a walk takes.</summary>
    private const float RunSpeed = 5f;

    /// <summary>Seconds ahead the bot looks at each step of its check, and the slack it adds to a walk.</summary>
    private const float LookStep = 0.2f;
    private const float WalkSlack = 1.2f;

    private string? AnswerSheet(Answer a)
    {
        var frames = (int)(a.TimeoutSeconds / driver.Host.FrameDelta);
        for (var f = 0; f < frames; f++)
        {
            if (_watch.IsFailed || _watch.IsWon)
                return null;
            var sheet = ShownSheet();
            if (sheet is not null)
            {
                var name = a.Right || sheet.Wrong.Count == 0 ? sheet.Right : sheet.Wrong[a.WrongPick % sheet.Wrong.Count];
                return PressWhenReady(new Press(name, a.TimeoutSeconds));
            }
            driver.Frames(1);
        }
        return "no question sheet showed";
    }

    private SheetAnswer? ShownSheet()
    {
        foreach (var s in Engine.FindObjectsOfType<SheetAnswer>())
        {
            if (s.GameObject.ActiveInHierarchy && !s.IsDestroyed)
                return s;
        }
        return null;
    }

    private string? WaitClear(WaitForClearWay w)
    {
        var point = Engine.FindByName(w.Point);
        if (point is null)
            return "no point named " + w.Point;
        driver.ReleaseTilt();
        var frames = (int)(w.MaxSeconds / driver.Host.FrameDelta);
        var last = Views();
        for (var f = 0; f < frames; f++)
        {
            if (_watch.IsFailed || _watch.IsWon)
                return null;
            driver.Frames(1);
            var now = Views();
            var kid = Engine.FindWithTag("Player");
            if (kid is null || Engine.Time.TimeScale <= 0f)
            {
                last = now;
                continue;
            }
            if (WayIsClear(kid.Transform.Position, point.Transform.Position, last, now, w.Margin))
                return null;
            last = now;
        }
        return "the way to " + w.Point + " never cleared";
    }

    private List<(DetectPerson Eye, Bounds Box)> Views()
    {
        var list = new List<(DetectPerson, Bounds)>();
        foreach (var eye in Engine.FindObjectsOfType<DetectPerson>())
        {
            var box = eye.GetComponent<Collider>();
            if (box is not null && box.IsLive)
                list.Add((eye, box.WorldBounds));
        }
        return list;
    }

    /// <summary>
    /// Whether the kid, running from <paramref name="from"/> to <paramref name="to"/> starting now,
    /// stays out of every view, each carried along at the speed it moved over the last frame.
    /// </summary>
    private bool WayIsClear(Vector3 from, Vector3 to, List<(DetectPerson Eye, Bounds Box)> before, List<(DetectPerson Eye, Bounds Box)> now, float margin)
    {
        var way = to - from;
        way.Y = 0f;
        var seconds = way.Length() / RunSpeed + WalkSlack;
        var dt = driver.Host.FrameDelta;
        foreach (var (eye, box) in now)
        {
            var velocity = Vector3.Zero;
            foreach (var (e, b) in before)
            {
                if (ReferenceEquals(e, eye))
                    velocity = (box.Center - b.Center) / dt;
            }
            velocity.Y = 0f;
            for (var t = 0f; t <= seconds; t += LookStep)
            {
                var shift = velocity * t;
                var kidAt = from + way * MathF.Min(1f, t / MathF.Max(seconds - WalkSlack, 0.01f));
                var grown = new Bounds(box.Min + shift - new Vector3(margin, 0f, margin), box.Max + shift + new Vector3(margin, 0f, margin));
                if (kidAt.X >= grown.Min.X && kidAt.X <= grown.Max.X && kidAt.Z >= grown.Min.Z && kidAt.Z <= grown.Max.Z)
                    return false;
            }
        }
        return true;
    }
}
