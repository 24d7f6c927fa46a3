namespace Satchel.Scenes.Levels;

/// <summary>The table of every level, in play order; the one place that says how many there are.</summary>
public static class LevelTable
{
    public static IReadOnlyList<LevelDefinition> All { get; } =
    [
        new Level01(), new Level02(), new Level03(), new Level04(), new Level05(), new Level06(), new Level07(),
        new Level08(), new Level09(), new Level10(), new Level11(), new Level12(), new Level13(),
    ];

    /// <summary>How many levels the game has.</summary>
    public static int Count => All.Count;

    /// <summary>
    /// The last level that has a next one: home after a win, the next-level button and a skip by video
    /// store progress only up to here, so winning the level before the last opens the last on the grid
    /// whichever way the player leaves, and the last level stores nothing.
    /// </summary>
    public static int LastWithNext => Count - 1;

    /// <summary>The level numbered <paramref name="number"/>, or null outside 1 to <see cref="Count"/>.</summary>
    public static LevelDefinition? Of(int number) => number >= 1 && number <= Count ? All[number - 1] : null;
}
