namespace Satchel.Triggers.Doors;

/// <summary>The school's main door; going to school wins when both keys are set.</summary>
public sealed class door3 : SwingingDoor
{
    private static readonly DoorCase[] s_cases =
    [
        new("inside", 5f, pulseClose: true, (StoreKeys.ToSchool, 1)),
        new("opositdir", 6f, pulseClose: false, (StoreKeys.ToHome, 1)),
    ];

    protected override IReadOnlyList<DoorCase> Cases => s_cases;
}
