using Satchel.Bot;
using Satchel.Desktop;
using Satchel.Scenes;

namespace Satchel;

/// <summary>Wires the game's scenes to a host and runs it.</summary>
public static class GameLauncher
{
    private const string LogFileName = "satchel.log";

    public static int Run(LaunchOptions options)
    {
        if (options.Record is not null && LaunchPaths.RecordFileProblem(options.Record) is { } badRecord)
        {
            Console.Error.WriteLine("satchel: " + badRecord);
            return 2;
        }
        if (options.Monkey is not null)
            return MonkeyRunner.Run(options, Console.Out);
        if (options.Replay is not null)
        {
            if (!options.Headless && DisplayCheck.Problem() is { } noWindow)
            {
                Console.Error.WriteLine("no display: " + noWindow);
                return 1;
            }
            return ReplayLauncher.Run(options);
        }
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
        var engine = GameSetup.NewEngine(options, dataDir, log, EngineOptionsSeed);
        var recording = RunRecording.Start(engine, options, dataDir);
        try
        {
            if (!GameSetup.Boot(engine, options))
                return 2;
            return options.Headless ? RunHeadless(engine, options) : RunWindow(engine, options, done: null);
        }
        finally
        {
            recording?.End(engine, options.Record is not null);
            engine.Shutdown();
        }
    }

    /// <summary>Every launch plays with the same chance seed; a record keeps it anyway, so a later change cannot break old records.</summary>
    private const int EngineOptionsSeed = 12345;

    /// <summary>
    /// One copy per data folder. A second copy says so, in a line and in a window of its own, and ends
    /// without reading or writing the store; <paramref name="refused"/> tells it so. Where no lock can
    /// be made at all the game runs on: the store then says on screen whether it can save.
    /// </summary>
    internal static InstanceLock? TakeInstanceLock(string dataDir, LaunchOptions options, out bool refused)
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

    private static int RunHeadless(Engine engine, LaunchOptions options)
    {
        var driver = new GameDriver(engine);
        if (options.Autoplay.Count > 0)
            return Autoplay.Play(driver, options.Autoplay, Console.Out, throughScreens: options.Level is null);
        if (options.Bench)
            return HeadlessBench.Run(driver, Console.Out);
        var frames = options.Frames ?? HeadlessDefaultFrames;
        for (var i = 0; i < frames && !engine.App.QuitRequested; i++)
            driver.Host.Step();
        return 0;
    }

    /// <summary>A headless run without --frames or --autoplay runs a minute of game and ends.</summary>
    private const int HeadlessDefaultFrames = 3600;

    /// <summary>Runs the window; <paramref name="done"/> ends it too (a replay that has played every frame).</summary>
    internal static int RunWindow(Engine engine, LaunchOptions options, Func<bool>? done)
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
            // The benchmark measures full-size pictures unless a scale is asked for.
            RenderScale = options.RenderScalePercent is { } percent ? percent / 100f : options.Bench ? 1f : null,
            DataFolder = engine.Options.DataFolder ?? engine.App.DataFolder,
            // Runs that keep their store in memory leave nothing behind, a cache included.
            CacheFolder = engine.Options.DataFolder,
            QuitRequested = () => engine.App.QuitRequested || done?.Invoke() == true,
            Uncapped = done is not null,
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
            })
            { IsBackground = true, Name = "playtest bot" };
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
}
