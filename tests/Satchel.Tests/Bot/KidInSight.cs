using System.Numerics;

namespace Satchel.Tests.Bot;

/// <summary>
/// Counts, at the end of every frame in which the follow camera shows the kid, whether what is drawn
/// hides the kid, as a player would see it: five lines from the camera to the kid (head, chest,
/// knees, and either side of the chest) against the scenery on screen and the door panels (people
/// walking past are no fault of the camera). The kid counts as hidden when two or more of them are blocked; a table before its knees alone does not.
/// </summary>
internal sealed class KidInSight(Engine engine) : IEngineSystem
{
    private const int BlockedLinesThatHide = 2;
    private const float SideReach = 0.3f;
    private static readonly float[] Heights = [0.4f, 0.8f, 1.2f];

    /// <summary>Knobs, cups and toys never hide a child.</summary>
    private const float Smallest = 0.3f;

    private List<(ShapeRenderer Shape, Bounds Box)>? _statics;
    private List<DoorSwing> _doors = [];

    public int Frames { get; private set; }

    public List<string> Hidden { get; } = new();

    public void EndFrame()
    {
        var gm = engine.FindObjectOfType<GameManager>();
        var follow = gm?.FollowCamera;
        if (gm?.Character is not { ActiveInHierarchy: true } kid || follow is not { Enabled: true, target: not null }
            || gm.cameraAction is { ActiveInHierarchy: true })
            return;
        Frames++;
        var eye = gm.MainCamera!.Transform.Position;
        var feet = kid.Transform.Position;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, feet - eye)) * SideReach;
        var points = Heights.Select(h => feet + new Vector3(0f, h, 0f))
            .Append(feet + new Vector3(0f, Heights[1], 0f) + side)
            .Append(feet + new Vector3(0f, Heights[1], 0f) - side)
            .ToList();
        _doors = engine.FindObjectsOfType<DoorSwing>();
        var blockers = new HashSet<string>();
        var blocked = 0;
        foreach (var p in points)
        {
            var by = FirstBlocker(eye, p, kid.Transform);
            if (by is null)
                continue;
            blocked++;
            blockers.Add(by);
        }
        if (blocked >= BlockedLinesThatHide)
            Hidden.Add($"kid at {feet} seen from {eye} hidden by {string.Join(", ", blockers)}");
    }

    private string? FirstBlocker(Vector3 eye, Vector3 point, Transform kid)
    {
        var to = point - eye;
        var length = to.Length();
        var dir = to / length;
        _statics ??= engine.FindObjectsOfType<ShapeRenderer>()
            .Where(r => r.IsStatic)
            .Select(r => (r, Bounds.OfBox(r.Transform, Vector3.Zero, Vector3.One))).ToList();
        foreach (var (r, box) in _statics)
        {
            if (r.IsLive && Blocks(box, eye, dir, length, point))
                return r.GameObject.Path;
        }
        foreach (var r in engine.FindObjectsOfType<ShapeRenderer>())
        {
            if (r.IsStatic || !r.IsLive || r.Material.IsUnlit || !_doors.Exists(d => r.Transform.IsChildOf(d.Transform)))
                continue;
            if (Blocks(Bounds.OfBox(r.Transform, Vector3.Zero, Vector3.One), eye, dir, length, point))
                return r.GameObject.Path;
        }
        return null;
    }

    private static bool Blocks(in Bounds box, Vector3 eye, Vector3 dir, float length, Vector3 point)
    {
        var size = box.Size;
        if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < Smallest || box.Contains(point))
            return false;
        return box.IntersectRay(eye, dir, out var enter, out var exit) && enter < length && exit > 0f;
    }
}
