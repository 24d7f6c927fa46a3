using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public bool Intersects(in Bounds o) =>
        Min.X < o.Max.X && Max.X > o.Min.X &&
        Min.Y < o.Max.Y && Max.Y > o.Min.Y &&
        Min.Z < o.Max.Z && Max.Z > o.Min.Z;

    public bool Contains(Vector3 p) =>
        p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y && p.Z >= Min.Z && p.Z <= Max.Z;

    /// <summary>
    /// Where a ray (unit or not) enters and leaves the box, as multiples of <paramref name="dir"/>;
    /// false when its line misses. <paramref name="tEnter"/> is negative when the origin is inside.
    /// </summary>
    public bool IntersectRay(Vector3 origin, Vector3 dir, out float tEnter, out float tExit)
    {
        tEnter = float.NegativeInfinity;
        tExit = float.PositiveInfinity;
        return Slab(origin.X, dir.X, Min.X, Max.X, ref tEnter, ref tExit) &&
               Slab(origin.Y, dir.Y, Min.Y, Max.Y, ref tEnter, ref tExit) &&
               Slab(origin.Z, dir.Z, Min.Z, Max.Z, ref tEnter, ref tExit);
    }

    private static bool Slab(float o, float d, float min, float max, ref float tEnter, ref float tExit)
    {
        if (d == 0f)
            return o >= min && o <= max;
        var inv = 1f / d;
        var t0 = (min - o) * inv;
        var t1 = (max - o) * inv;
        if (t0 > t1)
            (t0, t1) = (t1, t0);
        if (t0 > tEnter)
            tEnter = t0;
        if (t1 < tExit)
            tExit = t1;
        return tEnter <= tExit;
    }

    /// <summary>Bounds of a box given in an object's space (centre and size), rotated and scaled into the world.</summary>
    public static Bounds OfBox(Transform t, Vector3 center, Vector3 size)
    {
        var scale = t.LossyScale;
        var half = new Vector3(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y), MathF.Abs(size.Z * scale.Z)) * 0.5f;
        var c = t.TransformPoint(center);
        var m = Matrix4x4.CreateFromQuaternion(t.Rotation);
        // Extent of a rotated box along each world axis: sum of the absolute projections of its half axes.
        var ex = MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z;
        var ey = MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z;
        var ez = MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z;
        var e = new Vector3(ex, ey, ez);
        return new Bounds(c - e, c + e);
    }
}
