using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>The six planes of a view in raylib space; tests boxes and spheres against them.</summary>
public struct Frustum
{
    private Plane _left, _right, _bottom, _top, _near, _far;

    /// <summary>Planes from a view-projection matrix in System.Numerics' row-vector convention (depth 0 to 1).</summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            _left = Make(c4 + c1),
            _right = Make(c4 - c1),
            _bottom = Make(c4 + c2),
            _top = Make(c4 - c2),
            _near = Make(c3),
            _far = Make(c4 - c3),
        };
    }

    public readonly bool IntersectsBox(Vector3 min, Vector3 max) =>
        Keeps(_left, min, max) && Keeps(_right, min, max) && Keeps(_bottom, min, max)
        && Keeps(_top, min, max) && Keeps(_near, min, max) && Keeps(_far, min, max);

    public readonly bool IntersectsSphere(Vector3 center, float radius) =>
        Plane.DotCoordinate(_left, center) >= -radius && Plane.DotCoordinate(_right, center) >= -radius
        && Plane.DotCoordinate(_bottom, center) >= -radius && Plane.DotCoordinate(_top, center) >= -radius
        && Plane.DotCoordinate(_near, center) >= -radius && Plane.DotCoordinate(_far, center) >= -radius;

    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));

    /// <summary>False only when the whole box lies behind the plane (its most forward corner is behind).</summary>
    private static bool Keeps(Plane p, Vector3 min, Vector3 max)
    {
        var corner = new Vector3(p.Normal.X >= 0 ? max.X : min.X, p.Normal.Y >= 0 ? max.Y : min.Y, p.Normal.Z >= 0 ? max.Z : min.Z);
        return Plane.DotCoordinate(p, corner) >= 0f;
    }
}
