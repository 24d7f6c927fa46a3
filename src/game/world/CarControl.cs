using Satchel.Platform;

namespace Satchel;

/// <summary>Drives the car's door animation from <see cref="openDoor"/>.</summary>
public sealed class CarControl : Behaviour
{
    /// <summary>Wanted state of the doors; the scene or an animation sets it.</summary>
    public bool openDoor;
}
