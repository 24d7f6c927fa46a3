namespace Satchel.Desktop.Audio;

/// <summary>Waveforms of the timbres, by phase (radians) and time since the note began.</summary>
internal static class Tone
{
    public static float Sample(Timbre timbre, double phase, float t, float frequency)
    {
        var p = (float)(phase % (2.0 * Math.PI));
        switch (timbre)
        {
            case Timbre.Soft:
                return MathF.Sin(p) + 0.25f * MathF.Sin(2f * p);
            case Timbre.Bell:
                return MathF.Sin(p) + 0.35f * MathF.Exp(-t * 9f) * MathF.Sin((float)(phase * 4.0 % (2.0 * Math.PI)));
            case Timbre.Pluck:
                {
                    var bright = MathF.Exp(-t * 6f);
                    return MathF.Sin(p) + bright * (0.5f * MathF.Sin(2f * p) + 0.25f * MathF.Sin(3f * p));
                }
            case Timbre.Brass:
                {
                    var sum = 0f;
                    for (var n = 1; n <= 7; n++)
                        sum += MathF.Sin(n * p) / (n * 1.3f);
                    return sum * 0.7f;
                }
            case Timbre.Pad:
                {
                    // The detuned copy is a second oscillator a few cents up, tracked by time.
                    var detuned = MathF.Sin((float)(2.0 * Math.PI * frequency * 1.004 * t % (2.0 * Math.PI)));
                    return 0.6f * MathF.Sin(p) + 0.4f * detuned + 0.12f * MathF.Sin(2f * p);
                }
            default:
                return MathF.Sin(p);
        }
    }
}
