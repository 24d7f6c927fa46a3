using System.Numerics;

namespace Satchel.Cameras;

/// <summary>The level-3 opening camera: drifts down, left and forward in its own frame while it is shown.</summary>
public sealed class cutCam3 : Behaviour
{
    private const float DriftSpeed = 0.25f;

    protected override void Update()
    {
        var step = Time.DeltaTime * DriftSpeed;
        Transform.Translate(new Vector3(0f, -step, 0f));
        Transform.Translate(new Vector3(-step, 0f, 0f));
        Transform.Translate(new Vector3(0f, 0f, step));
    }
}
