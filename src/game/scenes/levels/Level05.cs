using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 5, the math test: from the entrance hall to your desk in Classroom A, where the question-sheet
/// test asks four easy sums, three answers each; five wrong answers lose it. Slots 1 and 2 are the seat
/// and the test camera; from index 6 on come the test zone with its sparkle and its board.
/// </summary>
public sealed class Level05 : LevelDefinition
{
    public const int Level = 5;
    public const string Prefix = "L5_";

    public override int Number => Level;

    public override float Clock => 200f;

    public override string Instruction => "You have a math test today. Go to your class and attempt the test";

    public override string Reminder => "Today is your math test in class, best of luck...";

    public override Placement Start => DeskLevels.HallStart;

    public override Placement End => DeskLevels.SeatPose;

    public override LevelRoute? Route => WinRoute;

    public override IReadOnlyList<Objective> Objectives { get; } = [DeskLevels.ToYourDesk(Prefix, "Sit at your desk for the math test")];

    /// <summary>Sums a six-year-old reads at a glance: small numbers, adding and one taking away.</summary>
    public static readonly BoardQuestion[] Sums =
    [
        BoardQuestion.Numbers("2 + 1", 3, 3, 4, 2),
        BoardQuestion.Numbers("3 + 2", 5, 4, 5, 6),
        BoardQuestion.Numbers("4 + 4", 8, 6, 7, 8),
        BoardQuestion.Numbers("5 - 2", 3, 2, 3, 4),
    ];

    public static LevelRoute WinRoute { get; } = new(Level, DeskLevels.ToTheSeat(Level).Concat(DeskLevels.AllRight).ToArray());

    /// <summary>Five wrong answers on the first sheet, the same button twice among them: the test is lost.</summary>
    public static LevelRoute WrongRoute { get; } = new(Level, DeskLevels.ToTheSeat(Level)
        .Concat([new Answer(false), new Answer(false, 1), new Answer(false), new Answer(false, 1), new Answer(false)]).ToArray());

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        DeskLevels.Build(b, root, Level);
        ClassroomTests.Stay1(b.Scene, b.GM, root.Transform, Prefix, SchoolPlan.YourSeat, DeskLevels.ZoneSize, Sums);
    }
}
