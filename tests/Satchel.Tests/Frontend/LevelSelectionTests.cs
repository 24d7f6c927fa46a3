/*
 * Runs the level selection grid from GridScene against chosen stored values and checks the
 * pictures, locks, animation, help screen and sounds that follow from them. Settings are written
 * before the scene loads, and one frame runs before the first check. Presses go through the
 * fixture, and the results are read from the store, the active scene and the count of click
 * sounds.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Frontend;

[Collection("ProcessState")]
public sealed class LevelSelectionTests
{
    /// <summary>
    /// The help is marked as dismissed first, because it would otherwise cover the level buttons.
    /// The caller's settings come after it and can override it.
    /// </summary>
    private static FrontEndFixture Grid(Action<KeyValueStore> store)
    {
        var f = FrontEndFixture.Create(s =>
        {
            s.SetInt(StoreKeys.OnBoardCr, 1);
            store(s);
        });
        GridScene.Register(f);
        f.Load(SceneNames.LevelSelection);
        f.Driver.Frames(1);
        return f;
    }

    private static string Picture(FrontEndFixture f, int index) => f.Find("Level" + index).GetComponent<UiImage>()!.Sprite!;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Levels_up_to_the_saved_one_show_their_icons_and_the_rest_of_the_13_the_lock(int savedQuest)
    {
        var f = Grid(s => s.SetInt(StoreKeys.SavedQuest, savedQuest));
        // With 5 saved, buttons 0 to 5 show their own icons and 6 to 12 the lock. Button 13 has no
        // level behind it and keeps the picture it was built with.
        for (var i = 0; i <= 12; i++)
            Assert.Equal(i <= savedQuest ? GridScene.Icon(i) : GridScene.Lock, Picture(f, i));
        Assert.Equal(GridScene.Unset, Picture(f, 13));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(5, 5, true)]
    [InlineData(5, 3, true)]
    [InlineData(5, 6, false)]
    [InlineData(12, 13, false)]
    public void An_open_level_is_stored_and_loads_while_a_locked_one_only_clicks(int savedQuest, int pressed, bool opens)
    {
        // The stored quest starts at 9, a value none of the cases presses, so a locked button that
        // wrote its index would be noticed.
        var f = Grid(s =>
        {
            s.SetInt(StoreKeys.SavedQuest, savedQuest);
            s.SetInt(StoreKeys.Quest, 9);
        });
        f.Click("Level" + pressed);

        Assert.Equal(1, f.Clicks);
        Assert.Equal(opens ? pressed : 9, f.Store.GetInt(StoreKeys.Quest));
        Assert.Equal(opens ? SceneNames.Loading : SceneNames.LevelSelection, f.ActiveScene);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void Only_the_current_level_s_button_animates(int quest)
    {
        // Quest 3 lights one animator though only level 0 is unlocked, so the lock plays no part.
        // Quest 40 matches no button: all animators stay off, yet the manager still reports 40.
        var f = Grid(s =>
        {
            s.SetInt(StoreKeys.SavedQuest, 0);
            s.SetInt(StoreKeys.Quest, quest);
        });
        for (var i = 0; i < GridScene.Buttons; i++)
            Assert.Equal(i == quest, f.Find("Level" + i).GetComponent<Animator>()!.Enabled);
        Assert.Equal(quest, f.Engine.FindObjectOfType<CLManager>()!.level);
    }

    [Fact]
    public void The_help_shows_until_dismissed_and_returns_after_its_key_is_gone()
    {
        // Grid is bypassed here because it stores the key that hides the help.
        var f = FrontEndFixture.Create(s => s.SetInt(StoreKeys.SavedQuest, 2));
        GridScene.Register(f);
        f.Load(SceneNames.LevelSelection);
        f.Driver.Frames(1);
        Assert.True(f.Shown("Onboard"));
        Assert.False(f.Shown("PlayHint"));
        Assert.False(f.CanClick("Level0"));

        f.Click("OnBoardok");
        Assert.Equal(1, f.Store.GetInt(StoreKeys.OnBoardCr));
        Assert.True(f.Shown("PlayHint"));
        Assert.True(f.CanClick("Level0"));
        Assert.Equal(0, f.Clicks);
    }

    [Fact]
    public void With_the_music_off_the_screen_is_silent_clicks_included()
    {
        // A stored 1 under PlayMusic means the music is off. Level4 is locked with 0 saved, and a
        // locked press would otherwise make a click.
        var f = Grid(s =>
        {
            s.SetInt(StoreKeys.SavedQuest, 0);
            s.SetInt(StoreKeys.PlayMusic, 1);
        });
        Assert.False(f.Find("levelselection").GetComponent<AudioSource>()!.Enabled);
        f.Click("Level4");
        Assert.Equal(0, f.Clicks);
    }

    [Fact]
    public void A_menu_left_frozen_is_running_again_and_back_returns_to_the_menu()
    {
        var f = FrontEndFixture.Create(s => s.SetInt(StoreKeys.OnBoardCr, 1));
        GridScene.Register(f);
        // The scale is zeroed before the load, so the scene itself has to set it back to 1.
        f.Engine.Time.TimeScale = 0f;
        f.Load(SceneNames.LevelSelection);
        f.Driver.Frames(1);
        Assert.Equal(1f, f.Engine.Time.TimeScale);
        f.Click("Back");
        Assert.Equal(SceneNames.MainMenu, f.ActiveScene);
        Assert.Equal(1, f.Clicks);
    }

    [Fact]
    public void The_promoted_game_opens_its_store_page()
    {
        var f = Grid(s => s.SetInt(StoreKeys.SavedQuest, 0));
        f.Click("OpenPromotedGame");
        Assert.Equal(["market://details?id=com.orvenmoor"], f.Launcher.Launched);
        Assert.Equal(0, f.Clicks);
    }
}
