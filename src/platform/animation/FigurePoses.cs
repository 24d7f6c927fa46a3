/*
 * Turns a figure state and its clocks into joint angles, holding no state of its own. FigureRig
 * calls Evaluate for each state whose weight is above zero and adds up the weighted results. The
 * gait poses depend on phase alone, which the rig advances, so their speed is set by its cadences
 * and not here.
 */
namespace Satchel.Platform.Animation;

/// <summary>
/// The pose of each state as a function of time: <c>time</c> is game time (breathing, sobs),
/// <c>stateTime</c> the seconds since the state began (jumps, swings, the fall) and <c>phase</c> the gait
/// phase in radians. The angles are the poses' own key values, so they stay literal here.
/// </summary>
public static partial class FigurePoses
{
    /// <summary>
    /// Multiplying time by Tau and a rate makes the rate cycles per second: 0.33 in Idle is a
    /// breath about every 3 s.
    /// </summary>
    private const float Tau = MathF.PI * 2f;

    /// <summary>
    /// Idle and any value without a case of its own fall to the last arm.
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

    /// <summary>
    /// A knee bends while its leg swings forward: at phase 0 the left leg passes 0 with its knee at
    /// 42, and at a quarter turn it is 26 forward with the knee back at 6. Arms swing against the
    /// legs. Run uses the same phase layout, so blending between the two keeps the legs in step.
    /// </summary>
    public static FigurePose Walk(float phase)
    {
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
        // BodyY peaks twice per cycle, at 3.5 cm, as the legs pass each other.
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

    /// <summary>
    /// Equal leg and knee angles keep the shins vertical, so the rig seats a Kid's hips at 0.07 +
    /// 0.25 = 0.32 m. Eat and Study inherit whatever they don't overwrite.
    /// </summary>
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

    /// <summary>
    /// Eases in and out with zero slope at both ends; x must be within 0 to 1, since 2 would give
    /// -4.
    /// </summary>
    private static float SmoothStep(float x) => x * x * (3f - 2f * x);
}
