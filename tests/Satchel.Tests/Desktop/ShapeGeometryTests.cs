/*
 * Checks shape geometry in two stages: templates sized around the origin, and vertices written to
 * a VertexData in raylib's space, which mirrors Z. The Corners helper runs the sizing step alone,
 * while Written reads back what ShapeWriter stored. Winding is tested the same way in both stages,
 * by comparing a triangle's cross product with an outward direction, because a reversed triangle
 * would be culled. The remaining tests cover the mirror itself and how full buffers refuse a
 * shape.
 */
using System.Numerics;
using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class ShapeGeometryTests
{
    public static TheoryData<ShapeKind, ShapeDetail> Kinds()
    {
        var data = new TheoryData<ShapeKind, ShapeDetail>();
        foreach (var kind in Enum.GetValues<ShapeKind>())
        {
            foreach (var detail in Enum.GetValues<ShapeDetail>())
                data.Add(kind, detail);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_triangle_faces_outward_and_every_index_is_a_corner(ShapeKind kind, ShapeDetail detail)
    {
        var t = ShapeTemplates.For(kind, detail);
        // The capsule gets equal X and Z with a height four times as large; the other kinds get
        // three unequal sides, so winding is also checked under uneven stretching.
        var size = kind == ShapeKind.Capsule ? new Vector3(0.3f, 1.2f, 0.3f) : new Vector3(1.3f, 0.7f, 2.1f);
        var p = Corners(t, size);
        Assert.True(t.IndexCount > 0 && t.IndexCount % 3 == 0);
        for (var i = 0; i < t.IndexCount; i += 3)
        {
            int a = t.Indices[i], b = t.Indices[i + 1], c = t.Indices[i + 2];
            Assert.True(a < t.VertexCount && b < t.VertexCount && c < t.VertexCount);
            var n = Vector3.Cross(p[b] - p[a], p[c] - p[a]);
            // For a convex solid around the origin, a triangle's centroid points outward. A plane
            // has no inside, so straight up is used. The strict comparison below also fails a
            // triangle of zero area, whose cross product is zero.
            var outward = kind == ShapeKind.Plane ? Vector3.UnitY : (p[a] + p[b] + p[c]) / 3f;
            Assert.True(Vector3.Dot(n, outward) > 0f, $"{kind} triangle {i / 3} faces in");
        }
    }

    /// <summary>
    /// The second value is the share by which X and Z may fall short, since flat facets need not
    /// touch the full width of a round shape. At 0.05, a width of 0.4 may measure as little as
    /// 0.38; Y gets no such allowance.
    /// </summary>
    [Theory]
    [InlineData(ShapeKind.Box, 0f)]
    [InlineData(ShapeKind.RoundedBox, 0f)]
    [InlineData(ShapeKind.Capsule, 0f)]
    [InlineData(ShapeKind.Sphere, 0.05f)]
    [InlineData(ShapeKind.Cylinder, 0.05f)]
    public void A_shape_fills_exactly_the_size_its_object_gives_it(ShapeKind kind, float roundOff)
    {
        var size = new Vector3(0.4f, 1.6f, 0.5f);
        var p = Corners(ShapeTemplates.For(kind), size);
        // Takes the largest distance from the origin on each axis and doubles it, so a Y reach of
        // 0.8 gives the full height of 1.6.
        var extent = p.Aggregate(Vector3.Zero, (m, v) => Vector3.Max(m, Vector3.Abs(v))) * 2f;
        Assert.Equal(size.Y, extent.Y, 4);
        Assert.InRange(extent.X, size.X * (1f - roundOff), size.X + 1e-4f);
        Assert.InRange(extent.Z, size.Z * (1f - roundOff), size.Z + 1e-4f);
    }

    [Fact]
    public void A_rounded_box_rounds_its_corners_but_never_more_than_its_thinnest_side_allows()
    {
        var t = ShapeTemplates.For(ShapeKind.RoundedBox);
        // Half the thickness is 0.02, so a corner radius not limited by the thinnest side would
        // push vertices beyond that height.
        var slab = new Vector3(2f, 0.04f, 1f);
        var p = Corners(t, slab);
        Assert.All(p, v => Assert.InRange(MathF.Abs(v.Y), 0f, 0.02f + 1e-5f));
        var cube = Corners(t, Vector3.One);
        // A sharp unit cube has a vertex exactly at (0.5, 0.5, 0.5), giving distance 0; rounding
        // must move the nearest one more than 0.05 away.
        var nearestToCorner = cube.Min(v => Vector3.Distance(v, new Vector3(0.5f)));
        Assert.True(nearestToCorner > 0.05f, "corner not rounded");
    }

    [Fact]
    public void Written_shapes_sit_where_the_engine_puts_them_with_faces_outward_in_raylib_space()
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        var parent = engine.Create("parent");
        // The parent is moved and turned but not scaled, so the child's uneven scale causes no
        // shear, and position, rotation and lossy scale are enough to reproduce TransformPoint.
        parent.Transform.Position = new Vector3(3, 1, 5);
        parent.Transform.EulerAngles = new Vector3(0, 30, 0);
        var child = engine.Create("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 2);
        child.Transform.LocalRotation = MathX.Euler(10, 20, 5);
        child.Transform.LocalScale = new Vector3(2, 1, 0.5f);
        var t = child.Transform;
        var data = new VertexData(64, 64, growable: false);
        Assert.True(ShapeWriter.Write(data, ShapeTemplates.For(ShapeKind.Box), t.Position, t.Rotation, t.LossyScale, Vector4.One, 0, false));
        var template = ShapeTemplates.For(ShapeKind.Box);
        for (var i = 0; i < template.VertexCount; i++)
        {
            var written = new Vector3(data.Positions[i * 3], data.Positions[i * 3 + 1], data.Positions[i * 3 + 2]);
            // The expected point takes the engine's own route, local to world and then mirrored,
            // independently of the writer's arithmetic. It also requires vertices to be written in
            // template order.
            Assert.True(Vector3.Distance(SpaceMap.Point(t.TransformPoint(template.A[i])), written) < 1e-4f);
        }
        // The box no longer sits at the origin, so outward is measured from its mirrored centre to
        // each triangle's centroid.
        var center = SpaceMap.Point(t.Position);
        for (var i = 0; i < data.IndexCount; i += 3)
        {
            var a = Written(data, data.Indices[i]);
            var b = Written(data, data.Indices[i + 1]);
            var c = Written(data, data.Indices[i + 2]);
            // raylib culls triangles that are not counter-clockwise seen from outside in its right-handed space.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3f - center) > 0f);
        }
    }

    [Fact]
    public void The_mirror_keeps_turns_and_points_together()
    {
        // The fixed seed gives the same 50 turns and points on each run, so a failure can be
        // repeated.
        var random = new Random(7);
        for (var i = 0; i < 50; i++)
        {
            var q = Quaternion.Normalize(new Quaternion((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, (float)random.NextDouble()));
            var v = new Vector3((float)random.NextDouble(), (float)random.NextDouble(), (float)random.NextDouble()) * 4f;
            var mapped = SpaceMap.Point(Vector3.Transform(v, q));
            // Turning and then mirroring must land where mirroring and then using the mapped turn
            // does. Otherwise positions and rotations converted separately would drift apart.
            var viaMappedTurn = Vector3.Transform(SpaceMap.Point(v), SpaceMap.Rotation(q));
            Assert.True(Vector3.Distance(mapped, viaMappedTurn) < 1e-4f);
        }
        // Fixes which axis is flipped; the loop alone would also pass if both mappings changed
        // nothing.
        Assert.Equal(new Vector3(1, 2, -3), SpaceMap.Point(new Vector3(1, 2, 3)));
    }

    [Fact]
    public void A_full_buffer_turns_a_shape_away_whole_and_a_growing_one_stops_at_the_index_limit()
    {
        var box = ShapeTemplates.For(ShapeKind.Box);
        // Room for one box but not two. After the refused second write the counts must still be
        // those of one box, with no partial vertices or indices left behind.
        var fixedData = new VertexData(30, 60, growable: false);
        Assert.True(ShapeWriter.Write(fixedData, box, Vector3.Zero, Quaternion.Identity, Vector3.One, Vector4.One, 0, false));
        Assert.False(ShapeWriter.Write(fixedData, box, Vector3.Zero, Quaternion.Identity, Vector3.One, Vector4.One, 0, false));
        Assert.Equal(box.VertexCount, fixedData.VertexCount);
        Assert.Equal(box.IndexCount, fixedData.IndexCount);

        var growing = new VertexData(16, 16, growable: true);
        var written = 0;
        while (ShapeWriter.Write(growing, box, Vector3.Zero, Quaternion.Identity, Vector3.One, Vector4.One, 0, false))
            written++;
        // Integer division gives the number of whole boxes that fit under the vertex limit; the
        // loop above ends only because Write then returns false.
        Assert.Equal(VertexData.MaxVertices / box.VertexCount, written);
        Assert.All(growing.Indices.Take(growing.IndexCount), i => Assert.True(i < growing.VertexCount));
    }

    [Fact]
    public void A_blob_shadow_lies_flat_facing_up_at_its_place()
    {
        var data = new VertexData(8, 12, growable: false);
        // The two vectors are half-extents, so the corners lie at X 1.5 or 2.5 and Z 2.2 or 3.8.
        Assert.True(ShapeWriter.WriteGroundQuad(data, new Vector3(2, 0.02f, 3), new Vector3(0.5f, 0, 0), new Vector3(0, 0, 0.8f), new Vector4(0, 0, 0, 0.4f), AtlasLayout.BlobCell));
        for (var i = 0; i < data.IndexCount; i += 3)
        {
            var a = Written(data, data.Indices[i]);
            var n = Vector3.Cross(Written(data, data.Indices[i + 1]) - a, Written(data, data.Indices[i + 2]) - a);
            Assert.True(n.Y > 0f);
        }
        for (var i = 0; i < data.VertexCount; i++)
        {
            // Negating Z twice restores it, so the same mapping brings a written point back into
            // engine space.
            var engineCorner = SpaceMap.Point(Written(data, i));
            Assert.Equal(0.02f, engineCorner.Y, 5);
            Assert.Equal(0.5f, MathF.Abs(engineCorner.X - 2f), 4);
            Assert.Equal(0.8f, MathF.Abs(engineCorner.Z - 3f), 4);
        }
    }

    private static Vector3 Written(VertexData d, int i) => new(d.Positions[i * 3], d.Positions[i * 3 + 1], d.Positions[i * 3 + 2]);

    /// <summary>
    /// Sizes each template vertex with no position or rotation applied, and discards the second
    /// output of ShapeSizing.Corner.
    /// </summary>
    private static Vector3[] Corners(ShapeTemplate t, Vector3 size)
    {
        var p = new Vector3[t.VertexCount];
        for (var i = 0; i < p.Length; i++)
            ShapeSizing.Corner(t, i, size, out p[i], out _);
        return p;
    }
}
