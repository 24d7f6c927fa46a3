/*
 * Checks how CLProgress writes level progress to the engine's store, with the component alone in a
 * small scene. Writer seeds the saved level before the scene loads, then hands back the engine and
 * the component so that a test can call it and read the store.
 */
namespace Satchel.Tests.Frontend;

public sealed class ProgressWriterTests
{
    private static (Engine Engine, CLProgress Progress) Writer(int? savedQuest)
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        if (savedQuest is { } saved)
            engine.Store.SetInt(StoreKeys.SavedQuest, saved);
        engine.Scenes.Registry.Register("Level", s => s.Create("GameManager").AddComponent<CLProgress>());
        engine.Scenes.LoadNow("Level");
        return (engine, engine.FindObjectOfType<CLProgress>()!);
    }

    /// <summary>
    /// Quest becomes currentLevel + 1, while SavedQuest keeps the larger of that and its old value:
    /// with 7 saved, level 4 gives 5 and 7, but with 3 saved it gives 5 and 5.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 5, 7)]
    [InlineData(3, 4, 5, 5)]
    [InlineData(5, 4, 5, 5)]
    [InlineData(null, 0, 1, 1)]
    [InlineData(12, 0, 1, 12)]
    public void Update_level_stores_the_next_index_and_never_lowers_the_saved_one(int? savedQuest, int currentLevel, int quest, int saved)
    {
        var (engine, progress) = Writer(savedQuest);
        progress.updateLevel(StoreKeys.Quest, currentLevel);
        Assert.Equal(quest, engine.Store.GetInt(StoreKeys.Quest));
        Assert.Equal(saved, engine.Store.GetInt(StoreKeys.SavedQuest));
    }

    [Fact]
    public void Reset_data_puts_only_the_saved_level_back_to_the_first()
    {
        var (engine, progress) = Writer(9);
        engine.Store.SetInt(StoreKeys.Quest, 6);
        progress.ResetData();
        Assert.Equal(0, engine.Store.GetInt(StoreKeys.SavedQuest));
        Assert.Equal(6, engine.Store.GetInt(StoreKeys.Quest));
    }
}
