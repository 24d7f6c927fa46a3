using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>
/// Marks an object that moves (the kid, racers, teachers, buses): its volumes take part in trigger
/// pairs. Code or the walker moves it; <see cref="Velocity"/>, when set, moves it every fixed step.
/// </summary>
public sealed class KinematicBody : Component
{
    public Vector3 Velocity { get; set; }

    internal override void OnRemoved() => Engine.Physics.OnBodyRemoved(this);
}
