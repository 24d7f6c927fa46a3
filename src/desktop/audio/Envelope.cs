namespace Satchel.Desktop.Audio;

/// <summary>Loudness shapes over a note's life.</summary>
internal static class Envelope
{
    /// <summary>Rises over the attack, holds until <paramref name="hold"/>, then falls smoothly to zero over the release.</summary>
    public static float Gate(float t, float attack, float hold, float release)
    {
        if (t < 0f)
            return 0f;
        var rise = attack > 0f ? Math.Clamp(t / attack, 0f, 1f) : 1f;
        if (t <= hold)
            return rise;
        var k = release > 0f ? Math.Clamp(1f - (t - hold) / release, 0f, 1f) : 0f;
        return rise * k * k;
    }

    /// <summary>A struck sound: instant start, exponential decay with this time constant.</summary>
    public static float Decay(float t, float tau) => t < 0f ? 0f : MathF.Exp(-t / tau);
}
