/*
 * Guards the rules that LevelTable must keep for number lookups to work: thirteen levels, numbered
 * from 1 without gaps, each with a class, clock and texts of its own. LevelTable.Of and
 * LevelClock.TimeOf are both expected to answer null for a number outside that range instead of
 * throwing. A level added to the table has to meet the checks that run over LevelTable.All, and
 * the fixed count here must change with it.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Level;

/// <summary>The table of levels: the one list every per-level lookup reads.</summary>
public sealed class LevelTableTests
{
    [Fact]
    public void The_table_holds_thirteen_levels_numbered_in_play_order_each_of_its_own_class()
    {
        Assert.Equal(13, LevelTable.Count);
        Assert.Equal(Enumerable.Range(1, LevelTable.Count), LevelTable.All.Select(l => l.Number));
        Assert.Equal(LevelTable.Count, LevelTable.All.Select(l => l.GetType()).Distinct().Count());
        // The number is padded to two digits, so level 3 must be of class Level03 and level 12 of
        // class Level12.
        Assert.All(LevelTable.All, l => Assert.Equal("Level" + l.Number.ToString("00", System.Globalization.CultureInfo.InvariantCulture), l.GetType().Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(14)]
    public void A_number_outside_the_table_finds_no_level_and_no_clock(int number)
    {
        Assert.Null(LevelTable.Of(number));
        Assert.Null(LevelClock.TimeOf(number));
    }

    [Fact]
    public void Every_level_has_a_clock_and_both_sentences_and_a_route_names_its_own_level()
    {
        Assert.All(LevelTable.All, l =>
        {
            Assert.True(l.Clock > 0f, "level " + l.Number + " has no clock");
            Assert.False(string.IsNullOrWhiteSpace(l.Instruction));
            Assert.False(string.IsNullOrWhiteSpace(l.Reminder));
            // A route is optional, but one that exists must carry the number of the level that
            // holds it.
            if (l.Route is { } route)
                Assert.Equal(l.Number, route.Level);
        });
    }
}
