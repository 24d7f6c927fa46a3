/*
 * Builds the shared shapes that ShapeSizing later turns into sized ones, so one template serves
 * any size. The static fields run the build methods once; each method adds corners to a
 * TemplateBuilder and joins them by index. For then only picks a finished template. Callers get
 * the same instance each time, so writing into its arrays would change that shape wherever it is
 * used. Grid and Cap work out indices from the order of adding, so that order must not change.
 */
using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// The primitives, built once, each in three levels of detail (fewer corners for shapes that are
/// small on screen). Vertex counts stay low because a software rasterizer pays for every corner.
/// </summary>
public static class ShapeTemplates
{
    private static readonly ShapeTemplate s_box = Box(bottom: true);
    private static readonly ShapeTemplate s_boxOnGround = Box(bottom: false);
    private static readonly ShapeTemplate s_rounded = RoundedBox();
    private static readonly ShapeTemplate s_sphere = Sphere(11, 6);
    private static readonly ShapeTemplate s_sphereCoarse = Sphere(8, 5);
    private static readonly ShapeTemplate s_cylinder = Cylinder(12);
    private static readonly ShapeTemplate s_cylinderCoarse = Cylinder(7);
    private static readonly ShapeTemplate s_cone = Cone(12);
    private static readonly ShapeTemplate s_coneCoarse = Cone(7);
    private static readonly ShapeTemplate s_plane = Plane();
    private static readonly ShapeTemplate s_capsule = Capsule(8, 2);
    private static readonly ShapeTemplate s_capsuleCoarse = Capsule(6, 1);
    private static readonly ShapeTemplate s_sphereTiny = Sphere(5, 3);
    private static readonly ShapeTemplate s_cylinderTiny = Cylinder(5);
    private static readonly ShapeTemplate s_coneTiny = Cone(5);
    private static readonly ShapeTemplate s_capsuleTiny = Capsule(4, 1);

    /// <summary>
    /// A rounded box below Fine becomes the plain box, which fills the same size with 12 triangles
    /// instead of 108. Plane and box ignore the detail, and an unlisted kind gives a box.
    /// </summary>
    public static ShapeTemplate For(ShapeKind kind, ShapeDetail detail = ShapeDetail.Fine) => kind switch
    {
        ShapeKind.RoundedBox => detail == ShapeDetail.Fine ? s_rounded : s_box,
        ShapeKind.Sphere => Pick(detail, s_sphere, s_sphereCoarse, s_sphereTiny),
        ShapeKind.Cylinder => Pick(detail, s_cylinder, s_cylinderCoarse, s_cylinderTiny),
        ShapeKind.Cone => Pick(detail, s_cone, s_coneCoarse, s_coneTiny),
        ShapeKind.Plane => s_plane,
        ShapeKind.Capsule => Pick(detail, s_capsule, s_capsuleCoarse, s_capsuleTiny),
        _ => s_box,
    };

    private static ShapeTemplate Pick(ShapeDetail detail, ShapeTemplate fine, ShapeTemplate coarse, ShapeTemplate tiny) =>
        detail switch { ShapeDetail.Fine => fine, ShapeDetail.Coarse => coarse, _ => tiny };

    /// <summary>A box without its bottom face, for scenery standing on the ground (nobody looks at its underside).</summary>
    public static ShapeTemplate BoxOnGround => s_boxOnGround;

