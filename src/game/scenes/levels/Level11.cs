namespace Satchel.Scenes;

/// <summary>
/// Level 11, home again: wash, lunch at the kitchen table, study at the bedroom desk, then to bed.
/// Its root holds only the markers and slots for now.
/// </summary>
public sealed class Level11 : LevelDefinition
{
    public override int Number => 11;

    public override float Clock => 240f;

    public override string Instruction => "You are at Home, have lunch, prepare test and go to sleep...";

    public override string Reminder => "Wash hands, Have lunch, prepare the test and go to sleep...";

    public override Placement Start => new(LevelPlaces.InsideFrontDoor, 0f);

    public override Placement End => new(LevelPlaces.AlongTheBed, 180f);

    /// <summary>Its events have no names: only the first ten levels report their own.</summary>
    public override bool SendsLevelEvents => false;
}
