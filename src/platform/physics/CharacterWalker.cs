using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>
/// The character motor: moves its object by a wanted displacement, sliding along solid boxes,
/// stepping up ledges no higher than <see cref="StepOffset"/>, and falling under gravity.
/// The object's position is the feet.
/// </summary>
public sealed class CharacterWalker : Component
{
    /// <summary>Highest ledge climbed without a jump: stairs of 0.3 m pass, a 0.6 m box does not.</summary>
    public float StepOffset { get; set; } = 0.4f;

    public float Radius { get; set; } = 0.3f;

    public float Height { get; set; } = 1.3f;

    public float Gravity { get; set; } = 20f;

    /// <summary>True when the last move ended standing on something.</summary>
    public bool IsGrounded { get; internal set; }

    public float VerticalSpeed { get; internal set; }

    /// <summary>Moves by a displacement for this frame (gravity is added by the walker).</summary>
    public void Move(Vector3 displacement) => Engine.Physics.MoveWalker(this, displacement);
}
