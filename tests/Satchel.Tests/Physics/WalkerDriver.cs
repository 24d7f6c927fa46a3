using System.Numerics;

namespace Satchel.Tests.Physics;

/// <summary>Walks its walker at a steady velocity, as the kid's controller does each frame, and counts airborne frames.</summary>
internal sealed class WalkerDriver : Behaviour
{
    public Vector3 Velocity;
    public int AirborneFrames;
    private CharacterWalker _walker = null!;

    public CharacterWalker Walker => _walker;

    protected override void Awake() => _walker = GetComponent<CharacterWalker>()!;

    protected override void Update()
    {
        _walker.Move(Velocity * Time.DeltaTime);
        if (!_walker.IsGrounded)
            AirborneFrames++;
    }
}
