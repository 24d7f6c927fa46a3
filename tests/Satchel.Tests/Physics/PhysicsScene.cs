using System.Numerics;

namespace Satchel.Tests.Physics;

/// <summary>Small builders for physics fixtures.</summary>
internal static class PhysicsScene
{
    /// <summary>An object at <paramref name="center"/> with a box volume of <paramref name="size"/>.</summary>
    public static Collider Box(Scene s, string name, Vector3 center, Vector3 size, bool trigger = false)
    {
        var go = s.Create(name);
        go.Transform.Position = center;
        var c = go.AddComponent<Collider>();
        c.Size = size;
        c.IsTrigger = trigger;
        return c;
    }

    /// <summary>A moving object: a body, a one-metre volume and a recorder.</summary>
    public static TriggerRecorder Body(Scene s, string name, Vector3 at, bool trigger = false)
    {
        var c = Box(s, name, at, Vector3.One, trigger);
        c.GameObject.AddComponent<KinematicBody>();
        return c.GameObject.AddComponent<TriggerRecorder>();
    }

    /// <summary>A trigger zone with a recorder.</summary>
    public static TriggerRecorder Zone(Scene s, string name, Vector3 at, float size = 2f)
    {
        var c = Box(s, name, at, new Vector3(size), trigger: true);
        return c.GameObject.AddComponent<TriggerRecorder>();
    }

    /// <summary>Fixed steps run so far.</summary>
    public static int FixedSteps(this Engine engine) => (int)Math.Round(engine.Time.FixedTime / engine.Time.FixedDeltaTime);
}
