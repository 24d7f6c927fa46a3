/*
 * Drives the rate-us popup by clicking its stars and buttons, then checks star alphas, which of
 * the two action buttons shows, and what reached the launcher. Popup builds the scene afresh for
 * each test and applies any settings to the manager while the scene is being built. Alphas reads
 * the stars from the screen and Lit gives the expected pattern, so star checks compare two arrays
 * of equal length.
 */
namespace Satchel.Tests.Frontend;

[Collection("ProcessState")]
public sealed class RatingTests
{
    private static FrontEndFixture Popup(int stars = 5, Action<RateUsStarManager>? settings = null)
    {
        var f = FrontEndFixture.Create();
        RatePopupScene.Register(f, stars, settings);
        f.Load(RatePopupScene.Name);
        f.Driver.Frames(1);
        return f;
    }

    private static float[] Alphas(FrontEndFixture f, int stars) =>
        Enumerable.Range(0, stars).Select(i => f.Find("Star" + i).GetComponent<UiImage>()!.Color.W).ToArray();

    /// <summary>
    /// Lit(2, 5) gives 1, 1, 0, 0, 0: the first stars are opaque and the rest transparent.
    /// </summary>
    private static float[] Lit(int lit, int stars) => Enumerable.Range(0, stars).Select(i => i < lit ? 1f : 0f).ToArray();

    [Fact]
    public void The_popup_opens_with_five_stars_lit_their_colour_kept_and_only_the_rate_button()
    {
        // A sixth star is needed to show that the opening state lights five stars and not simply
        // the whole row. The scene builds Star3 with alpha 0, so its full colour below proves that
        // only alpha was changed.
        var f = Popup(stars: 6);
        Assert.Equal(Lit(5, 6), Alphas(f, 6));
        Assert.Equal(RatePopupScene.StarColor with { W = 0f }, f.Find("Star5").GetComponent<UiImage>()!.Color);
        Assert.Equal(RatePopupScene.StarColor, f.Find("Star3").GetComponent<UiImage>()!.Color);
        Assert.True(f.Shown("RateUs"));
        Assert.False(f.Shown("WriteUs"));
    }

    /// <summary>
    /// The number of lit stars, index + 1, is compared with the threshold, and equality is enough.
    /// At 2.5, star 1 gives 2 and offers writing, while star 2 gives 3 and offers rating; at 3,
    /// star 2 still passes.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, false)]
    [InlineData(2.5f, 1, false)]
    [InlineData(2.5f, 2, true)]
    [InlineData(2.5f, 4, true)]
    [InlineData(3f, 1, false)]
    [InlineData(3f, 2, true)]
    public void A_tapped_star_lights_up_to_itself_and_offers_rating_from_the_threshold_on(float threshold, int star, bool rate)
    {
        var f = Popup(settings: p => p.numberOfStarsToAcceptReview = threshold);
        // The popup opens with five stars lit, so dropping to one first makes the next tap's
        // effect visible even for Star4.
        f.Click("Star0");
        f.Click("Star" + star);
        Assert.Equal(Lit(star + 1, 5), Alphas(f, 5));
        Assert.Equal(rate, f.Shown("RateUs"));
        Assert.Equal(!rate, f.Shown("WriteUs"));
        Assert.Equal(0, f.Clicks);
    }

    [Fact]
    public void The_feedback_mail_joins_address_subject_and_body_percent_encoded()
    {
        var f = Popup(settings: p =>
        {
            p.subject = "Hi";
            p.body = "Good game";
        });
        // Two stars fall below the default threshold, which brings up the WriteUs button the next
        // click needs.
        f.Click("Star1");
        f.Click("WriteUs");
        Assert.Equal(["mailto:" + RateUsStarManager.FeedbackAddress + "?subject=Hi&body=Good%20game"], f.Launcher.Launched);
    }

    [Fact]
    public void A_body_full_of_shell_metacharacters_reaches_the_opener_whole_as_one_encoded_field()
    {
        const string body = "a;b && c | d `e` $(f) 'g' \"h\" > /tmp/x < y * ~ !z";
        var f = Popup(settings: p => p.body = body);
        f.Click("Star0");
        f.Click("WriteUs");
        // The expected text escapes the body as a whole, so its '&' signs become %26 and cannot
        // begin another mail field.
        Assert.Equal(["mailto:" + RateUsStarManager.FeedbackAddress + "?subject=&body=" + Uri.EscapeDataString(body)], f.Launcher.Launched);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("a@b.example?cc=other@c.example")]
    [InlineData("")]
    public void A_mail_setting_that_is_not_an_address_opens_nothing_and_logs_one_line(string address)
    {
        var f = Popup(settings: p => p.mailto = address);
        // Building the popup may log warnings of its own, so the test counts the ones before the
        // click and checks only the difference.
        var warnings = f.Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning);
        f.Click("Star0");
        f.Click("WriteUs");
        Assert.Empty(f.Launcher.Launched);
        Assert.Equal(1, f.Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning) - warnings);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("com.example.app&id=other")]
    public void A_store_setting_that_is_not_a_package_id_opens_nothing_and_logs_one_line(string packageId)
    {
        var f = Popup();
        var warnings = f.Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning);
        // The link helper is called directly; the popup here only supplies an engine and a
        // launcher that records what is opened.
        Assert.False(StoreLinks.OpenStorePage(f.Engine, packageId));
        Assert.Empty(f.Launcher.Launched);
        Assert.Equal(1, f.Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning) - warnings);
    }

    [Fact]
    public void Rate_opens_the_app_s_store_page()
    {
        var f = Popup();
        // Five stars are lit on opening, so RateUs can be clicked without tapping a star first.
        f.Click("RateUs");
        Assert.Equal(["market://details?id=" + Adidspack.PACKAGE_NAME], f.Launcher.Launched);
    }

    [Fact]
    public void The_demonstration_lights_the_stars_0_3_s_apart_and_unlights_the_fifth_1_3_s_after_it_lit()
    {
        var f = Popup();
        f.Click("Star0");
        f.Click("Demo");
        Assert.Equal(Lit(1, 5), Alphas(f, 5));
        // Star 1 lights at 0.3 s. Two lit stars are under the threshold, so WriteUs shows during
        // the animation too.
        f.Driver.Seconds(0.31f);
        Assert.Equal(Lit(2, 5), Alphas(f, 5));
        Assert.True(f.Shown("WriteUs"));
        // By 1.21 s the steps at 0.6, 0.9 and 1.2 s have passed as well, and the row is full.
        f.Driver.Seconds(0.9f);
        Assert.Equal(Lit(5, 5), Alphas(f, 5));
        // The fifth star lit at 1.2 s and goes out at 2.5 s, so it is still lit at 2.41 s and dark
        // at 2.61 s.
        f.Driver.Seconds(1.2f);
        Assert.Equal(Lit(5, 5), Alphas(f, 5));
        f.Driver.Seconds(0.2f);
        Assert.Equal(Lit(4, 5), Alphas(f, 5));
        Assert.True(f.Shown("RateUs"));
        Assert.Equal(5, f.Engine.Log.Entries.Count(e => e.Text == "t"));
        Assert.Equal(1, f.Engine.Log.Entries.Count(e => e.Text == "t2"));
    }
}
