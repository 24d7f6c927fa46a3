/*
 * Holds one pose as plain numbers, so that poses can be computed and mixed before any joint is
 * turned. Fields left unset are zero, which lets a clip name just the joints it moves.
 */
namespace Satchel.Platform.Animation;

/// <summary>Joint angles of the dinosaur in degrees (and the body bob in metres).</summary>
public struct DinoPose
{
    public float BodyY;
    public float BodyPitch;
    public float NeckPitch;
    public float HeadPitch;
    public float HeadYaw;
    public float Jaw;
    public float TailYaw;
    public float TailPitch;
    public float LegL;
    public float KneeL;
    public float LegR;
    public float KneeR;
    public float Arms;

    /// <summary>
    /// t is not clamped: 0 gives a, 1 gives b, and values outside extrapolate. Jaw 4 to 32 at 0.25
    /// gives 11. A field missing here would come out zero.
    /// </summary>
    public static DinoPose Lerp(in DinoPose a, in DinoPose b, float t) => new()
    {
        BodyY = a.BodyY + (b.BodyY - a.BodyY) * t,
        BodyPitch = a.BodyPitch + (b.BodyPitch - a.BodyPitch) * t,
        NeckPitch = a.NeckPitch + (b.NeckPitch - a.NeckPitch) * t,
        HeadPitch = a.HeadPitch + (b.HeadPitch - a.HeadPitch) * t,
        HeadYaw = a.HeadYaw + (b.HeadYaw - a.HeadYaw) * t,
        Jaw = a.Jaw + (b.Jaw - a.Jaw) * t,
        TailYaw = a.TailYaw + (b.TailYaw - a.TailYaw) * t,
        TailPitch = a.TailPitch + (b.TailPitch - a.TailPitch) * t,
        LegL = a.LegL + (b.LegL - a.LegL) * t,
        KneeL = a.KneeL + (b.KneeL - a.KneeL) * t,
        LegR = a.LegR + (b.LegR - a.LegR) * t,
        KneeR = a.KneeR + (b.KneeR - a.KneeR) * t,
        Arms = a.Arms + (b.Arms - a.Arms) * t,
    };
}
