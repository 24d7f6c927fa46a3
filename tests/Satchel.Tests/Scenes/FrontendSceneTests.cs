/*
 * Builds the front-end scenes in a fresh engine and checks them in two ways. The layout and wiring
 * tests read the object tree, hidden screens included, and gather every problem into one message
 * before they assert. The walkthrough tests click buttons by name through a GameDriver and follow
 * which objects show and which scene is active. Game makes the engine and registers the scenes but
 * loads none, so a test can seed the store or register its own builder first.
 */
using Satchel.Scenes;
using BootScene = Satchel.Scenes.Boot.BootScene;

namespace Satchel.Tests.Scenes;

/// <summary>
/// The front-end scenes as the game registers them: they build and run clean, every button is wired,
/// nothing a player reads or presses sits under the banner strip or off screen, and the screens lead
/// from one to the next through clicks at the buttons' places.
/// </summary>
[Collection("ProcessState")]
public sealed class FrontendSceneTests
{
    /// <summary>
    /// The alias is a second name for the level grid and is listed so that both names are loaded.
    /// </summary>
    public static TheoryData<string> FrontEndScenes => new()
    {
        SceneNames.Boot,
        SceneNames.MainMenu,
        SceneNames.LevelSelection,
        SceneNames.LevelSelectionAlias,
        SceneNames.Loading,
    };

