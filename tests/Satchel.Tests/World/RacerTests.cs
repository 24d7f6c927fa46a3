/*
 * Checks how otherKids racers start, move and end the level. Build places three of them and a
 * finish volume; a test then starts the race, either through LetsRace and its countdown or by
 * setting kidsRace directly, and steps the fixture. That flag is the shared switch: racers run
 * while it is true, and the first one to meet the line clears it for the others and turns the
 * outcome to Damaged.
 */
using System.Numerics;
using Satchel.Tests.Level;

namespace Satchel.Tests.World;

/// <summary>The racers of level 7 in a small fixture: three lanes facing north, a finish line across them.</summary>
[Collection("ProcessState")]
public sealed class RacerTests
{
    private const float FinishZ = 10f;

    private sealed record Race(LevelFixture F, List<otherKids> Racers, GameObject Finish)
    {
        public GameManager GM => F.GM;

        public Vector3 At(int i) => Racers[i].Transform.Position;
    }

    /// <summary>Level 7 in play; racers start at <paramref name="startZ"/> (one can be given its own), the finish at <see cref="FinishZ"/>.</summary>
    private static Race Build(float startZ = 0f, float? firstStartZ = null)
    {
        var racers = new List<otherKids>();
        GameObject? finish = null;
        var f = LevelFixture.Play(7, p =>
        {
            p.MakeAll();
            var group = p.Slot(7, 1).Transform;
            for (var i = 0; i < 3; i++)
            {
                // Only racer 0 can have its own start; without one it lines up with the rest at
                // startZ.
                var z = i == 0 && firstStartZ is { } first ? first : startZ;
                // Lanes lie at x = 2, 3.2 and 4.4; with volumes 0.6 m wide that leaves 0.6 m
                // between neighbours, so racers do not touch each other.
                var go = p.Point("Racer" + i, new Vector3(2f + i * 1.2f, 0f, z), 0f, group);
                var anim = go.AddComponent<Animator>();
                anim.AddBool("idle", true);
                anim.AddBool("run");
                var volume = go.AddComponent<Collider>();
                volume.IsTrigger = true;
                volume.Size = new Vector3(0.6f, 1.3f, 0.6f);
                volume.Center = new Vector3(0f, 0.65f, 0f);
                go.AddComponent<KinematicBody>();
                var kid = go.AddComponent<otherKids>();
                kid.GM = p.GM;
                kid.anim = anim;
                racers.Add(kid);
            }
            finish = p.Volume("finishLine", new Vector3(3f, 0f, FinishZ), p.Slot(7, 2).Transform);
            var line = finish.GetComponent<Collider>()!;
            // Centred on x = 3, the line spans x from 0 to 6 and so crosses all three lanes. Its
            // near face is at z = 9.75, and a racer reaches 0.3 m ahead of its centre, so they
            // meet at about z = 9.45.
            line.Size = new Vector3(6f, 2f, 0.5f);
            line.Center = new Vector3(0f, 1f, 0f);
        });
        return new Race(f, racers, finish!);
    }

