using Satchel.Platform;

namespace Satchel;

/// <summary>Marks the fixed action camera in the scene; it only carries the level's controller.</summary>
public sealed class CameraAction : Behaviour
{
    public GameManager? GM;
}
