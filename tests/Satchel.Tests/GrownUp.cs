using Satchel.Bot;

namespace Satchel.Tests;

/// <summary>A parent at the grown-up's check: reads the sum and clicks the right number, as the bot does.</summary>
internal static class GrownUp
{
    public static void Answers(GameDriver driver) => Assert.Null(new PlaytestBot(driver).Follow([new AnswerGrownUpCheck()]));
}
