namespace Satchel.Platform.Core;

/// <summary>The engine's seeded random numbers; game code uses these so every run can be repeated.</summary>
public sealed class GameRandom(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>An integer in [min, max).</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Value => (float)_random.NextDouble();
}
