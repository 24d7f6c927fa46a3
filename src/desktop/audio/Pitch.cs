namespace Satchel.Desktop.Audio;

/// <summary>Equal-tempered pitches by MIDI note number (60 = middle C).</summary>
internal static class Pitch
{
    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
