namespace Satchel.Scenes;

/// <summary>
/// Level 4, the forgotten book: from Classroom A up to a desk on floor 2, then back to your seat
/// with it. Its root holds only the markers and slots for now.
/// </summary>
public sealed class Level04 : LevelDefinition
{
    public override int Number => 4;

    public override float Clock => 240f;

    public override string Instruction => "Bring back your book from the 2nd floor that you forgot yesterday...";

    public override string Reminder => "Bring back your book from the 2nd floor...";

    public override Placement Start => new(LevelPlaces.ClassroomA, 0f);

    public override Placement End => new(SchoolBuilder.YourSeat, 0f);
}
