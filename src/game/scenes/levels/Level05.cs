namespace Satchel.Scenes;

/// <summary>
/// Level 5, the math test: from the entrance hall to your desk for four easy sums. Its root holds
/// only the markers and slots for now.
/// </summary>
public sealed class Level05 : LevelDefinition
{
    public override int Number => 5;

    public override float Clock => 200f;

    public override string Instruction => "You have a math test today. Go to your class and attempt the test";

    public override string Reminder => "Today is your math test in class, best of luck...";

    public override Placement Start => new(SchoolBuilder.EntranceHall, 0f);

    public override Placement End => new(SchoolBuilder.YourSeat, 0f);
}
