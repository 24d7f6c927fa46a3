/*
 * Supplies the key cases that the inherited trigger handler tests when the kid enters.
 */
namespace Satchel.Triggers.Doors;

/// <summary>The bedroom door.</summary>
public sealed class door1 : SwingingDoor
{
    /// <summary>
    /// With OutsideIn at 1 neither case holds, so the door stays shut.
    /// </summary>
    private static readonly DoorCase[] s_cases =
    [
        new("opositdir", 5f, pulseClose: false, HouseKeys.House(inside: 0, outsideIn: 0, outside: 1)),
        new("inside", 5f, pulseClose: false, HouseKeys.House(inside: 1, outsideIn: 0, outside: 0)),
    ];

    protected override IReadOnlyList<DoorCase> Cases => s_cases;
}
