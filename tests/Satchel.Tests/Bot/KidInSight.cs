using System.Numerics;
using Satchel.Platform;

namespace Satchel.Tests.Playtest;

/// <summary>
/// Counts, at the end of every frame in which the follow camera shows the kid, whether anything
/// solid stands between the camera and the kid's middle, as a player would see it.
/// </summary>
internal sealed class KidInSight(Engine engine) : IEngineSystem
{
    private static readonly Vector3 Middle = new(0f, 0.7f, 0f);

    /// <summary>Leaves out the camera's own contact with a wall it was pulled in against.</summary>
    private const float CameraEndSlack = 0.05f;

    public int Frames { get; private set; }

    public List<string> Hidden { get; } = new();

    public void EndFrame()
    {
        var gm = engine.FindObjectOfType<GameManager>();
        var follow = gm?.FollowCamera;
        if (gm?.Character is not { ActiveInHierarchy: true } kid || follow is not { Enabled: true, target: not null }
            || gm.cameraAction is { ActiveInHierarchy: true })
            return;
        Frames++;
        var middle = kid.Transform.Position + Middle;
        var toCamera = gm.MainCamera!.Transform.Position - middle;
        var distance = toCamera.Length();
        if (engine.Physics.Raycast(middle, toCamera / distance, distance - CameraEndSlack, Layers.AllMask, out var hit))
            Hidden.Add("kid at " + kid.Transform.Position + " hidden by " + hit.Collider.GameObject.Path);
    }
}
