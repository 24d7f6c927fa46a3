/*
 * Checks the ray and box queries of the engine's physics against small scenes whose hit distances
 * can be worked out by hand. Most tests take the scene from Corridor, which lays three boxes along
 * +z and runs one frame, then query it directly. The long-range test builds its own scene, and
 * later moves and disables its target without running another frame, so the queries must follow
 * the live state. Expected distances run from the start of the ray to the near face of a box, half
 * its depth before its centre.
 */
using System.Numerics;
using Satchel.Tests.Core;
using static Satchel.Tests.Physics.PhysicsScene;

namespace Satchel.Tests.Physics;

public sealed class RaycastTests
{
    private const int NearLayer = 3;
    private const int FarLayer = 4;

    /// <summary>Along +z from the origin: a trigger at 3, "Near" (layer 3) at 5, "Far" (layer 4) at 10, all one metre deep.</summary>
    private static Engine Corridor()
    {
        var engine = EngineFixture.Build(s =>
        {
            Box(s, "Zone", new Vector3(0f, 0f, 3f), Vector3.One, trigger: true);
            Box(s, "Near", new Vector3(0f, 0f, 5f), Vector3.One).GameObject.Layer = NearLayer;
            Box(s, "Far", new Vector3(0f, 0f, 10f), Vector3.One).GameObject.Layer = FarLayer;
        });
        engine.Frames(1);
        return engine;
    }

    /// <summary>
    /// Distances are near faces: "Near" is centred at 5 and one metre deep, so 4.5, and "Far" at 10
    /// gives 9.5. No box is on layer 7, so that row expects a miss and its distance is not read.
    /// </summary>
    public static TheoryData<int, string?, float> Masks => new()
    {
        { Layers.AllMask, "Near", 4.5f },
        { Layers.Mask(FarLayer), "Far", 9.5f },
        { ~Layers.Mask(NearLayer), "Far", 9.5f },
        { Layers.Mask(NearLayer, FarLayer), "Near", 4.5f },
        { Layers.Mask(7), null, 0f },
    };

