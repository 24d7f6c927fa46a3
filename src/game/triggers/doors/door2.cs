namespace Satchel.Triggers.Doors;

/// <summary>The door between the study corner and the back-garden bath.</summary>
public sealed class door2 : SwingingDoor
{
    private static readonly DoorCase[] s_cases =
    [
        new("opositdir", 6f, pulseClose: false, HouseKeys.Study(inValue: 0, outValue: 1)),
        new("inside", 6f, pulseClose: false, HouseKeys.Study(inValue: 1, outValue: 0)),
    ];

    protected override IReadOnlyList<DoorCase> Cases => s_cases;
}
