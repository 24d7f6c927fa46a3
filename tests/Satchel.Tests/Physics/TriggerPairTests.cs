/*
 * Pins down when two overlapping volumes count as a pair and which enter, stay and exit callbacks
 * each side then receives. Each test builds a scene, runs frames so that fixed steps happen, and
 * reads the event lists of the TriggerRecorder on either side. Changes made between runs of
 * frames, such as switching off, moving, destroying or reparenting, are judged by what the next
 * steps add to those lists. Leaving by movement sends an exit, while switching off or removal ends
 * the pair silently. Several tests also read PairCount, to show that the pair itself is gone and
 * not merely quiet.
 */
using System.Numerics;
using Satchel.Tests.Core;
using static Satchel.Tests.Physics.PhysicsScene;

namespace Satchel.Tests.Physics;

public sealed class TriggerPairTests
{
    /// <summary>
    /// The ways a pair can lose a side: the zone's collider alone, the zone's whole object, or the
    /// object that carries the body.
    /// </summary>
    public enum SwitchOff
    {
        VolumeSwitchedOff,
        VolumeObjectDeactivated,
        BodyObjectDeactivated,
    }

    /// <summary>
    /// Puts a one-metre solid body in the middle of a two-metre trigger zone. No frame has run on
    /// return, so both event lists are still empty and a test can change the scene before the first
    /// step.
    /// </summary>
    private static (Engine Engine, TriggerRecorder Kid, TriggerRecorder Zone) Overlapping()
    {
        TriggerRecorder kid = null!, zone = null!;
        var engine = EngineFixture.Build(s =>
        {
            kid = Body(s, "Kid", Vector3.Zero);
            zone = Zone(s, "Zone", Vector3.Zero);
        });
        return (engine, kid, zone);
    }

