namespace Satchel.Frontend;

/// <summary>
/// What a first launch is and the progress it starts from. Whatever way the game was opened (the menu,
/// or a level straight from the command line), the store ends up the same, and progress a player
/// earned is never taken for a first launch.
/// </summary>
public static class FirstLaunch
{
    /// <summary>No highest unlocked level stored yet.</summary>
    public static bool IsFirst(KeyValueStore store) => !store.HasKey(StoreKeys.SavedQuest);

    /// <summary>Points or a vehicle the player won: never wiped, even where the unlocked level is missing.</summary>
    public static bool HasEarnedProgress(KeyValueStore store) =>
        store.GetInt(StoreKeys.TotalScore) > 0 || store.GetInt(StoreKeys.Car(1)) != 0 || store.GetInt(StoreKeys.Car(2)) != 0;

    /// <summary>The progress of a new player; every other key stays as it is.</summary>
    public static void WriteStartingProgress(KeyValueStore store)
    {
        store.SetInt(StoreKeys.LevelKey, 0);
        store.SetInt(StoreKeys.SavedQuest, 0);
        store.SetInt(StoreKeys.TotalScore, 0);
        store.SetInt(StoreKeys.Car(1), 0);
        store.SetInt(StoreKeys.Car(2), 0);
        store.DeleteKey(StoreKeys.FreeModeLock);
        store.DeleteKey(StoreKeys.OnBoardMM);
        store.DeleteKey(StoreKeys.OnBoardCr);
    }

    /// <summary>
    /// A first launch that skips the menu (a level opened directly) writes the progress the menu's
    /// first-launch reset would, so a later launch does not take the store for a new one.
    /// </summary>
    public static void SettleWithoutMenu(KeyValueStore store)
    {
        if (!IsFirst(store))
            return;
        if (HasEarnedProgress(store))
            store.SetInt(StoreKeys.SavedQuest, 0);
        else
            WriteStartingProgress(store);
    }
}
