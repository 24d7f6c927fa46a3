namespace Satchel.Cameras;

/// <summary>Marks the car's reset point in the scene; it only carries the level's controller.</summary>
public sealed class RefreshPosition : Behaviour
{
    public GameManager? GM;
}
