namespace Satchel.Desktop.Audio;

/// <summary>
/// A mono sample buffer that notes and noises are mixed into. A looping buffer wraps what runs
/// past its end back to its start, so release tails carry over the seam and the loop is seamless.
/// </summary>
public sealed class SynthBuffer
{
    public const int SampleRate = 44100;

    public SynthBuffer(float seconds, bool loop)
    {
        Samples = new float[Math.Max(1, (int)MathF.Round(seconds * SampleRate))];
        Loop = loop;
    }

    public float[] Samples { get; }

    public bool Loop { get; }

    public float Seconds => Samples.Length / (float)SampleRate;

    /// <summary>Adds a sample at a position; past the end it wraps (loop) or is dropped.</summary>
    public void Add(int index, float value)
    {
        if (Loop)
        {
            index %= Samples.Length;
            if (index < 0)
                index += Samples.Length;
        }
        else if (index < 0 || index >= Samples.Length)
            return;
        Samples[index] += value;
    }

    /// <summary>Adds a note of a timbre: starts at a time, holds for a while, then fades over its release.</summary>
    public void Note(float start, float hold, float frequency, float amplitude, Timbre timbre, float attack = 0.005f, float release = 0.08f)
    {
        var begin = (int)(start * SampleRate);
        var total = (int)((hold + release) * SampleRate);
        var phase = 0.0;
        var step = 2.0 * Math.PI * frequency / SampleRate;
        for (var i = 0; i < total; i++)
        {
            var t = i / (float)SampleRate;
            var env = Envelope.Gate(t, attack, hold, release);
            Add(begin + i, amplitude * env * Tone.Sample(timbre, phase, t, frequency));
            phase += step;
        }
    }

    /// <summary>Scales the buffer so its loudest sample has this magnitude.</summary>
    public void Normalize(float peak)
    {
        var max = 0f;
        foreach (var s in Samples)
            max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f)
            return;
        var k = peak / max;
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= k;
    }

    /// <summary>Short fades at both ends of a one-shot, so it starts and stops without a click.</summary>
    public void FadeEnds(float seconds = 0.004f)
    {
        var n = Math.Min(Samples.Length / 2, (int)(seconds * SampleRate));
        for (var i = 0; i < n; i++)
        {
            var k = i / (float)n;
            Samples[i] *= k;
            Samples[^(i + 1)] *= k;
        }
    }
}
