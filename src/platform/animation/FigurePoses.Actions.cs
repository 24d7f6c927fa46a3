/*
 * Computes a joint pose for one moment of each action, from a single time value and with nothing
 * stored between calls. Evaluate picks the method, and FigureRig sums the results by blend weight,
 * so a field left unset counts as zero degrees in that sum. Hit, Celebrate and Fall take the
 * seconds since their state began and so start from their first phase; the others run on game
 * time. Eat and Study start from the Sit pose and overwrite parts of it.
 */
namespace Satchel.Platform.Animation;

/// <summary>The poses of the things a figure does: reaching, bending, washing, eating, studying, bopping, crying, cheering, hurting, falling.</summary>
public static partial class FigurePoses
{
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

    /// <summary>
    /// The bent legs lower the figure through FigureRig.LegReach: with Kid sizes the right leg (32
    /// forward, knee 52) reaches about 0.45 m, so the hips drop from 0.57 to about 0.52 m. BodyY
    /// needs no crouch offset.
    /// </summary>
    public static FigurePose DownPick(float time)
    {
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
        var rub = MathF.Sin(time * 9f);
        // The two out angles always add up to -8, so as one arm moves out the other moves in and
        // the hands rub sideways together; at rub = 1 they are 2 and -10.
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
        // Legs, left arm spread and head turn stay as Sit set them; the fields assigned below
        // replace its values, including the breathing in SpinePitch.
        var p = Sit(time);
        // Negative half-waves are cut to 0, so in each cycle of about 1.8 s the right arm lifts
        // for one half and rests at 40 and 70 degrees for the other.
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
        // Drives only the right arm's sideways angle, between 0 and 8 degrees, while the head
        // turns at its own slower rate.
        var write = MathF.Sin(time * 7f);
        p.ArmLFwd = 48f;
        p.ArmRFwd = 50f;
        p.ElbowL = 76f;
        p.ElbowR = 72f;
        p.ArmROut = 4f + 4f * write;
        p.SpinePitch = 14f;
        p.HeadPitch = 26f;
        p.HeadYaw = 4f * MathF.Sin(time * 0.7f);
        return p;
    }

    /// <summary>A big, cartoon bop with the right arm: wind up, swing, come back.</summary>
    public static FigurePose Hit(float stateTime)
    {
        // Repeats every second while the state lasts. The swing goes from 0 to -35 at u = 0.4, up
        // to 85 at 0.55 and back to 0 at 1; each branch starts where the last one ended, so
        // changing one key value means changing its neighbour. Halfway through the strike, u =
        // 0.475 gives 25.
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
        // Two and a half sobs a second, moving the spine by 2 degrees and the body by 1 cm; the
        // head rolls more slowly.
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
        // One hop lasts 0.75 s. At u = 0.5 air is 1, the body is 0.16 m up and the knees are at 10
        // degrees; at take-off and landing air is 0 and the knees bend to 38.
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
        // Stays 0 until 1.1 s and reaches 1 at 1.7 s; at 1.4 s it is 0.5, which tips the body to
        // -43 degrees. The clamp is needed because SmoothStep leaves 0 to 1 outside that range.
        var f = SmoothStep(Math.Clamp((stateTime - wobbleEnd) / fallLength, 0f, 1f));
        var sway = MathF.Sin(stateTime * Tau * 1.6f);
        // Fades the body and spine sway out as the topple proceeds.
        var up = 1f - f;
        // Stars is 1 from the start, but the rig shows them once the blended value passes 0.5,
        // which is when Fall outweighs the other states.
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
}
