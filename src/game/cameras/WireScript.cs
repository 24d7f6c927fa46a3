using System.Numerics;

namespace Satchel.Cameras;

/// <summary>A wire that slides back at one unit a second once the car is parked.</summary>
public sealed class WireScript : Behaviour
{
    private const float SlideSpeed = 1f;

    public GameManager? GM;

    protected override void Update()
    {
        if (GM == null || !GM.parked)
            return;
        Transform.Translate(new Vector3(0f, 0f, -Time.DeltaTime * SlideSpeed));
    }
}
