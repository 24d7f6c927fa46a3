/*
 * Refuses launch options that are not available: Run takes option and flag pairs from Unbacked,
 * stops at the first one set, and otherwise prints a notice and returns 0.
 */
namespace Satchel;

/// <summary>Wires the game's scenes to a host and runs it.</summary>
public static class GameLauncher
{
    public static int Run(LaunchOptions options)
    {
        foreach (var (set, flag) in Unbacked(options))
        {
            // With both --level and --bench given, only --level is reported, since Unbacked yields
            // it first.
            if (set)
            {
                Console.Error.WriteLine("satchel: " + flag + " is not available yet");
                return 2;
            }
        }
        Console.WriteLine("Satchel: the window comes with the desktop host.");
        return 0;
    }

    private static IEnumerable<(bool Set, string Flag)> Unbacked(LaunchOptions o)
    {
        yield return (o.Headless, "--headless");
        yield return (o.Autoplay.Count > 0, "--autoplay");
        // Tested against null, so any value given counts as set.
        yield return (o.Level is not null, "--level");
        yield return (o.Bench, "--bench");
        yield return (o.Scene is not null, "--scene");
        yield return (o.Frames is not null, "--frames");
        yield return (o.Screenshot is not null, "--screenshot");
        yield return (o.Fullscreen, "--fullscreen");
    }
}
