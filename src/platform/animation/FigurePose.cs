namespace Satchel.Platform.Animation;

/// <summary>
/// Joint angles of a person figure in degrees (and body offsets in metres). Forward swings of arms
/// and legs are positive, bends of elbows and knees are positive, "out" moves a limb away from the body.
/// </summary>
public struct FigurePose
{
    public float BodyY;
    public float BodyZ;
    public float BodyLift;
    public float BodyPitch;
    public float BodyRoll;
    public float SpinePitch;
    public float SpineYaw;
    public float SpineRoll;
    public float HeadPitch;
    public float HeadYaw;
    public float HeadRoll;
    public float ArmLFwd;
    public float ArmLOut;
    public float ElbowL;
    public float ArmRFwd;
    public float ArmROut;
    public float ElbowR;
    public float LegLFwd;
    public float LegLOut;
    public float KneeL;
    public float LegRFwd;
    public float LegROut;
    public float KneeR;

    /// <summary>How much the dizzy stars show, 0 to 1.</summary>
    public float Stars;

    /// <summary>Adds another pose times a weight (for blending).</summary>
    public void Add(in FigurePose p, float w)
    {
        BodyY += p.BodyY * w;
        BodyZ += p.BodyZ * w;
        BodyLift += p.BodyLift * w;
        BodyPitch += p.BodyPitch * w;
        BodyRoll += p.BodyRoll * w;
        SpinePitch += p.SpinePitch * w;
        SpineYaw += p.SpineYaw * w;
        SpineRoll += p.SpineRoll * w;
        HeadPitch += p.HeadPitch * w;
        HeadYaw += p.HeadYaw * w;
        HeadRoll += p.HeadRoll * w;
        ArmLFwd += p.ArmLFwd * w;
        ArmLOut += p.ArmLOut * w;
        ElbowL += p.ElbowL * w;
        ArmRFwd += p.ArmRFwd * w;
        ArmROut += p.ArmROut * w;
        ElbowR += p.ElbowR * w;
        LegLFwd += p.LegLFwd * w;
        LegLOut += p.LegLOut * w;
        KneeL += p.KneeL * w;
        LegRFwd += p.LegRFwd * w;
        LegROut += p.LegROut * w;
        KneeR += p.KneeR * w;
        Stars += p.Stars * w;
    }
}
