/*
 * Plays sounds through a real engine and checks both the source's own state and what reaches the
 * audio bus, which offers a queue to drain and a history to look back on. Most tests take a silent
 * looping source from Controller, change it, call Play or PlayOneShot, then run frames where the
 * effect needs the engine's turn. The play-on-awake test builds its own scene, and the last test
 * creates its source from inside a running system to prove that the frame survives it.
 */
using Satchel.Tests.Core;

namespace Satchel.Tests.Audio;

public sealed class AudioSourceTests
{
    private static readonly AudioClip Music = new("music.menu", 30f);
    private static readonly AudioClip Click = new("click", 0.1f);

    /// <summary>
    /// Builds a scene with one looping source and runs a frame before handing it over, so tests
    /// start from a settled object and not from one still waking. The source is captured from
    /// inside the build callback, hence the null-forgiving return.
    /// </summary>
    private static (Engine Engine, AudioSource Source) Controller()
    {
        AudioSource? source = null;
        var engine = EngineFixture.Build(s =>
        {
            source = s.Create("controller").AddComponent<AudioSource>();
            source.Clip = Music;
            source.Loop = true;
        });
        engine.Frames(1);
        return (engine, source!);
    }

    public static TheoryData<string> SilencingCases => new() { "source off", "object inactive", "parent inactive" };

    [Theory]
    [MemberData(nameof(SilencingCases))]
    public void A_source_that_is_off_or_on_an_inactive_object_is_silent(string silencedBy)
    {
        var (engine, source) = Controller();
        var bus = engine.Audio;
        var parent = engine.Create("parent");
        // Parenting happens for all three cases, so that the default branch can silence the source
        // through its parent while its own object stays active.
        source.Transform.SetParent(parent.Transform);
        switch (silencedBy)
        {
            case "source off": source.Enabled = false; break;
            case "object inactive": source.GameObject.SetActive(false); break;
            default: parent.SetActive(false); break;
        }
        // Taken after the silencing and just before the two calls, so only sounds started by Play
        // or PlayOneShot can change the total.
        var before = bus.TotalStarted;

        source.Play();
        source.PlayOneShot(Click, 0.7f);
        // Frames run before the check so that a sound held back for a later turn would be caught
        // too.
        engine.Frames(2);

        Assert.False(source.IsPlaying);
        Assert.Equal(before, bus.TotalStarted);
    }

