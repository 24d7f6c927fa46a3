/*
 * Checks the two loading screens: one replaces itself with the level scene while its bar follows
 * the progress, the other adds a scene beside its own. Each test registers small scenes in code,
 * loads the screen and steps frames until the load shows its result. Completion is confirmed by a
 * log entry that must appear exactly once.
 */
using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Frontend;

[Collection("ProcessState")]
public sealed class LoadingScreenTests
{
    /// <summary>
    /// Both scenes are registered over the fixture's empty ones before the load. The bar starts at
    /// 0.5, so a loader that left it there at first and then wrote lower values would break the
    /// rising order checked below.
    /// </summary>
    private static FrontEndFixture Loading(string levelName)
    {
        var f = FrontEndFixture.Create();
        f.Register(SceneNames.Loading, scene =>
        {
            var ui = UiKit.Canvas(scene, "LoadingUi");
            var filler = UiKit.Image(ui, "filler", new Vector2(640f, 600f), new Vector2(600f, 30f), null);
            filler.FillAmount = 0.5f;
            var loader = scene.Create("loader").AddComponent<loadingscene>();
            loader.loadobj = ui;
            loader.loadingBarFiller = filler.GameObject;
            loader.levelName = levelName;
        });
        f.Register(SceneNames.Main, scene => scene.Create("level"));
        f.Load(SceneNames.Loading);
        return f;
    }

    [Fact]
    public void The_bar_follows_the_load_shows_full_past_0_8_and_the_level_scene_opens()
    {
        var f = Loading(SceneNames.Main);
        var image = f.Find("filler").GetComponent<UiImage>()!;
        var seen = new List<float>();
        f.Driver.Frames(1);
        seen.Add(image.FillAmount);
        // Readings are taken only while the loading scene is active, so the last one is what the
        // player saw just before the switch.
        f.Driver.Until("the level scene opened", () =>
        {
            if (f.ActiveScene == SceneNames.Loading)
                seen.Add(image.FillAmount);
            return f.ActiveScene == SceneNames.Main;
        }, 120);

        Assert.Equal(1f, seen[^1]);
        Assert.DoesNotContain(seen, v => v > 0.8f && v < 1f);
        // Readings up to 0.8 must take at least five distinct values and never fall; repeats are
        // allowed. Anything above 0.8 has to be exactly 1.
        var following = seen.Where(v => v <= 0.8f).ToList();
        Assert.True(following.Distinct().Count() >= 5, "the bar did not follow the load: " + string.Join(", ", seen));
        Assert.Equal(following.OrderBy(v => v), following);
        Assert.NotNull(f.Engine.FindByName("level"));
        Assert.Single(f.Engine.Log.Entries, e => e.Text == "Loading complete");
    }

    [Fact]
    public void A_scene_name_left_at_its_placeholder_keeps_the_loading_screen_up()
    {
        // Sixty frames give a wrongly started load time to show itself; the only outcome allowed
        // is a logged error with the screen still up.
        var f = Loading(loadingscene.Placeholder);
        f.Driver.Frames(60);
        Assert.Equal(SceneNames.Loading, f.ActiveScene);
        Assert.True(f.Shown("LoadingUi"));
        Assert.Contains(f.Engine.Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains(loadingscene.Placeholder, StringComparison.Ordinal));
        Assert.DoesNotContain(f.Engine.Log.Entries, e => e.Text == "Loading complete");
    }

    [Fact]
    public void The_additive_screen_adds_the_scene_keeps_its_own_and_hides_when_done()
    {
        var f = FrontEndFixture.Create();
        // Set to true so that the false read after one frame shows the loader cleared it.
        GameManager.D_light = true;
        f.Register("Lights", scene => scene.Create("lights"));
        f.Register("Holder", scene =>
        {
            var ui = UiKit.Canvas(scene, "LoadingUi");
            var loader = scene.Create("loader").AddComponent<loadingscene2>();
            loader.loadobj = ui;
            loader.levelName = "Lights";
        });
        f.Load("Holder");
        f.Driver.Frames(1);
        Assert.False(GameManager.D_light);

        // The hidden canvas signals the end of the load. Holder must still be the active scene
        // then, which tells an added scene from a replacing one.
        f.Driver.Until("the scene was added", () => !f.Shown("LoadingUi"), 60);
        Assert.Equal("Holder", f.ActiveScene);
        Assert.NotNull(f.Engine.FindByName("lights"));
        Assert.Single(f.Engine.Log.Entries, e => e.Text == "Loading complete");
    }
}