    [Fact]
    public void The_racers_wait_for_the_end_of_the_countdown_then_run_2_5_m_a_second()
    {
        var r = Build();
        var start = r.At(0);
        r.GM.LetsRace();
        r.F.RunFor(5.4f);
        Assert.Equal(start, r.At(0));
        Assert.False(r.Racers[0].anim!.GetBool("run"));
        Assert.True(r.Racers[0].anim!.GetBool("idle"));

        // With the 5.4 s already waited, the start has to fall between about 5.4 and 5.7 s after
        // LetsRace.
        r.F.SecondsUntil(() => r.GM.kidsRace, 0.3f);
        var from = r.At(0);
        var fixedFrom = r.F.Engine.Time.FixedTime;
        r.F.RunFor(2f);
        // The number of physics steps is read from the fixed clock, because two seconds of frames
        // need not hold exactly 100 steps. With 100 steps the run is 2.5 * 0.02 * 100 = 5 m, still
        // short of the line.
        var steps = MathF.Round((r.F.Engine.Time.FixedTime - fixedFrom) / 0.02f);
        var run = r.At(0).Z - from.Z;
        Assert.Equal(2.5f * 0.02f * steps, run, 0.001f);
        Assert.InRange(run, 4.9f, 5.1f);
        Assert.True(r.Racers[2].anim!.GetBool("run"));
        Assert.All(r.Racers, k => Assert.Equal(from.Z, k.Transform.Position.Z - run, 0.001f));

        // Frames of 1/60 s: a racer moves by whole physics steps of 0.05 m, never by a frame's share.
        for (var i = 0; i < 12; i++)
        {
            var z = r.At(0).Z;
            r.F.Frames(1);
            // Distance in whole steps; a frame is shorter than a step of 0.02 s, so this comes out
            // near 0 or 1.
            var moved = (r.At(0).Z - z) / (2.5f * 0.02f);
            Assert.Equal(MathF.Round(moved), moved, 0.01f);
        }
    }

    [Fact]
    public void A_pause_holds_the_racers_where_they_are()
    {
        var r = Build();
        // Set directly to skip the countdown.
        r.GM.kidsRace = true;
        r.F.RunFor(1f);
        r.GM.pauseMenu();
        var held = r.At(1);
        // Two seconds' worth of frames, in which a racer still running would cover 5 m.
        r.F.Frames(120);
        Assert.Equal(held, r.At(1));
    }

    [Fact]
    public void A_racer_at_the_line_first_fails_the_level_and_stops_every_racer()
    {
        // Racer 0 has about 5.45 m to go, roughly 2.2 s, and the others are then still near z =
        // 5.5, well short of the line.
        var r = Build(startZ: 0f, firstStartZ: 4f);
        var kid = r.F.Parts.KidAnimator!;
        r.GM.kidsRace = true;
        // The kid is put in a running pose by hand, so the checks below can see the end of the
        // race reset it.
        kid.SetBool("run", true);
        kid.SetBool("walk", true);
        kid.SetBool("idle", false);
        r.F.SecondsUntil(() => r.GM.Outcome == RunOutcome.Damaged, 4f);
        Assert.False(r.GM.kidsRace);
        var stopped = r.Racers.Select(k => k.Transform.Position).ToArray();
        r.F.Frames(60);
        Assert.Equal(stopped, r.Racers.Select(k => k.Transform.Position).ToArray());
        Assert.False(r.Racers[0].anim!.GetBool("run"));
        Assert.True(r.Racers[0].anim!.GetBool("idle"));
        Assert.False(kid.GetBool("run"));
        Assert.False(kid.GetBool("walk"));
        Assert.True(kid.GetBool("idle"));
        Assert.True(r.At(1).Z < FinishZ - 1f);
    }

    [Fact]
    public void A_finish_line_met_before_the_race_started_still_fails_the_level()
    {
        var r = Build(startZ: 0f, firstStartZ: FinishZ);
        Assert.False(r.GM.kidsRace);
        r.F.SecondsUntil(() => r.GM.Outcome == RunOutcome.Damaged, 1f);
        // It is still at its starting point: contact alone failed the level, with no running
        // involved.
        Assert.Equal(new Vector3(2f, 0f, FinishZ), r.At(0));
    }

    [Theory]
    [InlineData("Untagged")]
    [InlineData("Player")]
    [InlineData("race")]
    public void Volumes_of_other_tags_are_ignored(string tag)
    {
        var r = Build();
        r.GM.kidsRace = true;
        var other = r.F.Parts.Volume(tag, r.At(0));
        // The contact is delivered by hand, so the result rests on the other volume's tag and not
        // on how the shapes meet.
        r.F.Engine.SendTrigger(r.Racers[0].GameObject, other.GetComponent<Collider>()!, TriggerPhase.Enter);
        Assert.True(r.GM.kidsRace);
        Assert.False(r.GM.damage);
    }
}
