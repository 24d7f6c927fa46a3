/*
 * Checks what leaving a level writes to storage and which scene it leads to. "Quest" holds the
 * zero-based index of the level to play, so level 5 is stored as 4, while "SavedQuest" holds the
 * highest index unlocked and may not go down. A win raises SavedQuest as soon as the points are
 * paid, but Quest moves on only when the player leaves through home or the next-level button.
 * Restarts, and home without a win, leave both values as they are.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class ProgressTests
{
    /// <summary>
    /// Returns with the result panel up and the game frozen. It suits levels whose win stops the
    /// time; level 3 keeps it at 1 for the rating popup, so the wait would not be met there.
    /// </summary>
    private static LevelFixture WonLevel(int level, int savedQuest)
    {
        var f = LevelFixture.Play(level, p => p.MakeAll(), s => s.SetInt("SavedQuest", savedQuest));
        f.GM.win = true;
        f.SecondsUntil(() => f.GM.movenext && f.Engine.Time.TimeScale == 0f, 3f);
        return f;
    }

    /// <summary>
    /// The values are the level, SavedQuest before, then Quest and SavedQuest after. Winning level
    /// 4 writes Quest 4, which is level 5, and raises SavedQuest from 3 to 4; if 9 was already
    /// stored, it stays 9.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 4, 4)]
    [InlineData(4, 9, 4, 9)] // "SavedQuest" never goes down
    [InlineData(11, 10, 11, 11)]
    [InlineData(12, 11, 12, 12)] // home after 12 opens 13 just as the next-level button does
    [InlineData(13, 12, 12, 12)] // after the last level nothing is written
    public void Home_after_a_win_stores_the_next_level(int level, int savedQuest, int quest, int saved)
    {
        var f = WonLevel(level, savedQuest);
        f.GM.Success_Home();
        Assert.Equal(quest, f.Store.GetInt("Quest"));
        Assert.Equal(saved, f.Store.GetInt("SavedQuest"));
        Assert.True(GameManager.crazylevel);
        f.Frames(1);
        Assert.Equal("MainMenu", f.ActiveScene);
    }

    [Theory]
    [InlineData(4, 3, 4, 4)]
    [InlineData(11, 10, 11, 11)]
    [InlineData(12, 11, 12, 12)]
    [InlineData(13, 12, 12, 12)]
    public void Next_level_stores_the_next_level_after_0_4_seconds_and_goes_to_the_loading_scene(int level, int savedQuest, int quest, int saved)
    {
        var f = WonLevel(level, savedQuest);
        f.GM.nextLevel();
        // The result panel had frozen the game, so time must run again for the 0.4 second delay to
        // pass.
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        f.RunFor(0.35f);
        // At 0.35 seconds the old index must still be stored and the scene unchanged; a further
        // 0.1 second crosses the delay, and both change.
        Assert.Equal(level - 1, f.Store.GetInt("Quest"));
        Assert.Equal("MainScene", f.ActiveScene);
        f.RunFor(0.1f);
        Assert.Equal(quest, f.Store.GetInt("Quest"));
        Assert.Equal(saved, f.Store.GetInt("SavedQuest"));
        Assert.Equal("Loading", f.ActiveScene);
        Assert.True(GameManager.crazylevel);
        Assert.DoesNotContain(f.Events, e => e.Contains("Home") || e.Contains("Restart"));
    }

    [Theory]
    [InlineData(4, 3, 4)]
    [InlineData(4, 9, 9)]
    [InlineData(12, 11, 12)]
    [InlineData(13, 12, 12)]
    public void Quitting_on_the_result_panel_keeps_the_unlock_with_the_points(int level, int savedQuest, int saved)
    {
        var f = LevelFixture.Play(level, p => p.MakeAll(), s =>
        {
            s.SetInt("SavedQuest", savedQuest);
            s.SetInt("TotalScore", 100);
        });
        // The stored total goes from 100 to 600 when the win is paid. At that same moment the
        // unlock must already be stored, while Quest still names the level just won.
        f.GM.win = true;
        // The points land on the result panel; the player closes the game there.
        f.SecondsUntil(() => f.Store.GetInt("TotalScore") == 600, 3f);
        Assert.Equal(saved, f.Store.GetInt("SavedQuest"));
        Assert.Equal(level - 1, f.Store.GetInt("Quest"));
    }

    [Fact]
    public void Home_without_a_win_stores_nothing()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll(), s => s.SetInt("SavedQuest", 4));
        f.GM.Pause_Home();
        Assert.Equal(4, f.Store.GetInt("Quest"));
        Assert.Equal(4, f.Store.GetInt("SavedQuest"));
        Assert.False(GameManager.crazylevel);
        Assert.Equal(1, GameManager.failCounter);
        Assert.Equal(new[] { "Pause_Home_Level_5" }, f.Events);
        Assert.True(f.Engine.Log.Contains("Level 5 Home"));
    }

    [Fact]
    public void Without_the_progress_writer_home_still_goes_to_the_menu()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        // CLProgress is what writes the next level, and the frame after Destroy lets the removal
        // take effect. Home must then still change the scene, with Quest left at 4, the index of
        // level 5 itself.
        f.Engine.Destroy(f.Parts.Manager.GetComponent<CLProgress>());
        f.Frames(1);
        f.GM.win = true;
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        f.GM.Home();
        Assert.Equal(4, f.Store.GetInt("Quest"));
        f.Frames(1);
        Assert.Equal("MainMenu", f.ActiveScene);
    }

    [Theory]
    [InlineData("restart", null)]
    [InlineData("Success_restart", "Restart_Success_Level_")]
    [InlineData("Fail_restart", "Fail_Restart_Level_")]
    [InlineData("Pause_restart", "Pause_Restart_Level_")]
    [InlineData("Home", null)]
    [InlineData("Success_Home", "Success_Home_Level_")]
    [InlineData("Fail_Home", "Fail_Home_Level_")]
    [InlineData("Pause_Home", "Pause_Home_Level_")]
    public void Each_panel_s_restart_and_home_sends_its_own_event_for_levels_1_to_10(string operation, string? prefix)
    {
        // 10 and 11 lie on either side of the limit for events. Each level gets its own fixture
        // because the operation ends by loading a scene.
        foreach (var level in new[] { 10, 11 })
        {
            var f = LevelFixture.Play(level, p => p.MakeAll());
            // The operation is found by name, so a renamed method makes GetMethod return null and
            // the test fails here.
            typeof(GameManager).GetMethod(operation)!.Invoke(f.GM, null);
            var expected = prefix is not null && level <= 10 ? new[] { prefix + level } : Array.Empty<string>();
            Assert.Equal(expected, f.Events);
            f.Frames(1);
            Assert.Equal(operation.Contains("Home") ? "MainMenu" : "MainScene", f.ActiveScene);
        }
    }

    [Fact]
    public void A_restart_stores_nothing_so_the_same_level_starts_again()
    {
        var f = LevelFixture.Play(6, p => p.MakeAll());
        f.GM.win = true;
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        f.GM.Success_restart();
        // These frames let the scene load and the new controller start, so the level read next
        // comes from the restarted run. Quest is still 5, which opens level 6 again.
        f.Frames(2);
        Assert.Equal(6, f.GM.Level);
        Assert.Equal(5, f.Store.GetInt("Quest"));
        Assert.True(f.Engine.Log.Contains("Level 6 Start"));
    }
}
