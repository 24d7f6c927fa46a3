/*
 * Picks how a ParticleEmitter's particles travel: sparkles rise, confetti falls.
 */
namespace Satchel.Platform;

public enum ParticleStyle
{
    Sparkle,
    Confetti,
}
