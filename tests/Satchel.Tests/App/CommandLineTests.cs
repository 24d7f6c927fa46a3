namespace Satchel.Tests.App;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size 100x100")]
    [InlineData("--size wide")]
    [InlineData("--level 0")]
    [InlineData("--level 14")]
    [InlineData("--frames -3")]
    [InlineData("--autoplay 5-2")]
    [InlineData("--autoplay 1,x")]
    [InlineData("--scene")]
    [InlineData("--render-scale 10")]
    [InlineData("--render-scale 120")]
    [InlineData("--monkey seven")]
    [InlineData("--monkey 1 --autoplay 1")]
    [InlineData("--replay run.rec --level 2")]
    [InlineData("--replay run.rec --record other.rec")]
    [InlineData("--record run.rec --autoplay 1 --level 1")]
    [InlineData("--record run.rec --bench")]
    public void A_wrong_argument_gets_one_clear_error(string line)
    {
        // Parse must return normally even for wrong input. The options are ignored here because
        // only the error matters.
        CommandLine.Parse(line.Split(' '), out var error);
        Assert.False(string.IsNullOrWhiteSpace(error));
        Assert.DoesNotContain('\n', error!);
    }

    [Fact]
    public void The_game_answers_a_wrong_argument_with_one_line_and_exit_code_2()
    {
        var (code, output) = Satchel.Tests.Window.GameProcess.RunWithoutDisplay("--size", "tiny");
        Assert.Equal(2, code);
        Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Every_option_is_read()
    {
        var o = CommandLine.Parse(
            "--data-dir /tmp/x --size 1600x900 --fullscreen --scene Sandbox --level 4 --frames 10 --screenshot s.png --headless --autoplay 1-3,7 --bench --render-scale 50 --shots out --debug-keys".Split(' '),
            out var error);
        Assert.Null(error);
        Assert.Equal("/tmp/x", o.DataDir);
        Assert.Equal((1600, 900), (o.Width, o.Height));
        Assert.True(o.Fullscreen && o.Headless && o.Bench && o.DebugKeys);
        Assert.Equal("Sandbox", o.Scene);
        Assert.Equal(50, o.RenderScalePercent);
        Assert.Equal(4, o.Level);
        Assert.Equal(10, o.Frames);
        Assert.Equal("s.png", o.Screenshot);
        Assert.Equal(new[] { 1, 2, 3, 7 }, o.Autoplay);
        Assert.Equal("out", o.Shots);
    }

    [Fact]
    public void No_arguments_mean_a_plain_start_in_a_1280x720_window()
    {
        var o = CommandLine.Parse(Array.Empty<string>(), out var error);
        Assert.Null(error);
        Assert.Equal((1280, 720), (o.Width, o.Height));
        Assert.False(o.Headless);
        Assert.Null(o.Scene);
        Assert.Empty(o.Autoplay);
        Assert.False(o.DebugKeys);
    }
}
