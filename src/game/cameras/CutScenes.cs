namespace Satchel.Cameras;

/// <summary>Marks a cut-scene rig in the scene; it only carries the level's controller.</summary>
public sealed class CutScenes : Behaviour
{
    public GameManager? GM;
}
