using System.Globalization;
using System.Net.Sockets;

namespace Satchel.Desktop;

/// <summary>
/// Whether a window can be opened at all. raylib's window library talks to an X server only, and
/// crashes the process when it cannot reach one, so the host asks first (is DISPLAY set, does an X
/// server answer there) and ends with one clear line instead.
/// </summary>
public static class DisplayCheck
{
    private const string SocketFolder = "/tmp/.X11-unix/X";
    private const int FirstTcpPort = 6000;
    private static readonly TimeSpan TcpTimeout = TimeSpan.FromSeconds(2);

    /// <summary>Null when a display is there, else the reason there is none.</summary>
    /// <param name="environment">Reads an environment variable (tests pass their own).</param>
    /// <param name="reachable">Whether an X server answers at a DISPLAY value (tests pass their own).</param>
    public static string? Problem(Func<string, string?>? environment = null, Func<string, bool>? reachable = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        environment ??= Environment.GetEnvironmentVariable;
        reachable ??= XServerAnswers;
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? "neither DISPLAY nor WAYLAND_DISPLAY is set; start it from a desktop session, or under xvfb-run -a"
                : "DISPLAY is not set and the game's window needs an X server (XWayland); start it from a desktop session, or under xvfb-run -a";
        }
        if (!reachable(display))
            return "no X server takes the game at DISPLAY=" + display + " (none there, or it turned the game away); start it from a desktop session, or under xvfb-run -a";
        return null;
    }

    /// <summary>
    /// Connects to the X server a DISPLAY value names ("[host]:number[.screen]") as the window library
    /// would, with the cookie from the X authority file, and asks it to take the connection: a server
    /// that is not there, or that turns the game away (a wrong cookie), does not answer.
    /// </summary>
    public static bool XServerAnswers(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0)
            return false;
        var host = display[..colon];
        var numberText = display[(colon + 1)..];
        var dot = numberText.IndexOf('.');
        if (dot >= 0)
            numberText = numberText[..dot];
        if (!int.TryParse(numberText, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return false;
        try
        {
            using var socket = host.Length == 0 || host == "unix" ? LocalSocket(number) : TcpSocket(host, number);
            return socket is not null && XHandshake.Accepted(socket, numberText);
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException or IOException)
        {
            return false;
        }
    }

    // A local X server listens on a socket file, and on Linux also on the same name in the abstract namespace.
    private static Socket? LocalSocket(int number)
    {
        var path = SocketFolder + number.ToString(CultureInfo.InvariantCulture);
        foreach (var name in new[] { path, "\0" + path })
        {
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                socket.Connect(new UnixDomainSocketEndPoint(name));
                return socket;
            }
            catch (SocketException)
            {
                socket.Dispose();
            }
        }
        return null;
    }

    private static Socket? TcpSocket(string host, int number)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        if (socket.ConnectAsync(host, FirstTcpPort + number).Wait(TcpTimeout))
            return socket;
        socket.Dispose();
        return null;
    }
}
