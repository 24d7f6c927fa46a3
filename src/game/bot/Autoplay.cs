using System.Globalization;
using Satchel.Scenes;

namespace Satchel.Bot;

/// <summary>
/// Plays levels in turn with the bot, printing one line a level and a summary at the end; the exit
/// code says whether all were won.
/// </summary>
public static class Autoplay
{
    /// <summary>
    /// Plays the levels through a driver; returns 0 when every level was won, 1 otherwise. Through the
    /// screens, the bot goes from the boot splash through the menu and the grid to each level, as a
    /// player does; otherwise it opens each level directly, as --level does.
    /// </summary>
    public static int Play(GameDriver driver, IReadOnlyList<int> levels, TextWriter output, bool throughScreens, Action<int, string>? shoot = null)
    {
        var results = new List<BotResult>();
        var first = true;
        foreach (var level in levels)
        {
            var route = LevelTable.Of(level)?.Route;
            if (route is null)
            {
                output.WriteLine("level " + level + ": no route yet");
                results.Add(new BotResult(level, BotOutcome.Stuck, 0f, 0f, "no route yet"));
                continue;
            }
            var bot = new PlaytestBot(driver);
            if (shoot is not null)
                bot.Shoot = what => shoot(level, what);
            if (throughScreens)
            {
                var problem = bot.Follow((first ? FrontEndRoutes.BootToGrid : FrontEndRoutes.ResultToGrid).Concat(FrontEndRoutes.ChooseLevel(level)));
                if (problem is not null)
                {
                    output.WriteLine("level " + level + ": could not reach it: " + problem);
                    results.Add(new BotResult(level, BotOutcome.Stuck, driver.Engine.Time.Time, 0f, problem));
                    output.WriteLine(Summary(results, levels.Count));
                    return 1;
                }
            }
            else
            {
                // As level selection would: the chosen index, then the level scene.
                driver.Engine.Store.SetInt(StoreKeys.Quest, level - 1);
                driver.Engine.Scenes.LoadScene(SceneNames.Main);
                driver.Frames(1);
            }
            first = false;
            var result = bot.Play(route);
            output.WriteLine(result.ToString());
            results.Add(result);
        }
        output.WriteLine(Summary(results, levels.Count));
        return results.Count == levels.Count && results.All(r => r.Won) ? 0 : 1;
    }

    /// <summary>
    /// The last line: how many levels were won, the one with the least share of its clock left, the
    /// game time of the whole run, and the levels that were not won.
    /// </summary>
    public static string Summary(IReadOnlyList<BotResult> results, int asked)
    {
        var won = results.Where(r => r.Won).ToList();
        var line = string.Create(CultureInfo.InvariantCulture, $"autoplay: {won.Count} of {asked} levels won");
        var tightest = won.MinBy(r => r.ClockLeft / (LevelTable.Of(r.Level)?.Clock ?? 1f));
        if (tightest is not null)
        {
            var clock = LevelTable.Of(tightest.Level)?.Clock ?? 0f;
            line += string.Create(CultureInfo.InvariantCulture,
                $", the least clock left {tightest.ClockLeft:0.0} of {clock:0} s (level {tightest.Level})");
        }
        if (results.Count > 0)
            line += string.Create(CultureInfo.InvariantCulture, $", {results[^1].GameTime:0.0} s of game time");
        var missed = results.Where(r => !r.Won).Select(r => r.Level.ToString(CultureInfo.InvariantCulture)).ToList();
        if (missed.Count > 0)
            line += "; not won: " + string.Join(", ", missed);
        return line;
    }
}
