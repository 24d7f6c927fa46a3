using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class RenderScaleTests
{
    [Theory]
    // By default a window up to 1280x720 draws the world at full size, a larger one at about 1280x720's pixels.
    [InlineData(null, 1280, 720, 1280, 720)]
    [InlineData(null, 800, 600, 800, 600)]
    [InlineData(null, 1920, 1080, 1280, 720)]
    [InlineData(null, 2560, 1440, 1280, 720)]
    // A setting wins over the window's size, within its bounds.
    [InlineData(1f, 1920, 1080, 1920, 1080)]
    [InlineData(0.5f, 1280, 720, 640, 360)]
    [InlineData(0.01f, 1280, 720, 320, 180)]
    [InlineData(3f, 1280, 720, 1280, 720)]
    public void The_world_is_drawn_at_the_size_the_setting_and_window_give(float? setting, int width, int height, int innerWidth, int innerHeight)
    {
        var scale = RenderScale.For(setting, width, height);
        Assert.Equal((innerWidth, innerHeight), RenderScale.Inner(scale, width, height));
    }
}
