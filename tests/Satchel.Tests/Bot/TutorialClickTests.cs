namespace Satchel.Tests.Bot;

/// <summary>The first-start tutorial clicked through as a quick child clicks it: every click on a page's button counts.</summary>
[Collection("ProcessState")]
public sealed class TutorialClickTests
{
    private const int Patience = 600;

    [Fact]
    public void A_click_while_the_camera_still_moves_turns_the_page_once_it_stands_and_none_is_lost()
    {
        var driver = LevelLaunch.Open(1);
        var gm = driver.Engine.FindObjectOfType<GameManager>()!;
        Assert.True(driver.Host.RunUntil(() => driver.TryClick("tutorialBtn", out _), Patience), "page 1's button");
        Assert.True(driver.Host.RunUntil(() => driver.TryClick("text3", out _), Patience), "page 2's button");

        // Page 3 shows a second before its camera stops and the game freezes: the child clicks at once.
        Assert.True(driver.Host.RunUntil(() => gm.Tutorialtxt3!.ActiveInHierarchy, Patience));
        Assert.NotEqual(0f, driver.Engine.Time.TimeScale);
        Assert.True(driver.TryClick("text4", out var reason), "the click is taken: " + reason);
        Assert.True(driver.Host.RunUntil(() => gm.Tutorialtxt4!.ActiveInHierarchy, Patience), "page 4 follows once page 3 stands");
        Assert.False(gm.Tutorialtxt3!.ActiveInHierarchy);

        Assert.True(driver.TryClick("text5", out _));
        Assert.True(driver.TryClick("tutorialEnd", out _));
        driver.Frames(10);
        Assert.False(gm.TutorialPanel!.ActiveInHierarchy);
        Assert.Equal(1f, driver.Engine.Time.TimeScale);
        // The instruction panel comes as after any tutorial, and its OK starts the level.
        Assert.True(driver.Host.RunUntil(() => driver.TryClick("startOk", out _), Patience), "the instruction's OK");
        driver.Frames(5);
        Assert.Equal(1f, driver.Engine.Time.TimeScale);
    }
}
