namespace Satchel.Frontend;

/// <summary>Writes the level progress after a won level. It sits on the level run's controller object.</summary>
public sealed class CLProgress : Behaviour
{
    /// <summary>
    /// Stores <paramref name="currentLevel"/> + 1 under <paramref name="key"/>, then raises "SavedQuest"
    /// to that value when it was lower; "SavedQuest" never goes down.
    /// </summary>
    public void updateLevel(string key, int currentLevel)
    {
        var store = Engine.Store;
        store.SetInt(key, currentLevel + 1);
        var stored = store.GetInt(key);
        if (store.GetInt(StoreKeys.SavedQuest) < stored)
            store.SetInt(StoreKeys.SavedQuest, stored);
    }

    public void ResetData() => Engine.Store.SetInt(StoreKeys.SavedQuest, 0);
}
