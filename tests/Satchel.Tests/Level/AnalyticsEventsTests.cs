/*
 * Pins the analytics event names as plain strings, with no scene built: the per-level builders
 * share one theory, and the fixed menu names are compared directly.
 */
namespace Satchel.Tests.Level;

public sealed class AnalyticsEventsTests
{
    /// <summary>
    /// Pairs a prefix with its builder, so swapped builders fail. A new per-level event is covered
    /// only once it has a row here.
    /// </summary>
    public static TheoryData<string, Func<int, string?>> Builders => new()
    {
        { "Level_Start_", AnalyticsEvents.LevelStart },
        { "Level_Success_", AnalyticsEvents.LevelSuccess },
        { "Level_Fail_", AnalyticsEvents.LevelFail },
        { "Restart_Success_Level_", AnalyticsEvents.RestartSuccess },
        { "Success_Home_Level_", AnalyticsEvents.SuccessHome },
        { "Fail_Restart_Level_", AnalyticsEvents.FailRestart },
        { "Fail_Home_Level_", AnalyticsEvents.FailHome },
        { "Pause_Restart_Level_", AnalyticsEvents.PauseRestart },
        { "Pause_Home_Level_", AnalyticsEvents.PauseHome },
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void Level_events_exist_for_levels_1_to_10_only(string prefix, Func<int, string?> build)
    {
        Assert.Equal(prefix + "1", build(1));
        Assert.Equal(prefix + "7", build(7));
        Assert.Equal(prefix + "10", build(10));
        // Null means "send nothing". The samples sit just outside both ends and include 11 to 13,
        // which are playable levels without events.
        foreach (var level in new[] { -1, 0, 11, 12, 13, 100 })
            Assert.Null(build(level));
        // The built name doubles as the failure message, so a rejected name shows up in the test
        // output.
        for (var level = 1; level <= 10; level++)
            Assert.True(Satchel.Platform.Analytics.AnalyticsEventName.IsValid(build(level)), build(level));
    }

    [Fact]
    public void The_menu_events_have_their_exact_names()
    {
        Assert.Equal("Game_Play", AnalyticsEvents.GamePlay);
        Assert.Equal("Game_Exit", AnalyticsEvents.GameExit);
        Assert.Equal("Game_Reset", AnalyticsEvents.GameReset);
        Assert.Equal("Rate_Us", AnalyticsEvents.RateUs);
    }
}
