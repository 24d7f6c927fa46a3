namespace Satchel.Tests.App;

/// <summary>
/// A level opened straight from the command line on a new data folder leaves the store as a first
/// launch through the menu would, and no later launch wipes what was earned there.
/// </summary>
[Collection("ProcessState")]
public sealed class DirectLevelLaunchTests
{
    private static int Launch(string line)
    {
        ProcessState.ResetForNewLaunch();
        var options = CommandLine.Parse(line.Split(' '), out var error);
        Assert.Null(error);
        var quiet = Console.Out;
        Console.SetOut(TextWriter.Null);
        try
        {
            return GameLauncher.Run(options);
        }
        finally
        {
            Console.SetOut(quiet);
        }
    }

    private static KeyValueStore Saved(string folder) => new(folder, new Log { Quiet = true });

    [Fact]
    public void Level_one_won_from_the_command_line_keeps_its_points_through_the_next_plain_launch()
    {
        using var dir = new ScratchFolder();
        Assert.Equal(0, Launch("--headless --level 1 --autoplay 1 --data-dir " + dir.Path));
        var store = Saved(dir.Path);
        Assert.Equal(500, store.GetInt(StoreKeys.TotalScore));
        // The win unlocks level 2 as it pays, before any result panel is left.
        Assert.Equal(1, store.GetInt(StoreKeys.SavedQuest, -1));

        // The next launch, as a player starts the game: the splash, then the menu.
        Assert.Equal(0, Launch("--headless --frames 900 --data-dir " + dir.Path));
        store = Saved(dir.Path);
        Assert.Equal(500, store.GetInt(StoreKeys.TotalScore));
        Assert.Equal(1, store.GetInt(StoreKeys.SavedQuest, -1));
    }

    [Fact]
    public void A_level_opened_on_a_new_folder_writes_what_the_first_launch_writes_and_a_returning_store_keeps_its_progress()
    {
        using var fresh = new ScratchFolder();
        Assert.Equal(0, Launch("--headless --level 4 --frames 5 --data-dir " + fresh.Path));
        var store = Saved(fresh.Path);
        foreach (var key in new[] { StoreKeys.LevelKey, StoreKeys.SavedQuest, StoreKeys.TotalScore, StoreKeys.Car(1), StoreKeys.Car(2) })
            Assert.Equal(0, store.GetInt(key, -1));
        Assert.Equal(3, store.GetInt(StoreKeys.Quest));

        using var returning = new ScratchFolder();
        var before = Saved(returning.Path);
        before.SetInt(StoreKeys.SavedQuest, 7);
        before.SetInt(StoreKeys.TotalScore, 3500);
        before.SetInt(StoreKeys.Car(1), 1);
        before.Flush();
        Assert.Equal(0, Launch("--headless --level 2 --frames 5 --data-dir " + returning.Path));
        store = Saved(returning.Path);
        Assert.Equal((7, 3500, 1, 1), (store.GetInt(StoreKeys.SavedQuest), store.GetInt(StoreKeys.TotalScore), store.GetInt(StoreKeys.Car(1)),
            store.GetInt(StoreKeys.Quest)));
    }

    [Fact]
    public void A_plain_launch_on_a_store_with_points_but_no_unlocked_level_keeps_the_points()
    {
        using var dir = new ScratchFolder();
        var before = Saved(dir.Path);
        before.SetInt(StoreKeys.TotalScore, 500);
        before.SetInt(StoreKeys.Car(1), 1);
        before.Flush();
        Assert.Equal(0, Launch("--headless --frames 900 --data-dir " + dir.Path));
        var store = Saved(dir.Path);
        Assert.Equal((500, 1, 0), (store.GetInt(StoreKeys.TotalScore), store.GetInt(StoreKeys.Car(1)), store.GetInt(StoreKeys.SavedQuest, -1)));
    }
}
