/*
 * Runs the game as a separate process without a display and judges it by its exit code and printed
 * report. Each test passes autoplay arguments, requires exit code 0, then matches the result lines
 * by regular expression. The longer tests also read the clock left from each line and compare it
 * with that level's clock in LevelTable, so the report's wording is part of what they check.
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
        // The whole output serves as the failure message, since the process leaves nothing else
        // here to inspect.
        Assert.True(code == 0, output);
        Assert.Matches(@"(?m)^level 1: won at \d+\.\d s of game time, \d+\.\d s left on the clock$", output);
    }

    /// <summary>Each level's line, and at least a third of its clock left.</summary>
    [Theory]
    [InlineData(new[] { "--headless", "--autoplay", "1-3" }, new[] { 1, 2, 3 })]
    [InlineData(new[] { "--headless", "--level", "11", "--autoplay", "11,12" }, new[] { 11, 12 })]
    public void The_headless_bot_wins_the_home_and_street_levels_from_the_command_line(string[] args, int[] levels)
    {
        var (code, output) = GameProcess.RunWithoutDisplay(args);
        Assert.True(code == 0, output);
        foreach (var level in levels)
        {
            // Anchored to a full line, so level 1 cannot match the line of level 11; the one
            // captured group is the clock left.
            var line = System.Text.RegularExpressions.Regex.Match(output, $@"(?m)^level {level}: won at \d+\.\d s of game time, (\d+\.\d) s left on the clock$");
            Assert.True(line.Success, output);
            var clock = LevelTable.Of(level)!.Clock;
            // Parsed with the invariant culture because the pattern demands a dot, which a machine
            // with decimal commas would misread. A 300 s clock, for example, would need more than
            // 100 s left.
            Assert.True(float.Parse(line.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) > clock / 3f, line.Value);
        }
    }

    /// <summary>From the splash screen through the menus and the grid, every level in turn, then the summary.</summary>
    [Fact]
    public void The_headless_bot_wins_all_thirteen_levels_through_the_screens_and_sums_them_up()
    {
        var (code, output) = GameProcess.RunWithoutDisplay("--headless", "--autoplay", "1-13");
        Assert.True(code == 0, output);
        for (var level = 1; level <= LevelTable.Count; level++)
        {
            var line = System.Text.RegularExpressions.Regex.Match(output, $@"(?m)^level {level}: won at \d+\.\d s of game time, (\d+\.\d) s left on the clock$");
            Assert.True(line.Success, output);
            var clock = LevelTable.Of(level)!.Clock;
            Assert.True(float.Parse(line.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) > clock / 3f, line.Value);
        }
        // The count 13 is written out here and in the arguments while the loop follows
        // LevelTable.Count, so adding a level means changing all of them.
        Assert.Matches(@"(?m)^autoplay: 13 of 13 levels won, the least clock left \d+\.\d of \d+ s \(level \d+\), \d+\.\d s of game time$", output);
    }
}
