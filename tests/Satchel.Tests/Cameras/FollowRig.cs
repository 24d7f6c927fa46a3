using System.Numerics;
using Satchel.Tests.Core;

namespace Satchel.Tests.Cameras;

/// <summary>A target and a main camera with the follow camera on it, in a scene of their own.</summary>
internal sealed class FollowRig
{
    public const float Frame = EngineFixture.Frame;

    private FollowRig(Engine engine, GameObject target, VehicleCamera follow)
    {
        Engine = engine;
        Target = target;
        Follow = follow;
    }

    public Engine Engine { get; }

    public GameObject Target { get; }

    public VehicleCamera Follow { get; }

    public Transform Camera => Follow.Transform;

    public Vector3 Pivot => Target.Transform.Position + new Vector3(0f, Follow.height, 0f);

    /// <summary>The camera starts already turned to the target's heading, so only later turns are smoothed.</summary>
    public static FollowRig Build(float targetYaw = 0f, Action<Scene, VehicleCamera>? extra = null)
    {
        GameObject? target = null;
        VehicleCamera? follow = null;
        var engine = EngineFixture.Build(scene =>
        {
            target = scene.Create("Kid");
            target.Transform.EulerAngles = new Vector3(0f, targetYaw, 0f);
            var camera = scene.Create("MainCamera");
            camera.AddComponent<Camera>();
            camera.Transform.EulerAngles = new Vector3(20f, targetYaw, 0f);
            follow = camera.AddComponent<VehicleCamera>();
            follow.target = target;
            extra?.Invoke(scene, follow);
        });
        return new FollowRig(engine, target!, follow!);
    }

    public float CameraYaw => Camera.EulerAngles.Y;

    public void Frames(int count) => Engine.Frames(count);

    /// <summary>One frame with the key down, then one with it released.</summary>
    public void Press(Key key)
    {
        Engine.Input.SetKey(key, true);
        Engine.Frame(Frame);
        Engine.Input.SetKey(key, false);
        Engine.Frame(Frame);
    }

    /// <summary>Where the follow camera stands with nothing in the way, for its current heading and fields.</summary>
    public Vector3 FreePlacement()
    {
        var rotation = MathX.Euler(Follow.Angle, CameraYaw, 0f);
        return Pivot + Vector3.Transform(-Vector3.UnitZ, rotation) * Follow.distance;
    }
}
