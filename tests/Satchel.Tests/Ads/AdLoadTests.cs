/*
 * Checks when and how often ad loads and initialisation report back. Each test builds its own
 * engine and ad network through AdTestKit, starts a request, then steps frames by hand, so an
 * answer can only be seen at a known frame. Handlers record what they receive in local variables,
 * which the assertions read after the stepping. Outcomes are either scripted or drawn from a seed,
 * which keeps the results repeatable.
 */
using Satchel.Tests.Core;

namespace Satchel.Tests.Ads;

public sealed class AdLoadTests
{
    /// <summary>
    /// Pairs each of the three formats with a fill and a refusal, giving six cases.
    /// </summary>
    public static TheoryData<string, bool> Formats()
    {
        var data = new TheoryData<string, bool>();
        foreach (var format in new[] { "banner", "interstitial", "rewarded" })
        {
            data.Add(format, true);
            data.Add(format, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_load_answers_on_a_later_frame_after_the_latency_never_inside_the_call(string format, bool fills)
    {
        var (engine, ads) = AdTestKit.Network();
        ads.ScriptFills(fills);
        var events = new List<string>();
        var loadedSeenAsLoaded = false;
        // The handlers compare against this thread and accumulate with |=, so one call from
        // elsewhere is remembered.
        var threadId = Environment.CurrentManagedThreadId;
        var otherThread = false;
        Func<bool> isLoaded;
        void Loaded(bool nowLoaded)
        {
            events.Add("loaded");
            // Sampled inside the handler, to prove the ad already reports itself loaded when the
            // event fires; it stays false when the load fails.
            loadedSeenAsLoaded = nowLoaded;
            otherThread |= Environment.CurrentManagedThreadId != threadId;
        }
        void Failed(AdError e)
        {
            events.Add("failed: " + e.Message);
            otherThread |= Environment.CurrentManagedThreadId != threadId;
        }
        switch (format)
        {
            case "banner":
                var banner = new BannerView(ads, "top", AdSize.SmartBanner, AdPosition.Top);
                isLoaded = () => banner.IsLoaded;
                banner.Loaded += () => Loaded(banner.IsLoaded);
                banner.FailedToLoad += Failed;
                banner.LoadAd(AdTestKit.Request());
                break;
            case "interstitial":
                var inter = new InterstitialAd(ads, "inter");
                isLoaded = inter.IsLoaded;
                inter.Loaded += () => Loaded(inter.IsLoaded());
                inter.FailedToLoad += Failed;
                inter.LoadAd(AdTestKit.Request());
                break;
            default:
                var rewarded = new RewardedAd(ads, "video");
                isLoaded = rewarded.IsLoaded;
                rewarded.Loaded += () => Loaded(rewarded.IsLoaded());
                rewarded.FailedToLoad += Failed;
                rewarded.LoadAd(AdTestKit.Request());
                break;
        }
        // LoadAd has returned and no frame has run, so an event here would mean the answer came
        // inside the call.
        Assert.Empty(events);

        // The count is the number of frames run before the event was seen: 0.5 × 60 = 30, with a
        // little slack for rounding.
        var frames = engine.FramesUntil(() => events.Count > 0);

        // 0.5 s of unscaled time at 60 frames a second.
        Assert.InRange(frames, 29, 32);
        Assert.Equal(fills ? "loaded" : "failed: " + AdNetwork.NoFillMessage, Assert.Single(events));
        Assert.Equal(fills, isLoaded());
        Assert.Equal(fills, loadedSeenAsLoaded);
        Assert.False(otherThread);
        // Another second, twice the latency, gives a duplicate answer time to show up.
        engine.Frames(60);
        Assert.Single(events);
    }

    [Fact]
    public void Even_without_latency_and_with_the_game_frozen_the_answer_comes_on_the_next_frame()
    {
        var (engine, ads) = AdTestKit.Network();
        // Stops game time, so the load can only finish if it does not depend on it.
        engine.Time.TimeScale = 0f;
        ads.LoadLatency = 0f;
        var ad = new InterstitialAd(ads, "inter");
        var loaded = 0;
        ad.Loaded += () => loaded++;
        // Runs a frame before loading, so the answer is not tied to the engine's first frame.
        engine.Frames(1);
        ad.LoadAd(AdTestKit.Request());
        Assert.Equal(0, loaded);
        engine.Frames(1);
        Assert.Equal(1, loaded);
    }

    [Fact]
    public void A_fill_rate_below_one_is_drawn_from_the_seeded_random_numbers_so_runs_repeat()
    {
        // Builds a fresh engine per call, so the seed is the only input that differs between runs.
        static List<bool> Outcomes(int seed)
        {
            var (engine, ads) = AdTestKit.Network(seed);
            ads.FillRate = 0.5f;
            ads.LoadLatency = 0f;
            var outcomes = new List<bool>();
            for (var i = 0; i < 40; i++)
            {
                var ad = new InterstitialAd(ads, "inter");
                ad.Loaded += () => outcomes.Add(true);
                ad.FailedToLoad += _ => outcomes.Add(false);
                ad.LoadAd(AdTestKit.Request());
                // With zero latency one frame settles each load before the next begins, keeping
                // the outcomes in load order.
                engine.Frames(1);
            }
            return outcomes;
        }

        var first = Outcomes(7);
        Assert.Equal(first, Outcomes(7));
        Assert.Equal(40, first.Count);
        // Both results must occur, otherwise a network that always filled or always refused would
        // pass the repeat check.
        Assert.Contains(true, first);
        Assert.Contains(false, first);
    }

    [Fact]
    public void Initialising_calls_back_on_a_later_frame_and_a_throwing_handler_is_logged_not_thrown()
    {
        var (engine, ads) = AdTestKit.Network();
        var done = false;
        ads.Initialize(() => done = true);
        Assert.False(done);
        engine.FramesUntil(() => done);
        Assert.True(ads.IsInitialized);

        var ad = new InterstitialAd(ads, "inter");
        ad.Loaded += () => throw new InvalidOperationException("handler broke");
        ad.LoadAd(AdTestKit.Request());
        // The ad must still become loaded although its handler throws; an exception escaping the
        // frame would fail the test here.
        engine.FramesUntil(ad.IsLoaded);
        engine.Frames(1);
        // Exactly one entry shows the failure was logged and the handler was not called again.
        Assert.Equal(1, engine.Log.Count("handler broke"));
    }

    [Fact]
    public void A_new_load_replaces_the_one_in_flight()
    {
        var (engine, ads) = AdTestKit.Network();
        // One refusal and one fill are scripted, so an answer from the replaced load would appear
        // as an extra event.
        ads.ScriptFills(false, true);
        var ad = new RewardedAd(ads, "video");
        var events = new List<string>();
        ad.Loaded += () => events.Add("loaded");
        ad.FailedToLoad += e => events.Add("failed");
        ad.LoadAd(AdTestKit.Request());
        // Ten frames are about 0.17 s, less than the 0.5 s latency, so the first load is still
        // waiting when the second starts.
        engine.Frames(10);
        ad.LoadAd(AdTestKit.Request());
        // One second outlasts both latencies, so a surviving first load would have answered by
        // now.
        engine.Frames(60);
        Assert.Equal(new[] { "loaded" }, events);
    }
}
