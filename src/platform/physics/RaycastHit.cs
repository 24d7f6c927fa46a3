using System.Numerics;

namespace Satchel.Platform.Physics;

/// <summary>What a ray cast hit first.</summary>
public readonly record struct RaycastHit(Collider Collider, float Distance, Vector3 Point);
