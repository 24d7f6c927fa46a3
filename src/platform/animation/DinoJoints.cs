namespace Satchel.Platform.Animation;

/// <summary>The pivots of the dinosaur that its rig turns.</summary>
public sealed record DinoJoints
{
    public required Transform Hips { get; init; }
    public required Transform Neck { get; init; }
    public required Transform Head { get; init; }
    public required Transform Jaw { get; init; }
    public required Transform Tail { get; init; }
    public required Transform TailTip { get; init; }
    public required Transform LegL { get; init; }
    public required Transform KneeL { get; init; }
    public required Transform LegR { get; init; }
    public required Transform KneeR { get; init; }
    public required Transform ArmL { get; init; }
    public required Transform ArmR { get; init; }

    /// <summary>Height of the hips above the feet at rest.</summary>
    public float HipHeight { get; init; }
}
