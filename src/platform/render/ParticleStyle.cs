/*
 * Selects whether a ParticleEmitter's particles rise as sparkles or fall as confetti.
 */
namespace Satchel.Platform.Render;

public enum ParticleStyle
{
    Sparkle,
    Confetti,
}
