/*
 * Looks up the text for a level by its position in one of two tables, the longer task sentence or
 * the shorter reminder. Both public methods go through Pick, which turns the 1-based level into a
 * 0-based index and answers null when the table has no such entry. Order is therefore the only
 * link between a sentence and its level, and both tables need one entry per level, 13 at present,
 * the same number as the times in LevelClock.
 */
namespace Satchel;

/// <summary>The sentences of the instruction panel and the info panel, one per level.</summary>
public static class LevelTexts
{
    private static readonly string[] Instructions =
    [
        "Go to the Bathroom, wash hands, then go to the kitchen and have breakfast",
        "Go to the TV room and wait for the School Bus and then go to school...",
        "You are at School now, Find your Classroom and take your seat...",
        "Bring back your book from the 2nd floor that you forgot yesterday...",
        "You have a math test today. Go to your class and attempt the test",
        "Another test today and it will be harder than yesterday.",
        "Break time, Your friends are waiting outside. its time for the race...",
        "Find the student who have stolen your book and take it back...",
        "You have bunked the class, stay away from teachers and find an empty classroom to hide..",
        "Teachers are finding you, go to the bus without getting caught...",
        "You are at Home, have lunch, prepare test and go to sleep...",
        "Do Breakfast, wait for the Bus and then go to school...",
        "Today is a simple visual quiz, It should't be too hard...",
    ];

    /// <summary>
    /// Levels 5 and 6 share a sentence, yet both entries are needed: dropping one would give level
    /// 6 the race reminder and leave level 13 with null.
    /// </summary>
    private static readonly string[] Reminders =
    [
        "Go to the Bathroom, wash hands and then have breakfast",
        "Go to the TV room and wait for the Bus. Then go to school...",
        "Find your Classroom and take your seat...",
        "Bring back your book from the 2nd floor...",
        "Today is your math test in class, best of luck...",
        "Today is your math test in class, best of luck...",
        "Win the race against Your friends..",
        "Find the student who have stolen your book and take it back...",
        "Stay away from teachers and find an empty classroom by picking all the checkpoints...",
        "Go to the bus without getting caught by teachers...",
        "Wash hands, Have lunch, prepare the test and go to sleep...",
        "Do Breakfast, wait for the Bus and then go to school...",
        "Today is your visual test in class, best of luck...",
    ];

    /// <summary>The instruction panel's sentence for the level, or null outside 1 to 13.</summary>
    public static string? Instruction(int level) => Pick(Instructions, level);

    /// <summary>The info panel's reminder for the level, or null outside 1 to 13.</summary>
    public static string? Reminder(int level) => Pick(Reminders, level);

    /// <summary>
    /// The bound is the length of the table passed in, so a new entry needs no change here. With 13
    /// entries, level 1 reads index 0, level 13 reads index 12, and levels 0 and 14 give null.
    /// </summary>
    private static string? Pick(string[] table, int level) =>
        level >= 1 && level <= table.Length ? table[level - 1] : null;
}
