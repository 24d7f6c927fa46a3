using Satchel.Bot;
using Satchel.Desktop;
using Satchel.Platform;
using Satchel.Scenes;

namespace Satchel;

/// <summary>Wires the game's scenes to a host and runs it.</summary>
public static class GameLauncher
{
    private const string LogFileName = "satchel.log";

    public static int Run(LaunchOptions options)
    {
        // A window that cannot open is told before anything is made or written.
        if (!options.Headless && DisplayCheck.Problem() is { } noDisplay)
        {
            Console.Error.WriteLine("no display: " + noDisplay);
            return 1;
        }
        if (options.DataDir is not null && LaunchPaths.DataFolderProblem(options.DataDir) is { } badFolder)
        {
            Console.Error.WriteLine("satchel: " + badFolder);
            return 2;
        }
        if (options.Shots is not null && !options.Headless && LaunchPaths.ShotsFolderProblem(options.Shots) is { } badShots)
        {
            Console.Error.WriteLine("satchel: " + badShots);
            return 2;
        }
        // The bot, the benchmark and headless runs keep their store in memory unless given a folder, so
        // they never touch a player's saves and leave nothing behind, even when killed.
        var scratch = options.DataDir is null && (options.Headless || options.Autoplay.Count > 0 || options.Bench);
        var dataDir = scratch ? null : Path.GetFullPath(options.DataDir ?? AppServices.DefaultDataFolder());
        var refused = false;
        using var instance = dataDir is null ? null : TakeInstanceLock(dataDir, options, out refused);
        if (refused)
            return 1;
        var log = new Log();
        if (dataDir is not null)
            log.OpenFile(Path.Combine(dataDir, LogFileName));
        var engine = new Engine(new EngineOptions
        {
            Log = log,
            DataFolder = dataDir,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            DebugKeys = options.DebugKeys,
            // The bot may press a link button (rate us, a store page): it is written to the log, never opened.
            UrlLauncher = options.Autoplay.Count > 0 ? new RecordingLauncher(log) : null,
        });
        try
        {
            SceneCatalog.Register(engine.Scenes.Registry, options.Bench);
            var first = FirstScene(options, engine);
            if (first is null)
                return 2;
            if (first != SceneCatalog.BootScene)
                StartAnalytics(engine);
            if (options.Bench)
                BenchStore.SettleAsReturningPlayer(engine.Store);
            SaveNoticeWatch.Create(engine);
            FocusVeil.Create(engine);
            // The bot without --level starts at the boot splash like a player; with it, it opens each level itself.
            if (options.Autoplay.Count == 0 || options.Level is null)
                engine.Scenes.LoadNow(first);
            return options.Headless ? RunHeadless(engine, options) : RunWindow(engine, options);
        }
        finally
        {
            engine.Shutdown();
        }
    }

    /// <summary>
    /// One copy per data folder. A second copy says so, in a line and in a window of its own, and ends
    /// without reading or writing the store; <paramref name="refused"/> tells it so. Where no lock can
    /// be made at all the game runs on: the store then says on screen whether it can save.
    /// </summary>
    private static InstanceLock? TakeInstanceLock(string dataDir, LaunchOptions options, out bool refused)
    {
        refused = false;
        switch (InstanceLock.TryTake(dataDir, out var taken, out var problem))
        {
            case InstanceLock.Outcome.Taken:
                return taken;
            case InstanceLock.Outcome.HeldByAnother:
                refused = true;
                Console.Error.WriteLine("satchel: another copy of the game is already running on " + dataDir + "; this one ends without touching its saves");
                if (!options.Headless)
                    NoticeWindow.Show(AlreadyRunningText, options.Frames);
                return null;
            default:
                Console.Error.WriteLine("satchel: warning: no instance lock in " + dataDir + " (" + problem + ")");
                return null;
        }
    }

    private const string AlreadyRunningText = "Satchel is already open in another window. Please use that one.";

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

    private static int RunHeadless(Engine engine, LaunchOptions options)
    {
        var driver = new GameDriver(engine);
        if (options.Autoplay.Count > 0)
            return Autoplay.Play(driver, options.Autoplay, Console.Out, throughScreens: options.Level is null);
        var frames = options.Frames ?? HeadlessDefaultFrames;
        for (var i = 0; i < frames && !engine.App.QuitRequested; i++)
            driver.Host.Step();
        return 0;
    }

    /// <summary>A headless run without --frames or --autoplay runs a minute of game and ends.</summary>
    private const int HeadlessDefaultFrames = 3600;

    private static int RunWindow(Engine engine, LaunchOptions options)
    {
        LockstepRunner? lockstep = options.Autoplay.Count > 0 ? new LockstepRunner(DesktopOptions.FrameDelta) : null;
        var desktop = new DesktopOptions
        {
            Width = options.Width,
            Height = options.Height,
            Fullscreen = options.Fullscreen,
            Frames = options.Frames,
            Screenshot = options.Screenshot,
            Bench = options.Bench,
            DataFolder = engine.Options.DataFolder ?? engine.App.DataFolder,
            QuitRequested = () => engine.App.QuitRequested,
            Lockstep = lockstep,
        };
        if (lockstep is null)
            return DesktopHost.Run(engine, desktop);
        using (lockstep)
        {
            // The bot plays on its own thread in lockstep with the window: one of them touches the engine at a time.
            var botExit = 1;
            var bot = new Thread(() =>
            {
                try
                {
                    botExit = Autoplay.Play(new GameDriver(engine, lockstep), options.Autoplay, Console.Out,
                        throughScreens: options.Level is null, shoot: Shooter(options.Shots));
                }
                catch (Exception e)
                {
                    Console.Error.WriteLine("satchel: the playtest bot failed: " + e);
                }
                finally
                {
                    lockstep.Finish();
                }
            }) { IsBackground = true, Name = "playtest bot" };
            bot.Start();
            var windowExit = DesktopHost.Run(engine, desktop);
            lockstep.Finish();
            bot.Join(TimeSpan.FromSeconds(5));
            return windowExit != 0 ? windowExit : botExit;
        }
    }

    private static Action<int, string>? Shooter(string? folder)
    {
        if (folder is null)
            return null;
        var dir = Path.GetFullPath(folder);
        Directory.CreateDirectory(dir);
        return (level, what) => DesktopHost.RequestScreenshot(Path.Combine(dir, "level" + level + "-" + what + ".png"));
    }

    /// <summary>The boot scene starts the analytics service; a launch that skips it starts the service here.</summary>
    private static void StartAnalytics(Engine engine)
    {
        var analytics = engine.Analytics;
        _ = analytics.CheckAndFixDependenciesAsync();
        analytics.SetAnalyticsCollectionEnabled(true);
    }
}
