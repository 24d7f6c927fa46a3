/*
 * Pins down when the engine calls a behaviour's hooks and when changes to objects become visible.
 * Most tests build a scene through EngineFixture.Build, attach a Probe that records its hooks, run
 * some frames and compare the recorded list. Where the moment inside a frame matters, the frame is
 * split into Update and EndFrame so the state between the two can be checked.
 */
namespace Satchel.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void Start_runs_once_before_the_first_update_and_after_every_awake_of_the_scene()
    {
        Probe? a = null, b = null;
        var engine = EngineFixture.Build(s =>
        {
            a = s.Create("a").AddComponent<Probe>();
            b = s.Create("b").AddComponent<Probe>();
        });
        // No frame has run yet: loading the scene alone brings Awake and OnEnable, while Start
        // waits for the first frame.
        Assert.Equal(new[] { "Awake", "OnEnable" }, a!.Calls);
        Assert.Equal(new[] { "Awake", "OnEnable" }, b!.Calls);
        engine.Frames(3);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, a.Calls);
        // Probe lists Update only the first time, so the count is what shows that all three frames
        // reached it.
        Assert.Equal(3, a.Updates);
    }

    [Fact]
    public void A_disabled_behaviour_wakes_but_does_not_start_until_enabled()
    {
        Probe? p = null;
        var engine = EngineFixture.Build(s =>
        {
            p = s.Create("p").AddComponent<Probe>();
            // Switching off inside the build code comes early enough to prevent OnEnable, because
            // the hooks run only once the scene has been built.
            p.Enabled = false;
        });
        engine.Frames(2);
        Assert.Equal(new[] { "Awake" }, p!.Calls);
        p.Enabled = true;
        engine.Frames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start", "Update" }, p.Calls);
    }

    [Fact]
    public void An_inactive_object_wakes_only_when_first_activated()
    {
        GameObject? go = null;
        Probe? p = null;
        var engine = EngineFixture.Build(s =>
        {
            go = s.Create("inactive");
            p = go.AddComponent<Probe>();
            go.SetActive(false);
        });
        engine.Frames(2);
        Assert.Empty(p!.Calls);
        go!.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, p.Calls);
        // Switching off and on before any frame repeats OnDisable and OnEnable but not Awake, and
        // Start still comes once, in the next frame.
        go.SetActive(false);
        go.SetActive(true);
        engine.Frames(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update" }, p.Calls);
    }

    [Fact]
    public void Objects_made_during_a_frame_get_awake_and_start_before_the_frame_ends()
    {
        var engine = EngineFixture.Build(_ => { });
        engine.Update(EngineFixture.Frame);
        // The object is made after this frame's updates, so EndFrame still gives it Start but its
        // first Update falls in a later frame.
        var p = engine.Create("late").AddComponent<Probe>();
        engine.EndFrame();
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, p.Calls);
    }

    [Fact]
    public void Removal_takes_effect_at_the_end_of_the_frame_and_then_reads_as_gone()
    {
        GameObject? go = null;
        Probe? p = null;
        var engine = EngineFixture.Build(s =>
        {
            go = s.Create("doomed");
            s.Create("child", go.Transform).AddComponent<Probe>();
            p = go.AddComponent<Probe>();
        });
        engine.Frames(1);
        engine.Update(EngineFixture.Frame);
        engine.Destroy(go);
        // Between Destroy and EndFrame the object still counts as present and active, so code
        // later in the same frame can go on using it.
        Assert.True(go! != null);
        Assert.True(go.ActiveInHierarchy);
        engine.EndFrame();
        // The variable still holds its reference; the comparison and the bool conversion report a
        // destroyed object as gone.
        Assert.True(go == null);
        Assert.False(go);
        // The first four entries are Awake, OnEnable, Start and Update from the earlier frames.
        Assert.Equal(new[] { "OnDisable", "OnDestroy" }, p!.Calls.Skip(4));
        Assert.Null(engine.FindByName("child"));
    }

    [Fact]
    public void Find_by_tag_returns_active_objects_only()
    {
        GameObject? hidden = null, shown = null;
        var engine = EngineFixture.Build(s =>
        {
            hidden = s.Create("hidden");
            hidden.Tag = "Player";
            hidden.SetActive(false);
            var parent = s.Create("parent");
            shown = s.Create("shown", parent.Transform);
            shown.Tag = "Player";
        });
        Assert.Same(shown, engine.FindWithTag("Player"));
        // The tag search looks at the whole chain of parents: shown is still switched on itself,
        // but its inactive parent hides it.
        shown!.Transform.Parent!.GameObject.SetActive(false);
        Assert.Null(engine.FindWithTag("Player"));
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        Probe? after = null;
        var engine = EngineFixture.Build(s =>
        {
            s.Create("bad").AddComponent<Thrower>();
            after = s.Create("after").AddComponent<Probe>();
        });
        engine.Frames(2);
        // Both updates arrive although the other object throws in each frame, so one failing hook
        // does not stop the rest.
        Assert.Equal(2, after!.Updates);
        Assert.True(engine.Log.Contains("Update of bad (Thrower) failed"));
    }

    [Fact]
    public void A_hook_that_adds_children_while_its_parent_switches_on_breaks_nothing()
    {
        GameObject? parent = null;
        var engine = EngineFixture.Build(s =>
        {
            parent = s.Create("parent");
            s.Create("spawner", parent.Transform).AddComponent<Spawner>();
            s.Create("sibling", parent.Transform).AddComponent<Probe>();
        });
        engine.Frames(1);
        parent!.SetActive(false);
        parent.SetActive(true);
        engine.Frames(1);
        Assert.True(parent.Transform.ChildCount >= 3);
        Assert.True(parent.Transform.Find("sibling")!.GameObject.ActiveInHierarchy);
    }

    private sealed class Spawner : Behaviour
    {
        /// <summary>
        /// Adds a sibling while the engine is still switching on the parent's children, so the list
        /// of children changes during that pass.
        /// </summary>
        protected override void OnEnable()
        {
            var parent = Transform.Parent!;
            Engine.Create("spawned", parent);
        }
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
