namespace Satchel.Scenes;

/// <summary>
/// Level 8, the stolen book: find the bully behind the gym, take the book back, return to your
/// seat. Its root holds only the markers and slots for now.
/// </summary>
public sealed class Level08 : LevelDefinition
{
    public override int Number => 8;

    public override float Clock => 300f;

    public override string Instruction => "Find the student who have stolen your book and take it back...";

    public override string Reminder => "Find the student who have stolen your book and take it back...";

    public override Placement Start => new(LevelPlaces.ClassroomA, 0f);

    public override Placement End => new(LevelPlaces.ClassroomA, 0f);
}
