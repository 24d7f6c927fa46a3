/*
 * Builds six one-shot sounds as raw mono samples, computed afresh on every call. Each method fills
 * its own non-looping SynthBuffer, either sample by sample or through Note and Add, and shares no
 * state with the others. Noise comes from fixed seeds, so repeated calls give the same samples.
 * Each ends with FadeEnds and then Normalize, so the peak is measured on the faded samples and the
 * levels inside a method matter only relative to one another. SoundBank hands the methods out by
 * clip name, and SoundPlayer runs them on a worker thread.
 */
namespace Satchel.Desktop.Audio;

/// <summary>
/// The short sounds, made from sines and noise: a soft click, a bubbly pop, a countdown beep, a
/// referee's whistle, a happy fanfare with a cheer, and a sad falling horn.
/// </summary>
public static class EffectSynth
{
    public static SynthBuffer Click()
    {
        var b = new SynthBuffer(0.05f, loop: false);
        var noise = new NoiseSource(11);
        for (var i = 0; i < b.Samples.Length; i++)
        {
            var t = i / (float)SynthBuffer.SampleRate;
            var body = MathF.Sin(2f * MathF.PI * 1250f * t) * Envelope.Decay(t, 0.007f);
            var tick = MathF.Sin(2f * MathF.PI * 2900f * t) * Envelope.Decay(t, 0.0025f) * 0.4f;
            b.Samples[i] = body + tick + noise.Next() * Envelope.Decay(t, 0.0015f) * 0.2f;
        }
        // Only 35 samples fade here. The default 4 ms would swallow the attack, as the tick and
        // noise have mostly decayed by then.
        b.FadeEnds(0.0008f);
        b.Normalize(0.45f);
        return b;
    }

    public static SynthBuffer Pop()
    {
        var b = new SynthBuffer(0.14f, loop: false);
        var phase = 0.0;
        for (var i = 0; i < b.Samples.Length; i++)
        {
            var t = i / (float)SynthBuffer.SampleRate;
            // The pitch leaps up as a bubble bursts.
            var f = 320f + 900f * (1f - MathF.Exp(-t / 0.02f));
            // The phase is summed step by step because the pitch moves: 320 Hz at the start, about
            // 889 Hz after 20 ms, nearing 1220 Hz.
            phase += 2.0 * Math.PI * f / SynthBuffer.SampleRate;
            var env = Math.Clamp(t / 0.003f, 0f, 1f) * Envelope.Decay(t, 0.035f);
            b.Samples[i] = MathF.Sin((float)phase) * env;
        }
        b.FadeEnds();
        b.Normalize(0.55f);
        return b;
    }

    public static SynthBuffer Beep()
    {
        var b = new SynthBuffer(0.26f, loop: false);
        b.Note(0f, 0.16f, Pitch.Hz(81), 1f, Timbre.Soft, attack: 0.006f, release: 0.08f);
        b.FadeEnds();
        b.Normalize(0.42f);
        return b;
    }

    public static SynthBuffer Whistle()
    {
        var b = new SynthBuffer(0.95f, loop: false);
        var noise = new NoiseSource(23);
        var phase = 0.0;
        var last = 0f;
        for (var i = 0; i < b.Samples.Length; i++)
        {
            var t = i / (float)SynthBuffer.SampleRate;
            // The pea in the whistle rattles the pitch and loudness about 30 times a second.
            var trill = MathF.Sin(2f * MathF.PI * 29f * t);
            var f = 2750f + 110f * trill;
            phase += 2.0 * Math.PI * f / SynthBuffer.SampleRate;
            // The envelope reaches zero at 0.92 s, just inside the 0.95 s buffer.
            var env = Envelope.Gate(t, 0.025f, 0.8f, 0.12f);
            var n = noise.Next();
            // The difference between neighbouring noise values weakens the low frequencies and
            // leaves a hiss.
            var breath = n - last;
            last = n;
            var tone = MathF.Sin((float)phase) * (0.7f + 0.3f * trill) + 0.12f * MathF.Sin((float)(2.0 * phase));
            b.Samples[i] = env * (tone + breath * 0.07f);
        }
        b.FadeEnds();
        b.Normalize(0.4f);
        return b;
    }

