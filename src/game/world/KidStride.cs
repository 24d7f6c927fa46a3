using System.Numerics;

namespace Satchel.World;

/// <summary>What one frame's stick means for the kid: a gait, a world velocity and the heading to face.</summary>
public readonly record struct KidStride(KidGait Gait, Vector3 Velocity, float Heading)
{
    /// <summary>Reads the stick (x right, y forward) as seen from a view turned to <paramref name="viewYaw"/> degrees.</summary>
    public static KidStride From(Vector2 stick, float viewYaw)
    {
        var tilt = Math.Min(1f, stick.Length());
        if (!float.IsFinite(tilt) || tilt < KidWalker.StillTilt)
            return new KidStride(KidGait.Still, Vector3.Zero, viewYaw);
        var running = tilt > KidWalker.RunThreshold;
        var speed = running ? KidWalker.RunSpeed : KidWalker.WalkSpeed * tilt / KidWalker.RunThreshold;
        var local = Vector3.Normalize(new Vector3(stick.X, 0f, stick.Y));
        var direction = Vector3.Transform(local, Quaternion.CreateFromAxisAngle(Vector3.UnitY, viewYaw * MathX.Deg2Rad));
        return new KidStride(running ? KidGait.Run : KidGait.Walk, direction * speed, MathX.Yaw(direction));
    }
}
