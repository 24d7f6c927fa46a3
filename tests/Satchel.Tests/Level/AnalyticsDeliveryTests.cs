/*
 * Plays a level to its win and presses a button, then checks which analytics events came out: two
 * log lines for level 2, none for level 13.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class AnalyticsDeliveryTests
{
    [Fact]
    public void A_won_level_s_events_reach_the_local_service_s_file_in_order()
    {
        using var folder = new ScratchFolder();
        var f = LevelFixture.Play(2, p => p.MakeAll());
        // Set after Play, so the start event sent by startOk is not among the lines expected
        // below.
        f.Engine.Analytics.DataFolder = folder.Path;
        f.GM.win = true;
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        f.GM.Success_Home();
        // The event name is the second space-separated field of a line.
        var names = File.ReadAllLines(folder.File(AnalyticsService.LogFileName))
            .Select(line => line.Split(' ')[1])
            .ToArray();
        Assert.Equal(new[] { "Level_Success_2", "Success_Home_Level_2" }, names);
    }

    [Fact]
    public void No_name_is_sent_for_a_level_outside_1_to_10()
    {
        var f = LevelFixture.Play(13, p => p.MakeAll());
        f.GM.win = true;
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        f.GM.Pause_restart();
        Assert.Empty(f.AllEvents);
        Assert.Equal(0, f.Engine.Analytics.DroppedEvents);
    }
}
