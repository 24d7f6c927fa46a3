namespace Satchel.Scenes;

/// <summary>
/// Level 3, arriving at school: from the gate through the entrance hall to your seat in Classroom
/// A. Its root holds only the markers and slots for now.
/// </summary>
public sealed class Level03 : LevelDefinition
{
    public override int Number => 3;

    public override float Clock => 250f;

    public override string Instruction => "You are at School now, Find your Classroom and take your seat...";

    public override string Reminder => "Find your Classroom and take your seat...";

    public override Placement Start => new(SchoolBuilder.Gate, 0f);

    public override Placement End => new(SchoolBuilder.YourSeat, 0f);
}
