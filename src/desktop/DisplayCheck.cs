namespace Satchel.Desktop;

/// <summary>
/// Whether a window can be opened at all. raylib crashes when there is no display, so the host
/// asks first and ends with one clear line instead.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when a display looks available, else the reason there is none.</summary>
    public static string? Problem(Func<string, string?>? environment = null)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        environment ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
            return null;
        return "neither DISPLAY nor WAYLAND_DISPLAY is set; start it from a desktop session, or under xvfb-run -a";
    }
}
