namespace Satchel.Scenes;

/// <summary>
/// Level 2, the wait for the bus: from the kitchen to the TV-room sofa, then out to the bus with
/// the bag. Its root holds only the markers and slots for now.
/// </summary>
public sealed class Level02 : LevelDefinition
{
    public override int Number => 2;

    public override float Clock => 250f;

    public override string Instruction => "Go to the TV room and wait for the School Bus and then go to school...";

    public override string Reminder => "Go to the TV room and wait for the Bus. Then go to school...";

    public override Placement Start => new(LevelPlaces.KitchenStart, 0f);

    public override Placement End => new(LevelPlaces.HouseBusDoor, LevelPlaces.FacingTheRoad);
}
