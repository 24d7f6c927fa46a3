using Satchel.Bot;
using Satchel.Scenes;
using Satchel.Tests.Replay;
using Satchel.Tests.Window;

namespace Satchel.Tests.App;

/// <summary>The shipped "Write to us" button, clicked in the real game: its mail link passes the link rules and is encoded whole.</summary>
[Collection("ProcessState")]
public sealed class LinkProcessTests
{
    [Fact]
    public void The_write_to_us_button_opens_a_whole_encoded_mail_link_in_the_real_game()
    {
        using var folder = new ScratchFolder();
        var record = folder.File("write-to-us.rec");
        File.WriteAllText(record, WriteToUsRecord());

        var (code, output) = GameProcess.RunWithoutDisplay("--headless", "--replay", record);

        Assert.True(code == 0, output);
        Assert.DoesNotContain("refused", output);
        var link = Assert.Single(output.Split('\n'), l => l.StartsWith("link kept, not opened: ", StringComparison.Ordinal));
        Assert.Equal(
            "link kept, not opened: mailto:" + RateUsStarManager.FeedbackAddress
            + "?subject=" + Uri.EscapeDataString(RatePopup.MailSubject) + "&body=" + Uri.EscapeDataString(RatePopup.MailBody),
            link.TrimEnd('\r'));
        // The body's trailing space and its "!" stay inside the body, as %20 and %21.
        Assert.EndsWith("%20", link.TrimEnd('\r'));
    }

    /// <summary>A player's clicks, recorded: the menu's rate button, one star, "Write to us", and the grown-up's check answered.</summary>
    private static string WriteToUsRecord() =>
        RecordedRun.Make(
            new Dictionary<string, int> { [StoreKeys.PrivacyPolicy] = PrivacyPolicy.Accepted, [StoreKeys.OnBoardMM] = 1, [StoreKeys.SavedQuest] = 0 },
            (_, driver) =>
            {
                var problem = new PlaytestBot(driver).Follow(
                [
                    new WaitForScene(SceneNames.MainMenu, 15f), new Press("RateUs"), new Press("Star1"), new Press("buttonWriteUs"), new AnswerGrownUpCheck(),
                ]);
                Assert.True(problem is null, problem);
                driver.Frames(10);
            });
}
