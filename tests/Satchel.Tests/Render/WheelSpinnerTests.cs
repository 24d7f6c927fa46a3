using System.Numerics;

namespace Satchel.Tests.Render;

public sealed class WheelSpinnerTests
{
    [Fact]
    public void Wheels_roll_by_the_distance_driven_forward_and_back_again_in_reverse()
    {
        var engine = FigureFixture.Engine(s => Figure.Bus(s, null), out var bus);
        bus.Transform.EulerAngles = new Vector3(0, 90f, 0);
        var spinner = bus.GetComponent<WheelSpinner>()!;
        engine.Frames(1);
        // Facing +x, one metre along x is one metre forward: 1 / 0.52 radians of a 0.52 m wheel.
        bus.Transform.Position += new Vector3(1f, 0, 0);
        engine.Frames(1);
        Assert.Equal(1f / 0.52f * MathX.Rad2Deg, spinner.Angle, 2);
        // Sideways motion does not roll the wheels.
        bus.Transform.Position += new Vector3(0, 0, 3f);
        engine.Frames(1);
        Assert.Equal(1f / 0.52f * MathX.Rad2Deg, spinner.Angle, 2);
        bus.Transform.Position -= new Vector3(1f, 0, 0);
        engine.Frames(1);
        Assert.InRange(MathX.DeltaAngle(0f, spinner.Angle), -0.01f, 0.01f);
    }
}
