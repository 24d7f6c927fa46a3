/*
 * Checks that a banner already loaded by the ad manager stays hidden until the main menu or the
 * level selection opens. The manager starts in its own scene and is reached through a static
 * instance, so its banner survives the load.
 */
using Satchel.Scenes;
using Satchel.Tests.Ads;

namespace Satchel.Tests.Frontend;

[Collection("ProcessState")]
public sealed class TopBannerTests
{
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.LevelSelection)]
    public void The_screen_brings_up_the_top_banner_the_ad_manager_holds_back(string screen)
    {
        var f = FrontEndFixture.Create(s =>
        {
            s.SetInt(StoreKeys.SavedQuest, 0);
            s.SetInt(StoreKeys.OnBoardMM, 1);
            s.SetInt(StoreKeys.OnBoardCr, 1);
        });
        f.Register("AdsBoot", s => ManagerFixture.AddManager(s));
        MenuScene.Register(f);
        GridScene.Register(f);
        f.Load("AdsBoot");
        // The answer takes some frames to arrive, so the wait ends on any state but Loading, and
        // the next assertion demands success.
        f.Driver.Until("the banner answered", () => MediationManager.Instance!.bannerView0 is { State: not AdLoadState.Loading }, 600);
        var banner = MediationManager.Instance!.bannerView0!;
        Assert.True(banner.IsLoaded);
        Assert.False(banner.IsShown);

        f.Load(screen);
        f.Driver.Frames(1);
        Assert.True(banner.IsShown);
    }
}