    /// <summary>
    /// Uses the same property or call for off and on, so a test undoes exactly what it did.
    /// </summary>
    private static void Switch(SwitchOff how, TriggerRecorder kid, TriggerRecorder zone, bool on)
    {
        switch (how)
        {
            case SwitchOff.VolumeSwitchedOff:
                zone.GetComponent<Collider>()!.Enabled = on;
                break;
            case SwitchOff.VolumeObjectDeactivated:
                zone.GameObject.SetActive(on);
                break;
            case SwitchOff.BodyObjectDeactivated:
                kid.GameObject.SetActive(on);
                break;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_volume_activated_over_a_body_enters_once_on_the_next_step_then_stays_once_a_step(bool byObject)
    {
        var (engine, kid, zone) = Overlapping();
        if (byObject)
            zone.GameObject.SetActive(false);
        else
            zone.GetComponent<Collider>()!.Enabled = false;
        // The zone went off before the first step, so these frames must leave no trace on either
        // side, although the shapes overlap.
        engine.Frames(5);
        Assert.Empty(kid.Events);
        Assert.Empty(zone.Events);

        if (byObject)
            zone.GameObject.SetActive(true);
        else
            zone.GetComponent<Collider>()!.Enabled = true;
        // Read after switching on, so the difference counts only the steps that could deliver
        // something.
        var before = engine.FixedSteps();
        engine.Frames(30);
        var steps = engine.FixedSteps() - before;

        Assert.Equal("Enter Kid", zone.Events[0]);
        Assert.Equal(1, zone.Count("Enter Kid"));
        // The first step sends the enter and each later one a stay: n steps give 1 enter and n - 1
        // stays.
        Assert.Equal(steps - 1, zone.Count("Stay Kid"));
        Assert.Equal("Enter Zone", kid.Events[0]);
        Assert.Equal(steps - 1, kid.Count("Stay Zone"));
        // The total equals the number of steps, which rules out exits, repeated enters and a stay
        // in the same step as the enter.
        Assert.Equal(steps, kid.Events.Count);
    }

    [Theory]
    [InlineData(SwitchOff.VolumeSwitchedOff)]
    [InlineData(SwitchOff.VolumeObjectDeactivated)]
    [InlineData(SwitchOff.BodyObjectDeactivated)]
    public void Switching_off_while_overlapping_sends_nothing_more_and_on_again_sends_a_new_enter(SwitchOff how)
    {
        var (engine, kid, zone) = Overlapping();
        engine.Frames(10);
        Assert.Equal(1, zone.Count("Enter Kid"));

        Switch(how, kid, zone, on: false);
        // The counts are read after the switch, so they show silence from here on. An exit sent by
        // the switch itself would be caught by the CountPhase check, which covers the whole
        // history.
        var kidSeen = kid.Events.Count;
        var zoneSeen = zone.Events.Count;
        engine.Frames(20);
        Assert.Equal(kidSeen, kid.Events.Count);
        Assert.Equal(zoneSeen, zone.Events.Count);
        Assert.Equal(0, kid.CountPhase("Exit") + zone.CountPhase("Exit"));

        Switch(how, kid, zone, on: true);
        engine.Frames(2);
        // The old count is the index of the first event after switching on, so the enter must come
        // before any stay.
        Assert.Equal("Enter Kid", zone.Events[zoneSeen]);
        Assert.Equal("Enter Zone", kid.Events[kidSeen]);
        Assert.Equal(2, zone.Count("Enter Kid"));
        Assert.Equal(0, kid.CountPhase("Exit") + zone.CountPhase("Exit"));
    }

    [Fact]
    public void Off_and_on_again_between_two_steps_still_makes_a_new_enter()
    {
        var (engine, kid, zone) = Overlapping();
        engine.Frames(10);
        var collider = zone.GetComponent<Collider>()!;
        // No frame runs between these two lines, so no step sees the collider disabled. The old
        // pair must still end, or the next step would report a stay instead of a second enter.
        collider.Enabled = false;
        collider.Enabled = true;
        engine.Frames(3);
        Assert.Equal(2, zone.Count("Enter Kid"));
        Assert.Equal(2, kid.Count("Enter Zone"));
        Assert.Equal(0, zone.CountPhase("Exit"));
    }

    [Fact]
    public void Removing_a_volume_while_overlapping_sends_no_exit()
    {
        var (engine, kid, zone) = Overlapping();
        engine.Frames(10);
        engine.Destroy(zone.GameObject);
        var seen = kid.Events.Count;
        engine.Frames(10);
        // The removal takes effect at the end of the frame, so that frame's steps may still report stays.
        Assert.All(kid.Events.Skip(seen), e => Assert.Equal("Stay Zone", e));
        Assert.Equal(0, kid.CountPhase("Exit"));
        Assert.Equal(0, engine.Physics.PairCount);
    }

    [Fact]
    public void Moving_apart_sends_one_exit_to_both_sides_and_then_nothing()
    {
        var (engine, kid, zone) = Overlapping();
        engine.Frames(10);
        // At x = 10 the body spans 9.5 to 10.5, well clear of the zone's -1 to 1. The position is
        // set directly, so the next step has to notice the separation.
        kid.Transform.Position = new Vector3(10f, 0f, 0f);
        engine.Frames(10);
        Assert.Equal("Exit Kid", zone.Events[^1]);
        Assert.Equal("Exit Zone", kid.Events[^1]);
        Assert.Equal(1, zone.Count("Exit Kid"));
        Assert.Equal(1, kid.Count("Exit Zone"));
        Assert.Equal(0, engine.Physics.PairCount);
    }

    [Fact]
    public void Both_sides_hear_it_disabled_behaviours_too_and_the_body_object_of_a_child_volume()
    {
        TriggerRecorder kidRoot = null!, feet = null!, zone = null!;
        EngineFixture.Build(s =>
        {
            var kid = s.Create("Kid");
            kid.AddComponent<KinematicBody>();
            kidRoot = kid.AddComponent<TriggerRecorder>();
            // Disables the recorder only. The collider and the body stay active, so the pair forms
            // and the callback must still reach a disabled behaviour.
            kidRoot.Enabled = false;
            var child = s.Create("Feet", kid.Transform);
            child.AddComponent<Collider>();
            feet = child.AddComponent<TriggerRecorder>();
            zone = Zone(s, "Zone", Vector3.Zero);
            zone.Enabled = false;
        }).Frames(3);

        Assert.Equal("Enter Zone", feet.Events[0]);
        // The body's object has no collider of its own, and hears of the zone through the volume
        // on its child.
        Assert.Equal("Enter Zone", kidRoot.Events[0]);
        // The zone is told of the volume that touched it, "Feet", not of the object that owns the
        // body.
        Assert.Equal("Enter Feet", zone.Events[0]);
    }

    /// <summary>
    /// A pair needs (triggerA or triggerB) and (bodyA or bodyB). The first row has triggers but no
    /// body, the third has bodies but no trigger, and the fifth has one of each, on different
    /// sides.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false, false)] // two triggers, no body: scenery
    [InlineData(false, true, false, false, false)] // solid body against solid scenery
    [InlineData(false, true, false, true, false)] // two solid bodies
    [InlineData(true, false, false, false, false)] // trigger scenery against solid scenery
    [InlineData(false, true, true, false, true)] // solid body in a trigger zone
    [InlineData(true, true, false, false, true)] // trigger body against solid scenery
    [InlineData(true, true, true, true, true)] // two trigger bodies
    public void A_pair_needs_a_trigger_on_one_side_and_a_body_on_one_side(bool triggerA, bool bodyA, bool triggerB, bool bodyB, bool pairs)
    {
        TriggerRecorder a = null!, b = null!;
        EngineFixture.Build(s =>
        {
            a = Make(s, "A", triggerA, bodyA);
            b = Make(s, "B", triggerB, bodyB);
        }).Frames(5);

        Assert.Equal(pairs, a.Count("Enter B") == 1);
        Assert.Equal(pairs, b.Count("Enter A") == 1);
        // The comparisons above would also hold for a pair that entered twice or only sent stays,
        // so a row without a pair must have recorded nothing at all.
        if (!pairs)
            Assert.Empty(a.Events.Concat(b.Events));

        static TriggerRecorder Make(Scene s, string name, bool trigger, bool body)
        {
            var c = Box(s, name, Vector3.Zero, Vector3.One, trigger);
            if (body)
                c.GameObject.AddComponent<KinematicBody>();
            return c.GameObject.AddComponent<TriggerRecorder>();
        }
    }

    [Fact]
    public void Two_volumes_of_one_body_never_pair()
    {
        TriggerRecorder root = null!;
        EngineFixture.Build(s =>
        {
            root = Body(s, "Kid", Vector3.Zero);
            // "Reach" is a trigger at the same place as its solid parent, which has a body, so the
            // two would pair if the volumes did not share that body.
            var reach = s.Create("Reach", root.Transform);
            reach.AddComponent<Collider>().IsTrigger = true;
            reach.AddComponent<TriggerRecorder>();
        }).Frames(5);
        Assert.Empty(root.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_volume_that_gains_a_body_starts_pairing_and_one_that_loses_it_stops(bool byReparenting)
    {
        TriggerRecorder kid = null!, zone = null!;
        Collider item = null!;
        var engine = EngineFixture.Build(s =>
        {
            // Kept 20 m away so that the kid's own volume never touches the zone and the only
            // possible visitor is "Item".
            kid = Body(s, "Kid", new Vector3(20f, 0f, 0f));
            zone = Zone(s, "Zone", Vector3.Zero);
            item = Box(s, "Item", Vector3.Zero, new Vector3(0.5f));
        });
        engine.Frames(5);
        Assert.Empty(zone.Events);
        Assert.Null(item.AttachedBody);

        // Keeping the world placement leaves the item inside the zone, so the only change is that
        // it now finds a body on its new parent.
        if (byReparenting)
            item.Transform.SetParent(kid.Transform, keepWorldPlacement: true);
        else
            item.GameObject.AddComponent<KinematicBody>();
        engine.Frames(2);
        Assert.NotNull(item.AttachedBody);
        Assert.Equal(1, zone.Count("Enter Item"));

        if (byReparenting)
            item.Transform.SetParent(null, keepWorldPlacement: true);
        else
            engine.Destroy(item.GetComponent<KinematicBody>());
        engine.Frames(5);
        Assert.Null(item.AttachedBody);
        // Counted after five frames, which gives the loss of the body time to take effect. The
        // test asks for silence from here on, not for a particular last event.
        var seen = zone.Events.Count;
        engine.Frames(5);
        Assert.Equal(seen, zone.Events.Count);
        Assert.Equal(0, engine.Physics.PairCount);
    }

    [Fact]
    public void A_body_with_a_velocity_moves_every_fixed_step_carrying_its_child_volume_through_a_zone()
    {
        GameObject kid = null!;
        TriggerRecorder zone = null!;
        var engine = EngineFixture.Build(s =>
        {
            kid = s.Create("Kid");
            kid.Transform.Position = new Vector3(-6f, 0f, 0f);
            kid.AddComponent<KinematicBody>().Velocity = new Vector3(4f, 0f, 0f);
            s.Create("Feet", kid.Transform).AddComponent<Collider>();
            zone = Zone(s, "Zone", Vector3.Zero);
        });
        engine.Frames(90);
        // Worked out from the fixed steps actually run, not from the frames, because the body
        // moves once a step: steps x step length x 4 m/s.
        var travelled = engine.FixedSteps() * engine.Time.FixedDeltaTime * 4f;
        Assert.Equal(-6f + travelled, kid.Transform.Position.X, 3);
        Assert.Equal(1, zone.Count("Enter Feet"));
        // 60 frames are one second, so the body goes 4 m further, from near the middle of the zone
        // to well past its edge at x = 1.
        engine.Frames(60);
        Assert.Equal(1, zone.Count("Exit Feet"));
    }

    [Fact]
    public void A_callback_that_switches_the_other_side_off_stops_the_rest_of_the_delivery()
    {
        var (engine, kid, zone) = Overlapping();
        kid.OnEnter = other => other.Enabled = false;
        zone.OnEnter = _ => kid.GetComponent<Collider>()!.Enabled = false;
        engine.Frames(10);
        // Each side's callback switches off the other's collider, so whichever is told first keeps
        // the other from hearing. The sum is checked because the order of the two sides is left
        // open.
        Assert.Equal(1, kid.Events.Count + zone.Events.Count);
        Assert.Equal(0, engine.Physics.PairCount);
    }
}
