/*
 * Checks when a teacher's sight catches the kid and what that does to the run's outcome.
 * PatrolFixture sets up a level with teachers on given paths; the tests either let them walk or
 * send a trigger to the teacher's vision object directly. GM.damage records the catch, while
 * GM.Outcome holds the result, and the two can differ once the run is won.
 */
using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.World;

[Collection("ProcessState")]
public sealed class DetectPersonTests
{
    /// <summary>A teacher walking along z from 10 m before the kid to 10 m past it.</summary>
    private static Vector3[] Towards(Vector3 kid) => [kid - new Vector3(0f, 0f, 10f), kid + new Vector3(0f, 0f, 10f)];

    [Fact]
    public void A_teacher_who_walks_up_to_the_kid_catches_it_and_the_level_fails_without_times_up()
    {
        var p = PatrolFixture.Make(9, [Towards(PatrolFixture.KidAt)]);
        var seen = p.F.SecondsUntil(() => p.GM.Outcome == RunOutcome.Damaged, 10f);
        // The teacher starts 10 m away; the box's far edge meets the near face of the kid's volume.
        var reach = TeacherBuilder.SightStart + TeacherBuilder.SightLength + p.GM.Character!.GetComponent<Collider>()!.Size.Z / 2f;
        Assert.InRange(seen, (10f - reach) / TeacherBuilder.WalkSpeed - 0.1, (10f - reach) / TeacherBuilder.WalkSpeed + 0.1);
        p.F.SecondsUntil(() => p.GM.timesupBackground!.ActiveInHierarchy, 8f);
        Assert.False(p.GM.timeuppanel!.ActiveInHierarchy);
    }

    [Fact]
    public void A_teacher_passing_beside_the_kid_does_not_see_it()
    {
        // Half the sight's width plus 0.8 m sets the teacher's line far enough aside for the sight
        // to pass the kid's body.
        var beside = PatrolFixture.KidAt + new Vector3(TeacherBuilder.SightWidth / 2f + 0.8f, 0f, 0f);
        var p = PatrolFixture.Make(9, [Towards(beside)]);
        p.F.RunFor(14f);
        Assert.Equal(RunOutcome.Playing, p.GM.Outcome);
    }

    [Fact]
    public void Only_the_kid_is_caught_not_a_volume_with_another_tag()
    {
        // A path of one point keeps the teacher at x = 30, with the two other volumes placed 2 and
        // 3 m ahead of it.
        var p = PatrolFixture.Make(10, [[new(30f, 0f, 0f)]]);
        var vision = p.Teachers[0].Transform.Find(TeacherBuilder.VisionName)!.GameObject;
        var other = p.F.Parts.Volume("Untagged", new Vector3(30f, 0f, 2f));
        other.AddComponent<KinematicBody>();
        var enemy = p.F.Parts.Volume("Enemy", new Vector3(30f, 0f, 3f));
        enemy.AddComponent<KinematicBody>();
        p.F.RunFor(0.5f);
        Assert.False(p.GM.damage);
        // Sends the kid's own collider to the same vision object. The catch that follows shows
        // that the sight was working and had ignored the others.
        p.F.Engine.SendTrigger(vision, p.GM.Character!.GetComponent<Collider>()!, TriggerPhase.Enter);
        Assert.True(p.GM.damage);
    }

    [Fact]
    public void A_kid_caught_after_the_dino_won_stays_a_winner()
    {
        var p = PatrolFixture.Make(10, [], new Vector3(0f, 0f, 40f));
        // The win has to be settled before the late teacher exists, because the test is about a
        // catch that comes second.
        p.F.Frames(2);
        Assert.Equal(RunOutcome.Won, p.GM.Outcome);
        var late = TeacherBuilder.Teacher(p.F.Parts.Scene, p.GM, p.F.Parts.Root(10).Transform, "LateTeacher", [PatrolFixture.KidAt - new Vector3(0f, 0f, 1f)]);
        p.F.Frames(1);
        p.F.Engine.SendTrigger(late.Transform.Find(TeacherBuilder.VisionName)!.GameObject, p.GM.Character!.GetComponent<Collider>()!, TriggerPhase.Enter);
        // The catch is still recorded, so what must hold is the outcome: the winning picture
        // appears and the losing background stays off.
        Assert.True(p.GM.damage);
        p.F.SecondsUntil(() => p.GM.winGameImage!.ActiveInHierarchy, 6f);
        Assert.Equal(RunOutcome.Won, p.GM.Outcome);
        Assert.False(p.GM.timesupBackground!.ActiveInHierarchy);
    }
}
