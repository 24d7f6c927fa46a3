using Satchel.Scenes;

namespace Satchel.Tests.Scenes;

/// <summary>
/// The screens' music as the player hears it: with the music switched off not one frame of it plays,
/// from the launch on and at every screen change; with it on, each screen plays its music.
/// </summary>
[Collection("ProcessState")]
public sealed class ScreenMusicTests
{
    public static TheoryData<string, bool> Screens => new()
    {
        { SceneNames.Boot, true }, { SceneNames.Boot, false },
        { SceneNames.MainMenu, true }, { SceneNames.MainMenu, false },
        { SceneNames.LevelSelection, true }, { SceneNames.LevelSelection, false },
        { SceneNames.Main, true }, { SceneNames.Main, false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_muted_game_plays_no_music_from_its_first_frame_and_an_unmuted_one_does(string first, bool muted)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Store.SetInt(StoreKeys.PrivacyPolicy, PrivacyPolicy.Accepted);
        engine.Store.SetInt(StoreKeys.SavedQuest, 0);
        engine.Store.SetInt(StoreKeys.OnBoardMM, 1);
        if (muted)
            engine.Store.SetInt(StoreKeys.PlayMusic, 1);
        SceneCatalog.Register(engine.Scenes.Registry);
        var driver = new GameDriver(engine);
        var bus = engine.Audio;

        engine.Scenes.LoadNow(first);
        driver.Frames(30);
        // The boot splash goes on to the menu by itself: a screen change heard as well.
        if (first == SceneNames.Boot)
            driver.Until("the menu opens", () => engine.Scenes.ActiveScene.Name == SceneNames.MainMenu, 900);
        driver.Frames(30);

        var music = bus.History.Where(s => !s.OneShot).Select(s => s.Clip.Name).ToList();
        if (muted)
            Assert.Empty(music);
        else
            Assert.NotEmpty(music);
    }
}
