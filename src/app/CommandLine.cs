/*
 * Turns the argument list into a LaunchOptions, or into one error line that the caller prints.
 * Parse walks the arguments once, and flags with a value pull it from the list through a local
 * function that moves the same index on. The helpers check each value and signal a bad one with a
 * FormatException, which Parse turns into the error text. Only when every argument has passed does
 * Conflict look for options that cannot go together.
 */
using System.Globalization;
using Satchel.Scenes;

namespace Satchel;

/// <summary>Parses the game's command line; a wrong argument gets one clear line and exit code 2.</summary>
public static class CommandLine
{
    /// <summary>
    /// Printed for --help. The limits and defaults here are plain text, not read from LevelTable or
    /// LaunchOptions, so a change there needs a matching edit here.
    /// </summary>
    public const string Usage = """
        Satchel: a school-day game.

          --data-dir DIR       where saves and logs live (default: the user's local data folder + satchel);
                               a DIR that is not a folder or cannot be written ends the launch with exit 2
                               (1 when another copy of the game already runs on it)
          --size WxH           window size (default 1280x720)
          --fullscreen         start in full screen
          --scene NAME         open this scene first
          --level N            start level N (1-13) directly
          --frames N           quit after N frames
          --screenshot FILE    save the last frame to FILE
          --headless           run without a window (for the playtest bot)
          --autoplay LEVELS    let the playtest bot play levels, e.g. 1 or 1-13 or 1,3,5
          --shots DIR          with --autoplay in the window: save a picture at each step of the bot's route
          --record FILE        write this run's input to FILE (a plain run also keeps its last five in the data folder)
          --replay FILE        play a recorded run back (with --headless, or in the window) and print its final digest;
                               on the recorded store in memory, or with --data-dir on that folder's saves
          --monkey SEED        play headless with random hands from seed SEED for --frames N frames, checking every frame
          --bench              measure frame times over a fixed camera tour (with --headless: the level scene's own frame)
          --render-scale PCT   draw the 3D world at PCT percent of the window (25-100) and scale it up;
                               default: in a window larger than 1280x720 the world is drawn at about
                               1280x720 (--bench: 100 unless given)
          --debug-keys         developer keys: L wins the level at once
          --help               show this text
        """;

    /// <summary>Parses the arguments, or returns an error line.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new LaunchOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var a = args[i];
            // Takes the argument after the flag and moves the loop's index onto it, so the loop
            // does not read it again as a flag. The value is taken as it stands, even if it starts
            // with dashes.
            string Next()
            {
                if (i + 1 >= args.Count)
                    throw new FormatException(a + " needs a value");
                return args[++i];
            }

