using Satchel.Platform;
using Satchel.Scenes;

namespace Satchel.Bot;

/// <summary>Plays levels in turn with the bot, printing one line a level; the exit code says whether all were won.</summary>
public static class Autoplay
{
    /// <summary>
    /// Plays the levels through a driver; returns 0 when every level was won, 1 otherwise. Through the
    /// screens, the bot goes from the boot splash through the menu and the grid to each level, as a
    /// player does; otherwise it opens each level directly, as --level does.
    /// </summary>
    public static int Play(GameDriver driver, IReadOnlyList<int> levels, TextWriter output, bool throughScreens, Action<int, string>? shoot = null)
    {
        var allWon = true;
        var first = true;
        foreach (var level in levels)
        {
            var route = Levels.Of(level)?.Route;
            if (route is null)
            {
                output.WriteLine("level " + level + ": no route yet");
                allWon = false;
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
            allWon &= result.Won;
        }
        return allWon ? 0 : 1;
    }
}
