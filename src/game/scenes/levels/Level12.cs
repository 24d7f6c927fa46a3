namespace Satchel.Scenes;

/// <summary>
/// Level 12, the next morning: breakfast, the wait on the sofa, then out to the bus. Its root holds
/// only the markers and slots for now.
/// </summary>
public sealed class Level12 : LevelDefinition
{
    public override int Number => 12;

    public override float Clock => 300f;

    public override string Instruction => "Do Breakfast, wait for the Bus and then go to school...";

    public override string Reminder => "Do Breakfast, wait for the Bus and then go to school...";

    public override Placement Start => Level01.BedroomStart;

    public override Placement End => new(LevelPlaces.HouseBusDoor, LevelPlaces.FacingTheRoad);

    /// <summary>Its events have no names: only the first ten levels report their own.</summary>
    public override bool SendsLevelEvents => false;
}
