using System.Numerics;

namespace Satchel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// First volume hit along the ray within <paramref name="maxDistance"/>, on a layer in the mask.
    /// The volume the origin starts inside is not hit, nor are triggers unless asked for.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit, bool includeTriggers = false)
    {
        hit = default;
        var length = direction.Length();
        if (!(maxDistance >= 0f) || !(length > 0f) || !float.IsFinite(length) || !IsFinite(origin))
            return false;
        SyncGrid();
        return GridRaycast.Cast(_grid, origin, direction / length, maxDistance, layerMask, includeTriggers, out hit);
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the live volumes overlapping the box on a
    /// layer in the mask; returns how many.
    /// </summary>
    public int OverlapBox(Bounds box, int layerMask, List<Collider> results, bool includeTriggers = false)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        SyncGrid();
        _scratch.Clear();
        _grid.Query(box, _scratch);
        foreach (var c in _scratch)
        {
            if ((includeTriggers || !c.IsTrigger) && (layerMask & (1 << c.GameObject.Layer)) != 0)
                results.Add(c);
        }
        _scratch.Clear();
        return results.Count;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