    /// <summary>
    /// Four scenes on five screen sizes give 20 cases, from 4:3 and very wide to an upright 720 by
    /// 1280. The alias is left out, since it has the same builder as LevelSelection.
    /// </summary>
    public static TheoryData<string, int, int> ScenesOnScreens
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var name in new[] { SceneNames.Boot, SceneNames.MainMenu, SceneNames.LevelSelection, SceneNames.Loading })
            {
                foreach (var (w, h) in new[] { (1280, 720), (1024, 768), (1920, 1080), (2340, 1080), (720, 1280) })
                    data.Add(name, w, h);
            }
            return data;
        }
    }

    /// <summary>
    /// The store callback runs before a scene can be loaded, so the scene's components find the
    /// seeded values when they start. Without a callback the game behaves as on a first launch,
    /// with the privacy gate and the help still to come.
    /// </summary>
    private static (Engine Engine, GameDriver Driver) Game(Action<KeyValueStore>? store = null, int width = 1280, int height = 720)
    {
        ProcessState.ResetForNewLaunch();
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true }, ScreenWidth = width, ScreenHeight = height });
        store?.Invoke(engine.Store);
        SceneCatalog.Register(engine.Scenes.Registry);
        return (engine, new GameDriver(engine));
    }

    /// <summary>A player who accepted the policy and read the menu's help before.</summary>
    private static void Returning(KeyValueStore store)
    {
        // The keys are written out here, not taken from StoreKeys, so a change to a key's text
        // there has to be made here too, or the menu opens as for a new player.
        store.SetInt("PrivacyPolicy", 1);
        store.SetInt("SavedQuest", 0);
        store.SetInt("OnBoardMM", 1);
    }

    private static List<GameObject> Objects(Scene scene)
    {
        var all = new List<GameObject>();
        scene.Visit(all.Add);
        return all;
    }

    /// <summary>
    /// Empty when nothing was logged as an error, so the same text serves as the check and as the
    /// failure message.
    /// </summary>
    private static string Errors(Engine engine) =>
        string.Join("\n", engine.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));

    /// <summary>
    /// Tells only whether the object is active, not whether something covers it; for that the tests
    /// ask engine.Ui.CanClick.
    /// </summary>
    private static bool Shown(Engine engine, string name) => engine.FindByName(name) is { } go && go.ActiveInHierarchy;

    [Theory]
    [MemberData(nameof(FrontEndScenes))]
    public void Each_front_end_scene_builds_and_runs_without_errors(string name)
    {
        var (engine, driver) = Game();
        engine.Scenes.LoadNow(name);
        // Holds for the alias too: the active scene carries the name it was asked for by.
        Assert.Equal(name, engine.Scenes.ActiveScene.Name);
        // Long enough for the starts, the menu's first-run reset and a loading screen's load.
        driver.Frames(90);
        // Reads the whole log, so an error from a scene that opened during the 90 frames also
        // fails the case.
        var errors = Errors(engine);
        Assert.True(errors.Length == 0, name + ":\n" + errors);
    }

    [Theory]
    [MemberData(nameof(FrontEndScenes))]
    public void Every_button_of_a_front_end_scene_is_wired_to_an_operation(string name)
    {
        var (engine, _) = Game();
        // Filled by the registered builder, which runs inside LoadNow, so it is null until the
        // scene has been loaded.
        List<UiButton>? buttons = null;
        // Needs an entry for each name in FrontEndScenes; a scene added there alone would fail
        // here on the lookup.
        var builds = new Dictionary<string, Action<Scene>>
        {
            [SceneNames.Boot] = BootScene.Build,
            [SceneNames.MainMenu] = MainMenuScene.Build,
            [SceneNames.LevelSelection] = LevelSelectionScene.Build,
            [SceneNames.LevelSelectionAlias] = LevelSelectionScene.Build,
            [SceneNames.Loading] = LoadingScene.Build,
        };
        // Lints the scene as built, hidden screens included, before anything wakes.
        engine.Scenes.Registry.Register(name, scene =>
        {
            // Runs the real builder first, so the buttons are read from a finished tree. Objects
            // without a button give null, which OfType drops.
            builds[name](scene);
            buttons = Objects(scene).Select(go => go.GetComponent<UiButton>()).OfType<UiButton>().ToList();
        });
        engine.Scenes.LoadNow(name);

        // A button fails when it has no listener, and also when one of its listeners has a null or
        // empty action name.
        var unwired = buttons!.Where(b => b.ListenerCount == 0 || b.ActionNames.Any(string.IsNullOrEmpty)).Select(b => b.GameObject.Path).ToList();
        Assert.True(unwired.Count == 0, "wired to nothing:\n" + string.Join("\n", unwired));
    }

    [Fact]
    public void The_menu_wires_every_operation_a_screen_of_it_offers()
    {
        var (engine, _) = Game();
        List<string>? actions = null;
        // Takes the place of the catalog's entry for the menu, so the actions are collected while
        // the scene is being built.
        engine.Scenes.Registry.Register(SceneNames.MainMenu, scene =>
        {
            MainMenuScene.Build(scene);
            actions = Objects(scene).Select(go => go.GetComponent<UiButton>()).OfType<UiButton>().SelectMany(b => b.ActionNames).ToList();
        });
        engine.Scenes.LoadNow(SceneNames.MainMenu);
        // The names must match letter for letter: PlayLevel and playlevel are two operations, and
        // spellings such as Exiitscreen are the ones the buttons carry. Renaming an operation
        // means changing it here as well.
        string[] expected =
        [
            "PlayLevel", "Resetscreen", "noreset", "Reset", "Exiitscreen", "noexit", "Exit", "rmvadscreen", "noadscreen", "Rateus",
            "OnBoardok", "mute", "sound", "AcceptPolicy", "OnClicked", "SendEmail",
            "nextteam", "backteam", "bikeselect", "BUYCAR", "DNTBUYCAR", "OK", "popupok", "Unlock", "Notwatch", "watchVideo",
            "ifVideoNotWatched", "playlevel", "Open", "Home", "ShowAdmobInterstial", "ShowNativeBanner", "HideNativeBanner",
        ];
        // Checks one direction only: a listed name that no button calls is a failure, while
        // further operations on the menu are accepted.
        var missing = expected.Where(a => !actions!.Contains(a)).ToList();
        Assert.True(missing.Count == 0, "no button calls: " + string.Join(", ", missing));
    }

    [Theory]
    [MemberData(nameof(ScenesOnScreens))]
    public void Nothing_to_read_or_press_lies_under_the_banner_strip_or_off_screen(string name, int width, int height)
    {
        var (engine, _) = Game(width: width, height: height);
        engine.Scenes.LoadNow(name);
        // Taken from the engine's screen, so the limit follows the size of the case being run.
        var strip = BannerLayout.TopStripHeightPx(engine.Screen);
        // Keeps buttons and non-empty texts, whether shown or hidden, and lists those beyond an
        // edge by more than half a pixel of rounding. On a screen 1280 wide a right edge at 1280.4
        // passes and one at 1280.6 is reported. At the top the limit is the lower edge of the
        // strip, not zero.
        var problems = Objects(engine.Scenes.ActiveScene)
            .Where(go => go.GetComponent<UiButton>() is not null || go.GetComponent<UiText>() is { Text.Length: > 0 })
            .Select(go => (go, r: engine.Ui.GetScreenRect(go)))
            .Where(x => x.r.Y < strip - 0.5f || x.r.X < -0.5f || x.r.X + x.r.Width > width + 0.5f || x.r.Y + x.r.Height > height + 0.5f)
            .Select(x => x.go.Path + " at " + x.r)
            .ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>Buttons that share a place because the screen never shows both at once.</summary>
    private static readonly (string, string)[] OneAtATime =
    [
        ("buy", "play"),
        ("buttonRateUs", "buttonWriteUs"),
        ("mute", "sound"),
    ];

    [Theory]
    [MemberData(nameof(ScenesOnScreens))]
    public void Buttons_sit_inside_their_cards_without_covering_each_other(string name, int width, int height)
    {
        var (engine, _) = Game(width: width, height: height);
        engine.Scenes.LoadNow(name);
        var problems = new List<string>();
        var buttons = Objects(engine.Scenes.ActiveScene).Where(go => go.GetComponent<UiButton>() is not null).ToList();
        // Only buttons with the same parent are compared, because separate cards and dialogs may
        // lie over one another. Each button needs a parent, whose rectangle is taken as the card.
        foreach (var group in buttons.GroupBy(b => b.Transform.Parent!.GameObject))
        {
            var card = engine.Ui.GetScreenRect(group.Key);
            var list = group.ToList();
            for (var i = 0; i < list.Count; i++)
            {
                var r = engine.Ui.GetScreenRect(list[i]);
                if (!Inside(r, card))
                    problems.Add(list[i].Path + " sticks out of " + group.Key.Name);
                // Starting after i compares each pair once: four buttons make six comparisons.
                for (var j = i + 1; j < list.Count; j++)
                {
                    var pair = (list[i].Name, list[j].Name);
                    // The order of the two names depends on their order in the scene, so the pair
                    // is looked up both ways round.
                    if (OneAtATime.Contains(pair) || OneAtATime.Contains((pair.Item2, pair.Item1)))
                        continue;
                    if (Overlap(r, engine.Ui.GetScreenRect(list[j])))
                        problems.Add(list[i].Path + " covers " + list[j].Name);
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>
    /// The comparisons are strict, so buttons that only touch do not overlap: with one spanning 0
    /// to 100 and the next starting at 100, the test 100 &lt; 100 is false.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// The slack widens the outer rectangle on all four sides, so an edge half a pixel outside
    /// still counts as inside.
    /// </summary>
    private static bool Inside(ScreenRect inner, ScreenRect outer, float slack = 0.5f) =>
        inner.X >= outer.X - slack && inner.Y >= outer.Y - slack
        && inner.X + inner.Width <= outer.X + outer.Width + slack && inner.Y + inner.Height <= outer.Y + outer.Height + slack;

    [Theory]
    [MemberData(nameof(FrontEndScenes))]
    public void Every_text_is_at_least_twenty_pixels_at_720p(string name)
    {
        var (engine, _) = Game();
        engine.Scenes.LoadNow(name);
        // Compares the FontSize that is set, on hidden and empty texts too; 20 passes and 19.5 is
        // reported.
        var small = Objects(engine.Scenes.ActiveScene)
            .Select(go => go.GetComponent<UiText>())
            .Where(t => t is not null && t.FontSize < 20f)
            .Select(t => t!.GameObject.Path + " " + t.FontSize)
            .ToList();
        Assert.True(small.Count == 0, string.Join("\n", small));
    }

    [Fact]
    public void The_registry_answers_the_name_with_a_capital_L_with_the_level_grid()
    {
        var (engine, driver) = Game();
        engine.Scenes.LoadNow(SceneNames.LevelSelectionAlias);
        driver.Frames(2);
        var grid = engine.FindObjectOfType<CLManager>();
        Assert.NotNull(grid);
        // The container must hold one child per level of the table, so nothing but tiles may be
        // put in it.
        Assert.Equal(LevelTable.Count, grid!.container!.Transform.ChildCount);
        // Level1 must exist and refuse the click. With nothing stored the grid's help is still up,
        // and a missing button would fail this check as well.
        Assert.True(driver.FindButton("Level1") is { } first && engine.Ui.CanClick(first, out _, out _) is false,
            "the first-run help covers the grid");
    }

    [Fact]
    public void The_boot_scene_opens_the_main_menu_after_eight_seconds_and_the_ad_manager_stays()
    {
        var (engine, driver) = Game();
        Assert.Equal(SceneNames.Boot, SceneCatalog.FirstScene);
        engine.Scenes.LoadNow(SceneCatalog.FirstScene);
        // One frame lets the scene start before the manager's instance is read.
        driver.Frames(1);
        var manager = MediationManager.Instance;
        Assert.NotNull(manager);

        // Closes in on the eight seconds from both sides: the boot scene must still be active
        // after 7.8 seconds and the menu must be open 0.4 seconds later.
        driver.Seconds(7.8f);
        Assert.Equal(SceneNames.Boot, engine.Scenes.ActiveScene.Name);
        Assert.False(Shown(engine, "LoadingBar"), "the frame-counted bar is full by then");
        Assert.True(Shown(engine, "Ready"));

        driver.Seconds(0.4f);
        Assert.Equal(SceneNames.MainMenu, engine.Scenes.ActiveScene.Name);
        // The same object must survive the scene change. It belongs to the persistent scene, so
        // unloading the boot scene does not take it along.
        Assert.Same(manager, MediationManager.Instance);
        Assert.True(manager!.GameObject.ActiveInHierarchy);
        Assert.Same(engine.Scenes.Persistent, manager.GameObject.Scene);
    }

    [Fact]
    public void A_first_launch_reaches_a_level_through_the_gate_the_bar_the_help_and_the_grid()
    {
        var (engine, driver) = Game();
        engine.Scenes.LoadNow(SceneNames.Boot);
        driver.Until("the menu opens", () => engine.Scenes.ActiveScene.Name == SceneNames.MainMenu, 900);
        driver.Frames(3);

        Assert.False(engine.Ui.CanClick(driver.FindButton("PlayLevel")!, out _, out _), "the menu waits behind the policy");
        driver.Click("AcceptPolicy");
        // The click on AcceptPolicy is not enough by itself: the question for a grown-up is
        // answered before the loading bar is expected.
        GrownUp.Answers(driver);
        Assert.True(Shown(engine, "LoadingOnMainMenu"));
        driver.Until("the bar reveals the menu", () => Shown(engine, "MenuCanvas"), 600);
        Assert.False(Shown(engine, "PlayLevel"), "play waits for the help");
        // Measures the place of PlayLevel while the button is still hidden, because it appears
        // there once the help is confirmed.
        var help = engine.Ui.GetScreenRect(engine.FindByName("Onboard")!);
        Assert.False(Overlap(help, engine.Ui.GetScreenRect(engine.FindByName("PlayLevel")!)), "the help it names Play in stands clear of Play's place");
        driver.Click("OnBoardok");
        driver.Click("PlayLevel");
        driver.Frames(2);
        Assert.Equal(SceneNames.LevelSelection, engine.Scenes.ActiveScene.Name);

        // The grid has its own help, closed by a button of the same name as the menu's.
        driver.Click("OnBoardok");
        // Level2 is locked for a new player, so this click must leave the grid open; only Level1
        // leads on to the loading scene.
        driver.Click("Level2");
        driver.Frames(2);
        Assert.Equal(SceneNames.LevelSelection, engine.Scenes.ActiveScene.Name);
        driver.Click("Level1");
        driver.Frames(2);
        Assert.Equal(SceneNames.Loading, engine.Scenes.ActiveScene.Name);
        driver.Until("the level scene opens", () => engine.Scenes.ActiveScene.Name == SceneNames.Main, 600);
        // Quest counts from zero, so Level1 is stored as 0.
        Assert.Equal(0, engine.Store.GetInt("Quest"));
    }

    [Fact]
    public void The_menu_confirmations_and_the_star_popup_open_and_close_by_clicks()
    {
        var (engine, driver) = Game(Returning);
        engine.Scenes.LoadNow(SceneNames.MainMenu);
        driver.Until("the menu shows", () => Shown(engine, "MenuCanvas"), 600);

        driver.Click("Resetscreen");
        Assert.True(Shown(engine, "resetScreen"));
        driver.Click("noreset");
        Assert.False(Shown(engine, "resetScreen"));

        driver.Click("Exiitscreen");
        // The exit question needs this wait before it shows, while the reset question above is
        // there right after its click.
        driver.Seconds(0.6f);
        Assert.True(Shown(engine, "exitScreen"));
        driver.Click("noexit");
        Assert.False(Shown(engine, "exitScreen"));

        driver.Click("RateUs");
        Assert.True(Shown(engine, "RateUsPopup"));
        // The stars light one by one and the last goes out again: four stars offer the store page.
        driver.Seconds(3f);
        Assert.True(Shown(engine, "buttonRateUs"));
        Assert.False(Shown(engine, "buttonWriteUs"));
        // Choosing two stars swaps the offer: the button for writing takes the place of the one
        // for the store page, and only one of them shows at a time.
        driver.Click("Star2");
        Assert.True(Shown(engine, "buttonWriteUs"));
        Assert.False(Shown(engine, "buttonRateUs"));
        driver.Click("NotNow");
        Assert.False(Shown(engine, "RateUsPopup"));

        driver.Click("rmvadscreen");
        Assert.True(Shown(engine, "rmvads"));
        driver.Click("noadscreen");
        Assert.False(Shown(engine, "rmvads"));
    }

    [Fact]
    public void The_garage_starts_its_shop_only_when_its_button_opens_it()
    {
        var (engine, driver) = Game(Returning);
        engine.Scenes.LoadNow(SceneNames.MainMenu);
        driver.Until("the menu shows", () => Shown(engine, "MenuCanvas"), 600);
        // The 1 is a marker. The shop sets count to 0 when it starts, so a 1 that is still there
        // after two frames shows the hidden garage has not started, and the 0 after the click on
        // Garage shows that it has.
        gameplay.count = 1;
        driver.Frames(2);
        Assert.Equal(1, gameplay.count);
        Assert.False(Shown(engine, "maincanvas"));

        driver.Click("Garage");
        driver.Frames(1);
        Assert.Equal(0, gameplay.count);
        Assert.False(Shown(engine, "MenuCanvas"));
        Assert.True(Shown(engine, "GarageCamera"));

        driver.Click("next");
        // The price is compared as shown, with its thousands separator.
        Assert.Equal("1,500", engine.FindByName("carprice")!.GetComponent<UiText>()!.Text);
        driver.Click("buy");
        Assert.True(Shown(engine, "notEnoughscr"));
        driver.Click("UnlockByVideo");
        Assert.True(Shown(engine, "unlockpanel"));
        driver.Click("Notwatch");
        Assert.False(Shown(engine, "unlockpanel"));
        Assert.False(Shown(engine, "notEnoughscr"));
        Assert.True(Shown(engine, "maincanvas"));
        // Declining the video must give nothing away: the car is still not marked as owned.
        Assert.Equal(0, engine.Store.GetInt("car1"));

        // Kept for comparison, because going home ends in a scene of the same name and only a
        // different object proves that the menu was loaded again.
        var menu = engine.Scenes.ActiveScene;
        driver.Click("GarageHome");
        driver.Frames(1);
        Assert.NotSame(menu, engine.Scenes.ActiveScene);
        Assert.Equal(SceneNames.MainMenu, engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void With_five_levels_open_the_grid_numbers_them_locks_the_rest_and_marks_the_current()
    {
        var (engine, driver) = Game(store =>
        {
            // Both values count from zero: SavedQuest 4 opens Level1 to Level5, and Quest 4 marks
            // Level5 as the current one.
            store.SetInt("SavedQuest", 4);
            store.SetInt("Quest", 4);
            store.SetInt("OnBoardCr", 1);
        });
        engine.Scenes.LoadNow(SceneNames.LevelSelection);
        driver.Frames(2);
        var tiles = Enumerable.Range(1, LevelTable.Count).Select(n => engine.FindByName("Level" + n)!.GetComponent<LevelTile>()!).ToList();
        // Compares the tiles in order with the expected pattern. Index 4 is Level5, the last one
        // open and the only current one; index 5, Level6, is the first locked one.
        Assert.Equal(Enumerable.Range(0, LevelTable.Count).Select(i => i > 4), tiles.Select(t => t.Locked));
        Assert.Equal(Enumerable.Range(0, LevelTable.Count).Select(i => i == 4), tiles.Select(t => t.Current));
        // A tile shows its number only while it is open.
        Assert.All(tiles, t => Assert.Equal(!t.Locked, t.number!.Enabled));

        // A click on a locked tile must change nothing, so the grid has to be the active scene
        // still before Level5 is tried.
        driver.Click("Level7");
        driver.Frames(2);
        Assert.Equal(SceneNames.LevelSelection, engine.Scenes.ActiveScene.Name);
        driver.Click("Level5");
        driver.Frames(2);
        Assert.Equal(SceneNames.Loading, engine.Scenes.ActiveScene.Name);
        Assert.Equal(4, engine.Store.GetInt("Quest"));
    }
}
