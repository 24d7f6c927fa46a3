/*
 * Checks how timed sequences advance with frames, game time and the state of their object. Most
 * tests use SequenceProbe, whose Start begins a sequence that records a step, waits one game
 * second, records another, then records the last one a frame later. Frame counts are exact at 1/60
 * second a frame, so a change to when waits are counted shows up here. The nested case runs its
 * own iterators on an empty Host.
 */
using System.Collections;

namespace Satchel.Tests.Core;

public sealed class TimedSequenceTests
{
    [Fact]
    public void The_first_step_runs_inside_the_start_call()
    {
        SequenceProbe? p = null;
        var engine = EngineFixture.Build(s => p = s.Create("p").AddComponent<SequenceProbe>());
        // Only the first half of the frame runs, which is enough for Start and the sequence's
        // first step.
        engine.Update(EngineFixture.Frame);
        Assert.Equal(new[] { "first" }, p!.Steps);
    }

    [Theory]
    [InlineData(1.0f, 60)]
    [InlineData(0.5f, 120)]
    [InlineData(2.0f, 30)]
    public void A_wait_counts_game_time(float timeScale, int framesToFinish)
    {
        SequenceProbe? p = null;
        var engine = EngineFixture.Build(s => p = s.Create("p").AddComponent<SequenceProbe>());
        engine.Time.TimeScale = timeScale;
        engine.Frames(1);
        // Frame 1 only starts the wait. At scale 1 the checks fall at frames 59, 61 and 62, and
        // the wait ends in frame 61. At scale 0.5 each frame counts 1/120 second, so one game
        // second takes 120 frames.
        engine.Frames(framesToFinish - 2);
        Assert.Equal(new[] { "first" }, p!.Steps);
        engine.Frames(2);
        Assert.Equal(new[] { "first", "after-wait" }, p.Steps);
        engine.Frames(1);
        Assert.Equal(new[] { "first", "after-wait", "next-frame" }, p.Steps);
    }

    [Fact]
    public void A_wait_stands_still_at_time_scale_zero_while_updates_go_on()
    {
        SequenceProbe? p = null;
        Probe? updates = null;
        var engine = EngineFixture.Build(s =>
        {
            p = s.Create("p").AddComponent<SequenceProbe>();
            updates = s.Create("u").AddComponent<Probe>();
        });
        engine.Frames(1);
        engine.Time.TimeScale = 0f;
        engine.Frames(600);
        Assert.Equal(new[] { "first" }, p!.Steps);
        // One frame before the stop and 600 after it: updates do not depend on the time scale.
        Assert.Equal(601, updates!.Updates);
        engine.Time.TimeScale = 1f;
        engine.Frames(61);
        Assert.Contains("after-wait", p.Steps);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("deactivate-parent")]
    public void Deactivating_or_removing_the_object_ends_its_sequences_for_good(string how)
    {
        SequenceProbe? p = null;
        GameObject? parent = null;
        var engine = EngineFixture.Build(s =>
        {
            parent = s.Create("parent");
            p = s.Create("p", parent.Transform).AddComponent<SequenceProbe>();
        });
        engine.Frames(1);
        switch (how)
        {
            case "deactivate": p!.GameObject.SetActive(false); break;
            case "destroy": engine.Destroy(p!.GameObject); break;
            default: parent!.SetActive(false); break;
        }
        // A destroyed object goes only at the end of a frame, so one has to run before the result
        // is looked at.
        engine.Frames(1);
        if (how != "destroy")
        {
            // Switching the object back on must not revive the sequence. The 120 frames that
            // follow are twice the length of its wait.
            p!.GameObject.SetActive(true);
            parent!.SetActive(true);
        }
        engine.Frames(120);
        Assert.Equal(new[] { "first" }, p!.Steps);
        Assert.True(p.Running!.IsDone);
    }

    [Fact]
    public void Disabling_only_the_behaviour_leaves_its_sequences_running()
    {
        SequenceProbe? p = null;
        var engine = EngineFixture.Build(s => p = s.Create("p").AddComponent<SequenceProbe>());
        engine.Frames(1);
        p!.Enabled = false;
        engine.Frames(62);
        Assert.Equal(new[] { "first", "after-wait", "next-frame" }, p.Steps);
    }

    [Fact]
    public void Starting_on_an_inactive_object_is_a_logged_no_op()
    {
        SequenceProbe? p = null;
        var engine = EngineFixture.Build(s =>
        {
            var go = s.Create("off");
            p = go.AddComponent<SequenceProbe>();
            go.SetActive(false);
        });
        // A sequence normally runs its first step inside this call; on an inactive object it comes
        // back already done, with no step recorded.
        var co = p!.StartCoroutine(Steps(p));
        Assert.True(co.IsDone);
        Assert.Empty(p.Steps);
        Assert.True(engine.Log.Contains("timed sequence not started"));
    }

    [Fact]
    public void Nested_sequences_and_end_of_frame_waits_run_in_order()
    {
        var order = new List<string>();
        Host? host = null;
        var engine = EngineFixture.Build(s => host = s.Create("h").AddComponent<Host>());
        engine.Frames(1);
        host!.StartCoroutine(Outer(order));
        // The inner sequence starts in the same call as the outer one, with no frame between them.
        Assert.Equal(new[] { "outer", "inner" }, order);
        engine.Update(EngineFixture.Frame);
        Assert.Equal(new[] { "outer", "inner", "inner-next" }, order);
        engine.EndFrame();
        Assert.Equal(new[] { "outer", "inner", "inner-next", "end-of-frame" }, order);
        engine.Frames(1);
        // Inner still has one bare yield after its last entry, so the outer sequence resumes only
        // in the following frame.
        Assert.Equal("outer-done", order[^1]);
    }

    private static IEnumerator Steps(SequenceProbe p)
    {
        p.Steps.Add("should not run");
        // The yield makes this method an iterator, so its body runs only if the engine steps it.
        yield break;
    }

    private static IEnumerator Outer(List<string> order)
    {
        order.Add("outer");
        yield return Inner(order);
        order.Add("outer-done");
    }

    private static IEnumerator Inner(List<string> order)
    {
        order.Add("inner");
        yield return null;
        order.Add("inner-next");
        yield return WaitForEndOfFrame.Instance;
        order.Add("end-of-frame");
        yield return null;
    }

    private sealed class Host : Behaviour
    {
    }
}
