/*
 * Checks what RenderView keeps and culls and which way its cameras look. Test points are written
 * in engine space and go through SpaceMap.Point, which negates z, because the frustum is queried
 * in raylib's space. The perspective culling cases share the read-only view Ahead, while the pitch
 * and map cases build views of their own.
 */
using System.Numerics;
using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class RenderViewTests
{
    private static readonly RenderView Ahead = RenderView.Perspective(new Vector3(0, 1, 0), Vector3.UnitZ, Vector3.UnitY, 60f, 0.1f, 100f, 1280, 720);

    /// <summary>
    /// At z = 10 the view reaches 10 * tan 30° = 5.8 above and below the eye and 16/9 of that,
    /// 10.3, to each side. So x = 9 is kept and x = 40 culled, while z = 150 lies past the far
    /// plane at 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 10f, true)]
    [InlineData(0f, 1f, -10f, false)]
    [InlineData(-40f, 1f, 10f, false)]
    [InlineData(40f, 1f, 10f, false)]
    [InlineData(0f, 30f, 10f, false)]
    [InlineData(0f, 1f, 150f, false)]
    [InlineData(9f, 1f, 10f, true)]
    public void What_lies_in_front_within_the_view_is_kept_and_the_rest_culled(float x, float y, float z, bool seen)
    {
        var c = SpaceMap.Point(new Vector3(x, y, z));
        Assert.Equal(seen, Ahead.Frustum.IntersectsBox(c - new Vector3(0.5f), c + new Vector3(0.5f)));
        Assert.Equal(seen, Ahead.Frustum.IntersectsSphere(c, 0.5f));
    }

    [Fact]
    public void A_big_box_around_the_eye_and_a_sphere_across_an_edge_are_kept()
    {
        Assert.True(Ahead.Frustum.IntersectsBox(new Vector3(-50), new Vector3(50)));
        // Just outside the right edge by less than its radius.
        var edge = SpaceMap.Point(new Vector3(10f * 16f / 9f * MathF.Tan(MathF.PI / 6f) + 0.3f, 1f, 10f));
        Assert.True(Ahead.Frustum.IntersectsSphere(edge, 0.5f));
        Assert.False(Ahead.Frustum.IntersectsSphere(edge + new Vector3(2f, 0, 0), 0.5f));
    }

    [Fact]
    public void The_camera_looks_down_the_engine_forward_axis_and_knows_its_pitch()
    {
        Assert.Equal(new Vector3(0, 1, -1), Ahead.Camera.Target);
        var down = RenderView.Perspective(Vector3.Zero, new Vector3(0, -1, 1), Vector3.UnitY, 60f, 0.1f, 100f, 640, 360);
        Assert.Equal(-MathF.PI / 4f, down.Pitch, 4);
        // The 10 is a half-width: around x = 3 the map reaches x = 13, so 12 is inside and 14
        // stays outside even with its radius of 0.1.
        var map = RenderView.TopDown(new Vector3(3, 2, 4), 10f, 50f);
        Assert.True(map.Frustum.IntersectsSphere(SpaceMap.Point(new Vector3(12, 0, 4)), 0.1f));
        Assert.False(map.Frustum.IntersectsSphere(SpaceMap.Point(new Vector3(14, 0, 4)), 0.1f));
        // Above the map's eye is cut away, so roofs do not hide the rooms.
        Assert.False(map.Frustum.IntersectsSphere(SpaceMap.Point(new Vector3(3, 3, 4)), 0.1f));
    }
}
