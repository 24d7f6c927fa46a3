namespace Satchel.Scenes;

/// <summary>
/// Level 7, the break-time race: from the back door to the start line, then a race against three
/// friends. Its root holds only the markers and slots for now.
/// </summary>
public sealed class Level07 : LevelDefinition
{
    public override int Number => 7;

    public override float Clock => 200f;

    public override string Instruction => "Break time, Your friends are waiting outside. its time for the race...";

    public override string Reminder => "Win the race against Your friends..";

    public override Placement Start => new(SchoolBuilder.BackDoor, 0f);

    public override Placement End => new(LevelPlaces.Podium, 180f);
}
