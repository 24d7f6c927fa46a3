/*
 * Drives the main menu built by MenuScene through its buttons and checks what each press does to
 * the store, the screens, the sounds and the analytics events. Menu prepares the store, loads the
 * scene and runs one frame; tests that must act before that frame do these steps themselves. A
 * store without SavedQuest counts as a first launch and triggers a reset with a reload, so most
 * tests store that key beforehand.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Frontend;

[Collection("ProcessState")]
public sealed class MainMenuTests
{
    /// <summary>
    /// The store callback runs before the scene is built. Without one the menu sees a first launch.
    /// </summary>
    private static FrontEndFixture Menu(Action<KeyValueStore>? store = null, Exception? launcherThrows = null)
    {
        var f = FrontEndFixture.Create(store, launcherThrows: launcherThrows);
        MenuScene.Register(f);
        f.Load(SceneNames.MainMenu);
        f.Driver.Frames(1);
        return f;
    }

    /// <summary>A player who has been here before: progress stored and the help dismissed.</summary>
    private static void Returning(KeyValueStore s)
    {
        // It is the presence of this key that matters, not its value: 0 is also what a reset
        // writes, yet no reset follows from it.
        s.SetInt(StoreKeys.SavedQuest, 0);
        s.SetInt(StoreKeys.OnBoardMM, 1);
    }

    /// <summary>
    /// Takes in each stored key, so comparing two snapshots also catches a key that was added or
    /// deleted.
    /// </summary>
    private static Dictionary<string, int> Snapshot(KeyValueStore store) => store.Keys.ToDictionary(k => k, k => store.GetInt(k));

    [Fact]
    public void First_launch_resets_once_and_the_reloaded_menu_does_not_reset_again()
    {
        var f = FrontEndFixture.Create();
        MenuScene.Register(f);
        f.Load(SceneNames.MainMenu);
        // Counted after the load, so the one further switch expected below is the reload made by
        // the reset.
        var switches = f.Engine.Scenes.SwitchCount;
        f.Driver.Frames(1);

        Assert.Equal(switches + 1, f.Engine.Scenes.SwitchCount);
        Assert.True(f.Store.HasKey(StoreKeys.SavedQuest));
        Assert.Equal(0, f.Store.GetInt(StoreKeys.SavedQuest));
        // A menu that reset itself on every load would keep switching scenes during these frames.
        f.Driver.Frames(60);
        Assert.Equal(switches + 1, f.Engine.Scenes.SwitchCount);
        Assert.Equal(1, f.Count(AnalyticsEvents.GameReset));
        Assert.True(f.Shown("Onboard"));
        Assert.False(f.CanClick("PlayLevel"));
    }

    [Fact]
    public void Reset_writes_the_defaults_deletes_the_help_keys_and_leaves_every_other_key()
    {
        // Nearly all values differ from what a reset writes, so a key that was changed by mistake,
        // or missed, shows up in the comparison.
        var before = new Dictionary<string, int>
        {
            [StoreKeys.Quest] = 7, [StoreKeys.SavedQuest] = 9, [StoreKeys.TotalScore] = 4200, [StoreKeys.LevelKey] = 5,
            [StoreKeys.FreeModeLock] = 1, [StoreKeys.OnBoardMM] = 1, [StoreKeys.OnBoardCr] = 1, [StoreKeys.PlayMusic] = 1,
            [StoreKeys.PrivacyPolicy] = 1, [StoreKeys.RemoveAds] = 1, [StoreKeys.WatchYes] = 1,
            [StoreKeys.Inside] = 1, [StoreKeys.Outside] = 0, [StoreKeys.ToHome] = 1, [StoreKeys.In] = 1,
        };
        for (var car = 1; car <= 8; car++)
            before[StoreKeys.Car(car)] = 1;
        var f = Menu(s =>
        {
            foreach (var (key, value) in before)
                s.SetInt(key, value);
        });
        // This counter is static and not in the store, so the snapshots miss it and it is checked
        // separately. A reset puts it at 1, not 0.
        GameManager.failCounter = 3;

        f.Click("Resetscreen");
        Assert.True(f.Shown("ResetScreen"));
        f.Click("noreset");
        Assert.False(f.Shown("ResetScreen"));
        // Opening the reset screen and backing out must leave the store untouched.
        Assert.Equal(before, Snapshot(f.Store));

        var switches = f.Engine.Scenes.SwitchCount;
        f.Click("Resetscreen");
        f.Click("Reset");

        // Starts from a copy, so whatever is not listed must survive: Quest stays 7 and cars 3 to
        // 8 stay at 1, while the saved level goes from 9 to 0 and the score from 4200 to 0.
        var expected = new Dictionary<string, int>(before)
        {
            [StoreKeys.LevelKey] = 0, [StoreKeys.SavedQuest] = 0, [StoreKeys.TotalScore] = 0,
            [StoreKeys.Car(1)] = 0, [StoreKeys.Car(2)] = 0,
        };
        expected.Remove(StoreKeys.FreeModeLock);
        expected.Remove(StoreKeys.OnBoardMM);
        expected.Remove(StoreKeys.OnBoardCr);
        Assert.Equal(expected, Snapshot(f.Store));
        Assert.Equal(1, GameManager.failCounter);
        Assert.Equal(switches + 1, f.Engine.Scenes.SwitchCount);
        Assert.Equal(1, f.Count(AnalyticsEvents.GameReset));
        // The reloaded menu needs a frame to run before it shows the help, which is due again
        // because its key was deleted.
        f.Driver.Frames(1);
        Assert.True(f.Shown("Onboard"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Music_off_silences_the_clicks_until_sound_is_pressed(int storedValue)
    {
        // Both 1 and 0 silence the menu, so the key's presence decides and not its value. That is
        // why turning the sound on has to delete the key.
        var f = Menu(s =>
        {
            Returning(s);
            s.SetInt(StoreKeys.PlayMusic, storedValue);
        });
        var source = f.Find("menu").GetComponent<AudioSource>()!;
        Assert.False(source.Enabled);
        Assert.False(f.CanClick("mute"));

        f.Click("Resetscreen");
        f.Click("noreset");
        Assert.Equal(0, f.Clicks);

        f.Click("sound");
        Assert.False(f.Store.HasKey(StoreKeys.PlayMusic));
        Assert.True(source.IsPlaying);
        Assert.False(f.CanClick("sound"));
        // The count is 1 after this press, so pressing sound made no click of its own.
        f.Click("Resetscreen");
        Assert.Equal(1, f.Clicks);
        Assert.Equal(0.7f, f.Engine.Audio.History.Last(s => s.OneShot).Volume, 3);

        f.Click("noreset");
        f.Click("mute");
        Assert.Equal(1, f.Store.GetInt(StoreKeys.PlayMusic));
        Assert.False(source.Enabled);
        Assert.True(f.CanClick("sound"));
        // Of the last three presses only one is heard. This one comes after mute has disabled the
        // source and adds nothing.
        f.Click("Resetscreen");
        Assert.Equal(2, f.Clicks);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void The_exit_screen_opens_half_a_second_after_the_press_at_a_menu_reached_from_a_frozen_or_slowed_level(float levelTimeScale)
    {
        var f = FrontEndFixture.Create(Returning);
        MenuScene.Register(f);
        // Set before the load, as a level would leave it; the menu has to restore normal speed for
        // the delay to come out right.
        f.Engine.Time.TimeScale = levelTimeScale;
        f.Load(SceneNames.MainMenu);
        f.Driver.Frames(1);
        Assert.False(f.Shown("ExitScreen"));

        // Counted in frames of 1/60 s: a clock still slowed by the level would show the screen late.
        f.Click("Exiitscreen");
        Assert.Equal(1, f.Count(AnalyticsEvents.GameExit));
        // At 1/60 s a frame, 24 frames are 0.4 s and the 12 after them make 0.6 s, on either side
        // of the half second.
        f.Driver.Frames(24);
        Assert.False(f.Shown("ExitScreen"));
        f.Driver.Frames(12);
        Assert.True(f.Shown("ExitScreen"));

        // Declining closes the screen without asking to quit, and the screen can then be opened
        // again.
        f.Click("noexit");
        Assert.False(f.Shown("ExitScreen"));
        Assert.False(f.Engine.App.QuitRequested);
        f.Click("Exiitscreen");
        f.Driver.Seconds(0.6f);
        f.Click("Exit");
        Assert.True(f.Engine.App.QuitRequested);
    }

    [Fact]
    public void Play_sends_its_event_and_opens_level_selection()
    {
        var f = Menu(Returning);
        f.Click("PlayLevel");
        Assert.Equal(SceneNames.LevelSelection, f.ActiveScene);
        Assert.Equal(1, f.Count(AnalyticsEvents.GamePlay));
        Assert.Equal(1, f.Clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rate_opens_the_store_page_and_a_desktop_without_a_handler_logs_one_line_and_goes_on(bool noHandler)
    {
        var f = Menu(Returning, noHandler ? new InvalidOperationException("no handler for market:") : null);
        // Warnings are counted before the press, so only those it causes are compared.
        var warnings = f.Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning);

        f.Click("Rateus");

        Assert.Equal(1, f.Count(AnalyticsEvents.RateUs));
        Assert.Equal(noHandler ? 1 : 0, f.Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning) - warnings);
        if (!noHandler)
            Assert.Equal(["market://details?id=" + Adidspack.PACKAGE_NAME], f.Launcher.Launched);
        Assert.Equal(SceneNames.MainMenu, f.ActiveScene);
        Assert.True(f.CanClick("PlayLevel"));
    }

    [Fact]
    public void The_remove_ads_screen_only_opens_and_closes()
    {
        var f = Menu(Returning);
        f.Click("rmvadscreen");
        Assert.True(f.Shown("RemoveAdsScreen"));
        f.Click("noadscreen");
        Assert.False(f.Shown("RemoveAdsScreen"));
        // Visiting the screen stores nothing, so the key stays absent.
        Assert.False(f.Store.HasKey(StoreKeys.RemoveAds));
        Assert.Equal(2, f.Clicks);
    }

    [Fact]
    public void The_help_covers_play_until_dismissed_and_stays_dismissed()
    {
        // Progress is stored but the help key is not: no first-launch reset happens, yet the help
        // still shows.
        var f = Menu(s => s.SetInt(StoreKeys.SavedQuest, 2));
        Assert.True(f.Shown("Onboard"));
        Assert.False(f.CanClick("PlayLevel"));

        f.Click("OnBoardok");
        Assert.Equal(1, f.Store.GetInt(StoreKeys.OnBoardMM));
        Assert.False(f.Shown("Onboard"));
        Assert.Equal(0, f.Clicks);

        // Loading the menu again on the same store shows that the stored key keeps the help away,
        // not just the hidden object.
        f.Load(SceneNames.MainMenu);
        f.Driver.Frames(1);
        Assert.False(f.Shown("Onboard"));
        Assert.True(f.CanClick("PlayLevel"));
    }
}
