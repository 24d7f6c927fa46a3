/*
 * Checks when a scene change takes effect and what survives it. TwoScenes supplies an engine with
 * scene A loaded and scene B registered, each holding one object with a Probe. Plain, asynchronous
 * and additive loads are then requested, and the tests look up objects by name before and after
 * running frames.
 */
namespace Satchel.Tests.Core;

public sealed class SceneLoadTests
{
    private static Engine TwoScenes(out List<string> built)
    {
        // A lambda cannot capture an out parameter, so the builders write to this local list,
        // which the caller receives as the same object. It already holds "A" on return.
        var log = new List<string>();
        built = log;
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        engine.Scenes.Registry.Register("A", s => { log.Add("A"); s.Create("a-object").AddComponent<Probe>(); });
        engine.Scenes.Registry.Register("B", s => { log.Add("B"); s.Create("b-object").AddComponent<Probe>(); });
        engine.Scenes.LoadNow("A");
        return engine;
    }

    [Fact]
    public void A_plain_load_takes_effect_after_the_current_frame()
    {
        var engine = TwoScenes(out var built);
        engine.Update(EngineFixture.Frame);
        Assert.True(engine.Scenes.LoadScene("B"));
        // The request only queues the change: until EndFrame, scene A stays active and its objects
        // can still be found.
        Assert.Equal("A", engine.Scenes.ActiveScene.Name);
        Assert.NotNull(engine.FindByName("a-object"));
        engine.EndFrame();
        Assert.Equal("B", engine.Scenes.ActiveScene.Name);
        Assert.Null(engine.FindByName("a-object"));
        Assert.NotNull(engine.FindByName("b-object"));
        Assert.Equal(new[] { "A", "B" }, built);
    }

    [Fact]
    public void Loading_a_scene_ends_the_old_scene_objects_and_their_hooks()
    {
        var engine = TwoScenes(out _);
        var old = engine.FindByName("a-object")!.GetComponent<Probe>()!;
        engine.Frames(1);
        engine.Scenes.LoadScene("B");
        engine.Frames(1);
        Assert.True(old.IsDestroyed);
        Assert.False((bool)old);
        // Skips Awake, OnEnable, Start and Update, leaving only what the unloading caused.
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, old.Calls.Skip(4));
    }

    [Fact]
    public void An_asynchronous_load_reports_rising_progress_and_finishes()
    {
        var engine = TwoScenes(out _);
        var op = engine.Scenes.LoadSceneAsync("B")!;
        var seen = new List<float> { op.Progress };
        // The limit of 60 frames makes a load that never finishes fail the test instead of hanging
        // it.
        for (var i = 0; i < 60 && !op.IsDone; i++)
        {
            engine.Frames(1);
            seen.Add(op.Progress);
        }
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("B", engine.Scenes.ActiveScene.Name);
        // The first reading is taken before any frame, so more than three readings mean the load
        // took at least three frames.
        Assert.True(seen.Count > 3);
        for (var i = 1; i < seen.Count; i++)
            Assert.True(seen[i] >= seen[i - 1]);
        Assert.Contains(seen, p => p > 0f && p < 1f);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_changes_nothing()
    {
        var engine = TwoScenes(out _);
        Assert.False(engine.Scenes.LoadScene("Nowhere"));
        Assert.Null(engine.Scenes.LoadSceneAsync("Nowhere"));
        // Two frames give a wrongly queued load time to show itself before the active scene is
        // checked.
        engine.Frames(2);
        Assert.Equal("A", engine.Scenes.ActiveScene.Name);
        Assert.True(engine.Log.Contains("Nowhere"));
    }

    [Fact]
    public void Objects_kept_across_loads_survive_and_additive_loads_add()
    {
        var engine = TwoScenes(out _);
        var keeper = engine.Create("keeper");
        var probe = keeper.AddComponent<Probe>();
        engine.Scenes.DontDestroyOnLoad(keeper);
        engine.Scenes.LoadScene("B");
        engine.Frames(2);
        Assert.True(keeper != null);
        Assert.True(keeper.ActiveInHierarchy);
        Assert.DoesNotContain("OnDestroy", probe.Calls);
        // The earlier load of B removed A's object; the additive load builds it anew and leaves
        // B's in place.
        engine.Scenes.LoadSceneAdditive("A");
        engine.Frames(1);
        Assert.NotNull(engine.FindByName("a-object"));
        Assert.NotNull(engine.FindByName("b-object"));
    }
}
