/*
 * Checks banner ads end to end against an in-memory engine: where a banner lies on the screen,
 * when it becomes visible, which events it raises and what takes a tap. Each test gets an engine
 * and its ad network from AdTestKit, makes a BannerView on that network and steps frames by hand,
 * because load answers and click events arrive on later frames, not inside the call. Results are
 * read from the banner, from the network's own view of it and from the object the overlay draws
 * for it.
 */
using Satchel.Tests.Core;

namespace Satchel.Tests.Ads;

public sealed class BannerTests
{
    /// <summary>
    /// The strip is 7/90 of the height, rounded: 720 gives 56, 1080 gives 84, and 600 gives 46.67,
    /// so 47. The tall window of 720 by 1280 counts as 720 by 540, which gives 42.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 56)]
    [InlineData(1920, 1080, 84)]
    [InlineData(800, 600, 47)]
    // A window taller than 4:3 sizes it as a 4:3 screen of its width would.
    [InlineData(720, 1280, 42)]
    public void A_smart_banner_at_the_top_spans_the_width_in_a_strip_that_scales_with_the_height(int width, int height, int strip)
    {
        var (engine, ads) = AdTestKit.Network();
        engine.Screen.Resize(width, height);
        var banner = new BannerView(ads, "top", AdSize.SmartBanner, AdPosition.Top);
        banner.LoadAd(AdTestKit.Request());
        engine.FramesUntil(() => banner.IsShown);

        Assert.Equal(new ScreenRect(0, 0, width, strip), banner.ScreenRect);
        Assert.Equal(strip, ads.TopStripHeightPx);
        Assert.True(ads.TopBannerShown);
        // The drawn object is measured after one more frame, so the layout on screen is compared
        // with the rectangle the banner reports.
        engine.Frames(1);
        var drawn = ads.Overlay.BannerObject(banner)!;
        Assert.True(drawn.ActiveInHierarchy);
        var onScreen = engine.Ui.GetScreenRect(drawn.GetComponent<UiRect>()!);
        Assert.Equal(0f, onScreen.X, 2);
        Assert.Equal(0f, onScreen.Y, 2);
        Assert.Equal(width, onScreen.Width, 2);
        Assert.Equal(strip, onScreen.Height, 2);
    }

    /// <summary>
    /// The asserted numbers share one scale of 1.12: offsets 40 and 52 become 44.8 and 58.24, and a
    /// size of 300 by 250 becomes 336 by 280. No ad is requested, so the rectangle must be known
    /// before a load. A banner placed by offsets does not count as the top banner.
    /// </summary>
    [Fact]
    public void A_medium_rectangle_placed_by_offsets_lands_in_scaled_pixels()
    {
        var (engine, ads) = AdTestKit.Network();
        var banner = new BannerView(ads, "native", AdSize.MediumRectangle, 40, 52);
        var r = banner.ScreenRect;
        Assert.Equal(44.8f, r.X, 3);
        Assert.Equal(58.24f, r.Y, 3);
        Assert.Equal(336f, r.Width, 3);
        Assert.Equal(280f, r.Height, 3);
        Assert.False(ads.TopBannerShown);
    }

    /// <summary>
    /// Hide comes while the load is still pending and must be remembered: the load completes and
    /// raises Loaded, yet the banner stays off the screen until Show is called.
    /// </summary>
    [Fact]
    public void A_banner_hidden_at_once_after_its_request_shows_only_when_asked()
    {
        var (engine, ads) = AdTestKit.Network();
        var banner = new BannerView(ads, "top", AdSize.SmartBanner, AdPosition.Top);
        var loaded = 0;
        banner.Loaded += () => loaded++;
        banner.LoadAd(AdTestKit.Request());
        banner.Hide();
        engine.FramesUntil(() => loaded == 1);
        engine.Frames(1);
        Assert.True(banner.IsLoaded);
        Assert.False(banner.IsShown);
        Assert.False(ads.TopBannerShown);

        banner.Show();
        engine.Frames(1);
        var shown = new List<BannerView>();
        ads.GetShownBanners(shown);
        Assert.Equal(new[] { banner }, shown);
        Assert.True(ads.Overlay.BannerObject(banner)!.ActiveInHierarchy);
    }

