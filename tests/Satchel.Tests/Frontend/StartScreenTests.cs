/*
 * Walks the start screen from its first canvas through level selection to the loading panel. Start
 * builds the three canvases, wires one button to each level operation of StartGameManager and
 * seeds the store. The single theory then clicks through in the order a player must, since each
 * canvas becomes available only after the one before it.
 */
using System.Numerics;
using Satchel.Scenes;
using static Satchel.Tests.Frontend.UiFixtures;

namespace Satchel.Tests.Frontend;

[Collection("ProcessState")]
public sealed class StartScreenTests
{
    private static readonly string[] LevelButtons =
        ["LevelOne", "LevelTwo", "LevelThree", "LevelFour", "LevelFive", "LevelSix", "LevelSeven", "LevelEight", "LevelNine", "LevelTen"];

    private static FrontEndFixture Start()
    {
        // Level 10 must leave this key alone, and 42 is no level number here, so an unwanted write
        // would show.
        var f = FrontEndFixture.Create(s => s.SetInt(StoreKeys.LevelKey, 42));
        f.Register("Start", scene =>
        {
            var screen = scene.Create("start").AddComponent<StartGameManager>();
            var start = UiKit.Canvas(scene, "startGameCanvas");
            Button(start, "startGame", new Vector2(640f, 400f), screen.startGame);
            var select = UiKit.Canvas(scene, "selectLevelCanvas", 10);
            var ops = new Action[]
            {
                screen.LevelOne, screen.LevelTwo, screen.LevelThree, screen.LevelFour, screen.LevelFive,
                screen.LevelSix, screen.LevelSeven, screen.LevelEight, screen.LevelNine, screen.LevelTen,
            };
            // The buttons form two rows of five: index 7 lands in column 2 of row 1, at (630,
            // 450).
            for (var i = 0; i < ops.Length; i++)
                Button(select, LevelButtons[i], new Vector2(150f + (i % 5) * 240f, 300f + (i / 5) * 150f), ops[i]);
            screen.startGameCanvas = start;
            screen.selectLevelCanvas = select;
            screen.loadingGameCanvas = Hidden(UiKit.Canvas(scene, "loadingGameCanvas", 20));
        });
        f.Load("Start");
        f.Driver.Frames(1);
        return f;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(9, 9)]
    [InlineData(10, 42)]
    public void A_level_button_records_its_number_and_shows_the_loading_panel_and_only_the_tenth_leaves_the_level_key(int number, int levelKey)
    {
        var f = Start();
        Assert.True(f.Shown("startGameCanvas"));
        // The scene builds this canvas active, so StartGameManager must have hidden it when the
        // screen started.
        Assert.False(f.Shown("selectLevelCanvas"));

        f.Click("startGame");
        Assert.False(f.Shown("startGameCanvas"));
        // Level numbers start at 1 and the array at 0.
        f.Click(LevelButtons[number - 1]);

        Assert.Equal(number, f.Engine.FindObjectOfType<StartGameManager>()!.Level);
        Assert.Equal(levelKey, f.Store.GetInt(StoreKeys.LevelKey));
        Assert.False(f.Shown("selectLevelCanvas"));
        Assert.True(f.Shown("loadingGameCanvas"));
        Assert.Equal("Start", f.ActiveScene);
    }
}
