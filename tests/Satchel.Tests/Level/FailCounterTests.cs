/*
 * Checks how failures are counted across restarts and when the skip offer replaces the fail panel.
 * The count is static on GameManager, so it outlives the scene that a restart rebuilds; going home
 * or to the next level sets it back to 1.
 */
namespace Satchel.Tests.Level;

[Collection("ProcessState")]
public sealed class FailCounterTests
{
    /// <summary>
    /// Fails the level through the damage flag and returns once game time is frozen, which is when
    /// the result panel can be checked.
    /// </summary>
    private static void FailNow(LevelFixture f)
    {
        f.GM.damage = true;
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
    }

    [Fact]
    public void The_second_failure_in_a_row_of_restarts_offers_the_skip_and_no_skip_goes_back_to_the_fail_panel()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        FailNow(f);
        Assert.True(f.GM.timesupBackground!.ActiveSelf);
        Assert.False(f.GM.SkipLevel!.ActiveSelf);
        Assert.False(f.GM.JoyStick!.GameObject.ActiveSelf);
        Assert.Equal(2, GameManager.failCounter);

        f.GM.Fail_restart();
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        Assert.True(GameManager.D_light);
        // The restart builds a new scene during these frames. From here f.GM is a different
        // GameManager, so one kept in a local from before would be stale.
        f.Frames(2);
        Assert.Equal("MainScene", f.ActiveScene);
        Assert.Equal(RunOutcome.Playing, f.GM.Outcome);
        Assert.Equal(2, GameManager.failCounter);

        FailNow(f);
        Assert.True(f.GM.SkipLevel!.ActiveSelf);
        Assert.False(f.GM.timesupBackground!.ActiveSelf);
        // The first failure left the count at 2; the second finds it there, offers the skip and
        // does not raise it further.
        Assert.Equal(2, GameManager.failCounter);

        f.GM.NoSkip();
        Assert.False(f.GM.SkipLevel.ActiveSelf);
        Assert.True(f.GM.timesupBackground.ActiveSelf);
        Assert.Equal(0f, f.Engine.Time.TimeScale);

        Assert.Equal(new[] { "Level_Fail_5", "Fail_Restart_Level_5", "Level_Fail_5" }, f.Events);
    }

    [Fact]
    public void No_skip_without_the_skip_offer_switches_to_the_car_damage_panel()
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        f.GM.SkipLevel!.SetActive(false);
        f.GM.NoSkip();
        Assert.False(f.GM.skipLevel2!.ActiveSelf);
        Assert.True(f.GM.carDamageBackground!.ActiveSelf);
    }

    [Theory]
    [InlineData("Fail_Home")]
    [InlineData("Home")]
    [InlineData("nextLevel")]
    public void Going_home_or_on_counts_failures_from_the_start_again(string operation)
    {
        var f = LevelFixture.Play(5, p => p.MakeAll());
        GameManager.failCounter = 2;
        // The methods are found by name, so renaming one breaks this test at run time, not at
        // compile time.
        typeof(GameManager).GetMethod(operation)!.Invoke(f.GM, null);
        f.RunFor(0.5f);
        Assert.Equal(1, GameManager.failCounter);
    }
}
