namespace Satchel.Scenes;

/// <summary>
/// Level 13, the picture quiz: from the entrance hall to your desk for four picture questions. Its
/// root holds only the markers and slots for now.
/// </summary>
public sealed class Level13 : LevelDefinition
{
    public override int Number => 13;

    public override float Clock => 180f;

    public override string Instruction => "Today is a simple visual quiz, It should't be too hard...";

    public override string Reminder => "Today is your visual test in class, best of luck...";

    public override Placement Start => new(SchoolBuilder.EntranceHall, 0f);

    public override Placement End => new(SchoolBuilder.YourSeat, 0f);

    /// <summary>Its events have no names: only the first ten levels report their own.</summary>
    public override bool SendsLevelEvents => false;
}
