namespace Satchel.Platform.Physics;

/// <summary>One pair callback waiting to be delivered to both sides.</summary>
internal readonly record struct TriggerEvent(Collider A, Collider B, TriggerPhase Phase);
