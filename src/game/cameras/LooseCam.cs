using System.Numerics;

namespace Satchel.Cameras;

/// <summary>Watches the player's car from above and behind, and circles it while the time-up image shows.</summary>
public sealed class LooseCam : Behaviour
{
    private const float OrbitSpeed = 60f;

    public GameObject? playerCar;
    public GameManager? gameM;

    protected override void Start() => OrbitPlacement.PlaceAbove(Transform, playerCar);

    protected override void Update()
    {
        if (playerCar == null)
            return;
        Transform.LookAt(playerCar.Transform);
        var image = gameM == null ? null : gameM.timeUpImage;
        if (image != null && image.ActiveInHierarchy)
            Transform.RotateAround(playerCar.Transform.Position, Vector3.UnitY, OrbitSpeed * Time.DeltaTime);
    }
}