    [Fact]
    public void Switching_a_playing_source_off_stops_it_for_the_host()
    {
        var (engine, source) = Controller();
        source.Play();
        Assert.True(source.IsPlaying);
        var playing = new List<AudioSource>();
        engine.Audio.GetPlayingSources(playing);
        Assert.Contains(source, playing);

        source.Enabled = false;
        engine.Frames(1);
        // The list is cleared by hand so that the source found earlier cannot linger in it and
        // upset the emptiness check.
        playing.Clear();
        engine.Audio.GetPlayingSources(playing);
        Assert.False(source.IsPlaying);
        Assert.Empty(playing);
        source.Enabled = true;
        // Checked straight after enabling, with no frame in between: switching on does not by
        // itself resume the loop that switching off ended.
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The third number is the product of the first two, as in 0.5 x 0.7 = 0.35, compared to five
    /// decimals because float products are not exact.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.7f, 0.7f)]
    [InlineData(0.5f, 0.7f, 0.35f)]
    [InlineData(0.8f, 1f, 0.8f)]
    public void A_one_shot_plays_at_the_source_volume_times_its_scale(float volume, float scale, float heard)
    {
        var (engine, source) = Controller();
        source.Volume = volume;
        var bus = engine.Audio;
        // Drains whatever is already queued, so the next sound taken out must be the one-shot.
        while (bus.TryDequeue(out _))
        {
        }

        source.PlayOneShot(Click, scale);

        Assert.True(bus.TryDequeue(out var sound));
        Assert.Same(source, sound.Source);
        Assert.Same(Click, sound.Clip);
        Assert.Equal(heard, sound.Volume, 5);
        Assert.True(sound.OneShot);
        Assert.False(sound.Loop);
        Assert.Equal(sound, bus.History[^1]);
        // A one-shot is heard without turning the source itself into a playing one, although its
        // Loop flag is set.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_play_on_awake_source_starts_its_loop_when_its_object_becomes_active()
    {
        AudioSource? source = null;
        var engine = EngineFixture.Build(s =>
        {
            source = s.Create("music").AddComponent<AudioSource>();
            source.Clip = Music;
            source.Loop = true;
            source.Volume = 0.6f;
            source.PlayOnAwake = true;
        });
        var bus = engine.Audio;
        engine.Frames(1);
        Assert.True(source!.IsPlaying);
        Assert.Single(bus.History);
        Assert.Equal(new SoundEvent(source, Music, 0.6f, Loop: true, OneShot: false), bus.History[0]);

        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        source.GameObject.SetActive(true);
        // Reactivation needs a frame before the loop is checked, and it adds a second history
        // entry because the sound starts anew.
        engine.Frames(1);
        Assert.True(source.IsPlaying);
        Assert.Equal(2, bus.History.Count);
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_after_its_length_of_real_time_even_when_the_game_is_frozen()
    {
        var (engine, source) = Controller();
        source.Loop = false;
        source.Clip = new AudioClip("bell", 0.5f);
        // Freezes game time only; if clip length were counted in scaled time, the bell would never
        // end.
        engine.Time.TimeScale = 0f;
        source.Play();
        // The clip lasts 0.5 s, so 20 frames must fall short of it and 32 must reach it. That
        // holds for a frame step between about 0.016 and 0.025 s; a change to the fixture's step
        // beyond this range breaks the test.
        engine.Frames(20);
        Assert.True(source.IsPlaying);
        engine.Frames(12);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_history_keeps_the_latest_sounds_and_the_undrained_queue_stays_bounded()
    {
        var (engine, source) = Controller();
        var bus = engine.Audio;
        // The loop index doubles as the volume, which labels each sound with its order. MaxPending
        // + 10 sounds are numbered 0 to MaxPending + 9, so the ten oldest, 0 to 9, are dropped and
        // number 10 is first out of the queue.
        for (var i = 0; i < AudioBus.MaxPending + 10; i++)
            source.PlayOneShot(Click, i);

        Assert.Equal(AudioBus.HistoryLength, bus.History.Count);
        Assert.Equal(AudioBus.MaxPending + 9, bus.History[^1].Volume);
        Assert.Equal(AudioBus.MaxPending, bus.PendingCount);
        Assert.True(bus.TryDequeue(out var oldest));
        Assert.Equal(10f, oldest.Volume);
    }

    [Fact]
    public void A_source_first_made_inside_another_system_turn_does_not_break_the_frame()
    {
        var engine = new Engine(new EngineOptions { Log = new Log { Quiet = true } });
        var maker = new SourceMaker(engine);
        engine.AddSystem(maker);

        // The first frame creates the source in the middle of the systems' turns; the second gives
        // it a full frame of its own.
        engine.Frame(EngineFixture.Frame);
        engine.Frame(EngineFixture.Frame);

        Assert.Equal(0, engine.Log.Count("failed"));
        Assert.NotNull(maker.Made);
        Assert.Single(engine.Audio.History);
        Assert.True(maker.Made!.IsPlaying);
    }

    /// <summary>Makes a sounding object during its turn of the frame, as a click handler would.</summary>
    private sealed class SourceMaker(Engine engine) : IEngineSystem
    {
        public AudioSource? Made;

        public void PreUpdate()
        {
            // Creates the source once only, which the single history entry relies on.
            if (Made is not null)
                return;
            Made = engine.Create("late").AddComponent<AudioSource>();
            Made.Clip = Music;
            Made.Loop = true;
            Made.PlayOnAwake = true;
        }
    }
}
