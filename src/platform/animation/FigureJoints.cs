using System.Numerics;

namespace Satchel.Platform.Animation;

/// <summary>The pivots of a person figure that its rig turns, and the props it carries.</summary>
public sealed record FigureJoints
{
    public required Transform Body { get; init; }
    public required Transform Hips { get; init; }
    public required Transform Spine { get; init; }
    public required Transform Head { get; init; }
    public required Transform ShoulderL { get; init; }
    public required Transform ElbowL { get; init; }
    public required Transform HandL { get; init; }
    public required Transform ShoulderR { get; init; }
    public required Transform ElbowR { get; init; }
    public required Transform HandR { get; init; }
    public required Transform HipL { get; init; }
    public required Transform KneeL { get; init; }
    public required Transform HipR { get; init; }
    public required Transform KneeR { get; init; }

    /// <summary>The ring of dizzy stars over the head, hidden unless the figure falls.</summary>
    public required GameObject Stars { get; init; }

    /// <summary>The school bag, worn on the back (follows the spine).</summary>
    public Transform? Bag { get; init; }

    /// <summary>Where the bag sits in the spine's space.</summary>
    public Vector3 BagOffset { get; init; }

    /// <summary>Props held in the right hand (the book, the glass).</summary>
    public Transform? Book { get; init; }

    public Transform? Glass { get; init; }
}
