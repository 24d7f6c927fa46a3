/*
 * Turns the emitters in view into cubes in the frame's shape batches. Write culls each emitter by
 * a bounding sphere, then works out every particle from the game time and three Hash values, whose
 * salts 1, 2 and 3 choose angle, distance and phase. The same time and index thus give the same
 * offsets on each call. Only the emitter's position is taken from its transform, so turning or
 * scaling it does not change the spread.
 */
using System.Numerics;

namespace Satchel.Desktop.Render;

/// <summary>
/// Writes particle emitters as small cubes: sparkles rise and twinkle, glowing; confetti tumbles
/// down in many colours. Every particle is a function of game time and its number, so nothing is
/// kept between frames and a frozen game holds its sparkles still.
/// </summary>
public sealed class ParticleWriter
{
    /// <summary>Most particles one emitter may show, whatever it asks for.</summary>
    public const int MaxPerEmitter = 64;

    private static readonly Vector4[] s_confetti =
    {
        Palette.Warning, Palette.Accent, Palette.Primary, Palette.Sky, Palette.Hex(0x8338EC), Palette.Hex(0xFF8FAB),
    };

    public void Write(Engine engine, List<ParticleEmitter> emitters, in RenderView view, BatchPool pool, RenderStats stats)
    {
        var time = engine.Time.Time;
        var template = ShapeTemplates.For(ShapeKind.Box);
        for (var e = 0; e < emitters.Count; e++)
        {
            var em = emitters[e];
            var origin = em.Transform.Position;
            // The sphere sits halfway up the travel. With Radius 1 and Travel 2 it reaches 3 m,
            // while a particle's centre is at most about 1.41 m away before sway.
            if (!view.Frustum.IntersectsSphere(SpaceMap.Point(origin + new Vector3(0, em.Travel * 0.5f, 0)), em.Radius + em.Travel))
                continue;
            var count = Math.Clamp(em.Count, 0, MaxPerEmitter);
            // The floor keeps the division by life below finite when Lifetime is zero or negative.
            var life = MathF.Max(0.05f, em.Lifetime);
            for (var i = 0; i < count; i++)
            {
                var angle = Hash(i, 1) * MathF.PI * 2f;
                // The square root spreads particles evenly over the disc: a hash of 0.25 gives
                // half the radius, which encloses a quarter of the area.
                var reach = MathF.Sqrt(Hash(i, 2)) * em.Radius;
                // The hash staggers the particles, and the remainder restarts each one: time 3,
                // life 2 and hash 0.25 give 1.75, so age 0.75.
                var age = (time / life + Hash(i, 3)) % 1f;
                var spot = new Vector3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach);
                Vector3 pos, size;
                Quaternion rot;
                Vector4 color;
                bool unlit;
                if (em.Style == ParticleStyle.Confetti)
                {
                    var sway = MathF.Sin(time * 3f + i) * 0.15f;
                    pos = origin + spot + new Vector3(sway, em.Travel * (1f - age), 0f);
                    size = new Vector3(em.Size, em.Size * 0.15f, em.Size * 0.6f);
                    rot = MathX.Euler(time * 280f + i * 67f, time * 190f + i * 31f, 0f);
                    color = s_confetti[i % s_confetti.Length];
                    unlit = false;
                }
                else
                {
                    // Zero at both ends of a life and 1 halfway, so a sparkle jumps back to the
                    // bottom at its smallest, 0.4 of Size.
                    var twinkle = MathF.Sin(MathF.PI * age);
                    pos = origin + spot + new Vector3(0f, em.Travel * age, 0f);
                    size = new Vector3(em.Size * (0.4f + 0.6f * twinkle));
                    rot = MathX.Euler(45f, time * 160f + i * 40f, 45f);
                    var c = em.Color;
                    color = new Vector4(MathF.Min(1f, c.X + 0.2f * twinkle), MathF.Min(1f, c.Y + 0.2f * twinkle), MathF.Min(1f, c.Z + 0.2f * twinkle), 1f);
                    unlit = true;
                }
                // If the current batch refuses the cube, the same particle is written to the
                // pool's next one.
                if (!ShapeWriter.Write(pool.Current, template, pos, rot, size, color, 0, unlit))
                    ShapeWriter.Write(pool.Next(), template, pos, rot, size, color, 0, unlit);
                stats.DynamicShapes++;
            }
        }
    }

    private static float Hash(int i, int salt)
    {
        unchecked
        {
            var h = (uint)(i * 747796405 + salt * 2891336453u);
            h = ((h >> (int)((h >> 28) + 4u)) ^ h) * 277803737u;
            h = (h >> 22) ^ h;
            // Keeping 24 bits makes the float exact and the result at least 0 and below 1.
            return (h & 0xFFFFFF) / 16777216f;
        }
    }
}
