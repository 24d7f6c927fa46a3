namespace Satchel.World;

/// <summary>How the kid moves this frame.</summary>
public enum KidGait
{
    Still,
    Walk,
    Run,
}
