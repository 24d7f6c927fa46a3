using System.Numerics;
using Satchel.Bot;

namespace Satchel.Scenes.Levels;

/// <summary>
/// Level 6, the harder test: from the entrance hall to your desk; at Classroom A's door a "remove"
/// volume opens the reminder. At the desk the four-stage test asks four harder sums, and one wrong
/// answer loses it. Winning stores the third vehicle's key.
/// </summary>
public sealed class Level06 : LevelDefinition
{
    public const int Level = 6;
    public const string Prefix = "L6_";

    public override int Number => Level;

    public override float Clock => 180f;

    public override string Instruction => "Another test today and it will be harder than yesterday.";

    public override string Reminder => "Today is your math test in class, best of luck...";

    public override Placement Start => DeskLevels.HallStart;

    public override Placement End => DeskLevels.SeatPose;

    public override LevelRoute? Route => WinRoute;

    private const string ReminderName = "ReminderAtTheDoor";

    /// <summary>Into Classroom A, where the doorway holds the reminder, then to your desk.</summary>
    public override IReadOnlyList<Objective> Objectives { get; } =
    [
        new("Go to your classroom", ReminderName, DeskLevels.WayToTheSeat[0]),
        DeskLevels.ToYourDesk(Prefix, "Sit at your desk for the test"),
    ];

    /// <summary>Harder sums: past ten, taking away across ten, three numbers.</summary>
    public static readonly BoardQuestion[] Sums =
    [
        BoardQuestion.Numbers("8 + 6", 14, 13, 14, 15),
        BoardQuestion.Numbers("13 - 5", 8, 8, 7, 9),
        BoardQuestion.Numbers("9 + 9", 18, 16, 17, 18),
        BoardQuestion.Numbers("5 + 5 + 4", 14, 15, 14, 13),
    ];

    /// <summary>The reminder's volume fills the doorway, so the kid cannot miss it on the way in.</summary>
    private static readonly Vector3 ReminderFeet = new(SchoolPlan.ClassroomAEast, 0f, SchoolPlan.ClassDoorZ);
    private static readonly Vector3 ReminderSize = new(0.6f, 2f, 1.4f);

    public static LevelRoute WinRoute { get; } = new(Level, WithReminder(DeskLevels.AllRight));

    /// <summary>Two right answers, then a wrong one: the test is lost at once.</summary>
    public static LevelRoute WrongRoute { get; } = new(Level, WithReminder([new Answer(), new Answer(), new Answer(false)]));

    /// <summary>To the seat, closing the reminder that the doorway opens on the way.</summary>
    private static RouteStep[] WithReminder(IEnumerable<RouteStep> answers)
    {
        var steps = DeskLevels.ToTheSeat(Level).ToList();
        steps.Insert(steps.FindIndex(s => s is WalkTo w && w.Point == DeskLevels.Name(Level, DeskLevels.InDoor)) + 1, new Press("InfoOk"));
        return [.. steps, .. answers];
    }

    internal override void BuildRoot(MainSceneBuild b, GameObject root)
    {
        DeskLevels.Build(b, root, Level);
        WorldKit.Volume(b.Scene, root.Transform, ReminderName, MissionTags.Remove, ReminderFeet, ReminderSize);
        ClassroomTests.Stay(b.Scene, b.GM, root.Transform, Prefix, SchoolPlan.YourSeat, DeskLevels.ZoneSize, Sums);
    }
}
