/*
 * Computes a figure's joint angles and body offsets from a state and a clock, storing nothing
 * between calls, so equal inputs give equal poses. Evaluate picks one method per state and hands
 * it the single clock that state needs. Looping poses add sines to fixed angles, while Hit,
 * Celebrate and Fall shape their own timeline from the start of the state. Eat and Study begin
 * with Sit and overwrite parts of it, so a change to the sitting legs reaches them too.
 */
namespace Satchel.Platform;

/// <summary>
/// The pose of each state as a function of time: <c>time</c> is game time (breathing, sobs),
/// <c>stateTime</c> the seconds since the state began (jumps, swings, the fall) and <c>phase</c> the gait
/// phase in radians. The angles are the poses' own key values, so they stay literal here.
/// </summary>
public static class FigurePoses
{
    /// <summary>
    /// One full turn in radians. Sin(time * Tau * f) repeats f times a second, while a sine written
    /// without Tau has its factor in radians per second.
    /// </summary>
    private const float Tau = MathF.PI * 2f;

    /// <summary>
    /// A state with no arm of its own falls through to Idle. Hit, Celebrate and Fall must get
    /// stateTime: with game time they would begin partway through their motion.
    /// </summary>
    public static FigurePose Evaluate(FigureState state, float time, float stateTime, float phase) => state switch
    {
        FigureState.Walk => Walk(phase),
        FigureState.Run => Run(phase),
        FigureState.Sit => Sit(time),
        FigureState.Pick => Pick(time),
        FigureState.DownPick => DownPick(time),
        FigureState.Wash => Wash(time),
        FigureState.Eat => Eat(time),
        FigureState.Study => Study(time),
        FigureState.Hit => Hit(stateTime),
        FigureState.Cry => Cry(time),
        FigureState.Celebrate => Celebrate(stateTime),
        FigureState.Hurt => Hurt(time),
        FigureState.Fall => Fall(stateTime),
        _ => Idle(time),
    };

    public static FigurePose Idle(float time)
    {
        // 0.33 breaths a second is one about every 3 seconds. The head turns on slower cycles of
        // roughly 14 and 8 seconds, so the idle loop does not visibly repeat with each breath.
        var breath = MathF.Sin(time * Tau * 0.33f);
        return new FigurePose
        {
            SpinePitch = 1.2f * breath,
            BodyY = 0.004f * breath,
            ArmLOut = 6f + breath,
            ArmROut = 6f + breath,
            ElbowL = 8f,
            ElbowR = 8f,
            HeadYaw = 7f * MathF.Sin(time * 0.45f),
            HeadPitch = -2f + 1.5f * MathF.Sin(time * 0.8f),
        };
    }

    public static FigurePose Walk(float phase)
    {
        // The sine swings the legs in opposition, and each arm goes against the leg on its own
        // side. The cosine is the swing's rate, so a knee bends only while its leg travels
        // forward: at phase 0 the left knee is at 42 degrees and the right at 6.
        var s = MathF.Sin(phase);
        var c = MathF.Cos(phase);
        return new FigurePose
        {
            LegLFwd = 26f * s,
            LegRFwd = -26f * s,
            KneeL = 6f + 36f * MathF.Max(0f, c),
            KneeR = 6f + 36f * MathF.Max(0f, -c),
            ArmLFwd = -24f * s,
            ArmRFwd = 24f * s,
            ArmLOut = 6f,
            ArmROut = 6f,
            ElbowL = 18f + 10f * MathF.Max(0f, -s),
            ElbowR = 18f + 10f * MathF.Max(0f, s),
            SpinePitch = 5f,
            SpineYaw = 6f * s,
            HeadYaw = -4f * s,
            HeadPitch = -3f,
        };
    }

    public static FigurePose Run(float phase)
    {
        var s = MathF.Sin(phase);
        var c = MathF.Cos(phase);
        // The legs swing from -32 to 48 degrees, centred 8 forward. Abs(c) lifts the body twice
        // per gait cycle, highest as the legs pass each other and zero at full stride.
        return new FigurePose
        {
            LegLFwd = 8f + 40f * s,
            LegRFwd = 8f - 40f * s,
            KneeL = 20f + 75f * MathF.Max(0f, c),
            KneeR = 20f + 75f * MathF.Max(0f, -c),
            ArmLFwd = 5f - 48f * s,
            ArmRFwd = 5f + 48f * s,
            ArmLOut = 10f,
            ArmROut = 10f,
            ElbowL = 85f,
            ElbowR = 85f,
            BodyY = 0.035f * MathF.Abs(c),
            SpinePitch = 14f,
            SpineYaw = 10f * s,
            HeadPitch = -10f,
        };
    }

