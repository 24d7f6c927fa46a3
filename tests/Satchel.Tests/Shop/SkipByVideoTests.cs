using System.Numerics;
using Satchel.Scenes;
using Satchel.Tests.Ads;
using Satchel.Tests.Level;

namespace Satchel.Tests.Shop;

/// <summary>The level run's skip offer through the rewarded video: the skip is paid by the video's reward alone.</summary>
[Collection("ProcessState")]
public sealed class SkipByVideoTests
{
    /// <summary>Level <paramref name="level"/> failed for the second time in a row, the skip offer on screen.</summary>
    private static (LevelFixture F, GameDriver D, watchvideo Offer, UiText Message) OnSkipOffer(int level, bool rewardedFills = true)
    {
        UiText message = null!;
        watchvideo offer = null!;
        var f = LevelFixture.Play(level, p =>
        {
            p.MakeAll();
            offer = p.Manager.GetComponent<watchvideo>()!;
            var canvas = UiKit.Canvas(p.Scene, "SkipCanvas", 100);
            message = UiKit.Text(canvas, "videoMessage", "", new Vector2(640f, 200f), new Vector2(900f, 80f));
            offer.videoMessage = message;
            UiKit.Button(canvas, new Vector2(500f, 450f), new Vector2(200f, 80f), offer.watchVideo);
            UiKit.Button(canvas, new Vector2(780f, 450f), new Vector2(200f, 80f), offer.ifVideoWatched, name: "skipNow");
        }, st => st.SetInt(StoreKeys.SavedQuest, level - 1));
        f.Engine.Ads.ScriptFills(true, true, rewardedFills, true);
        ManagerFixture.AddManager(f.Engine.Scenes.ActiveScene);
        var d = new GameDriver(f.Engine);
        d.Until("ads answered", () => MediationManager.Instance is { rewardedAd.State: not AdLoadState.Loading }, 600);

        GameManager.failCounter = 2;
        f.GM.damage = true;
        f.SecondsUntil(() => f.Engine.Time.TimeScale == 0f, 3f);
        Assert.True(f.GM.SkipLevel!.ActiveSelf);
        return (f, d, offer, message);
    }

    /// <summary>
    /// Skipping level 5 raises the stored progress from the seeded 4 to 5. Level 13 starts from 12
    /// and must stay at 12.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(13, 12)]
    public void A_watched_video_stores_the_skipped_levels_progress_and_resets_the_fail_counter_before_loading(int level, int quest)
    {
        var s = OnSkipOffer(level);
        s.D.Click("watchVideo");
        // Pressing the button must not skip by itself; the level stays active until the reward
        // arrives.
        Assert.Equal(SceneNames.Main, s.F.ActiveScene);

        s.D.Until("paid", () => s.F.ActiveScene != SceneNames.Main, 600);
        Assert.Equal(SceneNames.Loading, s.F.ActiveScene);
        Assert.Equal(1, s.F.Store.GetInt(StoreKeys.WatchYes));
        Assert.Equal(quest, s.F.Store.GetInt(StoreKeys.Quest));
        Assert.Equal(quest, s.F.Store.GetInt(StoreKeys.SavedQuest));
        Assert.Equal(1, GameManager.failCounter);
        // The offer froze time at 0, so the skip has to restore the scale before the next scene
        // runs.
        Assert.Equal(1f, s.F.Engine.Time.TimeScale);

        // The video is still up; closing it after the level run has ended is harmless.
        s.D.Click(AdOverlay.CloseButtonName);
        s.D.Frames(2);
        Assert.Equal(0, s.F.Errors);
        Assert.Equal(SceneNames.Loading, s.F.ActiveScene);
    }

    [Fact]
    public void A_video_left_before_its_end_skips_nothing_and_says_so()
    {
        var s = OnSkipOffer(5);
        s.D.Click("watchVideo");
        var close = s.F.Engine.Ads.Overlay.CloseButton;
        s.D.Until("the close shows", () => close.ActiveInHierarchy, 600);
        s.D.Click(AdOverlay.CloseButtonName);
        s.D.Frames(2);

        Assert.Equal(SceneNames.Main, s.F.ActiveScene);
        Assert.Equal(watchvideo.EndedEarlyText, s.Message.Text);
        Assert.Equal(4, s.F.Store.GetInt(StoreKeys.Quest));
        Assert.Equal(2, GameManager.failCounter);
        Assert.True(s.F.GM.SkipLevel!.ActiveSelf);
    }

    [Fact]
    public void A_video_that_failed_to_load_skips_nothing_and_says_so()
    {
        var s = OnSkipOffer(5, rewardedFills: false);
        s.D.Click("watchVideo");
        s.D.Frames(60);
        Assert.Null(s.F.Engine.Ads.Showing);
        Assert.Equal(SceneNames.Main, s.F.ActiveScene);
        Assert.Equal(watchvideo.NotReadyText, s.Message.Text);
        Assert.Equal(4, s.F.Store.GetInt(StoreKeys.Quest));
    }

    [Fact]
    public void The_skip_outcome_pressed_without_a_video_skips_nothing()
    {
        var s = OnSkipOffer(5);
        // This button is wired straight to ifVideoWatched, so the press claims a reward that no
        // video has earned.
        s.D.Click("skipNow");
        s.D.Frames(60);
        Assert.Equal(SceneNames.Main, s.F.ActiveScene);
        Assert.Equal(watchvideo.NotWatchedText, s.Message.Text);
        Assert.Equal(4, s.F.Store.GetInt(StoreKeys.Quest));
        Assert.Equal(2, GameManager.failCounter);
    }

    [Fact]
    public void Refusing_the_video_goes_to_level_selection_by_the_name_with_a_capital_l()
    {
        var s = OnSkipOffer(5);
        // An empty scene is registered under this exact spelling, so arriving there proves the
        // name that the handler asks for.
        s.F.Engine.Scenes.Registry.Register("CrazyLevelScene", _ => { });
        s.Offer.ifVideoNotWatched();
        s.D.Frames(1);
        Assert.Equal("CrazyLevelScene", s.F.ActiveScene);
        Assert.Equal(4, s.F.Store.GetInt(StoreKeys.Quest));
    }
}
