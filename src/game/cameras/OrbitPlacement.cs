using System.Numerics;

namespace Satchel.Cameras;

/// <summary>Where the orbiting car cameras begin: above the car and behind it to the left, in world axes.</summary>
internal static class OrbitPlacement
{
    private static readonly Vector3 StartOffset = new(-3f, 3f, -3f);

    public static void PlaceAbove(Transform camera, GameObject? car)
    {
        if (car == null)
            return;
        camera.Position = car.Transform.Position + StartOffset;
    }
}
