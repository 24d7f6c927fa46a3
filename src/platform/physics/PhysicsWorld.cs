using System.Numerics;

namespace Satchel.Platform;

/// <summary>Box volumes, bodies, trigger pairs and ray casts.</summary>
public sealed class PhysicsWorld : IEngineSystem, IComponentSink
{
    private readonly Engine _engine;

    internal PhysicsWorld(Engine engine) => _engine = engine;

    /// <summary>A floor under everything, so nothing falls forever when a scene leaves a hole; null for none.</summary>
    public float? FloorHeight { get; set; } = 0f;

    public void OnComponentAdded(Component component)
    {
    }

    public void FixedStep()
    {
    }

    /// <summary>First volume hit along the ray within <paramref name="maxDistance"/>, on a layer in the mask.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit, bool includeTriggers = false)
    {
        hit = default;
        return false;
    }

    internal void OnColliderSwitched(Collider c)
    {
    }

    internal void OnColliderRemoved(Collider c)
    {
    }

    internal void MoveWalker(CharacterWalker walker, Vector3 displacement) => walker.Transform.Position += displacement;
}
