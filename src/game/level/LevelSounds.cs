namespace Satchel.Level;

/// <summary>The level's sound effects, by the names the sound bank knows them by, with their lengths.</summary>
public static class LevelSounds
{
    /// <summary>The win: a fanfare with a crowd's cheer.</summary>
    public static readonly AudioClip Cheer = new("cheer", 2.1f);

    /// <summary>A failed run: a sad falling horn.</summary>
    public static readonly AudioClip Fail = new("horn", 2.6f);

    /// <summary>Each second of the race countdown.</summary>
    public static readonly AudioClip Beep = new("beep", 0.26f);

    /// <summary>The race starts.</summary>
    public static readonly AudioClip Whistle = new("whistle", 0.95f);

    /// <summary>Washing: bubbles popping.</summary>
    public static readonly AudioClip Bubble = new("pop", 0.14f);
}
