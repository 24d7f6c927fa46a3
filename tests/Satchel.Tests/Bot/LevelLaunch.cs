using Satchel.Bot;
using Satchel.Scenes;

namespace Satchel.Tests.Bot;

/// <summary>
/// A fresh install opened on one level: the level scene built from a store holding only the parent's
/// accept of the privacy gate, analytics started as the boot scene does.
/// </summary>
internal static class LevelLaunch
{
    public static GameDriver Open(int level)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Analytics.CheckAndFixDependenciesAsync();
        ParentConsent.GivenEarlier(engine.Store);
        engine.Store.SetInt(StoreKeys.Quest, level - 1);
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        return new GameDriver(engine);
    }
}
