using System.Numerics;

namespace Satchel.Cameras;

/// <summary>Circles the player's car at a steady pace, always facing it.</summary>
public sealed class RotationCamera : Behaviour
{
    private const float OrbitSpeed = 30f;

    public GameObject? playerCar;

    protected override void Start() => OrbitPlacement.PlaceAbove(Transform, playerCar);

    protected override void Update()
    {
        if (playerCar == null)
            return;
        Transform.LookAt(playerCar.Transform);
        // Only the pivot follows the car, so a car that drives off changes the orbit's radius.
        Transform.RotateAround(playerCar.Transform.Position, Vector3.UnitY, OrbitSpeed * Time.DeltaTime);
    }
}
