namespace Satchel.Desktop.Audio;

/// <summary>
/// The two answer sounds of a classroom test: a right answer rings two rising bell notes, a wrong one
/// gives a soft low "uh-oh" that falls, so a child hears the difference without looking.
/// </summary>
public static class AnswerSynth
{
    public static SynthBuffer Right()
    {
        var b = new SynthBuffer(0.7f, loop: false);
        b.Note(0f, 0.08f, Pitch.Hz(84), 0.6f, Timbre.Bell, attack: 0.003f, release: 0.25f);
        b.Note(0.11f, 0.12f, Pitch.Hz(91), 0.7f, Timbre.Bell, attack: 0.003f, release: 0.4f);
        b.FadeEnds();
        b.Normalize(0.5f);
        return b;
    }

    public static SynthBuffer Wrong()
    {
        var b = new SynthBuffer(0.55f, loop: false);
        b.Note(0f, 0.14f, Pitch.Hz(55), 0.7f, Timbre.Soft, attack: 0.01f, release: 0.06f);
        b.Note(0.2f, 0.2f, Pitch.Hz(50), 0.7f, Timbre.Soft, attack: 0.01f, release: 0.12f);
        b.FadeEnds();
        b.Normalize(0.45f);
        return b;
    }
}
