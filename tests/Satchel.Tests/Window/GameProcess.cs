using System.Diagnostics;

namespace Satchel.Tests.Window;

/// <summary>Runs the built game as a real child process, in a window under Xvfb or with no display at all.</summary>
internal static class GameProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    public static string? XvfbRun { get; } = Find("xvfb-run");

    /// <summary>A display the tests already run under (CI runs them all inside one Xvfb).</summary>
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>The game's window can be opened: on the display there is, or on an Xvfb of its own.</summary>
    public static bool CanOpenWindow => HasDisplay || XvfbRun is not null;

    /// <summary>The game's assembly, built next to the tests.</summary>
    private static string GameDll => Path.Combine(AppContext.BaseDirectory, "Satchel.dll");

    /// <summary>Tries for a window when the shared display turned the connection away, which it does now and then on a loaded machine.</summary>
    private const int WindowTries = 3;

    private static bool Refused(string output) =>
        output.Contains("Failed to open display", StringComparison.Ordinal) || output.StartsWith("no display: ", StringComparison.Ordinal);

    public static (int ExitCode, string Output) RunInWindow(params string[] args)
    {
        var result = RunInWindowOnce(args);
        for (var tried = 1; tried < WindowTries && result.ExitCode != 0 && Refused(result.Output); tried++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            result = RunInWindowOnce(args);
        }
        return result;
    }

    private static (int ExitCode, string Output) RunInWindowOnce(string[] args)
    {
        if (HasDisplay)
        {
            var direct = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            direct.ArgumentList.Add(GameDll);
            foreach (var a in args)
                direct.ArgumentList.Add(a);
            return Run(direct);
        }
        var psi = new ProcessStartInfo(XvfbRun!) { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add("-a");
        psi.ArgumentList.Add("-s");
        psi.ArgumentList.Add("-screen 0 1280x720x24");
        psi.ArgumentList.Add("dotnet");
        psi.ArgumentList.Add(GameDll);
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        return Run(psi);
    }

    public static (int ExitCode, string Output) RunWithoutDisplay(params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(GameDll);
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        psi.Environment.Remove("DISPLAY");
        psi.Environment.Remove("WAYLAND_DISPLAY");
        return Run(psi);
    }

    /// <summary>Runs the game with its environment changed first (a wrong display, another PATH).</summary>
    public static (int ExitCode, string Output) RunWith(Action<IDictionary<string, string?>> environment, params string[] args)
    {
        var psi = StartInfo(args);
        environment(psi.Environment);
        return Run(psi);
    }

    /// <summary>Starts the game without waiting for it; the caller kills it or waits.</summary>
    public static Process Start(params string[] args)
    {
        var psi = StartInfo(args);
        psi.RedirectStandardInput = true;
        return Process.Start(psi)!;
    }

    /// <summary>How the game is started, for a caller that changes the environment first.</summary>
    public static ProcessStartInfo StartInfoFor(params string[] args) => StartInfo(args);

    private static ProcessStartInfo StartInfo(string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(GameDll);
        foreach (var a in args)
            psi.ArgumentList.Add(a);
        return psi;
    }

    private static (int, string) Run(ProcessStartInfo psi)
    {
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(Limit))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not end within " + Limit);
        }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    private static string? Find(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var path = Path.Combine(dir, program);
            if (File.Exists(path))
                return path;
        }
        return null;
    }
}