    [Theory]
    [MemberData(nameof(Masks))]
    public void A_ray_hits_the_first_volume_on_a_layer_in_its_mask_and_skips_triggers(int mask, string? expected, float distance)
    {
        var engine = Corridor();
        var found = engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, mask, out var hit);
        Assert.Equal(expected is not null, found);
        if (expected is null)
            return;
        Assert.Equal(expected, hit.Collider.GameObject.Name);
        Assert.Equal(distance, hit.Distance, 4);
        // The ray starts at the origin and runs along a unit axis, so the z of the hit point
        // equals the distance.
        Assert.Equal(new Vector3(0f, 0f, distance), hit.Point);
    }

    [Fact]
    public void Triggers_are_hit_only_when_asked_for()
    {
        var engine = Corridor();
        Assert.True(engine.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100f, Layers.AllMask, out var hit, includeTriggers: true));
        Assert.Equal("Zone", hit.Collider.GameObject.Name);
        // The trigger's near face is at 3 - 0.5 = 2.5, ahead of "Near" at 4.5, so the flag alone
        // changes which volume comes first.
        Assert.Equal(2.5f, hit.Distance, 4);
    }

    /// <summary>
    /// Distances count from the start point: from z = 5 the face of "Far" is 9.5 - 5 = 4.5 away,
    /// and from z = 3 the face of "Near" is 4.5 - 3 = 1.5 away. A start at 10.2 lies within "Far",
    /// which spans 9.5 to 10.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, "Far", 4.5f)] // inside Near
    [InlineData(0f, 0f, 3f, "Near", 1.5f)] // inside the trigger, which is skipped anyway
    [InlineData(0f, 0f, 10.2f, null, 0f)] // inside Far, nothing beyond
    public void A_ray_ignores_the_volume_it_starts_inside(float x, float y, float z, string? expected, float distance)
    {
        var engine = Corridor();
        var found = engine.Physics.Raycast(new Vector3(x, y, z), Vector3.UnitZ, 100f, Layers.AllMask, out var hit);
        Assert.Equal(expected is not null, found);
        if (found)
        {
            Assert.Equal(expected, hit.Collider.GameObject.Name);
            Assert.Equal(distance, hit.Distance, 4);
        }
    }

    [Theory]
    [InlineData(4.4f, false)]
    [InlineData(4.5f, true)]
    [InlineData(float.PositiveInfinity, true)]
    public void Nothing_beyond_the_max_distance_is_hit(float maxDistance, bool found)
    {
        var engine = Corridor();
        // The direction has length 3 on purpose: the limit is in metres, not in multiples of the
        // direction, or 4.4 would reach 13.2 and hit. A limit equal to the distance of the face,
        // 4.5, still hits.
        Assert.Equal(found, engine.Physics.Raycast(Vector3.Zero, new Vector3(0f, 0f, 3f), maxDistance, Layers.AllMask, out _));
    }

    [Fact]
    public void Far_diagonal_and_downward_rays_find_their_volume_across_many_cells()
    {
        Collider target = null!;
        var engine = EngineFixture.Build(s =>
        {
            // Clutter along the way, off the ray, so the cells it walks are not empty.
            for (var i = 0; i < 40; i++)
                Box(s, "clutter" + i, new Vector3(i * 3f - 60f, 0.5f, i * 3f - 57f), Vector3.One);
            // The diagonal ray keeps x = z and the clutter sits 3 m off it in z. The ray enters
            // the target at 59.5 on both axes, 119.5 from its start on each, which gives 119.5
            // times the square root of 2.
            target = Box(s, "Target", new Vector3(60f, 0.5f, 60f), Vector3.One);
            Box(s, "Ground", new Vector3(0f, -0.5f, 0f), new Vector3(400f, 1f, 400f));
        });
        engine.Frames(1);

        var from = new Vector3(-60f, 0.5f, -60f);
        var dir = Vector3.Normalize(new Vector3(1f, 0f, 1f));
        Assert.True(engine.Physics.Raycast(from, dir, 1000f, Layers.AllMask, out var far));
        Assert.Equal("Target", far.Collider.GameObject.Name);
        Assert.Equal(119.5f * MathF.Sqrt(2f), far.Distance, 2);

        Assert.True(engine.Physics.Raycast(new Vector3(-170f, 10f, 150f), -Vector3.UnitY, 50f, Layers.AllMask, out var down));
        Assert.Equal("Ground", down.Collider.GameObject.Name);
        Assert.Equal(10f, down.Distance, 4);

        // No frame runs between this move and the queries below, so a position remembered from the
        // last step would still give a hit on the diagonal.
        target.Transform.Position = new Vector3(60f, 0.5f, 120f);
        Assert.False(engine.Physics.Raycast(from, dir, 1000f, Layers.AllMask, out _), "a volume moved this frame is tested where it is now");
        Assert.True(engine.Physics.Raycast(new Vector3(60f, 0.5f, 0f), Vector3.UnitZ, 1000f, Layers.AllMask, out var moved));
        Assert.Equal(119.5f, moved.Distance, 3);
        target.Enabled = false;
        Assert.False(engine.Physics.Raycast(new Vector3(60f, 0.5f, 0f), Vector3.UnitZ, 1000f, Layers.AllMask, out _));
    }

    [Fact]
    public void Overlap_box_lists_live_volumes_on_masked_layers()
    {
        var engine = Corridor();
        // The list starts with a stale entry, so the single result below also proves that
        // OverlapBox replaces the contents instead of adding to them.
        var found = new List<Collider> { null! };
        // Reaches from z = 2 to 6: it takes in "Zone" (2.5 to 3.5) and "Near" (4.5 to 5.5) but
        // ends before "Far" at 9.5.
        var box = new Bounds(new Vector3(-1f, -1f, 2f), new Vector3(1f, 1f, 6f));
        Assert.Equal(1, engine.Physics.OverlapBox(box, Layers.AllMask, found));
        Assert.Equal("Near", Assert.Single(found).GameObject.Name);
        Assert.Equal(2, engine.Physics.OverlapBox(box, Layers.AllMask, found, includeTriggers: true));
        Assert.Equal(0, engine.Physics.OverlapBox(box, Layers.Mask(FarLayer), found));
        found.Clear();
        engine.Physics.OverlapBox(new Bounds(new Vector3(-1f, -1f, 0f), new Vector3(1f, 1f, 20f)), Layers.AllMask, found);
        // Names are sorted before comparing, so the order in which volumes are found is not part
        // of the contract.
        Assert.Equal(new[] { "Far", "Near" }, found.Select(c => c.GameObject.Name).Order());
    }
}
