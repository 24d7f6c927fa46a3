/*
 * Checks the synthesised sounds by measuring their samples, without playing anything. Clips come
 * from the factories in SoundBank.Clips, and the tests look at peak level, length, silence at the
 * ends, the loop seam, loudness and pitch. The last test works on SynthBuffer directly, to fix how
 * samples outside its range are treated.
 */
using Satchel.Desktop;

namespace Satchel.Tests.Desktop;

public sealed class SynthTests
{
    public static TheoryData<string> ClipNames()
    {
        var data = new TheoryData<string>();
        // Taking the names from the bank itself means a newly added clip is range-checked without
        // editing this test.
        foreach (var name in SoundBank.Clips.Keys)
            data.Add(name);
        return data;
    }

    [Fact]
    public void Every_sound_the_game_needs_is_made()
    {
        string[] needed = ["click", "pop", "beep", "whistle", "cheer", "horn", "answer.right", "answer.wrong", "music.menu", "music.level", "music.shop"];
        Assert.All(needed, n => Assert.True(SoundBank.Clips.ContainsKey(n), n + " is missing"));
    }

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Each_clip_is_audible_within_range_and_the_same_every_start(string name)
    {
        // The factory is called twice and the samples compared one by one, so noise seeded
        // differently on each call would fail.
        var a = SoundBank.Clips[name]().Samples;
        var b = SoundBank.Clips[name]().Samples;
        Assert.Equal(a, b);
        Assert.All(a, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f));
        var peak = a.Max(MathF.Abs);
        Assert.InRange(peak, 0.2f, 0.6f);
    }

    [Theory]
    [InlineData("click", 0.01f, 0.1f)]
    [InlineData("pop", 0.05f, 0.3f)]
    [InlineData("beep", 0.1f, 0.5f)]
    [InlineData("whistle", 0.5f, 1.5f)]
    [InlineData("cheer", 1f, 3f)]
    [InlineData("horn", 1.5f, 3.5f)]
    public void Short_sounds_have_their_length_and_start_and_end_silent(string name, float minSeconds, float maxSeconds)
    {
        var buffer = SoundBank.Clips[name]();
        Assert.False(buffer.Loop);
        Assert.InRange(buffer.Seconds, minSeconds, maxSeconds);
        // A first or last sample far from zero would make the speaker jump, which is heard as a
        // click.
        Assert.True(MathF.Abs(buffer.Samples[0]) < 0.01f && MathF.Abs(buffer.Samples[^1]) < 0.01f, "starts or ends with a click");
    }

    [Theory]
    [InlineData("music.menu")]
    [InlineData("music.level")]
    [InlineData("music.shop")]
    public void Music_loops_for_a_few_seconds_without_a_jump_at_the_seam(string name)
    {
        var buffer = SoundBank.Clips[name]();
        var s = buffer.Samples;
        Assert.True(buffer.Loop);
        Assert.InRange(buffer.Seconds, 4f, 16f);
        // The biggest step between neighbouring samples serves as the yardstick for the seam, so
        // the limit adapts to each piece of music.
        var largestStep = 0f;
        for (var i = 1; i < s.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        // Going from the last sample back to the first is no bigger a step than any inside the loop.
        Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep, "the loop clicks at its seam");
        // Soft: no second is much louder than the rest (no accent that would jump out on every loop).
        var rate = SynthBuffer.SampleRate;
        // Takes the root mean square of each whole second; a leftover part of a second at the end
        // is not measured.
        var levels = Enumerable.Range(0, s.Length / rate)
            .Select(k => MathF.Sqrt(s.Skip(k * rate).Take(rate).Average(x => x * x))).ToArray();
        // A completely silent second fails too, since the minimum, and with it the limit, would be
        // 0.
        Assert.True(levels.Max() < 2.5f * levels.Min(), "uneven loudness over the loop");
    }

    [Fact]
    public void The_fail_horn_falls_in_pitch_note_by_note()
    {
        // The four measuring points are 0.15, 0.57, 0.99 and 1.41 seconds, each 0.15 seconds into
        // its note.
        var s = SoundBank.Clips["horn"]().Samples;
        // Notes start every 0.42 s; measure each one's pitch in its middle.
        var pitches = Enumerable.Range(0, 4).Select(n => PitchAt(s, n * 0.42f + 0.15f)).ToArray();
        for (var i = 1; i < pitches.Length; i++)
            Assert.True(pitches[i] < pitches[i - 1], $"note {i + 1} ({pitches[i]:0} Hz) is not below note {i} ({pitches[i - 1]:0} Hz)");
        Assert.InRange(pitches[0], 150f, 250f);
    }

    [Fact]
    public void A_looping_buffer_wraps_what_runs_past_its_end_and_a_one_shot_drops_it()
    {
        // The length is given in seconds, so 10 divided by the sample rate makes a buffer of ten
        // samples, with indices 0 to 9.
        var loop = new SynthBuffer(10f / SynthBuffer.SampleRate, loop: true);
        // In a loop, index 12 wraps to 2 and index -1 wraps to 9.
        loop.Add(12, 1f);
        loop.Add(-1, 0.5f);
        Assert.Equal(1f, loop.Samples[2]);
        Assert.Equal(0.5f, loop.Samples[9]);

        var once = new SynthBuffer(10f / SynthBuffer.SampleRate, loop: false);
        once.Add(12, 1f);
        once.Add(-1, 1f);
        Assert.All(once.Samples, v => Assert.Equal(0f, v));
    }

    /// <summary>The lag of the strongest autocorrelation between 80 and 600 Hz, as a frequency.</summary>
    private static float PitchAt(float[] s, float seconds)
    {
        // The samples must reach at least the start plus this window plus the longest lag, or the
        // inner loop reads past the array.
        const int window = 2048;
        var start = (int)(seconds * SynthBuffer.SampleRate);
        var best = 0;
        var bestValue = float.MinValue;
        // A lag is a period in samples, so the highest pitch has the shortest lag: the search runs
        // from 600 Hz down to 80 Hz.
        for (var lag = SynthBuffer.SampleRate / 600; lag <= SynthBuffer.SampleRate / 80; lag++)
        {
            var sum = 0f;
            for (var i = 0; i < window; i++)
                sum += s[start + i] * s[start + i + lag];
            // The strict comparison keeps the shortest lag on a tie, and so the higher pitch.
            if (sum > bestValue)
            {
                bestValue = sum;
                best = lag;
            }
        }
        return SynthBuffer.SampleRate / (float)best;
    }
}
