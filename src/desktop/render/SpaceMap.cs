using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// The one place where the engine's left-handed space (x right, y up, z forward) becomes raylib's
/// right-handed one: z is mirrored. A mirror also turns every triangle inside out, so geometry
/// written through this map lists its corners in reverse (<see cref="Triangle"/>).
/// </summary>
public static class SpaceMap
{
    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    public static Vector3 Direction(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>The same turn seen in the mirrored space (axis mirrored, angle reversed).</summary>
    public static Quaternion Rotation(Quaternion engine) => new(-engine.X, -engine.Y, engine.Z, engine.W);

    /// <summary>A triangle's corners in the order raylib needs, for corners given outward-counter-clockwise in engine space.</summary>
    public static (int A, int B, int C) Triangle(int a, int b, int c) => (a, c, b);
}
