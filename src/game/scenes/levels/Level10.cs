namespace Satchel.Scenes;

/// <summary>
/// Level 10, the escape: out of Classroom A, past the teachers in the yard, to the bus. Its root
/// holds only the markers and slots for now.
/// </summary>
public sealed class Level10 : LevelDefinition
{
    public override int Number => 10;

    public override float Clock => 240f;

    public override string Instruction => "Teachers are finding you, go to the bus without getting caught...";

    public override string Reminder => "Go to the bus without getting caught by teachers...";

    public override Placement Start => new(LevelPlaces.ClassroomA, 90f);

    public override Placement End => new(LevelPlaces.SchoolBusDoor, LevelPlaces.FacingTheRoad);
}
