/*
 * Plays the menu, and level three's rate popup, through a GameDriver and judges an operation by
 * its effect: a link kept in a recorder or a value in the store. Menu resets the process state,
 * seeds a store, loads the menu and returns engine, driver and recorder as one Launch. Guarded
 * gives the clicks that lead to a button and an effect name, which Ran turns into a check on that
 * Launch. GrownUpQuestion holds the sum, so a test reads it there to answer wrongly or to compare
 * asks. The shared xUnit collection keeps these classes from running in parallel while they reset
 * state that belongs to the whole process.
 */
using Satchel.Bot;
using Satchel.Scenes;
using RecordingLauncher = Satchel.Bot.RecordingLauncher;

namespace Satchel.Tests.Scenes;

/// <summary>
/// The grown-up's check in the shipped screens, pressed as a player presses: every link out of the
/// game, the reset and the privacy accept ask for a sum in words first; "Back", Escape or a wrong
/// number run nothing; the right number runs the operation once, as it was.
/// </summary>
[Collection("ProcessState")]
public sealed class GrownUpCheckTests
{
    /// <summary>
    /// Must not be zero: Ran takes a total score of 0 as the sign that the reset ran, so a zero
    /// here would count as a reset before any press.
    /// </summary>
    private const int EarnedScore = 2000;

    /// <summary>
    /// The recorder's type is written out in full because the bare name RecordingLauncher is
    /// aliased above to the bot's own recorder, which lists its links under Opened instead of
    /// Launched.
    /// </summary>
    private sealed record Launch(Engine Engine, GameDriver Driver, Satchel.Tests.App.RecordingLauncher Links);

