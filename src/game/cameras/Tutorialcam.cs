namespace Satchel.Cameras;

/// <summary>Marks a camera the tutorial shows in the scene; it only carries the level's controller.</summary>
public sealed class Tutorialcam : Behaviour
{
    public GameManager? GM;
}