    public static SynthBuffer Cheer()
    {
        var b = new SynthBuffer(2.1f, loop: false);
        int[] rise = [72, 76, 79];
        for (var i = 0; i < rise.Length; i++)
            b.Note(i * 0.12f, 0.1f, Pitch.Hz(rise[i]), 0.5f, Timbre.Brass, attack: 0.01f, release: 0.08f);
        // The held final chord.
        foreach (var m in new[] { 72, 76, 79, 84 })
            b.Note(0.36f, 0.9f, Pitch.Hz(m), m == 84 ? 0.5f : 0.3f, Timbre.Brass, attack: 0.015f, release: 0.5f);
        // One generator serves the sparkles and then the crowd, so changing the number of sparkles
        // also changes the crowd's noise.
        var noise = new NoiseSource(37);
        // Sparkles: little bell blips scattered over the chord.
        for (var k = 0; k < 14; k++)
        {
            var at = 0.4f + k * 0.09f + 0.03f * noise.Next();
            // Rounds to a note from 87 to 95.
            var m = 91 + (int)MathF.Round(4f * noise.Next());
            b.Note(at, 0.02f, Pitch.Hz(m), 0.12f, Timbre.Bell, attack: 0.002f, release: 0.25f);
        }
        // A crowd's "yay": band-limited noise that swells and fades.
        var low = 0f;
        var band = 0f;
        for (var i = 0; i < b.Samples.Length; i++)
        {
            var t = i / (float)SynthBuffer.SampleRate;
            var n = noise.Next();
            low += 0.18f * (n - low);
            // Low smooths the noise and band follows it more slowly, so their difference loses
            // both the highest and the lowest frequencies.
            band += 0.5f * (low - band);
            var env = Envelope.Gate(t - 0.3f, 0.25f, 0.9f, 0.7f);
            // Adds to the notes already in the buffer; a plain assignment would erase them.
            b.Samples[i] += (low - band) * env * 0.9f;
        }
        b.FadeEnds();
        b.Normalize(0.55f);
        return b;
    }

    public static SynthBuffer Horn()
    {
        var b = new SynthBuffer(2.6f, loop: false);
        // "Wah, wah, wah, waaah": four falling notes, the last one long and wobbly.
        int[] notes = [67, 66, 65, 64];
        float[] lengths = [0.36f, 0.36f, 0.36f, 1.0f];
        var start = 0f;
        var phase = 0.0;
        for (var n = 0; n < notes.Length; n++)
        {
            var f0 = Pitch.Hz(notes[n] - 12);
            var hold = lengths[n];
            var last = n == notes.Length - 1;
            var begin = (int)(start * SynthBuffer.SampleRate);
            // The extra 0.12 s is room for the release.
            var count = (int)((hold + 0.12f) * SynthBuffer.SampleRate);
            for (var i = 0; i < count; i++)
            {
                var t = i / (float)SynthBuffer.SampleRate;
                var vibrato = last ? 1f + 0.018f * MathF.Sin(2f * MathF.PI * 5.5f * t) * Math.Clamp(t / 0.3f, 0f, 1f) : 1f;
                // The last note sinks by up to 5% between 0.6 s and 1.1 s; at 0.85 s the factor is
                // 0.975.
                var droop = last ? 1f - 0.05f * Math.Clamp((t - 0.6f) / 0.5f, 0f, 1f) : 1f;
                var f = f0 * vibrato * droop;
                phase += 2.0 * Math.PI * f / SynthBuffer.SampleRate;
                // Each note opens like a plunger mute lifting: dull, then brighter, then dull again.
                var open = MathF.Sin(MathF.PI * Math.Clamp(t / hold, 0f, 1f));
                // Wrapping keeps the float precise, and whole-number harmonics are unaffected by
                // dropping full turns.
                var p = (float)(phase % (2.0 * Math.PI));
                var v = MathF.Sin(p);
                for (var h = 2; h <= 6; h++)
                    v += open * MathF.Sin(h * p) / (h * 1.2f);
                b.Add(begin + i, v * Envelope.Gate(t, 0.03f, hold, 0.12f) * 0.5f);
            }
            // Steps on 0.06 s after the hold while the release lasts 0.12 s, so neighbouring notes
            // overlap. The starts are 0, 0.42, 0.84 and 1.26 s, and the last note ends at 2.38 s,
            // within the 2.6 s buffer.
            start += hold + 0.06f;
        }
        b.FadeEnds();
        b.Normalize(0.42f);
        return b;
    }
}
