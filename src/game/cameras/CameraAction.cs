namespace Satchel.Cameras;

/// <summary>Marks the fixed action camera in the scene; it only carries the level's controller.</summary>
public sealed class CameraAction : Behaviour
{
    public GameManager? GM;
}
