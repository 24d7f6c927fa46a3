/*
 * Drives a door through the flags of its Animator and checks the angle that DoorSwing reaches,
 * including the place of the leaf and the choice between two flags.
 */
using System.Numerics;

namespace Satchel.Tests.Render;

public sealed class DoorSwingTests
{
    private static (Engine, GameObject, DoorSwing, Animator) Door()
    {
        var engine = FigureFixture.Engine(
            s => Figure.Door(s, null, "door", 1.2f, 2.1f, Palette.School, ("inside", 90f), ("outside", -90f)), out var door);
        return (engine, door, door.GetComponent<DoorSwing>()!, door.GetComponent<Animator>()!);
    }

    [Fact]
    public void The_door_swings_open_while_its_flag_is_on_and_shuts_when_it_goes_off()
    {
        var (engine, door, swing, animator) = Door();
        animator.SetBool("inside", true);
        engine.Frames(10);
        // Ten frames in, the leaf must be between its ends, which shows that it swings instead of
        // jumping.
        Assert.InRange(swing.Angle, 1f, 89f);
        engine.Frames(60);
        Assert.Equal(90f, swing.Angle);
        // Hinged at its left edge and turned a quarter to the right, the leaf now points back along -z.
        var leaf = door.Transform.FindDeep(Figure.PanelName)!.Position;
        // The leaf is 1.2 wide and hinged at x = -0.6, so its centre lies 0.6 from the hinge, and
        // at half of the 2.1 height.
        Assert.True(Vector3.Distance(leaf, new Vector3(-0.6f, 1.05f, -0.6f)) < 0.01f, "leaf at " + leaf);
        animator.SetBool("inside", false);
        engine.Frames(90);
        Assert.Equal(0f, swing.Angle);
    }

    [Fact]
    public void With_two_flags_on_the_one_declared_first_wins_and_no_flag_is_unknown()
    {
        var (engine, _, swing, animator) = Door();
        // The losing flag is set first and "inside" was declared first, so both the order of
        // declaration and the last one set would favour 90.
        animator.SetBool("outside", true);
        animator.SetBool("inside", true);
        engine.Frames(90);
        Assert.Equal(90f, swing.Angle);
        Assert.False(FigureFixture.HasWarnings(engine));
    }
}
