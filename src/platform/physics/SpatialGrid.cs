using System.Runtime.InteropServices;

namespace Satchel.Platform.Physics;

/// <summary>
/// A uniform hash grid over x and z holding the world bounds of every live volume. A volume
/// spanning very many cells (a big floor) goes into a short list that every query checks instead,
/// so it costs one test rather than thousands of cell entries.
/// </summary>
internal sealed class SpatialGrid
{
    public const float CellSize = 4f;

    /// <summary>Beyond this many cells a volume is kept in the large list.</summary>
    private const int MaxCellsPerCollider = 256;

    /// <summary>Keeps cell indices sane for far-off or broken (infinite) coordinates.</summary>
    private const int MaxCellIndex = 1 << 24;

    /// <summary>
    /// The most cells the occupied extent is filled with up front (a 512 m square); a wider extent
    /// (a body flung far off) keeps making its cells as they are first entered.
    /// </summary>
    private const int MaxFilledCells = 128 * 128;

    /// <summary>Room each cell keeps beyond the volumes it holds, for moving ones to pass through.</summary>
    private const int RoomForMoving = 4;

    private readonly Dictionary<long, List<Collider>> _cells = new();
    private readonly List<Collider> _large = new();
    private int _mark;
    private int _filledMinCx = int.MaxValue;
    private int _filledMinCz = int.MaxValue;
    private int _filledMaxCx = int.MinValue;
    private int _filledMaxCz = int.MinValue;

    /// <summary>Cell extent ever occupied (grows only); ray casts stop at its edge.</summary>
    public int MinCx { get; private set; } = int.MaxValue;

    public int MinCz { get; private set; } = int.MaxValue;

    public int MaxCx { get; private set; } = int.MinValue;

    public int MaxCz { get; private set; } = int.MinValue;

    public bool HasCells => MinCx <= MaxCx;

    public List<Collider> Large => _large;

    public static int CellOf(float v)
    {
        var c = MathF.Floor(v / CellSize);
        if (!(c > -MaxCellIndex))
            return -MaxCellIndex;
        return c < MaxCellIndex ? (int)c : MaxCellIndex;
    }

    public static long Key(int cx, int cz) => ((long)cx << 32) | (uint)cz;

    public bool TryGetCell(int cx, int cz, out List<Collider> list) => _cells.TryGetValue(Key(cx, cz), out list!);

    /// <summary>A fresh mark for de-duplicating volumes that sit in several cells.</summary>
    public int NextMark() => ++_mark;

    /// <summary>Puts a volume (its <see cref="Collider.CachedBounds"/> already set) where its bounds are now.</summary>
    public void Place(Collider c)
    {
        var b = c.CachedBounds;
        var minX = CellOf(b.Min.X);
        var minZ = CellOf(b.Min.Z);
        var maxX = CellOf(b.Max.X);
        var maxZ = CellOf(b.Max.Z);
        var large = (long)(maxX - minX + 1) * (maxZ - minZ + 1) > MaxCellsPerCollider;
        if (c.InGrid)
        {
            if (large && c.InLarge)
                return;
            if (!large && !c.InLarge && minX == c.CellMinX && minZ == c.CellMinZ && maxX == c.CellMaxX && maxZ == c.CellMaxZ)
                return;
            Remove(c);
        }
        c.InGrid = true;
        if (large)
        {
            c.InLarge = true;
            c.LargeIndex = _large.Count;
            _large.Add(c);
            return;
        }
        c.CellMinX = minX;
        c.CellMinZ = minZ;
        c.CellMaxX = maxX;
        c.CellMaxZ = maxZ;
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                ref var list = ref CollectionsMarshal.GetValueRefOrAddDefault(_cells, Key(x, z), out _);
                list ??= new List<Collider>(4);
                list.Add(c);
            }
        }
        MinCx = Math.Min(MinCx, minX);
        MinCz = Math.Min(MinCz, minZ);
        MaxCx = Math.Max(MaxCx, maxX);
        MaxCz = Math.Max(MaxCz, maxZ);
    }

    /// <summary>
    /// Makes an empty cell wherever the occupied extent has none yet, and gives every cell room for a
    /// few moving volumes beyond what it holds, so a body that walks onto ground inside it for the
    /// first time makes or grows no cell on a frame of play. Does nothing until the extent grows again.
    /// </summary>
    public void FillExtent()
    {
        if (!HasCells || (MinCx >= _filledMinCx && MinCz >= _filledMinCz && MaxCx <= _filledMaxCx && MaxCz <= _filledMaxCz))
            return;
        _filledMinCx = MinCx;
        _filledMinCz = MinCz;
        _filledMaxCx = MaxCx;
        _filledMaxCz = MaxCz;
        if ((long)(MaxCx - MinCx + 1) * (MaxCz - MinCz + 1) > MaxFilledCells)
            return;
        for (var x = MinCx; x <= MaxCx; x++)
        {
            for (var z = MinCz; z <= MaxCz; z++)
            {
                ref var list = ref CollectionsMarshal.GetValueRefOrAddDefault(_cells, Key(x, z), out _);
                list ??= new List<Collider>(RoomForMoving);
                if (list.Capacity < list.Count + RoomForMoving)
                    list.Capacity = list.Count + RoomForMoving;
            }
        }
    }

    public void Remove(Collider c)
    {
        if (!c.InGrid)
            return;
        c.InGrid = false;
        if (c.InLarge)
        {
            c.InLarge = false;
            SwapRemove.From(_large, c.LargeIndex, static (x, i) => x.LargeIndex = i);
            c.LargeIndex = -1;
            return;
        }
        for (var x = c.CellMinX; x <= c.CellMaxX; x++)
        {
            for (var z = c.CellMinZ; z <= c.CellMaxZ; z++)
            {
                // Emptied cells stay in the table, so a body pacing over the same ground allocates nothing.
                if (_cells.TryGetValue(Key(x, z), out var list))
                    list.Remove(c);
            }
        }
    }

    /// <summary>Appends every gridded volume whose bounds overlap <paramref name="b"/> (each once).</summary>
    public void Query(in Bounds b, List<Collider> results)
    {
        var mark = NextMark();
        foreach (var c in _large)
            Consider(c, b, mark, results);
        if (!HasCells)
            return;
        var minX = Math.Max(CellOf(b.Min.X), MinCx);
        var minZ = Math.Max(CellOf(b.Min.Z), MinCz);
        var maxX = Math.Min(CellOf(b.Max.X), MaxCx);
        var maxZ = Math.Min(CellOf(b.Max.Z), MaxCz);
        if (minX > maxX || minZ > maxZ)
            return;
        if ((long)(maxX - minX + 1) * (maxZ - minZ + 1) > _cells.Count)
        {
            // A query wider than the occupied table: walking the table is cheaper than the cells.
            foreach (var list in _cells.Values)
            {
                foreach (var c in list)
                    Consider(c, b, mark, results);
            }
            return;
        }
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                if (!_cells.TryGetValue(Key(x, z), out var list))
                    continue;
                foreach (var c in list)
                    Consider(c, b, mark, results);
            }
        }
    }

    private static void Consider(Collider c, in Bounds b, int mark, List<Collider> results)
    {
        if (c.QueryMark == mark)
            return;
        c.QueryMark = mark;
        if (c.CachedBounds.Intersects(b))
            results.Add(c);
    }
}