    /// <summary>
    /// Destroy is called with a second load still on its way, and Show after it must have no
    /// effect.
    /// </summary>
    [Fact]
    public void Destroying_a_banner_takes_it_off_the_screen_for_good_and_silences_it()
    {
        var (engine, ads) = AdTestKit.Network();
        var banner = new BannerView(ads, "top", AdSize.SmartBanner, AdPosition.Top);
        banner.LoadAd(AdTestKit.Request());
        engine.FramesUntil(() => banner.IsShown);
        engine.Frames(1);
        var drawn = ads.Overlay.BannerObject(banner)!;

        var events = 0;
        // Subscribed after the first load has finished, so a count above zero could come only from
        // the load that Destroy cuts off.
        banner.Loaded += () => events++;
        banner.LoadAd(AdTestKit.Request());
        banner.Destroy();
        banner.Show();
        engine.Frames(60);

        Assert.False(banner.IsShown);
        Assert.False(banner.IsLoaded);
        Assert.DoesNotContain(banner, ads.Banners);
        Assert.False(ads.TopBannerShown);
        Assert.Equal(0, events);
        // The local still holds a reference, so this goes through the engine's own equality, which
        // treats a destroyed object as null. Assert.Null would test the bare reference and fail.
        Assert.True(drawn == null);
        Assert.Null(ads.Overlay.BannerObject(banner));
    }

    /// <summary>
    /// The root is taken before the scene load and compared after it, which shows that the same
    /// object survives in the persistent scene instead of being built anew.
    /// </summary>
    [Fact]
    public void The_overlay_draws_above_every_screen_and_outlives_scene_loads()
    {
        var (engine, ads) = AdTestKit.Network();
        engine.Scenes.Registry.Register("Other", s => s.Create("menu").AddComponent<Canvas>());
        var root = ads.Overlay.Root;

        engine.Scenes.LoadNow("Other");
        engine.Frames(2);

        Assert.False(root == null);
        Assert.Same(engine.Scenes.Persistent, root.Scene);
        Assert.Equal(AdOverlay.SortOrder, root.GetComponent<Canvas>()!.SortOrder);
        Assert.Same(root, ads.Overlay.Root);
    }

    /// <summary>
    /// Click only queues the events: nothing is raised inside the call, Opening comes on the next
    /// frame and Closed on the one after.
    /// </summary>
    [Fact]
    public void Tapping_a_shown_banner_opens_and_then_closes_it_on_later_frames()
    {
        var (engine, ads) = AdTestKit.Network();
        var banner = new BannerView(ads, "top", AdSize.SmartBanner, AdPosition.Top);
        var events = new List<string>();
        banner.Opening += () => events.Add("opening");
        banner.Closed += () => events.Add("closed");
        banner.LoadAd(AdTestKit.Request());
        engine.FramesUntil(() => banner.IsShown);

        banner.Click();
        Assert.Empty(events);
        engine.Frames(1);
        Assert.Equal(new[] { "opening" }, events);
        engine.Frames(1);
        Assert.Equal(new[] { "opening", "closed" }, events);
    }

    /// <summary>
    /// The banner layer is set to order 9, so a blocker at 5 lies under it and the banner opens
    /// once, while a blocker at 15 lies over it and the banner gets nothing.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(15, false)]
    public void A_full_screen_blocker_on_a_canvas_above_the_banner_layer_takes_the_tap_at_the_banner_s_place(int blockerOrder, bool bannerTaken)
    {
        var (engine, ads) = AdTestKit.Network();
        ads.Overlay.BannerSortOrder = 9;
        var blocker = engine.Create("Blocker");
        blocker.AddComponent<Canvas>().SortOrder = blockerOrder;
        var dim = engine.Create("Dim", blocker.Transform);
        var rect = dim.AddComponent<UiRect>();
        // Anchors from zero to one stretch the blocker over its whole canvas, so it also covers
        // the banner's strip.
        rect.AnchorMin = System.Numerics.Vector2.Zero;
        rect.AnchorMax = System.Numerics.Vector2.One;
        dim.AddComponent<UiImage>();
        var banner = new BannerView(ads, "top", AdSize.SmartBanner, AdPosition.Top);
        var opened = 0;
        banner.Opening += () => opened++;
        banner.LoadAd(AdTestKit.Request());
        engine.FramesUntil(() => banner.IsShown);
        engine.Frames(1);

        var r = banner.ScreenRect;
        // The tap goes through the pointer at the banner's centre, not through banner.Click,
        // because only the pointer path has to choose between the two canvases.
        Satchel.Tests.Ui.UiFixture.Click(engine, new System.Numerics.Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f));
        engine.Frames(2);
        Assert.Equal(bannerTaken ? 1 : 0, opened);
    }
}