    public static FigurePose Sit(float time)
    {
        var breath = MathF.Sin(time * Tau * 0.3f);
        return new FigurePose
        {
            LegLFwd = 90f,
            LegRFwd = 90f,
            LegLOut = 4f,
            LegROut = 4f,
            KneeL = 90f,
            KneeR = 90f,
            ArmLFwd = 32f,
            ArmRFwd = 32f,
            ArmLOut = 8f,
            ArmROut = 8f,
            ElbowL = 45f,
            ElbowR = 45f,
            SpinePitch = -2f + breath,
            HeadYaw = 5f * MathF.Sin(time * 0.5f),
        };
    }

    public static FigurePose Pick(float time)
    {
        var reach = MathF.Sin(time * 3f);
        return new FigurePose
        {
            ArmLFwd = 78f + 5f * reach,
            ArmRFwd = 78f + 5f * reach,
            ArmLOut = 4f,
            ArmROut = 4f,
            ElbowL = 10f,
            ElbowR = 10f,
            SpinePitch = 16f,
            LegLFwd = 14f,
            KneeL = 12f,
            LegRFwd = -8f,
            KneeR = 4f,
            HeadPitch = 10f,
        };
    }

    public static FigurePose DownPick(float time)
    {
        // One bob drives spine and arms together, so the reach deepens with the bend. The negative
        // head pitch offsets part of the forward bend.
        var bob = MathF.Sin(time * 4f);
        return new FigurePose
        {
            SpinePitch = 60f + 6f * bob,
            LegLFwd = 38f,
            LegRFwd = 32f,
            KneeL = 60f,
            KneeR = 52f,
            ArmLFwd = 52f + 6f * bob,
            ArmRFwd = 58f + 6f * bob,
            ArmLOut = 8f,
            ArmROut = 8f,
            ElbowL = 12f,
            ElbowR = 12f,
            HeadPitch = -22f,
        };
    }

    public static FigurePose Wash(float time)
    {
        // The arms take the rub with opposite signs, so the hands pass each other: at rub 1 the
        // left is 2 degrees out and the right -10, and at -1 they swap.
        var rub = MathF.Sin(time * 9f);
        return new FigurePose
        {
            ArmLFwd = 52f + 4f * rub,
            ArmRFwd = 52f - 4f * rub,
            ArmLOut = -4f + 6f * rub,
            ArmROut = -4f - 6f * rub,
            ElbowL = 62f,
            ElbowR = 62f,
            SpinePitch = 12f,
            HeadPitch = 20f,
        };
    }

    public static FigurePose Eat(float time)
    {
        var p = Sit(time);
        // Clamping at zero makes the arm rest for half of each 1.8 second cycle. At the peak the
        // elbow reaches 130 degrees.
        var bite = MathF.Max(0f, MathF.Sin(time * Tau * 0.55f));
        p.ArmRFwd = 40f + 30f * bite;
        p.ElbowR = 70f + 60f * bite;
        p.ArmROut = 6f;
        p.ArmLFwd = 40f;
        p.ElbowL = 60f;
        p.SpinePitch = 6f;
        p.HeadPitch = 6f - 6f * bite;
        return p;
    }

    public static FigurePose Study(float time)
    {
        var p = Sit(time);
        var write = MathF.Sin(time * 7f);
        p.ArmLFwd = 48f;
        p.ArmRFwd = 50f;
        p.ElbowL = 76f;
        p.ElbowR = 72f;
        p.ArmROut = 4f + 4f * write;
        // Replaces Sit's breathing spine with a fixed lean, as Eat does; the legs stay as Sit set
        // them.
        p.SpinePitch = 14f;
        p.HeadPitch = 26f;
        p.HeadYaw = 4f * MathF.Sin(time * 0.7f);
        return p;
    }

    /// <summary>A big, cartoon bop with the right arm: wind up, swing, come back.</summary>
    public static FigurePose Hit(float stateTime)
    {
        // Repeats every second. The three pieces meet at -35 degrees (u = 0.4) and 85 (u = 0.55),
        // and both ends are 0, so changing one endpoint means changing its neighbour or the arm
        // jumps. Halfway through the strike, at u = 0.475, swing is 25.
        var u = stateTime % 1f;
        float swing;
        if (u < 0.4f)
            swing = -35f * u / 0.4f;
        else if (u < 0.55f)
            swing = -35f + 120f * (u - 0.4f) / 0.15f;
        else
            swing = 85f * (1f - (u - 0.55f) / 0.45f);
        return new FigurePose
        {
            ArmRFwd = swing,
            ElbowR = 20f,
            ArmROut = 10f,
            ArmLFwd = 25f,
            ElbowL = 70f,
            ArmLOut = 10f,
            SpineYaw = -swing * 0.2f,
            SpinePitch = 6f,
            LegLFwd = 16f,
            KneeL = 12f,
            LegRFwd = -10f,
            KneeR = 6f,
        };
    }

