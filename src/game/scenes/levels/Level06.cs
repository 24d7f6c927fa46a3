namespace Satchel.Scenes;

/// <summary>
/// Level 6, the harder test: from the entrance hall to your desk for four harder sums. Its root
/// holds only the markers and slots for now.
/// </summary>
public sealed class Level06 : LevelDefinition
{
    public override int Number => 6;

    public override float Clock => 180f;

    public override string Instruction => "Another test today and it will be harder than yesterday.";

    public override string Reminder => "Today is your math test in class, best of luck...";

    public override Placement Start => new(SchoolBuilder.EntranceHall, 0f);

    public override Placement End => new(SchoolBuilder.YourSeat, 0f);
}
