namespace Satchel.Desktop.Audio;

/// <summary>Voices the synthesiser knows.</summary>
public enum Timbre
{
    Sine,

    /// <summary>A sine with a little octave, round and warm.</summary>
    Soft,

    /// <summary>Struck metal bar: a sine and a quickly fading high partial.</summary>
    Bell,

    /// <summary>Plucked: bright at the start, mellow as it rings out.</summary>
    Pluck,

    /// <summary>Many harmonics, horn-like.</summary>
    Brass,

    /// <summary>Slightly detuned pair with a slow shimmer, for chords that sit behind everything.</summary>
    Pad,
}
