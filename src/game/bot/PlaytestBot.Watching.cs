using System.Numerics;

namespace Satchel.Bot;

/// <summary>
/// What the bot reads off the screen as a child would: the question on the board (which button is
/// right) and where the teachers look and are heading.
/// </summary>
public sealed partial class PlaytestBot
{
    /// <summary>How fast the kid runs at full tilt, for how long a walk takes.</summary>
    private const float RunSpeed = 5f;

    /// <summary>How fast the kid gets along at the least, turning at the corners of a way.</summary>
    private const float SlowRunSpeed = 3.5f;

    /// <summary>Metres between the places along the way the kid may be at a moment, checked each.</summary>
    private const float KidSpread = 0.3f;

    /// <summary>Seconds ahead the bot looks at each step of its check, and the slack it adds to a walk.</summary>
    private const float LookStep = 0.05f;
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
        foreach (var s in driver.Lookups.AllOfType<SheetAnswer>())
        {
            if (s.GameObject.ActiveInHierarchy && !s.IsDestroyed)
                return s;
        }
        return null;
    }

    private string? WaitClear(WaitForClearWay w)
    {
        var way = new List<Vector3>();
        foreach (var name in w.Way)
        {
            var point = driver.Lookups.ByName(name);
            if (point is null)
                return "no point named " + name;
            way.Add(point.Transform.Position);
        }
        driver.ReleaseTilt();
        var frames = (int)(w.MaxSeconds / driver.Host.FrameDelta);
        for (var f = 0; f < frames; f++)
        {
            if (_watch.IsFailed || _watch.IsWon)
                return null;
            driver.Frames(1);
            var kid = driver.Lookups.WithTag("Player");
            if (kid is null || Engine.Time.TimeScale <= 0f)
                continue;
            if (WayIsClear(kid, way, w.Margin))
                return null;
        }
        return "the way to " + w.Way[^1] + " never cleared";
    }

    /// <summary>
    /// Whether the kid, running along <paramref name="way"/> from where it stands starting now (and
    /// standing at its end a moment), stays out of every live view, each walked on along its patrol.
    /// </summary>
    private bool WayIsClear(GameObject kid, List<Vector3> way, float margin)
    {
        var start = kid.Transform.Position;
        var body = kid.GetComponent<Collider>();
        var half = body is null ? 0.3f : MathF.Max(body.Size.X, body.Size.Z) / 2f;
        var height = body is null ? 1.3f : body.Size.Y;
        var length = 0f;
        var from = start;
        foreach (var p in way)
        {
            length += Flat(p - from).Length();
            from = p;
        }
        var seconds = length / SlowRunSpeed + WalkSlack;
        foreach (var eye in driver.Lookups.AllOfType<DetectPerson>())
        {
            var box = eye.GetComponent<Collider>();
            if (box is null || !box.IsLive)
                continue;
            var teacher = eye.Transform.Parent ?? eye.Transform;
            var forecast = new PatrolForecast(teacher, teacher.GameObject.GetComponent<PathMover>());
            var c = box.Center + eye.Transform.LocalPosition;
            for (var step = 0; step * LookStep <= seconds; step++)
            {
                var t = step * LookStep;
                var (at, facing) = forecast.After(t);
                var turn = Quaternion.Inverse(facing);
                // The kid is somewhere between a slow start and a full run by then.
                for (var d = t * SlowRunSpeed; d <= t * RunSpeed + KidSpread / 2f; d += KidSpread)
                {
                    var local = Vector3.Transform(Along(start, way, d) - at, turn);
                    if (MathF.Abs(local.X - c.X) <= box.Size.X / 2f + half + margin
                        && MathF.Abs(local.Z - c.Z) <= box.Size.Z / 2f + half + margin
                        && local.Y < c.Y + box.Size.Y / 2f && local.Y + height > c.Y - box.Size.Y / 2f)
                        return false;
                }
            }
        }
        return true;
    }

    /// <summary>The point <paramref name="distance"/> metres along the way from <paramref name="start"/>; its end beyond.</summary>
    private static Vector3 Along(Vector3 start, List<Vector3> way, float distance)
    {
        var from = start;
        foreach (var p in way)
        {
            var leg = Flat(p - from).Length();
            if (distance <= leg && leg > 0f)
                return Vector3.Lerp(from, p, distance / leg);
            distance -= leg;
            from = p;
        }
        return from;
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
