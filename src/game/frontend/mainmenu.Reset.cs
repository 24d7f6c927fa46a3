using Satchel.Scenes;

namespace Satchel.Frontend;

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
        FirstLaunch.WriteStartingProgress(Engine.Store);
        Engine.Scenes.LoadScene(SceneNames.MainMenu);
        GameEvents.Send(Engine, AnalyticsEvents.GameReset);
    }
}
