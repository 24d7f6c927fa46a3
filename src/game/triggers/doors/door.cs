namespace Satchel.Triggers.Doors;

/// <summary>The front door: it swings one way for a kid coming from the hall, another from the garden path, a third from the street.</summary>
public sealed class door : SwingingDoor
{
    private static readonly DoorCase[] s_cases =
    [
        new("inside", 5f, pulseClose: true, HouseKeys.House(inside: 1, outsideIn: 0, outside: 0)),
        new("oposit", 6f, pulseClose: false, HouseKeys.House(inside: 0, outsideIn: 1, outside: 0)),
        new("outside", 5f, pulseClose: false, HouseKeys.House(inside: 0, outsideIn: 0, outside: 1)),
    ];

    protected override IReadOnlyList<DoorCase> Cases => s_cases;
}
