using System.Numerics;

namespace Satchel.Platform;

/// <summary>A small particle effect (sparkles over a goal or a desk, confetti on a win); removed like any object.</summary>
public sealed class ParticleEmitter : Component
{
    public bool Enabled { get; set; } = true;

    public ParticleStyle Style { get; set; } = ParticleStyle.Sparkle;

    public Vector4 Color { get; set; } = new(1f, 0.85f, 0.3f, 1f);

    /// <summary>Radius of the area the particles rise from, in metres.</summary>
    public float Radius { get; set; } = 0.5f;
}
