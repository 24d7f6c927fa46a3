using Satchel.Scenes;

namespace Satchel;

public sealed partial class mainmenu
{
    /// <summary>
    /// Puts the progress back to a first launch and reloads the menu. Everything else stored stays:
    /// "Quest", the music switch, the privacy choice, "RemoveAds", vehicles 3 to 8, where the player last passed.
    /// </summary>
    public void Reset()
    {
        Click();
        GameManager.failCounter = 1;
        var store = Engine.Store;
        store.SetInt(StoreKeys.LevelKey, 0);
        store.SetInt(StoreKeys.SavedQuest, 0);
        store.SetInt(StoreKeys.TotalScore, 0);
        store.SetInt(StoreKeys.Car(1), 0);
        store.SetInt(StoreKeys.Car(2), 0);
        store.DeleteKey(StoreKeys.FreeModeLock);
        store.DeleteKey(StoreKeys.OnBoardMM);
        store.DeleteKey(StoreKeys.OnBoardCr);
        Engine.Scenes.LoadScene(SceneNames.MainMenu);
        GameEvents.Send(Engine, AnalyticsEvents.GameReset);
    }
}
