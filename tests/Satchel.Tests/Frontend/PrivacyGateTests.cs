/*
 * Runs the main menu behind its privacy gate and checks when the gate, the loading bar and the
 * menu canvas each appear. Accepting stores the choice and starts the bar, and the menu canvas
 * comes up only once the bar has filled. Two kinds of state decide what a new engine shows: the
 * stored choice, kept in the data folder, and the static LoadingOnMainMenu.firsttime, which
 * outlives an engine.
 */
using Satchel.Scenes;

namespace Satchel.Tests.Frontend;

/// <summary>
/// Tests in one collection do not run in parallel, which matters because firsttime is shared by the
/// whole process.
/// </summary>
[Collection("ProcessState")]
public sealed class PrivacyGateTests
{
    /// <summary>Frames of 1/60 s: the bar's 5 s at 0.2 a second.</summary>
    private const float BarSeconds = 5f;

    private static FrontEndFixture Menu(string? dataFolder = null, bool newLaunch = true)
    {
        var f = FrontEndFixture.Create(dataFolder: dataFolder, newLaunch: newLaunch, consent: false);
        MenuScene.Register(f, gate: true);
        f.Load(SceneNames.MainMenu);
        // The frames after the load let the scene's behaviours settle which canvas shows before a
        // test looks.
        f.Driver.Frames(2);
        return f;
    }

    [Fact]
    public void First_launch_asks_and_exit_quits_without_storing_a_choice()
    {
        var f = Menu();
        Assert.True(f.Shown(MenuScene.Policy));
        Assert.False(f.Shown(MenuScene.Bar));
        Assert.False(f.CanClick("PlayLevel"));

        f.Click("PolicyExit");
        Assert.True(f.Engine.App.QuitRequested);
        Assert.False(f.Store.HasKey(StoreKeys.PrivacyPolicy));
    }

    [Fact]
    public void Accepting_stores_it_and_the_menu_shows_after_the_bar()
    {
        var f = Menu();
        f.Click("AcceptPolicy");
        Assert.Equal(1, f.Store.GetInt(StoreKeys.PrivacyPolicy));
        Assert.False(f.Shown(MenuScene.Policy));
        Assert.True(f.Shown(MenuScene.Bar));

        // At 4.9 s the bar still blocks the menu; 0.2 s more makes 5.1 s, just past its end.
        f.Driver.Seconds(BarSeconds - 0.1f);
        Assert.False(f.CanClick("PlayLevel"));
        f.Driver.Seconds(0.2f);
        Assert.False(f.Shown(MenuScene.Bar));
        Assert.True(f.Shown(MenuScene.MenuUi));
        Assert.False(LoadingOnMainMenu.firsttime);
    }

    [Fact]
    public void The_choice_survives_a_reset_and_a_relaunch_and_the_bar_plays_once_per_process()
    {
        var folder = Path.Combine(Path.GetTempPath(), "satchel-frontend-" + Guid.NewGuid().ToString("N"));
        try
        {
            var first = Menu(folder);
            first.Click("AcceptPolicy");
            first.Driver.Seconds(BarSeconds + 0.1f);
            first.Click("OnBoardok");
            // The Reset button sits on a hidden confirmation screen, so Resetscreen has to open
            // that first.
            first.Click("Resetscreen");
            first.Click("Reset");
            first.Driver.Frames(1);
            Assert.False(first.Shown(MenuScene.Policy));
            Assert.False(first.Shown(MenuScene.Bar));
            Assert.True(first.Shown(MenuScene.MenuUi));
            Assert.Equal(1, first.Store.GetInt(StoreKeys.PrivacyPolicy));
            first.Engine.Shutdown();

            // The same folder carries the stored choice over, and without a new launch the bar
            // counts as already played, so the menu shows at once.
            var sameProcess = Menu(folder, newLaunch: false);
            Assert.False(sameProcess.Shown(MenuScene.Policy));
            Assert.True(sameProcess.Shown(MenuScene.MenuUi));
            sameProcess.Engine.Shutdown();

            var relaunched = Menu(folder);
            Assert.False(relaunched.Shown(MenuScene.Policy));
            Assert.True(relaunched.Shown(MenuScene.Bar));
            Assert.False(relaunched.Shown(MenuScene.MenuUi));
            relaunched.Driver.Seconds(BarSeconds + 0.1f);
            Assert.True(relaunched.Shown(MenuScene.MenuUi));
            relaunched.Engine.Shutdown();
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
