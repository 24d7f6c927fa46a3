/*
 * Runs the game with the headless and autoplay arguments for level 1, and requires exit code 0 and
 * a printed win line.
 */
using Satchel.Tests.Window;

namespace Satchel.Tests.Bot;

[Collection("Window")]
public sealed class AutoplayCommandTests
{
    [Fact]
    public void The_headless_bot_wins_level_one_from_the_command_line()
    {
        var (code, output) = GameProcess.RunWithoutDisplay("--headless", "--autoplay", "1");
        Assert.True(code == 0, output);
        Assert.Matches(@"(?m)^level 1: won at \d+\.\d s of game time, \d+\.\d s left on the clock$", output);
    }
}
