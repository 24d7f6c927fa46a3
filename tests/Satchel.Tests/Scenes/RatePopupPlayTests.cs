/*
 * Opens the star popup from the menu and counts the lit stars after a tap at various moments, or
 * after no tap. Menu seeds the store so that the privacy gate stays away, then waits for the
 * RateUs button. The tests advance time through the driver, so the delays are game time.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

/// <summary>The menu's star popup as a child meets it: the demonstration runs, and a tap ends it and holds.</summary>
[Collection("ProcessState")]
public sealed class RatePopupPlayTests
{
    private static (Engine Engine, GameDriver Driver) Menu()
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Store.SetInt(StoreKeys.PrivacyPolicy, PrivacyPolicy.Accepted);
        engine.Store.SetInt(StoreKeys.SavedQuest, 0);
        engine.Store.SetInt(StoreKeys.OnBoardMM, 1);
        SceneCatalog.Register(engine.Scenes.Registry);
        var driver = new GameDriver(engine);
        engine.Scenes.LoadNow(SceneNames.MainMenu);
        driver.Until("the menu shows", () => engine.FindByName("RateUs") is { ActiveInHierarchy: true }, 900);
        return (engine, driver);
    }

    /// <summary>
    /// A star counts as lit when its image is more than half opaque, W being the alpha of the
    /// colour.
    /// </summary>
    private static int LitStars(Engine engine) =>
        engine.FindObjectOfType<RateUsStarManager>()!.stars.Count(s => s!.GetComponent<UiImage>()!.Color.W > 0.5f);

    private static bool Shown(Engine engine, string name) => engine.FindByName(name) is { ActiveInHierarchy: true };

    /// <summary>
    /// The rows tap at different points of the demonstration, on both sides of the split: one or
    /// two stars lead to writing, three to rating.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(1, 1.4f)]
    [InlineData(2, 2.5f)]
    [InlineData(3, 0.5f)]
    public void A_tap_while_the_stars_light_up_ends_the_demonstration_and_holds(int star, float after)
    {
        var (engine, driver) = Menu();
        driver.Click("RateUs");
        driver.Seconds(after);
        driver.Click("Star" + star);
        // As long as the untouched demonstration is given to finish below, so one still running
        // would have gone on to four stars.
        driver.Seconds(5f);

        Assert.Equal(star, LitStars(engine));
        Assert.Equal(star >= 3, Shown(engine, "buttonRateUs"));
        Assert.Equal(star < 3, Shown(engine, "buttonWriteUs"));
    }

    [Fact]
    public void Left_alone_the_demonstration_ends_on_four_stars_and_rate_us()
    {
        var (engine, driver) = Menu();
        driver.Click("RateUs");
        driver.Seconds(5f);
        Assert.Equal(4, LitStars(engine));
        Assert.True(Shown(engine, "buttonRateUs"));
        Assert.False(Shown(engine, "buttonWriteUs"));
    }
}