    public static FigurePose Cry(float time)
    {
        var sob = MathF.Sin(time * Tau * 2.5f);
        return new FigurePose
        {
            ArmLFwd = 100f,
            ArmRFwd = 100f,
            ArmLOut = 16f,
            ArmROut = 16f,
            ElbowL = 128f,
            ElbowR = 128f,
            HeadPitch = 22f,
            HeadRoll = 4f * MathF.Sin(time * 3f),
            SpinePitch = 12f + 2f * sob,
            BodyY = 0.01f * sob,
        };
    }

    /// <summary>Jumps for joy with both arms up, waving.</summary>
    public static FigurePose Celebrate(float stateTime)
    {
        // Division runs before the remainder, so u goes from 0 to 1 in each 0.75 second jump.
        // Knees are bent 38 degrees at take-off and landing, and 10 at the top.
        var u = stateTime / 0.75f % 1f;
        var air = MathF.Sin(MathF.PI * u);
        return new FigurePose
        {
            BodyY = 0.16f * air,
            LegLFwd = 14f * (1f - air),
            LegRFwd = 14f * (1f - air),
            KneeL = 28f * (1f - air) + 10f,
            KneeR = 28f * (1f - air) + 10f,
            ArmLFwd = 165f,
            ArmRFwd = 165f,
            ArmLOut = 24f + 12f * MathF.Sin(stateTime * 11f),
            ArmROut = 24f - 12f * MathF.Sin(stateTime * 11f),
            ElbowL = 10f,
            ElbowR = 10f,
            HeadPitch = -14f,
        };
    }

    public static FigurePose Hurt(float time)
    {
        var wince = MathF.Sin(time * 6f);
        return new FigurePose
        {
            SpinePitch = 24f + 3f * wince,
            ArmLFwd = 45f,
            ArmRFwd = 45f,
            ArmLOut = 4f,
            ArmROut = 4f,
            ElbowL = 95f,
            ElbowR = 95f,
            HeadPitch = 14f,
            BodyRoll = 4f * MathF.Sin(time * 2f),
            LegLFwd = 14f,
            LegRFwd = 10f,
            KneeL = 20f,
            KneeR = 16f,
        };
    }

    /// <summary>The dizzy fall: a growing wobble with stars, then a soft topple onto the back, then lying still.</summary>
    public static FigurePose Fall(float stateTime)
    {
        const float wobbleEnd = 1.1f;
        const float fallLength = 0.6f;
        var amp = MathF.Min(1f, stateTime / 0.6f);
        // The topple runs from 1.1 to 1.7 seconds; at 1.4, f is 0.5 and the body pitches -43
        // degrees. The clamp holds the final pose, since SmoothStep falls again past 1 and would
        // stand the figure back up.
        var f = SmoothStep(Math.Clamp((stateTime - wobbleEnd) / fallLength, 0f, 1f));
        var sway = MathF.Sin(stateTime * Tau * 1.6f);
        // Fades the body and spine sway out as the figure goes down.
        var up = 1f - f;
        return new FigurePose
        {
            BodyRoll = 10f * amp * sway * up,
            BodyPitch = -86f * f,
            BodyLift = 0.13f * f,
            SpineRoll = -6f * amp * sway * up,
            HeadRoll = 14f * amp * MathF.Sin(stateTime * Tau * 1.6f + 1f),
            HeadYaw = 12f * MathF.Sin(stateTime * 5f) * up,
            HeadPitch = -10f * f,
            ArmLOut = 55f * amp + 20f * f,
            ArmROut = 55f * amp + 20f * f,
            ArmLFwd = 20f + 30f * f,
            ArmRFwd = 20f + 30f * f,
            ElbowL = 20f,
            ElbowR = 20f,
            LegLFwd = 25f * f,
            LegRFwd = 18f * f,
            KneeL = 22f * f,
            KneeR = 14f * f,
            Stars = 1f,
        };
    }

    /// <summary>
    /// Eases from 0 to 1 with zero slope at both ends; 0.25 gives about 0.16. Expects x within 0 to
    /// 1.
    /// </summary>
    private static float SmoothStep(float x) => x * x * (3f - 2f * x);
}
