namespace Satchel.Scenes;

/// <summary>
/// Level 9, bunking the class: past three patrolling teachers to hide in Classroom B. Its root
/// holds only the markers and slots for now.
/// </summary>
public sealed class Level09 : LevelDefinition
{
    public override int Number => 9;

    public override float Clock => 180f;

    public override string Instruction => "You have bunked the class, stay away from teachers and find an empty classroom to hide..";

    public override string Reminder => "Stay away from teachers and find an empty classroom by picking all the checkpoints...";

    public override Placement Start => new(SchoolBuilder.Corridor, AlongTheCorridor);

    /// <summary>Facing east along the corridor: north of the start is Classroom B's wall.</summary>
    private const float AlongTheCorridor = 90f;

    public override Placement End => new(LevelPlaces.ClassroomB, 0f);
}
