namespace Satchel.Desktop.Audio;

/// <summary>
/// Soft background loops, one per kind of screen: a few bars of gentle chords with a light
/// melody-like arpeggio and a round bass. Every note is written into a wrapping buffer, so the
/// last bar's tails ring on into the first and the loop has no seam.
/// </summary>
public static class MusicSynth
{
    /// <summary>Menu: calm, I-vi-IV-V in C at 92 beats a minute, bell arpeggios.</summary>
    public static SynthBuffer Menu() => Compose(new Piece(
        Bpm: 92,
        Chords: [new(60, [0, 4, 7]), new(57, [0, 3, 7]), new(53, [0, 4, 7, 9]), new(55, [0, 4, 7])],
        Arpeggio: [0, 1, 2, 1, 2, 3, 2, 1],
        ArpTimbre: Timbre.Bell,
        Swing: 0f,
        Drums: false));

    /// <summary>Level: brighter and a little busier, I-IV-vi-V in G at 112, plucked eighths and soft drums.</summary>
    public static SynthBuffer Level() => Compose(new Piece(
        Bpm: 112,
        Chords: [new(55, [0, 4, 7]), new(60, [0, 4, 7]), new(52, [0, 3, 7]), new(50, [0, 4, 7])],
        Arpeggio: [0, 2, 1, 2, 3, 2, 1, 2],
        ArpTimbre: Timbre.Pluck,
        Swing: 0f,
        Drums: true));

    /// <summary>Shop: a jazzy ii-V-I-VI with sevenths at 100, swung vibraphone-like notes.</summary>
    public static SynthBuffer Shop() => Compose(new Piece(
        Bpm: 100,
        Chords: [new(62, [0, 3, 7, 10]), new(55, [0, 4, 7, 10]), new(60, [0, 4, 7, 11]), new(57, [0, 4, 7, 10])],
        Arpeggio: [0, 2, 3, 1, 2, 0, 3, 2],
        ArpTimbre: Timbre.Bell,
        Swing: 0.18f,
        Drums: false));

    private const int BeatsPerBar = 4;
    private const float PadLevel = 0.07f;
    private const float ArpLevel = 0.11f;
    private const float BassLevel = 0.16f;
    private const float Peak = 0.42f;

    private static SynthBuffer Compose(Piece piece)
    {
        var beat = 60f / piece.Bpm;
        var bar = beat * BeatsPerBar;
        var b = new SynthBuffer(bar * piece.Chords.Length, loop: true);
        for (var c = 0; c < piece.Chords.Length; c++)
        {
            var chord = piece.Chords[c];
            var at = c * bar;
            foreach (var step in chord.Steps)
                b.Note(at, bar * 0.92f, Pitch.Hz(IntoRange(chord.Root + step, 55, 67)), PadLevel, Timbre.Pad, attack: 0.25f, release: 0.6f);
            // Bass on beats one and three.
            var bass = Pitch.Hz(IntoRange(chord.Root, 40, 51));
            b.Note(at, beat * 1.6f, bass, BassLevel, Timbre.Soft, attack: 0.01f, release: 0.35f);
            b.Note(at + 2 * beat, beat * 1.4f, bass, BassLevel * 0.8f, Timbre.Soft, attack: 0.01f, release: 0.35f);
            for (var e = 0; e < piece.Arpeggio.Length; e++)
            {
                var steps = chord.Steps;
                var note = chord.Root + steps[piece.Arpeggio[e] % steps.Length] + 12;
                var offset = e % 2 == 1 ? piece.Swing * beat : 0f;
                var level = ArpLevel * (e % 2 == 0 ? 1f : 0.75f);
                b.Note(at + e * beat / 2f + offset, 0.05f, Pitch.Hz(IntoRange(note, 67, 81)), level, piece.ArpTimbre, attack: 0.004f, release: 0.45f);
            }
            if (piece.Drums)
                AddDrums(b, at, beat);
        }
        b.Normalize(Peak);
        return b;
    }

    /// <summary>A soft kick on one and three, a shaker on the off-beats.</summary>
    private static void AddDrums(SynthBuffer b, float barStart, float beat)
    {
        var noise = new NoiseSource((uint)(barStart * 1000f) + 7u);
        for (var k = 0; k < BeatsPerBar; k += 2)
        {
            var begin = (int)((barStart + k * beat) * SynthBuffer.SampleRate);
            var phase = 0.0;
            for (var i = 0; i < (int)(0.18f * SynthBuffer.SampleRate); i++)
            {
                var t = i / (float)SynthBuffer.SampleRate;
                var f = 48f + 90f * MathF.Exp(-t / 0.03f);
                phase += 2.0 * Math.PI * f / SynthBuffer.SampleRate;
                b.Add(begin + i, MathF.Sin((float)phase) * Envelope.Decay(t, 0.07f) * 0.22f);
            }
        }
        for (var k = 0; k < BeatsPerBar * 2; k++)
        {
            if (k % 2 == 0)
                continue;
            var begin = (int)((barStart + k * beat / 2f) * SynthBuffer.SampleRate);
            var last = 0f;
            for (var i = 0; i < (int)(0.06f * SynthBuffer.SampleRate); i++)
            {
                var t = i / (float)SynthBuffer.SampleRate;
                var n = noise.Next();
                var high = n - last;
                last = n;
                b.Add(begin + i, high * Envelope.Decay(t, 0.015f) * 0.035f);
            }
        }
    }

    /// <summary>Moves a note by octaves into a range of MIDI numbers.</summary>
    private static int IntoRange(int midi, int low, int high)
    {
        while (midi < low)
            midi += 12;
        while (midi > high)
            midi -= 12;
        return midi;
    }

    private readonly record struct Chord(int Root, int[] Steps);

    private readonly record struct Piece(float Bpm, Chord[] Chords, int[] Arpeggio, Timbre ArpTimbre, float Swing, bool Drums);
}
