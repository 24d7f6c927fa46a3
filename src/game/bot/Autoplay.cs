using Satchel.Platform;
using Satchel.Scenes;

namespace Satchel.Bot;

/// <summary>Plays levels in turn with the bot, printing one line a level; the exit code says whether all were won.</summary>
public static class Autoplay
{
    /// <summary>Plays the levels through a driver; returns 0 when every level was won, 1 otherwise.</summary>
    public static int Play(GameDriver driver, IReadOnlyList<int> levels, TextWriter output)
    {
        var allWon = true;
        foreach (var level in levels)
        {
            var route = LevelRoutes.For(level);
            if (route is null)
            {
                output.WriteLine("level " + level + ": no route yet");
                allWon = false;
                continue;
            }
            // The bot starts a level as level selection does: it stores the level's index and opens the level scene.
            driver.Engine.Store.SetInt("Quest", level - 1);
            driver.Engine.Scenes.LoadScene(SceneNames.Main);
            driver.Frames(1);
            var result = new PlaytestBot(driver).Play(route);
            output.WriteLine(result.ToString());
            allWon &= result.Won;
        }
        return allWon ? 0 : 1;
    }
}
