using System.Numerics;
using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>Where the kid stands and which way it faces.</summary>
public readonly record struct Placement(Vector3 At, float Yaw);

/// <summary>
/// Everything that makes one level: its number, its clock, its two sentences, where the kid starts
/// and where it ends, what its root holds and the bot's way through it. One subclass per level,
/// each in its own file, all listed in <see cref="LevelTable.All"/>.
/// </summary>
public abstract class LevelDefinition
{
    /// <summary>The level's number, 1 for the first.</summary>
    public abstract int Number { get; }

    /// <summary>The seconds on the clock when the level starts.</summary>
    public abstract float Clock { get; }

    /// <summary>The instruction panel's sentence.</summary>
    public abstract string Instruction { get; }

    /// <summary>The info panel's reminder.</summary>
    public abstract string Reminder { get; }

    /// <summary>Where the kid stands when the level starts (`LevelPositions`).</summary>
    public abstract Placement Start { get; }

    /// <summary>Where the kid is posed when the level is won (`successPos`).</summary>
    public abstract Placement End { get; }

    /// <summary>Whether the level's own analytics events (start, success, fail, leaving) are sent.</summary>
    public virtual bool SendsLevelEvents => true;

    /// <summary>
    /// What the player is told to do, step by step, with the way to each step's goal. With none, the
    /// goal arrow points at the level's checkpoint and parking markers and no line shows.
    /// </summary>
    public virtual IReadOnlyList<Objective> Objectives => [];

    /// <summary>The bot's way to win the level, or null while there is none.</summary>
    public virtual LevelRoute? Route => null;

    /// <summary>
    /// Fills the level's root after its markers and slots exist: everything the level adds goes in
    /// from child index 6 on (see <see cref="LevelRoots"/>). Nothing by default.
    /// </summary>
    internal virtual void BuildRoot(MainSceneBuild b, GameObject root)
    {
    }
}
