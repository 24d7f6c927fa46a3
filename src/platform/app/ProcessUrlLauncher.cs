using System.Diagnostics;

namespace Satchel.Platform.App;

/// <summary>
/// Opens a URL with the desktop's own opener, the URL passed as one entry of the argument list
/// (never through a shell). It does not wait: a failure the opener reports later is logged.
/// </summary>
public sealed class ProcessUrlLauncher : IUrlLauncher
{
    private readonly Log _log;
    private readonly Func<string, ProcessStartInfo> _startInfo;

    public ProcessUrlLauncher(Log log)
        : this(log, StartInfoFor)
    {
    }

    /// <summary>Runs another program in the opener's place (tests).</summary>
    internal ProcessUrlLauncher(Log log, Func<string, ProcessStartInfo> startInfo)
    {
        _log = log;
        _startInfo = startInfo;
    }

    public void Launch(string url)
    {
        var info = _startInfo(url);
        var process = new Process { StartInfo = info, EnableRaisingEvents = true };
        var program = info.FileName;
        // Windows' openers report nothing useful through their exit codes.
        var exitCodeMeansFailure = !OperatingSystem.IsWindows();
        process.Exited += (_, _) =>
        {
            try
            {
                if (exitCodeMeansFailure && process.ExitCode != 0)
                    _log.Warning("app: " + program + " could not open the link (exit code " + process.ExitCode + ")");
            }
            finally
            {
                process.Dispose();
            }
        };
        try
        {
            if (!process.Start())
                throw new InvalidOperationException(program + " did not start");
        }
        catch
        {
            process.Dispose();
            throw;
        }
    }

    /// <summary>The opener of this desktop, with the URL as a single argument.</summary>
    internal static ProcessStartInfo StartInfoFor(string url)
    {
        var info = new ProcessStartInfo { UseShellExecute = false, CreateNoWindow = true };
        if (OperatingSystem.IsWindows())
        {
            info.FileName = "rundll32";
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
            // rundll32 hands its raw command line on, quotes included, so the URL must need none.
            info.ArgumentList.Add(url.Replace(" ", "%20", StringComparison.Ordinal).Replace("\"", "%22", StringComparison.Ordinal));
        }
        else
        {
            info.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            info.ArgumentList.Add(url);
        }
        return info;
    }
}
