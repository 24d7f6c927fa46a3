using System.Numerics;
using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class RoundingDetailTests
{
    // At 720 rows and 60 degrees, one metre seen from one metre away covers about 624 pixels.
    private static readonly RenderView Ahead = RenderView.Perspective(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, 0.1f, 100f, 1280, 720);

    [Theory]
    // A fence post's 3 cm rounding: 0.6 px at 30 m, 1.9 px at 10 m.
    [InlineData(0.03f, 30f, 0.2f, true)]
    [InlineData(0.03f, 10f, 0.2f, false)]
    // Its nearest point counts, not its middle: 19 m to the middle but 17.5 m to the skin is 1.07 px.
    [InlineData(0.03f, 19f, 1.5f, false)]
    // A sofa's 16 cm rounding still shows at 90 m.
    [InlineData(0.16f, 90f, 1f, false)]
    // An eye inside the shape's reach sees the rounding at any size.
    [InlineData(0.001f, 0.5f, 1f, false)]
    public void The_plain_twin_is_drawn_only_where_the_rounding_shows_under_a_pixel(float rounding, float distance, float radius, bool plain)
    {
        var center = SpaceMap.Point(new Vector3(0f, 0f, distance));
        Assert.Equal(plain, RoundingDetail.Plain(Ahead, center, radius, rounding));
    }

    [Fact]
    public void A_larger_picture_keeps_the_rounding_farther_and_the_map_from_above_never_does()
    {
        var center = SpaceMap.Point(new Vector3(0f, 0f, 25f));
        var small = RenderView.Perspective(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, 0.1f, 100f, 1280, 720);
        var large = RenderView.Perspective(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, 0.1f, 100f, 1920, 1080);
        Assert.True(RoundingDetail.Plain(small, center, 0.1f, 0.03f));
        Assert.False(RoundingDetail.Plain(large, center, 0.1f, 0.03f));
        var map = RenderView.TopDown(new Vector3(0f, 50f, 0f), 100f, 200f);
        Assert.True(RoundingDetail.Plain(map, SpaceMap.Point(new Vector3(0f, 1f, 0f)), 1f, 0.16f));
    }
}