    /// <summary>
    /// Each face has four corners of its own, so its normal stays flat across it: 24 corners with
    /// the bottom, 20 without.
    /// </summary>
    private static ShapeTemplate Box(bool bottom)
    {
        var b = new TemplateBuilder(ShapeTemplateKind.Scaled);
        Face(b, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        Face(b, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        Face(b, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        if (bottom)
            Face(b, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        Face(b, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        Face(b, -Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        return b.Build();
    }

    /// <summary>A face of the unit cube; u x v = n, so (0,1,2) winds outward.</summary>
    private static void Face(TemplateBuilder b, Vector3 n, Vector3 u, Vector3 v)
    {
        var c = n * 0.5f;
        var i0 = b.Add(c + (-u - v) * 0.5f, n);
        var i1 = b.Add(c + (u - v) * 0.5f, n);
        var i2 = b.Add(c + (u + v) * 0.5f, n);
        var i3 = b.Add(c + (-u + v) * 0.5f, n);
        b.Quad(i0, i1, i2, i3);
    }

    private static ShapeTemplate Sphere(int slices, int stacks)
    {
        var b = new TemplateBuilder(ShapeTemplateKind.Scaled);
        for (var i = 0; i <= stacks; i++)
        {
            // Goes from pole to pole: six stacks give seven rows, 30 degrees apart. Each pole row
            // repeats one point, so Grid can treat all rows alike.
            var lat = -MathF.PI / 2f + MathF.PI * i / stacks;
            // The extra corner at j = slices falls on the first one, because Grid joins j to j + 1
            // and does not wrap round.
            for (var j = 0; j <= slices; j++)
            {
                var lon = MathF.PI * 2f * j / slices;
                var d = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                b.Add(d * 0.5f, d);
            }
        }
        Grid(b, 0, stacks, slices);
        return b.Build();
    }

    /// <summary>
    /// The lower cap runs from pole to equator and the upper from equator to pole, in one run of
    /// rows, so Grid's band between the two equators becomes the straight side. Two rings make 2 x
    /// 3 = 6 rows.
    /// </summary>
    private static ShapeTemplate Capsule(int slices, int capRings)
    {
        var b = new TemplateBuilder(ShapeTemplateKind.Capsule);
        var rows = 0;
        for (var cap = -1; cap <= 1; cap += 2)
        {
            for (var i = 0; i <= capRings; i++)
            {
                var t = (float)i / capRings;
                var lat = cap < 0 ? -MathF.PI / 2f * (1f - t) : MathF.PI / 2f * t;
                for (var j = 0; j <= slices; j++)
                {
                    var lon = MathF.PI * 2f * j / slices;
                    var d = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                    // ShapeSizing multiplies the cap's sign by the straight half-length: 1 at size
                    // (1, 3, 1), so the equators stand 2 apart, but 0 at (1, 1, 1), where they
                    // meet.
                    b.Add(new Vector3(0, cap, 0), d);
                }
                rows++;
            }
        }
        Grid(b, 0, rows - 1, slices);
        return b.Build(new Vector3(1f, 3f, 1f));
    }

    private static ShapeTemplate Cylinder(int segments)
    {
        var b = new TemplateBuilder(ShapeTemplateKind.Scaled);
        // The side's two rows come first because Grid counts corners from 0. The caps add rims of
        // their own, as their normals point along Y and the side's point outward.
        for (var y = -1; y <= 1; y += 2)
        {
            for (var j = 0; j <= segments; j++)
            {
                var a = MathF.PI * 2f * j / segments;
                var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                b.Add(new Vector3(d.X * 0.5f, y * 0.5f, d.Z * 0.5f), d);
            }
        }
        Grid(b, 0, 1, segments);
        Cap(b, segments, 0.5f, 0.5f);
        Cap(b, segments, -0.5f, 0.5f);
        return b.Build();
    }

    private static ShapeTemplate Cone(int segments)
    {
        var b = new TemplateBuilder(ShapeTemplateKind.Scaled);
        // Each segment has its own tip corner, with the normal of its middle angle, since one
        // shared tip could hold only one direction.
        for (var j = 0; j < segments; j++)
        {
            var a0 = MathF.PI * 2f * j / segments;
            var a1 = MathF.PI * 2f * (j + 1) / segments;
            var am = (a0 + a1) * 0.5f;
            var i0 = b.Add(new Vector3(MathF.Cos(a0) * 0.5f, -0.5f, MathF.Sin(a0) * 0.5f), ConeNormal(a0));
            var i1 = b.Add(new Vector3(MathF.Cos(a1) * 0.5f, -0.5f, MathF.Sin(a1) * 0.5f), ConeNormal(a1));
            var tip = b.Add(new Vector3(0, 0.5f, 0), ConeNormal(am));
            b.Triangle(i0, i1, tip);
        }
        Cap(b, segments, -0.5f, 0.5f);
        return b.Build();
    }

    /// <summary>
    /// The side goes from radius 0.5 at the base to 0 at the tip over a height of 1, a step of
    /// (-0.5, 1); (1, 0.5) is at right angles to it.
    /// </summary>
    private static Vector3 ConeNormal(float angle) => Vector3.Normalize(new Vector3(MathF.Cos(angle), 0.5f, MathF.Sin(angle)));

    private static void Cap(TemplateBuilder b, int segments, float y, float radius)
    {
        // The sign of y decides which way the cap faces, so y must not be zero.
        var n = new Vector3(0, MathF.Sign(y), 0);
        var center = b.Add(new Vector3(0, y, 0), n);
        // Only marks that a rim corner exists yet, so 12 segments give 13 rim corners and 12
        // triangles.
        var first = -1;
        for (var j = 0; j <= segments; j++)
        {
            var a = MathF.PI * 2f * j / segments;
            var i = b.Add(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius), n);
            if (first >= 0)
                b.Triangle(center, i - 1, i);
            first = i;
        }
    }

    private static ShapeTemplate Plane()
    {
        var b = new TemplateBuilder(ShapeTemplateKind.Scaled);
        var n = Vector3.UnitY;
        // These corners go round the opposite way to Face's, so the quad lists them backwards: +Z,
        // then +X, and Z x X = +Y.
        var i0 = b.Add(new Vector3(-0.5f, 0, -0.5f), n);
        var i1 = b.Add(new Vector3(0.5f, 0, -0.5f), n);
        var i2 = b.Add(new Vector3(0.5f, 0, 0.5f), n);
        var i3 = b.Add(new Vector3(-0.5f, 0, 0.5f), n);
        // Faces up: a plane is seen from above only.
        b.Quad(i0, i3, i2, i1);
        return b.Build();
    }

    /// <summary>
    /// A box whose edges and corners are rounded in two steps: corners sit on a 4x4x4 grid of codes
    /// per axis (the outer face, or where the rounding starts), shared between neighbouring faces.
    /// </summary>
    private static ShapeTemplate RoundedBox()
    {
        var b = new TemplateBuilder(ShapeTemplateKind.RoundedBox);
        int[] codes = { -2, -1, 1, 2 };
        var index = new Dictionary<(int, int, int), int>();
        int Corner(int x, int y, int z)
        {
            if (index.TryGetValue((x, y, z), out var i))
                return i;
            var signs = new Vector3(MathF.Sign(x), MathF.Sign(y), MathF.Sign(z));
            // Only axes at code 2 push outward: (2, 1, 1) gives (1, 0, 0) and (2, 2, 1) about
            // (0.71, 0.71, 0). One code is always the side's 2 or -2, so the vector to normalize
            // is never zero.
            var dir = Vector3.Normalize(new Vector3(Math.Abs(x) == 2 ? signs.X : 0, Math.Abs(y) == 2 ? signs.Y : 0, Math.Abs(z) == 2 ? signs.Z : 0));
            i = b.Add(signs, dir);
            index[(x, y, z)] = i;
            return i;
        }
        for (var axis = 0; axis < 3; axis++)
        {
            for (var side = -2; side <= 2; side += 4)
            {
                for (var u = 0; u < 3; u++)
                {
                    for (var v = 0; v < 3; v++)
                    {
                        int At(int du, int dv)
                        {
                            var cu = codes[u + du];
                            var cv = codes[v + dv];
                            // The other two axes follow in cyclic order, so u x v points along the
                            // positive axis; for axis 1, u is Z and v is X.
                            return axis switch
                            {
                                0 => Corner(side, cu, cv),
                                1 => Corner(cv, side, cu),
                                _ => Corner(cu, cv, side),
                            };
                        }
                        b.Quad(At(0, 0), At(1, 0), At(1, 1), At(0, 1));
                    }
                }
            }
        }
        return b.Build(Vector3.One);
    }

    /// <summary>Triangles between rows of (slices + 1) corners, rows first..last.</summary>
    private static void Grid(TemplateBuilder b, int firstRow, int lastRow, int slices)
    {
        var w = slices + 1;
        for (var i = firstRow; i < lastRow; i++)
        {
            for (var j = 0; j < slices; j++)
            {
                // With 12 slices a row holds 13 corners, so the first quad is 0, 1, 14, 13.
                var a = i * w + j;
                b.Quad(a, a + 1, a + 1 + w, a + w);
            }
        }
    }
}
