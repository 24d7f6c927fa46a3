namespace Satchel.Bot;

/// <summary>The bot as a parent at the grown-up's check: it reads the sum written out in words and clicks the number.</summary>
public sealed partial class PlaytestBot
{
    private static readonly string[] s_numberWords =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve"];

    private string? AnswerCheck(AnswerGrownUpCheck a)
    {
        var frames = (int)(a.WaitSeconds / driver.Host.FrameDelta);
        for (var f = 0; f < frames && !Shown(GrownUpChoice(1)); f++)
            driver.Frames(1);
        if (!Shown(GrownUpChoice(1)))
            return a.IfShown ? null : "no grown-up's check showed";
        var question = Engine.FindByName("GrownUpQuestion")?.GetComponent<UiText>()?.Text ?? "";
        if (ReadSum(question) is not { } sum)
            return "cannot read the sum in \"" + question + "\"";
        for (var i = 1; i <= 3; i++)
        {
            var caption = driver.FindButton(GrownUpChoice(i))?.GameObject.Transform.Find("Text")?.GameObject.GetComponent<UiText>()?.Text;
            if (caption == sum.ToString(System.Globalization.CultureInfo.InvariantCulture))
                return PressWhenReady(new Press(GrownUpChoice(i), a.WaitSeconds));
        }
        return "no choice reads " + sum + " for \"" + question + "\"";
    }

    private static string GrownUpChoice(int place) => "GrownUpChoice" + place;

    /// <summary>The numbers written out in the question, added; null when it holds fewer than two.</summary>
    public static int? ReadSum(string question)
    {
        var terms = question.ToLowerInvariant().Split(' ', '?', ',', '.').Select(w => Array.IndexOf(s_numberWords, w)).Where(n => n >= 0).ToList();
        return terms.Count >= 2 && question.Contains("plus", StringComparison.OrdinalIgnoreCase) ? terms.Sum() : null;
    }
}
