using System.Numerics;

namespace Satchel.Platform.Render;

/// <summary>
/// A small particle effect (sparkles over a goal or a desk, confetti on a win); removed like any object.
/// The particles are a pure function of game time, so a frozen game freezes them and nothing is stored per particle.
/// </summary>
public sealed class ParticleEmitter : Component
{
    public bool Enabled { get; set; } = true;

    public ParticleStyle Style { get; set; } = ParticleStyle.Sparkle;

    public Vector4 Color { get; set; } = new(1f, 0.85f, 0.3f, 1f);

    /// <summary>Radius of the area the particles rise from, in metres.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Particles alive at any moment.</summary>
    public int Count { get; set; } = 14;

    /// <summary>Edge of one particle in metres.</summary>
    public float Size { get; set; } = 0.07f;

    /// <summary>Seconds each particle lives.</summary>
    public float Lifetime { get; set; } = 1.4f;

    /// <summary>How far a sparkle rises, or a confetti piece falls, over its life, in metres.</summary>
    public float Travel { get; set; } = 1f;
}