    /// <summary>
    /// Without consent the menu comes up behind the privacy gate, so the wait at the end looks for
    /// AcceptPolicy instead of PlayLevel. A data folder is passed when two launches have to share
    /// what is saved.
    /// </summary>
    private static Launch Menu(bool consent = true, string? dataFolder = null)
    {
        ProcessState.ResetForNewLaunch();
        var links = new Satchel.Tests.App.RecordingLauncher();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, UrlLauncher = links, DataFolder = dataFolder });
        if (consent)
            ParentConsent.GivenEarlier(engine.Store);
        // The store is filled before LoadNow, so the menu already finds these values when it
        // starts.
        engine.Store.SetInt(StoreKeys.SavedQuest, 3);
        engine.Store.SetInt(StoreKeys.TotalScore, EarnedScore);
        engine.Store.SetInt(StoreKeys.OnBoardMM, 1);
        engine.Store.SetInt(StoreKeys.OnBoardCr, 1);
        SceneCatalog.Register(engine.Scenes.Registry);
        var driver = new GameDriver(engine);
        engine.Scenes.LoadNow(SceneNames.MainMenu);
        driver.Until("the menu shows", () => consent ? Shown(engine, "PlayLevel") : Shown(engine, "AcceptPolicy"), 900);
        return new Launch(engine, driver, links);
    }

    /// <summary>
    /// A missing object and an inactive one both give false, because the property pattern does not
    /// match null.
    /// </summary>
    private static bool Shown(Engine engine, string name) => engine.FindByName(name) is { ActiveInHierarchy: true };

    private static bool Asking(Launch l) => Shown(l.Engine, "GrownUpCheck");

    /// <summary>Where each guarded button is reached from the menu, the button, and whether its operation ran.</summary>
    public static TheoryData<string, string[], string, string> Guarded() => new()
    {
        { "rate us", ["RateUs", "Star5"], "buttonRateUs", "store" },
        { "write to us", ["RateUs", "Star1"], "buttonWriteUs", "mail" },
        { "more games", ["PlayLevel"], "OpenPromotedGame", "store" },
        { "reset", ["Resetscreen"], "Reset", "reset" },
    };

    /// <summary>
    /// A link counts when it is the sole launch recorded, so an operation that ran twice fails the
    /// final check. This relies on a new recorder for every Launch. An unknown effect name throws,
    /// so a typing error in the table cannot pass as "did not run".
    /// </summary>
    private static bool Ran(Launch l, string effect) => effect switch
    {
        "store" => l.Links.Launched.Count == 1 && l.Links.Launched[0].StartsWith(StoreLinks.StorePagePrefix, StringComparison.Ordinal),
        "mail" => l.Links.Launched.Count == 1 && l.Links.Launched[0].StartsWith("mailto:", StringComparison.Ordinal),
        "reset" => l.Engine.Store.GetInt(StoreKeys.TotalScore) == 0,
        _ => throw new ArgumentException(effect),
    };

    /// <summary>
    /// Works out the sum from the words of the question, then clicks the first of the three choices
    /// whose digits differ from it. If GrownUpChoice1 carries the right sum, the search moves on to
    /// GrownUpChoice2. It needs the check to be open, and it throws when the question cannot be
    /// read.
    /// </summary>
    private static void ClickWrongChoice(Launch l)
    {
        var sum = PlaytestBot.ReadSum(l.Engine.FindByName("GrownUpQuestion")!.GetComponent<UiText>()!.Text)!.Value;
        var wrong = Enumerable.Range(1, 3).First(i =>
            l.Driver.FindButton("GrownUpChoice" + i)!.GameObject.Transform.Find("Text")!.GameObject.GetComponent<UiText>()!.Text != sum.ToString(System.Globalization.CultureInfo.InvariantCulture));
        l.Driver.Click("GrownUpChoice" + wrong);
    }

    /// <summary>
    /// All four answers are given in one launch, the right one last. The earlier refusals must
    /// therefore leave the button usable, and the link recorder must still be empty when the right
    /// number comes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Guarded))]
    public void A_guarded_button_runs_only_after_the_right_sum_and_back_escape_or_a_wrong_number_run_nothing(string what, string[] path, string button, string effect)
    {
        var l = Menu();
        foreach (var step in path)
        {
            l.Driver.Click(step);
            // Lets the screen opened by this step run for a while before the next name is pressed.
            l.Driver.Seconds(3f);
        }

        l.Driver.Click(button);
        Assert.True(Asking(l), what + ": the press asks first");
        Assert.False(Ran(l, effect));
        l.Driver.Click("GrownUpBack");
        Assert.False(Asking(l));
        Assert.False(Ran(l, effect), what + ": back runs nothing");
        Assert.True(Shown(l.Engine, button), what + ": back leaves the screen it came from");

        l.Driver.Click(button);
        // The guarded button sits on a screen that has its own way back, so the key press must be
        // used up by the check and not close that screen as well.
        l.Driver.TapKey(Key.Escape);
        Assert.False(Asking(l), what + ": Escape closes the check");
        Assert.True(Shown(l.Engine, button), what + ": Escape goes back only one screen");
        Assert.False(Ran(l, effect));

        l.Driver.Click(button);
        ClickWrongChoice(l);
        Assert.False(Asking(l));
        Assert.False(Ran(l, effect), what + ": a wrong number runs nothing");

        l.Driver.Click(button);
        GrownUp.Answers(l.Driver);
        // Gives the operation two frames to take effect before the store or the recorder is read.
        l.Driver.Frames(2);
        Assert.True(Ran(l, effect), what + ": the right number runs it");
        Assert.False(Asking(l));
    }

    [Fact]
    public void The_privacy_accept_waits_for_the_sum_and_back_leaves_the_gate_up()
    {
        var l = Menu(consent: false);
        l.Driver.Click("AcceptPolicy");
        Assert.True(Asking(l));
        l.Driver.Click("GrownUpBack");
        Assert.True(Shown(l.Engine, "AcceptPolicy"));
        // Asks for the key to be absent, which is stricter than comparing its value: going back
        // must not write any answer at all.
        Assert.False(l.Engine.Store.HasKey(StoreKeys.PrivacyPolicy));

        l.Driver.Click("AcceptPolicy");
        GrownUp.Answers(l.Driver);
        Assert.Equal(PrivacyPolicy.Accepted, l.Engine.Store.GetInt(StoreKeys.PrivacyPolicy));
        Assert.False(Shown(l.Engine, "AcceptPolicy"));
    }

    [Fact]
    public void The_sum_is_written_in_words_and_a_new_one_comes_with_each_ask()
    {
        var l = Menu();
        l.Driver.Click("Resetscreen");
        var questions = new HashSet<string>();
        // Asking and going back six times in one launch gives the sum six chances to change.
        // Repeats are allowed, and the test fails only if all six questions are identical.
        for (var i = 0; i < 6; i++)
        {
            l.Driver.Click("Reset");
            var question = l.Engine.FindByName("GrownUpQuestion")!.GetComponent<UiText>()!.Text;
            Assert.DoesNotContain(question, char.IsAsciiDigit);
            // The bounds are those of two terms added: both at their smallest give the lower end,
            // both at their largest the upper. A question that ReadSum cannot turn into a number
            // throws here.
            Assert.InRange(PlaytestBot.ReadSum(question)!.Value, 2 * GrownUpCheck.SmallestTerm, 2 * GrownUpCheck.LargestTerm);
            questions.Add(question);
            l.Driver.Click("GrownUpBack");
        }
        Assert.True(questions.Count > 1, "the same sum every time: " + string.Join(" | ", questions));
        // The score is untouched after six presses of Reset, since every one of them ended in
        // going back.
        Assert.Equal(EarnedScore, l.Engine.Store.GetInt(StoreKeys.TotalScore));
    }

    [Fact]
    public void The_next_launch_starts_on_another_sum()
    {
        using var data = new ScratchFolder();
        // Runs a whole launch on the shared folder and returns the first question it shows. The
        // engine is shut down before the return, so the second launch opens the folder after the
        // first has finished with it.
        string FirstQuestion()
        {
            var l = Menu(dataFolder: data.Path);
            l.Driver.Click("Resetscreen");
            l.Driver.Click("Reset");
            var question = l.Engine.FindByName("GrownUpQuestion")!.GetComponent<UiText>()!.Text;
            l.Engine.Shutdown();
            return question;
        }

        var first = FirstQuestion();
        Assert.NotEqual(first, FirstQuestion());
    }

    [Fact]
    public void Level_three_s_rate_button_asks_first_and_opens_the_store_page_once_answered()
    {
        ProcessState.ResetForNewLaunch();
        var log = new Log { Quiet = true };
        var links = new RecordingLauncher(log);
        var engine = new Engine(new EngineOptions { Log = log, UrlLauncher = links });
        ParentConsent.GivenEarlier(engine.Store);
        // Quest counts from zero, so the stored value is one less than the level's number.
        engine.Store.SetInt(StoreKeys.Quest, Level03.Level - 1);
        // This field is static and outlives an engine, so it is set after the process reset and
        // before the scene loads.
        GameManager.tutorialSeen = true;
        MainScene.Register(engine.Scenes.Registry);
        engine.Scenes.LoadNow(MainScene.Name);
        var driver = new GameDriver(engine);

        // The bot plays the winning route and answers the rate popup with the rateUs button, so
        // play stops with the check open on top of the popup.
        var result = new PlaytestBot(driver) { RateAnswer = "rateUs" }.Play(Level03.WinRoute);
        Assert.True(result.Won && result.Problem is null, result.ToString());
        Assert.True(Shown(engine, "GrownUpCheck"), "the rate button asks first");
        Assert.Empty(links.Opened);
        driver.Click("GrownUpBack");
        Assert.True(Shown(engine, LevelWatch.RatePopup), "back leaves the rate popup up");
        driver.Click("rateUs");
        driver.TapKey(Key.Escape);
        Assert.False(Shown(engine, "GrownUpCheck"), "Escape closes the check");
        Assert.True(Shown(engine, LevelWatch.RatePopup));
        // Escape could also reach the level beneath and pause it, so the pause panel must stay
        // hidden.
        Assert.False(Shown(engine, "pauseImage"), "and only the check");

        driver.Click("rateUs");
        GrownUp.Answers(driver);
        // Comparing the whole list proves both the address and that it was opened a single time,
        // after the two refusals above.
        Assert.Equal([StoreLinks.StorePagePrefix + Adidspack.PACKAGE_NAME], links.Opened);
        Assert.True(engine.FindObjectOfType<GameManager>()!.winGameImage!.ActiveInHierarchy);
    }
}
