using Satchel.Tests.Core;

namespace Satchel.Tests.Animation;

public sealed class LegacyAnimationTests
{
    /// <summary>
    /// Returns with Walk already playing, so each test starts from a known current clip. Stand Die
    /// is the one-pass clip, one second long.
    /// </summary>
    private static (Engine Engine, LegacyAnimation Anim) Dino()
    {
        LegacyAnimation? anim = null;
        var engine = EngineFixture.Build(s =>
        {
            anim = s.Create("dino").AddComponent<LegacyAnimation>();
            anim.AddClip("Walk");
            anim.AddClip("Run");
            anim.AddClip("Stand Die", loop: false, length: 1f);
        });
        anim!.Play("Walk");
        return (engine, anim);
    }

    [Fact]
    public void An_unknown_clip_warns_once_and_changes_nothing()
    {
        var (engine, anim) = Dino();
        engine.Frames(3);
        // Read after the frames have run, so that a difference later can come only from the
        // refused calls.
        var version = anim.Version;

        anim.CrossFade("Attack", 0.3f);
        anim.CrossFade("Attack", 0.3f);
        anim.Play("Attack");

        Assert.Equal(1, engine.Log.Count("animation on dino has no clip 'Attack'"));
        Assert.Equal("Walk", anim.CurrentClip);
        Assert.Null(anim.PreviousClip);
        Assert.Equal(1f, anim.BlendWeight);
        Assert.Equal(version, anim.Version);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_previous_clip_over_game_time()
    {
        var (engine, anim) = Dino();
        engine.Frames(6);

        anim.CrossFade("Run", 0.5f);
        Assert.Equal("Run", anim.CurrentClip);
        Assert.Equal("Walk", anim.PreviousClip);
        Assert.Equal(0f, anim.BlendWeight);
        Assert.Equal(engine.Time.Time, anim.FadeStart);
        Assert.True(anim.IsPlaying("Walk"));

        // 15 frames are 0.25 s, half of the 0.5 s fade. The range leaves room for float rounding.
        engine.Frames(15);
        Assert.InRange(anim.BlendWeight, 0.45f, 0.55f);

        // A frozen game holds the blend where it is.
        engine.Time.TimeScale = 0f;
        var held = anim.BlendWeight;
        engine.Frames(30);
        Assert.Equal(held, anim.BlendWeight);

        engine.Time.TimeScale = 1f;
        // Together with the 15 frames before the freeze this makes 31, one more than the 30 the
        // fade needs. The 30 frozen frames add nothing.
        engine.Frames(16);
        Assert.Equal(1f, anim.BlendWeight);
        Assert.Null(anim.PreviousClip);
        Assert.False(anim.IsPlaying("Walk"));
        Assert.True(anim.IsPlaying("Run"));
    }

    [Fact]
    public void Fading_every_frame_to_the_clip_already_playing_lets_the_fade_finish()
    {
        var (engine, anim) = Dino();
        anim.CrossFade("Run", 0.3f);
        // The fade needs 18 frames. If each repeated call restarted it, the weight would never get
        // to 1 within these 20.
        for (var i = 0; i < 20; i++)
        {
            engine.Frames(1);
            anim.CrossFade("Run", 0.3f);
        }
        Assert.Equal(1f, anim.BlendWeight);
        Assert.Equal("Run", anim.CurrentClip);
    }

    [Fact]
    public void A_one_pass_clip_stops_playing_after_its_length_and_a_looping_one_goes_on()
    {
        var (engine, anim) = Dino();
        anim.CrossFade("Stand Die", 0.2f);
        engine.Frames(30);
        Assert.True(anim.IsPlaying("Stand Die"));
        // 62 frames are about 1.03 s, just past the length of one second. The time then rests at
        // exactly 1 and the clip stays current, although it no longer plays.
        engine.Frames(32);
        Assert.False(anim.IsPlaying("Stand Die"));
        Assert.Equal(1f, anim.CurrentTime);
        Assert.Equal("Stand Die", anim.CurrentClip);

        anim.Play("Walk");
        engine.Frames(120);
        Assert.True(anim.IsPlaying("Walk"));
    }
}
