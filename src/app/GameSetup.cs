using Satchel.Scenes;

namespace Satchel;

/// <summary>The steps of a launch that a plain run, a replay and the monkey share, so all three start the game the same way.</summary>
public static class GameSetup
{
    public static Engine NewEngine(LaunchOptions options, string? dataDir, Log log, int seed, IUrlLauncher? urls = null) =>
        new(new EngineOptions
        {
            Log = log,
            DataFolder = dataDir,
            RandomSeed = seed,
            UrlLauncher = urls,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            DebugKeys = options.DebugKeys,
        });

    /// <summary>Registers the scenes and opens the first; false (with a line said) when the asked-for scene does not exist.</summary>
    public static bool Boot(Engine engine, LaunchOptions options)
    {
        SceneCatalog.Register(engine.Scenes.Registry, options.Bench);
        var first = FirstScene(options, engine);
        if (first is null)
            return false;
        if (first != SceneCatalog.BootScene)
            StartAnalytics(engine);
        if (options.Bench)
            BenchStore.SettleAsReturningPlayer(engine.Store);
        SaveNoticeWatch.Create(engine);
        FocusVeil.Create(engine);
        // The bot without --level starts at the boot splash like a player; with it, it opens each level itself.
        if (options.Autoplay.Count == 0 || options.Level is null)
            engine.Scenes.LoadNow(first);
        return true;
    }

    /// <summary>Ends a launch that another in this process may follow: the store saved, the process-wide flags back to a launch's.</summary>
    public static void EndLaunch(Engine engine)
    {
        engine.Tap = null;
        engine.Shutdown();
        ProcessState.ResetForNewLaunch();
    }

    /// <summary>The launch's own arguments, as a record keeps them: what decides the first scene and the store it starts with.</summary>
    public static List<string> LaunchArgs(LaunchOptions options)
    {
        var args = new List<string>();
        if (options.Scene is not null)
            args.AddRange(["--scene", options.Scene]);
        if (options.Level is { } level)
            args.AddRange(["--level", level.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        if (options.DebugKeys)
            args.Add("--debug-keys");
        if (options.Width != AppServices.DefaultScreenWidth || options.Height != AppServices.DefaultScreenHeight)
            args.AddRange(["--size", options.Width + "x" + options.Height]);
        return args;
    }

    private static string? FirstScene(LaunchOptions options, Engine engine)
    {
        if (options.Scene is not null)
        {
            if (engine.Scenes.Registry.Contains(options.Scene))
                return options.Scene;
            Console.Error.WriteLine("satchel: no scene named '" + options.Scene + "' (scenes: " + string.Join(", ", engine.Scenes.Registry.Names) + ")");
            return null;
        }
        if (options.Level is { } level)
        {
            // As level selection would: the chosen index, then the level scene; the store as a first launch leaves it.
            FirstLaunch.SettleWithoutMenu(engine.Store);
            engine.Store.SetInt(StoreKeys.Quest, level - 1);
            return SceneNames.Main;
        }
        return SceneCatalog.FirstScene;
    }

    /// <summary>The boot scene starts the analytics service; a launch that skips it starts the service here.</summary>
    private static void StartAnalytics(Engine engine)
    {
        var analytics = engine.Analytics;
        _ = analytics.CheckAndFixDependenciesAsync();
        analytics.SetAnalyticsCollectionEnabled(true);
    }
}
