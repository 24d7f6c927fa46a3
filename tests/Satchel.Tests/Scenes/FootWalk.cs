using System.Numerics;

namespace Satchel.Tests.Scenes;

/// <summary>
/// Where a walker can get to on foot in a built scene, found by spreading over a grid of spots from
/// a start: from one spot to the next the walker steps up no higher than its step height, drops any
/// height, and needs its body's room clear of every solid volume. Floors are the tops of solid
/// volumes and the ground. A way through a wall, over a railing or up a missing stair is not found.
/// </summary>
internal sealed class FootWalk
{
    private const float Cell = 0.25f;
    private const float Bucket = 2f;

    /// <summary>Tops this close under the feet are floors, not obstacles.</summary>
    private const float FloorSlack = 0.02f;

    private readonly List<Bounds> _solids;
    private readonly Dictionary<(int, int), List<int>> _buckets = new();
    private readonly float _radius;
    private readonly float _height;
    private readonly float _step;
    private readonly HashSet<(int X, int Z, int Y)> _reached = new();

    public FootWalk(IEnumerable<Bounds> solids, CharacterWalker walker)
    {
        _solids = solids.ToList();
        // A little less than the walker's radius: it slides past what it only grazes.
        _radius = walker.Radius - 0.02f;
        _height = walker.Height;
        _step = walker.StepOffset;
        for (var i = 0; i < _solids.Count; i++)
        {
            var b = _solids[i];
            for (var bx = Key(b.Min.X); bx <= Key(b.Max.X); bx++)
            {
                for (var bz = Key(b.Min.Z); bz <= Key(b.Max.Z); bz++)
                {
                    if (!_buckets.TryGetValue((bx, bz), out var list))
                        _buckets[(bx, bz)] = list = new List<int>();
                    list.Add(i);
                }
            }
        }
    }

    /// <summary>The solid volumes of the active scene a walker meets, leaving out the walker's own tree.</summary>
    public static IEnumerable<Bounds> SolidsOf(Engine engine, GameObject walker)
    {
        var all = new List<Collider>();
        foreach (var root in engine.Scenes.ActiveScene.Roots)
            root.GetComponentsInChildren(all);
        return all.Where(c => c.IsLive && !c.IsTrigger && !c.Transform.IsChildOf(walker.Transform)).Select(c => c.WorldBounds);
    }

    /// <summary>Spreads from the start over the area between the two corners (x, z).</summary>
    public void Spread(Vector3 start, Vector2 min, Vector2 max)
    {
        var queue = new Queue<(int X, int Z, float Y)>();
        var first = (Grid(start.X), Grid(start.Z), start.Y);
        queue.Enqueue(first);
        _reached.Add((first.Item1, first.Item2, Level(start.Y)));
        var steps = new[] { (1, 0), (-1, 0), (0, 1), (0, -1) };
        while (queue.Count > 0)
        {
            var (x, z, y) = queue.Dequeue();
            foreach (var (dx, dz) in steps)
            {
                var nx = x + dx;
                var nz = z + dz;
                var px = nx * Cell;
                var pz = nz * Cell;
                if (px < min.X || px > max.X || pz < min.Y || pz > max.Y)
                    continue;
                var ground = GroundUnder(px, pz, y + _step);
                if (!Clear(px, pz, ground) || !_reached.Add((nx, nz, Level(ground))))
                    continue;
                queue.Enqueue((nx, nz, ground));
            }
        }
    }

    /// <summary>Whether a spot within <paramref name="reach"/> metres of the point, at its height, was reached.</summary>
    public bool Reached(Vector3 point, float reach = 1f)
    {
        var cells = (int)MathF.Ceiling(reach / Cell);
        var cx = Grid(point.X);
        var cz = Grid(point.Z);
        var level = Level(point.Y);
        for (var x = cx - cells; x <= cx + cells; x++)
        {
            for (var z = cz - cells; z <= cz + cells; z++)
            {
                for (var y = level - 6; y <= level + 6; y++)
                {
                    if (_reached.Contains((x, z, y)))
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>The highest floor under the walker's foot square that is no higher than <paramref name="highest"/>; the ground at least.</summary>
    private float GroundUnder(float x, float z, float highest)
    {
        var ground = 0f;
        foreach (var b in Near(x, z))
        {
            if (b.Max.Y <= highest + FloorSlack && b.Max.Y > ground && Covers(b, x, z))
                ground = b.Max.Y;
        }
        return ground;
    }

    private bool Clear(float x, float z, float feet)
    {
        foreach (var b in Near(x, z))
        {
            if (b.Max.Y > feet + FloorSlack && b.Min.Y < feet + _height && Covers(b, x, z))
                return false;
        }
        return true;
    }

    private bool Covers(in Bounds b, float x, float z) =>
        b.Max.X > x - _radius && b.Min.X < x + _radius && b.Max.Z > z - _radius && b.Min.Z < z + _radius;

    /// <summary>The volumes in the buckets the foot square touches (one may come twice, which no check minds).</summary>
    private IEnumerable<Bounds> Near(float x, float z)
    {
        for (var bx = Key(x - _radius); bx <= Key(x + _radius); bx++)
        {
            for (var bz = Key(z - _radius); bz <= Key(z + _radius); bz++)
            {
                if (!_buckets.TryGetValue((bx, bz), out var list))
                    continue;
                foreach (var i in list)
                    yield return _solids[i];
            }
        }
    }

    private static int Key(float v) => (int)MathF.Floor(v / Bucket);

    private static int Grid(float v) => (int)MathF.Round(v / Cell);

    /// <summary>Heights in steps of 5 cm, so each floor and each stair tread is a level of its own.</summary>
    private static int Level(float y) => (int)MathF.Round(y * 20f);
}
