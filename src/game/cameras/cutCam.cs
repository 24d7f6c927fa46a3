namespace Satchel.Cameras;

/// <summary>Marks the level's cut-scene camera in the scene; it only carries the level's controller.</summary>
public sealed class cutCam : Behaviour
{
    public GameManager? GM;
}