            try
            {
                switch (a)
                {
                    case "--data-dir": o.DataDir = NotBlank(a, Next()); break;
                    case "--size": ParseSize(Next(), o); break;
                    case "--fullscreen": o.Fullscreen = true; break;
                    case "--scene": o.Scene = Next(); break;
                    case "--level": o.Level = ParseInt(a, Next(), 1, LevelTable.Count); break;
                    case "--frames": o.Frames = ParseInt(a, Next(), 1, int.MaxValue); break;
                    case "--screenshot": o.Screenshot = Next(); break;
                    case "--headless": o.Headless = true; break;
                    // Adds to the list, so a repeated --autoplay extends the earlier levels,
                    // whereas a repeated --size or --level replaces the earlier value.
                    case "--autoplay": ParseLevels(Next(), o.Autoplay); break;
                    case "--bench": o.Bench = true; break;
                    case "--render-scale": o.RenderScalePercent = ParseInt(a, Next(), Satchel.Desktop.Render.RenderScale.MinPercent, 100); break;
                    case "--debug-keys": o.DebugKeys = true; break;
                    case "--shots": o.Shots = NotBlank(a, Next()); break;
                    case "--record": o.Record = NotBlank(a, Next()); break;
                    case "--replay": o.Replay = NotBlank(a, Next()); break;
                    // Zero is a real seed; a run without the monkey is told by null.
                    case "--monkey": o.Monkey = ParseInt(a, Next(), 0, int.MaxValue); break;
                    case "--help" or "-h": o.Help = true; break;
                    default: throw new FormatException("unknown argument " + a + " (try --help)");
                }
            }
            catch (FormatException e)
            {
                // The first bad argument ends the parse. The options returned are only partly
                // filled, so callers must look at the error before using them.
                error = e.Message;
                return o;
            }
        }
        // Checked after the loop so that the order of the flags does not matter.
        error = Conflict(o);
        return o;
    }

    /// <summary>
    /// Returns the first clash found, or null when the options can be used together. Tests run from
    /// top to bottom, so --replay with --monkey gets the --replay message.
    /// </summary>
    private static string? Conflict(LaunchOptions o)
    {
        if (o.Replay is not null && (o.Record is not null || o.Monkey is not null || o.Autoplay.Count > 0 || o.Scene is not null || o.Level is not null))
            return "--replay plays a record as it was launched; it takes only --headless (or a window) and --data-dir";
        if (o.Monkey is not null && (o.Autoplay.Count > 0 || o.Scene is not null || o.Level is not null || o.Bench))
            return "--monkey starts the game from its first launch itself; leave out --autoplay, --scene, --level and --bench";
        // With --level the bot opens each level itself and the launch loads no first scene;
        // without it the bot goes through the screens from the start, which is the run a record
        // can hold.
        if (o.Record is not null && o.Autoplay.Count > 0 && o.Level is not null)
            return "--record with --autoplay wants the bot to go through the screens; leave out --level";
        if (o.Record is not null && o.Bench)
            return "--bench plays its own camera tour, which is no run to record";
        return null;
    }

    /// <summary>
    /// Refuses only empty or blank text and returns the rest untrimmed; whether the path can be
    /// used is for LaunchPaths to find out.
    /// </summary>
    private static string NotBlank(string flag, string text) =>
        string.IsNullOrWhiteSpace(text) ? throw new FormatException(flag + " wants a path, not '" + text + "'") : text;

    /// <summary>
    /// Both bounds are inclusive. A max of int.MaxValue means no real upper limit and is worded as
    /// "any" in the message.
    /// </summary>
    private static int ParseInt(string flag, string text, int min, int max)
    {
        // NumberStyles.None allows digits only, so "-1", "+5", " 5" and "1,000" all fail, as does
        // a number too large for an int.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var v) || v < min || v > max)
            throw new FormatException(flag + " wants a whole number from " + min + " to " + (max == int.MaxValue ? "any" : max) + ", not '" + text + "'");
        return v;
    }

    private static void ParseSize(string text, LaunchOptions o)
    {
        // Either case of x separates the sides; "1280" gives one part and "1x2x3" three, and both
        // are refused.
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < 320 || h < 240 || w > 16384 || h > 16384)
            throw new FormatException("--size wants WIDTHxHEIGHT, at least 320x240, e.g. 1280x720, not '" + text + "'");
        // Set only once both sides have passed, so a refused size leaves the defaults in place.
        o.Width = w;
        o.Height = h;
    }

    private static void ParseLevels(string text, List<int> into)
    {
        // Order and duplicates are kept: "3,1-2,3" gives 3, 1, 2, 3. An empty part, as in "1,,3",
        // fails in ParseInt.
        foreach (var part in text.Split(','))
        {
            var range = part.Split('-');
            if (range.Length == 1)
                into.Add(ParseInt("--autoplay", range[0], 1, LevelTable.Count));
            else if (range.Length == 2)
            {
                // Both ends belong to the range, so "4-4" adds level 4 once. A leading dash, as in
                // "-3", leaves an empty first end, which ParseInt refuses.
                var from = ParseInt("--autoplay", range[0], 1, LevelTable.Count);
                var to = ParseInt("--autoplay", range[1], 1, LevelTable.Count);
                if (to < from)
                    throw new FormatException("--autoplay range " + part + " runs backwards");
                for (var l = from; l <= to; l++)
                    into.Add(l);
            }
            else
                throw new FormatException("--autoplay wants levels like 1, 1-13 or 1,3,5, not '" + text + "'");
        }
    }
}
