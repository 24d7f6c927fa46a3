/*
 * Computes each clip's pose directly from the time passed in, with no stored state, so the same
 * clip and time give the same pose. Evaluate picks the clip: walking and running share Stride with
 * different speed and size, while Roar and Rest have formulas of their own.
 */
namespace Satchel.Platform.Animation;

/// <summary>The dinosaur's clips as poses over time (seconds of game time); the angles are the clips' key values.</summary>
public static class DinoPoses
{
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Attack = "Attack";
    public const string Idle = "Idle";

    /// <summary>
    /// Null and unknown names fall through to Rest, as Idle does. Walk's factor 6 makes a full
    /// stride last about 1.05 seconds, Run's 10 about 0.63.
    /// </summary>
    public static DinoPose Evaluate(string? clip, float time) => clip switch
    {
        Walk => Stride(time * 6f, 24f, 0.05f, 6f),
        Run => Stride(time * 10f, 38f, 0.09f, 14f),
        Attack => Roar(time),
        _ => Rest(time),
    };

    /// <summary>
    /// The legs swing in opposition, and a knee bends beyond 10 degrees only while its leg's angle
    /// is rising. The squared sine dips the body twice per stride, when the legs are furthest
    /// apart: at phase π/2 a walk has legs at 24 and -24 and BodyY at -0.05.
    /// </summary>
    private static DinoPose Stride(float phase, float swing, float bob, float lean)
    {
        var s = MathF.Sin(phase);
        var c = MathF.Cos(phase);
        return new DinoPose
        {
            LegL = swing * s,
            LegR = -swing * s,
            KneeL = 10f + swing * MathF.Max(0f, c),
            KneeR = 10f + swing * MathF.Max(0f, -c),
            BodyY = -bob * s * s,
            BodyPitch = lean,
            NeckPitch = -lean * 0.6f + 4f * c,
            HeadPitch = -4f * c,
            TailYaw = 10f * s,
            TailPitch = -4f,
            Arms = 20f + 10f * s,
        };
    }

    /// <summary>A big, happy roar: head up, mouth wide, a stomp.</summary>
    private static DinoPose Roar(float time)
    {
        var u = time % 1.4f / 1.4f;
        // Opens from u = 0.15, peaks at 0.45 and shuts at 0.75; the clamp keeps it closed for the
        // rest of the 1.4-second pass.
        var open = MathF.Sin(MathF.PI * Math.Clamp((u - 0.15f) / 0.6f, 0f, 1f));
        // Positive for u in 0 to 0.25 and 0.5 to 0.75, hence two stomps per pass.
        var stomp = MathF.Max(0f, MathF.Sin(u * MathF.PI * 4f));
        return new DinoPose
        {
            BodyPitch = -8f * open,
            NeckPitch = -22f * open,
            HeadPitch = -12f * open,
            Jaw = 32f * open,
            HeadYaw = 8f * MathF.Sin(time * 9f) * open,
            TailYaw = 14f * MathF.Sin(time * 7f),
            TailPitch = 8f * open,
            LegL = 12f * stomp,
            KneeL = 18f * stomp,
            Arms = 45f * open,
            BodyY = -0.03f * stomp,
        };
    }

    private static DinoPose Rest(float time)
    {
        var breath = MathF.Sin(time * 2f);
        return new DinoPose
        {
            BodyY = 0.015f * breath,
            NeckPitch = 2f * breath,
            HeadYaw = 10f * MathF.Sin(time * 0.6f),
            HeadPitch = 3f * MathF.Sin(time * 0.9f),
            TailYaw = 8f * MathF.Sin(time * 1.2f),
            Arms = 15f + 4f * breath,
            Jaw = 4f + 3f * MathF.Max(0f, MathF.Sin(time * 0.7f)),
        };
    }
}
