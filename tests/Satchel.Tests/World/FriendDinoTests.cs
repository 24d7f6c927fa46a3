/*
 * Sets a FriendDino loose on teacher patrols and checks whom it hunts, how it moves and when the
 * level is won. PatrolFixture.Make starts the level and then switches the patrols on, so a test's
 * first frame is also the dino's first decision. From there each test steps the level fixture and
 * reads the dino's Enemy and clip, the teachers' state and the game manager's outcome. The level
 * number matters, since gait and winning both depend on it.
 */
using System.Numerics;
using Satchel.Scenes;
using Satchel.Tests.Level;

namespace Satchel.Tests.World;

[Collection("ProcessState")]
public sealed class FriendDinoTests
{
    private static readonly Vector3 DinoAt = new(0f, 0f, 0f);

    private static Vector3[] At(float x, float z) => [new(x, 0f, z)];

    [Fact]
    public void It_hunts_the_teachers_in_the_order_it_finds_them_and_each_one_falls_and_leaves_the_map()
    {
        // Both teachers stand 12 m away, so distance cannot decide the order; only their place in
        // the list can.
        var p = PatrolFixture.Make(10, [At(0f, 12f), At(12f, 0f)], DinoAt);
        var (first, second) = (p.Teachers[0], p.Teachers[1]);
        p.F.Frames(1);
        Assert.Same(first, p.Dino!.Enemy);
        Assert.True(Vector3.Dot(p.Dino.Transform.Forward, Vector3.UnitZ) > 0.99f);
        Assert.Equal(FriendDino.RunClip, p.DinoClip);
        p.F.SecondsUntil(() => p.DinoClip == FriendDino.AttackClip, 3f);
        Assert.True(p.GM.EnemyDeath);
        Assert.Equal(FriendDino.StandDieClip, first.GetComponent<LegacyAnimation>()!.CurrentClip);
        Assert.False(first.GetComponent<MinimapMarker>()!.Enabled);
        Assert.True(second.GetComponent<MinimapMarker>()!.Enabled);
        Assert.True(first.ActiveSelf);
        // Measured from the blow, because the attack clip and the fall were seen in the same
        // frame: the body lies for about 1.5 s before it leaves.
        var gone = p.F.SecondsUntil(() => !first.ActiveSelf, 3f);
        Assert.InRange(gone, 1.4, 1.6);
        Assert.Same(second, p.Dino.Enemy);
        p.F.SecondsUntil(() => !second.ActiveSelf, 8f);
        Assert.Null(p.Dino.Enemy);
        p.F.Frames(2);
        Assert.Equal(FriendDino.IdleClip, p.DinoClip);
        Assert.Equal(RunOutcome.Won, p.GM.Outcome);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(5.01f, false)]
    public void It_attacks_at_5_metres_and_walks_beyond(float distance, bool attacks)
    {
        var p = PatrolFixture.Make(6, [At(0f, distance)], DinoAt);
        p.F.Frames(1);
        Assert.Equal(attacks ? FriendDino.AttackClip : FriendDino.WalkClip, p.DinoClip);
        Assert.Equal(attacks, p.GM.EnemyDeath);
        // The reach is judged before the step is taken: from 5.01 m, one frame at 4 m a second
        // brings the dino inside 5 m, yet it still counts as walking.
        if (!attacks)
            Assert.InRange(p.Dino!.Transform.Position.Z, 4f * LevelFixture.Frame * 0.9f, 4f * LevelFixture.Frame * 1.1f);
    }

    [Fact]
    public void In_levels_9_and_10_it_runs_faster()
    {
        var p = PatrolFixture.Make(9, [At(0f, 30f)], DinoAt);
        // From 30 m the target stays out of reach for the whole second, so the distance is pure
        // running at about 6 m a second.
        p.F.RunFor(1f);
        Assert.Equal(FriendDino.RunClip, p.DinoClip);
        Assert.InRange(p.Dino!.Transform.Position.Z, 5.8f, 6.2f);
    }

    [Fact]
    public void Two_teachers_in_reach_go_one_frame_apart()
    {
        var p = PatrolFixture.Make(10, [At(0f, 3f), At(2f, 2f)], DinoAt);
        var (first, second) = (p.Teachers[0], p.Teachers[1]);
        p.F.SecondsUntil(() => !first.ActiveSelf, 3f);
        Assert.True(second.ActiveSelf);
        // If the second fall began only when the first body left, this would take another 1.5 s;
        // two frames at most means the falls themselves overlap.
        var after = p.F.SecondsUntil(() => !second.ActiveSelf, 1f);
        Assert.InRange(after, 0.0, 2.5 * LevelFixture.Frame);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(9, false)]
    [InlineData(13, false)]
    public void With_no_teacher_left_it_wins_only_in_levels_5_and_10(int level, bool wins)
    {
        var p = PatrolFixture.Make(level, [], DinoAt);
        p.F.Frames(2);
        Assert.Equal(FriendDino.IdleClip, p.DinoClip);
        Assert.Equal(wins ? RunOutcome.Won : RunOutcome.Playing, p.GM.Outcome);
    }

    [Fact]
    public void A_falling_teacher_stops_and_catches_nobody()
    {
        // Two points make the teacher walk, since a single one would stand still anyway and prove
        // nothing; it begins at 4 m, within reach.
        var p = PatrolFixture.Make(10, [[new(0f, 0f, 4f), new(0f, 0f, 20f)]], DinoAt);
        var teacher = p.Teachers[0];
        p.F.SecondsUntil(() => teacher.GetComponent<LegacyAnimation>()!.CurrentClip == FriendDino.StandDieClip, 3f);
        p.F.Frames(1);
        var at = teacher.Transform.Position;
        Assert.False(teacher.Transform.Find(TeacherBuilder.VisionName)!.GameObject.ActiveSelf);
        // Shorter than the 1.5 s or so before the body leaves, so the teacher is still lying on
        // the map when compared.
        p.F.RunFor(0.5f);
        Assert.Equal(at, teacher.Transform.Position);
    }
}
