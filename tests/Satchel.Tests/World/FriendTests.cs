/*
 * Checks how an OtherPerson follows the level's kid: it runs until it is within 3 m, then stands,
 * and its idle and run flags go with that. Play builds level 7 with the friend switched off,
 * places the kid and only then switches the friend on, so movement starts from known positions.
 * The tests then move the kid or step the fixture, and read the gap and the flags.
 */
using System.Numerics;
using Satchel.Tests.Level;

namespace Satchel.Tests.World;

[Collection("ProcessState")]
public sealed class FriendTests
{
    private static readonly Vector3 KidAt = new(0f, 0f, 0f);

    /// <summary>
    /// Level 7 in play with the kid at the origin and the friend placed at <paramref name="friendAt"/>,
    /// facing <paramref name="yaw"/>; the friend is switched on only once the kid stands there.
    /// </summary>
    private static (LevelFixture F, OtherPerson Friend, Animator Anim) Play(Vector3 friendAt, float yaw = 180f, bool withKid = true)
    {
        // Filled in by the callback while LevelFixture.Play runs, which is why they can be used as
        // non-null afterwards.
        OtherPerson? friend = null;
        Animator? anim = null;
        var f = LevelFixture.Play(7, p =>
        {
            p.MakeAll();
            if (!withKid)
                p.GM.Character = null;
            // At the default yaw of 180 a friend placed on +z faces back along -z, straight at the
            // kid.
            var go = p.Point("Friend", friendAt, yaw, p.Root(7).Transform);
            anim = go.AddComponent<Animator>();
            anim.AddBool("idle", true);
            anim.AddBool("run");
            friend = go.AddComponent<OtherPerson>();
            friend.GM = p.GM;
            go.SetActive(false);
        });
        if (withKid)
            f.GM.Character!.Transform.Position = KidAt;
        friend!.GameObject.SetActive(true);
        return (f, friend!, anim!);
    }

    /// <summary>
    /// Needs a kid: it reads GM.Character without a check, so it is no use after Play with withKid
    /// false.
    /// </summary>
    private static float Gap(LevelFixture f, OtherPerson friend) =>
        Vector3.Distance(friend.Transform.Position, f.GM.Character!.Transform.Position);

    [Fact]
    public void The_friend_runs_at_5_m_a_second_and_stops_within_3_m_of_the_kid()
    {
        var (f, friend, anim) = Play(new Vector3(0f, 0f, 12f));
        var before = friend.Transform.Position;
        f.RunFor(1f);
        Assert.InRange(Vector3.Distance(before, friend.Transform.Position), 4.9f, 5.1f);
        Assert.True(anim.GetBool("run"));
        Assert.False(anim.GetBool("idle"));

        f.RunFor(2f);
        // The last step may carry the friend past the 3 m mark by up to one frame's run, 5 m a
        // second times Frame, but not further.
        Assert.InRange(Gap(f, friend), 3f - 5f * LevelFixture.Frame, 3f);
        Assert.True(anim.GetBool("idle"));
        Assert.False(anim.GetBool("run"));
        var stood = friend.Transform.Position;
        f.RunFor(1f);
        Assert.Equal(stood, friend.Transform.Position);
    }

    [Fact]
    public void Exactly_3_m_away_the_friend_stands_and_its_flags_are_set_every_frame()
    {
        var (f, friend, anim) = Play(new Vector3(3f, 0f, 0f));
        var at = friend.Transform.Position;
        // Both flags are set wrong by hand; a friend that wrote them only on a change of state
        // would leave them so.
        anim.SetBool("run", true);
        anim.SetBool("idle", false);
        f.Frames(1);
        Assert.Equal(at, friend.Transform.Position);
        Assert.True(anim.GetBool("idle"));
        Assert.False(anim.GetBool("run"));
    }

    [Fact]
    public void The_friend_turns_to_the_kid_and_follows_when_the_kid_moves_off()
    {
        // Facing away at first: the first step goes the wrong way, then the friend looks at the kid.
        var (f, friend, _) = Play(new Vector3(0f, 0f, 6f), yaw: 0f);
        f.RunFor(2f);
        Assert.InRange(Gap(f, friend), 2.9f, 3f);
        var toKid = Vector3.Normalize(f.GM.Character!.Transform.Position - friend.Transform.Position);
        Assert.True(Vector3.Dot(friend.Transform.Forward, toKid) > 0.99f);

        // The friend stands near z = 3, so the jump opens a gap of about 20.2 m; falling below 20
        // shows it has set off again.
        f.GM.Character.Transform.Position = new Vector3(20f, 0f, 0f);
        f.RunFor(0.5f);
        Assert.True(Gap(f, friend) < 20f);
        f.RunFor(5f);
        Assert.InRange(Gap(f, friend), 2.9f, 3f);
    }

    [Fact]
    public void Without_a_kid_the_friend_stays_where_it_is()
    {
        var (f, friend, _) = Play(new Vector3(0f, 0f, 10f), withKid: false);
        var at = friend.Transform.Position;
        f.RunFor(1f);
        Assert.Equal(at, friend.Transform.Position);
        // A friend that failed in its update would stay put as well, so the position alone is not
        // enough.
        Assert.Equal(0, f.Errors);
    }
}
