using System.Numerics;

namespace Satchel.World;

/// <summary>
/// What held keys mean for the kid: A and D turn it at a fixed rate, W walks it the way it faces
/// and S backs it up. The view never enters, so the same keys held for the same time always draw the
/// same path, however the camera happens to be turned.
/// </summary>
public readonly record struct KeyStride(KidGait Gait, Vector3 Velocity)
{
    /// <summary>Degrees per second that a held A or D turns the kid.</summary>
    public const float TurnRate = 135f;

    /// <summary>Backing up is slower than walking, so a child who holds S keeps the room in view.</summary>
    public const float BackSpeed = 2f;

    /// <summary>Reads the keys (x: D minus A, y: W minus S) for a kid facing <paramref name="yaw"/> degrees, after this frame's turn.</summary>
    public static KeyStride From(Vector2 keys, float yaw)
    {
        var turning = Math.Sign(keys.X);
        var ahead = Math.Sign(keys.Y);
        if (turning == 0 && ahead == 0)
            return new KeyStride(KidGait.Still, Vector3.Zero);
        // Turning while going forward slows to a walk, so the kid rounds a doorway instead of a room.
        var speed = ahead > 0 ? (turning == 0 ? KidWalker.RunSpeed : KidWalker.WalkSpeed)
            : ahead < 0 ? -BackSpeed : 0f;
        var facing = Vector3.Transform(Vector3.UnitZ, MathX.Euler(0f, yaw, 0f));
        var gait = speed >= KidWalker.RunSpeed ? KidGait.Run : KidGait.Walk;
        return new KeyStride(gait, facing * speed);
    }
}
