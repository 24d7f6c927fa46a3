/*
 * Finds the nearest volume by testing the grid's large list first, then the cells under the ray in
 * crossing order. Test lowers the shared bestT at each nearer hit, which rejects farther volumes
 * and lets WalkCells stop early. PhysicsWorld.Raycast calls SyncGrid beforehand, so the cached
 * bounds and cells are current, and normalises dir, so bestT is a distance.
 */
using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>
/// Ray casts through the grid: walks the cells the ray crosses on x/z, nearest first, and stops
/// once the best hit lies inside the cells walked so far.
/// </summary>
internal static class GridRaycast
{
    public static bool Cast(SpatialGrid grid, Vector3 origin, Vector3 dir, float maxDistance, int layerMask, bool includeTriggers, out RaycastHit hit)
    {
        var mark = grid.NextMark();
        Collider? best = null;
        var bestT = maxDistance;
        foreach (var c in grid.Large)
            Test(c, origin, dir, layerMask, includeTriggers, mark, ref best, ref bestT);
        if (grid.HasCells)
            WalkCells(grid, origin, dir, layerMask, includeTriggers, mark, ref best, ref bestT);
        if (best is null)
        {
            hit = default;
            return false;
        }
        hit = new RaycastHit(best, bestT, origin + dir * bestT);
        return true;
    }

    private static void WalkCells(SpatialGrid grid, Vector3 origin, Vector3 dir, int layerMask, bool includeTriggers, int mark, ref Collider? best, ref float bestT)
    {
        const float cell = SpatialGrid.CellSize;
        var t0 = 0f;
        var t1 = bestT;
        if (!Clip(origin.X, dir.X, grid.MinCx * cell, (grid.MaxCx + 1) * cell, ref t0, ref t1) ||
            !Clip(origin.Z, dir.Z, grid.MinCz * cell, (grid.MaxCz + 1) * cell, ref t0, ref t1))
            return;
        var start = origin + dir * t0;
        // A ray entering at the extent's far edge lands one cell outside: with MaxCx 4 it starts
        // at x = 20, which is cell 5, so it is clamped back to 4.
        var cx = Math.Clamp(SpatialGrid.CellOf(start.X), grid.MinCx, grid.MaxCx);
        var cz = Math.Clamp(SpatialGrid.CellOf(start.Z), grid.MinCz, grid.MaxCz);
        var stepX = Math.Sign(dir.X);
        var stepZ = Math.Sign(dir.Z);
        // Ray distance at which the current column is left. From x = 1 in cell 0 with dir.X = 0.5
        // that is (4 - 1) / 0.5 = 6, and each later column adds deltaX = 8.
        var nextX = stepX == 0 ? float.PositiveInfinity : ((cx + (stepX > 0 ? 1 : 0)) * cell - origin.X) / dir.X;
        var nextZ = stepZ == 0 ? float.PositiveInfinity : ((cz + (stepZ > 0 ? 1 : 0)) * cell - origin.Z) / dir.Z;
        var deltaX = stepX == 0 ? float.PositiveInfinity : cell / MathF.Abs(dir.X);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : cell / MathF.Abs(dir.Z);
        // Steps never turn back on an axis, so a 3 by 2 extent is crossed in at most 4 cells; the
        // budget there is 5.
        var budget = grid.MaxCx - grid.MinCx + grid.MaxCz - grid.MinCz + 2;
        while (budget-- > 0)
        {
            if (grid.TryGetCell(cx, cz, out var list))
            {
                foreach (var c in list)
                    Test(c, origin, dir, layerMask, includeTriggers, mark, ref best, ref bestT);
            }
            var exit = MathF.Min(nextX, nextZ);
            // Anything nearer than the best hit would sit in a cell already walked.
            if (exit >= bestT || exit >= t1 || float.IsPositiveInfinity(exit))
                return;
            if (nextX < nextZ)
            {
                cx += stepX;
                nextX += deltaX;
            }
            else
            {
                cz += stepZ;
                nextZ += deltaZ;
            }
            if (cx < grid.MinCx || cx > grid.MaxCx || cz < grid.MinCz || cz > grid.MaxCz)
                return;
        }
    }

    /// <summary>Narrows [t0, t1] to the part of the ray inside [min, max] on one axis.</summary>
    private static bool Clip(float o, float d, float min, float max, ref float t0, ref float t1)
    {
        // A ray parallel to this axis is inside the range for its whole length or not at all, and
        // dividing by zero could give NaN.
        if (d == 0f)
            return o >= min && o <= max;
        var a = (min - o) / d;
        var b = (max - o) / d;
        if (a > b)
            (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }

    private static void Test(Collider c, Vector3 origin, Vector3 dir, int layerMask, bool includeTriggers, int mark, ref Collider? best, ref float bestT)
    {
        if (c.QueryMark == mark)
            return;
        // Marked before the filters, so a rejected volume is not examined again in its other
        // cells.
        c.QueryMark = mark;
        if (c.IsTrigger && !includeTriggers)
            return;
        if ((layerMask & (1 << c.GameObject.Layer)) == 0)
            return;
        if (!c.CachedBounds.IntersectRay(origin, dir, out var enter, out _))
            return;
        // A negative entry means the ray starts inside this volume (or it lies behind): not a hit.
        if (enter < 0f || enter > bestT)
            return;
        // On a tie the volume found first stays, while a first hit at exactly maxDistance still
        // counts.
        if (best is not null && enter == bestT)
            return;
        best = c;
        bestT = enter;
    }
}
