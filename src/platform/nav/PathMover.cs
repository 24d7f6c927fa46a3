using System.Numerics;

namespace Satchel.Platform;

/// <summary>Moves its object along a path of points once switched on, facing the way it goes.</summary>
public sealed class PathMover : Behaviour
{
    public List<Vector3> Points { get; } = new();

    /// <summary>Metres per second of game time.</summary>
    public float Speed { get; set; } = 3f;

    /// <summary>Starts over at the first point after the last one.</summary>
    public bool Loop { get; set; }

    public bool Finished { get; private set; }
}
